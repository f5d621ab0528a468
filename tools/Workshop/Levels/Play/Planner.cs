namespace Brelvanto.Workshop;

/// <summary>Finds a way to win from any position, knowing the queue and every hidden screw.</summary>
public static class Planner
{
    /// <summary>The screws to take, in order and letting each move settle; null when no win was found.</summary>
    public static List<int>? Plan(Table start, int attempts = 2000)
    {
        var random = new Random(0);
        List<int> furthest = [];
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            // Most attempts resume somewhere along the best line so far.
            var table = start.Copy();
            var moves = furthest.Take(attempt % 3 == 0 ? 0 : random.Next(furthest.Count + 1)).ToList();
            moves.ForEach(table.Take);
            moves.AddRange(Players.PlayOut(Foresighted, table, random));
            if (table.IsWon)
                return moves;
            if (moves.Count >= furthest.Count)
                furthest = moves;
        }

        return null;
    }

    private static int Foresighted(Table table, Random random)
    {
        var wanted = table.WantedColors();
        return table.Free.MinBy(screw =>
            ((wanted >> table.ColorOf(screw) & 1) != 0 ? -100 : table.TurnOf(table.ColorOf(screw)) * 0.6f)
            + table.PinsOf(table.Puzzle.PieceOf[screw]) + random.NextSingle() * 2.5f);
    }
}
