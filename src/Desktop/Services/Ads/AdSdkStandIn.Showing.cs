namespace Brelvanto.Desktop;

// Loading and showing: the advertisements are the game's own placeholder cards.
public sealed partial class AdSdkStandIn
{
    private const int TopPosition = 1;

    private readonly Slot banner = new(), interstitial = new(), rewarded = new(), appOpen = new(), native = new();
    private volatile bool bannerWanted, bannerAtTop, coveringScreen;

    /// <summary>Closes full-screen cards unseen, and rewarded ones as watched, for runs that nobody looks at.</summary>
    public bool SkipCards { get; set; }

    public bool BannerVisible => bannerWanted && banner.Loaded;

    private void Load(Slot slot, NativeProxy? listener)
    {
        slot.Listener = listener;
        Answer(() =>
        {
            slot.Loaded = Condition != ServiceCondition.Empty;
            if (slot.Loaded)
            {
                slot.Tell("onSuccess");
            }
            else
            {
                slot.Tell("onFailure", slot == native ? ["no fill"] : []);
            }

            RefreshBanner();
        });
    }

    private bool IsLoaded(Slot slot) => Condition switch
    {
        ServiceCondition.Failing => throw new NativeCallException("The advertising SDK is out of order."),
        ServiceCondition.Empty => false,
        _ => slot.Loaded,
    };

    private bool Show(Slot slot)
    {
        if (!IsLoaded(slot) || coveringScreen)
        {
            return false;
        }

        slot.Loaded = false;
        coveringScreen = true;
        Threads.OnMainThread(() => Present(slot));
        return true;
    }

    private void Present(Slot slot)
    {
        World.Focused = false;
        World.Suspended = true;
        Answer(() => slot.Tell("onShow", "placeholder", "tip"));
        if (SkipCards)
        {
            Close(slot, earned: slot == rewarded);
        }
        else if (slot == rewarded)
        {
            cards.ShowRewarded(earned => Close(slot, earned));
        }
        else
        {
            cards.ShowInterstitial(() => Close(slot, earned: false));
        }
    }

    // The game resumes between frames, so it never sees the click or key that closed the card.
    private void Close(Slot slot, bool earned) => Threads.OnMainThread(() => Resume(slot, earned));

    private void Resume(Slot slot, bool earned)
    {
        World.Suspended = false;
        World.Focused = true;
        coveringScreen = false;
        if (earned)
        {
            Answer(() => slot.Tell("onFinishWithReward"));
        }

        Answer(() => slot.Tell("onDismiss"));
        Load(slot, slot.Listener);
    }

    private void WantBanner(bool visible)
    {
        bannerWanted = visible;
        RefreshBanner();
    }

    private void MoveBanner(int position)
    {
        bannerAtTop = position == TopPosition;
        RefreshBanner();
    }

    private void RefreshBanner() => Threads.OnMainThread(() => cards.SetBanner(BannerVisible, bannerAtTop));

    /// <summary>One format's advertisement and whoever listens to it.</summary>
    private sealed class Slot
    {
        public volatile bool Loaded;
        public volatile NativeProxy? Listener;

        // Every callback begins with the SDK's advertisement object, which a placeholder does not have.
        public void Tell(string callback, params object?[] details) => Listener?.Invoke(callback, [null, .. details]);
    }
}
