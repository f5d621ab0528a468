/*
 * Sends an event over the native bridge: its parameters go into a java.util.HashMap, which is
 * passed with the label to the Java reporter that getInstance returns.
 */
namespace Corvanta;

/// <summary>Reports events straight into the SDK, past the game's analytics client.</summary>
public static class ZuEventReporter
{
    private static INativeBridge Bridge => World.Host.Services.Get<INativeBridge>();

    public static void LogEvent(string label, IReadOnlyDictionary<string, object?> parameters)
    {
        var map = Bridge.Construct("java.util.HashMap");
        foreach (var (key, value) in parameters)
        {
            map.Call("put", key, ConvertToJavaObject(value));
        }

        var reporter = Bridge.GetClass("com.utility.zu.report.ZuEventsReporter").Call<INativeObject>("getInstance");
        reporter.Call("logEventInJsonType", label, map);
    }

    /// <summary>
    /// Numbers and booleans are boxed by runtime type, so the Java side receives typed objects. Any
    /// other value, such as a decimal or an enum, goes as its ToString text, and null stays null.
    /// </summary>
    public static object? ConvertToJavaObject(object? value) => value switch
    {
        int => Bridge.Construct("java.lang.Integer", value),
        long => Bridge.Construct("java.lang.Long", value),
        float => Bridge.Construct("java.lang.Float", value),
        double => Bridge.Construct("java.lang.Double", value),
        bool => Bridge.Construct("java.lang.Boolean", value),
        _ => value?.ToString(),
    };
}
