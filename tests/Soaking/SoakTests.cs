/*
 * Tests the soak player from both sides: clean runs must report no fault, and runs with a planted
 * fault must report that one. The fault table drives the second side. Each entry pairs the
 * expected kind and a fragment of the account with an action that breaks the live game. The action
 * runs from the stepping event while the soak plays, so the soak meets the damage in the middle of
 * a level.
 */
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
        ["a home panel opened over the board"] = (FaultKind.Leftover, "A home panel lies over a level",
            _ => GameEntry.UI.OpenPanel<DailyPanel>()),
        ["a loss declared with holes free"] = (FaultKind.Leftover, "A level is lost with a hole free",
            _ => GameEntry.UI.OpenPanel<GameLosePanel>()),
        ["a booster's button left blocked"] = (FaultKind.Leftover, "A booster's button stays blocked",
            _ => World.FindAll<PropItem>().ToList().ForEach(button => button.isGetting = true)),
        ["a count shown below zero"] = (FaultKind.Leftover, "A text is missing or garbled",
            game => game.GameUI.Node.GetInChildren<Label>()!.Text = "-3"),
        ["a level both won and lost"] = (FaultKind.Leftover, "A level is both won and lost", _ =>
        {
            GameEntry.UI.OpenPanel<GameWinPanel>();
            GameEntry.UI.OpenPanel<GameLosePanel>();
        }),
        ["a pop-up that hides as it opens"] = (FaultKind.Leftover, "The top pop-up is hidden",
            _ => GameEntry.UI.OpenPanel<SettingInGamePanel>()!.Node.Active = false),
        ["a flight that never lands"] = (FaultKind.LostScrew, "never ends", game =>
        {
            // With no screw free to go, nothing is planted on this step, and the stepping handler
            // tries again on a later one.
            if (game.GetScrews().FirstOrDefault(screw => screw.CheckScrewCanOut()) is not { } screw)
                return;
            // Leaving the block without a destination is a different entry of the same kind. The
            // hole as parent and target makes this one a flight under way, and the huge delay
            // keeps it from landing within the run.
            screw.LeaveBlock();
            screw.Node.SetParent(game.holes[^1].Node);
            screw.PlayFlow(new() { Target = game.holes[^1].Node, InDelay = 1e6f });
        }),
    };

    /// <summary>
    /// Only names go to the theory, which looks up the delegates itself.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_short_soak_finds_no_fault(int seed)
    {
        var report = new Soak(seed).Play(minutes: 5);

        Assert.True(report.Fault is null, report.Account);
        // A run that never reached a level would also report no fault.
        Assert.True(report.LevelsBegun > 0);
    }

    [Fact]
    public void A_seed_repeats_its_run()
    {
        // Both runs share one process, so state left over from the first also shows up as a
        // difference.
        Assert.Equal(SaveAfterSoak(), SaveAfterSoak());

        static Dictionary<string, object> SaveAfterSoak()
        {
            var soak = new Soak(seed: 3);
            soak.Play(minutes: 2);
            return soak.Run.Store.Values;
        }
    }

    /// <summary>Any length that the option takes is shared out, the largest too, with no overflow in the count.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    [InlineData(int.MaxValue, int.MaxValue / 60 + 1)]
    public void The_minutes_are_shared_out_an_hour_to_a_seed(int minutes, int seeds) =>
        Assert.Equal(seeds, SoakCommand.SeedsFor(minutes));

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void The_soak_catches(string fault)
    {
        var (kind, account, plant) = Faults[fault];
        // The store is filled before play begins, so the run starts from these values.
        var soak = new Soak(seed: 1);
        (soak.Run.Store["FirstEnterGame"], soak.Run.Store["LevelIndex"]) = (1, 30);
        soak.Run.Stepped += () =>
        {
            // Planting waits for a screw in a hole and no open panel. The handler stays
            // subscribed, so it plants again on each step that still meets the condition.
            if (GameManager.instance is { } game && game.HoleScrews.Any() && GameEntry.UI.AllPanelCount == 0)
                plant(game);
        };

        var report = soak.Play(minutes: 10);

        // Several entries share a kind, so the account must match too. With no fault the first
        // comparison fails and the account is not searched.
        var caught = report.Fault == kind && report.Account.Contains(account, StringComparison.Ordinal);
        Assert.True(caught, $"{report.Fault}: {report.Account}");
    }
}
