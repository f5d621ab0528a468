/*
 * Builds the lucky wheel pop-up and gives its parts to a RollPanel. Wheel assembles the stand, the
 * turning disc with its segments, and the still parts around it, and returns only the disc, which
 * becomes wheelActive. SpinFace makes two looks for the single spin button, one for a free spin
 * and one with a video icon. The reward window holds one prize, whose icon and count are passed to
 * the panel.
 */
namespace Brelvanto.Scenes;

/// <summary>The lucky wheel on its stand, ringed with lamps.</summary>
internal static class WheelTemplate
{
    /// <summary>
    /// 360 / 16 puts the lamps 22.5 degrees apart.
    /// </summary>
    private const int Lamps = 16;

    /// <summary>A coin segment pays the number on its label.</summary>
    private static readonly (string Art, float Width, string Label)[] Segments =
    [
        ("Icons/drill", 118, "x1"),
        ("Icons/broom", 118, "x1"),
        ("Shop/coins_1", 170, "30"),
        ("Shop/coins_2", 156, "80"),
        ("Shop/coins_4", 136, "200"),
        ("Icons/coin", 92, "10"),
        ("Icons/hammer", 118, "x1"),
        ("Icons/coin", 106, "20"),
    ];

    [Template("Prefabs/UI/RollPanel")]
    public static Node Build()
    {
        var root = Surfaces.NewPanel("RollPanel");
        var content = root.Cover("Content").Carrying(new CanvasGroup());
        content.Veil();
        var body = content.Box("Bg", 1000, 1600);
        var wheel = body.Box("Wheel", 880, 880).At(0, 90).Scaled(1.08f);
        var disc = Wheel(wheel);
        var info = body.Box("Info", 700, 0).At(0, 770);
        info.Ribbon("WheelTitle", 680);
        body.Heading("WheelText", 44, 900).At(0, -770);

        // Must have its size before the faces are made, because SpinFace copies it.
        var spin = body.Box("Spin", 480, 170).At(0, -620);
        var window = new RewardWindow(root);
        var (icon, count) = window.Add("Prize", "Icons/coin", size: 400);
        root.Add(new RollPanel
        {
            UIType = UIType.PopUp,
            mainCanvas = content.Require<CanvasGroup>(),
            BG = body,
            mainWheel = wheel,
            mainInfo = info,
            wheelActive = disc,
            BtnFree = SpinFace(spin, Tone.Go, "WheelFreeSpin", null),
            BtnAd = SpinFace(spin, Tone.Watch, "WheelSpin", "Icons/video"),
            rollBtn = spin.Tappable(),
            closeBtn = body.CloseButton().At(440, 756),
            rewardShowWindow = window.Group,
            rewardItem = icon.Scaled(2.7f),
            rewardText = count.At(0, -270),
            rewardBtn = window.Confirm,
        });
        return root;
    }

    /// <summary>Returns the disc that turns.</summary>
    private static RectNode Wheel(RectNode wheel)
    {
        wheel.Sunburst(1700);
        wheel.Picture("Wheel/stand").At(0, -400);
        var part = wheel.Cover("WheelPart");
        var disc = part.Picture("Wheel/disc").RectNode;
        // The index sets a segment's place on the disc, so the order of the table matters as much
        // as its contents.
        foreach (var (i, (art, width, label)) in Segments.Index())
        {
            // The half step puts the border between segments 0 and 1 under the pointer while the
            // disc is unturned. At 45 degrees per segment, they sit at 67.5 and 112.5.
            var place = 262 * Maths.Direction(90 + (i - 0.5f) * RollPanel.SegmentAngle);
            // Upright undoes the rotation of its direct parent, so the segment has to be a child
            // of the disc itself for its label to stay level.
            var segment = disc.Box($"Segment{i}").At(place.X, place.Y).Carrying(new Upright());
            segment.Picture(art).Sized(width, width).At(0, 20);
            segment.Figure(label, 54, 130).At(0, -50);
        }

        // From here on the parts are siblings of the disc, so they stay still and lie over it as
        // it turns.
        part.Picture("Wheel/rim");
        var lights = part.Box("Lights");
        for (var i = 0; i < Lamps; i++)
        {
            // Runs the opposite way round from the segments. The half step leaves the top free for
            // the pointer, with lamps at 78.75 and 101.25 degrees on either side.
            var place = 402 * Maths.Direction(90 - (i + 0.5f) * 360 / Lamps);
            // The lit picture is a child of the unlit one, so hiding it reveals the dark lamp
            // beneath.
            lights.Picture("Wheel/lamp_off").At(place.X, place.Y).RectNode.Picture("Wheel/lamp_on");
        }

        part.Picture("Wheel/hub");
        part.Picture("Wheel/pointer").At(0, 414);
        return disc;
    }

    /// <summary>The look of a button, with the tap left to the spin button that holds it.</summary>
    private static RectNode SpinFace(RectNode spin, Tone tone, string key, string? icon)
    {
        var face = spin.Slab(tone, spin.Size.X, spin.Size.Y).Named(key).RectNode;
        if (icon is not null)
            face.Picture(icon, 96).At(-110, 7);
        // With an icon, the text narrows from 400 to 250 and moves 60 to the right to make room.
        face.Heading(key, 76, icon is null ? 400 : 250).At(icon is null ? 0 : 60, 7).On(tone);
        return face;
    }
}
