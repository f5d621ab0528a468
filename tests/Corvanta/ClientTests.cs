/*
 * Drives the client through a fake bridge and checks its start-up timing, thread races, failures
 * and answers before it is ready. Each test calls Initialize, directly or through StartLoaded,
 * which records every bridge call in a queue and notes the game time at which the client reports
 * ready. Tests then step frames or drain the service threads, and judge the client by the recorded
 * calls and its answers.
 */
using System.Collections.Concurrent;
using Brelvanto.Desktop;
using Brelvanto.Scenes;
using Corvanta;

namespace Brelvanto.Tests;

/// <summary>The SDK client alone, against the stand-in and its real threads.</summary>
public sealed class ClientTests : IDisposable
{
    private readonly GameRun run = new GameRun().StartEmpty();
    /// <summary>
    /// A concurrent queue, since bridge calls can arrive from the SDK's threads as well as the
    /// test's.
    /// </summary>
    private readonly ConcurrentQueue<NativeCall> calls = [];
    private readonly Component host = new Node("Host").Add<AdHandler>();
    private CorvantaClient client = null!;
    /// <summary>
    /// Stays null until the client's ready callback has run.
    /// </summary>
    private float? readyAt;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Without an update time the objects are expected at once; with one, creation waits for the
    /// notice. A silent service costs three seconds at each wait, so the last row creates at 3 and
    /// is ready at 6.
    /// </summary>
    [Theory]
    [InlineData(ServiceCondition.Working, null, 0, 0)]
    [InlineData(ServiceCondition.Silent, null, 0, 3)]
    [InlineData(ServiceCondition.Working, 1f, 1, 1)]
    [InlineData(ServiceCondition.Repeating, 1f, 1, 1)]
    [InlineData(ServiceCondition.Silent, 1f, 3, 6)]
    public void Start_up_ends_when_the_sdk_is_ready_or_waiting_is_given_up(
        ServiceCondition condition, float? updateAfter, float created, float ready)
    {
        run.Services.Ads.Condition = condition;
        run.Services.Ads.ConfigUpdateAfter = updateAfter;
        Initialize(run.Services);

        run.WaitUntil(() => Count("onCreate") > 0);
        Assert.Equal(created, Time.Now, 0.1f);
        // Runs past the latest expected time, 6 s, which also gives a repeated notice the chance
        // to create the objects twice.
        run.Wait(7);

        Assert.Equal(ready, readyAt!.Value, 0.1f);
        Assert.Equal(1, Count("onCreate"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Threads_racing_to_create_the_objects_create_them_once(bool noticeFirst)
    {
        using var services = new LocalServices(new AdCards());
        Initialize(services);
        // Takes the listener from the recorded call, so the test can raise the notice when it
        // chooses.
        var notice = (NativeProxy)calls.Last(call => call.Method == "setOnConfigCenterUpdateListener").Arguments[0]!;
        var mainThread = Environment.CurrentManagedThreadId;
        var entered = 0;
        void CountEntries(LogLevel level, string line)
        {
            if (line == "Enter initialAdManager")
                Interlocked.Increment(ref entered);
        }

        Log.Written += CountEntries;

        // The thread chosen first is held until the other has made its own choice: the main thread's time-out, in the
        // frame, and the configuration notice on the SDK's thread.
        using var held = new ManualResetEventSlim();
        using var noticed = new ManualResetEventSlim();
        using var stepped = new ManualResetEventSlim();
        var chosen = 0;
        client.CreatorChosen = () =>
        {
            // Only the first thread to arrive is held; the second gets 2 here and passes straight
            // through.
            if (Interlocked.Increment(ref chosen) > 1)
                return;
            held.Set();
            // With the notice first, its thread waits here until the main thread has finished its
            // step.
            if (Environment.CurrentManagedThreadId != mainThread)
            {
                stepped.Wait(5000);
                return;
            }

            // With the main thread first, the notice is posted from inside its frame and runs to
            // its end before the frame goes on.
            PostNotice();
            noticed.Wait(5000);
        };
        if (noticeFirst)
        {
            PostNotice();
            // The step must not begin until the notice's thread has made its choice, or the order
            // under test would be left to chance.
            Assert.True(held.Wait(5000));
        }

        run.Step();
        stepped.Set();
        Assert.True(noticed.Wait(5000));
        services.Threads.Callbacks.Drain();
        services.Threads.Ui.Drain();
        Log.Written -= CountEntries;

        // Both threads entered the creating method, yet only one set of objects came of it.
        Assert.Equal((2, 1), (entered, Count("onCreate")));

        void PostNotice() => services.Threads.Callbacks.Post(() =>
        {
            notice.Invoke("onConfigCenterUpdated");
            noticed.Set();
        });
    }

    [Fact]
    public void A_call_that_raises_on_the_ui_thread_answers_not_available()
    {
        StartLoaded();
        // Shows that the video was available, so the later false answers come from the failure.
        Assert.True(client.IsRewardLoaded());
        run.ExpectedErrors.Add("out of order");
        run.Services.Ads.Condition = ServiceCondition.Failing;

        Assert.False(client.IsRewardLoaded());
        bool? shown = null;
        host.StartRoutine(client.ShowRewardAdCo(answer => shown = answer));
        run.WaitUntil(() => shown == false, within: 1);
        // One line for the direct query and one for the routine.
        Assert.Equal(2, run.Lines.Count(line => line.Contains("out of order")));
    }

    [Fact]
    public void Polling_lets_the_frames_go_on_while_the_ui_thread_is_busy()
    {
        using var services = new LocalServices(new AdCards());
        Initialize(services);
        run.WaitUntil(() => readyAt is not null);
        using var busy = new ManualResetEventSlim();
        // Occupies the UI thread, for five seconds at most, so the query behind it cannot be
        // answered yet.
        services.Threads.Ui.Post(() => busy.Wait(5000));

        bool? loaded = null;
        host.StartRoutine(client.IsRewardLoadedCo(answer => loaded = answer));
        run.Step(10);
        // Ten frames have passed with no answer, so the routine yields instead of blocking.
        Assert.Null(loaded);

        busy.Set();
        services.Threads.Ui.Drain();
        run.Step();
        // No video was loaded, so the answer is false; a null would fail here too.
        Assert.False(loaded);
    }

    [Fact]
    public void Before_the_objects_exist_everything_is_unavailable_without_asking_the_sdk()
    {
        // Holds creation back for two seconds, longer than this test runs.
        run.Services.Ads.ConfigUpdateAfter = 2;
        Initialize(run.Services);
        // Drops the calls made by initialization, so the final check sees only those the queries
        // cause.
        calls.Clear();
        var answers = new List<bool> { client.IsBannerLoaded(), client.ShowInterstitial(0), client.ShowRewardAd() };

        host.StartRoutine(client.ShowRewardAdCo(answers.Add));
        host.StartRoutine(client.IsInterstitialLoadedCo(0, answers.Add));
        host.StartRoutine(client.IsBannerLoadedCo(answers.Add));
        // Three direct answers and two from routines that answer as they start; the sixth needs
        // the frame below.
        Assert.Equal(5, answers.Count);
        run.Step();

        Assert.Equal(new bool[6], answers);
        Assert.Empty(calls);
    }

    [Fact]
    public void The_operations_that_the_game_does_not_use_keep_to_the_contract()
    {
        // Set before the client is built and initialized, so that both kinds of ad are on from the
        // start.
        CorvantaClient.USEOPEN = CorvantaClient.USENATIVE = true;
        StartLoaded();
        client.LoadOpenAd();
        client.LoadNativeAd();
        run.Step();

        Assert.True(client.IsNativeAdLoaded() && client.IsOpenAdLoaded(0) && client.ShowOpenAd(0));
        Assert.Equal(client.getSuggestBannerAdHeight(), client.getCurrentSuggestBannerAdHeight());
        client.ReloadNativeAd(client.GetValidNativeAd());
        client.SetBannerVisibility(false, autopause: true);
        client.UpdateOrientation(1);
        ZuEventReporter.LogEvent("won", new Dictionary<string, object?>
        {
            ["level"] = 3,
            ["at"] = BannerPosition.Top,
            ["by"] = null,
        });
        client.CleanUp();

        Assert.Equal(1, Count("reload"));
        // A number is passed as a boxed Java integer, an enum by its name and null as null.
        Assert.Equal(["java.lang.Integer 3", "Top", null],
            calls.Where(call => call.Method == "put").Select(call => call.Arguments[1]?.ToString()));
        Assert.Equal(["onPause", "onStop", "onDestroy"], calls.TakeLast(3).Select(call => call.Method));
    }

    private int Count(string method) => calls.Count(call => call.Method == method);

    private void Initialize(LocalServices services)
    {
        // Removing a handler that isn't attached does nothing, so this keeps a repeated call on
        // one bridge from recording everything twice.
        services.Bridge.Calling -= calls.Enqueue;
        services.Bridge.Calling += calls.Enqueue;
        client = new CorvantaClient(services.Bridge, "publisher.example", []) { localConfigCreator = new LocalConfigCreator() };
        client.initialize(host, () => readyAt = Time.Now);
    }

    private void StartLoaded()
    {
        Initialize(run.Services);
        run.WaitUntil(() => readyAt is not null);
        client.LoadRewardVideo();
        run.Step();
    }
}
