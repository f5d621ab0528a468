using Brelvanto.Desktop;

namespace Brelvanto.Tests;

public sealed class EventJournalTests : IDisposable
{
    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void The_file_keeps_the_newest_events_a_line_each_within_its_size()
    {
        var journal = new EventJournal(path, maxBytes: 1000);
        for (var level = 1; level <= 200; level++)
            journal.Append(new ReportedEvent("LevelPassed", "type", $"{level}"));
        journal.Append(new ReportedEvent(Token: "abc"));

        Assert.InRange(new FileInfo(path).Length, 400, 1000);
        Assert.Equal(["""{"name":"LevelPassed","parameter":"type","value":"200"}""", """{"token":"abc"}"""],
            File.ReadAllLines(path)[^2..]);
    }

    [Fact]
    public void An_event_after_a_line_cut_short_starts_a_line_of_its_own()
    {
        File.WriteAllText(path, "{\"name\":\"LevelPassed\",\"parameter\":\"type\",\"value\":\"3\"}\n{\"name\":\"Lev");
        var journal = new EventJournal(path);
        journal.Append(new ReportedEvent("LevelFailed", "type", "4"));

        Assert.Equal("""{"name":"LevelFailed","parameter":"type","value":"4"}""", File.ReadAllLines(path)[^1]);
    }
}
