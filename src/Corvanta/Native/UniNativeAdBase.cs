/*
 * Keeps at most one native view and rebuilds it for each advertisement. A subclass calls Populate,
 * which first removes the earlier view through Reset; OnDestroy does the same, so the view does
 * not outlive its component.
 */
namespace Corvanta;

/// <summary>Owns the SDK's native view, which lies over the game's picture.</summary>
public abstract class UniNativeAdBase : Component
{
    private INativeObject? view;

    public void SetVisible(bool visible) => view?.Call("setVisibility", visible ? "VISIBLE" : "INVISIBLE");

    public void Reset()
    {
        if (view is null)
            return;
        view.Call("destroy");
        view.Call<INativeObject?>("getParent")?.Call("removeView", view);
        // With the field cleared, a second Reset does nothing and SetVisible has no effect until
        // the next Populate.
        view = null;
    }

    protected void Populate(UniNativeAdObject ad, NativeAdContainer container)
    {
        Reset();
        var bridge = World.Host.Services.Get<INativeBridge>();
        view = bridge.Construct("com.utility.ad.nativead.UniNativeAdView", bridge.CurrentActivity);
        // The order counts: the advertisement first, then the rectangles for root, media, call to
        // action, icon and headline, with null for an absent one.
        view.Call("populate", [ad.Handle, .. container.Measure()]);
    }

    protected override void OnDestroy() => Reset();
}
