namespace Brelvanto.Engine;

/// <summary>
/// Draws the graphics below it in hierarchy order. An outermost canvas fills its camera's view; a canvas inside another
/// only gives its part of the hierarchy a sorting order of its own.
/// </summary>
public sealed class Canvas : View
{
    internal static readonly List<Canvas> All = [];

    /// <summary>What graphics without a material of their own are drawn with.</summary>
    public static Material PlainMaterial { get; } = Material.Flat();

    /// <summary>Without a camera the canvas lies over everything else, and its world units are screen pixels.</summary>
    public Camera? Camera { get; set => Refit(ref field, value); }

    public float PlaneDistance { get; set => Refit(ref field, value); } = 10;

    public Vector2 ReferenceSize { get; set => Refit(ref field, value); } = new(1080, 1920);

    /// <summary>0 keeps the reference width on every screen, 1 the reference height. At first, whichever shows it all.</summary>
    public float MatchHeight { get; set => Refit(ref field, value); } = Screen.Aspect > 1080f / 1920 ? 1 : 0;

    /// <summary>The outermost canvas around this one, or itself.</summary>
    public Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = Root;
            var ratio = Screen.Size / root.ReferenceSize;
            return MathF.Pow(ratio.X, 1 - root.MatchHeight) * MathF.Pow(ratio.Y, root.MatchHeight);
        }
    }

    /// <summary>Orders canvases as they are drawn: the greater one is in front.</summary>
    /// <summary>The view that the canvas was last drawn in, and a number that changes with it.</summary>
    internal (Lens Seen, int Era) Lens { get; set; }

    internal (int Camera, int Order, float Nearness) Rank =>
        (Root.Camera is { } camera ? Camera.Main?.Stack.IndexOf(camera) ?? -1 : int.MaxValue, SortingOrder, -Root.PlaneDistance);

    /// <summary>The canvas that draws a node.</summary>
    public static Canvas? Of(Node node) => node.GetInParents<Canvas>();

    public Vector2 WorldToScreen(Vector3 point) => (Root.Camera?.WorldToScreen(point) ?? point).XY();

    /// <summary>The point of the canvas's plane under a point of the screen.</summary>
    public Vector3 ScreenToWorld(Vector2 point) =>
        Root is { Camera: { } camera } root
            ? camera.ScreenToWorld(new Vector3(point, root.PlaneDistance))
            : new Vector3(point, 0);

    /// <summary>Brings size and pose in line with the screen and the camera now, without waiting for the frame's end.</summary>
    public void Fit()
    {
        if (Node is null || Root != this)
            return;
        RectNode.SizeDelta = Screen.Size / ScaleFactor;
        Node.Position = ScreenToWorld(Screen.Size / 2);
        Node.Rotation = Camera?.Node.Rotation ?? Quaternion.Identity;
        var unit = Camera is null ? ScaleFactor : 2 * Camera.HalfHeightAt(PlaneDistance) / RectNode.SizeDelta.Y;
        Node.LocalScale = Maths.Divide(new Vector3(unit), Node.Parent?.WorldScale ?? Vector3.One, Vector3.One);
    }

    public override bool IsSeenBy(Camera camera) =>
        camera == (Root.Camera ?? Camera.Main?.Stack.FindLast(static stacked => stacked.IsRunning) ?? Camera.Main);

    public override void Draw(DrawList list)
    {
        Root.Fit();
        new CanvasPainter(this, list).Paint();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        All.Add(this);
        Fit();
    }

    protected override void OnStart() => Fit();

    protected override void OnLateUpdate() => Fit();

    protected override void OnDisable()
    {
        base.OnDisable();
        All.Remove(this);
    }

    private void Refit<T>(ref T setting, T value)
    {
        setting = value;
        Fit();
    }
}
