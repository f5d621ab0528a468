using Brelvanto.Desktop;
using Brelvanto.Scenes;

namespace Brelvanto.Tests;

/// <summary>What the test assembly does when a test runs it as a second process: NAME PROFILE.</summary>
internal static class ChildPrograms
{
    public const int Keys = 20;

    /// <summary>What <see cref="Stumble"/> has a component raise.</summary>
    public const string Fault = "A fault that the game lives through.";

    public static Child Start(string name, string profile, string? display = null) =>
        Child.Dotnet(display, "Brelvanto.Tests", name, profile);

    /// <summary>Every frame moves all the keys on to its own number; they are long, to span many pages of the file.</summary>
    public static void WriteForever(string folder)
    {
        Console.WriteLine("opening");
        using var profile = new Profile(folder);
        World.Start(new Host { Store = profile.Save });
        for (var frame = Prefs.GetInt("Frame") + 1; ; frame++)
        {
            Prefs.SetInt("Frame", frame);
            for (var key = 0; key < Keys; key++)
                Prefs.SetString($"Key{key}", $"{frame}".PadLeft(1500));
            World.Step(GameRun.FrameTime);
            if (frame % 7 == 0)
                Prefs.Save();
            Console.WriteLine(frame);
        }
    }

    public static bool ShowTestCard(string folder) =>
        DesktopGame.Run(new DesktopOptions(folder, ScreenSize.Default), new AdCards(), host =>
        {
            World.Start(host, typeof(AdCards).Assembly);
            TestCard.Build();
        });

    /// <summary>A frame in which a component fails, and then a line on the standard output.</summary>
    public static void Stumble(string folder)
    {
        using var profile = new Profile(folder);
        World.Start(new Host { Store = profile.Save });
        new Node("Stumbling").Add<Stumbling>();
        World.Step(GameRun.FrameTime);
        World.Stop();
        Console.WriteLine("went on");
    }

    /// <summary>The test card, with a line on the standard output for each thing that the frames read from the input.</summary>
    public static bool ReportInput(string folder) =>
        DesktopGame.Run(new DesktopOptions(folder, ScreenSize.Default), new AdCards(), host =>
        {
            World.Start(host, typeof(AdCards).Assembly);
            TestCard.Build();
            new Node("Report").Add<InputReport>();
        });

    private static int Main(string[] arguments)
    {
        Func<string, bool> program = arguments[0] switch
        {
            nameof(WriteForever) => folder => Ended(WriteForever, folder),
            nameof(Stumble) => folder => Ended(Stumble, folder),
            nameof(ReportInput) => ReportInput,
            _ => ShowTestCard,
        };
        return program(arguments[1]) ? 0 : 1;

        static bool Ended(Action<string> program, string folder)
        {
            program(folder);
            return true;
        }
    }

    private sealed class Stumbling : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException(Fault);
    }

    private sealed class InputReport : Component
    {
        protected override void OnStart() => Console.WriteLine("ready");

        protected override void OnUpdate()
        {
            var at = $"{Input.PointerPosition.X:0} {Input.PointerPosition.Y:0}";
            if (Input.PointerDown)
                Console.WriteLine($"down {at}");
            if (Input.PointerUp)
                Console.WriteLine($"up {at}");
            if (Input.Wheel != 0)
                Console.WriteLine($"wheel {Input.Wheel:0}");
            foreach (var key in Enum.GetValues<Key>().Where(Input.KeyDown))
                Console.WriteLine(key);
        }

        protected override void OnFocus(bool focused) => Console.WriteLine(focused ? "focus" : "blur");
    }
}
