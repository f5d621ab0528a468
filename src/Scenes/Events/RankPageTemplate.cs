/*
 * Builds the ranking page, with a locked view and the real list as two covers of the same page;
 * the list starts hidden. AddList makes one node per place, podium first and rows after, and
 * stores them in a single array, so a place is also an index. PodiumStep and ListRow differ in
 * layout but share Initial, RenameButton and Score, which give their children the same names in
 * both. The rename board and the reward window are added to the root afterwards, over the page.
 * The panel is attached last, once its fields are set.
 */
namespace Brelvanto.Scenes;

/// <summary>The ranked list: a floodlit podium for the first three above a scrolling table of the rest.</summary>
internal static class RankPageTemplate
{
    private const float MenuBarHeight = 190;
    private const float PodiumFloor = 930;
    private const float RowWidth = 980;
    private const float StepWidth = 336;

    // Room for ten of the widest letter at the smallest readable size, and clear space before the pencil.
    private const float RowNameWidth = 336;
    private const float StepNameWidth = StepWidth - 20;
    /// <summary>
    /// From the row's left edge. The name takes 265 to 601, the pencil 615 to 703, and the score
    /// badge starts at 764, so a wider name needs the others moved too.
    /// </summary>
    private const float RowNameLeft = 265;
    private const float PencilSize = 88;
    private const float PencilGap = 14;

    private static readonly (Color Top, Color Bottom) Arena = (Color.Hex(0x3A2C9E), Color.Hex(0xB07CF2));

    /// <summary>
    /// Ordered by place, not from left to right: first in the middle, second on the left, third on
    /// the right. X is the step's centre, and 346 leaves 10 units between steps that are 336 wide.
    /// </summary>
    private static readonly (float X, float Height, Tone Tone, string Medal)[] Podium =
        [(0, 430, Tone.Gold, "gold"), (-346, 375, Tone.Sky, "silver"), (346, 340, Tone.Orange, "bronze")];

    /// <summary>
    /// Repeats after five places, so places 0 and 5 share a colour.
    /// </summary>
    private static readonly Tone[] Avatars = [Tone.Watch, Tone.Pink, Tone.Purple, Tone.Close, Tone.Orange];

    [Template("Prefabs/RankPage")]
    public static Node Build()
    {
        var root = new RectNode("RankPanel") { Layer = Layers.UI }.Fill();
        var page = root.Cover("BG").Carrying(new Clip());
        var panel = new RankPanel { disRank = LockedView(page) };
        AddList(page.Cover("OnRank").Hidden(), panel);
        panel.desc = root.Rules(
            "RankTitle", ("Icons/star", "RankRuleWin"), ("Home/trophy", "RankRuleClimb"), ("Events/treasure_1", "RankRulePrize"));
        AddRenameBoard(root, panel);
        AddRewardWindow(root, panel);
        root.Add(panel);
        return root;
    }

    private static RectNode LockedView(RectNode page)
    {
        var view = page.Cover("DisRank");
        view.Backdrop(Arena);
        view.Box("MovingBG").Add(new ParticleEffect
        {
            Sprite = Assets.Sprite("Art/Home/trophy"),
            PlayOnEnable = true,
            Loop = true,
            Burst = 14,
            Rate = 2,
            Area = new Vector2(1200, 2400),
            Lifetime = (5, 9),
            Direction = 60,
            Speed = 30,
            Size = (90, 150),
            Angle = (-20, 20),
            GrowIn = 0.1f,
            StartColor = Color.White.WithAlpha(0.25f),
        });
        view.Rays(1700, Color.White.WithAlpha(0.16f)).At(0, 120);
        var card = view.Card(980, 1060).At(0, 110);
        card.Ribbon("RankTitle", 700);
        var face = (RectNode)card.Child("Face");
        face.Picture("Headers/rank", 848).At(Align.Top, 0, -236);
        face.Picture("Icons/lock", 150).At(0, -40);
        face.Sentence("RankTeaser", 46, 800).At(0, -196);
        face.Pill(Theme.Purple, 700, 110).At(0, -346).RectNode.Heading("RankLocked", 54, 640);
        return view;
    }

    private static void AddList(RectNode view, RankPanel panel)
    {
        view.Wash(Theme.DeepPurple);
        // Its height is PodiumFloor, so an offset of PodiumFloor - 92 from its bottom is 92 below
        // its top.
        var banner = view.Box("Banner").AlongTop(PodiumFloor);
        banner.Backdrop(Arena);
        banner.Cover("Floodlight").Carrying(new Clip()).Rays(1700, Theme.Sunlight.WithAlpha(0.3f), -6).At(Align.Bottom, 0, 500);
        banner.Glow(620).At(Align.Bottom, 0, 510);
        banner.Sparkles(1000, 330, 4).At(Align.Bottom, 0, 520);
        banner.Box("Title", 660, 0).At(Align.Bottom, 0, PodiumFloor - 92).Ribbon("RankTitle", 660);
        var time = ContestParts.TimeBase(banner);
        time.Chip.At(Align.Bottom, 0, PodiumFloor - 222);

        // The array forces the steps to be built now, before the scroll list. Left lazy, they
        // would be created only when the robots are collected, and so come after the list among
        // the view's children.
        var podium = Podium.Select((_, place) => PodiumStep(view, place)).ToArray();
        // Fills what is left between the podium's floor and the menu bar.
        var list = view.Box("Scroll").Fill(0, PodiumFloor, 0, MenuBarHeight).Scrolling(0, new ScrollRectEx())
            .Stacked(spacing: 18, padding: 26);

        // The last row must be able to scroll clear of the menu's raised tab.
        list.Content.Require<VerticalLayout>().PaddingBottom = 90;

        // The podium's floor casts a soft shade on the rows that scroll under it.
        list.RectNode.Box("FloorShade").AlongTop(44).Gradient((Theme.Night.WithAlpha(0.3f), Theme.Night.WithAlpha(0)));
        // Podium steps take indexes 0 to 2 and rows continue from 3, where the row shows "4".
        // RankRowCount must not be below the podium's length, or Enumerable.Range throws.
        panel.robots =
        [
            .. podium,
            .. Enumerable.Range(podium.Length, DataModule.RankRowCount - podium.Length)
                .Select(place => ListRow(list.Content, place)),
        ];
        // Both arrays use the same order: the three podium steps, the row's tile, then the row's
        // score badge. The tones of the second match those that PodiumStep and ListRow start with,
        // so a change of tone there belongs here as well.
        panel.boardIsPlayer = Boards(view, Tone.Go, Tone.Go, Tone.Go, Tone.Go, Tone.Cream);
        panel.boardNoPlayer = Boards(view, [.. Podium.Select(step => step.Tone), Tone.Cream, Tone.Sky]);
        (panel.onRank, panel.banner, panel.endTime, panel.point) = (view, banner, time.Text, time.Hand);
        (panel.scroll, panel.viewport, panel.content) = (list.RectNode, list.Viewport, list.Content);
        panel.openDescBtn = view.RoundButton("Icons/info").At(Align.TopRight, -100, -110);
        panel.showRewardBtn = view.TextButton(Tone.Go, "RankResult", 520, 140).At(Align.Bottom, 0, MenuBarHeight + 122).Hidden();
        panel.redPoint = panel.showRewardBtn.RectNode.RedDot();
    }

    private static RectNode PodiumStep(RectNode view, int place)
    {
        var (x, height, tone, medal) = Podium[place];
        // The pivot is at the foot, so steps of different heights all stand on one line, 18 units
        // above the floor.
        var step = view.Tile(tone, StepWidth, height).Pivoted(0.5f, 0).At(Align.Top, x, -PodiumFloor + 18)
            .Named($"Place{place + 1}").RectNode;
        step.Picture($"Events/treasure_{place + 1}", 250 - 25 * place).Pivoted(0.5f, 0.1f).At(Align.Top, 0, -12).Named("box")
            .Carrying(new ChestShakeHint { Enabled = false });
        // Halfway between 190 and the step's top, less 6. The first step is 430 high, which gives
        // 304; the third, at 340, gives 259.
        float head = (height + 190) / 2 - 6;
        Initial(step, place, 116).At(Align.Bottom, 0, head);
        step.Picture($"Events/medal_{medal}", 88).At(Align.Bottom, -106, head);
        var name = step.Figure("", 48, StepNameWidth).At(Align.Bottom, 0, 160).Named("name").RectNode;
        // The pencil is a child of the name, which sits at 160, so that much comes off to bring it
        // level with the initial and the medal.
        RenameButton(name).At(108, head - 160);
        Score(step, Tone.Cream).At(Align.Bottom, 8, 76);
        return step;
    }

    private static RectNode ListRow(RectNode content, int place)
    {
        var row = content.Tile(Tone.Cream, RowWidth, 132).Named($"Place{place + 1}").RectNode;
        row.Figure($"{place + 1}", 62, 100).At(Align.Left, 76, 4);
        Initial(row, place, 96).At(Align.Left, 190, 4);
        var name = row.Note("", 52, RowNameWidth).Aligned(Align.Left).At(Align.Left, RowNameLeft + RowNameWidth / 2, 4)
            .Named("name").RectNode;
        // Measured from the name's right edge: the gap of 14 plus half the pencil, 58 in all,
        // leaves exactly the gap clear.
        RenameButton(name).At(Align.Right, PencilGap + PencilSize / 2, 0);
        Score(row, Tone.Sky).At(Align.Right, -126, 4);
        return row;
    }

    private static RectNode Initial(RectNode row, int place, float size)
    {
        var tone = Avatars[place % Avatars.Length];
        var disc = row.Disc(tone, size).Named("initial").RectNode;
        disc.Figure("", MathF.Round(size * 0.54f), size).On(tone).At(0, 3).Named("firstLetter");
        return disc;
    }

    private static Button RenameButton(RectNode name) =>
        name.RoundButton("Icons/pencil", PencilSize, Tone.Cream).Named("renameBtn").Hidden();

    private static RectNode Score(RectNode row, Tone tone)
    {
        var badge = row.Tile(tone, 180, 78).Named("num").RectNode;
        badge.Picture("Icons/star", 84).At(Align.Left, 10, 4);
        badge.Note("", 48, 120).At(22, 3).Named("nums");
        return badge;
    }

    /// <summary>
    /// Makes a tile just to learn which sprite belongs to a tone, then destroys its node and keeps
    /// the sprite. The array follows the order of the tones.
    /// </summary>
    private static Sprite[] Boards(RectNode view, params Tone[] tones) => [.. tones.Select(tone =>
    {
        var sample = view.Tile(tone, 140, 140);
        sample.Node.Destroy();
        return sample.Sprite!;
    })];

    private static void AddRenameBoard(RectNode root, RankPanel panel)
    {
        var board = root.Cover("RenameBoard").Carrying(new CanvasGroup()).Hidden();
        board.Scrim();
        var card = board.Card(880, 720).At(0, 120).Named("bg1");
        card.Ribbon("RankRename").Node.Parent!.Name = "banner";
        var form = card.Box("bg3", 760, 300).At(0, 70);
        form.Picture("Icons/pencil", 110).At(-310, 40);
        panel.inputName = form.TextField(600, 130, RankPanel.LongestName).At(60, 40);
        panel.nameLength = form.Note("", 40, 130).Aligned(Align.Right).At(285, -66).Tinted(Theme.Track);
        // Starts transparent rather than hidden, so the warning can be faded in through the
        // group's alpha.
        panel.illegalChar = form.Sentence("RankLettersOnly", 40, 560, lines: 1).Tinted(Theme.Close)
            .At(-70, -66).Node.Add(new CanvasGroup { Alpha = 0 });
        panel.submitBtn = card.TextButton(Tone.Go, "RankSubmit").At(Align.Bottom, 0, 190).Named("SubmitBtn");
        panel.renameBoard = board;
    }

    private static void AddRewardWindow(RectNode root, RankPanel panel)
    {
        var window = new RewardWindow(root);
        window.Light.At(0, 200);
        // An array, because the pages are walked more than once and a lazy query would create new
        // ones each time.
        var pages = RankPanel.Prizes.Select((_, place) => window.Root.Cover($"Place{place + 1}").Hidden()).ToArray();
        var icons = pages.Select(
            (page, place) => ContestParts.Showcase(page, $"Events/treasure_{place + 1}", RankPanel.Prizes[place])).ToArray();
        foreach (var (page, step) in pages.Zip(Podium))
            page.Picture($"Events/medal_{step.Medal}", 170).At(230, 90);
        (panel.rewardShow, panel.rewardContent, panel.rewardImgs) = (window.Root, pages, [.. icons[0], .. icons[2][1..]]);
        panel.placeCoins = [.. icons.Select(place => place[0])];
        panel.receiveBtn = window.Confirm;
        panel.receiveBtn_shop = window.Root.TextButton(Tone.Go, "Continue", 480, 170).At(0, -520).Hidden();
    }
}
