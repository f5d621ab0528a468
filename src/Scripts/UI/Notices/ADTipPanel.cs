namespace Brelvanto;

/// <summary>Says that no advertisement is ready, and goes away by itself.</summary>
public sealed class ADTipPanel : BasePanel
{
    public Node bg = null!;

    public override void OnOpen()
    {
        CanClose = false;
        bg.PopIn();
        StartRoutine(ShowAndLeave());
    }

    // Hiding the notice would end its routine, and nothing else can close it.
    public override void OnPause()
    {
    }

    private IEnumerator ShowAndLeave()
    {
        yield return Wait.Seconds(1.5f);
        yield return bg.PopOut(0.3f, Ease.OutQuad);
        GameEntry.UI.Dismiss(this);
        Node.Active = false;
    }
}
