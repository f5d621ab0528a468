/*
 * Turns the calls that the SDK makes from Java into C# events. A concrete listener passes the name
 * of its Java interface to the constructor and adds the callbacks of its own format, using Raise
 * for those without details.
 */
namespace Corvanta;

/// <summary>The callbacks that all formats share. Lower-case methods are called by name from Java.</summary>
public abstract class AdListenerProxy(string interfaceName) : NativeProxy(interfaceName), IAdListener
{
    public event EventHandler? OnSuccess;
    public event EventHandler? OnClick;
    public event EventHandler<AdRevenueEventArgs>? OnAdRevenuePaid;

    /// <summary>
    /// An override must call this base method, or OnSuccess is not raised.
    /// </summary>
    public virtual void onSuccess(INativeObject? ad) => Raise(OnSuccess);

    public void onClick(INativeObject? ad) => Raise(OnClick);

    public void onAdRevenuePaid(
        INativeObject? ad, double revenue, string? mediation, string? network, string? adunit,
        string? placement, string? adformat)
    {
        OnAdRevenuePaid?.Invoke(this, new AdRevenueEventArgs
        {
            Revenue = revenue,
            Mediation = mediation,
            Network = network,
            Adunit = adunit,
            Placement = placement,
            Adformat = adformat,
        });
    }

    /// <summary>
    /// The sender is the listener; the advertisement object from Java is not passed on.
    /// </summary>
    protected void Raise(EventHandler? handlers) => handlers?.Invoke(this, EventArgs.Empty);
}
