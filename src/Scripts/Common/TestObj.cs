namespace Brelvanto;

/// <summary>Marks an object for developers only: it follows the developer switch, and is gone after its first frame.</summary>
public sealed class TestObj : Component
{
    protected override void OnCreate() => GameManager.OnTestClick += Show;

    protected override void OnStart() => Node.Destroy();

    protected override void OnDestroy() => GameManager.OnTestClick -= Show;

    private void Show(bool shown) => Node.Active = shown;
}
