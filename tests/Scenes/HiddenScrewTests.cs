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
}
