namespace Brelvanto;

/// <summary>A pool of plain objects.</summary>
public sealed class ObjPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease) : StackPool<T>(actionOnGet, actionOnRelease)
    where T : class, new()
{
    protected override T Create() => new();
}
