namespace Brelvanto;

// The switches with which the tutorial restricts taps and lifts single pieces above its mask.
public sealed partial class GameManager
{
    public const int guideBlockIndex = 0;
    public const int guideBlockScrewIndex = 0;

    public Box? guideShowBox;

    private Block GuideBlock => blocks[guideBlockIndex];

    private Screw GuideScrew => GuideBlock.Screws[guideBlockScrewIndex];

    public void EnableBlockClick() => blocks.ForEach(block => block.EnableClick());

    public void DisableBlockClick() => blocks.ForEach(block => block.DisableClick());

    /// <summary>Only the first block can be pressed, and only its first screw tapped.</summary>
    public void GuideEnableBlockClick()
    {
        GuideBlock.EnableClick();
        GuideBlock.DisableScrewClick();
        GuideScrew.EnableClick();
    }

    public void GuideDisableBlockClick() => GuideBlock.DisableClick();

    /// <summary>Lets the first block show through the mask and returns where its first screw is.</summary>
    public Vector3 FirstBlockShowGuide()
    {
        GuideBlock.ShowGameGuide();
        return GuideScrew.Node.Position;
    }

    public void FirstBlockResetGuide() => GuideBlock.ResetGameGuide();

    public void AllBlockShowGuide() => blocks.ForEach(block => block.ShowGameGuide());

    public void AllBlockResetGuide() => blocks.ForEach(block => block.ResetGameGuide());

    public void CloseTrans()
    {
        foreach (var block in GetBlocks())
            block.ForceSetOnClickTransport(false);
    }

    public void BoxShowGuide()
    {
        if (FindScrewInBox(GuideScrew) is not { } box)
            return;

        guideShowBox = box;
        box.ShowGameGuide();
    }

    public void BoxResetGuide() => guideShowBox.OrNull()?.ResetGameGuide();

    public void HoleShowGuide() => holes[0].ShowGameGuide();

    public void HoleResetGuide() => holes[0].ResetGameGuide();

    /// <summary>The first screw that would have to wait in a hole; failing that, the guided one.</summary>
    public (Block Block, Screw Screw) GetFirstTempScrew()
    {
        var screw = GetScrews().FirstOrDefault(screw => FindScrewInBox(screw) == null) ?? GuideScrew;
        return (screw.ParentBlock!, screw);
    }

    // The hole lesson lifts its screw by stencil alone, so the board has nothing to do for it.
    public void GuideShowTempScrewAndBlock(Screw screw) { }

    public void GuideResetTempScrewAndBlock() { }
}
