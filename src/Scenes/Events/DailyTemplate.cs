/*
 * Builds the sign-in pop-up as a node tree and hands its parts to a DailyPanel component. Build
 * lays out the card and its two buttons and calls Slot once per day of the week. AddRewardWindow
 * then fills the reward fields that the initializer leaves out, so the panel has to exist before
 * that call. Slots start with blank texts and coin pictures, and each one carries its selected,
 * masked and ticked markers from the start.
 */
namespace Brelvanto.Scenes;

/// <summary>The sign-in: six small days and a wide seventh under an illustrated header.</summary>
internal static class DailyTemplate
{
    private const float SlotSize = 272;
    /// <summary>
    /// Leaves 18 units between neighbouring tiles, both across and down.
    /// </summary>
    private const float SlotPitch = 290;

    /// <summary>By <see cref="RewardType"/>.</summary>
    private static readonly string[] RewardArt = ["Icons/coin", "Icons/star", .. PrizeArt.Boosters];

    [Template("Prefabs/UI/DailyPanel")]
    public static Node Build()
    {
        var root = Surfaces.NewPanel("DailyPanel");
        var content = root.Cover("Content").Carrying(new CanvasGroup());
        content.Scrim();
        var body = content.Box("BG", 960, 1299);
        body.Marquee("Headers/daily").At(Align.Top, 0, 136);
        var card = body.Card(960, 1299).Pivoted(0.5f, 1).At(Align.Top, 0, 0);
        card.Ribbon("DailyTitle", 640);
        var face = (RectNode)card.Child("Face");
        var watch = face.TextButton(Tone.Watch, "Double", 390, 160, "Icons/video").At(Align.Bottom, 207.5f, 120);
        var panel = root.Add(new DailyPanel
        {
            UIType = UIType.PopUp,
            openSoundKey = SoundKey.none,
            mainCanvas = content.Require<CanvasGroup>(),
            BG = body,
            bgs = card,
            closeBtn = card.CloseButton(),
            claimBtn = face.TextButton(Tone.Go, "Claim", 390, 160).At(Align.Bottom, -207.5f, 120),
            claimADBtn = watch,
            doubleMark = watch.RectNode.Badge("x2", 84).Node.Parent!,
            rewardItems = [.. Enumerable.Range(0, DailyPanel.DaysPerWeek).Select(index => Slot(face, index))],
            loginData = DailyLoginData.Read(Assets.Text("Data/DailyLoginData")),
            rewardImages = [.. RewardArt.Select(art => Assets.Sprite("Art/" + art))],
        });
        // Comes after the content so that the window is a later child of the root and lies over
        // the card.
        AddRewardWindow(root, panel);
        return root;
    }

    private static RectNode Slot(RectNode face, int index)
    {
        var isLast = index == DailyPanel.DaysPerWeek - 1;
        // The last slot spans all three columns: 272 + 2 * 290 = 852, from the left edge of the
        // first to the right edge of the third.
        var width = isLast ? SlotSize + 2 * SlotPitch : SlotSize;
        // The other days fill rows of three. Index 4 gives column 4 % 3 - 1 = 0 and row 4 / 3 = 1,
        // so it lands at x 0, y -462. Index 6 would fall in the left column, hence the fixed 0 for
        // the wide slot.
        var slot = face.Box($"Day{index + 1}", width, SlotSize)
            .At(Align.Top, isLast ? 0 : (index % 3 - 1) * SlotPitch, -172 - index / 3 * SlotPitch);
        slot.Tile(isLast ? Tone.Pink : Tone.Sky, width, SlotSize);
        slot.Tile(Tone.Gold, width + 8, SlotSize + 8).Named("Selected");
        var light = slot.Cover("Light");
        light.Rays(SlotSize - 10, Color.White);
        light.Sparkles(width - 60, SlotSize - 80, perSecond: 3);
        slot.Figure("", 44, SlotSize - 40).At(0, 96);
        for (var i = 0; i < (isLast ? 4 : 1); i++)
        {
            // The wide slot holds four rewards at x -300, -100, 100 and 300. The first has no
            // number in its name, so RewardImg and RewardNum exist in both kinds of slot.
            var (x, suffix) = (isLast ? (i - 1.5f) * 200 : 0, i == 0 ? "" : $"{i}");
            slot.Picture(RewardArt[0]).At(x, 0).Scaled(0.85f).Named($"RewardImg{suffix}");
            slot.Figure("", 50, 190).At(x, -84).Named($"RewardNum{suffix}");
        }

        // The mask and the tick are added last so that they cover the rewards.
        slot.Plate(Theme.Cream.WithAlpha(0.55f), width, SlotSize, radius: 44).Named("Mask");
        slot.Picture("Icons/tick_green", 116).At(width / 2 - 62, -14).Named("Click");
        return slot;
    }

    private static void AddRewardWindow(RectNode root, DailyPanel panel)
    {
        var window = new RewardWindow(root);
        (panel.rewardShowWindow, panel.receiveRewardBtn, panel.reward4View) = (window.Group, window.Confirm, window.Items);
        (panel.rewardItem, panel.rewardText) = RewardWindow.Prize(window.Root, "Single", RewardArt[0], size: 400);
        ((RectNode)panel.rewardItem.Scaled(2.3f).Node.Parent!).At(0, 80);
        var four = window.AddCoinsAndBoosters();
        panel.reward4Item = [.. four.Select(prize => prize.Icon.Scaled(1.3f))];
        panel.reward4Text = [.. four.Select(prize => prize.Count)];
    }
}
