namespace Brelvanto.Desktop;

/// <summary>
/// The device's copies of engine objects. A copy is freed when its object is destroyed or goes undrawn for long.
/// </summary>
internal abstract class GpuCache<TSource, TCopy> : IDisposable where TSource : class
{
    private const int IdleFrames = 600;
    private const int SweepEvery = 30;

    private readonly Dictionary<TSource, (TCopy Copy, int LastUse)> _entries = new(ReferenceEqualityComparer.Instance);
    private int _frame;

    public int Count => _entries.Count;

    public void EndFrame()
    {
        if (++_frame % SweepEvery == 0)
            FreeUnusedSince(_frame - IdleFrames);
    }

    /// <summary>Frees all that the last frame did not draw.</summary>
    public void Trim() => FreeUnusedSince(_frame - 1);

    public void Dispose() => FreeUnusedSince(int.MaxValue);

    protected TCopy CopyOf(TSource source)
    {
        var copy = _entries.TryGetValue(source, out var entry) ? entry.Copy : Create(source);
        _entries[source] = (copy, _frame);
        return copy;
    }

    /// <summary>Counts a copy as drawn this frame, if there is one, without making one.</summary>
    protected void Touch(TSource source)
    {
        if (_entries.TryGetValue(source, out var entry))
            _entries[source] = (entry.Copy, _frame);
    }

    protected abstract TCopy Create(TSource source);

    protected abstract void Free(TCopy copy);

    private void FreeUnusedSince(int frame)
    {
        foreach (var (source, entry) in _entries)
        {
            if (entry.LastUse >= frame && source is not Entity { IsDestroyed: true })
                continue;
            Free(entry.Copy);
            _entries.Remove(source);
        }
    }
}
