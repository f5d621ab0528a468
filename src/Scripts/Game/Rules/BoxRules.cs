namespace Brelvanto;

/// <summary>
/// The rules of the box list: its first <c>working</c> entries stand in the slots, left to right, and the rest queue.
/// Results are positions in that list.
/// </summary>
public static class BoxRules
{
    public const int Seats = 3;
    public const int Slots = 4;
    public const int None = -1;

    /// <summary>Swaps drawn boxes with later ones so that a level does not open on one colour twice.</summary>
    public static void SpreadFirstColors<T>(List<T> boxes, bool extraBox) where T : IBoxState
    {
        if (boxes.Count < 2)
            return;

        int first = boxes[0].ColorIndex;
        int second = boxes[1].ColorIndex;
        if (first == second && (boxes[0].IsDrawn || boxes[1].IsDrawn))
            SwapWithFreshColor(boxes[1].IsDrawn ? 1 : 0, 2);

        if (extraBox && boxes.Count > 2 && boxes[2].IsDrawn && IsRepeat(boxes[2]))
            SwapWithFreshColor(2, 3);

        bool IsRepeat(T box) => box.ColorIndex == first || box.ColorIndex == second;

        void SwapWithFreshColor(int position, int searchFrom)
        {
            int other = boxes.FindIndex(searchFrom, box => box.IsDrawn && !IsRepeat(box));
            if (other != None)
                (boxes[position], boxes[other]) = (boxes[other], boxes[position]);
        }
    }

    /// <summary>
    /// The queued box that comes in next, preferring a colour that no working box shows. The queue must not be empty.
    /// A leaving box is still in the list; <paramref name="leavingColor"/> is null when a locked slot opens instead.
    /// </summary>
    public static int NextBox<T>(IReadOnlyList<T> boxes, int working, int? leavingColor) where T : IBoxState
    {
        int shown = 0;
        for (int i = 0; i < working; i++)
            shown |= 1 << boxes[i].ColorIndex;

        int choice = working;
        if (boxes[working].IsDrawn)
            choice = FirstQueued(~shown, true) ?? FirstQueued(1 << leavingColor ?? 0, true) ?? working;

        return (shown & (1 << boxes[choice].ColorIndex)) == 0 ? choice : FirstQueued(~shown, false) ?? choice;

        int? FirstQueued(int colorBits, bool drawnOnly)
        {
            for (int i = working; i < boxes.Count; i++)
            {
                if ((colorBits & (1 << boxes[i].ColorIndex)) != 0 && (boxes[i].IsDrawn || !drawnOnly))
                    return i;
            }

            return null;
        }
    }

    /// <summary>The working box for a screw: one that is being filled before an empty one, then the leftmost.</summary>
    /// <param name="isReady">Lets the board rule out boxes that are still moving.</param>
    /// <returns>Its position, or <see cref="None"/>.</returns>
    public static int BoxFor<T>(IReadOnlyList<T> boxes, int working, int color, Func<T, bool>? isReady = null)
        where T : IBoxState
    {
        int firstEmpty = None;
        for (int i = 0; i < Math.Min(working, boxes.Count); i++)
        {
            var box = boxes[i];
            if (!Fits(box, color) || isReady?.Invoke(box) == false)
                continue;
            if (box.FreeSeats < Seats)
                return i;
            if (firstEmpty == None)
                firstEmpty = i;
        }

        return firstEmpty;
    }

    /// <summary>Every hole is taken, and no screw in one fits a working box or a box about to replace a full one.</summary>
    public static bool IsLost<T>(IReadOnlyList<T> boxes, int working, IReadOnlyList<int> holeScrewColors, int holeCount)
        where T : IBoxState
    {
        if (holeScrewColors.Count < holeCount)
            return false;

        int arriving = boxes.Take(working).Count(box => box.FreeSeats == 0);
        return !boxes.Take(working + arriving).Any(box => holeScrewColors.Any(color => Fits(box, color)));
    }

    /// <summary>The queued box that a revive brings in, and whether it takes any of the waiting screws.</summary>
    public static (int Position, bool Helps) ReviveBox<T>(List<T> boxes, int working, IReadOnlyList<int> holeScrewColors)
        where T : IBoxState
    {
        if (!boxes[working].IsDrawn)
            return (working, holeScrewColors.Contains(boxes[working].ColorIndex));

        foreach (var (color, _) in holeScrewColors.Reverse().CountBy(color => color).OrderByDescending(pair => pair.Value))
        {
            int position = boxes.FindIndex(working, box => box.IsDrawn && box.ColorIndex == color);
            if (position != None)
                return (position, true);
        }

        return (working, false);
    }

    private static bool Fits<T>(T box, int color) where T : IBoxState => box.ColorIndex == color && box.FreeSeats > 0;
}
