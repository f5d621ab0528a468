namespace Brelvanto.Engine;

/// <summary>
/// A body that falls freely and meets nothing. It moves every frame rather than in fixed steps, so it looks smooth at any
/// frame rate. A kinematic one only turns as it is told.
/// </summary>
public sealed class Body : Component
{
    public static readonly Vector3 Gravity = new(0, -30, 0);

    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void TurnTo(Quaternion rotation) => Node.Rotation = rotation;

    protected override void OnUpdate()
    {
        if (IsKinematic)
            return;
        var step = Time.Delta;
        Velocity = (Velocity + Gravity * step) / (1 + Drag * step);
        AngularVelocity /= 1 + AngularDrag * step;
        Node.Position += Velocity * step;
        Node.Rotate(AngularVelocity * step, Space.World);
    }
}
