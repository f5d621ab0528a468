namespace Brelvanto.Engine;

/// <summary>
/// Behaviour on a <see cref="Engine.Node"/>. It is created when its node first becomes active, started before its first
/// update, and an error in any of its calls is logged without ending the frame.
/// </summary>
public abstract class Component : Entity
{
    private bool _enabled = true;
    private bool _created;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node as a rectangle, for components of the interface.</summary>
    public RectNode RectNode => (RectNode)Node;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether updates go on while <see cref="World.Suspended"/> holds the rest of the game still.</summary>
    public virtual bool RunsWhileSuspended => false;

    internal bool Started { get; set; }

    internal bool Scheduled { get; set; }

    /// <summary>Counts the times that all routines were stopped; a routine from an earlier count is over.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    public T Require<T>() where T : class => Node.Require<T>();

    /// <summary>Runs the steps up to their first wait now. The routine ends when the node is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component alone; <c>Node.Destroy()</c> removes the whole object.</summary>
    public override void Destroy()
    {
        Dispose();
        Node.Remove(this);
    }

    internal void Refresh()
    {
        if (Node is null)
            return;
        if (!Node.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!_created && !IsDestroyed)
        {
            _created = true;
            Call(static component => component.OnCreate());
        }

        var running = _enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            ComponentSchedule.Add(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
        }
    }

    internal void Dispose()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllRoutines();
        Refresh();
        if (_created)
            Call(static component => component.OnDestroy());
    }

    internal void Call(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"{GetType().Name} on '{Node.Path}'");
        }
    }

    internal static class Calls
    {
        public static readonly Action<Component> Start = component => component.OnStart();
        public static readonly Action<Component> Update = component => component.OnUpdate();
        public static readonly Action<Component> LateUpdate = component => component.OnLateUpdate();
        public static readonly Action<Component> FixedStep = component => component.OnFixedStep();
        public static readonly Action<Component> Quit = component => component.OnQuit();

        public static Action<Component> Focus(bool focused) => component => component.OnFocus(focused);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines and tweens of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>The game is ending in order; the store is saved afterwards.</summary>
    protected virtual void OnQuit() { }
}
