using Brelvanto.Scenes;

namespace Brelvanto.Tests;

public class HiddenScrewTests
{
    [Theory]
    [InlineData(0, 5, 4, Blend.Opaque, true)] // Behind the block.
    [InlineData(0, 0, 4, Blend.Opaque, true)] // Inside it.
    [InlineData(0, -5, 4, Blend.Opaque, false)] // In front of it.
    [InlineData(1.8f, 5, 4, Blend.Opaque, false)] // Peeping round its edge.
    [InlineData(0, 5, 4, Blend.Alpha, false)] // Behind glass.
    [InlineData(0, 5, 0, Blend.Opaque, false)] // Behind a block that has shrunk away.
    public void Only_what_a_solid_block_covers_wholly_is_left_undrawn(float x, float z, float blockSize, Blend blend, bool hidden)
    {
        using var run = new GameRun().StartEmpty();
        var camera = new Node("Camera") { Position = new Vector3(0, 0, -30) }.Add<Camera>();
        new Node("Block") { LocalScale = new Vector3(blockSize) }
            .Add(new BlockView { Mesh = Mesh.Cube, Material = new Material("Block") { Blend = blend } });

        foreach (bool orthographic in new[] { true, false })
        {
            camera.Orthographic = orthographic;
            var place = Matrix4x4.CreateTranslation(orthographic ? x : x * 1.25f, 0, z);
            Assert.Equal(hidden, BlockView.FindCover(Mesh.Cube.Bounds, place, camera, likely: null) is not null);
        }
    }

    // A ball of radius 2 hides a box behind it well off its middle, where the box inside it does not reach; its faces hide
    // it only while they are whole, and a ring's hole hides nothing.
    [Theory]
    [InlineData("Ball_4x4x4", 0, true)]
    [InlineData("Ball_4x4x4", 1.2f, true)]
    [InlineData("Ball_4x4x4", 2.2f, false)] // Peeping round its edge.
    [InlineData("Ball_4x4x4 less a face", 1.2f, false)]
    [InlineData("Ring_4x1x4x0.8", 0, false)] // Seen through the hole.
    public void A_convex_block_hides_what_lies_behind_any_of_its_faces(string shape, float x, bool hidden)
    {
        using var run = new GameRun().StartEmpty();
        var camera = new Node("Camera") { Position = new Vector3(0, 0, -30) }.Add<Camera>();
        var mesh = BlockShapes.Get(shape.Split(' ')[0]);
        if (shape.EndsWith("less a face"))
            mesh = new Mesh(mesh.Positions, mesh.Normals, mesh.Uvs, mesh.Indices[..^3]);
        new Node("Block") { LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2) }
            .Add(new BlockView { Mesh = mesh, Material = new Material("Block") });

        foreach (bool orthographic in new[] { true, false })
        {
            camera.Orthographic = orthographic;
            var place = Matrix4x4.CreateTranslation(orthographic ? x : x * 1.1f, 0, 3);
            Assert.Equal(hidden, BlockView.FindCover(Mesh.Cube.Bounds, place, camera, likely: null) is not null);
        }
    }

    // Many screws look at once, across threads: each must get the answer that it would alone, as blocks move too.
    [Fact]
    public void Covers_found_together_are_those_found_one_by_one()
    {
        using var run = new GameRun().StartEmpty();
        var camera = new Node("Camera") { Position = new Vector3(1, 2, -30) }.Add<Camera>();
        var cube = new Node("Cube") { LocalScale = new Vector3(4) };
        cube.Add(new BlockView { Mesh = Mesh.Cube, Material = new Material("Block") });
        new Node("Ball") { Position = new Vector3(6, 0, 2) }
            .Add(new BlockView { Mesh = BlockShapes.Get("Ball_4x4x4"), Material = new Material("Block") });
        new Node("Glass") { Position = new Vector3(-6, 0, 0), LocalScale = new Vector3(4) }
            .Add(new BlockView { Mesh = Mesh.Cube, Material = new Material("Block") { Blend = Blend.Alpha } });

        var places = (from x in Enumerable.Range(-9, 19) from z in new[] { -4, 0, 5 } select new Vector3(x, x % 3 * 0.7f, z))
            .Select(place => Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(place)).ToArray();
        var searches = new BlockView.CoverSearch[places.Length];
        var likely = new BlockView?[places.Length];
        foreach (var (orthographic, moved) in new[] { (false, false), (true, false), (false, true), (true, true) })
        {
            (camera.Orthographic, cube.Position) = (orthographic, moved ? new Vector3(2.5f, 0, 1) : Vector3.Zero);
            for (var i = 0; i < places.Length; i++)
                searches[i] = new BlockView.CoverSearch(Mesh.Cube.Bounds, places[i], likely[i]);
            if (BlockView.BeginFindingCovers(searches, places.Length, camera))
                BlockView.FinishFindingCovers();
            var alone = places.Select((place, i) => BlockView.FindCover(Mesh.Cube.Bounds, place, camera, likely[i])).ToArray();

            Assert.Equal(alone, searches.Select(search => search.Found));
            Assert.Contains(alone, found => found is null);
            Assert.Contains(alone, found => found is not null);
            likely = alone;
        }
    }

    private static readonly Comparer<Vector3> ByPlace =
        Comparer<Vector3>.Create((a, b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)));

    // The searches begin as the list is collected and end at the first screw drawn, or with the list if none is: a frame
    // draws just the screws that no block covers, few or many, as the model turns and the answers of the last frame lead.
    [Theory]
    [InlineData(5)]
    [InlineData(40)]
    public void A_frame_draws_the_screws_that_no_block_covers(int count)
    {
        using var run = new GameRun().StartEmpty();
        var camera = new Node("Camera") { Position = new Vector3(0, 0, -30) }.Add<Camera>();
        camera.IsMain = true;
        var model = new Node("Model");
        new Node("Cube", model) { LocalScale = new Vector3(4) }
            .Add(new BlockView { Mesh = Mesh.Cube, Material = new Material("Block") });
        var material = new Material("Screw");
        var screws = Enumerable.Range(0, count).Select(i =>
        {
            var screw = PieceTemplates.Screw(material).Node;
            screw.SetParent(model);
            screw.LocalPosition = new Vector3((i % 5 - 2) * 0.5f, i / 5 % 2 - 0.5f, i % 3 == 0 ? -5 : 5);
            return screw;
        }).ToArray();

        foreach (var turn in new[] { 0f, 0f, 8f, 16f })
        {
            model.LocalEuler = new Vector3(0, turn, 0);
            var views = screws.Select(screw => screw.Find("View")!).ToArray();
            var shown = views.Where(view =>
                BlockView.FindCover(ScrewMeshes.Loose.Bounds, view.LocalToWorld, camera, null) is null);
            var list = DrawList.CollectFrame()[0];
            var drawn = list.Commands.ToArray().Where(command => command.Material == material)
                .Select(command => list.Transforms[command.First].Translation);
            Assert.Equal(shown.Select(view => view.Position).Order(ByPlace), drawn.Order(ByPlace));
            var hidden = count - shown.Count();
            Assert.InRange(hidden, 1, count - 1);
        }
    }
}
