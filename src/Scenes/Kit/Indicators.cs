namespace Brelvanto.Scenes;

/// <summary>Small things that tell the player how matters stand.</summary>
public static class Indicators
{
    /// <summary>A red count or "!" on the top right corner of its parent. The label's parent is the badge.</summary>
    public static Label Badge(this RectNode parent, string text, float size = 68)
    {
        var badge = parent.Picture("Kit/BadgeClose", size).Blocking().At(Align.TopRight, -12, -12).Named("Badge");
        var count = badge.RectNode.Note(text, size * 0.56f, size * 0.8f).Tinted(Color.White);
        count.Wrap = false;
        return count;
    }

    /// <summary>The mark that something waits behind a button.</summary>
    public static RectNode RedDot(this RectNode parent) => ((RectNode)parent.Badge("!").Node.Parent!).Named("RedDot");

    /// <summary>The green plus that offers more, on the top right corner of its parent.</summary>
    public static RectNode PlusBadge(this RectNode parent, float size = 68)
    {
        var badge = parent.Picture("Kit/BadgeGo", size).Blocking().At(Align.TopRight, -12, -12).Named("Plus").RectNode;
        badge.Picture("Kit/Plus", size * 0.54f);
        return badge;
    }

    /// <summary>A bar in the tone Go, Gold or Watch.</summary>
    public static ProgressBar ProgressBar(this RectNode parent, float width, float height = 60, Tone tone = Tone.Go)
    {
        const float Rim = 6;
        var track = parent.Pill(Theme.Track, width, height).Named("Bar").RectNode;
        var inner = track.Box("Inner").Fill(Rim);
        var fill = inner.Sliced($"Fill{tone}", 0, 0, new Vector4(25, 0, 25, 0), (height - 2 * Rim) / 48, bleed: 0)
            .Fill().Named("Fill");
        fill.FillAmount = 0;
        return new ProgressBar(track, fill, track.Figure("", Math.Max(32, MathF.Round(height * 0.7f)), width));
    }

    /// <summary>An ink pill with a ticking clock. The label's parent is the chip.</summary>
    public static Label CountdownChip(this RectNode parent, float width = 260)
    {
        var chip = parent.Pill(Theme.Ink, width, 56).Named("Countdown").RectNode;
        var clock = chip.Picture("Kit/Clock").At(Align.Left, 22, 0).RectNode;
        clock.Add(new PointerRotate { p = clock.Picture("Kit/ClockHand").Node });
        return chip.Note("", 36, width - 84).At(22, 0).Tinted(Color.White);
    }
}
