/*
 * Checks that saved values survive restarts, killed writers, damaged files and failed writes,
 * using real files in a scratch folder. Most tests go through Write and Read, which open and
 * dispose a SaveFile on each call, so each call stands for one run of the game and results come
 * from disk. Tests then damage, delete or copy files between those calls and check both the values
 * loaded and the names given to files set aside.
 */
using Brelvanto.Desktop;
using Microsoft.Data.Sqlite;

namespace Brelvanto.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so cases never share a folder, and Dispose
    /// removes its use afterwards.
    /// </summary>
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_keep_their_types_across_a_restart()
    {
        Write(new() { ["Level"] = 7L, ["Coins"] = 100.0, ["Name"] = "007", ["Gone"] = 1L });
        // A null removes the stored key, and NaN must leave no entry without making the commit
        // fail.
        Write(new() { ["Gone"] = null, ["Broken"] = double.NaN });

        Assert.Equal(new Dictionary<string, object> { ["Level"] = 7L, ["Coins"] = 100.0, ["Name"] = "007" }, Read());
    }

    [Fact]
    public void A_killed_writer_leaves_every_save_whole_and_loses_no_finished_frame()
    {
        var random = new Random(1);
        // Highest frame the writer has reported. It carries over between rounds because the same
        // save keeps growing.
        var finished = 0L;
        for (var round = 0; round < 24; round++)
        {
            using (var writer = ChildPrograms.Start(nameof(ChildPrograms.WriteForever), _folder.Path))
            {
                // Every third kill falls while the save is being opened and copied, the others among the writes.
                writer.ReadLine();
                var opening = round % 3 == 0;
                for (var frames = opening ? 0 : random.Next(1, 40); frames > 0; frames--)
                    finished = long.Parse(writer.ReadLine());
                Thread.Sleep(random.Next(opening ? 150 : 4));
            }

            var values = Read();
            var frame = (long)values.GetValueOrDefault("Frame", 0L);
            // The save may be ahead of the last line read, since the writer runs on until the
            // kill, but it must never be behind.
            Assert.InRange(frame, finished, long.MaxValue);
            // A save mixing two frames would have fewer than Keys strings equal to Frame. Frame 0
            // means nothing was committed yet, so no string may match.
            Assert.Equal(
                frame == 0 ? 0 : ChildPrograms.Keys, values.Values.OfType<string>().Count(text => long.Parse(text) == frame));
        }

        Assert.Empty(Directory.GetFiles(_folder.Path, "*unreadable*"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("overwritten page")]
    public void An_unreadable_save_is_set_aside_and_the_last_good_one_restored(string damage)
    {
        Write(new() { ["Level"] = 7L });
        // The second write leaves 7 in the backup and 8 in the save, so reading 7 later proves the
        // backup was used.
        Write(new() { ["Level"] = 8L });
        var bytes = File.ReadAllBytes(_folder[SaveFile.FileName]);
        // The last case zeroes bytes 4096 to 8191 and keeps the length; its slices need a save of
        // at least 8192 bytes.
        byte[] damaged = damage switch
        {
            "garbage" => [.. Enumerable.Repeat((byte)'x', 5000)],
            "emptied" => [],
            "truncated" => bytes[..5000],
            _ => [.. bytes[..4096], .. new byte[4096], .. bytes[8192..]],
        };
        File.WriteAllBytes(_folder[SaveFile.FileName], damaged);

        Assert.Equal(7L, Read()["Level"]);
        Assert.Equal(damaged, File.ReadAllBytes(_folder["save.unreadable-1.db"]));
    }

    [Fact]
    public void With_no_good_copy_the_game_starts_afresh_and_overwrites_nothing()
    {
        // The second round finds the -1 names taken, so its wrecks must go to -2.
        foreach (var text in (string[])["first wreck", "second wreck"])
        {
            File.WriteAllText(_folder[SaveFile.FileName], text);
            File.WriteAllText(_folder[SaveFile.BackupName], text);
            Assert.Empty(Read());
        }

        Assert.Equal("first wreck", File.ReadAllText(_folder["save.unreadable-1.db"]));
        Assert.Equal("second wreck", File.ReadAllText(_folder["save.unreadable-2.db"]));
        Assert.Equal("first wreck", File.ReadAllText(_folder["save.backup.unreadable-1.db"]));
        Assert.Equal("second wreck", File.ReadAllText(_folder["save.backup.unreadable-2.db"]));

        // Nor when there is no copy at all.
        File.WriteAllText(_folder[SaveFile.FileName], "third wreck");
        File.Delete(_folder[SaveFile.BackupName]);
        Assert.Empty(Read());
        Assert.Equal("third wreck", File.ReadAllText(_folder["save.unreadable-3.db"]));
    }

    [Fact]
    public void A_write_that_fails_halfway_is_undone_logged_once_and_retried()
    {
        using var save = SaveFile.Open(_folder.Path);
        // Without pooling, disposing the connection really closes the file, so no handle outlives
        // the test.
        using var outsider = new SqliteConnection($"Data Source={_folder[SaveFile.FileName]};Pooling=False");
        outsider.Open();
        // Only the Hammers insert aborts, so an empty load afterwards shows that Coins was not
        // kept on its own.
        Execute("CREATE TRIGGER jam BEFORE INSERT ON prefs WHEN new.key = 'Hammers' BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        using var run = new GameRun { Host = { Store = save }, ExpectedErrors = { "disk full" } };
        run.StartEmpty();

        Prefs.SetInt("Coins", 0);
        Prefs.SetInt("Hammers", 1);
        run.Step(5);
        Assert.Empty(save.Load());
        Assert.Single(run.Lines, line => line.Contains("disk full"));

        Execute("DROP TRIGGER jam");
        // No preference is set again here: both values must still be pending from the failed
        // attempts, including the zero for Coins.
        run.Step();
        Assert.Equal(2, save.Load().Count);

        void Execute(string sql)
        {
            using var command = new SqliteCommand(sql, outsider);
            command.ExecuteNonQuery();
        }
    }

    [Fact]
    public void A_kill_while_the_last_good_save_is_being_restored_loses_neither_it_nor_its_copy()
    {
        Write(new() { ["Level"] = 7L });
        Write(new() { ["Level"] = 8L });

        // What a kill leaves once the damaged save is set aside and before the restored copy has taken its name.
        File.Delete(_folder[SaveFile.FileName]);
        File.WriteAllText(_folder["save.unreadable-1.db"], "wreck");
        File.Copy(_folder[SaveFile.BackupName], _folder[SaveFile.FileName + ".new"]);

        Assert.Equal(7L, Read().GetValueOrDefault("Level"));
        // The second read checks that the first one left a save that opens normally.
        Assert.Equal(7L, Read().GetValueOrDefault("Level"));
    }

    private void Write(Dictionary<string, object?> changes)
    {
        using var save = SaveFile.Open(_folder.Path);
        Assert.True(save.Commit(changes));
    }

    /// <summary>
    /// The dictionary is used after the save is disposed, so Load must return values that don't
    /// depend on the open file.
    /// </summary>
    private IReadOnlyDictionary<string, object> Read()
    {
        using var save = SaveFile.Open(_folder.Path);
        return save.Load();
    }
}
