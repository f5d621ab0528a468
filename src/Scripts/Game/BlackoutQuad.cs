/*
 * Fits its node to the camera at creation and again in each late update, so changes to the
 * camera's size, place or rotation carry over.
 */
namespace Brelvanto;

/// <summary>Keeps a unit quad exactly over the view of an orthographic camera.</summary>
public sealed class BlackoutQuad : Component
{
    public Camera? targetCamera;
    public float zDistance = 1;

    public void UpdateQuadSize()
    {
        if ((targetCamera ??= Camera.Main) is not { } camera)
            return;

        // OrthographicSize is half the view's height, so size 5 at aspect 0.5 gives a quad 5 wide
        // and 10 high.
        Node.LocalScale = new Vector3(2 * camera.OrthographicSize * camera.Aspect, 2 * camera.OrthographicSize, 1);
        Node.Position = camera.Node.Position + camera.Node.Forward * zDistance;
        Node.Rotation = camera.Node.Rotation;
    }

    protected override void OnCreate() => UpdateQuadSize();

    protected override void OnLateUpdate() => UpdateQuadSize();
}
