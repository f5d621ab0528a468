namespace Brelvanto.Scenes;

/// <summary>Keeps its node level while the parent turns, like a cabin on a big wheel.</summary>
internal sealed class Upright : Component
{
    protected override void OnLateUpdate() => Node.LocalRotation = Quaternion.Inverse(Node.Parent!.LocalRotation);
}
