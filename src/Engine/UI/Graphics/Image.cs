namespace Brelvanto.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>The corners keep their shape while the edges and the middle stretch.</summary>
    Sliced,

    /// <summary>Only the share <see cref="Image.FillAmount"/> of the picture shows.</summary>
    Filled,

    /// <summary>The picture repeats at its own size from the top left corner.</summary>
    Tiled,
}

public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite in a rectangle, or plain colour without one.</summary>
public partial class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageMode Mode { get; set => Change(ref field, value); }

    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>The share that shows, 0 to 1. A sliced image is narrowed to it, so that a bar keeps its round end.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    /// <summary>The scale at which the edges of a sliced image, or the tiles of a tiled one, show.</summary>
    public float DetailScale { get; set => Change(ref field, value); } = 1;

    /// <summary>The margin of a sliced sprite that lies outside the rectangle: room for a shadow.</summary>
    public float Bleed { get; set => Change(ref field, value); }

    public override Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectNode.AnchorMax = RectNode.AnchorMin;
            RectNode.SizeDelta = Sprite.Size;
        }
    }

    protected override void Build(GraphicMesh mesh, Rect area, float pixelScale)
    {
        var size = area.Size;
        if (size.X <= 0 || size.Y <= 0 || (FillAmount <= 0 && Mode is ImageMode.Filled or ImageMode.Sliced))
            return;

        if (PreserveAspect && Sprite is not null && Mode is ImageMode.Simple or ImageMode.Filled)
            size = Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);

        var min = area.Min + ((area.Size - size) * RectNode.Pivot);
        var picture = new Picture(mesh, Sprite?.Texture, Color, new Vector2(min.X, min.Y + size.Y), size);
        switch (Mode)
        {
            case ImageMode.Sliced when Sprite is not null:
                AddSlices(picture, Sprite.Size, Sprite.Border);
                break;
            case ImageMode.Tiled when Sprite is not null:
                AddTiles(picture, Sprite.Size * DetailScale);
                break;
            case ImageMode.Filled:
                AddFill(picture);
                break;
            default:
                picture.AddPart(Vector2.Zero, Vector2.One);
                break;
        }
    }
}
