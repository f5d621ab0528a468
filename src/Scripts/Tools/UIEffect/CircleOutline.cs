namespace Brelvanto;

/// <summary>Outlines a graphic with copies of it, laid on rings around it.</summary>
public sealed class CircleOutline : ShadowEffect
{
    public int circleCount { get; set => Change(ref field, Math.Max(value, 1)); } = 2;

    /// <summary>The copies on the innermost ring.</summary>
    public int firstSample { get; set => Change(ref field, Math.Max(value, 2)); } = 4;

    /// <summary>How many more copies each ring has than the one inside it.</summary>
    public int sampleIncrement { get; set => Change(ref field, Math.Max(value, 1)); } = 2;

    public override void Modify(GraphicMesh mesh) => PutCopiesBehind(mesh, [.. Offsets()]);

    private IEnumerable<Vector2> Offsets()
    {
        for (var ring = 1; ring <= circleCount; ring++)
        {
            var copies = firstSample + (ring - 1) * sampleIncrement;
            var stagger = ring % 2 * 0.5f;
            for (var copy = 0; copy < copies; copy++)
                yield return Distance * ring / circleCount * Maths.Direction(360 * (copy + stagger) / copies);
        }
    }
}
