/*
 * Builds the challenge prompt and the month calendar. The calendar creates its ChallengePanel
 * first, because the helpers then read positions, chest rates and the bar width from it and store
 * the nodes they make back into it. Three months are laid out at once, as grids side by side and
 * as chest shelves one above another, each set inside a clipped window. Chests are identified by
 * index throughout, in the pictures, prizes, previews and reward rows alike.
 */
namespace Brelvanto.Scenes;

/// <summary>The challenge calendar and the prompt for today's challenge.</summary>
internal static class ChallengeTemplates
{
    private const float WindowWidth = 912;
    private const float ShelfHeight = 220;
    /// <summary>
    /// Distance between cell centres. Seven columns take 868 of the window's 912 units.
    /// </summary>
    private static readonly Vector2 CellPitch = new(124, 106);

    [Template("Prefabs/UI/StartChallengePanel")]
    public static Node Prompt()
    {
        var shell = new PopUpShell("StartChallengePanel", "ChallengeTitle", 940, 1120);
        shell.Face.Picture("Headers/challenge", 820).At(Align.Top, 0, -222);
        shell.Face.Sentence("ChallengeText", 46, 780).At(0, -10);
        var chests = shell.Face.Row("Chests", spacing: 30).At(0, -160);
        for (var chest = 0; chest < ChallengeChests.Prizes.Length; chest++)
            chests.Picture(ChestArt(chest), 150);
        shell.Root.Add(new StartChallengePanel
        {
            UIType = UIType.PopUp,
            mainCanvas = shell.Group,
            bG = shell.Card,
            closeBtn = shell.Close,
            startBtn = shell.Face.TextButton(Tone.Go, "ChallengePlay").At(Align.Bottom, 0, 125),
        });
        return shell.Root;
    }

    [Template("Prefabs/UI/ChallengePanel")]
    public static Node Calendar()
    {
        var root = Surfaces.NewPanel("ChallengePanel");
        var content = root.Cover("Content").Carrying(new CanvasGroup());
        content.Scrim(0.88f);
        var body = content.Box("BG", 1000, 1840);
        var banner = body.Marquee("Headers/challenge").At(0, 650);
        var card = body.Card(1000, 1410).Pivoted(0.5f, 1).At(0, 510);
        var face = (RectNode)card.Child("Face");
        // The start and ad buttons share one spot on the card, so showing both would make them
        // overlap.
        var panel = root.Add(new ChallengePanel
        {
            UIType = UIType.PopUp,
            mainCanvas = content.Require<CanvasGroup>(),
            BG = body,
            banner = banner,
            panel = card,
            title = body.Box("Title", 660, 0).At(0, 510).Ribbon("ChallengeTitle", 680).Node.Parent!,
            closeBtn = card.CloseButton(),
            ruleBtn = card.RoundButton("Icons/info").At(Align.TopLeft, 40, -44),
            lastBtn = face.IconButton("Icons/arrow_left", 96).At(Align.Top, -380, -300),
            nextBtn = face.IconButton("Icons/arrow_right", 96).At(Align.Top, 380, -300),
            curMonthText = face.Note("", 60, 620).At(Align.Top, 0, -300),
            startBtn = face.TextButton(Tone.Go, "ChallengePlay", 440, 146).At(Align.Bottom, 0, 100),
            adBtn = face.TextButton(Tone.Watch, "ChallengePlay", 440, 146, "Icons/video").At(Align.Bottom, 0, 100),
            dayColor = Theme.Ink,
            desc = root.Rules("ChallengeTitle", ("Home/challenge", "ChallengeRule1"),
                ("Home/calendar", "ChallengeRule2"), (ChestArt(3), "ChallengeRule3")),
        });
        AddGrids(face, panel);
        AddShelves(face, panel);
        AddRewardWindow(root, panel);
        return root;
    }

    /// <summary>
    /// Chests count from 0 in code but from 1 in the art, so ChestArt(3) names chest_4.
    /// </summary>
    private static string ChestArt(int chest) => $"Events/chest_{chest + 1}";

    private static void AddGrids(RectNode face, ChallengePanel panel)
    {
        var names = face.Pill(Theme.Purple, 7 * CellPitch.X, 52).At(Align.Top, 0, -392).RectNode;
        // Sunday is 0 and lands at -3 * 124 = -372, Saturday at 372. These are the columns that
        // Square uses, so cell 0 of a grid lies under Sunday.
        foreach (var day in Enum.GetValues<DayOfWeek>())
            names.Sentence($"Short{day}", 32, CellPitch.X - 8, lines: 1).At(((int)day - 3) * CellPitch.X, 0).Tinted(Color.White);

        var window = face.Box("Grids", WindowWidth, 6 * CellPitch.Y + 24).At(Align.Top, 0, -746).Carrying(new Clip());
        // Faint squares keep the page whole where a month has no day.
        for (var i = 0; i < 6 * 7; i++)
            Square(window, i, Theme.Sand.WithAlpha(0.3f));
        // Each month sits at the negative of its entry in posX, so moving the content to posX[1]
        // brings the second month to the window's centre. The content starts at the first.
        panel.horizonContent = window.Box("Months").At(panel.posX[0], 0);
        var grids = panel.posX.Select(x => Grid(panel.horizonContent.Box("Month").At(-x, 0))).ToList();
        (panel.curMon, panel.preMon, panel.prepreMon) = (grids[0], grids[1], grids[2]);
    }

    /// <summary>
    /// Places a square by its index, row by row from the top left. The division drops the
    /// remainder: index 0 goes to (-372, 265) and index 41, in column 6 and row 5, to (372, -265).
    /// </summary>
    private static RectNode Square(RectNode grid, int index, Color color) =>
        grid.Plate(color, CellPitch.X - 10, CellPitch.Y - 10, radius: 24)
            .At((index % 7 - 3) * CellPitch.X, (2.5f - index / 7) * CellPitch.Y).RectNode;

    /// <summary>
    /// The day labels and the flag's figure start blank, because a grid is not tied to any month
    /// when it is built.
    /// </summary>
    private static RectNode Grid(RectNode grid)
    {
        for (var i = 0; i < ChallengeCalendar.Cells; i++)
        {
            var cell = Square(grid, i, Theme.Sand).Named($"Cell{i}");
            var done = cell.Plate(Color.Hex(0xB5EBA0), cell.Size.X, cell.Size.Y, radius: 24).Named("Done").RectNode;
            done.Picture("Icons/tick_green", 44).At(Align.BottomRight, -16, 15);
            cell.Note("", 46, 100);
            cell.Tappable();
        }

        grid.Tile(Tone.Orange, CellPitch.X, CellPitch.Y + 4).Named("Flag").RectNode.Figure("", 56, 104).At(0, 4).On(Tone.Orange);
        return grid;
    }

    private static void AddShelves(RectNode face, ChallengePanel panel)
    {
        var window = face.Box("Shelves", WindowWidth, ShelfHeight).At(Align.Top, 0, -132);
        window.Plate(Theme.Sky, WindowWidth - 20, ShelfHeight, radius: 40);
        // Works like the grids, but vertically: Shelf places row n at -poxY[n], so moving the
        // content to poxY[n] brings that row into view.
        panel.verticalContent = window.Cover("Window").Carrying(new Clip()).Box("Months").At(0, panel.poxY[0]);
        (panel.curProcess, panel.curRewards, panel.curTotalDay) = Shelf(panel, 0);
        (panel.preProcess, panel.preRewards, panel.preTotalDay) = Shelf(panel, 1);
        (panel.prepreProcess, panel.prepreRewards, panel.prepreTotalDay) = Shelf(panel, 2);
        panel.rewardUnObtain = [.. panel.rate.Select((_, chest) => Assets.Sprite($"Art/{ChestArt(chest)}"))];
        panel.rewardObtain = [.. panel.rate.Select((_, chest) => Assets.Sprite($"Art/{ChestArt(chest)}_open"))];
        // The previews belong to the outer window, not to the clipped one inside it, because they
        // hang below its lower edge and would be cut off there.
        panel.rewards = [.. panel.rate.Select((_, chest) => Preview(window, chest, ChestX(panel, chest)))];
    }

    /// <summary>
    /// Turns a chest's share of the bar into an x position. The 16 matches the bar's own shift to
    /// the left: a rate of 0.5 gives -16, the bar's centre.
    /// </summary>
    private static float ChestX(ChallengePanel panel, int chest) => (panel.rate[chest] - 0.5f) * panel.totalWidth - 16;

    /// <summary>A month's bar with its chests. The last day count is left for the panel to fill in.</summary>
    private static (RectNode Bar, Button[] Chests, Label TotalDays) Shelf(ChallengePanel panel, int row)
    {
        var shelf = panel.verticalContent.Box("Month").At(0, -panel.poxY[row]);
        var bar = shelf.ProgressBar(panel.totalWidth + 12, 44).At(-16, -66).FilledByWidth();
        // The list makes the discs once, at this point. Left as a lazy query, it would build them
        // again each time it is read below, for the chests and for the last label.
        var counts = ChallengeChests.DaysNeeded(Clock.Now)
            .Select((days, chest) =>
                shelf.Disc(Tone.Purple, 72).At(ChestX(panel, chest), -66).RectNode.Figure($"{days}", 36, 60).At(0, 2))
            .ToList();
        return (bar, [.. counts.Select((_, chest) => Chest(shelf, chest).At(ChestX(panel, chest), 36))], counts[^1]);
    }

    private static Button Chest(RectNode shelf, int chest)
    {
        var box = shelf.Picture(ChestArt(chest), 144).RectNode;
        box.Cover("Twinkle").Picture("Kit/Sparkle", 44).At(50, 42);
        // Disabled from the start, so the opening does not play until something enables it.
        box.Add(new ChestOpening
        {
            Enabled = false,
            opened = Assets.Sprite($"Art/{ChestArt(chest)}_open"),
            burst = box.StarBurst(160),
        });
        return box.Tappable();
    }

    /// <summary>A bubble under a chest, pushed inward where it would leave the card.</summary>
    private static RectNode Preview(RectNode window, int chest, float x)
    {
        var width = 60 + 135 * (chest + 1);
        // Negative only when the right edge would pass 456, half the window. The fourth chest's
        // bubble is 600 wide, so at x = 400 it moves by 456 - 400 - 300 = -244.
        var shift = Math.Min(0, WindowWidth / 2 - x - width / 2f);
        var bubble = window.Box($"Preview{chest}", 0, 0).At(x, -104).Hidden();
        // A square turned on its corner forms the bubble's tip. It does not take the shift, so it
        // keeps pointing at its chest.
        bubble.Plate(Theme.DeepPurple, 60, 60, radius: 8).Blocking().Turned(45).At(0, -40);
        var plate = bubble.Plate(Theme.DeepPurple, width, 200, radius: 40).Blocking().At(shift, -130).RectNode;
        AddContents(plate.Row("Items", 15).At(0, 16), chest, 120);
        return bubble;
    }

    private static RectNode AddContents(RectNode row, int chest, float size)
    {
        var prize = ChallengeChests.Prizes[chest];
        RewardWindow.Prize(row, "Coin", "Icons/coin", $"x{prize.Coins}", size);
        // Listing stops at the first zero, so a prize has to fill drills, then hammers, then
        // brooms. Counts of 2, 1 and 0 give Item1 and Item2. The same order picks the icon from
        // BoosterLook.All.
        foreach (var (i, count) in new[] { prize.Drills, prize.Hammers, prize.Brooms }.TakeWhile(count => count > 0).Index())
            RewardWindow.Prize(row, $"Item{i + 1}", BoosterLook.All[i].Icon, $"x{count}", size);
        return row;
    }

    private static void AddRewardWindow(RectNode root, ChallengePanel panel)
    {
        var window = new RewardWindow(root);
        (panel.rewardShow, panel.receiveBtn) = (window.Group, window.Confirm);
        // The rows all lie at the same place in the window, one per chest. The first two chests
        // get larger pictures than the later ones.
        panel.rewardViews =
        [
            .. panel.rate.Select((_, chest) =>
                AddContents(window.Root.Row($"Chest{chest}", 10).At(0, 60), chest, chest < 2 ? 340 : 230)),
        ];
    }
}
