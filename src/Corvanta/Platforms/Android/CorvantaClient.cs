/*
 * Starts the SDK, creates the advertisement objects and tells the game when to go on. initialize
 * leads to initialCorvanta, which sets up the listeners and starts initializeProcessWaiting on the
 * host. Either the configuration notice or that routine's time-out reaches initialAdManager first
 * and posts CreateAdObjects to the UI thread. The routine checks adCreatingFinished and
 * maxFinished every frame and runs the game's callback once both are true. Set the format
 * switches, the banner size and the local configuration before initialize.
 */
namespace Corvanta;

/// <summary>The client of the Android SDK. This file holds its start-up.</summary>
public sealed partial class CorvantaClient(INativeBridge bridge, string publisherDomain, IReadOnlyList<string> testDevices)
    : ICorvantaClient
{
    /// <summary>
    /// Both are seconds, summed from Time.Delta. While a configuration update is in progress,
    /// creation is requested after 3 and waiting ends after 6; with no update the limits are 0 and
    /// 3.
    /// </summary>
    private const float ConfigUpdateTimeout = 3;
    private const float CreationTimeout = 3;

    /// <summary>
    /// Read once, when the objects are created, so a later change has no effect. A format that is
    /// off leaves its field null. Native and app-open advertisements are off unless the game turns
    /// them on.
    /// </summary>
    public static bool USEBANNER = true;
    public static bool USEINTER = true;
    public static bool USENATIVE;
    public static bool USEOPEN;
    public static Func<string>? getLocalConfigFunc;

    private readonly UiThread uiThread = new(bridge);
    private bool isInitialed;
    private BannerSize preferedBannerSize = BannerSize.Banner_Adaptive;
    private Action? initializeCallback;
    private INativeObject admanager = null!;

    // Written on the SDK's threads, read on the main thread.
    private volatile INativeObject? adview, interad, nativead, openad;
    /// <summary>
    /// The mediation notice sets maxFinished, and the creation post sets adCreatingFinished. The
    /// waiting routine sets both when it gives up, so true means that waiting is over, not that
    /// every object exists.
    /// </summary>
    private volatile bool adCreatingFinished, maxFinished;
    /// <summary>
    /// Never set back to false, so a client creates its objects at most once: the first exchange
    /// returns false and goes on, and later ones return true and leave.
    /// </summary>
    private bool adCreating;

    /// <summary>
    /// Runs on the one thread that goes on to create the ad objects, as soon as it has been chosen. A test holds that
    /// thread here to show that no other thread can be chosen while the first has yet to start.
    /// </summary>
    public Action? CreatorChosen { get; set; }

    /// <summary>Registers with the SDK and returns. The callback runs when it is ready, or when waiting is given up.</summary>
    public override void initialize(Component host, Action callback)
    {
        hostRef = new WeakReference<Component>(host);
        initializeCallback = callback;
        isInitialed = true;
        bridge.DebugLogging = false;
        initialCorvanta(bridge.CurrentActivity);
    }

    public override void SetPreferedBannerSize(BannerSize size)
    {
        // Stored in either case, but initialCorvanta sends the size to the SDK only once, so a
        // value set after initialize does not reach it.
        preferedBannerSize = size;
        if (isInitialed)
        {
            Log.Error("SetPreferedBannerSize should called before CorvantaClient.initialize()");
        }
    }

    public string getLocalConfig()
    {
        // The creator is asked first; if there is none, or it returns null, the static function is
        // tried. Only when both yield null does the warning appear and an empty JSON object go to
        // the SDK.
        if ((localConfigCreator?.CreateLocalConfig() ?? getLocalConfigFunc?.Invoke()) is { } config)
        {
            return config;
        }

        Log.Warning("[Corvanta] localConfigCreator is not set! Please implement ILocalConfigCreator in your project "
            + "and assign it to client.localConfigCreator before calling initialize().");
        return "{}";
    }

    private void initialCorvanta(INativeObject activity)
    {
        var sdk = bridge.GetClass("com.utility.Corvanta").Call<INativeObject>("getInstance");
        admanager = bridge.GetClass("com.utility.ad.AdManager");
        admanager.Call("setPreferedBannerSize", (int)preferedBannerSize);
        foreach (var device in testDevices)
        {
            admanager.Call("addTestDevices", device);
        }

        sdk.Call("initialize", activity, publisherDomain, getLocalConfig(), null);
        admanager.Call("setAttributionForwarding", true);
        admanager.Call("setAnalyticsForwarding", bridge.Construct("com.utility.ad.AnalyticsReporter"));

        // Assigned before any path to initialAdManager, so the listeners exist by the time
        // something can be loaded. They are new objects, so the game must add its handlers after
        // this point.
        interadListener = new InterstitialAdListener();
        bannerListener = new BannerAdListener();
        rewardListener = new RewardVideoAdListener();
        openadListener = new InterstitialAdListener();
        nativeListener = new UniNativeAdListener();

        var configListener = new ConfigCenterUpdateListener();
        configListener.OnConfigCenterUpdated += (_, _) =>
        {
            Log.Info("call initial Admanager in callback");
            initialAdManager(activity);
        };
        // Registered before checkConfigUD, so that a notice caused by that check finds its
        // listener.
        sdk.Call<INativeObject>("getConfigCenter").Call("setOnConfigCenterUpdateListener", configListener);

        var updating = sdk.Call<bool>("checkConfigUD", activity);
        if (LiveHost is { } host)
        {
            // Without an update the time-out is 0, so the routine requests creation in the first
            // frame in which time has passed; otherwise the notice has 3 seconds to come first.
            host.StartRoutine(initializeProcessWaiting(activity, updating ? ConfigUpdateTimeout : 0));
        }
        else
        {
            // No routine can watch the flags without a host, so creation is requested and the
            // callback follows directly, without waiting for the posted work.
            initialAdManager(activity);
            initializeCallback?.Invoke();
        }
    }

    private IEnumerator initializeProcessWaiting(INativeObject activity, float timeout)
    {
        var elapsed = 0f;
        var requested = false;
        while (!(adCreatingFinished && maxFinished))
        {
            yield return null;
            elapsed += Time.Delta;
            // The local flag only stops this routine from asking again each frame; whether the
            // notice got there first is settled in initialAdManager.
            if (!requested && elapsed > timeout)
            {
                requested = true;
                Log.Info("timeout for wait config update");
                initialAdManager(activity);
            }

            // With a time-out of 3 this holds once elapsed passes 6, with 0 once it passes 3.
            // Setting both flags ends the loop, so the game's callback still runs when the SDK
            // stays silent. It also lets the rewarded calls through.
            if (elapsed > timeout + CreationTimeout)
            {
                Log.Info("final timeout for wait initialAdManager");
                adCreatingFinished = true;
                maxFinished = true;
            }
        }

        initializeCallback?.Invoke();
    }

    private void initialAdManager(INativeObject activity)
    {
        Log.Info("Enter initialAdManager");

        // The time-out on the main thread races with the configuration notice on the SDK's; only the winner goes on.
        if (Interlocked.Exchange(ref adCreating, true))
        {
            return;
        }

        CreatorChosen?.Invoke();

        var mediationListener = new MediationInitializeListener();
        // The handler is attached before the listener is handed over, so the notice cannot arrive
        // unheard and leave the routine waiting for its final time-out.
        mediationListener.OnMediationInitialized += (_, _) =>
        {
            Log.Info("max finished");
            maxFinished = true;
        };
        // The flag is left to the post's second action, because setting it right after posting
        // could end the wait before the objects exist.
        uiThread.Post(() => CreateAdObjects(activity, mediationListener), () => adCreatingFinished = true);
    }

    private void CreateAdObjects(INativeObject activity, MediationInitializeListener mediationListener)
    {
        // Set before onCreate, so that a mediation notice raised during that call is received.
        admanager.Call("setMediationInitListener", mediationListener);
        admanager.Call("onCreate", activity);
        interad = USEINTER ? admanager.Call<INativeObject>("getInterstitialAd", "inter") : null;
        adview = USEBANNER
            ? bridge.Construct("com.utility.ad.view.BannerViewClient", "banner", activity, (int)BannerPosition.Bottom)
            : null;
        nativead = USENATIVE ? admanager.Call<INativeObject>("getUniNativeAd", "native") : null;
        openad = USEOPEN ? admanager.Call<INativeObject>("getOpenAd", "open") : null;
        // Takes the manager through the rest of the activity's start in Android's order, after
        // onCreate above; CleanUp walks it down again with onPause, onStop and onDestroy.
        admanager.Call("onStart", activity);
        admanager.Call("onResume", activity);
    }

    public override void CleanUp()
    {
        adview?.Call("destroy");
        var activity = bridge.CurrentActivity;
        // Ask waits for an answer where Post does not, which gives the SDK the chance to shut down
        // before CleanUp returns. The true only satisfies the signature of Ask.
        uiThread.Ask(() =>
        {
            admanager.Call("onPause", activity);
            admanager.Call("onStop", activity);
            admanager.Call("onDestroy", activity);
            return true;
        });
    }
}
