using System.Globalization;
using System.Text;

namespace Brelvanto.Desktop;

/// <summary>Copies the game's log to a file. When that grows large it becomes the one older file that is kept.</summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestSize = 2 << 20;

    private readonly Lock _gate = new();
    private readonly string _path;
    private string? _lastError;

    public LogFile(string path)
    {
        _path = path;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            // A fault in an update comes back with every frame.
            if (message == _lastError)
                return;
            _lastError = level == LogLevel.Error ? message : null;
            if (level == LogLevel.Error)
                Show(message);
            Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}\n"));
        }
    }

    private static void Show(string message)
    {
        try
        {
            Console.Error.WriteLine(message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Standard error was closed, or is a file on a full disk: the log file still has the line.
        }
    }

    private void Append(string line)
    {
        // There is nowhere left to report a failure, and a full disk must not end the game. A log whose older file
        // cannot be set aside grows on rather than losing what comes next.
        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: > LargestSize })
                File.Move(_path, Path.ChangeExtension(_path, "old.log"), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }

        try
        {
            File.AppendAllBytes(_path, Encoding.UTF8.GetBytes(line));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
