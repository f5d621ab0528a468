using System.Runtime.ExceptionServices;
using Brelvanto.Desktop;
using Corvanta;
using Newtonsoft.Json.Linq;

namespace Brelvanto.Tests;

/// <summary>The advertising SDK's stand-in holds the game to the SDK's call contract.</summary>
public sealed class AdSdkStandInTests : IDisposable
{
    /// <summary>
    /// Each case first makes the calls that the contract allows, as far as <see cref="Stage"/>, and then one that it does
    /// not allow.
    /// </summary>
    private static readonly Dictionary<string, (Stage Stage, Action<Sdk> Call)> Cases = new()
    {
        ["an unknown method"] = (Stage.None, sdk => sdk.Manager.Call("showEverything")),
        ["arguments of the wrong type"] = (Stage.None, sdk => sdk.Manager.Call("addTestDevices", 7)),
        ["a call of the UI thread made on the game thread"] = (Stage.Created, sdk => sdk.Manager.Call("showReward")),
        ["a call of the game thread made on a thread of its own"] =
            (Stage.None, sdk => sdk.OnThreadOfItsOwn(() => sdk.Manager.Call("getSuggestBannerAdHeight"))),
        ["a configuration that is not JSON"] = (Stage.None, sdk => sdk.Initialize("ad: banner, inter")),
        ["an empty configuration"] = (Stage.None, sdk => sdk.Initialize("{}")),
        ["a configuration without the rewarded waterfall"] =
            (Stage.None, sdk => sdk.Initialize(Config(ad => ad.Remove("_rewarded")))),
        ["a configuration with a mediation unit of the wrong form"] =
            (Stage.None, sdk => sdk.Initialize(Config(ad => ad["inter"]!["ad"]![0]!["id"] = "A2"))),
        ["a configuration that tries the ad network before the mediation platform"] =
            (Stage.None, sdk => sdk.Initialize(Config(ad => ad["banner"]!["ad"] = new JArray(ad["banner"]!["ad"]!.Reverse())))),
        ["an interstitial object under another key"] =
            (Stage.Created, sdk => sdk.OnUi(() => sdk.Manager.Call("getInterstitialAd", "interstitial"))),
        ["an app-open object under another key"] = (Stage.Created, sdk => sdk.OnUi(() => sdk.Manager.Call("getOpenAd", "inter"))),
        ["a native object under another key"] =
            (Stage.Created, sdk => sdk.OnUi(() => sdk.Manager.Call("getUniNativeAd", "Native"))),
        ["an interstitial shown under another key"] =
            (Stage.Created, sdk => sdk.OnUi(() => sdk.Manager.Call("showInterAd", "open", 0))),
        ["a banner view under another key"] = (Stage.Created, sdk => sdk.OnUi(() =>
            sdk.Bridge.Construct("com.utility.ad.view.BannerViewClient", "inter", sdk.Bridge.Activity, 2))),
        ["a banner size after initialize"] = (Stage.Initialized, sdk => sdk.Manager.Call("setPreferedBannerSize", 6)),
        ["a test device after initialize"] =
            (Stage.Initialized, sdk => sdk.Manager.Call("addTestDevices", "0000000000000000000000000000000A")),
        ["a second initialize"] = (Stage.Initialized, sdk => sdk.Initialize()),
        ["attribution forwarding before initialize"] = (Stage.None, sdk => sdk.Manager.Call("setAttributionForwarding", true)),
        ["attribution forwarding once the objects exist"] =
            (Stage.Created, sdk => sdk.Manager.Call("setAttributionForwarding", true)),
        ["onCreate before initialize"] = (Stage.None, sdk => sdk.OnUi(() => sdk.Manager.Call("onCreate", sdk.Bridge.Activity))),
        ["an interstitial object before onCreate"] =
            (Stage.Initialized, sdk => sdk.OnUi(() => sdk.Manager.Call("getInterstitialAd", "inter"))),
        ["a rewarded load before onCreate"] =
            (Stage.Initialized, sdk => sdk.OnUi(() => sdk.Manager.Call("loadRewardAd", new RewardVideoAdListener()))),
        ["onResume before onStart"] = (Stage.Created, sdk => sdk.OnUi(() => sdk.Manager.Call("onResume", sdk.Bridge.Activity))),
        ["an app-open unit left empty"] =
            (Stage.None, sdk => sdk.OnUi(() => sdk.Bridge.Construct("com.utility.ad.open.AppOpenAds", ""))),
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a stage that one case reached is
    /// not carried into the next through this field.
    /// </summary>
    private readonly GameRun run = new GameRun().StartEmpty();

    /// <summary>
    /// The order of the members matters: the test compares stages with &gt;=, so that Created takes
    /// in the steps of Initialized as well. A new stage belongs at the place where its step comes
    /// in the SDK's order.
    /// </summary>
    private enum Stage
    {
        None,
        Initialized,
        Created,
    }

    /// <summary>
    /// Only the names are handed to xUnit, which can show and tell apart cases by a text but not by
    /// a delegate. The test finds the call again under the name.
    /// </summary>
    public static TheoryData<string> Refusals => [.. Cases.Keys];

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_stand_in_refuses_and_logs_each_call_that_the_sdk_contract_does_not_allow(string refusal)
    {
        var (stage, call) = Cases[refusal];
        var sdk = new Sdk(run.Services);
        // These allowed calls stand outside Assert.Throws, so a refusal among them fails the test
        // and cannot pass for the one that is awaited.
        if (stage >= Stage.Initialized)
            sdk.Initialize();
        // This has to follow initialize and run on the UI thread; the table holds the same call
        // made too early as a case of its own.
        if (stage >= Stage.Created)
            sdk.OnUi(() => sdk.Manager.Call("onCreate", sdk.Bridge.Activity));
        run.ExpectedErrors.Add("refuses");

        var error = Assert.Throws<NativeCallException>(() => call(sdk));
        // Throwing is not enough: the same message must also have reached the log.
        Assert.Contains(run.Lines, line => line.Contains(error.Message));
    }

    /// <summary>The game's own configuration, changed within its "ad" member.</summary>
    private static string Config(Action<JObject> change)
    {
        // The configuration is created and parsed anew for each call, so a change made for one
        // case cannot show up in another.
        var config = JObject.Parse(new LocalConfigCreator().CreateLocalConfig());
        change((JObject)config["ad"]!);
        return config.ToString();
    }

    /// <summary>
    /// Shortens the calls of the cases and chooses the thread that they run on. Initialize runs on
    /// the caller's thread, and uses the game's own configuration when it is given none.
    /// </summary>
    private sealed class Sdk(LocalServices services)
    {
        public BridgeStandIn Bridge => services.Bridge;

        public INativeObject Manager => Bridge.GetClass("com.utility.ad.AdManager");

        public void Initialize(string? config = null) =>
            Bridge.GetClass("com.utility.Corvanta").Call<INativeObject>("getInstance").Call(
                "initialize", Bridge.Activity, "publisher.example", config ?? new LocalConfigCreator().CreateLocalConfig(), null);

        public void OnUi(Action call) => Rethrow(services.Threads.Ui.Post, call);

        public void OnThreadOfItsOwn(Action call) => Rethrow(work =>
        {
            var thread = new Thread(() => work());
            thread.Start();
            // Rethrow looks for an error as soon as the runner returns, so the runner must not
            // return before the work is done.
            thread.Join();
        }, call);

        /// <summary>
        /// Runs the call through the runner and raises its exception on the caller's thread. Left
        /// uncaught on a thread of its own, the exception would end the whole test process.
        /// </summary>
        private static void Rethrow(Action<Action> runner, Action call)
        {
            ExceptionDispatchInfo? error = null;
            runner(() =>
            {
                try
                {
                    call();
                }
                catch (Exception raised)
                {
                    error = ExceptionDispatchInfo.Capture(raised);
                }
            });
            // This throws the very exception that was caught, with its first stack trace.
            // Assert.Throws asks for the exact type, so an exception wrapped in another would not
            // pass.
            error?.Throw();
        }
    }
}
