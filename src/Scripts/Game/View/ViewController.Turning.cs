namespace Brelvanto;

public sealed partial class ViewController
{
    private const float dragSmooth = 25;
    private const float noDragSmooth = 12;
    private const float FastestTurn = 1500;

    /// <summary>Degrees turned for each world unit that the pointer moves sideways, and up or down.</summary>
    public float xRotateSpeed = 41.5f;
    public float yRotateSpeed = 41.5f;

    /// <summary>Degrees a second.</summary>
    public float resetSpeed = 720;
    public Quaternion resetToTarget = Quaternion.Identity;

    /// <summary>While set, the model turns back to <see cref="resetToTarget"/> and input is ignored.</summary>
    public bool IsReset;

    /// <summary>Raised while dragging, with the turning speeds about the world's x and y axes.</summary>
    public event Action<Vector2>? OnRotated;

    /// <summary>The drag turns the model sideways.</summary>
    public event Action<Vector2>? OnXRotated;

    /// <summary>The drag tips the model up or down.</summary>
    public event Action<Vector2>? OnYRotated;

    public event Action<Quaternion>? OnResetEnd;

    private void DoRotate(Vector3 input)
    {
        if (!EnableRotate)
        {
            moveSpeed = Vector3.Zero;
            return;
        }

        var speed = isDrag
            ? FollowDrag(skipRotateThisFrame ? Vector2.Zero : input.XY())
            : moveSpeed.XY() * MathF.Exp(-noDragSmooth * Time.Delta);
        moveSpeed = new Vector3(speed, moveSpeed.Z);

        // Inertia never quite ends, and every turn costs each piece a new pose.
        if (speed.LengthSquared() > 1e-4f)
            gameRoot.Rotate(new Vector3(speed.X, -speed.Y, 0) * (isDrag ? PointerTime : Time.Delta), Space.World);
    }

    private Vector2 FollowDrag(Vector2 velocity)
    {
        var wanted = new Vector2(velocity.Y * yRotateSpeed, velocity.X * xRotateSpeed);
        var speed = Vector2.Lerp(moveSpeed.XY(), wanted, 1 - MathF.Exp(-dragSmooth * PointerTime));
        speed = Vector2.Clamp(speed, new Vector2(-FastestTurn), new Vector2(FastestTurn));
        if (speed == Vector2.Zero)
            return speed;

        OnRotated?.Invoke(speed);
        bool turns = EnableXRotate && Math.Abs(speed.Y) > 1;
        if (turns)
            OnXRotated?.Invoke(speed);
        bool tips = EnableYRotate && Math.Abs(speed.X) > 1;
        if (tips)
            OnYRotated?.Invoke(speed);
        return new Vector2(tips ? speed.X : 0, turns ? speed.Y : 0);
    }

    private void DoReset(Quaternion target)
    {
        const float Arrived = 0.01f;
        float step = resetSpeed * Time.Delta;
        gameRoot.LocalRotation = Maths.RotateTowards(gameRoot.LocalRotation, Quaternion.Identity, step);
        Node.Rotation = Maths.RotateTowards(Node.Rotation, target, step);
        if (Maths.Angle(gameRoot.LocalRotation, Quaternion.Identity) > Arrived || Maths.Angle(Node.Rotation, target) > Arrived)
            return;

        IsReset = false;
        idleTime = Time.Now;

        // Speed kept from a flick that ended over the reset button would turn the model away again.
        moveSpeed = Vector3.Zero;
        OnResetEnd?.Invoke(target);
    }
}
