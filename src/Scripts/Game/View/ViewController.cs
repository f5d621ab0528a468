namespace Brelvanto;

/// <summary>
/// Turns the pointer into turning, zooming and taps. Its own node is framed, spun when idle and reset; the first
/// child, which holds the blocks, is what the player turns and zooms.
/// </summary>
public sealed partial class ViewController : Component
{
    private const float IdleDelay = 3;

    public static ViewController? instance;

    public bool EnableRotate = true;
    public bool EnableAutoRotate = true;
    public bool EnableXRotate = true;
    public bool EnableYRotate = true;
    public bool EnableScale = true;
    public bool EnableBigScale = true;
    public bool EnableSmallScale = true;
    public bool EnableBlockOneTouch = true;
    public bool EnableBlockTwoTouch = true;

    /// <summary>The parent of the blocks.</summary>
    public Node gameRoot = null!;

    /// <summary>When the player last handled the board.</summary>
    public float idleTime;

    /// <summary>Degrees a second.</summary>
    public float idleSpeed = 10;

    private Camera mainCam = null!;

    /// <summary>x and y turn the model about those world axes, in degrees a second; z is the wheel's zoom speed.</summary>
    private Vector3 moveSpeed;

    private static GameManager Game => GameManager.instance!;

    protected override void OnCreate()
    {
        instance = this;
        gameRoot = Node.Child(0);
        mainCam = Camera.Main!;
        idleTime = Time.Now;
        Input.MultiTouch = true;
    }

    protected override void OnStart()
    {
        baseScale = gameRoot.LocalScale.X;
        blocks = [.. gameRoot.Children];
        originLength = blocks.Count;
        EnableAutoRotate = false;
        ResetCenter();
        getBoundsDone = true;
        ChangeScale(0.45f / Math.Max(0.75f, Game.adaptScale));
    }

    protected override void OnUpdate()
    {
        if (IsReset)
        {
            DoReset(resetToTarget);
            return;
        }

        if (!isStartMove)
        {
            if (EnableRotate && EnableAutoRotate && Time.Now - idleTime > IdleDelay)
                Node.Rotate(new Vector3(0, idleSpeed * Time.Delta, 0), Space.World);
            // A finger that went down on a button is not a new one when it slides onto the board.
            if (IsPointOverInterface())
            {
                NoteFingers();
                // A flick runs out under the pointer as anywhere, rather than wait there for it to leave; the wheel's zoom
                // ends there, where the wheel is not the view's to take.
                DoRotate(Vector3.Zero);
                moveSpeed.Z = 0;
                return;
            }
        }

        FollowPointer();
        DoRotate(mousePosDelta);
        DoZView();
    }

    protected override void OnDestroy()
    {
        Input.MultiTouch = false;
        if (instance == this)
            instance = null;
    }
}
