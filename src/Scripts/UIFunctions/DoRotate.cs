namespace Brelvanto;

/// <summary>Turns its node steadily about the forward axis.</summary>
public sealed class DoRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public int rotateSpeed = 45;

    public void SetSpeed(int speed) => rotateSpeed = speed;

    protected override void OnUpdate() => Node.Rotate(new Vector3(0, 0, rotateSpeed * Time.Delta));
}
