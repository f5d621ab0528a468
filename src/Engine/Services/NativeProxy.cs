using System.Reflection;

namespace Brelvanto.Engine;

/// <summary>Implements a Java interface: each Java callback runs the public method of the same name.</summary>
public abstract class NativeProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <summary>Called by the bridge, on whichever thread the Java side chose.</summary>
    public void Invoke(string callback, params object?[] arguments)
    {
        var method = GetType().GetMethod(callback)
            ?? throw new NativeCallException($"{InterfaceName} has no callback {callback}.");
        method.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
