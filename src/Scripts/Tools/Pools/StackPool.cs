namespace Brelvanto;

/// <summary>Hands out the object released last, and makes a new one only when none is free.</summary>
public abstract class StackPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease)
    where T : class
{
    private readonly Stack<T> stack = new();

    public int countAll { get; private set; }

    public int countInactive => stack.Count;

    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!stack.TryPop(out var item))
        {
            item = Create();
            countAll++;
        }

        actionOnGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        if (stack.TryPeek(out var top) && ReferenceEquals(top, item))
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }

        actionOnRelease?.Invoke(item);
        stack.Push(item);
    }

    protected abstract T Create();
}
