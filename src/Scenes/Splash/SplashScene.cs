/*
 * Builds the splash screen: a camera, the root object, and one canvas with a backdrop, drifting
 * toys, a logo and a hidden loading group. Build adds the nodes from back to front, since later
 * ones are drawn over earlier ones. It ends by handing the Splash component the nodes that it
 * works with.
 */
namespace Brelvanto.Scenes;

public static class SplashScene
{
    private const float BarWidth = 528;
    private const float BarHeight = 50;

    // The root comes before the splash, so that the splash has the last word on the frame rate.
    [Template("Scenes/SplashScene")]
    public static void Build()
    {
        var camera = new Node("Main Camera").Add(new Camera { IsMain = true, Background = Theme.HomeBackdrop.Top });
        RootObject.Build();

        var screen = Surfaces.NewCanvas("Splash", camera);
        var backdrop = screen.Backdrop(Theme.HomeBackdrop);
        screen.Rays(1700, Color.White.WithAlpha(0.3f)).At(0, 60);
        AddDrift(screen, "Icons/screw");
        AddDrift(screen, "Icons/rainbow_screw");
        AddDrift(screen, "Icons/star");
        var logo = screen.Picture("Logo/logo", 860).At(0, 60);

        // Has a logo of its own, apart from the one above, so Splash can show this group and treat
        // the first logo separately.
        var loading = screen.Cover("Loading").Hidden();
        loading.Picture("Logo/logo").At(0, 520);
        loading.Picture("Flow/mascot_happy", 520).At(0, -20);
        loading.Sparkles(900, 900).At(0, 250);
        // The scale applies to the children too: they keep to units in which the full bar is 528
        // wide, and it appears about 686 wide.
        var bar = loading.Box("Bar", BarWidth, BarHeight).At(0, -620).Scaled(1.3f);
        // The white pill is 6 larger than the dark one on each side, and shows as a rim around it.
        bar.Pill(Color.White, BarWidth + 26, BarHeight + 26);
        bar.Pill(Theme.Ink, BarWidth + 14, BarHeight + 14);
        // The fill starts as a 50 by 50 slab held at its left edge, so widening it up to maxW
        // makes it grow to the right only.
        screen.Add(new Splash
        {
            BG = backdrop.Node,
            logo = logo,
            loading = loading,
            progressText = loading.Figure("", 64, 700).At(0, -500),
            process = bar.Slab(Tone.Go, BarHeight, BarHeight).Pivoted(0, 0.5f).At(Align.Left, 0, 0).RectNode,
            maxW = BarWidth,
        });
    }

    /// <summary>Toys that float up the screen, so that it stays alive between the logo and the loading bar.</summary>
    private static void AddDrift(RectNode screen, string art) => screen.Box("Drift").Add(new ParticleEffect
    {
        Sprite = Assets.Sprite($"Art/{art}"),
        PlayOnEnable = true,
        Loop = true,
        Burst = 3,
        Rate = 1.6f,
        Area = new Vector2(1080, 1920),
        Direction = (80, 100),
        Speed = (40, 110),
        Lifetime = (2.5f, 3.5f),
        Size = (70, 130),
        Angle = (0, 360),
        Spin = (-60, 60),
        GrowIn = 0.15f,
    });
}
