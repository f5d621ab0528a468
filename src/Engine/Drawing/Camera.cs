namespace Brelvanto.Engine;

/// <summary>Looks along its node's +z. Only the main camera and those on its <see cref="Stack"/> draw.</summary>
public sealed class Camera : Component
{
    private static Camera? _main;

    public static Camera? Main =>
        _main is { IsDestroyed: false, Node.ActiveInHierarchy: true }
            ? _main
            : _main = World.FindAll<Camera>().Find(camera => camera.IsMain);

    public bool IsMain { get; set; }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 200;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The layers whose meshes, sprites and particles this camera draws.</summary>
    public int LayerMask { get; set; } = ~Layers.Mask(Layers.UI);

    /// <summary>Cameras that draw over this one's picture, each with fresh depth and stencil.</summary>
    public List<Camera> Stack { get; } = [];

    public float Aspect => Screen.Aspect;

    public Matrix4x4 ViewMatrix => new OrientedBox(Node.Position, default, Node.Rotation).WorldToLocal;

    /// <summary>To clip space with depth from -1 (near) to 1 (far).</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var (y, depth) = (1 / HalfHeightAt(1), Far - Near);
            return Orthographic
                ? new Matrix4x4(y / Aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new Matrix4x4(y / Aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
        }
    }

    /// <summary>Half the height of what is seen at that distance.</summary>
    public float HalfHeightAt(float depth) =>
        Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    /// <summary>x and y run from 0 to 1 over the screen; z is the distance along the camera's axis.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var height = 2 * HalfHeightAt(seen.Z);
        return new Vector3(0.5f + seen.X / (height * Aspect), 0.5f + seen.Y / height, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var height = 2 * HalfHeightAt(point.Z);
        var seen = new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z);
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    public Ray ScreenRay(Vector2 point)
    {
        var near = ScreenToWorld(new Vector3(point, Near));
        return new Ray(near, Vector3.Normalize(ScreenToWorld(new Vector3(point, Far)) - near));
    }
}
