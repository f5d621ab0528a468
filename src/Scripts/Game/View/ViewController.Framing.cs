namespace Brelvanto;

// Keeps the model in the middle of the room between the holes and the booster bar.
public sealed partial class ViewController
{
    public bool getBoundsDone;

    /// <summary>How far off centre, relative to the model's present and first size, calls for recentring.</summary>
    public float threshold = 0.1f;
    public float smallestThreshold = 0.05f;

    private List<Node> blocks = [];
    private int originLength;
    private float originMagnitude;
    private Sequence? sequence;

    /// <summary>Counts down with each fallen block; recentring waits until it is negative.</summary>
    private int n;

    public bool IsRecentring => sequence is { IsPlaying: true };

    /// <summary>A block has gone: moves the others back to the centre when enough are missing on one side.</summary>
    public void CalculateCenter(Node removed)
    {
        blocks.Remove(removed);
        sequence?.Complete();
        if (blocks.Count == 0 || blocks.Count > 0.75f * originLength || Home.OnChallenge)
            return;

        var bounds = GetCurBounds();
        float offset = bounds.Center.Length();
        bool lopsided = offset / bounds.Size.Length() > threshold && offset / originMagnitude > smallestThreshold;
        if ((lopsided || Math.Abs(bounds.Center.Y) > 0.75f) && n < 0)
        {
            n = 4;
            sequence = new Sequence(this);
            foreach (var block in blocks)
                sequence.At(0, block.TweenLocalPosition(block.LocalPosition - bounds.Center, 0.5f));
        }

        n--;
    }

    public void ShakePosition(float duration, float strength, int vibrato, float randomness, bool snapping, bool fadeOut) =>
        gameRoot.ShakePosition(duration, new Vector3(strength), vibrato, randomness, fadeOut, snapping);

    /// <summary>The box around everything that is drawn of the remaining blocks, in their parent's space.</summary>
    public Bounds GetCurBounds()
    {
        var toRoot = gameRoot.WorldToLocal;
        return blocks.SelectMany(block => block.GetAllInChildren<MeshView>())
            .Select(view => view.LocalBounds.Transform(view.Node.LocalToWorld * toRoot))
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Union(next));
    }

    private static float MeasureBottomHeight()
    {
        var bar = (RectNode)Game.GameUI.Node.Child("Bottom");
        var rest = bar.AnchoredPosition;
        GameUI.LiftAboveBanner(bar, GameEntry.SDK.GetCanvasADHeight());
        float height = bar.Position.Y + 1;
        bar.AnchoredPosition = rest;
        return height;
    }

    private void ResetCenter()
    {
        if (GameManager.bottomHeight_orth == 0)
            GameManager.bottomHeight_orth = MeasureBottomHeight();

        Node.Position = Node.Position with { Y = (GameManager.holeHeight_orth + GameManager.bottomHeight_orth) * 0.5f * 0.75f };
        gameRoot.LocalPosition = Vector3.Zero;
        var bounds = GetCurBounds();
        foreach (var block in blocks)
            block.LocalPosition -= Vector3.UnitY * bounds.Center.Y;
        originMagnitude = bounds.Size.Length();
    }
}
