namespace Brelvanto.Engine;

/// <summary>
/// Arrays for the triangles that canvases keep of their graphics, by powers of two. A graphic that stops being drawn hands
/// its array back, so that the graphics of each new screen take up the arrays of the last one rather than fresh memory.
/// </summary>
internal static class TrianglePool
{
    private const int Smallest = 8;

    private static readonly Stack<Vertex[]>[] Free = [.. Enumerable.Range(0, 32).Select(_ => new Stack<Vertex[]>())];

    public static Vertex[] Rent(int corners)
    {
        var length = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(corners, Smallest));
        return Free[BitOperations.Log2((uint)length)].TryPop(out var array) ? array : new Vertex[length];
    }

    public static void Return(Vertex[] array)
    {
        if (BitOperations.IsPow2(array.Length))
            Free[BitOperations.Log2((uint)array.Length)].Push(array);
    }
}
