using System.Reflection;

namespace Brelvanto.Tests;

/// <summary>Sets the frame clock as if the game had been running that long, without stepping the frames between.</summary>
internal static class UptimeClock
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.NonPublic;

    /// <summary>Both the game's time and real time read <paramref name="seconds"/>; neither goes back.</summary>
    public static void MoveTo(double seconds)
    {
        foreach (var name in new[] { "Exact", "ExactReal" })
        {
            var property = typeof(Time).GetProperty(name, Statics)!;
            property.SetValue(null, Math.Max((double)property.GetValue(null)!, seconds));
        }
    }
}
