/*
 * Checks the journal that appends reported events to a file as lines of JSON and trims the file
 * once it grows past a limit. The tests work on a real temporary file: they append through
 * EventJournal and then read the file back by themselves. They cover what a trim keeps, a last
 * line that was cut short, a trim that cannot be done, and a reader that looks on while trims go
 * on.
 */
using Brelvanto.Desktop;
using Newtonsoft.Json;

namespace Brelvanto.Tests;

public sealed class EventJournalTests : IDisposable
{
    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void The_file_keeps_the_newest_events_a_line_each_within_its_size()
    {
        // A line takes 54 to 56 bytes, so the 200 events come to about 11,000 bytes and the limit
        // of 1000 forces many trims.
        var journal = new EventJournal(path, maxBytes: 1000);
        for (var level = 1; level <= 200; level++)
            journal.Append(new ReportedEvent("LevelPassed", "type", $"{level}"));
        journal.Append(new ReportedEvent(Token: "abc"));

        Assert.InRange(new FileInfo(path).Length, 400, 1000);
        var lines = File.ReadAllLines(path);
        Assert.Equal(["""{"name":"LevelPassed","parameter":"type","value":"200"}""", """{"token":"abc"}"""], lines[^2..]);

        // What a trim keeps is the run of events just before the newest, with no older one left among them.
        var levels = lines[..^1].Select(line => int.Parse(JsonConvert.DeserializeObject<ReportedEvent>(line)!.Value!)).ToArray();
        // If 12 levels are left, for example, they must be 189 to 200, in that order.
        Assert.Equal(Enumerable.Range(201 - levels.Length, levels.Length), levels);
    }

    [Fact]
    public void An_event_after_a_line_cut_short_starts_a_line_of_its_own()
    {
        File.WriteAllText(path, "{\"name\":\"LevelPassed\",\"parameter\":\"type\",\"value\":\"3\"}\n{\"name\":\"Lev");
        var journal = new EventJournal(path);
        journal.Append(new ReportedEvent("LevelFailed", "type", "4"));

        Assert.Equal("""{"name":"LevelFailed","parameter":"type","value":"4"}""", File.ReadAllLines(path)[^1]);
    }

    [Fact]
    public void An_event_written_whose_trim_fails_is_not_called_lost()
    {
        // Something in the way of the trimmed copy: the event is on disk, only the file stays long.
        var blocker = Directory.CreateDirectory(path + ".trim");
        var warnings = new List<string>();
        void Keep(LogLevel level, string line)
        {
            if (level >= LogLevel.Warning)
                warnings.Add(line);
        }

        // The event is static and outlives the test, so the handler is taken off again in the
        // finally block.
        Log.Written += Keep;
        try
        {
            // The one line is longer than 10 bytes, so this first append already calls for a trim.
            new EventJournal(path, maxBytes: 10).Append(new ReportedEvent("LevelPassed", "type", "7"));
        }
        finally
        {
            Log.Written -= Keep;
            blocker.Delete();
        }

        Assert.Equal("""{"name":"LevelPassed","parameter":"type","value":"7"}""", File.ReadAllLines(path)[^1]);
        Assert.DoesNotContain(warnings, line => line.Contains("could not be recorded"));
        // Without a warning, the check above would also pass if no trim had been tried.
        Assert.NotEmpty(warnings);
    }

    [Fact]
    public async Task A_file_being_trimmed_always_holds_the_half_it_keeps()
    {
        // A kill or a power cut may come at any moment of a trim: whatever is on disk then must hold what it keeps.
        const long maxBytes = 256 * 1024;
        var journal = new EventJournal(path, maxBytes);
        var reported = new ReportedEvent("LevelPassed", "type", "1000");
        // For a line of 57 bytes, half the limit is 131072 bytes and holds 2299 lines. One is
        // taken off because a half that begins within a line holds a whole line fewer.
        var fewestKept = (int)(maxBytes / 2 / JsonLineOf(reported).Length) - 1;
        // The file is filled to half before the watcher starts, or its first readings would count
        // too few lines.
        while (new FileInfo(path).Length < maxBytes / 2)
            journal.Append(reported);

        var fewestSeen = int.MaxValue;
        using var done = new CancellationTokenSource();
        var watcher = Task.Run(() =>
        {
            while (!done.IsCancellationRequested)
                fewestSeen = Math.Min(fewestSeen, File.ReadAllText(path).Count(c => c == '\n'));
        });
        for (var (trims, length) = (0, 0L); trims < 40;)
        {
            journal.Append(reported);
            var now = new FileInfo(path).Length;
            // A file that became shorter over an append has been trimmed; the length starts at 0,
            // so the first round does not count.
            trims += now < length ? 1 : 0;
            length = now;
        }
        await done.CancelAsync();
        // Waiting makes the last count visible here, and also raises any exception of the watcher,
        // such as a file that was missing for a moment.
        await watcher;

        Assert.True(fewestSeen >= fewestKept, $"a reader saw {fewestSeen} whole lines, fewer than the {fewestKept} that a trim keeps");
    }

    private static string JsonLineOf(ReportedEvent reported) => JsonConvert.SerializeObject(reported) + "\n";
}
