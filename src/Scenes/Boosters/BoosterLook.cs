/*
 * Holds one entry per booster and builds its looping animation. The pop-ups walk the whole table
 * and keep its order in their own arrays, so a position here identifies the booster there too.
 */
namespace Brelvanto.Scenes;

/// <summary>How a booster is named and pictured.</summary>
internal sealed record BoosterLook(string Icon, string TitleKey, string TextKey, float Swing)
{
    /// <summary>
    /// The order must match the values of EPropItem, which Of uses as an index.
    /// </summary>
    public static readonly BoosterLook[] All =
    [
        new("Icons/drill", "Drill", "DrillText", 8),
        new("Icons/hammer", "Hammer", "HammerText", 34),
        new("Icons/broom", "Broom", "BroomText", 24),
    ];

    public static BoosterLook Of(EPropItem item) => All[(int)item];

    /// <summary>The booster acting out its work, with sparks at each stroke, for as long as it shows.</summary>
    public (Node View, Image Picture) Demonstration(RectNode parent, float size)
    {
        var view = parent.Box(TitleKey, size, size);
        var picture = view.Picture(Icon, size);
        var events = view.Add(new ItemBuyAnimatorEvents { itemEffect = view.StarBurst(size * 0.45f).At(-size * 0.42f, 0) });
        // Draws back by half the swing, strikes to the full swing, throws sparks, then returns to
        // rest.
        view.Add(new WhileShown(() => new Sequence()
            .Next(picture.Node.TweenAngle(-Swing / 2, 0.5f).Eased(Ease.InOutSine))
            .Next(picture.Node.TweenAngle(Swing, 0.14f).Eased(Ease.InQuad))
            .Call(events.ShowEffect)
            .Next(picture.Node.TweenAngle(0, 0.45f).Eased(Ease.OutBack))
            .Pause(0.7f)
            .Looped()));
        return (view, picture);
    }

    /// <summary>
    /// Starts a fresh tween each time it is enabled and stops it when disabled, so a hidden booster
    /// does not keep swinging.
    /// </summary>
    private sealed class WhileShown(Func<Tween> start) : Component
    {
        protected override void OnEnable() => start().For(this);

        protected override void OnDisable() => this.StopTweens();
    }
}
