namespace Brelvanto.Engine;

/// <summary>A Java object or class. Whatever goes wrong beyond the bridge is a <see cref="NativeCallException"/>.</summary>
public interface INativeObject
{
    object? Call(string method, params object?[] arguments);

    object? GetField(string name);

    T Call<T>(string method, params object?[] arguments) => (T)Call(method, arguments)!;
}

public sealed class NativeCallException(string message) : Exception(message);
