/*
 * Builds the banner and the full-screen cards that show playing tips, each on a persistent canvas
 * of its own. The banner is kept in a field, so that SetBanner can move or destroy it later. A
 * card is not kept: FullScreenCard runs it, reports through its closed callback and destroys it.
 * Banner and cards draw their tips from one shared counter.
 */
namespace Brelvanto.Scenes;

/// <summary>
/// Playing tips in the place of advertisements. Like real ones they lie over the whole game and outlive its scenes.
/// </summary>
public sealed class AdCards : IAdCards
{
    private const float BannerUnits = 140;
    private const float RewardedSeconds = 3;
    private const int BannerOrder = 1000;
    private const int CardOrder = 1001;

    private RectNode? bannerStrip;
    /// <summary>
    /// Counts up for banners and cards alike; the remainder in NextTip starts the list over, so
    /// with six tips the seventh advertisement shows the first again.
    /// </summary>
    private int tipsShown;

    /// <summary>
    /// Scales by the tighter side of a 1080 by 1920 layout and rounds up to whole pixels: 540x960
    /// gives 70, and 1080x2400 still gives 140.
    /// </summary>
    public int BannerHeight => (int)MathF.Ceiling(BannerUnits * Math.Min(Screen.Width / 1080f, Screen.Height / 1920f));

    public void SetBanner(bool visible, bool atTop)
    {
        if (!visible)
        {
            // The strip's parent is the overlay canvas, so the whole banner goes. The field still
            // holds the destroyed strip, which is why the check below asks whether it exists.
            bannerStrip.OrNull()?.Parent!.Destroy();
            return;
        }

        // A banner that is already up keeps its tip and only changes its edge.
        if (!bannerStrip.Exists())
            Templates.Build(() => (bannerStrip = BuildBanner(NextTip())).Parent!);
        _ = atTop ? bannerStrip!.AlongTop(BannerUnits) : bannerStrip!.AlongBottom(BannerUnits);
    }

    /// <summary>
    /// With no seconds to watch, the card counts as watched from the start, so its continue button
    /// shows at once and the result can be dropped.
    /// </summary>
    public void ShowInterstitial(Action closed) =>
        Templates.Build(() => BuildCard(NextTip(), "AdContinue", 0)).closed = _ => closed();

    /// <summary>
    /// Passes on false when the player closes the card before the three seconds are over.
    /// </summary>
    public void ShowRewarded(Action<bool> closed) =>
        Templates.Build(() => BuildCard(NextTip(), "AdCollect", RewardedSeconds)).closed = closed;

    // In turn rather than at random, so that advertisements leave the game's random source alone.
    private PlayingTip NextTip() => PlayingTip.All[tipsShown++ % PlayingTip.All.Count];

    private static RectNode BuildBanner(PlayingTip tip)
    {
        var strip = NewOverlay("AdBanner", BannerOrder).Wash(Theme.Cream).Blocking().RectNode;
        strip.Wash(Theme.Purple).AlongTop(8);
        strip.Plate(Theme.Sky, 112, 108, radius: 28).At(-464, -4).RectNode.Picture($"Icons/{tip.Icon}", 96);
        strip.Sentence(tip.TextKey, 36, 620).At(-76, -4).Aligned(Align.Left);
        PlaceholderMark(strip, 274, 32).At(386, -4);
        return strip;
    }

    private static FullScreenCard BuildCard(PlayingTip tip, string continueKey, float watchSeconds)
    {
        var root = NewOverlay("AdCard", CardOrder);
        root.Backdrop(Theme.HomeBackdrop).Blocking();
        PlaceholderMark(root, 380, 42).At(Align.TopLeft, 230, -100);

        var card = root.Card(920, 1340).At(0, -30);
        card.Ribbon(tip.TitleKey, 660);
        var face = (RectNode)card.Child("Face");
        var stage = face.Plate(Theme.Sky, 748, 620, radius: 44).At(Align.Top, 0, -370).RectNode;
        // The rays get no speed of their own, because FullScreenCard turns them by the real clock
        // while the game is suspended.
        var rays = stage.Cover("Window").Carrying(new Clip()).Rays(1020, Color.White.WithAlpha(0.9f), degreesPerSecond: 0);
        var picture = stage.Picture($"Icons/{tip.Icon}", 420).At(-30, 20);
        stage.Picture($"Icons/{tip.Companion}", 190).At(230, -170).Turned(-12);
        foreach (var (x, y, size) in new[] { (-280, 210, 90), (260, 190, 70), (-270, -200, 60) })
            stage.Picture("Kit/Sparkle", size).At(x, y).Tinted(Theme.Gold);
        face.Sentence(tip.TextKey, 54, 740, lines: 3).At(0, -220);

        var countdown = face.ProgressBar(640, 96, Tone.Watch);
        // The same place as the continue button below; FullScreenCard keeps only one of the two
        // active.
        countdown.Root.At(Align.Bottom, 0, 140);
        // The fields have to be filled before the card's OnCreate, which subscribes to both
        // buttons and poses the parts.
        return root.Add(new FullScreenCard
        {
            body = card,
            rays = rays.Node,
            picture = picture.Node,
            closeButton = root.CloseButton().At(Align.TopRight, -100, -100),
            continueButton = face.TextButton(Tone.Go, continueKey, 520).At(Align.Bottom, 0, 140),
            countdown = countdown,
            watchSeconds = watchSeconds,
        });
    }

    private static RectNode NewOverlay(string name, int order)
    {
        var canvas = Surfaces.NewCanvas(name, camera: null, order);
        canvas.Persistent = true;
        return canvas;
    }

    private static RectNode PlaceholderMark(RectNode parent, float width, float textSize)
    {
        var pill = parent.Pill(Theme.Ink, width, textSize * 1.8f).RectNode;
        pill.Sentence("AdPlaceholder", textSize, width - 24, lines: 1).Tinted(Color.White);
        return pill;
    }
}
