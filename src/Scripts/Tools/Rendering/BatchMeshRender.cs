namespace Brelvanto;

/// <summary>Draws one mesh many times into a camera's draw list.</summary>
public sealed class BatchMeshRender
{
    private const int ChunkSize = 1023;

    public static BatchMeshRender instance { get; } = new();

    /// <summary>Every device that runs the renderer can instance; turn this off to compare the two ways.</summary>
    public bool supportsInstancing { get; init; } = true;

    public void SmartBatchDraw(DrawList list, Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> matrices, int count)
    {
        if (supportsInstancing && !matrices.IsEmpty)
        {
            BatchDrawMeshInstanced(list, mesh, material, matrices, count);
        }
        else
        {
            BatchDrawMesh(list, mesh, material, matrices, count);
        }
    }

    public void BatchDrawMesh(DrawList list, Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> matrices, int count)
    {
        for (int i = 0; i < Math.Min(count, matrices.Length); i++)
        {
            list.AddMesh(mesh, material, matrices[i]);
        }
    }

    public void BatchDrawMeshInstanced(
        DrawList list, Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> matrices, int count, int startIdx = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(startIdx);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(startIdx, matrices.Length);
        int end = startIdx + Math.Min(count, matrices.Length - startIdx);
        for (int first = startIdx; first < end; first += ChunkSize)
        {
            list.AddInstances(mesh, material, matrices[first..Math.Min(end, first + ChunkSize)]);
        }
    }
}
