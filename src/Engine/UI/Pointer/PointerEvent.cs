namespace Brelvanto.Engine;

/// <summary>The state of the primary pointer as a handler sees it. Positions are screen pixels, y up.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last frame; at the beginning of a drag, since the press.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel in this frame, positive away from the player.</summary>
    public float Wheel { get; set; }
}
