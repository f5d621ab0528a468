namespace Brelvanto.Tests;

/// <summary>Plays small boards of planks that face the player, one above the other.</summary>
public abstract class BoardTest : IDisposable
{
    protected const int PlainLevel = 11;

    protected GameRun Run { get; } = new();

    protected LevelPlayer Player { get; private set; } = null!;

    protected static GameManager Game => GameManager.instance!;

    protected static DataModule Data => GameEntry.Data;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="boxes">A colour digit for each box.</param>
    /// <param name="planks">A word for each plank, with a colour digit for each of its screws.</param>
    protected static LevelConfig.LevelData Board(string boxes, string planks) => new()
    {
        boxes = [.. boxes.Select(digit => digit - '0')],
        blocks = [.. planks.Split(' ').Select((screws, row) => new LevelConfig.BlockData
        {
            BlockName = "Box_7x1x0.4",
            WorldPos = new Vector3(0, -1.2f * row, 0),
            WorldScale = Vector3.One,
            Materials = ["D"],
            Colors = [EColor.B2],
            Screws = [.. screws.Select((digit, i) =>
                new LevelConfig.ScrewData(digit - '0', new Vector3(1.1f * i - 2.75f, 0, -0.2f), new Vector3(-90, 0, 0)))],
        })],
    };

    /// <summary>Lays one plank just in front of another, whose screws it then holds.</summary>
    protected static LevelConfig.LevelData Covering(LevelConfig.LevelData board, int cover, int covered)
    {
        board.blocks[cover].WorldPos = board.blocks[covered].WorldPos - Vector3.UnitZ * 0.7f;
        return board;
    }

    protected static void Supply(LevelConfig.LevelData board, int level = PlainLevel) =>
        Assets.TextOverrides[LevelFiles.PathOf(FakeLevelTransform.FileOfLevel(level))] = LevelWriter.Write(board);

    protected void Start(string boxes, string planks) => Start(Board(boxes, planks));

    protected void Start(LevelConfig.LevelData board, int level = PlainLevel, Action? arrange = null) =>
        Player = LevelPlayer.Start(Run, level, () =>
        {
            Supply(board, level);
            Data.Item1Num = Data.Item2Num = Data.Item3Num = 9;
            Data.CoinNum = 1000;
            arrange?.Invoke();
        });

    /// <summary>Taps one screw for each colour digit, without waiting for any to land.</summary>
    protected void Tap(string colors)
    {
        foreach (char digit in colors)
            Player.Tap(Player.Pinning.First(screw => screw.ColorIndex == digit - '0'));
    }

    protected void TapAndSettle(string colors)
    {
        Tap(colors);
        Player.Settle();
    }
}
