/*
 * Starts a program with both output streams redirected and lets a test read its lines, signal it,
 * await its exit or kill it. Error output is gathered from the start and handed over by Finish,
 * which ReadLine also calls to explain an output that has ended.
 */
using System.Diagnostics;

namespace Brelvanto.Tests;

/// <summary>A process that a test starts, and that does not outlive it.</summary>
internal sealed class Child : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="display">The X display that it sees, or null for none.</param>
    public Child(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // The tests' own desktop must not leak in: with a null display the child finds no screen
        // at all.
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(name);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        _process = Process.Start(start)!;
        // Read from the start, because a child that fills an unread error pipe blocks and never
        // exits.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    /// <summary>Runs one of the programs that were built beside the tests.</summary>
    public static Child Dotnet(string? display, string assembly, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments]);

    public string ReadLine() =>
        _process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
        ?? throw new InvalidOperationException($"The process ended: {Finish()}");

    public (int Status, string Errors) Finish()
    {
        Assert.True(_process.WaitForExit(Patience), "The process did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Signal(string name)
    {
        using var kill = new Child(null, "sh", "-c", $"kill -s {name} {Id}");
        kill.Finish();
    }

    /// <summary>SIGKILL.</summary>
    public void Dispose()
    {
        // Does nothing after Finish has seen the exit, so both ways of ending can end here.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
