/*
 * Sorts running components into lists by the per-frame calls they override, so that a pass visits
 * only those with something to run. Add lists a component and queues its start; each pass first
 * starts the queued ones. A stopped component stays listed but is skipped, until Sweep removes it
 * between passes.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brelvanto.Engine;

/// <summary>The running components, listed under the per-frame calls that their types override.</summary>
internal static class ComponentSchedule
{
    /// <summary>
    /// The arrays hold the shared lists themselves, so those lists must be changed in place.
    /// </summary>
    private static readonly Dictionary<Type, List<Component>[]> ListsByType = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly List<Component> Updated = [];
    private static readonly List<Component> LateUpdated = [];
    private static readonly List<Component> Stepped = [];
    private static readonly List<Component> All = [];

    public static void Add(Component component)
    {
        if (!component.Started)
            Unstarted.Enqueue(component);
        // A component switched off and on before a sweep is still listed; a second entry would
        // update it twice a frame.
        if (component.Scheduled)
            return;
        component.Scheduled = true;
        foreach (var list in ListsOf(component.GetType()))
            list.Add(component);
    }

    public static void StartNewcomers()
    {
        // Also reaches components that an OnStart enables.
        while (Unstarted.TryDequeue(out var component))
        {
            // One stopped before its start leaves the queue here, and Add queues it again when it
            // next runs.
            if (component.Started || !component.IsRunning)
                continue;
            component.Started = true;
            component.Call(Component.Calls.Start);
        }
    }

    public static void Update() => Run(Updated, Component.Calls.Update);

    public static void LateUpdate() => Run(LateUpdated, Component.Calls.LateUpdate);

    public static void FixedStep() => Run(Stepped, Component.Calls.FixedStep);

    public static void Broadcast(Action<Component> call)
    {
        // FindAll makes a copy, so a call may enable components without breaking the loop.
        foreach (var component in All.FindAll(component => component.IsRunning))
            component.Call(call);
    }

    /// <summary>Drops the components that have stopped. Never called during a pass.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Sweep()
    {
        // The predicate also records the running state in Scheduled, which the removal below
        // reads. All holds the scheduled components, so no removal here means none is needed
        // there.
        if (All.RemoveAll(static component => !(component.Scheduled = component.IsRunning)) == 0)
            return;
        foreach (var list in (ReadOnlySpan<List<Component>>)[Updated, LateUpdated, Stepped])
            list.RemoveAll(static component => !component.Scheduled);
    }

    public static void Reset()
    {
        Unstarted.Clear();
        Sweep();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Run(List<Component> components, Action<Component> call)
    {
        StartNewcomers();
        // The count is read each time because calls may append. A newcomer appended now is not yet
        // started, so it is passed over until the next pass.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && component.Started && (!World.Suspended || component.RunsWhileSuspended))
                component.Call(call);
        }
    }

    private static List<Component>[] ListsOf(Type type)
    {
        if (ListsByType.TryGetValue(type, out var known))
            return known;
        List<List<Component>> lists = [All];
        foreach (var (method, list) in new[] { ("OnUpdate", Updated), ("OnLateUpdate", LateUpdated), ("OnFixedStep", Stepped) })
        {
            // Reflection finds the most derived version, so Component as declaring type means no
            // override. Body overrides only OnUpdate and gets All and Updated.
            if (type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
                lists.Add(list);
        }

        return ListsByType[type] = [.. lists];
    }
}
