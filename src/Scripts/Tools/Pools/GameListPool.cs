namespace Brelvanto;

/// <summary>Scratch lists for per-frame work. A list comes out empty and keeps its capacity.</summary>
public static class GameListPool<T>
{
    private static readonly ObjPool<List<T>> Pool = new(null, list => list.Clear());

    public static List<T> Get() => Pool.Get();

    public static void Release(List<T> list) => Pool.Release(list);
}
