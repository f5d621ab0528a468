namespace Brelvanto.Engine;

/// <summary>Reaches the device's Java classes and objects by name. May be used from any thread.</summary>
public interface INativeBridge
{
    bool DebugLogging { get; set; }

    bool IsMobileDevice { get; }

    /// <summary>The Android API level, or 0 on any other platform.</summary>
    int ApiLevel { get; }

    INativeObject CurrentActivity { get; }

    /// <summary>A handle on the static members of a class.</summary>
    INativeObject GetClass(string className);

    INativeObject Construct(string className, params object?[] arguments);
}
