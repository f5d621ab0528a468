/*
 * Replays awkwardly timed input, such as a panel opened or closed while a win, a scene change or
 * an advertisement is under way. Each test gets its own GameRun, disposed after it, and steps it
 * to the moment in question before checking panels and stored values.
 */
namespace Brelvanto.Tests;

/// <summary>Faults that the soak once found, each in its shortest form.</summary>
public sealed class ImpatienceTests : IDisposable
{
    private readonly GameRun run = new();

    private static UIModule UI => GameEntry.UI;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Settings_opened_as_the_last_box_fills_give_way_to_the_win()
    {
        var player = LevelPlayer.Start(run, level: 2);
        // Tried after every step, so the settings open in the first one that finds the boxes gone
        // and no panel up.
        run.Stepped += () => UI.OpenPanel<SettingInGamePanel>(() => player.Game.boxes.Count == 0 && UI.AllPanelCount == 0);

        player.Win();

        Assert.IsType<GameWinPanel>(Assert.Single(UI.OpenPanels));
    }

    [Fact]
    public void A_pop_up_is_not_carried_into_the_next_scene()
    {
        run.StartQuietHome(level: 8);
        UI.OpenPanel<RollPanel>();

        SceneChangePanel.ChangeTo(SceneChangePanel.GameScene);
        run.WaitUntil(() => !SceneChangePanel.IsChanging);

        Assert.Empty(UI.OpenPanels);
    }

    [Fact]
    public void The_introduction_of_the_tasks_cannot_be_swiped_away()
    {
        var home = run.StartQuietHome(level: 12, () => Home.firstOpenTask = true, settle: 2);

        run.Drag(Screen.Size * new Vector2(0.9f, 0.1f), Screen.Size * 0.1f);

        Assert.Equal(0, home.curPanel);
    }

    [Fact]
    public void A_spin_whose_advertisement_answers_after_the_wheel_has_closed_is_paid_and_leaves_it_usable()
    {
        // The free spin is already used, so this spin needs an advertisement.
        run.StartQuietHome(level: 8, () => GameEntry.Data.RollNum = 1);
        run.Services.Ads.Delay = 1;
        var wheel = UI.OpenPanel<RollPanel>()!;
        run.Wait(1);
        (wheel.ADraces, var coins) = ([0, 0, 0, 0, 1, 0, 0, 0], GameEntry.Data.CoinNum);

        run.Tap(wheel.rollBtn);
        run.Wait(0.3f);
        // Closes the wheel 0.3 seconds after the tap, before the advertisement answers at one
        // second.
        run.PressBack();
        run.WaitUntil(() => GameEntry.Data.RollNum == 2);

        Assert.Equal(coins + 200, GameEntry.Data.CoinNum);
        Assert.True(wheel.CanClose);
        Assert.False(Prefs.Has("PendingRewards"));
    }

    [Fact]
    public void A_doubling_advertisement_that_answers_after_a_free_claim_pays_the_day_once_more_and_completes_it()
    {
        run.StartQuietHome(level: 8);
        // Long enough for the free claim and its receipt, about 1.6 seconds in, to come before the
        // answer.
        run.Services.Ads.Delay = 3;
        var data = GameEntry.Data;
        var daily = UI.OpenPanel<DailyPanel>()!;
        run.Wait(1);
        float before = data.CoinNum;

        run.Tap(daily.claimADBtn);
        run.Wait(0.3f);
        run.Tap(daily.claimBtn);
        run.Wait(1.3f);
        run.Tap(daily.receiveRewardBtn);
        run.WaitUntil(() => data.RewardTimes == 1);
        run.Wait(1);

        // 30 coins for the free claim and 30 for the advertisement, with the day counted once.
        Assert.Equal((before + 30 + 30, 1, 1), (data.CoinNum, data.IsSigned, data.SignDay));
    }
}
