namespace Brelvanto.Scenes;

/// <summary>
/// Places a rectangle, given as its node or as any component on it, and hands the same thing back. Positions are those
/// of its pivot, in canvas units with y up.
/// </summary>
public static class Placement
{
    public static RectNode RectOf(Entity item) => item as RectNode ?? ((Component)item).RectNode;

    /// <summary>An empty rectangle in the middle of its parent.</summary>
    public static RectNode Box(this RectNode parent, string name, float width = 100, float height = 100) =>
        new(name, parent) { SizeDelta = new Vector2(width, height) };

    /// <summary>An empty rectangle that covers its parent.</summary>
    public static RectNode Cover(this RectNode parent, string name) => parent.Box(name).Fill();

    /// <summary>An empty rectangle whose active children line up side by side about its middle.</summary>
    public static RectNode Row(this RectNode parent, string name, float spacing, float width = 900, float height = 100) =>
        parent.Box(name, width, height).Add(new HorizontalLayout { Spacing = spacing }).RectNode;

    public static T Named<T>(this T item, string name) where T : Entity => item.Edit(rect => rect.Name = name);

    public static T Hidden<T>(this T item) where T : Entity => item.Edit(rect => rect.Active = false);

    public static T Sized<T>(this T item, float width, float height) where T : Entity =>
        item.Edit(rect => rect.Size = new Vector2(width, height));

    public static T Scaled<T>(this T item, float scale) where T : Entity => item.Edit(rect => rect.SetScale(scale));

    public static T Turned<T>(this T item, float degrees) where T : Entity =>
        item.Edit(rect => rect.LocalEuler = new Vector3(0, 0, degrees));

    public static T Pivoted<T>(this T item, float x, float y) where T : Entity =>
        item.Edit(rect => rect.Pivot = new Vector2(x, y));

    /// <summary>At an offset from the middle of the parent.</summary>
    public static T At<T>(this T item, float x, float y) where T : Entity => item.At(Align.Center, x, y);

    /// <summary>At an offset from a corner of the parent, or from the middle of a side, which it then follows.</summary>
    public static T At<T>(this T item, Align anchor, float x, float y) where T : Entity => item.Edit(rect =>
    {
        var size = rect.Size;
        rect.AnchorMin = rect.AnchorMax = new Vector2((int)anchor % 3, 2 - (int)anchor / 3) / 2;
        (rect.SizeDelta, rect.AnchoredPosition) = (size, new Vector2(x, y));
    });

    public static T Fill<T>(this T item, float inset = 0) where T : Entity => item.Fill(inset, inset, inset, inset);

    /// <summary>Stretches over the parent, short of its sides by the given insets.</summary>
    public static T Fill<T>(this T item, float left, float top, float right, float bottom) where T : Entity =>
        item.Span(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>A strip across the top of the parent.</summary>
    public static T AlongTop<T>(this T item, float height) where T : Entity =>
        item.Pivoted(0.5f, 1).Span(Vector2.UnitY, Vector2.One, new Vector2(0, -height), Vector2.Zero);

    /// <summary>A strip across the bottom of the parent.</summary>
    public static T AlongBottom<T>(this T item, float height) where T : Entity =>
        item.Pivoted(0.5f, 0).Span(Vector2.Zero, Vector2.UnitX, Vector2.Zero, new Vector2(0, height));

    /// <summary>Adds a component to the same node.</summary>
    public static T Carrying<T>(this T item, Component component) where T : Entity => item.Edit(rect => rect.Add(component));

    private static T Span<T>(this T item, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        where T : Entity =>
        item.Edit(rect =>
            (rect.AnchorMin, rect.AnchorMax, rect.OffsetMin, rect.OffsetMax) = (anchorMin, anchorMax, offsetMin, offsetMax));

    private static T Edit<T>(this T item, Action<RectNode> change) where T : Entity
    {
        change(RectOf(item));
        return item;
    }
}
