/*
 * Works out which part of the world a camera sees, and also looks up the screen size and block
 * colours. The perspective methods need a depth, which GetDepthFromPerspective supplies, and share
 * GetWorldBounds. Given the wrong projection, they log and still compute a result, whereas the
 * orthographic ones log and answer an empty rectangle or size.
 */
namespace Brelvanto;

public static class GameUtils
{
    public static Vector2 ScreenSize => Screen.Size;

    public static Color GetColorByEnum(EColor e) => Color.Hex((uint)BlockPalette.Rgb(e));

    public static Vector2 GetWorldSizeFromOrthographic(Camera camera) => GetWorldBoundsFromOrthographic(camera).Size;

    public static Rect GetWorldBoundsFromOrthographic(Camera camera)
    {
        if (!camera.Orthographic)
        {
            Log.Error("Camera is not orthographic!");
            return default;
        }

        var half = new Vector2(camera.Aspect, 1) * camera.OrthographicSize;
        return new Rect(camera.Node.Position.XY() - half, 2 * half);
    }

    /// <summary>
    /// Measures along the camera's forward axis, not in a straight line: from the origin looking
    /// along +z, the point (3, 0, 10) has depth 10. Points behind the camera give a negative depth.
    /// </summary>
    public static float GetDepthFromPerspective(Camera camera, Vector3 worldPoint) =>
        Vector3.Dot(worldPoint - camera.Node.Position, camera.Node.Forward);

    public static Vector2 GetWorldSizeFromPerspective(Camera camera, float depth)
    {
        if (camera.Orthographic)
            Log.Warning("Camera is orthographic. Use GetWorldSizeFromOrthographic instead.");
        return GetWorldBounds(camera, depth).Size;
    }

    public static Rect GetWorldBoundsFromPerspective(Camera camera, float depth)
    {
        if (camera.Orthographic)
            Log.Error("Camera is orthographic. Use GetWorldBoundsFromOrthographic instead.");
        return GetWorldBounds(camera, depth);
    }

    /// <summary>What the camera sees at that depth, in either projection.</summary>
    public static Rect GetWorldBounds(Camera camera, float depth) => Rect.Between(
        camera.ViewportToWorld(new Vector3(0, 0, depth)).XY(),
        camera.ViewportToWorld(new Vector3(1, 1, depth)).XY());
}
