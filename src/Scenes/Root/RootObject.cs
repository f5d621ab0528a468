/*
 * Builds the tree under GameEntry: the interface with its camera and canvases, the sound sources,
 * and an empty SDK node. Build makes the root and the sound nodes and leaves the interface to
 * BuildInterface. No references are handed to GameEntry here, so check for lookups by node name
 * before renaming or moving a node.
 */
namespace Brelvanto.Scenes;

/// <summary>The object that carries the modules, the panels' canvases and the sound sources through every scene.</summary>
public static class RootObject
{
    /// <summary>The middle of a coin counter's coin, from the top left corner of the screen.</summary>
    public static readonly Vector2 CoinPosition = new(108, -100);

    private const int EffectSources = 4;

    [Template("Prefabs/GameEntry")]
    public static Node Build()
    {
        var root = new Node("GameEntry");
        root.Add<GameEntry>();
        BuildInterface(new Node("UI", root));

        var sound = new Node("Sound", root);
        new Node("Bg", sound).Add<AudioSource>();
        var effects = new Node("Effect", sound);
        // The sources are components side by side on the one Effect node, not children of it.
        for (int i = 0; i < EffectSources; i++)
        {
            effects.Add<AudioSource>();
        }

        _ = new Node("SDK", root);
        return root;
    }

    private static void BuildInterface(Node ui)
    {
        // Comes before the canvases because AddCanvas hands this camera to each of them. Its mask
        // takes in the UI layer alone, which is why AddCanvas sets that layer.
        var camera = new Node("UICamera", ui) { LocalPosition = new Vector3(0, 0, -10) }
            .Add(new Camera { OrthographicSize = 5, LayerMask = Layers.Mask(Layers.UI) });
        AddCanvas("NormalCanvas", DrawOrder.NormalPanels).Add<CanvasSizeCatch>();
        AddCanvas("PopUpCanvas", DrawOrder.PopUps);

        // These nodes draw nothing and only mark positions. The coin hangs from the top left
        // corner and the boosters from the middle of the bottom edge, so they keep their distance
        // from those edges on any screen shape.
        var anchors = AddCanvas("ItemTrans", 0);
        var topLeft = new Vector2(0, 1);
        var coin = new RectNode("Coin", anchors) { AnchorMin = topLeft, AnchorMax = topLeft, AnchoredPosition = CoinPosition };
        _ = new RectNode("Icon", coin);
        foreach (var (name, x) in new[] { ("drill", -300), ("hammer", 0), ("broom", 300) })
        {
            var bottom = new Vector2(0.5f, 0);
            _ = new RectNode(name, anchors) { AnchorMin = bottom, AnchorMax = bottom, AnchoredPosition = new Vector2(x, 160) };
        }

        RectNode AddCanvas(string name, int order)
        {
            var node = new RectNode(name, ui) { Layer = Layers.UI };
            node.Add(new Canvas { Camera = camera, SortingOrder = order });
            node.Add<CanvasMatch>();
            return node;
        }
    }
}
