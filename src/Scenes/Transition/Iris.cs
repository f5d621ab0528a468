namespace Brelvanto.Scenes;

/// <summary>Closes a little ahead of the mask that holds it, since that is hidden before it has shrunk to nothing.</summary>
internal sealed class Iris : Component
{
    /// <summary>The mask's scale in its last frame.</summary>
    private const float ShutAt = 1.15f;

    /// <summary>Any smaller, and the walls would no longer cover the screen.</summary>
    private const float Pinhole = 0.04f;

    protected override void OnLateUpdate()
    {
        var mask = Math.Max(Node.Parent!.LocalScale.X, ShutAt);
        Node.SetScale(Math.Max(1 - ShutAt * ShutAt / (mask * mask), Pinhole));
    }
}
