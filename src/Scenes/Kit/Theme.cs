namespace Brelvanto.Scenes;

/// <summary>The colours in which slabs, tiles and discs are drawn.</summary>
public enum Tone
{
    Go,
    Watch,
    Close,
    Purple,
    Gold,
    Orange,
    Cream,
    Sky,
    Pink,
    Grey,
}

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>Nothing that can be tapped is smaller than this, in canvas units.</summary>
    public const float SmallestTarget = 90;

    public static readonly Color Ink = Color.Hex(0x2B2556);
    public static readonly Color Purple = Color.Hex(0x6B5BE0);
    public static readonly Color DeepPurple = Color.Hex(0x4535B0);
    public static readonly Color Cream = Color.Hex(0xFFF6E4);
    public static readonly Color Sand = Color.Hex(0xF3E2C3);
    public static readonly Color Go = Color.Hex(0x4CC93F);
    public static readonly Color Watch = Color.Hex(0x2F7BF5);
    public static readonly Color Close = Color.Hex(0xF0413E);
    public static readonly Color Orange = Color.Hex(0xFF9F2E);
    public static readonly Color Gold = Color.Hex(0xFFC61F);
    public static readonly Color Pink = Color.Hex(0xFF7CC4);
    public static readonly Color Sky = Color.Hex(0xBDE4FF);
    public static readonly Color Night = Color.Hex(0x17123A);
    public static readonly Color Track = Color.Hex(0x57508F);
    public static readonly Color Sunlight = Color.Hex(0xFFE9A0);
    public static readonly (Color Top, Color Bottom) LevelBackdrop = (Color.Hex(0x8FD3FF), Color.Hex(0xC9C2FF));
    public static readonly (Color Top, Color Bottom) HomeBackdrop = (Color.Hex(0x4FA8FF), Color.Hex(0x9B86F5));
    public static readonly (Color Top, Color Bottom) EveningBackdrop = (Color.Hex(0x221A5E), Color.Hex(0x4535B0));

    /// <summary>The outline of white text that stands on the tone.</summary>
    public static Color OutlineOn(Tone tone) => tone switch
    {
        Tone.Go => Color.Hex(0x1D6424),
        Tone.Watch => Color.Hex(0x173F91),
        Tone.Close => Color.Hex(0x861B25),
        Tone.Gold or Tone.Orange => Color.Hex(0x8A3F0C),
        Tone.Pink => Color.Hex(0x8F2563),
        _ => Ink,
    };
}
