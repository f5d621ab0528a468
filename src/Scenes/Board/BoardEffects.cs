/*
 * Builds the board's particle effects in code, each on a node of its own, and returns the
 * component that was added to it. The glints of the rainbow screw and of a box share the settings
 * in Glitter and differ in rate, size, area and looping.
 */
namespace Brelvanto.Scenes;

/// <summary>The board's sparks and glitter.</summary>
public static class BoardEffects
{
    /// <summary>
    /// Asked for at each use, so the class holds no sprite of its own.
    /// </summary>
    private static Sprite Spark => Assets.Sprite("Art/Board/Spark");

    /// <summary>A ripple with a spray of sparks, in front of the model and behind the rows.</summary>
    public static ParticleEffect TapSparks()
    {
        var node = new Node("TapSparks") { Position = new Vector3(0, 0, -18) };
        // The sparks sit on a child node, because the ripple takes the parent. Callers get only
        // the ripple back and reach the sparks through its node.
        new Node("Sparks", node).Add(new ParticleEffect
        {
            Sprite = Spark,
            Burst = 10,
            WorldSpace = true,
            Lifetime = (0.3f, 0.5f),
            Speed = (3, 6),
            Drag = 5,
            Radius = 0.2f,
            Size = (0.35f, 0.6f),
            EndSize = 0.2f,
            Spin = (-200, 200),
        });
        return node.Add(new ParticleEffect
        {
            Sprite = Assets.Sprite("Art/Board/Ripple"),
            Burst = 1,
            WorldSpace = true,
            Lifetime = 0.25f,
            Size = 0.6f,
            EndSize = 2.6f,
            FadeOut = 0.9f,
        });
    }

    /// <summary>The glints over a rainbow screw's head.</summary>
    public static ParticleEffect Twinkle(Node screw)
    {
        // The quarter turn about x lays the node's xy plane flat across the screw's y axis, along
        // which it is raised.
        var node = new Node("Twinkle", screw) { LocalPosition = new Vector3(0, 0.3f, 0), LocalEuler = new Vector3(90, 0, 0) };
        return node.Add(Glitter(rate: 4, size: (0.3f, 0.5f), area: new Vector2(0.7f), loop: true));
    }

    public static ParticleEffect FreeBoxGlitter(Node box)
    {
        // Inactive before the effect is added, since Glitter plays on enable: activating the node
        // is what starts it. It does not loop, so a rate of 14 over a duration of 3 gives about 42
        // glints.
        var node = new Node("Glitter", box) { LocalPosition = new Vector3(0, 0, -0.8f), Active = false };
        return node.Add(Glitter(rate: 14, size: (0.4f, 0.75f), area: new Vector2(2.3f, 2), loop: false));
    }

    [Template("Prefabs/aroundStar")]
    public static StarRing AroundStar() => new Node("aroundStar") { LocalPosition = new Vector3(0, -0.8f, 0) }.Add<StarRing>();

    private static ParticleEffect Glitter(float rate, Spread size, Vector2 area, bool loop) => new()
    {
        Sprite = Spark,
        Rate = rate,
        Duration = 3,
        Loop = loop,
        PlayOnEnable = true,
        Area = area,
        Lifetime = (0.5f, 0.8f),
        Size = size,
        GrowIn = 0.4f,
        EndSize = 0.2f,
        Colors = [Color.White, Theme.Sunlight],
    };
}
