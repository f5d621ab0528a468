namespace Brelvanto.Desktop;

/// <summary>A player's folder, held by one running copy of the game at a time: the save and the log.</summary>
public sealed class Profile : IDisposable
{
    private readonly FileStream _lock;
    private readonly LogFile _log;

    public Profile(string folder)
    {
        _lock = Claim(folder);
        Folder = Path.GetFullPath(folder);
        _log = new LogFile(Path.Combine(Folder, "game.log"));
        try
        {
            Save = SaveFile.Open(Folder);
        }
        catch (StartupException)
        {
            _log.Dispose();
            _lock.Dispose();
            throw;
        }
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brelvanto");

    public string Folder { get; }

    public SaveFile Save { get; }

    public void Dispose()
    {
        Save.Dispose();
        _log.Dispose();
        _lock.Dispose();
    }

    // The lock is the system's, not the file's presence, so it ends with the process however that ends.
    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"The profile '{folder}' cannot be created. Give --profile a folder that you may write to.");
        }

        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new StartupException(
                $"Brelvanto is already running with the profile {folder}. Close it, or give another --profile.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"The profile '{folder}' cannot be written to: {error.Message} "
                    + "Give --profile a folder that you may write to.");
        }
    }

    // EWOULDBLOCK on Linux and on macOS, and ERROR_SHARING_VIOLATION on Windows.
    private static bool IsSharingViolation(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
