using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Brelvanto.Desktop;

/// <summary>
/// The store in an SQLite file. A commit is one transaction in the write-ahead log, so it outlives a killed process
/// without waiting for the disk; <see cref="Sync"/> makes it outlive a power cut too.
/// </summary>
public sealed partial class SaveFile : IPrefStore, IDisposable
{
    private readonly SqliteConnection _connection;
    private bool _failing;

    private SaveFile(SqliteConnection connection) => _connection = connection;

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = new Dictionary<string, object>();
        using var query = Command("SELECT key, value FROM prefs");
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            if (rows[0] is string key && rows[1] is (long or double or string) and var value)
                values[key] = value;
        }

        return values;
    }

    public bool Commit(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            Execute("BEGIN IMMEDIATE");
            foreach (var (key, value) in changes)
                Write(key, value);
            Execute("COMMIT");
        }
        catch (SqliteException error)
        {
            // Some failures have rolled back already, so this one's result does not matter.
            sqlite3_exec(_connection.Handle, "ROLLBACK");
            if (!_failing)
                Log.Error($"The save cannot be written and will be tried again: {error.Message}");
            _failing = true;
            return false;
        }

        if (_failing)
            Log.Info("The save is being written again.");
        _failing = false;
        return true;
    }

    public void Sync()
    {
        if (sqlite3_exec(_connection.Handle, "PRAGMA wal_checkpoint(FULL)") != SQLITE_OK)
            Log.Warning($"The save cannot be synced to the disk: {sqlite3_errmsg(_connection.Handle).utf8_to_string()}");
    }

    public void Dispose() => _connection.Dispose();

    private static SaveFile Connect(string path)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 }.ToString());
        connection.Open();
        return new SaveFile(connection);
    }

    private void Write(string key, object? value)
    {
        // SQLite has no NaN, and the game reads one as absent anyway.
        using var command = Command(
            value is null or double.NaN ? "DELETE FROM prefs WHERE key = $key" : "REPLACE INTO prefs VALUES ($key, $value)");
        command.Parameters.AddWithValue("$key", key);
        if (value is not (null or double.NaN))
            command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql) => new(sql, _connection);

    // A command would wait for a file that another program has locked, and hold up the frame; this fails at once.
    private void Execute(string sql) =>
        SqliteException.ThrowExceptionForRC(sqlite3_exec(_connection.Handle, sql), _connection.Handle);
}
