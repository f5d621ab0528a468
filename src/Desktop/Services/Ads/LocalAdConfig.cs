using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brelvanto.Desktop;

/// <summary>
/// The local advertising configuration that the SDK takes at its start: for each of three formats, a waterfall that tries the
/// mediation platform's unit and then the ad network's.
/// </summary>
internal static partial class LocalAdConfig
{
    private static readonly string[] Formats = ["banner", "inter", "_rewarded"];

    /// <summary>An ad network's unit: the publisher's prefix, a slash and ten digits.</summary>
    public static bool IsNetworkUnit(string? id) => id is not null && NetworkUnit().IsMatch(id);

    /// <summary>Why the SDK would not take the text, or null when it would.</summary>
    public static string? ProblemWith(string text)
    {
        JObject config;
        try
        {
            config = JObject.Parse(text);
        }
        catch (JsonException)
        {
            return "the configuration is not a JSON object";
        }

        if (Names(config) is not ["ad"] || config["ad"] is not JObject formats)
            return "the configuration must hold one object, \"ad\"";
        if (!Names(formats).SequenceEqual(Formats))
            return $"\"ad\" must hold {string.Join(", ", Formats.Select(format => $"\"{format}\""))}, in this order";
        return formats.Properties()
            .Select(format => IsWaterfall(format.Value) ? null : $"\"{format.Name}\" is not a waterfall of a mediation unit "
                + "and then an ad network's")
            .FirstOrDefault(problem => problem is not null);
    }

    private static bool IsWaterfall(JToken waterfall) =>
        waterfall is JObject { Count: 2 } priority && Names(priority) is ["type", "ad"]
            && (string?)priority["type"] == "priority"
            && priority["ad"] is JArray { Count: 2 } units && units[0] is JObject mediation && units[1] is JObject network
            && IsUnit(mediation, "max", id => MediationUnit().IsMatch(id))
            && IsUnit(network, "google", IsNetworkUnit);

    private static bool IsUnit(JObject unit, string type, Func<string, bool> isId) =>
        Names(unit) is ["type", "id"] && (string?)unit["type"] == type && unit["id"] is { Type: JTokenType.String } id
            && isId((string)id!);

    private static string[] Names(JObject members) => [.. members.Properties().Select(member => member.Name)];

    [GeneratedRegex("^[0-9a-f]{16}$")]
    private static partial Regex MediationUnit();

    [GeneratedRegex(@"^[^/\s]+/[0-9]{10}$")]
    private static partial Regex NetworkUnit();
}
