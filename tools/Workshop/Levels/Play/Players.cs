namespace Brelvanto.Workshop;

/// <summary>Chooses the next screw among a table's free ones.</summary>
public delegate int Player(Table table, Random random);

/// <summary>The simulated players that levels are graded by. Neither sees the queue or a hidden screw.</summary>
public static class Players
{
    /// <summary>Takes a screw that fits a box when there is one, else any free screw.</summary>
    public static int Casual(Table table, Random random)
    {
        var wanted = table.WantedColors();
        Span<int> fitting = stackalloc int[table.Free.Count];
        var count = 0;
        for (var i = 0; i < table.Free.Count; i++)
        {
            if ((wanted >> table.ColorOf(table.Free[i]) & 1) != 0)
                fitting[count++] = table.Free[i];
        }

        return count > 0 ? fitting[random.Next(count)] : table.Free[random.Next(table.Free.Count)];
    }

    /// <summary>Works at blocks that are nearly free, and fills the holes with as few colours as possible.</summary>
    public static int Careful(Table table, Random random)
    {
        const int FitsABox = 100;
        var (wanted, pieceOf) = (table.WantedColors(), table.Puzzle.PieceOf);
        Span<float> effort = stackalloc float[table.Puzzle.Members.Length];
        Span<int> inHoles = stackalloc int[ColorRules.ColorCount + 1];
        foreach (var screw in table.Free)
            effort[pieceOf[screw]] += (wanted >> table.ColorOf(screw) & 1) != 0 ? 0.5f : 1;
        foreach (var screw in table.Held)
            effort[pieceOf[screw]] += 2;
        foreach (var color in table.Holes)
            inHoles[color]++;

        var (best, bestScore) = (0, float.MinValue);
        foreach (var screw in table.Free)
        {
            var color = table.ColorOf(screw);
            var score = ((wanted >> color & 1) != 0 ? FitsABox : inHoles[color] % BoxRules.Seats * 0.6f)
                - effort[pieceOf[screw]] + random.NextSingle() * 0.4f;
            if (score > bestScore)
                (best, bestScore) = (screw, score);
        }

        return best;
    }

    /// <summary>Plays the table to its end and returns the screws in the order taken.</summary>
    public static List<int> PlayOut(this Player player, Table table, Random random)
    {
        var moves = new List<int>();
        while (!table.IsOver)
        {
            moves.Add(player(table, random));
            table.Take(moves[^1]);
        }

        return moves;
    }

    /// <summary>The share of games won. The same level always gets the same games.</summary>
    public static float WinRate(Player player, Puzzle puzzle, LevelConfig.LevelData level, int games)
    {
        var random = new Random(games);
        return Enumerable.Range(0, games).Count(_ =>
        {
            var table = Table.Deal(puzzle, level, random)!;
            player.PlayOut(table, random);
            return table.IsWon;
        }) / (float)games;
    }
}
