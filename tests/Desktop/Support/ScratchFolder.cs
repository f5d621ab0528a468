/*
 * Makes a uniquely named temporary folder and deletes it with all its contents on disposal.
 */
namespace Brelvanto.Tests;

internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brelvanto-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
