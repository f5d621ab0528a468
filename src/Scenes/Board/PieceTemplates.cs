namespace Brelvanto.Scenes;

/// <summary>The pieces of the model.</summary>
public static class PieceTemplates
{
    [Template("Game/BlockPrefab/")]
    public static Block Block(string shape)
    {
        if (!BlockShapes.Exists(shape))
            throw new LevelFileException($"there is no block shape '{shape}'");

        var node = new Node(shape);
        var mesh = BlockShapes.Get(shape);
        node.Add(new BlockView { Mesh = mesh });
        node.Add(new MeshCollider { Mesh = mesh });
        return node.Add<Block>();
    }

    public static Screw Screw(Material material)
    {
        var node = new Node("Screw") { Layer = Layers.ScrewPick };
        node.Add(new MeshCollider { Mesh = ScrewMeshes.PickArea });

        // A flight ends with the head half a turn round, so that is where its recess stands upright.
        var screw = node.Add(new Screw
        {
            view = new Node("View", node) { LocalEuler = new Vector3(0, 180, 0) },
            topPos = new Node("Top", node) { LocalPosition = Vector3.UnitY * ScrewGeometry.HeadHeight },
            screwInOutCurve = t => Ease.InOutSine.At(t),
        });
        screw.view.Add(new ScrewView(screw) { Mesh = ScrewMeshes.Seated, Material = material });

        // The body has a node of its own, so that it keeps its layer while the view is highlighted.
        var (center, halfSize) = new ScrewGeometry(Vector3.Zero, Quaternion.Identity, 1).BodyBox;
        new Node("Body", node) { Layer = Layers.Screw }.Add(new BoxCollider { Center = center, Size = 2 * halfSize });
        return screw;
    }

    public static Screw RainbowScrew(Material material)
    {
        var screw = Screw(material);
        BoardEffects.Twinkle(screw.Node);
        return screw;
    }
}
