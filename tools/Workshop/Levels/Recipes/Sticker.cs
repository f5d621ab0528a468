namespace Brelvanto.Workshop;

/// <summary>The pictures of assets/Game/BlockDecal.</summary>
public enum Art
{
    Eye, DotEye, Smile, Cheek, Nose, Snout, Whiskers, Face,
    Window, ArchWindow, Porthole, Door, Clock, Dial, Grille, Keys, Keypad, Screen, Speaker, Hubcap, Lamp, Label,
    Star, Heart, Flower, Bolt, Note, Anchor, Seven, Plus, Spot, Seed, LetterA, LetterB, LetterC,
}

/// <summary>A side of the model. The front looks toward the player (-z); the right is +x.</summary>
public enum Side
{
    Front,
    Back,
    Left,
    Right,
    Top,
}

/// <summary>A decal in the model's space, projected along its own +z.</summary>
internal sealed record Sticker(Art Art, Vector3 Position, Quaternion Rotation, float Size, float Aspect, bool Mirrored = false)
{
    /// <summary>How far before and behind its position the picture shows: enough to follow a curve and enter a groove.</summary>
    public float Reach => Math.Clamp(Size * 0.25f, 0.2f, 0.36f);

    public OrientedBox Box => new(Position, new(Size * Aspect / 2, Size / 2, Reach), Rotation);

    public bool Covers(Vector3 point, float margin)
    {
        // A screw close to an eye would be taken for another one.
        margin += Art is Art.Eye or Art.DotEye ? 0.3f : 0;
        var offset = Vector3.Abs(Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation)));
        return offset.X < Size * Aspect / 2 + margin && offset.Y < Size / 2 + margin && offset.Z < Reach;
    }
}
