/*
 * Measures a level by counting its blocks, screws and colours and by letting two simulated players
 * play it many times, then formats the result as a table line.
 */
namespace Brelvanto.Workshop;

/// <summary>How big and how hard a level file is.</summary>
public sealed record Grade(int Blocks, int Screws, int Colors, float Casual, float Careful)
{
    /// <summary>
    /// WinRate also seeds its random numbers with the count, so changing one deals different games
    /// as well as more or fewer.
    /// </summary>
    internal const int CasualGames = 300, CarefulGames = 100;

    public static Grade Of(LevelConfig.LevelData level) => Of(new Puzzle(level), level);

    /// <summary>
    /// Takes a ready puzzle so that a caller holding one need not rebuild it; open boxes are not
    /// counted as a colour.
    /// </summary>
    public static Grade Of(Puzzle puzzle, LevelConfig.LevelData level) => new(
        level.blocks.Count,
        puzzle.ScrewCount,
        level.boxes.Where(color => color != ColorRules.Open).Distinct().Count(),
        Players.WinRate(Players.Casual, puzzle, level, CasualGames),
        Players.WinRate(Players.Careful, puzzle, level, CarefulGames));

    /// <summary>A line of the table of grades.</summary>
    public string Line(LevelOrder order) =>
        $"file {order.File,5}  {order.Shown,-12}  {order.Subject,-16}  {Blocks,3} blocks  {Screws,3} screws  {Colors,2} colours  "
        + $"casual {Casual * 100,3:F0} %  careful {Careful * 100,3:F0} %";
}
