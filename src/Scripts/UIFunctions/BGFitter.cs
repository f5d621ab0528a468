namespace Brelvanto;

/// <summary>Enlarges a background picture, keeping its shape, until it covers the canvas.</summary>
public sealed class BGFitter : Component
{
    public RectNode canvas = null!;

    protected override void OnStart()
    {
        var picture = Require<RawImage>().PreferredSize;
        var stretch = canvas.Size / picture;
        if (Math.Max(stretch.X, stretch.Y) is > 1 and var factor)
            RectNode.Size = picture * factor;
    }
}
