namespace Brelvanto;

/// <summary>Squashes a button while it is pressed and lets it spring back.</summary>
public sealed class AnimateClicking : Component, IPressHandler
{
    /// <summary>A big button is flattened and stretched instead of shrunk and grown.</summary>
    public bool isBigBtn;

    private Sequence? sequence;
    private Vector3 origin;
    private bool held;

    private bool Interactable => Get<Button>() is not { IsUsable: false };

    /// <summary>Plays a press and its release without the player.</summary>
    public void SimulateClick()
    {
        if (Interactable)
            SpringBack(Squash(Restart()));
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        held = Interactable;
        if (!held)
            return;
        var steps = Restart();
        Node.LocalScale = origin;
        Squash(steps);
    }

    // A button that was switched off under the finger must still come back to its size.
    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (held)
            SpringBack(Restart());
        held = false;
    }

    protected override void OnCreate() => origin = Node.LocalScale;

    protected override void OnEnable()
    {
        if (origin == Vector3.Zero)
            origin = Node.LocalScale == Vector3.Zero ? Vector3.One : Node.LocalScale;
    }

    protected override void OnDisable()
    {
        sequence?.Complete();
        if (held)
            Node.LocalScale = origin;
        held = false;
    }

    private Sequence Restart()
    {
        sequence?.Complete();
        return sequence = new Sequence(this);
    }

    private Sequence Squash(Sequence steps) => steps.Next(
        Node.TweenScale(isBigBtn ? origin * new Vector3(1.05f, 0.9f, 1) : origin * 0.9f, isBigBtn ? 0.15f : 0.1f)
            .Eased(Ease.InSine));

    private void SpringBack(Sequence steps) => steps
        .Next(Node.TweenScale(isBigBtn ? origin * new Vector3(0.95f, 1.05f, 1) : origin * 1.05f, 0.1f).Eased(Ease.InSine))
        .Next(Node.TweenScale(origin, 0.15f).Eased(Ease.InOutBack));
}
