namespace Brelvanto.Workshop;

/// <summary>A set of block indices, as bits: the simulated players test millions of them.</summary>
public readonly record struct BlockSet(UInt128 Bits)
{
    public const int Capacity = 128;

    public bool IsEmpty => Bits == 0;

    public static BlockSet operator |(BlockSet a, BlockSet b) => new(a.Bits | b.Bits);

    public static BlockSet Of(IEnumerable<int> blocks) => blocks.Aggregate(default(BlockSet), (set, block) => set.With(block));

    public BlockSet With(int block) => new(Bits | UInt128.One << block);

    public bool Has(int block) => (Bits >> block & 1) != 0;

    public bool IsWithin(BlockSet other) => (Bits & ~other.Bits) == 0;
}
