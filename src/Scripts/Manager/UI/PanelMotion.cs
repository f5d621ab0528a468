namespace Brelvanto;

/// <summary>
/// The ways in which panels come and go. Each calls off the motion before it, so a panel reopened while it fades out
/// stays open, and whatever is fading out no longer takes taps.
/// </summary>
public static class PanelMotion
{
    public static Tween FadeIn(this CanvasGroup group, float seconds = 0.3f, float from = 0)
    {
        group.StopTweens();
        group.Node.Active = true;
        group.Interactable = true;
        group.Alpha = from;
        return group.TweenAlpha(1, seconds);
    }

    /// <summary>Fades the group out and then hides its node.</summary>
    public static Tween FadeOut(this CanvasGroup group, float seconds = 0.3f) =>
        group.FadeUnder(seconds).Then(() => group.Node.Active = false);

    /// <summary>
    /// Fades the group out but keeps it running: for a pop-up that another has covered. Undo with <see cref="FadeIn"/>.
    /// </summary>
    public static Tween FadeUnder(this CanvasGroup group, float seconds = 0.3f)
    {
        group.StopTweens();
        group.Interactable = false;
        return group.TweenAlpha(0, seconds);
    }

    /// <summary>Shows the node and grows it from nothing.</summary>
    public static Tween PopIn(this Node node, float seconds = 0.5f, float delay = 0, Ease ease = Ease.OutBack)
    {
        node.Active = true;
        return node.GrowIn(seconds, delay, ease);
    }

    /// <summary>Grows the node from nothing, leaving it hidden if it is.</summary>
    public static Tween GrowIn(this Node node, float seconds, float delay = 0, Ease ease = Ease.OutBack)
    {
        node.StopTweens();
        node.SetScale(0);
        return node.TweenScale(1, seconds).Eased(ease).Delayed(delay);
    }

    public static Tween PopOut(this Node node, float seconds = 0.3f, Ease ease = Ease.InOutSine)
    {
        node.StopTweens();
        return node.TweenScale(0, seconds).Eased(ease);
    }

    /// <summary>Fades a panel in while its card drops to the middle.</summary>
    public static Tween SlideIn(
        this CanvasGroup group, RectNode card, float fromY = 240, float seconds = 0.4f, float fade = 0.45f)
    {
        group.FadeIn(fade, from: 0.1f);
        card.StopTweens();
        card.AnchoredPosition = new Vector2(0, fromY);
        return card.TweenAnchoredY(0, seconds).Eased(Ease.OutBack);
    }

    /// <summary>Fades a panel out while its card falls away, and then hides it.</summary>
    public static Tween SlideOut(
        this CanvasGroup group, RectNode card, float toY = -260, float seconds = 0.5f, float fade = 0.45f)
    {
        group.FadeUnder(fade);
        card.StopTweens();
        return card.TweenAnchoredY(toY, seconds).Eased(Ease.InBack).Then(() => group.Node.Active = false);
    }

    /// <summary>Fades in a rules sheet and pops up, one after another, the parts that its first child holds.</summary>
    public static Tween OpenRules(this Node sheet, float seconds = 0.5f, float stagger = 0.1f)
    {
        var parts = sheet.Child(0);
        parts.StopTweens();
        parts.SetScale(1);
        for (int i = 0; i < parts.ChildCount; i++)
        {
            parts.Child(i).PopIn(seconds, i * stagger, Ease.InOutSine);
        }

        return sheet.GetOrAdd<CanvasGroup>().FadeIn(seconds);
    }

    public static Tween CloseRules(this Node sheet, float seconds = 0.3f)
    {
        sheet.Child(0).PopOut(seconds, Ease.OutQuad);
        return sheet.GetOrAdd<CanvasGroup>().FadeOut(seconds);
    }

    /// <summary>Turns the light behind a reward for ever.</summary>
    public static Tween Spin(this Node light, float secondsPerTurn = 12)
    {
        light.StopTweens();
        return light.TweenTurnBy(new Vector3(0, 0, 360), secondsPerTurn).Eased(Ease.Linear).Looped();
    }
}
