/*
 * Checks calls to a pretend Java object against what was declared for it. On records a method
 * name, the threads it may run on and a delegate. Call picks a delegate by name and arguments,
 * compares the bridge's current thread, announces the call and only then runs the delegate on the
 * caller's thread.
 */
using System.Reflection;

namespace Brelvanto.Desktop;

/// <summary>
/// One bit for each thread, so that a declaration can allow several: Any is 1 | 2 | 4 = 7.
/// </summary>
[Flags]
public enum CallThread
{
    Game = 1,
    Ui = 2,
    Callbacks = 4,
    Any = Game | Ui | Callbacks,
}

/// <summary>A Java object or class that accepts only the calls declared for it, each on its proper thread.</summary>
public sealed class ContractObject(string name, BridgeStandIn bridge) : INativeObject
{
    private readonly List<(string Name, CallThread Thread, Delegate Body)> methods = [];

    public Dictionary<string, object> Fields { get; } = [];

    /// <summary>Declares a call; the parameters of <paramref name="body"/> are its signature.</summary>
    public ContractObject On(CallThread thread, string method, Delegate body)
    {
        methods.Add((method, thread, body));
        return this;
    }

    public object? Call(string method, params object?[] arguments)
    {
        // The first match in order of declaration wins. With none, Find gives a default tuple,
        // whose null body leads to the refusal.
        var (_, thread, body) = methods.Find(known => known.Name == method && Accepts(known.Body, arguments));
        if (body is null)
        {
            var types = string.Join(", ", arguments.Select(argument => argument?.GetType().Name ?? "null"));
            throw bridge.Refuse(name, $"{method}({types})", "it has no such method");
        }

        var current = bridge.CurrentThread;
        if (current is null || !thread.HasFlag(current.Value))
        {
            var where = current?.ToString() ?? "a thread of its own";
            throw bridge.Refuse(name, method, $"it belongs on the {thread} thread, not on {where}");
        }

        bridge.Announce(new NativeCall(name, method, arguments));
        // Without this flag, an exception from the body would reach the caller wrapped in a
        // TargetInvocationException.
        return body.Method.Invoke(body.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public object? GetField(string field) =>
        Fields.GetValueOrDefault(field) ?? throw new NativeCallException($"{name} has no field {field}.");

    public override string ToString() => name;

    private static bool Accepts(Delegate body, object?[] arguments)
    {
        // Numbers are not widened: a boxed int is no instance of long, so it does not match a long
        // parameter. Null matches reference types only.
        var types = body.Method.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
        return types.Length == arguments.Length
            && types.Zip(arguments).All(pair =>
                pair.Second is null ? !pair.First.IsValueType : pair.First.IsInstanceOfType(pair.Second));
    }
}
