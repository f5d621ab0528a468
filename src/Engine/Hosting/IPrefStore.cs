namespace Brelvanto.Engine;

/// <summary>Where <see cref="Prefs"/> are kept. A value is a long, a double or a string.</summary>
public interface IPrefStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Writes all the changes or none (null deletes a key). After false they are offered again next frame.</summary>
    bool Commit(IReadOnlyDictionary<string, object?> changes);

    void Sync();
}

/// <summary>A store that lasts as long as the object: hand it to a second run to stand for a restart.</summary>
public sealed class MemoryStore : IPrefStore
{
    public Dictionary<string, object> Values { get; } = [];

    /// <summary>Takes ints, floats and booleans too, and keeps them as the store would.</summary>
    public object this[string key]
    {
        get => Values[key];
        set => Values[key] = value switch
        {
            int number => (long)number,
            bool flag => flag ? 1L : 0L,
            float real => (double)real,
            _ => value,
        };
    }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public bool Commit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }

        return true;
    }

    public void Sync() { }
}
