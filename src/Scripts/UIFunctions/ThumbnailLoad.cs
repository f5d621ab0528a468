namespace Brelvanto;

/// <summary>Sizes a level's thumbnail so that its longer side is <see cref="maxSize"/>.</summary>
public sealed class ThumbnailLoad : Component
{
    public float maxSize = 175;

    public void Adapt()
    {
        if (Require<Image>().Sprite is { Size: var size })
            RectNode.SizeDelta = size * maxSize / Math.Max(size.X, size.Y);
    }
}
