namespace Brelvanto.Tests;

/// <summary>A component that reports the calls it gets, and a host for routines.</summary>
internal sealed class Probe : Component
{
    public Action<string>? Heard { get; set; }

    protected override void OnCreate() => Heard?.Invoke("create");

    protected override void OnEnable() => Heard?.Invoke("enable");

    protected override void OnStart() => Heard?.Invoke("start");

    protected override void OnUpdate() => Heard?.Invoke("update");

    protected override void OnLateUpdate() => Heard?.Invoke("late");

    protected override void OnDisable() => Heard?.Invoke("disable");

    protected override void OnDestroy() => Heard?.Invoke("destroy");
}
