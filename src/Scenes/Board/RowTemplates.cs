namespace Brelvanto.Scenes;

/// <summary>The boxes, locked slots and holes above the model.</summary>
public static class RowTemplates
{
    /// <summary>A seated screw leans back a little; this keeps all of its head in front of the picture.</summary>
    private const float SeatDepth = -0.14f;
    private const float LidDepth = -0.6f;

    /// <summary>Where the box pictures have their three seats.</summary>
    private static readonly Vector2[] Seats = [new(0, 0.4f), new(-0.51f, -0.38f), new(0.51f, -0.38f)];

    public static Box Box()
    {
        var node = Piece("Box");
        var body = new Node("Body", node);
        var lid = new Node("Lid", body) { LocalPosition = new Vector3(0, 3, LidDepth), Active = false };

        // Like a hole, a box hides what lies behind it, so a tap on it stops there and takes nothing.
        body.Add(new BoxCollider { Size = new Vector3(2.2f, 1.86f, 0.1f) });
        return node.Add(new Box
        {
            boxRoot = body,
            boxView = new Node("View", body).Add<SpriteView>(),
            lidView = lid.Add<SpriteView>(),
            holePoints = [.. Seats.Select(place => Seat(body, place, 1.2f))],
            stars = [.. Seats.Select(place => Star(node, place))],
            extraBoxStar = BoardEffects.FreeBoxGlitter(node),
        });
    }

    public static AdBox LockedSlot()
    {
        var node = Piece("AdBox");
        var view = node.Add(new SpriteView { Sprite = Assets.Sprite("Art/Board/LockedSlot") });
        node.Add(new BoxCollider { Size = new Vector3(2.2f, 1.9f, 0.1f) });
        var canvas = Surfaces.NewCanvas("Caption", Camera.Main, planeDistance: 10.99f, parent: node);
        canvas.Heading("SlotUnlock", 42, 190).Carrying(new SpriteCaption(view, new Vector3(0, -0.52f, 0)));
        return node.Add(new AdBox { boxView = view });
    }

    public static Hole Hole(Material shared)
    {
        var node = Piece("Hole");
        var view = node.Add(new SpriteView { Sprite = Assets.Sprite("Art/Board/Hole"), Material = shared, PixelsPerUnit = 94 });

        // The well hides what lies behind it, so a tap on it stops there and takes nothing.
        node.Add(new BoxCollider { Size = new Vector3(0.83f, 0.83f, 0.1f) });
        return node.Add(new Hole { View = view, seat = Seat(node, new Vector2(0, -0.02f), 1.28f) });
    }

    private static Node Piece(string name) => new(name) { LocalScale = new Vector3(GameManager.PieceScale) };

    private static Node Seat(Node parent, Vector2 place, float screwScale) =>
        new("Seat", parent) { LocalPosition = new Vector3(place, SeatDepth), LocalScale = new Vector3(screwScale) };

    private static Node Star(Node box, Vector2 place)
    {
        var star = new Node("Star", box) { LocalPosition = new Vector3(place, LidDepth - 0.1f), Active = false };
        star.Add(new SpriteView { Sprite = Assets.Sprite("Art/Board/Star"), PixelsPerUnit = 115, SortingOrder = 2 });
        return star;
    }
}
