/*
 * Builds the weekly task pop-up: a header with a countdown, the current goal with its progress
 * bar, and a scrolling ladder with one row per level. Build lays out the ladder first, creates the
 * panel, and then lets AddCountdown and AddGoal set the fields its initializer leaves out. Costs,
 * prizes and labels come from WeeklyTaskPanel's tables, which are read by level starting at 1.
 */
namespace Brelvanto.Scenes;

/// <summary>The weekly ladder: the current goal under the header, and the list of every level's prize.</summary>
internal static class WeeklyTaskTemplate
{
    private const float RowPitch = 225;
    private const float ListHeight = WeeklyTaskPanel.TopLevel * RowPitch;
    private const float RailX = -345;

    [Template("Prefabs/UI/WeeklyTaskPanel")]
    public static Node Build()
    {
        var shell = new PopUpShell("WeeklyTaskPanel", "TasksTitle", 960, 1600);
        shell.Card.At(0, -30);
        var header = shell.Face.Picture("Headers/tasks").At(Align.Top, 0, -216).RectNode;
        // The visible part is ListEnd shorter than the whole ladder, so ListEnd is also how far
        // the content can scroll.
        var list = shell.Face.Box("List", 860, ListHeight - WeeklyTaskPanel.ListEnd).Pivoted(0.5f, 0).At(Align.Bottom, 0, 22);
        list.Plate(Theme.Sand, 0, 0, radius: 40).Fill(0, -8, 0, -8);
        var rows = list.Scrolling(ListHeight).Content;
        // One pitch shorter than the list, so the rail runs from the middle of the first row to
        // the middle of the last. It is added before the rows and so passes behind their discs.
        rows.Pill(Theme.Purple, 22, ListHeight - RowPitch).At(RailX, 0).Named("Rail");
        for (var level = 1; level <= WeeklyTaskPanel.TopLevel; level++)
            AddRow(rows, level);

        var panel = shell.Root.Add(new WeeklyTaskPanel
        {
            UIType = UIType.PopUp,
            mainCanvas = shell.Group,
            bG = shell.Card,
            closeBtn = shell.Close,
            ps = header.Sparkles(760, 300, perSecond: 4),
            openDescBtn = shell.Card.RoundButton("Icons/info").At(Align.TopLeft, 40, -44),
            content = rows,
            ccontent = rows,
            desc = shell.Root.Rules(
                "TasksTitle", ("Icons/rainbow_screw", "TasksRule1"), ("Icons/star", "TasksRule2"),
                ("Events/chest_4_open", "TasksRule3")),
        });
        AddCountdown(header, panel);
        AddGoal(shell.Face.Box("Goal", 860, 160).At(Align.Top, 0, -535), panel);
        return shell.Root;
    }

    private static void AddCountdown(RectNode header, WeeklyTaskPanel panel)
    {
        var chip = header.Pill(Theme.Ink, 290, 64).At(Align.Bottom, 0, 0).RectNode;
        var clock = chip.Picture("Icons/clock_face", 84).At(Align.Left, 24, 0).RectNode;
        panel.point = clock.Picture("Icons/clock_hand", 84).Node;
        panel.endTime = chip.Note("", 40, 200).At(26, 0).Tinted(Color.White);
    }

    private static void AddGoal(RectNode goal, WeeklyTaskPanel panel)
    {
        var bar = goal.ProgressBar(610, 76, Tone.Gold).At(-20, 0);
        (panel.curProcess, panel.processText) = (bar.FilledByWidth(), bar.Text);
        goal.Picture("Icons/rainbow_screw", 124).At(-355, 0);
        // All pictures are stacked on one spot, in the order of PrizeArt.Ladder. A value from
        // propType therefore finds the same prize here as in the rows.
        panel.props = [.. PrizeArt.Ladder.Select(art => Prize(goal, art, "", 140).At(345, 14))];
    }

    private static RectNode Prize(RectNode parent, string art, string label, float size)
    {
        var prize = parent.Picture(art, size).RectNode;
        // Scales with the picture: a size of 140 puts the label 64.4 below the centre.
        prize.Figure(label, 46, 170).At(0, -size * 0.46f);
        return prize;
    }

    private static void AddRow(RectNode rows, int level)
    {
        // The pivot is at the top edge, so level 1 starts at 0 and level 3 at -450, going down.
        var row = rows.Box($"Level{level}", 860, RowPitch).Pivoted(0.5f, 1).At(Align.Top, 0, -(level - 1) * RowPitch);
        // Larger than the tile and added first, so it shows as a gold frame behind the row.
        row.Plate(Theme.Gold, 846, RowPitch - 4, radius: 48).Named("curFlag");
        row.Disc(Tone.Purple, 124).At(RailX, 0).RectNode.Figure($"{level}", 60, 100).At(0, 4);
        var tile = row.Tile(level == WeeklyTaskPanel.TopLevel ? Tone.Pink : Tone.Sky, 660, 190).At(72, 2).Named("base").RectNode;
        // Goes through two tables: propType turns the level into a prize kind, and Ladder turns
        // that into a picture. Both need an entry for every level up to TopLevel.
        tile.Picture(PrizeArt.Ladder[WeeklyTaskPanel.propType[level]], 146).At(-225, 6);
        tile.Figure(WeeklyTaskPanel.RewardLabel(level), 68, 184).Aligned(Align.Left).At(-46, 6);
        var cost = tile.Pill(Theme.Ink.WithAlpha(0.75f), 124, 56).At(136, 6).RectNode;
        cost.Picture("Icons/rainbow_screw", 62).At(Align.Left, 22, 0);
        cost.Note($"{WeeklyTaskPanel.levelProcess[level]}", 38, 64).At(22, 0).Tinted(Color.White);
        // Belongs to the tile, while the tick below belongs to the row, so the two are found under
        // different parents.
        tile.Picture("Icons/lock", 96).At(262, 6).Named("lock");
        row.Picture("Icons/tick_green", 110).At(334, 8).Named("getFlag");
    }
}
