namespace Brelvanto.Engine;

/// <summary>The host's local date and time.</summary>
public static class Clock
{
    public static DateTime Now => World.Host.Now();

    public static DateTime Today => Now.Date;
}
