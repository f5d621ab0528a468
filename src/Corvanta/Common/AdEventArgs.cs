/*
 * Carries the details of advertisement callbacks to the game's event handlers; the listener
 * proxies copy in what the SDK passes, so each text may be null.
 */
namespace Corvanta;

public sealed class AdLoadedEventArgs : EventArgs
{
    public string? Source { get; set; }
    public string? Id { get; set; }
}

public sealed class AdErrorEventArgs : EventArgs
{
    public string? ErrorMsg { get; set; }
}

public sealed class AdRevenueEventArgs : EventArgs
{
    public double Revenue { get; set; }
    public string? Mediation { get; set; }
    public string? Network { get; set; }
    public string? Adunit { get; set; }
    public string? Placement { get; set; }
    public string? Adformat { get; set; }
}
