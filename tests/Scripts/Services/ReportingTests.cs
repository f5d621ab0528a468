/*
 * Exercises what the game reports and how it reads the answers of its services: analytics events,
 * win tokens, the install's network, remote flags, vibration and the country. Conditions are
 * mostly set on Services before Start, and results are read through Events, Sdk or the calls seen
 * by Services.Bridge. Work that ends asynchronously is begun inside a frame with MainLoop.Post and
 * awaited with Run.WaitUntil, so that frames keep running meanwhile. HeldAttribution lets a test
 * choose the moment of each attribution answer.
 */
using Brelvanto.Desktop;
using Newtonsoft.Json.Linq;

namespace Brelvanto.Tests;

public sealed class ReportingTests : ServicesTest
{
    [Fact]
    public void Early_events_leave_one_a_second_in_order_and_later_ones_overtake_them()
    {
        // The late start of analytics, together with a settle of 0, lets the three events be
        // reported before any can leave, so they have to queue.
        Services.Analytics.Delay = 1.5f;
        Start(settle: 0);
        Sdk.ReportAnalytics("first", "type", "1");
        // An empty value drops the parameter as well: the event arrives as plain "second", not as
        // "second type=".
        Sdk.ReportAnalytics("second", "type", "");
        Sdk.ReportAnalytics("third");

        // Counted from the moment "first" leaves, "second" follows after about 1 second and
        // "third" after about 2. The look at 1.5 seconds therefore finds "late", which did not
        // queue, between the first two, and the look at 2.5 finds "third" at the end.
        Run.WaitUntil(Events.Any);
        Sdk.ReportAnalytics("late");
        Run.Wait(1.5f);
        Assert.Equal(["first type=1", "late", "second"], Events);
        Run.Wait(1);
        Assert.Equal("third", Events.Last());
    }

    [Theory]
    [InlineData(ServiceCondition.Silent)]
    [InlineData(ServiceCondition.Empty)]
    [InlineData(ServiceCondition.Failing)]
    public void Without_analytics_events_wait_and_advertisements_still_work(ServiceCondition condition)
    {
        Run.ExpectedErrors.Add("analytics client cannot start");
        Services.Analytics.Condition = condition;
        Services.Attribution.Network = "tapjoy";
        Start();
        Sdk.ReportAnalytics("held");
        // Queued events leave one a second, so after three seconds an empty list means that the
        // event is held, not merely slow.
        Run.Wait(3);

        Assert.Empty(Events);
        Assert.False(Sdk.IsOfferWallUser());
        Assert.True(Sdk.IsRewardLoaded());
    }

    /// <summary>
    /// The level is the one already raised by the win. At 4 only the token of the win is sent; at 5
    /// a milestone token follows it, in that order.
    /// </summary>
    [Theory]
    [InlineData(4, "ruc5ox")]
    [InlineData(5, "ruc5ox r5wnaz")]
    public void A_win_is_tracked_and_a_milestone_on_top_of_it(int levelAfterWin, string tokens)
    {
        Start();
        GameEntry.Data.LevelIndex = levelAfterWin;
        Sdk.ReportAttribution();

        Assert.Equal(tokens.Split(' '), Events);
    }

    /// <summary>
    /// A flag that is set and fetched turns a Tapjoy user into an ordinary one. When the fetch
    /// brings nothing or fails, the same flag has no effect and the network decides; a missing
    /// network counts as no offer wall user.
    /// </summary>
    [Theory]
    [InlineData("Organic", false, ServiceCondition.Working, false)]
    [InlineData(null, false, ServiceCondition.Working, false)]
    [InlineData("Tapjoy", false, ServiceCondition.Working, true)]
    [InlineData("Tapjoy", true, ServiceCondition.Working, false)]
    [InlineData("Tapjoy", true, ServiceCondition.Empty, true)]
    [InlineData("Tapjoy", true, ServiceCondition.Failing, true)]
    public void The_network_makes_an_offer_wall_user_unless_a_fetched_flag_overrides_it(
        string? network, bool flag, ServiceCondition remote, bool offerWall)
    {
        Run.ExpectedErrors.AddRange(["FetchComplete was unsuccessful", "out of order"]);
        Services.Attribution.Network = network;
        Services.RemoteConfig.Flags["fromIAAAD"] = flag;
        Services.RemoteConfig.Condition = remote;
        Start();

        Assert.Equal(offerWall, Sdk.IsOfferWallUser());
    }

    /// <summary>The attribution service tells of the install a second time, after the flags have been fetched.</summary>
    [Theory]
    [InlineData("Tapjoy")]
    [InlineData("Organic")]
    public void A_later_attribution_answer_does_not_undo_a_fetched_flag(string firstNetwork)
    {
        Services.RemoteConfig.Flags["fromIAPAD"] = true;
        Start();
        // A second status is built on the held client but shares the remote flags, so that the
        // order is fixed: first answer, flags applied, second answer.
        var attribution = new HeldAttribution();
        var status = new AttributionStatus(attribution, Services.RemoteConfig);
        Task? started = null;
        MainLoop.Post(() => started = status.intitializeAsync());
        // Tell needs the callback that RequestAttribution stores, so the test waits until it is
        // there.
        Run.WaitUntil(() => attribution.Answer is not null);
        attribution.Tell(firstNetwork);
        Run.WaitUntil(() => started!.IsCompleted);
        Assert.Equal("Google Ads", status.getPlatform());

        // Taken at its word, this answer would make the player an offer wall user, whichever
        // network was told first.
        attribution.Tell("Tapjoy");

        Assert.Equal(("Google Ads", false), (status.getPlatform(), status.isOfferWallUser()));
    }

    [Fact]
    public void A_fetch_that_fails_after_a_good_one_reads_as_failed()
    {
        Start();
        // Success is confirmed first, so that the failure read at the end can only come from the
        // second fetch.
        Assert.Equal(FetchStatus.Success, Services.RemoteConfig.LastFetchStatus);

        Services.RemoteConfig.Condition = ServiceCondition.Failing;

        // Begun inside a frame as the game begins it, so that the fetch ends on the main loop with the frames that wait
        // for it; begun here, it would end on the test runner's own threads, whenever they get their turn.
        Task? fetch = null;
        MainLoop.Post(() => fetch = Services.RemoteConfig.FetchAsync(TimeSpan.Zero));
        // A faulted task counts as completed too, so this wait ends on failure and does not throw;
        // the fault is checked afterwards.
        Run.WaitUntil(() => fetch is { IsCompleted: true });

        Assert.True(fetch!.IsFaulted);
        Assert.Equal(FetchStatus.Failure, Services.RemoteConfig.LastFetchStatus);
    }

    /// <summary>The refusal buzz is a pattern played once: a repeat index of 0 would buzz until cancelled.</summary>
    [Theory]
    [InlineData(0, "", "")]
    [InlineData(25, "vibrate(30)", "vibrate(0 50 50 50,-1)")]
    [InlineData(26, "createOneShot(30,-1) vibrate(effect)", "createWaveform(0 50 50 50,-1) vibrate(effect)")]
    public void Vibration_follows_the_setting_and_the_api_level(int apiLevel, string expected, string nope)
    {
        // Level 0 stands for a phone without a vibrator. At 25 the duration or pattern goes
        // straight to vibrate, while from 26 an effect is created first and then passed to it.
        Services.Bridge.ApiLevel = apiLevel;
        Start();
        var calls = new List<string>();
        Services.Bridge.Calling += call =>
        {
            // A pattern is an array, which would print as its type name, so its numbers are joined
            // by spaces: "0 50 50 50".
            var arguments = call.Arguments.Select(value => value is long[] pattern ? string.Join(' ', pattern) : value);
            calls.Add($"{call.Method}({string.Join(',', arguments)})");
        };

        GameEntry.Data.IsVibrate = true;
        Sdk.CallVibrate(30);
        GameEntry.Data.IsVibrate = false;
        // With the setting off this makes no call, which is why no 60 appears in the expected
        // text.
        Sdk.CallVibrate(60);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(apiLevel > 0, Vibration.HasVibrator());
        calls.Clear();
        // The setting is still off, yet the refusal buzz is expected: Vibration does not look at
        // the setting itself, whereas Sdk.CallVibrate does.
        Vibration.VibrateNope();
        Assert.Equal(nope, string.Join(' ', calls));
    }

    /// <summary>A phone may refuse its vibrator, for want of a permission say: that costs the buzz, never the move.</summary>
    [Theory]
    [InlineData("getSystemService")]
    [InlineData("vibrate")]
    public void A_vibrator_that_the_phone_refuses_leaves_the_level_winnable(string refused)
    {
        Run.ExpectedErrors.Add($"refuses {refused}");
        Services.Bridge.ApiLevel = 26;
        int refusals = 0;
        Services.Bridge.Calling += call =>
        {
            // The vibrator is the target of vibrate but an argument of getSystemService, so both
            // places are checked. Requests for other system services pass untouched.
            if (call.Method == refused && (call.Target == "vibrator" || call.Arguments.Contains("vibrator")))
            {
                refusals++;
                throw Services.Bridge.Refuse(call.Target, call.Method, "the game may not vibrate");
            }
        };

        var win = LevelPlayer.Start(Run, level: 12).Win();

        Assert.True(win.Exists());
        // Without this the test would also pass if the level never tried to vibrate.
        Assert.NotEqual(0, refusals);
    }

    [Theory]
    [InlineData("DE", "de")]
    [InlineData("", "unknown")]
    public void The_network_country_is_lower_case_or_unknown(string reported, string country)
    {
        Services.Phone.NetworkCountry = reported;
        Start();

        Assert.Equal(country, Strategy.country);
    }

    [Fact]
    public void The_local_configuration_lists_two_units_for_each_format()
    {
        var formats = (JObject)JObject.Parse(new LocalConfigCreator().CreateLocalConfig())["ad"]!;

        Assert.Equal(["banner", "inter", "_rewarded"], formats.Properties().Select(format => format.Name));
        Assert.All(formats.Properties(), format => Assert.Equal(2, format.Value.SelectTokens("ad[*].id").Count()));
        // Three formats of two units make six ids, and all six must differ, so no unit is shared
        // between formats.
        Assert.Equal(6, formats.SelectTokens("*.ad[*].id").Values<string>().Distinct().Count());
    }

    /// <summary>An attribution service that answers when the test says, on a thread of its own.</summary>
    private sealed class HeldAttribution : IAttributionClient
    {
        public Action<Attribution?>? Answer { get; private set; }

        public void Track(string token)
        {
        }

        public void RequestAttribution(Action<Attribution?> answered) => Answer = answered;

        /// <summary>
        /// The callback runs on a pool thread, but Wait holds the caller until it has returned, so
        /// a test may check the result at once. Called before RequestAttribution, it throws,
        /// because Answer is still null.
        /// </summary>
        public void Tell(string network) => Task.Run(() => Answer!(new Attribution(network, "Spring"))).Wait();
    }
}
