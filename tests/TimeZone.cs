using System.Runtime.CompilerServices;

namespace Brelvanto.Tests;

/// <summary>
/// Every test runs eight hours east of Greenwich, wherever the machine stands, so that the stored form of a local time reads
/// the same everywhere, and a time that lost or doubled its offset shows.
/// </summary>
internal static class TimeZone
{
    private const string East = "Asia/Shanghai";

    // Runs before any test can have asked for the local time zone.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void PutEast() => Put(East);

    /// <summary>Moves the machine to another zone, as a traveller or a change of setting does, until disposed.</summary>
    internal static IDisposable In(string zone)
    {
        Put(zone);
        return new Return();
    }

    private static void Put(string zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }

    private sealed class Return : IDisposable
    {
        public void Dispose() => Put(East);
    }
}
