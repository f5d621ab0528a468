using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Brelvanto.Desktop;

/// <summary>Opening a profile's save, and recovering from a damaged one.</summary>
public sealed partial class SaveFile
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";

    /// <summary>
    /// The endings of a database's companion files and of the database itself, in a safe order for moving them.
    /// </summary>
    private static readonly string[] Endings = ["-wal", "-shm", "-journal", ""];

    /// <summary>
    /// An unreadable save is set aside, and the copy from the last good start, or else an empty one, takes its place.
    /// </summary>
    public static SaveFile Open(string folder)
    {
        var (path, backup) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupName));
        try
        {
            // With no save beside a copy from the last good start, the game stopped as it was restoring that copy.
            if (!File.Exists(path) && File.Exists(backup))
            {
                Replace(path, draft => File.Copy(backup, draft));
                Log.Warning("The save was missing; the one from the last good start was restored.");
            }
            else if (!File.Exists(path))
            {
                Replace(path, CreateEmpty);
            }

            var save = OpenIfSound(path) ?? Recover(path, backup);
            save.BackUp(backup);
            return save;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            throw new StartupException(
                $"{path} cannot be opened ({error.Message}). Check its permissions and the free disk space.");
        }
    }

    private static bool IsFileFault(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>Null when the contents are at fault. A full disk or a lock says nothing about them, and is raised.</summary>
    private static SaveFile? OpenIfSound(string path)
    {
        var save = Connect(path);
        var sound = false;
        try
        {
            using var check = save.Command("PRAGMA integrity_check");
            if (check.ExecuteScalar() is not "ok")
                return null;
            save.Load();
            save.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

            // SQLite opens a save that it may not write as one to read, and every commit of the run would fail:
            // a write that is undone at once finds that out, and needs no room on the disk.
            save.Execute("BEGIN IMMEDIATE; PRAGMA user_version = 0; ROLLBACK");
            sound = true;
            return save;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR)
        {
            return null;
        }
        finally
        {
            if (!sound)
                save.Dispose();
        }
    }

    private static SaveFile Recover(string path, string backup)
    {
        if (File.Exists(backup))
        {
            // Should the copy fail, the next start must find the damaged save again rather than none and begin afresh.
            Replace(path, draft =>
            {
                File.Copy(backup, draft);
                SetAside(path);
            });
            if (OpenIfSound(path) is { } restored)
            {
                Log.Warning("The save from the last good start was restored.");
                return restored;
            }

            SetAside(backup);
        }
        else
        {
            SetAside(path);
        }

        Replace(path, CreateEmpty);
        return OpenIfSound(path) ?? throw new IOException("a new save is unreadable too");
    }

    private static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.db"))
            .First(name => !Endings.Any(ending => File.Exists(name + ending)));
        foreach (var ending in Endings.Where(ending => File.Exists(path + ending)))
            File.Move(path + ending, aside + ending);
        Log.Warning($"{Path.GetFileName(path)} is unreadable and was set aside as {Path.GetFileName(aside)}.");
    }

    /// <summary>Writes a database under another name first, so that a kill never leaves half of one at the path.</summary>
    private static void Replace(string path, Action<string> write)
    {
        var draft = path + ".new";
        foreach (var ending in Endings)
            File.Delete(draft + ending);
        write(draft);
        foreach (var ending in Endings[..^1])
            File.Delete(path + ending);
        File.Move(draft, path, overwrite: true);
    }

    private static void CreateEmpty(string path)
    {
        using var save = Connect(path);
        save.Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
    }

    private void BackUp(string backup)
    {
        try
        {
            Replace(backup, draft =>
            {
                using var copy = Connect(draft);
                _connection.BackupDatabase(copy._connection);
            });
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Warning($"No copy of the save could be kept: {error.Message}");
        }
    }
}
