namespace Brelvanto;

/// <summary>Marks a button for developers only: it is gone after its first frame.</summary>
public sealed class TestBtn : Component
{
    protected override void OnStart() => Node.Destroy();
}
