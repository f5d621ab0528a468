using Brelvanto.Desktop;
using Brelvanto.Scenes;

namespace Brelvanto.Tests;

/// <summary>What the test assembly does when a test runs it as a second process: NAME PROFILE.</summary>
internal static class ChildPrograms
{
    public const int Keys = 20;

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

    public static void ShowTestCard(string folder) =>
        DesktopGame.Run(new DesktopOptions(folder, ScreenSize.Default), new AdCards(), host =>
        {
            World.Start(host, typeof(AdCards).Assembly);
            TestCard.Build();
        });

    private static void Main(string[] arguments)
    {
        Action<string> program = arguments[0] == nameof(WriteForever) ? WriteForever : ShowTestCard;
        program(arguments[1]);
    }
}
