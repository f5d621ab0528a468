namespace Brelvanto.Workshop;

/// <summary>A box of a simulated game.</summary>
public readonly record struct TableBox(int ColorIndex, bool IsDrawn, int FreeSeats = BoxRules.Seats) : IBoxState;

/// <summary>A game in progress without a scene, under the game's own box rules. Every move settles before the next.</summary>
public sealed class Table
{
    /// <summary>In place of a colour: the screw has left its block.</summary>
    public const int Gone = -1;

    private readonly int[] colors;
    private readonly int[] pins;
    private readonly List<TableBox> boxes;
    private readonly List<int> holes;
    private readonly List<int> free = [];
    private readonly List<int> waiting = [];
    private readonly int working;
    private BlockSet fallen;

    /// <param name="colors">For each screw of the file its colour now: 0 for a rainbow screw, or <see cref="Gone"/>.</param>
    /// <param name="boxes">The working boxes, then the queue.</param>
    /// <param name="holes">The colours of the screws that wait in holes.</param>
    public Table(Puzzle puzzle, IEnumerable<int> colors, IEnumerable<TableBox> boxes, int working, IEnumerable<int> holes,
        int holeCount = 5)
    {
        (Puzzle, this.working, HoleCount) = (puzzle, working, holeCount);
        (this.colors, this.boxes, this.holes) = ([.. colors], [.. boxes], [.. holes]);
        pins = new int[puzzle.Members.Length];
        waiting.AddRange(Enumerable.Range(0, puzzle.ScrewCount).Where(screw => this.colors[screw] != Gone));
        waiting.ForEach(screw => pins[puzzle.PieceOf[screw]]++);
        fallen = puzzle.Members.Where((_, piece) => pins[piece] == 0).Aggregate(fallen, (all, members) => all | members);
        Uncover();
    }

    public Puzzle Puzzle { get; }

    public int HoleCount { get; }

    public IReadOnlyList<int> Holes => holes;

    /// <summary>The screws that can be seen and can leave.</summary>
    public IReadOnlyList<int> Free => free;

    public bool IsWon => free.Count + waiting.Count == 0 && boxes.Count == 0;

    public bool IsOver => free.Count == 0 || holes.Count == HoleCount;

    /// <summary>The screws that can be seen but are held by another block.</summary>
    internal IEnumerable<int> Held => waiting.Where(screw => Puzzle.Access[screw].IsInView(fallen));

    /// <summary>The start of a level, as the game sets it up; null when it should get rainbow screws and cannot.</summary>
    public static Table? Deal(
        Puzzle puzzle, LevelConfig.LevelData level, Random random, bool freeBox = false, bool rainbow = false) =>
        Deal(puzzle, level, random.Next, freeBox, rainbow);

    /// <param name="randomBelow">Answers each of the colour draw's picks with a number below the one it is given.</param>
    public static Table? Deal(
        Puzzle puzzle, LevelConfig.LevelData level, Func<int, int> randomBelow, bool freeBox, bool rainbow)
    {
        var copy = new LevelConfig.BlockData
        {
            Screws = [.. level.blocks.SelectMany(block => block.Screws)
                .Select(screw => new LevelConfig.ScrewData(screw.ColorIndex, default, default))],
        };
        var queue = level.boxes.ToList();
        var drawn = ColorRules.Draw([copy], queue, level.colorNum, level.banColors, 1, randomBelow);
        var colors = copy.Screws.Select(screw => screw.ColorIndex).ToArray();
        var boxes = queue.Select((color, i) => new TableBox(color, drawn.Contains(i))).ToList();
        BoxRules.SpreadFirstColors(boxes, freeBox);
        var working = freeBox ? 3 : 2;
        if (rainbow)
        {
            var queued = boxes.Skip(working).Select(box => box.ColorIndex);
            if (ColorRules.ChooseRainbowColor(puzzle.Exposed.Select(screw => colors[screw]), queued) is not { } color)
                return null;
            foreach (var screw in puzzle.Exposed.Where(screw => colors[screw] == color).Take(ColorRules.RainbowScrews).ToList())
                colors[screw] = ColorRules.Open;
            boxes.RemoveAt(boxes.FindIndex(working, box => box.ColorIndex == color));
        }

        return new Table(puzzle, colors, boxes, working, []);
    }

    public Table Copy() => new(Puzzle, colors, boxes, working, holes, HoleCount);

    public int ColorOf(int screw) => colors[screw];

    /// <summary>The colours that need no hole just now, as bits.</summary>
    public int WantedColors()
    {
        var wanted = 1 << ColorRules.Open;
        for (var slot = 0; slot < Math.Min(working, boxes.Count); slot++)
            wanted |= 1 << boxes[slot].ColorIndex;
        return wanted;
    }

    public void Take(int screw)
    {
        var (color, piece) = (colors[screw], Puzzle.PieceOf[screw]);
        colors[screw] = Gone;
        free.Remove(screw);
        if (--pins[piece] == 0)
        {
            fallen |= Puzzle.Members[piece];
            Uncover();
        }

        if (color != ColorRules.Open)
            holes.Add(color);
        while (holes.FindIndex(waiter => BoxRules.BoxFor(boxes, working, waiter) != BoxRules.None) is var hole and >= 0)
        {
            Box(holes[hole]);
            holes.RemoveAt(hole);
        }
    }

    /// <summary>How many boxes come before the first one of this colour; only a planner may know.</summary>
    internal int TurnOf(int color) => boxes.FindIndex(box => box.ColorIndex == color);

    internal int PinsOf(int piece) => pins[piece];

    private void Box(int color)
    {
        var slot = BoxRules.BoxFor(boxes, working, color);
        boxes[slot] = boxes[slot] with { FreeSeats = boxes[slot].FreeSeats - 1 };
        if (boxes[slot].FreeSeats > 0)
            return;

        var next = boxes.Count > working ? BoxRules.NextBox(boxes, working, color) : slot;
        boxes[slot] = boxes[next];
        boxes.RemoveAt(next);
    }

    private void Uncover() => waiting.RemoveAll(screw =>
    {
        var isFree = Puzzle.Access[screw].IsFree(fallen);
        if (isFree)
            free.Add(screw);
        return isFree;
    });
}
