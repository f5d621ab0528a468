namespace Brelvanto.Engine;

/// <summary>
/// The persistent key-value store. It is read from memory, and all that a frame wrote reaches the host's store together.
/// A value of another type than the one asked for reads as absent.
/// </summary>
public static class Prefs
{
    private static readonly Dictionary<string, object?> Changes = [];
    private static Dictionary<string, object> _values = [];
    private static IPrefStore? _store;

    public static IReadOnlyDictionary<string, object> Values => _values;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        double value when float.IsFinite((float)value) => (float)value,
        long value => value,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (_values.Remove(key))
            Changes[key] = null;
    }

    /// <summary>Commits now and has the store reach the disk. False when some changes are still not in the store.</summary>
    public static bool Save()
    {
        Commit();
        _store?.Sync();
        return Changes.Count == 0;
    }

    internal static void Open(IPrefStore store)
    {
        _store = store;
        _values = new Dictionary<string, object>(store.Load());
        Changes.Clear();
    }

    internal static void Commit()
    {
        if (Changes.Count > 0 && _store?.Commit(Changes) == true)
            Changes.Clear();
    }

    private static void Set(string key, object value)
    {
        if (!value.Equals(_values.GetValueOrDefault(key)))
            Changes[key] = _values[key] = value;
    }
}
