namespace Brelvanto;

public sealed partial class WeeklyTaskPanel
{
    public const int TopLevel = 25;

    private static readonly (int Points, LadderPrize Prize, int Amount)[] Ladder =
    [
        (3, LadderPrize.FreeBox, 1),
        (5, LadderPrize.Broom, 1),
        (8, LadderPrize.Coins, 30),
        (10, LadderPrize.Drill, 1),
        (12, LadderPrize.Coins, 50),
        (16, LadderPrize.Hammer, 1),
        (8, LadderPrize.Drill, 2),
        (10, LadderPrize.Broom, 1),
        (12, LadderPrize.Coins, 80),
        (16, LadderPrize.FreeBox, 1),
        (20, LadderPrize.Hammer, 1),
        (10, LadderPrize.Broom, 1),
        (12, LadderPrize.Coins, 120),
        (14, LadderPrize.Hammer, 1),
        (16, LadderPrize.Drill, 2),
        (8, LadderPrize.Broom, 1),
        (10, LadderPrize.Coins, 180),
        (14, LadderPrize.Broom, 2),
        (16, LadderPrize.Drill, 1),
        (20, LadderPrize.FreeBox, 1),
        (10, LadderPrize.Broom, 1),
        (12, LadderPrize.Hammer, 2),
        (15, LadderPrize.Coins, 200),
        (18, LadderPrize.Drill, 1),
        (20, LadderPrize.Chest, 2000),
    ];

    /// <summary>The points that each ladder level needs, indexed by level; entry 0 is 0.</summary>
    public static readonly int[] levelProcess = [0, .. Ladder.Select(rung => rung.Points)];

    /// <summary>The <see cref="LadderPrize"/> of each ladder level, as its number.</summary>
    public static readonly Dictionary<int, int> propType =
        Enumerable.Range(1, TopLevel).ToDictionary(lv => lv, lv => (int)Ladder[lv - 1].Prize);

    /// <summary>How many boxes, coins or boosters each ladder level pays.</summary>
    public static readonly Dictionary<int, int> propReward =
        Enumerable.Range(1, TopLevel).ToDictionary(lv => lv, lv => Ladder[lv - 1].Amount);

    /// <summary>A free box is labelled with how long it lasts, everything else with its amount.</summary>
    public static string RewardLabel(int lv) => Ladder[lv - 1].Prize == LadderPrize.FreeBox ? "10m" : $"x{propReward[lv]}";
}
