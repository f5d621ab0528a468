using Newtonsoft.Json;

namespace Brelvanto.Desktop;

/// <summary>An analytics event has a name, an attribution event a token.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed record ReportedEvent(
    [property: JsonProperty("name")] string? Name = null,
    [property: JsonProperty("parameter")] string? Parameter = null,
    [property: JsonProperty("value")] string? Value = null,
    [property: JsonProperty("token")] string? Token = null);

/// <summary>Where reported events end up: one JSON line each, and nothing leaves the machine.</summary>
/// <param name="path">The file to append to, or null to keep none.</param>
/// <param name="maxBytes">A file that outgrows this loses its older half.</param>
public sealed class EventJournal(string? path, long maxBytes = 512 * 1024)
{
    private const int RecentLimit = 10_000;

    private readonly Queue<ReportedEvent> recent = [];

    /// <summary>The latest events of this run, oldest first.</summary>
    public IReadOnlyCollection<ReportedEvent> Recent => recent;

    public void Append(ReportedEvent reported)
    {
        recent.Enqueue(reported);
        if (recent.Count > RecentLimit)
        {
            recent.Dequeue();
        }

        if (path is null)
        {
            return;
        }

        try
        {
            // A line that an interrupted write cut short is left as it is, and the event starts on a line of its own.
            var line = JsonConvert.SerializeObject(reported) + "\n";
            File.AppendAllText(path, EndsUnfinished(path) ? "\n" + line : line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An event could not be recorded: {error.Message}");
            return;
        }

        try
        {
            if (new FileInfo(path).Length > maxBytes)
                Trim(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event journal could not be trimmed: {error.Message}");
        }
    }

    /// <summary>
    /// The kept half is written beside the file and then put in its place, so that a kill at any moment leaves either
    /// the whole file or the kept half.
    /// </summary>
    private static void Trim(string path)
    {
        var lines = File.ReadAllLines(path);
        var kept = path + ".trim";
        File.WriteAllLines(kept, lines[(lines.Length / 2)..]);
        File.Move(kept, path, overwrite: true);
    }

    private static bool EndsUnfinished(string path)
    {
        if (!File.Exists(path))
            return false;

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (file.Length == 0)
            return false;

        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte() != '\n';
    }
}
