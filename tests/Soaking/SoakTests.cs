namespace Brelvanto.Tests;

public class SoakTests
{
    /// <summary>Each is planted on a board in full play, and is told apart by what its account says.</summary>
    private static readonly Dictionary<string, (FaultKind Kind, string Account, Action<GameManager> Plant)> Faults = new()
    {
        ["an error"] = (FaultKind.Error, "The game logged an error: Planted.", _ => Log.Error("Planted.")),
        ["a screw that leaves for nowhere"] = (FaultKind.LostScrew, "A screw of colour",
            game => game.GetScrews().First().LeaveBlock()),
        ["screws that stay switched off"] = (FaultKind.DeadEnd, "There is no way on", game => game.DisableScrewClick()),
        ["coins paid on no occasion"] = (FaultKind.Reward, "A reward was paid twice, for nothing",
            _ => PendingReward.Earn(new Reward(Coins: 10)).Reward.Credit()),
        ["a balance below zero"] = (FaultKind.Reward, "A balance is below zero", _ => GameEntry.Data.CoinNum = -1),
        ["spins of the wheel counted without their prizes"] = (FaultKind.Reward, "spins of the wheel were earned and never paid",
            _ => GameEntry.Data.RollNum++),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_short_soak_finds_no_fault(int seed)
    {
        var report = new Soak(seed).Play(minutes: 5);

        Assert.True(report.Fault is null, report.Account);
        Assert.True(report.LevelsBegun > 0);
    }

    [Fact]
    public void A_seed_repeats_its_run()
    {
        Assert.Equal(SaveAfterSoak(), SaveAfterSoak());

        static Dictionary<string, object> SaveAfterSoak()
        {
            var soak = new Soak(seed: 3);
            soak.Play(minutes: 2);
            return soak.Run.Store.Values;
        }
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void The_soak_catches(string fault)
    {
        var (kind, account, plant) = Faults[fault];
        var soak = new Soak(seed: 1);
        (soak.Run.Store["FirstEnterGame"], soak.Run.Store["LevelIndex"]) = (1, 30);
        soak.Run.Stepped += () =>
        {
            if (GameManager.instance is { } game && game.HoleScrews.Any() && GameEntry.UI.AllPanelCount == 0)
                plant(game);
        };

        var report = soak.Play(minutes: 10);

        var caught = report.Fault == kind && report.Account.Contains(account, StringComparison.Ordinal);
        Assert.True(caught, $"{report.Fault}: {report.Account}");
    }
}
