using System.Buffers.Binary;

namespace Brelvanto.Tests;

/// <summary>An X server of a test's own, whose screen can be read from a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly Child _server;

    public VirtualDisplay()
    {
        _server = new Child(null, "Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset", "-fbdir", _folder.Path);
        Name = ":" + _server.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool on the game's window once there is one.</summary>
    public void OnWindow(string commands) => Xdotool("search --sync --onlyvisible --name ^Brelvanto$ " + commands);

    public void Click(int x, int y) => Xdotool($"mousemove {x} {y} click 1");

    /// <summary>The colour, as 0xRRGGBB, of a pixel counted from the top left, as the screen is now.</summary>
    public Func<int, int, int> Snapshot()
    {
        // An XWD file: a header of big-endian words, a table of 12-byte colours, and the rows.
        var file = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var (start, stride) = (Word(0) + Word(19) * 12, Word(12));
        return (x, y) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(start + y * stride + x * 4)) & 0xFFFFFF;

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
    }

    public void AwaitPixel(int x, int y, int color) => Assert.True(
        SpinWait.SpinUntil(() => Snapshot()(x, y) == color, Child.Patience),
        $"Pixel {x}, {y} is {Snapshot()(x, y):X6}, not {color:X6}.");

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.Finish();
        _server.Dispose();
        _folder.Dispose();
    }

    public void Xdotool(string commands)
    {
        using var tool = new Child(Name, "xdotool", commands.Split(' '));
        Assert.Equal(0, tool.Finish().Status);
    }
}
