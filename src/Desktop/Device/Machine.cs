using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brelvanto.Desktop;

/// <summary>What the game asks of the computer that it runs on.</summary>
public static class Machine
{
    public static DeviceFacts Describe(CultureInfo locale) => new()
    {
        Region = RegionOf(locale),
        Language = locale.Name,
        System = RuntimeInformation.OSDescription,
        Model = $"Desktop {RuntimeInformation.OSArchitecture}",
    };

    public static void OpenLink(string link)
    {
        Log.Info($"Link: {link}");
        if (!SDL_OpenURL(link))
            Log.Warning($"The link cannot be opened: {SDL_GetError()}");
    }

    private static string RegionOf(CultureInfo locale)
    {
        try
        {
            return locale.IsNeutralCulture ? "" : new RegionInfo(locale.Name).ThreeLetterISORegionName;
        }
        catch (ArgumentException)
        {
            // The locale names nothing (LANG=C), or nothing known.
            return "";
        }
    }
}
