namespace Brelvanto.Workshop;

/// <summary>
/// Marks a static method <c>void (GameRun run)</c> that brings up a screen for <c>./workshop shots</c>. The run comes
/// unstarted: arrange its save and clock, start it, and play until the screen shows. Its last frame becomes NAME.png.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
