/*
 * Builds the level's display on one canvas and connects it with the game. Build creates the GameUI
 * script, then the Add methods hang their parts on the canvas and store references on either
 * GameUI or GameManager, which later fill in texts, progress and pictures. Afterwards Build
 * attaches the tools, the tutorial and the notice for an unreadable level to the game. The order
 * of the calls is also the order of layers: the effects mask is made first and the mask for
 * dragging last.
 */
namespace Brelvanto.Scenes;

/// <summary>The heads-up display of a level, with the tutorial and the boosters' tools that go with it.</summary>
internal static partial class HudBuilder
{
    // The box row and the hole row hang at fixed distances below the level information.
    private const float InfoDrop = 238;

    public static GameUI Build(GameManager game, Camera camera, Node darkBackdrop)
    {
        var root = Surfaces.NewCanvas("GameUI", camera, planeDistance: 11).Carrying(new CanvasGroup());
        var hud = root.Add(new GameUI { darkbg = darkBackdrop });
        AddExtraBoxMask(root);
        AddTop(root, hud, game);
        AddSide(root, hud, game);
        AddBottom(root, hud, game);
        if (World.DeveloperMode)
            AddDeveloperControls(root, hud, game);

        // While the model is being turned, nothing under the pointer can be pressed by accident.
        hud.maskImg = root.Wash(Color.Clear).Blocking().Named("DragMask").Hidden();

        // Set only once the display is filled, which is why the Add methods are handed hud instead
        // of reading it from game.
        game.GameUI = hud;
        game.itemAnimaView = ToolsBuilder.Build(camera);
        game.tutorial = TutorialBuilder.Build();
        game.badLevelNotice = BadLevelNotice(camera);
        return hud;
    }

    private static void AddTop(RectNode root, GameUI hud, GameManager game)
    {
        var top = root.Box("Top").AlongTop(InfoDrop);
        // An empty anchor at the band's lower edge, so its children count upwards: InfoDrop - 78
        // is 160 up, or 78 below the top. Changing InfoDrop therefore leaves them where they are
        // and moves only what is placed from the bottom.
        var info = top.Box("Info", 0, 0).At(Align.Bottom, 0, 0);
        AddLevelBoard(info.Box("Journey").At(0, InfoDrop - 78), game);
        // The model zoomed in reaches up behind the level's information, which keeps a tap from the screws it hides.
        var tag = info.Slab(Tone.Purple, 206, 112).Blocking().At(-411, InfoDrop - 82).RectNode;
        game.levelIndex = tag.Figure("", 52, 170).At(0, 5);
        // Checked once, while building; switching challenge mode later does not add or remove the
        // heading.
        if (Home.OnChallenge)
            top.Heading("ChallengeLevel", 72, 640).At(Align.Top, 0, -80);

        var bar = top.ProgressBar(580, 54).At(Align.Bottom, 0, 56);
        bar.Root.Get<Image>()!.Blocking();
        (game.completeProcess, game.completeNum) = (bar.Fill, bar.Text);
        game.completeParticle = bar.Root.StarBurst(120);
        var counter = top.Pill(Theme.Track, 192, 54).Blocking().Named("ScrewCount").At(Align.Bottom, -404, 56).RectNode;
        counter.Picture("Hud/screw_count", 70).At(Align.Left, 16, 0);
        game.screwNumText = counter.Figure("", 36, 142).At(Align.Right, -77, 0);

        top.IconButton("Icons/gear").Named("Setting").At(Align.Top, 454, -84).OnClick(hud.OnBackClick);
    }

    private static void AddLevelBoard(RectNode journey, GameManager game)
    {
        const float Step = 118, Station = 104;
        // Centres the five stations on the middle one: -236, -118, 0, 118 and 236. Discs of 104
        // leave gaps of 14, and the track of 4 * Step runs from the first centre to the last.
        static float X(int station) => (station - 2) * Step;

        journey.Glow(230, Color.White).Named("light");
        journey.Pill(Theme.Track, 4 * Step, 18).Blocking();
        for (var i = 0; i < 5; i++)
            journey.Disc(Tone.Purple, Station).Blocking().At(X(i), 0);

        // Lies over the purple discs and under the thumbnails, which are added to the journey
        // after it. Only the board itself is stored, so its parts have to be found through it by
        // name or order.
        var board = game.levelBoard = journey.Box("Board", 4 * Step, Station);
        // Starts with no width and has its pivot at the left, so widening it grows the line to the
        // right: 118 for each station, 472 for the whole way.
        board.Wash(Theme.Gold).Named("length").At(Align.Left, 0, 0).Pivoted(0, 0.5f).Sized(0, 12);
        for (var i = 0; i < 5; i++)
            board.Disc(Tone.Cream, Station).Named($"Station{i + 1}").At(X(i), 0);
        board.Picture("Hud/ring", Station + 18).Tinted(Theme.Gold).Blocking().Named("cur");
        // Index 0 is the leftmost station. The pictures may reach 88, which keeps them within the
        // discs of 104.
        game.thumbnails =
        [
            .. Enumerable.Range(0, 5).Select(i =>
                journey.Box("Thumbnail").At(X(i), 3).Add(new Image()).Carrying(new ThumbnailLoad { maxSize = 88 })),
        ];
    }

    private static void AddSide(RectNode root, GameUI hud, GameManager game)
    {
        var side = root.Cover("ViewControl");
        var icon = side.Picture("Icons/rainbow_screw", 104).Blocking().Named("RainbowScrew").At(Align.TopRight, -78, -526);
        icon.Material = Material.Flat("Shine").Set("_Offset", 1);
        hud.rainbowScrew = icon.RectNode;
        game.rainbowScrewText = icon.RectNode.Figure("0/3", 42, 130).At(0, -66).Hidden();
        // The same label as rainbowScrewText, kept as a node so that GameUI can show or hide what
        // GameManager writes.
        hud.screwText = game.rainbowScrewText.Node;
        // Active but scaled to nothing, so it appears by scaling up and not by being switched on.
        hud.screwDone = icon.RectNode.Picture("Icons/tick_green", 62).Scaled(0).RectNode;
        hud.psGet = icon.RectNode.StarBurst(110);
        // Waits off screen: with its middle 184 past the right edge and a width of 180, its near
        // side is still 94 outside.
        hud.basket = side.Picture("Icons/basket", 180).Blocking().Named("Basket").At(Align.TopRight, 184, -720).RectNode;
    }

    private static void AddExtraBoxMask(RectNode root)
    {
        // Has no Blocking, unlike the mask for dragging, so showing the effects does not by itself
        // hold back taps.
        var mask = root.Wash(Color.Clear).Named("ExtraBoxMask").Hidden().RectNode;
        mask.StarBurst(420);
        mask.Confetti();
    }

    private static Node BadLevelNotice(Camera camera)
    {
        // A canvas of its own with order 30 and a plane distance of 5 against the display's 11,
        // which puts it in front. It stays hidden until the game shows it.
        var notice = Surfaces.NewCanvas("BadLevelNotice", camera, order: 30, planeDistance: 5).Hidden();
        notice.Scrim();
        notice.Tile(Tone.Cream, 880, 300).RectNode.Sentence("LevelUnreadable", 52, 780, lines: 3).At(0, 8);
        return notice;
    }
}
