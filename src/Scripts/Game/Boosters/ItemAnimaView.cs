namespace Brelvanto;

/// <summary>
/// Shows the drill, the broom and the hammer at work. The controller calls one operation for each phase and waits for as
/// long as it answers. Every tool keeps its own depth, in front of the board.
/// </summary>
public sealed partial class ItemAnimaView : Component
{
    public Camera mainCamera = null!;
    public Node drillParent = null!;
    public ClipAnimator drillAnimator = null!;
    public ParticleEffect? drillEffect;
    public Node broomParent = null!;
    public ClipAnimator broomAnimator = null!;
    public float defaultAngle = 30;
    public float animaAngle1 = 52;
    public float animaAngle2 = 40;
    public ClipAnimator hammerAnimator = null!;

    /// <summary>Show, break 1, break 2, hide.</summary>
    public MotionClip[] hammerClip = [];
    public Node hammerObj = null!;
    public ParticleEffect? hammerBreakEffect;

    private Sequence? drillSeq;
    private Sequence? broomSeq;
    private Sequence? hammerSeq;
    private bool last = true;

    private Rect ViewBounds
    {
        get
        {
            var depth = GameUtils.GetDepthFromPerspective(mainCamera, Node.Position);
            return mainCamera.Orthographic
                ? GameUtils.GetWorldBoundsFromOrthographic(mainCamera)
                : GameUtils.GetWorldBoundsFromPerspective(mainCamera, depth);
        }
    }

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        if (last == GameManager.orth)
            return;
        last = GameManager.orth;
        Node.SetScale(last ? 1 : 0.5f);
        var effectPosition = new Vector3(0, 0, last ? 2 : 0.1f);
        drillEffect?.Node.LocalPosition = effectPosition;
        hammerBreakEffect?.Node.LocalPosition = effectPosition;
    }

    private static Vector3 AtDepthOf(Node node, Vector2 point) => new(point, node.Position.Z);

    private static Tween Move(Node tool, Vector2 to, float seconds) => tool.TweenPosition(AtDepthOf(tool, to), seconds);

    private static void ShowAt(Node node, Vector2 point)
    {
        node.Position = AtDepthOf(node, point);
        node.Active = true;
    }

    private static void PlayAt(ParticleEffect effect, Vector3 position)
    {
        ShowAt(effect.Node, position.XY());
        effect.Play();
    }

    private Sequence Restart(ref Sequence? sequence)
    {
        sequence?.Stop();
        return sequence = new Sequence(this);
    }

    /// <summary>Where a tool must be to stand at an offset from a point of the board, in either projection.</summary>
    private Vector2 Beside(Node tool, Vector3 point, Vector2 orthographicOffset, Vector2 perspectiveOffset) =>
        GameManager.orth ? point.XY() + orthographicOffset : PlanePoint(tool, point).XY() + perspectiveOffset;

    /// <summary>Where the camera's line to the point crosses the tool's depth; zero when it does not get there.</summary>
    private Vector3 PlanePoint(Node tool, Vector3 point)
    {
        var eye = mainCamera.Node.Position;
        var share = (tool.Position.Z - eye.Z) / (point.Z - eye.Z);
        return share is >= 0 and <= 1 ? Vector3.Lerp(eye, point, share) : Vector3.Zero;
    }
}
