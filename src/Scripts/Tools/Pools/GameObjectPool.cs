namespace Brelvanto;

/// <summary>A pool of scene objects, held by their node or by a component on it.</summary>
public sealed class GameObjectPool<T>(Node? parent, Template<T> itemTemplate, Action<T>? actionOnGet, Action<T>? actionOnRelease)
    : StackPool<T>(actionOnGet, actionOnRelease)
    where T : Entity
{
    public GameObjectPool(Template<T> itemTemplate, Action<T>? actionOnGet, Action<T>? actionOnRelease)
        : this(null, itemTemplate, actionOnGet, actionOnRelease)
    {
    }

    protected override T Create() => itemTemplate.Instantiate(parent);
}
