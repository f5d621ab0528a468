/*
 * Builds the node trees of two offer pop-ups and fills the fields of their panel components. Each
 * template creates its component and passes it to Shell, which makes the card, stage, buy button
 * and reward window and sets the fields common to both. The template then adds its own pictures,
 * sentences and prize tray, and takes the prize pictures and confirm button from the reward
 * window.
 */
namespace Brelvanto.Scenes;

/// <summary>The two offers of the home page that have a pop-up to themselves.</summary>
public static class OfferPanels
{
    private const float StageWidth = 760;
    private const float StageHeight = 460;
    private const float RewardSize = 230;

    private static readonly Vector2[] Twinkles = [new(-310, 150), new(-290, -140), new(300, 160), new(320, -110)];

    [Template("Prefabs/UI/NoAdPanel")]
    public static Node NoAds()
    {
        var panel = new NoAdPanel();
        var (root, face, stage, window) = Shell(panel, "NoAdsTitle", height: 1340);
        stage.Picture("Shop/no_ads_hero", 540);
        stage.Add(new AnimateNoAds
        {
            allImages = [.. Twinkles.Select(at => stage.Picture("Kit/Sparkle", 70).Tinted(Theme.Gold).At(at.X, at.Y))],
        });
        face.Sentence("NoAdsText", 50, 760, lines: 1).At(Align.Top, 0, -572);
        face.Sentence("NoAdsBonusText", 36, 760, lines: 1).Tinted(Theme.Track).At(Align.Top, 0, -634);
        // Here rewardImgs holds the parent nodes of the tray's icons and rewards holds the
        // window's icons. DailyPack fills its rewardImgs from the window instead and drops what
        // Tray returns.
        panel.rewardImgs = [.. Tray(face, Offer.AdFreeBundle).Select(picture => picture.Node.Parent!)];
        (panel.rewards, panel.receiveBtn) = (window.Items.Prizes(Offer.AdFreeBundle, RewardSize), window.Confirm);
        window.Root.Picture("Icons/no_ads", 210).At(0, 330);
        return root;
    }

    [Template("Prefabs/UI/PackPanel")]
    public static Node DailyPack()
    {
        var panel = new PackPanel();
        var (root, face, stage, window) = Shell(panel, "PackTitle", height: 1340);
        // The picture hangs below the stage's child, which is looked up by name and cast, so the
        // stage must have a RectNode called Window.
        panel.smallBG = ((RectNode)stage.Child("Window")).Picture("Shop/daily_pack_hero", 630).RectNode;
        face.Sentence("PackText", 48, 640).At(Align.Top, 0, -598);
        Tray(face, Offer.DailyPack);
        (panel.rewardImgs, panel.rewardBtn) = (window.Items.Prizes(Offer.DailyPack, RewardSize), window.Confirm);
        return root;
    }

    private static (RectNode Root, RectNode Face, RectNode Stage, RewardWindow Window) Shell(
        OfferPanel panel, string title, float height)
    {
        var root = Surfaces.NewPanel(panel.GetType().Name);
        var shell = new PopUpShell("Offer", title, 900, height, root);
        // The offset is -56 - 230 = -286, the middle of a 460 high stage whose upper edge lies 56
        // below the top.
        var stage = shell.Face.Stage(StageWidth, StageHeight).At(Align.Top, 0, -56 - StageHeight / 2);
        var window = new RewardWindow(root);
        panel.UIType = UIType.PopUp;
        (panel.mainCanvas, panel.BG, panel.closeBtn, panel.rewardShow) = (shell.Group, shell.Card, shell.Close, window.Group);
        // Reads the stage's position, so the stage must be placed first. The area of 680 by 380
        // stays 40 inside the stage on each side.
        panel.ps = shell.Face.Sparkles(StageWidth - 80, StageHeight - 80, perSecond: 4)
            .At(Align.Top, 0, stage.AnchoredPosition.Y);
        panel.buyBtn = shell.Face.TextButton(Tone.Go, "Get", 480, 160).At(Align.Bottom, 0, 122);
        return (root.Carrying(panel), shell.Face, stage, window);
    }

    /// <summary>
    /// PrizeTray divides the width by 4.5, so 760 gives prizes of about 169 on a plate about 263
    /// high.
    /// </summary>
    private static Image[] Tray(RectNode face, Offer offer)
    {
        var (tray, pictures) = face.PrizeTray(offer, Theme.Sand, StageWidth);
        tray.At(Align.Bottom, 0, 368);
        return pictures;
    }
}
