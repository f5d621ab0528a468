namespace Brelvanto.Scenes;

/// <summary>A card over the suspended game. Tweens stand still with the game, so it moves by the real clock.</summary>
public sealed class FullScreenCard : Component
{
    private const float EntrySeconds = 0.35f;
    private const float RayDegreesPerSecond = 14;
    private const float PressedScale = 0.92f;

    public Node body = null!, rays = null!, picture = null!;
    public Button closeButton = null!, continueButton = null!;

    /// <summary>Stands in for the continue button until the countdown has run out.</summary>
    public ProgressBar countdown = null!;

    /// <summary>Seconds that the card must stay to count as watched.</summary>
    public float watchSeconds;

    /// <summary>Told, once, whether the card was watched.</summary>
    public Action<bool>? closed;

    private float shownFor;

    public override bool RunsWhileSuspended => true;

    private bool Watched => shownFor >= watchSeconds;

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        continueButton.Clicked += Close;
        Pose();
    }

    protected override void OnUpdate()
    {
        shownFor += Time.RealDelta;
        Pose();
        var pressed = Input.PointerHeld ? Pointer.HitTest(Input.PointerPosition)?.Node : null;
        foreach (var button in (Node[])[closeButton.Node, continueButton.Node])
            button.LocalScale = new Vector3(button == pressed ? PressedScale : 1);
        if (Input.KeyDown(Key.Back))
            Close();
    }

    private void Pose()
    {
        body.LocalScale = new Vector3(float.Lerp(0.8f, 1, Ease.OutBack.At(shownFor / EntrySeconds)));
        rays.LocalRotation = Maths.Euler(new Vector3(0, 0, -RayDegreesPerSecond * shownFor));
        picture.LocalRotation = Maths.Euler(new Vector3(0, 0, 4 * MathF.Sin(2 * shownFor)));
        continueButton.Node.Active = Watched;
        countdown.Root.Active = !Watched;
        if (Watched)
            return;
        countdown.Fill.FillAmount = shownFor / watchSeconds;
        ComposedText.Show(countdown.Text, texts => texts.Format("AdCountdown", (int)MathF.Ceiling(watchSeconds - shownFor)));
    }

    private void Close()
    {
        closed?.Invoke(Watched);
        closed = null;
        Node.Destroy();
    }
}
