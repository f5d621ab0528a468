/*
 * Spins the prize wheel with its odds fixed, and checks the prize, the count of spins and the free
 * spin that a new day brings. The wheel draws from one set of weights for the free spin and
 * another for spins paid for by an advertisement, so each test that needs a known prize sets the
 * matching array before it taps. Other tests move the clock over midnight while the wheel is open
 * or an advertisement is pending.
 */
namespace Brelvanto.Tests;

public sealed class WheelTests : HomeEventTest
{
    [Fact]
    public void Every_segment_pays_what_the_pointer_rests_on()
    {
        // Listed in the order of the segments, since the index is used both to force the draw and
        // to find the slice.
        Reward[] prizes = [new(Drills: 1), new(Brooms: 1), new(30), new(80), new(200), new(10), new(Hammers: 1), new(20)];
        Run.StartQuietHome(level: 5);
        foreach (var (segment, prize) in prizes.Index())
        {
            var before = Wallet;
            var panel = Open<RollPanel>(HomeScreen.rollBtn);
            Assert.Equal(segment == 0, panel.BtnFree.Active);
            var weights = segment == 0 ? panel.races : panel.ADraces;
            // With a single weight left above zero, only that segment can be drawn.
            Array.Clear(weights);
            weights[segment] = 1;

            Run.TapAndSettle(panel.rollBtn);
            // These taps and the back key come while the wheel turns and must neither start a
            // second spin nor close the panel.
            Run.Tap(panel.rollBtn);
            Run.Tap(panel.closeBtn);
            Run.PressBack();
            Run.Wait(6);
            // The pointer is at the top, so the slice whose child stands highest is the one it
            // rests on.
            var topmost = panel.wheelActive.Children.MaxBy(slice => slice.Child(0).Position.Y)!;
            Assert.Equal(segment, topmost.SiblingIndex);

            Collect(panel.rewardBtn);
            // Only the first spin is free, so the advertisement reports trail the spins by one:
            // after the third prize there are 3 spins and 2 reports.
            Assert.Equal((before + prize, segment + 1, segment),
                (Wallet, Data.RollNum, Events.Count(sent => sent.EndsWith("=roll", StringComparison.Ordinal))));
        }
    }

    /// <summary>
    /// A spin taken on the second of January east of the date line, seen again on the first after a flight west or after a
    /// clock a few minutes fast is put right: the second is the day that was already paid, and the countdown runs to its end.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wheels_countdown_runs_to_the_next_free_spin_when_the_clock_goes_back_into_the_day_before(bool flight)
    {
        Run.Now = new DateTime(2027, 1, 2, flight ? 8 : 0, 2, 0);
        Run.StartQuietHome(level: 5, () => Data.RollNum = 1);

        using (TimeZone.In(flight ? "Pacific/Honolulu" : "Asia/Shanghai"))
        {
            // The spin belongs to the second, so the next free one comes at the start of the
            // third. From 23:50 on the first that is 24 hours and 10 minutes, shown as 1d 0h, and
            // reaching the second must leave the count at 1.
            Run.Now = new DateTime(2027, 1, 1, 23, 50, 0);
            if (flight)
                Run.StartQuietHome(level: 5);
            Run.Wait(1.5f);
            var shown = HomeScreen.rollCountDown.Text;
            Run.Now = new DateTime(2027, 1, 2, 0, 0, 30);
            Run.Wait(1.5f);

            Assert.Equal(("1d 0h", 1), (shown, Data.RollNum));
        }
    }

    [Fact]
    public void A_spin_that_is_cut_short_is_spent_and_paid()
    {
        Run.StartQuietHome(level: 5);
        var before = Wallet;
        var panel = Open<RollPanel>(HomeScreen.rollBtn);
        panel.races = [0, 0, 0, 0, 1, 0, 0, 0];
        Run.TapAndSettle(panel.rollBtn);
        // Closes everything while the wheel is still turning, so the 200 coins have to arrive
        // without a collect.
        GameEntry.UI.ClearAllUI();
        Run.Wait(7);
        Assert.Equal((before + new Reward(200), 1), (Wallet, Data.RollNum));
    }

    [Fact]
    public void A_day_that_ends_while_the_wheel_is_open_offers_the_new_free_spin()
    {
        Run.StartQuietHome(level: 5);
        // Stands for a free spin already taken today.
        Data.RollNum = 1;
        var panel = Open<RollPanel>(HomeScreen.rollBtn);
        Assert.False(panel.BtnFree.Active);

        Run.Now = Run.Now.AddDays(1);
        Run.Wait(1.5f);

        Assert.Equal((0, true, false), (Data.RollNum, panel.BtnFree.Active, panel.BtnAd.Active));
    }

    [Fact]
    public void A_spin_paid_for_by_an_advertisement_that_answers_after_midnight_leaves_the_new_days_free_spin()
    {
        Run.StartQuietHome(level: 5);
        Data.RollNum = 1;
        var panel = Open<RollPanel>(HomeScreen.rollBtn);
        panel.ADraces = [0, 0, 0, 0, 1, 0, 0, 0];
        var before = Wallet;
        Run.Now = Run.Now.Date.AddDays(1).AddSeconds(-0.5);
        Run.Services.Ads.Delay = 2;
        Run.Tap(panel.rollBtn);
        Run.WaitUntil(() => Data.RewardTimes == 1);
        Run.Wait(8);
        Collect(panel.rewardBtn);

        // The 200 coins are paid, yet the count stays at 0 because the spin was asked for on the
        // day before.
        Assert.Equal((before + new Reward(200), 0), (Wallet, Data.RollNum));
    }

    [Fact]
    public void A_spin_paid_for_before_midnight_is_still_owed_when_the_new_days_free_spin_is_taken_first()
    {
        Run.StartQuietHome(level: 5);
        Data.RollNum = 1;
        var panel = Open<RollPanel>(HomeScreen.rollBtn);
        (panel.races, panel.ADraces) = ([0, 0, 0, 0, 0, 1, 0, 0], [0, 0, 0, 0, 1, 0, 0, 0]);
        var before = Wallet;
        Run.Now = Run.Now.Date.AddDays(1).AddSeconds(-0.5);
        // Three seconds leave room for the day to change and the free spin to begin before the
        // advertisement answers.
        Run.Services.Ads.Delay = 3;
        Run.Tap(panel.rollBtn);
        Run.WaitUntil(() => panel.BtnFree.Active);
        Run.Tap(panel.rollBtn);
        Run.WaitUntil(() => Data.RewardTimes == 1);
        Run.Wait(8);
        Collect(panel.rewardBtn);

        // The free spin is fixed to 10 coins and the owed one to 200, so the sum shows that both
        // were paid. Only the free spin counts towards the new day.
        Assert.Equal((before + new Reward(10) + new Reward(200), 1), (Wallet, Data.RollNum));
    }
}
