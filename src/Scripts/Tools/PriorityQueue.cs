namespace Brelvanto;

/// <summary>
/// A heap that yields its greatest element first. The parent of slot i is slot i / 2, so the top has one child;
/// the order in which equal elements leave depends on that layout.
/// </summary>
public sealed class PriorityQueue<T>(int capacity = 16, IComparer<T>? comparer = null)
{
    private readonly IComparer<T> comparer = comparer ?? Comparer<T>.Default;
    private T[] heap = new T[capacity];

    public PriorityQueue(IComparer<T> comparer)
        : this(16, comparer)
    {
    }

    public int Count { get; private set; }

    public void Push(T item)
    {
        if (Count == heap.Length)
        {
            Array.Resize(ref heap, Math.Max(1, Count * 2));
        }

        int slot = Count++;
        for (; slot > 0 && comparer.Compare(item, heap[slot / 2]) > 0; slot /= 2)
        {
            heap[slot] = heap[slot / 2];
        }

        heap[slot] = item;
    }

    public T Top() => Count > 0 ? heap[0] : throw new InvalidOperationException("The queue is empty.");

    public T Pop()
    {
        var top = Top();
        var item = heap[--Count];
        int slot = 0;
        for (int child = 1; child < Count; child = slot * 2)
        {
            if (slot > 0 && child + 1 < Count && comparer.Compare(heap[child + 1], heap[child]) > 0)
            {
                child++;
            }

            if (comparer.Compare(item, heap[child]) >= 0)
            {
                break;
            }

            heap[slot] = heap[child];
            slot = child;
        }

        heap[slot] = item;
        return top;
    }
}
