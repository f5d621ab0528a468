using System.Globalization;
using Newtonsoft.Json;

namespace Brelvanto;

/// <summary>
/// The stored forms of the save. A value that does not parse or makes no sense is reported once and reads as absent;
/// it stays in the store until it is next written, so one damaged key never costs the player another.
/// </summary>
internal sealed class SavedValues
{
    private readonly HashSet<string> reported = [];

    public static bool GetBool(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static void SetJson(string key, object? value) => Prefs.SetString(key, JsonConvert.SerializeObject(value));

    public static void SetPlainDate(string key, DateTime value) =>
        Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Dates outside these years would overflow the calendar arithmetic or owe centuries of opponents' rolls. The years
    /// reach as far as the clock's, with one to spare, so that what was written today, tomorrow's midnight among it, holds.
    /// </summary>
    public static bool IsPlausible(DateTime date)
    {
        int year = Clock.Now.Year;
        return date.Year >= Math.Min(1970, year - 1) && date.Year <= Math.Max(2200, year + 1);
    }

    public int GetInt(string key, int fallback, int min, int max)
    {
        int value = Prefs.GetInt(key, fallback);
        return value >= min && value <= max ? value : Damaged(key, fallback);
    }

    public float GetFloat(string key, float fallback, float limit)
    {
        float value = Prefs.GetFloat(key, fallback);
        return MathF.Abs(value) <= limit ? value : Damaged(key, fallback);
    }

    public T GetJson<T>(string key, T fallback, Func<T, bool> isSane)
    {
        string text = Prefs.GetString(key, "");
        if (text is "" or "null")
        {
            return fallback;
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(text) is { } value && isSane(value) ? value : Damaged(key, fallback);
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or ArgumentException
            or InvalidCastException or NullReferenceException)
        {
            return Damaged(key, fallback);
        }
    }

    public T[]? GetArray<T>(string key, int length, Func<T, bool> isSane) =>
        GetJson<T[]?>(key, null, array => array!.Length == length && array.All(isSane));

    public DateTime GetDate(string key, DateTime fallback) =>
        GetJson(key, fallback, date => date == fallback || IsPlausible(date));

    public DateTime GetPlainDate(string key, DateTime fallback)
    {
        if (!Prefs.Has(key))
        {
            return fallback;
        }

        return DateTime.TryParse(Prefs.GetString(key, ""), CultureInfo.InvariantCulture, out var date) && IsPlausible(date)
            ? date
            : Damaged(key, fallback);
    }

    private T Damaged<T>(string key, T fallback)
    {
        if (reported.Add(key))
        {
            Log.Warning($"The saved value of \"{key}\" is damaged and reads as absent.");
        }

        return fallback;
    }
}
