using System.Globalization;
using Brelvanto.Desktop;
using Brelvanto.Scenes;

namespace Brelvanto.Tests;

/// <summary>
/// Faults planted in the reward flows, each once played as it is and once with the fault, under the soak's books.
/// </summary>
public sealed class RewardBooksTests
{
    private const string PaidWrongly = "A reward was paid twice, for nothing, or with the wrong amount";
    private const string PriceTakenWrongly = "A price was taken twice or for nothing";
    private const string NeverPaid = "A reward was earned and never paid";

    private static DataModule Data => GameEntry.Data;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_books_catch_a_wheel_prize_of_80_coins_paid_a_second_time_as_the_wheel_is_spun(bool planted)
    {
        var report = Follow(run =>
        {
            run.StartQuietHome(level: 8);
            var wheel = GameEntry.UI.OpenPanel<RollPanel>()!;
            run.Wait(1);
            wheel.races = [0, 0, 0, 1, 0, 0, 0, 0];
            if (planted)
                wheel.rollBtn.Clicked += () => PendingReward.Earn(new Reward(80)).Claim();

            run.Tap(wheel.rollBtn);
            run.Wait(7);
            run.Tap(wheel.rewardBtn);
            run.Wait(2);
        });

        AssertCaught(planted, PaidWrongly, report, settledWhenSound: 1);
    }

    /// <summary>
    /// The prize is the segment that comes to rest under the pointer, as the wheel shows it, and the free spin is spent
    /// by turning: a table of segment ends one segment out, or a free spin left unspent, pays what the wheel did not earn.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("segment ends one out", PaidWrongly)]
    [InlineData("free spin unspent", "The wheel showed")]
    public void The_books_catch_a_spin_that_pays_other_than_the_wheel_shows(string planted, string fault)
    {
        var report = Follow(run =>
        {
            run.StartQuietHome(level: 8);
            var wheel = GameEntry.UI.OpenPanel<RollPanel>()!;
            run.Wait(1);
            wheel.races = [0, 0, 0, 1, 0, 0, 0, 0];
            if (planted == "segment ends one out")
                wheel.rewards = [.. wheel.rewards.Select(end => end + RollPanel.SegmentAngle)];
            else if (planted == "free spin unspent")
                wheel.rollBtn.Clicked += () => Data.RollNum = 0;

            run.Tap(wheel.rollBtn);
            run.Wait(7);
            run.Tap(wheel.rewardBtn);
            run.Wait(2);
        });

        AssertCaught(planted != "", fault, report, settledWhenSound: 1);
    }

    /// <summary>
    /// The win's bar gives a booster on the fifth win, and a booster unlocks at its level: one handed out with the bar
    /// short of its mark is paid for nothing, though the game moves on to the next booster as it pays.
    /// </summary>
    [Theory]
    [InlineData("gift", false)]
    [InlineData("gift", true)]
    [InlineData("unlock", false)]
    [InlineData("unlock", true)]
    public void The_books_catch_a_booster_handed_out_before_its_bar_is_full(string bar, bool planted)
    {
        var report = Follow(run =>
        {
            if (bar == "gift")
            {
                (run.Store["LevelIndex"], run.Store["routeIndex"], run.Store["rewardProcess"]) = (20, 3, 3);
                run.StartBare().Wait(1);
                GameEntry.UI.OpenPanel<GameWinPanel>();
                Assert.Equal(4, Data.rewardProcess);
                if (planted)
                {
                    Reward.Booster(Data.rewardIndex).Credit();
                    (Data.rewardIndex, Data.rewardProcess) = ((Data.rewardIndex + 1) % 3, 0);
                }
            }
            else
            {
                (run.Store["routeProcess"], run.Store["routeIndex"]) = (4, 1);
                LevelPlayer.Start(run, 4);
                Assert.Equal((1, 4), (Data.routeIndex, Data.routeProcess));
                if (planted)
                {
                    Reward.Booster(Data.routeIndex).Credit();
                    Data.routeIndex++;
                }
            }

            run.Wait(2);
        });

        AssertCaught(planted, PaidWrongly, report, settledWhenSound: 0);
    }

    /// <summary>
    /// The sign-in and the wheel's free spin are given once a day, and made free again only as the day turns: the daily
    /// reset run again within its day, by the same day's clock, lets each be taken a second time.
    /// </summary>
    [Theory]
    [InlineData("sign-in", false)]
    [InlineData("sign-in", true)]
    [InlineData("wheel", false)]
    [InlineData("wheel", true)]
    public void The_books_catch_a_daily_reward_taken_twice_in_one_day(string reward, bool planted)
    {
        var report = Follow(run =>
        {
            run.Store["SignDay"] = 1;
            run.StartQuietHome(level: 8);
            for (int time = 0; time < 2; time++)
            {
                if (time == 1 && planted)
                {
                    if (Data.IsSigned == -1)
                        Data.SignDay++;
                    (Data.RollNum, Data.IsSigned) = (0, 0);
                }

                if (reward == "sign-in")
                {
                    var daily = GameEntry.UI.OpenPanel<DailyPanel>()!;
                    run.Wait(1);
                    if (!daily.claimBtn.Node.ActiveInHierarchy)
                        break;
                    run.Tap(daily.claimBtn);
                    run.Wait(1.3f);
                    run.Tap(daily.receiveRewardBtn);
                }
                else
                {
                    var wheel = GameEntry.UI.OpenPanel<RollPanel>()!;
                    run.Wait(1);
                    wheel.races = [0, 0, 0, 1, 0, 0, 0, 0];
                    if (!wheel.BtnFree.Active)
                        break;
                    run.Tap(wheel.rollBtn);
                    run.Wait(7);
                    run.Tap(wheel.rewardBtn);
                }

                run.Wait(2);
            }
        });

        AssertCaught(planted, "The daily reset", report, settledWhenSound: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_books_catch_a_sign_in_day_that_shows_one_drill_and_pays_two(bool planted)
    {
        var report = Follow(run =>
        {
            run.Store["SignDay"] = 1;
            run.StartQuietHome(level: 8);
            var daily = GameEntry.UI.OpenPanel<DailyPanel>()!;
            run.Wait(1);
            if (planted)
                daily.claimBtn.Clicked += () => new Reward(Drills: 1).Credit();

            run.Tap(daily.claimBtn);
            run.Wait(1.3f);
            run.Tap(daily.receiveRewardBtn);
            run.Wait(2);
        });

        AssertCaught(planted, PaidWrongly, report, settledWhenSound: 1);
    }

    [Fact]
    public void The_books_accept_a_free_sign_in_claimed_in_the_frame_that_its_double_answers()
    {
        var report = Follow(run =>
        {
            run.Store["SignDay"] = 2;
            run.StartQuietHome(level: 8);
            var daily = GameEntry.UI.OpenPanel<DailyPanel>()!;
            run.Wait(1);
            run.Services.Ads.Delay = 0.5f;
            run.Tap(daily.claimADBtn);

            // The release lands in the frame of the answer, half a second after the advertisement closed.
            run.Press(GameRun.ScreenPosition(daily.claimBtn.Node));
            run.Step(29);
            Assert.Equal((0, 0), (Data.RewardTimes, Data.IsSigned));
            run.Release();
            Assert.Equal((1, 1), (Data.RewardTimes, Data.IsSigned));
            run.Wait(1.3f);
            run.Tap(daily.receiveRewardBtn);
            run.Wait(2);
        });

        AssertClean(report, settled: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_books_catch_a_pack_of_300_coins_paid_as_the_shop_is_closed(bool planted)
    {
        var report = Follow(run =>
        {
            StartLevel(run);
            var shop = GameEntry.UI.OpenPanel<ShopPanel>()!;
            run.Wait(1);
            if (planted)
                shop.topBtn.Clicked += () => Offer.Shop[5].Grant(shop).Claim();

            run.Tap(shop.topBtn);
            run.Wait(1);
        });

        AssertCaught(planted, PaidWrongly, report, settledWhenSound: 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_books_catch_a_ladder_level_completed_without_its_prize(bool planted)
    {
        var report = Follow(run =>
        {
            run.StartQuietHome(level: 13);
            if (planted)
                Data.CurTaskLevel = Data.CurTaskLevel + WeeklyTaskPanel.levelProcess[1];
            run.Wait(1);
        });

        AssertCaught(planted, NeverPaid, report, settledWhenSound: 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_books_catch_a_booster_price_taken_as_the_button_is_pressed_and_again_as_it_is_released(bool planted)
    {
        var report = Follow(run =>
        {
            run.Store["CoinNum"] = 500f;
            StartLevel(run);
            var offer = GameEntry.UI.OpenPanel<ItemBuyPanel>()!;
            offer.UpdateShow(0);
            run.Wait(1);
            bool pressing = false;
            run.Stepping += () =>
            {
                if (planted && pressing)
                    Data.CoinNum -= offer.nowCostCoin;
                pressing = false;
            };

            pressing = true;
            run.Press(GameRun.ScreenPosition(offer.buyBtn.Node));
            run.Release();
            run.Wait(2);
        });

        AssertCaught(planted, PriceTakenWrongly, report, settledWhenSound: 2);
    }

    /// <summary>
    /// With an advertisement ready, the tap stops the pointer, and the win pays the multiple that it showed then: a pointer
    /// left sweeping while the advertisement plays pays the zone that it has drifted to by the answer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_books_catch_a_multiple_taken_from_where_the_pointer_drifted_after_the_tap(bool planted)
    {
        var report = Follow(run =>
        {
            run.Store["LevelIndex"] = 20;
            run.StartBare().Wait(1);
            var win = GameEntry.UI.OpenPanel<GameWinPanel>()!;
            run.Wait(2);
            run.Services.Ads.Delay = 2;
            run.WaitUntil(() => win.point.AnchoredPosition.X is > 10 and < 30);
            Assert.True(GameEntry.SDK.IsRewardLoaded());
            run.Tap(win.adBtn);
            Assert.Equal("100", win.adBtnNum.Text);
            if (planted)
                win.isPointMove = true;
            run.WaitUntil(() => Data.RewardTimes == 1);
            Assert.Equal(planted, win.adBtnNum.Text != "100");
            run.Wait(3);
        });

        AssertCaught(planted, PaidWrongly, report, settledWhenSound: 1);
    }

    [Fact]
    public void The_books_accept_the_rest_of_a_multiple_that_answers_after_a_plain_claim()
    {
        var report = Follow(run =>
        {
            run.Store["LevelIndex"] = 20;
            run.StartBare().Wait(1);
            var win = GameEntry.UI.OpenPanel<GameWinPanel>()!;
            run.Wait(2);
            run.Services.Ads.Delay = 2;
            run.WaitUntil(() => win.point.AnchoredPosition.X is > 50 and < 90);
            run.Tap(win.adBtn);
            run.Wait(0.3f);
            run.Tap(win.normalBtn);
            run.WaitUntil(() => Data.RewardTimes == 1);
            run.Wait(3);
        });

        Assert.True(report.Fault is null, report.Account);
    }

    [Fact]
    public void The_books_take_the_rest_of_a_late_multiple_from_the_zone_shown_before_the_pointer_moves_on()
    {
        bool answeredAsTheZoneChanged = false;
        var report = Follow(run =>
        {
            run.Store["LevelIndex"] = 20;
            run.StartBare().Wait(1);
            var win = GameEntry.UI.OpenPanel<GameWinPanel>()!;
            string amount = win.adBtnNum.Text;
            run.Stepped += () =>
            {
                if (Data.RewardTimes == 1 && amount != "")
                    (answeredAsTheZoneChanged, amount) = (win.adBtnNum.Text != amount, "");
                else if (amount != "")
                    amount = win.adBtnNum.Text;
            };

            // The pointer is planted sweeping on after the tap, once the strip has grown; the answer comes in the frame
            // that the pointer passes into the next zone.
            run.Services.Ads.Delay = 59 / 30f;
            run.WaitUntil(() => win.adBtn.Active && win.adBtn.LocalScale.X > 0.3f);
            run.Tap(win.adBtn);
            run.WaitUntil(() => win.Multiply.LocalScale.X >= 1);
            win.isPointMove = true;
            run.WaitUntil(() => win.normalBtn.Active && win.normalBtn.LocalScale.X > 0.5f);
            run.Tap(win.normalBtn);
            run.WaitUntil(() => Data.RewardTimes == 1);
            run.Wait(3);
        });

        Assert.True(report.Fault is null, report.Account);
        Assert.True(answeredAsTheZoneChanged);
        Assert.Equal(2, report.EntriesSettled);
    }

    [Fact]
    public void The_books_accept_a_late_advertisement_that_pays_the_booster_it_was_asked_for_after_the_offer_changed()
    {
        var report = Follow(run =>
        {
            run.Store["CoinNum"] = 500f;
            StartLevel(run);
            var offer = GameEntry.UI.OpenPanel<ItemBuyPanel>()!;
            offer.UpdateShow((int)EPropItem.hammer);
            run.Wait(1);
            run.Services.Ads.Delay = 3;
            run.Tap(offer.adBuyBtn);
            run.Wait(0.5f);
            GameEntry.UI.ClosePanel<ItemBuyPanel>();
            run.Wait(1);

            // The same panel now offers the drill when the advertisement for the hammer answers.
            GameEntry.UI.OpenPanel<ItemBuyPanel>()!.UpdateShow((int)EPropItem.hole);
            run.WaitUntil(() => Data.RewardTimes == 1);
            run.Wait(2);
        });

        AssertClean(report, settled: 1);
    }

    /// <summary>
    /// The locked slot's advertisement pays in the frame that the drill's offer asks for one of its own, which the player
    /// then closes unwatched: the answer was the slot's.
    /// </summary>
    [Fact]
    public void The_books_give_an_answer_to_the_request_before_one_made_in_its_frame()
    {
        var report = Follow(run =>
        {
            StartLevel(run);
            run.Services.Ads.Delay = 0.5f;
            var game = GameManager.instance!;
            int slots = game.adBoxes.Count;
            var offer = GameEntry.UI.OpenPanel<ItemBuyPanel>()!;
            offer.UpdateShow((int)EPropItem.hole);
            run.Wait(1);
            game.adBoxes[0].OnPointerClick();
            run.Step(2);
            run.Services.Ads.SkipCards = false;
            run.Press(GameRun.ScreenPosition(offer.adBuyBtn.Node));
            run.Step(27);
            Assert.Equal(0, Data.RewardTimes);
            run.Release();
            Assert.Equal((1, slots - 1), (Data.RewardTimes, game.adBoxes.Count));
            run.WaitFor<FullScreenCard>();
            run.Wait(1);
            run.PressBack();
            run.Wait(2);
        });

        AssertClean(report, settled: 0);
    }

    [Fact]
    public void The_books_enter_no_purchase_for_a_coin_tap_that_opens_the_shop_as_the_advertisement_answers()
    {
        var report = Follow(run =>
        {
            run.Store["CoinNum"] = 50f;
            StartLevel(run);
            var offer = GameEntry.UI.OpenPanel<ItemBuyPanel>()!;
            offer.UpdateShow((int)EPropItem.hammer);
            run.Wait(1);
            run.Services.Ads.Delay = 0.5f;
            run.Tap(offer.adBuyBtn);

            // Short of the price, the tap on the coins opens the shop in the frame that the advertisement pays.
            run.Press(GameRun.ScreenPosition(offer.buyBtn.Node));
            run.Step(29);
            Assert.Equal(0, Data.RewardTimes);
            run.Release();
            Assert.Equal(1, Data.RewardTimes);
            Assert.True(GameEntry.UI.IsOpen<ShopPanel>());
            run.Wait(2);
        });

        AssertClean(report, settled: 1);
    }

    /// <summary>
    /// Asked for just before midnight and answered after it, the sign-in's advertisement pays the day that it was asked
    /// on: after that day's free reward, after the new day's free reward, or with neither.
    /// </summary>
    [Theory]
    [InlineData("neither", 2)]
    [InlineData("the day asked on", 2)]
    [InlineData("the new day", 3)]
    public void The_books_accept_a_sign_in_advertisement_that_answers_after_midnight(string freeClaimOf, int settled)
    {
        var report = Follow(run =>
        {
            run.StartQuietHome(level: 5);
            var daily = GameEntry.UI.OpenPanel<DailyPanel>()!;
            run.Wait(1);
            if (freeClaimOf == "the day asked on")
            {
                daily = ClaimFreeAndReopen(run, daily);
            }

            var day = Data.DailyUpdateDay;
            run.Now = run.Now.Date.AddDays(1).AddSeconds(-0.5);
            run.Services.Ads.Delay = 3;
            run.Tap(daily.claimADBtn);
            if (freeClaimOf == "the new day")
            {
                run.WaitUntil(() => Data.DailyUpdateDay != day);
                run.Tap(daily.claimBtn);
            }

            run.WaitUntil(() => Data.RewardTimes == 1);
            run.Wait(1.3f);
            run.PressBack();
            run.Wait(3);
        });

        AssertClean(report, settled: settled);
    }

    /// <summary>
    /// A spin paid for just before midnight pays its prize at once when its advertisement answers after it: with the
    /// wheel closed, or turning for the new day's free spin.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_books_accept_a_paid_spin_that_the_wheel_cannot_turn_for(bool freeSpinTurns)
    {
        var report = Follow(run =>
        {
            var wheel = OpenTheWheelWithTodaysFreeSpinTaken(run);
            run.Now = run.Now.Date.AddDays(1).AddSeconds(-0.5);
            run.Services.Ads.Delay = 3;
            run.Tap(wheel.rollBtn);
            if (freeSpinTurns)
            {
                run.WaitUntil(() => wheel.BtnFree.Active);
                run.Tap(wheel.rollBtn);
            }
            else
            {
                run.Tap(wheel.closeBtn);
            }

            run.WaitUntil(() => Data.RewardTimes == 1);
            run.Wait(8);
            if (freeSpinTurns)
                run.Tap(wheel.rewardBtn);
            run.Wait(2);
        });

        AssertClean(report, settled: freeSpinTurns ? 2 : 1);
    }

    /// <summary>The win closes every pop-up over the board, and may do so in the frame that an offer was taken.</summary>
    [Fact]
    public void The_books_accept_an_offer_whose_window_closes_in_the_frame_that_it_opens()
    {
        var report = Follow(run =>
        {
            StartLevel(run);
            var shop = GameEntry.UI.OpenPanel<ShopPanel>()!;
            run.Wait(1);
            shop.buyBtns[0].Clicked += () => GameEntry.UI.Dismiss(shop);
            run.Tap(shop.buyBtns[0]);
            Assert.False(GameEntry.UI.IsOpen<ShopPanel>());
            run.Wait(2);
        });

        AssertClean(report, settled: 4);
    }

    /// <summary>
    /// The new day's free claim lands in the frame that the old day's late advertisement answers, whether or not the old
    /// day's free reward had been taken: each pays as it does in a frame of its own.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_books_accept_a_late_sign_in_advertisement_that_answers_in_the_frame_of_the_new_days_free_claim(
        bool claimedBeforeMidnight)
    {
        var report = Follow(run =>
        {
            run.StartQuietHome(level: 5);
            var daily = GameEntry.UI.OpenPanel<DailyPanel>()!;
            run.Wait(1);
            if (claimedBeforeMidnight)
            {
                daily = ClaimFreeAndReopen(run, daily);
            }

            var day = Data.DailyUpdateDay;
            run.Now = run.Now.Date.AddDays(1).AddSeconds(-0.5);
            run.Services.Ads.Delay = 3;
            run.Tap(daily.claimADBtn);

            // The new day's button is pressed once midnight has reset the day, and released in the frame of the answer.
            run.Step(90);
            Assert.NotEqual(day, Data.DailyUpdateDay);
            run.Press(GameRun.ScreenPosition(daily.claimBtn.Node));
            run.Step(89);
            Assert.Equal((0, 0), (Data.RewardTimes, Data.IsSigned));
            run.Release();
            Assert.Equal((1, -1), (Data.RewardTimes, Data.IsSigned));
            run.Wait(1.3f);
            run.Tap(daily.receiveRewardBtn);
            run.Wait(3);
        });

        AssertClean(report, settled: 3);
    }

    /// <summary>
    /// Asked for in the frame that midnight resets the sign-in, the advertisement was asked for the day that has just
    /// ended, and pays that day when it answers.
    /// </summary>
    [Fact]
    public void The_books_accept_a_sign_in_advertisement_asked_for_in_the_frame_that_midnight_resets_the_day()
    {
        var report = Follow(run =>
        {
            run.StartQuietHome(level: 5);
            var daily = GameEntry.UI.OpenPanel<DailyPanel>()!;
            run.Wait(1);

            // The home screen looks at the clock once a second: the tap is released in the frame that it next does.
            var clock = WatchTheHomeClock(run);
            int interval = clock.Interval;
            var day = Data.DailyUpdateDay;
            run.Now = run.Now.Date.AddDays(1).AddSeconds(-0.5);
            run.Services.Ads.Delay = 3;
            run.Press(GameRun.ScreenPosition(daily.claimADBtn.Node));
            run.Step(interval - 2);
            Assert.Equal(day, Data.DailyUpdateDay);
            run.Release();
            Assert.NotEqual(day, Data.DailyUpdateDay);

            run.WaitUntil(() => Data.RewardTimes == 1);
            run.Wait(1.3f);
            run.PressBack();
            run.Wait(3);
        });

        AssertClean(report, settled: 2);
    }

    /// <summary>
    /// Midnight counts the day whose free reward was taken, once: a reset that counts a day more skips the next day's
    /// reward, and the sign-in then pays the day after it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_books_catch_a_daily_reset_that_skips_a_day_of_the_sign_in(bool planted)
    {
        var report = Follow(run =>
        {
            run.StartQuietHome(level: 8);
            var daily = GameEntry.UI.OpenPanel<DailyPanel>()!;
            run.Wait(1);
            daily = ClaimFreeAndReopen(run, daily);
            var day = Data.DailyUpdateDay;
            if (planted)
            {
                Home.Instance!.TimeUpdate += () =>
                {
                    if (Data.DailyUpdateDay != day)
                        (day, Data.SignDay) = (Data.DailyUpdateDay, Data.SignDay + 1);
                };
            }

            run.Now = run.Now.Date.AddDays(1).AddSeconds(-0.5);
            run.Wait(2);
            Assert.Equal(planted ? 2 : 1, Data.SignDay);
            run.Tap(daily.claimBtn);
            run.Wait(1.3f);
            run.Tap(daily.receiveRewardBtn);
            run.Wait(2);
        });

        AssertCaught(planted, "The daily reset", report, settledWhenSound: 2);
    }

    /// <summary>
    /// A clock put back into the month before finds the calendar's days of that month as they were, which opens no chest
    /// again; days added there without their chest are still caught.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_books_catch_days_added_without_their_chest_in_a_month_that_a_clock_put_back_returns_to(bool planted)
    {
        var report = Follow(run =>
        {
            run.Now = new DateTime(2026, 8, 1, 10, 0, 0);
            bool[][] months = [new bool[ChallengeCalendar.Cells], new bool[ChallengeCalendar.Cells], new bool[ChallengeCalendar.Cells]];
            for (var day = 1; day <= 7; day++)
                months[1][ChallengeCalendar.CellOf(new DateTime(2026, 7, day))] = true;
            (run.Store["ChallengeMonthData"], run.Store["MonthDate"]) = (
                Newtonsoft.Json.JsonConvert.SerializeObject(months),
                """["2026-08-01T00:00:00","2026-07-01T00:00:00","2026-06-01T00:00:00"]""");
            run.StartQuietHome(level: 30);
            run.Now = new DateTime(2026, 7, 17, 10, 0, 0);
            GameEntry.UI.OpenPanel<ChallengePanel>();
            run.Wait(2);
            Assert.Equal(7, ChallengeCalendar.DaysDone(0));
            if (planted)
            {
                var kept = Data.ChallengeMonthData!;
                for (var day = 8; day <= 14; day++)
                    kept[0][ChallengeCalendar.CellOf(new DateTime(2026, 7, day))] = true;
                Data.ChallengeMonthData = kept;
            }

            run.Wait(1);
        });

        AssertCaught(planted, NeverPaid, report, settledWhenSound: 0);
    }

    /// <summary>
    /// The new day's free spin is tapped in the frame that a spin paid for before midnight answers: the wheel turns for the
    /// free one and the paid one pays at once.
    /// </summary>
    [Fact]
    public void The_books_accept_a_late_paid_spin_that_answers_in_the_frame_of_the_new_days_free_spin()
    {
        var report = Follow(run =>
        {
            var wheel = OpenTheWheelWithTodaysFreeSpinTaken(run);
            run.Now = run.Now.Date.AddDays(1).AddSeconds(-0.5);
            run.Services.Ads.Delay = 3;
            run.Tap(wheel.rollBtn);

            run.Press(GameRun.ScreenPosition(wheel.rollBtn.Node));
            run.Step(179);
            Assert.True(wheel.BtnFree.Active);
            Assert.Equal((0, 0), (Data.RewardTimes, Data.RollNum));
            run.Release();
            Assert.Equal((1, 1), (Data.RewardTimes, Data.RollNum));
            run.Wait(8);
            run.Tap(wheel.rewardBtn);
            run.Wait(2);
        });

        AssertClean(report, settled: 2);
    }

    /// <summary>
    /// A spin paid for on a wheel that has since closed answers in the frame that midnight clears the day's count of spins:
    /// it is counted, then cleared, and pays at once.
    /// </summary>
    [Fact]
    public void The_books_accept_a_paid_spin_that_answers_in_the_frame_that_midnight_clears_the_count()
    {
        var report = Follow(run =>
        {
            var wheel = OpenTheWheelWithTodaysFreeSpinTaken(run);

            // The home screen looks at the clock once a second; the answer comes 181 frames after the request.
            var clock = WatchTheHomeClock(run);
            int interval = clock.Interval;
            run.WaitUntil(() => (clock.Frame + 1 + 181 - clock.Ticks[1]) % interval == 0);
            run.Services.Ads.Delay = 3;
            run.Tap(wheel.rollBtn);
            int answer = clock.Frame + 181;
            run.Tap(wheel.closeBtn);
            run.WaitUntil(() => clock.Frame == answer - interval + 1);
            run.Now = run.Now.Date.AddDays(1).AddSeconds(-0.5);
            run.WaitUntil(() => clock.Frame == answer - 1);
            Assert.Equal((0, 1), (Data.RewardTimes, Data.RollNum));
            run.Step();
            Assert.Equal((1, 0), (Data.RewardTimes, Data.RollNum));
            run.Wait(2);
        });

        AssertClean(report, settled: 1);
    }

    /// <summary>
    /// The free spin is tapped in the frame that the home screen first sees midnight: the old day's spin is counted, the
    /// new day clears the count, and the wheel turns for it.
    /// </summary>
    [Fact]
    public void The_books_accept_a_free_spin_tapped_in_the_frame_that_midnight_clears_its_count()
    {
        var report = Follow(run =>
        {
            (run.Store["RollNum"], run.Store["DailyUpdateDay"]) =
                (0, run.Now.Date.AddDays(1).ToString(CultureInfo.InvariantCulture));
            run.StartQuietHome(level: 5);
            var wheel = GameEntry.UI.OpenPanel<RollPanel>()!;
            run.Wait(1);
            var clock = WatchTheHomeClock(run);
            int interval = clock.Interval;

            run.Press(GameRun.ScreenPosition(wheel.rollBtn.Node));
            run.WaitUntil(() => (clock.Frame - clock.Ticks[1]) % interval == 0);
            run.Now = run.Now.Date.AddDays(1);
            run.Release();
            Assert.Equal(0, Data.RollNum);
            Assert.False(wheel.CanClose);
            run.Wait(8);
            run.Tap(wheel.rewardBtn);
            run.Wait(2);
        });

        AssertClean(report, settled: 1);
    }

    /// <summary>
    /// The calendar asks without a tag of its own, and the wheel's is left over from its spin; a second tap on the
    /// calendar's advertisement lands as the first answer closes it.
    /// </summary>
    [Fact]
    public void The_books_take_no_request_of_the_calendar_for_a_spin_of_the_wheel()
    {
        var report = Follow(run =>
        {
            OpenTheCalendarWithADayMissed(run);
            run.StartQuietHome(level: 22);
            var wheel = GameEntry.UI.OpenPanel<RollPanel>()!;
            run.Wait(1);
            run.Tap(wheel.rollBtn);
            run.Wait(8);
            run.Tap(wheel.rewardBtn);
            run.Wait(2);
            Assert.Equal(RewardADType.roll, GameEntry.SDK.RewardType);

            AskTwiceForTheMissedDay(run);
            run.Wait(2);
        });

        Assert.True(report.Fault is null, report.Account);
    }

    /// <summary>
    /// A plain claim leaves the win's tag behind, with the rest of its multiple owed to a late answer. On the home screen,
    /// busy as the first answer of the calendar starts the paid day, a second tap asks again as the calendar closes.
    /// </summary>
    [Fact]
    public void The_books_take_no_request_of_the_calendar_for_the_rest_of_a_multiplied_win()
    {
        var report = Follow(run =>
        {
            OpenTheCalendarWithADayMissed(run);
            run.Store["LevelIndex"] = 22;
            run.StartBare().Wait(1);
            var win = GameEntry.UI.OpenPanel<GameWinPanel>()!;
            run.Services.Ads.Condition = ServiceCondition.Empty;
            run.WaitUntil(() => win.adBtn.Active && win.adBtn.LocalScale.X > 0.5f);
            run.Tap(win.adBtn);
            run.Wait(1);
            run.PressBack();
            run.Wait(1);
            run.Services.Ads.Condition = ServiceCondition.Working;
            run.WaitUntil(() => win.normalBtn.Active && win.normalBtn.LocalScale.X > 0.5f);
            run.Tap(win.normalBtn);
            run.WaitUntil(() => Home.Instance.OrNull() is not null);
            run.Wait(4);
            while (GameEntry.UI.TopPopUp is not null)
            {
                run.PressBack();
                run.Wait(2);
            }

            Assert.Equal((RewardADType.multiple, true), (GameEntry.SDK.RewardType, Home.WinFromGame));
            Home.Instance!.moveImageNum++;
            AskTwiceForTheMissedDay(run);
            run.Wait(1);
            Home.Instance!.moveImageNum--;
            run.WaitFor<GameManager>();
            run.Wait(2);
        });

        Assert.True(report.Fault is null, report.Account);
    }

    /// <summary>Starts a level with every booster unlocked, from a save that already says so.</summary>
    private static void StartLevel(GameRun run)
    {
        const int Level = 30;
        (run.Store["routeProcess"], run.Store["routeIndex"]) = (Level, PropItem.itemUnlockLevels.Length);
        LevelPlayer.Start(run, Level);
    }

    /// <summary>Opens the wheel on the home screen, from a save in which today's free spin has been taken.</summary>
    private static RollPanel OpenTheWheelWithTodaysFreeSpinTaken(GameRun run)
    {
        (run.Store["RollNum"], run.Store["DailyUpdateDay"]) =
            (1, run.Now.Date.AddDays(1).ToString(CultureInfo.InvariantCulture));
        run.StartQuietHome(level: 5);
        Assert.Equal(1, Data.RollNum);
        var wheel = GameEntry.UI.OpenPanel<RollPanel>()!;
        run.Wait(1);
        return wheel;
    }

    private static DailyPanel ClaimFreeAndReopen(GameRun run, DailyPanel daily)
    {
        run.Tap(daily.claimBtn);
        run.Wait(1.3f);
        run.Tap(daily.receiveRewardBtn);
        run.Wait(2);
        daily = GameEntry.UI.OpenPanel<DailyPanel>()!;
        run.Wait(1);
        return daily;
    }

    /// <summary>The frames at which the home screen looks at the clock, which it does once a second.</summary>
    private static HomeClock WatchTheHomeClock(GameRun run)
    {
        var clock = new HomeClock();
        run.Stepped += () => clock.Frame++;
        Home.Instance!.TimeUpdate += () => clock.Ticks.Add(clock.Frame);
        run.WaitUntil(() => clock.Ticks.Count == 2);
        return clock;
    }

    /// <summary>A save in which the calendar is open to play, with a day of last month missed.</summary>
    private static void OpenTheCalendarWithADayMissed(GameRun run) =>
        (run.Store["TestChallenge"], run.Store["OpenChallenge"], run.Store["ChallengeMonthData"]) =
            (true, true, "[[true],[],[]]");

    /// <summary>Chooses the missed day, and taps its advertisement again in the frame that the first one answers.</summary>
    private static void AskTwiceForTheMissedDay(GameRun run)
    {
        var calendar = GameEntry.UI.OpenPanel<ChallengePanel>()!;
        run.Wait(1.5f);
        run.Tap(calendar.lastBtn);
        run.Wait(1);
        run.Tap(calendar.preMon.Child(ChallengeCalendar.CellOf(new DateTime(2026, 2, 10))));
        run.Wait(1);
        run.Services.Ads.Delay = 0.5f;
        run.Tap(calendar.adBtn);
        run.Press(GameRun.ScreenPosition(calendar.adBtn.Node));
        run.Step(29);
        run.Release();
        run.WaitUntil(() => Data.RewardTimes == 2);
    }

    /// <summary>
    /// A free box won on the ladder in the ten minutes before the clocks go forward lasts ten minutes, though its end reads an hour
    /// and ten minutes later on the clock's face.
    /// </summary>
    [Fact]
    public void The_books_count_a_free_box_taken_as_the_clocks_go_forward()
    {
        using var zone = TimeZone.In("Europe/Berlin");
        var report = Follow(run =>
        {
            run.Now = new DateTime(2026, 3, 29, 1, 55, 0);
            run.StartQuietHome(level: 20);
            Data.CurTaskLevel = new TaskInfo(1, 2, false);
            run.Wait(1);
            Data.IsGetRainbowScrew = true;
            SceneChangePanel.ChangeTo(SceneChangePanel.HomeScene);
            run.WaitUntil(() => Data.FreeBoxTime > run.Now);
            run.Wait(2);
        });

        AssertClean(report, settled: 1);
    }

    private static SoakReport Follow(Action<GameRun> script)
    {
        var run = new GameRun();
        return new Soak(run).Follow(() => script(run));
    }

    /// <param name="settled">What the flow pays, entry by entry.</param>
    private static void AssertClean(SoakReport report, int settled)
    {
        Assert.True(report.Fault is null, report.Account);
        Assert.Equal(settled, report.EntriesSettled);
    }

    /// <param name="settledWhenSound">What the flow pays without the fault, entry by entry.</param>
    private static void AssertCaught(bool planted, string fault, SoakReport report, int settledWhenSound)
    {
        if (!planted)
        {
            AssertClean(report, settledWhenSound);
            return;
        }

        bool caught = report.Fault == FaultKind.Reward && report.Account.StartsWith(fault, StringComparison.Ordinal);
        Assert.True(caught, report.Account);
    }

    private sealed class HomeClock
    {
        public int Frame { get; set; }

        public List<int> Ticks { get; } = [];

        public int Interval => Ticks[1] - Ticks[0];
    }
}
