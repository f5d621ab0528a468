/*
 * Builds block meshes from their names and checks them by geometry alone, with no stored reference
 * mesh: the area vectors of the triangles must cancel and their signed volumes must add up. A
 * second theory feeds in names that must throw.
 */
using Brelvanto.Scenes;

namespace Brelvanto.Tests;

public sealed class BlockShapeTests
{
    [Theory]
    [InlineData("Box_2x0.4x1", 0.8f)]
    [InlineData("Taper_4x3x4x2x2", 28)]
    [InlineData("Wedge_4x2x3", 12)]
    [InlineData("Arch_4x2x1x1", 4.71f)]
    [InlineData("Prism_1x0x0x0x3x1x3x1x1x3x1x3x0", 5)]
    [InlineData("Cylinder_4x2x2", 12.57f)]
    [InlineData("Cone_4x3x4x0", 12.57f)]
    [InlineData("Ball_4x4x4", 33.5f)]
    [InlineData("Ball_4x4x4_0x1", 11.52f)]
    [InlineData("Dome_4x2x4", 16.76f)]
    [InlineData("Capsule_2x4x2", 10.47f)]
    [InlineData("Ring_4x1x4x1", 9.42f)]
    [InlineData("Torus_5x1x5", 9.87f)]
    [InlineData("Turned_2x0x1x3", 22)]
    public void A_shape_is_closed_faces_outward_and_has_its_volume(string name, float volume)
    {
        var mesh = BlockShapes.Get(name);
        var faces = mesh.Indices.Chunk(3).Select(face => face.Select(index => mesh.Positions[index]).ToArray()).ToList();
        var areas = faces.Select(face => Vector3.Cross(face[1] - face[0], face[2] - face[0])).ToList();

        // The area vectors of a closed surface sum to zero; a missing or flipped face leaves a
        // remainder.
        Assert.InRange(areas.Aggregate(Vector3.Add).Length(), 0, 0.001f);
        // Each face spans a signed tetrahedron with the origin, so inward winding would make the
        // sum negative. Flat facets cut curves short, hence 10% of room below but 1% above.
        Assert.InRange(faces.Zip(areas, (face, area) => Vector3.Dot(face[0], area) / 6).Sum(), 0.9f * volume, 1.01f * volume);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Blob_1x1x1")]
    [InlineData("Box_1x1")]
    [InlineData("Box_1x0x1")]
    [InlineData("Box_1xNaNx1")]
    [InlineData("Box_2x0,4x1")]
    [InlineData("Box_1,000x1x1")]
    [InlineData("Ball_2x2x2_3x4")]
    public void A_name_that_spells_no_shape_is_refused(string name) =>
        Assert.Throws<ArgumentException>(() => BlockShapes.Get(name));
}
