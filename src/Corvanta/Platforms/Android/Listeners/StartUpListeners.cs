/*
 * Turns the SDK's start-up notices into events for CorvantaClient: a configuration update lets it
 * create the advertisement objects, and finished mediation sets one of the two flags that end its
 * wait.
 */
namespace Corvanta;

public sealed class ConfigCenterUpdateListener() : NativeProxy("com.utility.config.ConfigCenter$OnConfigCenterUpdateListener")
{
    /// <summary>
    /// May be raised after the time-out has already started creation; the client's handler then
    /// returns without creating anything.
    /// </summary>
    public event EventHandler? OnConfigCenterUpdated;

    public void onConfigCenterUpdated()
    {
        Log.Info("config center update successful");
        OnConfigCenterUpdated?.Invoke(this, EventArgs.Empty);
    }
}

public sealed class MediationInitializeListener() : NativeProxy("com.utility.ad.MediationInitializeListener")
{
    public event EventHandler? OnMediationInitialized;

    public void onMediationInitialized()
    {
        Log.Info("Mediation Initialized");
        OnMediationInitialized?.Invoke(this, EventArgs.Empty);
    }
}

public sealed class AdManagerInitializeListener() : NativeProxy("com.utility.ad.AdManagerInitializeListener");
