/*
 * Fills both edges of the home page with feature buttons, then adds the weekly task's introduction
 * and widget. For each feature AddSide makes a tile, gives it pictures and an animation script,
 * and stores its button, red dot and labels on Home, which works with them later. No tap action is
 * set here. Caption, Twinkle, AddWheel and AddRocket dress a tile that already exists.
 */
namespace Brelvanto.Scenes;

// The two columns of feature buttons.
public static partial class HomeScene
{
    private static void AddSide(Home home)
    {
        // Must be stored before AddTaskWidget runs, since that method reads home.Side.
        var side = home.Side = home.HomePanel.Cover("Side");
        // Rows are 228 apart, at -510, -738 and -966; tiles 164 high leave 64 between them, room
        // for the caption that straddles the lower edge.
        RectNode Tile(string name, Align column, int row) =>
            side.Tile(Tone.Sky, 164, 164).Named(name).At(column, column == Align.TopLeft ? 112 : -112, -510 - 228 * row).RectNode;

        var wheel = Tile("Roll", Align.TopLeft, 0);
        AddWheel(wheel);
        (home.rollName, home.rollCountDown) = (Caption(wheel, "HomeSpin"), Caption(wheel));
        (home.rollBtn, home.rollRedPoint) = (wheel.Tappable(), wheel.RedDot());

        var race = Tile("Race", Align.TopLeft, 1);
        AddRocket(race);
        (home.raceCountDown, home.raceBtn, home.raceRedPoint) = (Caption(race), race.Tappable(), race.RedDot());

        var noAds = Tile("NoAds", Align.TopLeft, 2);
        // The box does the halving, so the 250 picture shows at 125 while its own scale stays free
        // for AnimateAD. The pivot at its foot makes any turn or stretch work from the bottom
        // edge.
        var sign = noAds.Box("Sign").At(0, -26).Scaled(0.5f).Picture("Icons/no_ads", 250).Pivoted(0.5f, 0).At(0, -49);
        noAds.Add(new AnimateAD { noAds = sign.Node });
        Caption(noAds, "HomeNoAds");
        Twinkle(noAds);
        home.noAdsBtn = noAds.Tappable();

        var daily = Tile("Daily", Align.TopRight, 0);
        var calendar = daily.Picture("Home/calendar", 132).At(0, 6).RectNode;
        // The tick starts fully transparent, so the calendar looks unticked until the script
        // brings it in.
        calendar.Add(new AniamteDaily { click = [calendar.Picture("Home/calendar_tick", 132).Tinted(Color.White, 0)] });
        Caption(daily, "HomeDaily");
        (home.dailyBtn, home.dailyRedPoint) = (daily.Tappable(), daily.RedDot());

        var challenge = Tile("Challenge", Align.TopRight, 1);
        challenge.Picture("Home/challenge", 134).At(0, 12);
        Caption(challenge, "HomeChallenge");
        (home.challengeBtn, home.challengeRedPoint) = (challenge.Tappable(), challenge.RedDot());

        var pack = Tile("Pack", Align.TopRight, 2);
        var gift = pack.Picture("Home/gift_box", 136).At(0, 12).RectNode;
        // The lid is a child of the box, so it follows the box's movement and can still be moved
        // by itself.
        pack.Add(new AnimatePack { box = gift, cover = gift.Picture("Home/gift_lid", 136).Node });
        (home.packName, home.packCountDown) = (Caption(pack, "HomePack"), Caption(pack));
        Twinkle(pack);
        (home.packBtn, home.packRedPoint) = (pack.Tappable(), pack.RedDot());

        // The introduction goes in first: its mask then covers the tiles above, while the widget,
        // a later sibling, stays in front of the mask and its light.
        AddTaskIntroduction(side);
        AddTaskWidget(home);
    }

    /// <summary>The name under a button or, without a key, its countdown.</summary>
    private static Label Caption(RectNode button, string? key = null)
    {
        // Name and countdown land on the same spot, so a button with both, such as the wheel,
        // carries one over the other. The countdown is blank until a script writes to it.
        var label = button.Figure("", 40, 204).At(0, -82);
        return key is null ? label : label.Localized(key);
    }

    private static void Twinkle(RectNode button) =>
        button.Sparkles(150, 150, perSecond: 1.5f).Named("BlinkStarParticle").Scale = 0.6f;

    private static void AddWheel(RectNode button)
    {
        var disc = button.Picture("Home/wheel_disc", 140).At(0, 12);
        var frame = button.Picture("Home/wheel_frame", 140).At(0, 12).RectNode;
        // Eight lamps at 22.5, 67.5 and so on to 337.5 degrees, 56 from the centre and so inside
        // the frame's radius of 70. They hang on the frame, so turning the disc does not carry
        // them along.
        var lamps = Enumerable.Range(0, 8).Select(i => Maths.Direction(22.5f + 45 * i) * 56);
        button.Add(new AnimateWheel
        {
            round = disc.Node,
            lights = [.. lamps.Select(at => frame.Picture("Wheel/lamp_on", 26).At(at.X, at.Y).Hidden().Node)],
        });
    }

    private static void AddRocket(RectNode button)
    {
        // The smoke hangs on the button and not on the rocket, so it keeps its place when the
        // script moves the rocket.
        var exhaust = button.Box("Exhaust").At(-36, -18).Carrying(new ParticleEffect
        {
            Sprite = Assets.Sprite("Art/Effects/smoke"),
            PlayOnEnable = true,
            Loop = true,
            Rate = 6,
            Direction = (210, 240),
            Speed = 50,
            Lifetime = 0.7f,
            Size = (22, 34),
        });
        var rocket = button.Picture("Home/rocket", 128).At(0, 20);
        button.Add(new AnimateRace
        {
            rocket = rocket.Node,
            ps = exhaust,
            process = button.ProgressBar(124, 26, Tone.Gold).At(0, -46).Fill,
        });
    }
}
