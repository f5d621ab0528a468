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
}
