/*
 * Builds the win panel's node tree and connects it to a GameWinPanel component. Build creates the
 * component first, because the Add methods write their nodes into its fields and AddButtons binds
 * clicks to its methods. Each Add method covers one block of the screen, and their order decides
 * what is drawn on top. Figures and notes made with an empty text are kept in fields for the panel
 * to fill.
 */
namespace Brelvanto.Scenes;

public static class GameWinTemplate
{
    /// <summary>
    /// Distance from the middle of the strip to the outer edge of its last zone, before the
    /// holder's scale of 1.45, which brings it to 435.
    /// </summary>
    private const float StripEnd = 300;

    /// <summary>The zones of the multiplier strip, from the middle outwards.</summary>
    private static readonly Tone[] ZoneTones = [Tone.Close, Tone.Orange, Tone.Go, Tone.Watch];

    [Template("Prefabs/UI/GameWinPanel")]
    public static GameWinPanel Build()
    {
        var root = Surfaces.NewPanel(nameof(GameWinPanel));
        var panel = root.Add(new GameWinPanel { openSoundKey = SoundKey.none });
        // Invisible, but it keeps taps from what lies below the panel. The ground that is seen
        // comes from WinGround, which makes it on a separate canvas when it is enabled.
        root.Wash(Color.Clear).Blocking().Carrying(new WinGround());
        AddPrize(root, panel);
        AddBanner(root.Box("Header").At(0, 490), panel);
        AddBoosterBar(root, panel);
        AddMultiplier(root.Box("Strip").At(0, -210).Scaled(1.45f), panel);
        AddButtons(root, panel);
        panel.confettiParticles =
        [
            root.Confetti(direction: 62).At(Align.Left, 0, 150),
            root.Confetti(direction: 118).At(Align.Right, 0, 150),
        ];
        panel.coinParticle = root.StarBurst();
        CoinCounter.Build(root, canClick: false);
        return panel;
    }

    private static void AddBanner(RectNode header, GameWinPanel panel)
    {
        panel.horns = [Horn(1, 220, 40, -6), Horn(1, 130, 70, 20), Horn(-1, 220, 40, -6), Horn(-1, 130, 70, 20)];
        panel.bannerLeft = header.Picture("Flow/win_banner_tail").Pivoted(1, 0.5f).At(-290, -40).Node;
        panel.bannerRight = header.Picture("Flow/win_banner_tail").Pivoted(1, 0.5f).At(290, -40).Node;
        var banner = header.Box("Banner");
        banner.Picture("Flow/crown").At(0, 170);
        banner.Picture("Flow/win_banner");
        panel.banner = banner;
        // A child of the header and not of the banner, so moving or scaling the banner leaves the
        // title alone.
        panel.bannerText = header.Heading("WinTitle", 96, 640).On(Tone.Close).At(0, 14).Node;

        // The side, 1 or -1, flips both the position and the tilt: Horn(-1, 130, 70, 20) stands at
        // x -130, turned by -20.
        Node Horn(int side, float x, float y, float tilt) =>
            header.Picture("Flow/horn", 250).Pivoted(0, 0.1f).At(side * x, y).Turned(side * tilt).Node;
    }

    private static void AddPrize(RectNode root, GameWinPanel panel)
    {
        // Made before the coin, so that the rays lie behind it. With a speed of 0 the sunburst
        // does not turn by itself.
        var light = root.Box("Light").At(0, -50);
        light.Sunburst(1200, degreesPerSecond: 0);
        var coin = root.Box("BigCoin").At(0, -50);
        coin.Picture("Flow/big_coin", 340);
        coin.Sparkles(520, 420);
        panel.rLight = light;
        panel.bigCoin = coin;
        panel.bigCoinNum = coin.Figure("", 116, 300).At(0, -140);
    }

    private static void AddBoosterBar(RectNode root, GameWinPanel panel)
    {
        var group = root.Tile(Tone.Cream, 780, 176).At(0, 245).Named("NewFeature").RectNode;
        var bar = group.ProgressBar(540, 60, Tone.Gold).At(-80, -24);
        panel.newFeature = group;
        panel.getItemTitle = group.Note("", 42, 540).At(-80, 44);
        panel.itemFill = bar.Fill;
        panel.itemFillProcess = bar.Text;
        panel.itemImg = group.Picture("Icons/drill").At(290, 8).Scaled(0.88f);
        // Keeps the order of BoosterLook.All, so an index into that list also finds the picture
        // here.
        panel.rewardSprites = [.. BoosterLook.All.Select(booster => Assets.Sprite($"Art/{booster.Icon}"))];
    }

    private static void AddMultiplier(RectNode holder, GameWinPanel panel)
    {
        var multiply = holder.Box("Multiply");
        var strip = multiply.Box("Zones").At(0, -136);
        // At 616 wide, the plate shows 8 of white beyond the zones at either end.
        strip.Plate(Color.White, 2 * StripEnd + 16, 96, 24);
        // The loop below reads up to bounds[4], so scorePos must hold four rising distances for
        // the strip to end at StripEnd. The first of them is not used here.
        float[] bounds = [.. GameWinPanel.scorePos, StripEnd];
        var middle = Zone(0, -bounds[1], bounds[1]);
        // The middle zone is entered twice so that each zone has two entries: zone n has its left
        // text at 2n and its right one at 2n + 1. Zone 3, for example, has 6 and 7.
        panel.multiTexts = [middle, middle];
        for (int zone = 1; zone < ZoneTones.Length; zone++)
        {
            panel.multiTexts.Add(Zone(zone, -bounds[zone + 1], -bounds[zone]));
            panel.multiTexts.Add(Zone(zone, bounds[zone], bounds[zone + 1]));
        }

        panel.Multiply = multiply;
        // Draws nothing and only marks a distance, 288 from the middle. It shares its parent with
        // the pointer, so their local positions can be compared directly.
        panel.sideDistanceTransform = multiply.Box("Side").At(StripEnd - 12, 0);
        panel.point = multiply.Picture("Flow/pointer", 64).RectNode;

        Node Zone(int zone, float from, float to)
        {
            // The tile is 3 narrower than its zone and centred in it, which leaves a gap of 3
            // between neighbours.
            var tile = strip.Tile(ZoneTones[zone], to - from - 3, 82).At((from + to) / 2, 0);
            return tile.RectNode.Figure($"x{GameWinPanel.multipliers[zone]}", 36, 74).On(ZoneTones[zone]).At(0, 3).Node;
        }
    }

    private static void AddButtons(RectNode root, GameWinPanel panel)
    {
        // Reaches from -570 to -390, while the watch button below reaches from -664 to -500, so
        // the two overlap if both are shown.
        panel.continueBtn = root.TextButton(Tone.Go, "Continue", 560, 180).At(0, -480).OnClick(panel.ContinueAddCoin).Node;

        var watch = root.Slab(Tone.Watch, 560, 164).At(0, -582).Named("Watch").RectNode;
        watch.Picture("Icons/video", 120).At(-165, 8);
        watch.Picture("Icons/coin", 100).At(-20, 8);
        panel.adBtnNum = watch.Figure("", 88, 190).On(Tone.Watch).At(130, 8);
        panel.adBtn = watch.Tappable().OnClick(panel.AdAddCoin).Node;

        // As low as it can go and stay clear of the advertising banner.
        var plain = root.Slab(Tone.Purple, 460, 110).At(0, -742).Named("Plain").RectNode;
        plain.Heading("WinTakePlain", 46, 230).At(-75, 4);
        plain.Picture("Icons/coin", 66).At(88, 4);
        // A fixed text that no field keeps, unlike adBtnNum, which the panel can change.
        plain.Figure("10", 54, 80).At(160, 4);
        panel.normalBtn = plain.Tappable().OnClick(panel.NormalAddCoin).Node;
    }
}
