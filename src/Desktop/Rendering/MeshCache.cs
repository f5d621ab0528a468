/*
 * Gives each drawn mesh a vertex array with its own vertex and index buffers. Bind asks the base
 * class for the copy, which calls Create on the first draw and reuses the result until it calls
 * Free.
 */
using Silk.NET.OpenGL;

namespace Brelvanto.Desktop;

/// <summary>Uploads meshes when they are first drawn.</summary>
internal sealed class MeshCache(GL gl) : GpuCache<Mesh, (uint Array, uint Vertices, uint Indices)>
{
    private const int Stride = 8;

    public void Bind(Mesh mesh) => gl.BindVertexArray(CopyOf(mesh).Array);

    protected override (uint Array, uint Vertices, uint Indices) Create(Mesh mesh)
    {
        var floats = new float[mesh.Positions.Length * Stride];
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            mesh.Positions[i].CopyTo(floats, i * Stride);
            // Position fills floats 0 to 2, the normal 3 to 5 and the texture coordinate 6 and 7,
            // so vertex 2 has its normal at 19. Missing normals or coordinates become zeros.
            mesh.Normals.ElementAtOrDefault(i).CopyTo(floats, i * Stride + 3);
            mesh.Uvs.ElementAtOrDefault(i).CopyTo(floats, i * Stride + 6);
        }

        var (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, floats.AsSpan(), BufferUsageARB.StaticDraw);
        // The vertex array records this binding, so it must be bound already; Bind then needs to
        // bind only the array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.AsSpan(), BufferUsageARB.StaticDraw);
        VertexInputs.Feed(gl, VertexInputs.Position, 3, Stride, 0);
        VertexInputs.Feed(gl, VertexInputs.Normal, 3, Stride, 3);
        VertexInputs.Feed(gl, VertexInputs.Uv, 2, Stride, 6);
        // The model matrix takes four consecutive inputs, which advance once per instance, not per
        // vertex.
        for (uint row = 0; row < 4; row++)
            gl.VertexAttribDivisor(VertexInputs.Model + row, 1);
        return (array, vertices, indices);
    }

    protected override void Free((uint Array, uint Vertices, uint Indices) copy)
    {
        gl.DeleteVertexArray(copy.Array);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }
}
