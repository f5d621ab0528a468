namespace Brelvanto;

/// <summary>How the colours that a level file leaves open are drawn, and which colour turns into rainbow screws.</summary>
public static class ColorRules
{
    /// <summary>In a file, a colour to be drawn; on the board, a rainbow screw.</summary>
    public const int Open = 0;

    public const int ColorCount = 10;
    public const int RainbowScrews = 3;

    /// <summary>The box list of a file that gives none.</summary>
    public static List<int> OpenBoxesFor(int screwCount) =>
        [.. Enumerable.Repeat(Open, (screwCount + BoxRules.Seats - 1) / BoxRules.Seats)];

    public static int PaletteSize(int displayedLevel, int colorNum) =>
        Math.Max(colorNum, displayedLevel switch { < 10 => 4, <= 30 => 5, _ => 6 });

    /// <summary>The file's own box colours, topped up to <paramref name="size"/> only when it has a ban list.</summary>
    public static List<int> Palette(IEnumerable<int> boxes, int size, IReadOnlyCollection<int>? banColors)
    {
        var palette = boxes.Where(color => color != Open).Distinct().ToList();
        for (int color = 1; banColors != null && color <= ColorCount && palette.Count < size; color++)
        {
            if (!palette.Contains(color) && !banColors.Contains(color))
                palette.Add(color);
        }

        return palette;
    }

    /// <summary>Colours every open box and screw in place and returns the positions of the boxes it coloured.</summary>
    /// <param name="randomBelow">A uniform integer from 0 up to, but not including, its argument.</param>
    public static HashSet<int> Draw(IEnumerable<LevelConfig.BlockData> blocks, List<int> boxes, int colorNum,
        IReadOnlyCollection<int>? banColors, int displayedLevel, Func<int, int> randomBelow)
    {
        var palette = Palette(boxes, PaletteSize(displayedLevel, colorNum), banColors);
        var drawn = new HashSet<int>();
        var quotas = new List<(int Color, int Left)>();
        for (int i = 0; i < boxes.Count; i++)
        {
            if (boxes[i] != Open)
                continue;

            boxes[i] = palette[drawn.Count % palette.Count];
            drawn.Add(i);
            quotas.Add((boxes[i], BoxRules.Seats));
        }

        foreach (var screw in blocks.SelectMany(block => block.Screws).Where(screw => screw.ColorIndex == Open))
        {
            int pick = randomBelow(quotas.Count);
            var (color, left) = quotas[pick];
            screw.ColorIndex = color;
            if (left == 1)
                quotas.RemoveAt(pick);
            else
                quotas[pick] = (color, left - 1);
        }

        return drawn;
    }

    /// <summary>The colours with their counts, rarest first; equals in order of colour.</summary>
    public static List<(int Color, int Count)> SortByCount(IEnumerable<int> colors) =>
        [.. colors.CountBy(color => color).Select(pair => (pair.Key, pair.Value)).OrderBy(pair => (pair.Value, pair.Key))];

    /// <summary>
    /// The colour that gives up three screws and a box to the rainbow screws: the most exposed one that has three
    /// exposed screws and a box still in the queue. Null when no colour can spare both.
    /// </summary>
    public static int? ChooseRainbowColor(IEnumerable<int> exposedScrewColors, IEnumerable<int> queuedBoxColors)
    {
        var queued = queuedBoxColors.ToHashSet();
        var choice = SortByCount(exposedScrewColors).FindLast(each => each.Count >= RainbowScrews && queued.Contains(each.Color));
        return choice.Count > 0 ? choice.Color : null;
    }
}
