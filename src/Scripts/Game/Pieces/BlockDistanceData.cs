namespace Brelvanto;

/// <summary>A block with the squared distance of its place from the model's origin.</summary>
public readonly record struct BlockDistanceData(Block Block, float SqrDistance, Vector3 Scale)
{
    public static int BlockDistanceDataSort(BlockDistanceData a, BlockDistanceData b) => a.SqrDistance.CompareTo(b.SqrDistance);

    public static int BlockDistanceDataAntiSort(BlockDistanceData a, BlockDistanceData b) => BlockDistanceDataSort(b, a);
}
