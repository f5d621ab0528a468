using System.Diagnostics.CodeAnalysis;

namespace Brelvanto.Engine;

/// <summary>Something of the engine that can be destroyed while references to it remain.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    public abstract void Destroy();
}

public static class EntityExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
