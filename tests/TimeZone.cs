using System.Runtime.CompilerServices;

namespace Brelvanto.Tests;

/// <summary>
/// Every test runs eight hours east of Greenwich, wherever the machine stands, so that the stored form of a local time reads
/// the same everywhere, and a time that lost or doubled its offset shows.
/// </summary>
internal static class TimeZone
{
    // Runs before any test can have asked for the local time zone.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void PutEast()
    {
        Environment.SetEnvironmentVariable("TZ", "Asia/Shanghai");
        TimeZoneInfo.ClearCachedData();
    }
}
