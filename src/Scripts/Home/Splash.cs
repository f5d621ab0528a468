/*
 * Plays the logo and a loading bar while the next scene loads behind them. OnStart runs two
 * routines side by side: Timeline, which drives everything up to the scene change, and CycleDots,
 * which animates the loading text. The bar follows fixed times and not the real progress of the
 * load.
 */
namespace Brelvanto;

/// <summary>The start-up screen. It leads to the first level on an install's first launch, and home ever after.</summary>
public sealed partial class Splash : Component
{
    private const float FillTime = 2.64f;

    public Node BG = null!;
    public Image logo = null!;
    public Node loading = null!;
    public Label progressText = null!;
    public RectNode process = null!;
    public float minW = 50;
    public float maxW = 528;
    public int minutes;

    protected override void OnCreate() => World.TargetFrameRate = 60;

    protected override void OnStart()
    {
        StartRoutine(Timeline());
        StartRoutine(CycleDots());

        // Showing the banner is what loads it.
        GameEntry.SDK.companySdk.ShowBanner();
        GameEntry.SDK.HideBanner();
    }

    private IEnumerator Timeline()
    {
        loading.Active = false;
        logo.Node.TweenScale(1.1f, 2).Eased(Ease.OutQuad);
        // The delay of 1.15 and the fade of 0.85 end together with the two-second growth.
        logo.TweenAlpha(0, 0.85f).Delayed(1.15f).Eased(Ease.InSine);
        yield return Wait.Seconds(3.5f);

        logo.Node.Active = false;
        loading.Active = true;
        bool firstLaunch = GameEntry.Data.IsFirstEnter;
        if (GameEntry.Data.IsMusic)
        {
            GameEntry.Sound.PlayBGM(firstLaunch ? 1 : 0);
        }
        else
        {
            GameEntry.Sound.StopBGM();
        }

        if (firstLaunch)
        {
            DrawTestGroups();
            FirstInGame = true;
            // The reports go on long after the splash, so the routine runs on the root object,
            // which outlives the scenes.
            World.FindFirst<GameEntry>()!.StartRoutine(ReportFirstRun());
        }

        // The scene may finish loading early but is held back until the bar is full, at least 0.33
        // + 2.64 = 2.97 seconds from here.
        var load = SceneLoader.Load(
            firstLaunch ? SceneChangePanel.GameScene : SceneChangePanel.HomeScene, allowActivation: false);
        yield return Wait.Seconds(0.33f);

        process.TweenSizeDelta(process.SizeDelta with { X = maxW }, FillTime);
        yield return Wait.Seconds(FillTime);

        load.AllowActivation = true;
        if (firstLaunch)
            GameEntry.Data.MarkFirstEntered();
        GameEntry.UseInvariantCulture();
    }

    private IEnumerator CycleDots()
    {
        for (int dots = 0; ; dots = (dots + 1) % 4)
        {
            // The text is built before the lambda captures it; a captured dots would change with
            // the loop.
            var trail = new string('.', dots);
            ComposedText.Show(progressText, texts => texts.GetLanguageValueByKey("Loading") + trail);
            yield return Wait.Seconds(0.25f);
        }
    }
}
