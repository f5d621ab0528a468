namespace Brelvanto.Scenes;

/// <summary>Light and particles for rewards and wins.</summary>
public static class Flourishes
{
    private static readonly Color[] Festive =
        [Theme.Close, Theme.Gold, Theme.Go, Theme.Watch, Theme.Pink, Theme.Orange, Color.White];

    /// <summary>Rays that turn by themselves, or hold still with a speed of 0 for a script to turn.</summary>
    public static Image Rays(this RectNode parent, float size, Color color, int degreesPerSecond = -14) =>
        parent.Picture("Kit/Rays", size).Tinted(color).Turning(degreesPerSecond);

    /// <summary>Warm rays in a halo, for a prize on a dark ground. They turn as <see cref="Rays"/> do.</summary>
    public static Image Sunburst(this RectNode parent, float size, int degreesPerSecond = -14) =>
        parent.Picture("Kit/Sunburst", size).Turning(degreesPerSecond);

    public static Image Glow(this RectNode parent, float size, Color? color = null) =>
        parent.Picture("Kit/Glow", size).Tinted(color ?? Theme.Sunlight.WithAlpha(0.7f));

    /// <summary>Stars that twinkle over an area for as long as it shows.</summary>
    public static ParticleEffect Sparkles(this RectNode parent, float width, float height, float perSecond = 7) =>
        parent.Box("Sparkles", width, height).Add(new ParticleEffect
        {
            Sprite = Assets.Sprite("Art/Kit/Sparkle"),
            PlayOnEnable = true,
            Loop = true,
            Burst = 3,
            Rate = perSecond,
            Area = new Vector2(width, height),
            Lifetime = (0.8f, 1.4f),
            Speed = (0, 24),
            Size = (44, 92),
            GrowIn = 0.35f,
            EndSize = 0.1f,
            Spin = (-50, 50),
            Colors = [Color.White, Theme.Sunlight],
        });

    /// <summary>A ring of stars thrown out each time it is played.</summary>
    public static ParticleEffect StarBurst(this RectNode parent, float radius = 200) =>
        parent.Box("StarBurst").Add(new ParticleEffect
        {
            Sprite = Assets.Sprite("Art/Kit/Sparkle"),
            Scale = radius / 200,
            Burst = 16,
            Lifetime = (0.45f, 0.8f),
            Speed = (450, 950),
            Drag = 4,
            Size = (40, 80),
            EndSize = 0.2f,
            Spin = (-180, 180),
            Colors = [Color.White, Theme.Sunlight, Theme.Gold],
        });

    /// <summary>A shot of confetti each time it is played, aimed in degrees from the x axis.</summary>
    public static ParticleEffect Confetti(this RectNode parent, float direction = 90, float spread = 40, int pieces = 70) =>
        parent.Box("Confetti").Add(new ParticleEffect
        {
            Sprite = Assets.Sprite("Art/Kit/Confetti"),
            Burst = pieces,
            Direction = (direction - spread, direction + spread),
            Lifetime = (2, 3.2f),
            Speed = (700, 2600),
            Gravity = new Vector2(0, -1000),
            Drag = 2.2f,
            Size = (30, 52),
            Angle = (0, 360),
            Spin = (-240, 240),
            Flutter = (0.6f, 2),
            Colors = Festive,
        });

    private static Image Turning(this Image image, int degreesPerSecond) =>
        degreesPerSecond == 0 ? image : image.Carrying(new DoRotate { rotateSpeed = degreesPerSecond });
}
