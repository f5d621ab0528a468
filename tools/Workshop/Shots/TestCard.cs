/*
 * Build puts a camera, a lit cube, a square cut by a stencil, a sprite and an interface with text
 * and a button into the current scene. The shot starts an empty run, builds the card and steps
 * once. BuildInterface draws through a second camera, which it stacks on the main one.
 */
using Brelvanto.Scenes;

namespace Brelvanto.Workshop;

/// <summary>A scene that shows each thing the renderer can do in a known place. The view is 9 x 16 units.</summary>
public static class TestCard
{
    /// <summary>The saved count of the clicks on the button, each of which also switches the background.</summary>
    public const string ClicksKey = "TestCardClicks";

    private static readonly string[] Greetings = ["Hello, workshop", "Привет, мастерская", "你好，小工坊"];

    public static void Build()
    {
        // The orthographic size is half the height of the view, so 8 gives the 16 units.
        var camera = new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add<Camera>();
        (camera.IsMain, camera.OrthographicSize, camera.Background) = (true, 8, Theme.LevelBackdrop.Top);

        var cube = Place(Mesh.Cube, new Material("Lit").Set("_BaseColor", Theme.Close), new Vector3(-2, 5, 0), 2);
        // Turned about two axes, so that more than one face shows and the light on them can be
        // compared.
        cube.Rotation = Maths.Euler(new Vector3(-25, 0, 0)) * Maths.Euler(new Vector3(0, 35, 0));

        // A large green square that shows only through a small diamond.
        var mask = new Material("Unlit") { ColorWrite = false, DepthWrite = false, StencilWrite = true }.Set("_Stencil", 1);
        // Turned by 45 degrees, the quad of side 2 reaches about 1.41 from its centre and stays
        // inside the square, which reaches 2.
        Place(Mesh.Quad, mask, new Vector3(2, 5, 0), 2).Rotation = Maths.Euler(new Vector3(0, 0, 45));
        // The mask leaves a 1 in the stencil and the square passes only where it finds that 1, so
        // both references must stay equal.
        var masked = Material.Flat().Set("_BaseColor", Theme.Go).Set("_Stencil", 1);
        masked.StencilTest = Compare.Equal;
        Place(Mesh.Quad, masked, new Vector3(2, 5, 0), 4);

        new Node("Coin") { Position = new Vector3(0, 2, 0) }.Add<SpriteView>().Sprite = Assets.Sprite("Art/Icons/coin");
        BuildInterface(camera);
    }

    [Shot("TestCard")]
    private static void Card(GameRun run)
    {
        run.StartEmpty();
        Build();
        run.Step();
    }

    private static void BuildInterface(Camera main)
    {
        // The check below keeps the camera from standing in the stack twice if the prefab has
        // already added it.
        var camera = Templates.Instantiate("Prefabs/GameEntry").GetInChildren<Camera>()!;
        if (!main.Stack.Contains(camera))
            main.Stack.Add(camera);
        var canvas = Surfaces.NewCanvas("Canvas", camera);
        foreach (var (line, text) in Greetings.Index())
            canvas.Figure(text, 72, 900).At(0, -160 * line);
        canvas.FigureButton(Tone.Go, "OK").At(0, -600).OnClick(() =>
        {
            // Raised before it is read again: the first click stores 1, which is odd and gives
            // gold, and the second stores 2 and brings the backdrop back.
            Prefs.SetInt(ClicksKey, Prefs.GetInt(ClicksKey) + 1);
            main.Background = Prefs.GetInt(ClicksKey) % 2 == 1 ? Theme.Gold : Theme.LevelBackdrop.Top;
        });
    }

    private static Node Place(Mesh mesh, Material material, Vector3 position, float size)
    {
        var node = new Node(material.Shader) { Position = position, LocalScale = new Vector3(size) };
        var view = node.Add<MeshView>();
        (view.Mesh, view.Material) = (mesh, material);
        return node;
    }
}
