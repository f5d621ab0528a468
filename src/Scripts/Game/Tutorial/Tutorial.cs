namespace Brelvanto;

/// <summary>Teaches tapping, turning, zooming and the spare holes on the first level, under a mask that dims all else.</summary>
public sealed partial class Tutorial : Component
{
    public static bool tutorialing;
    public static bool hasScrewClickOutoffTutorial;

    public MeshView mask = null!;
    public Node uiBlock = null!;
    public Node scaleUIBlock = null!;
    public TutorialAnimaView animaView = null!;
    public bool hasScrewOut;
    public Screw? outScrew;
    public bool hasXRotated;
    public bool hasYRotated;
    public bool hasBigScaled;
    public bool hasSmallScaled;
    public bool hasScaled;
    public bool hasTempScrewOut;
    public bool hasResetEnd;
    public bool start;

    private GameManager _game = null!;
    private ViewController _view = null!;

    /// <summary>Steps that keep a button from being used until the tutorial is over.</summary>
    public static IEnumerator LockWhileRunning(Button button)
    {
        button.Interactable = false;
        while (tutorialing)
            yield return null;
        button.Interactable = true;
    }

    public void StartTutorial()
    {
        start = tutorialing = true;
        (_game, _view) = (GameManager.instance!, ViewController.instance!);
        StartRoutine(CheckTutorial());
    }

    public void ShowBlackMask() => mask.Node.Active = true;

    public void HideBlackMask() => mask.Node.Active = false;

    public void SetBlakMaskFade(float alpha) => mask.Material.Set("_Fade", alpha);

    /// <summary>Whatever was drawn with a higher stencil value shows through the mask.</summary>
    public void SetBlackMaskStencil(int id) => mask.Material.Set("_StencilID", id);

    /// <summary>Always starts from clear, so fading to 0 clears the mask at once.</summary>
    public IEnumerator AsyncSetBlakMaskFade(float alpha, float dura)
    {
        for (var time = 0f; time < dura; time += Time.Delta)
        {
            SetBlakMaskFade(alpha * Maths.Clamp01(time / dura));
            yield return null;
        }

        SetBlakMaskFade(alpha);
    }

    public void SkipTwoTouch() => hasScaled = true;

    public void AdaptUI()
    {
        var noBanner = GameEntry.Data.IsRemoveADS || GameEntry.Data.LevelIndex == 1;
        GameUI.LiftAboveBanner((RectNode)uiBlock.Child("bottom"), noBanner ? 0 : GameEntry.SDK.GetCanvasADHeight());
    }

    protected override void OnDestroy()
    {
        if (!start)
            return;

        // Leaving the scene in mid-tutorial must not leave the next level's buttons locked.
        tutorialing = false;
        _game.OnScrewClickOut -= OnScrewOut;
        _game.OnScrewClickOut -= OnTempScrewOut;
        _view.OnXRotated -= OnXRotated;
        _view.OnYRotated -= OnYRotated;
        _view.OnBigScaled -= OnBigScaled;
        _view.OnSmallScaled -= OnSmallScaled;
        _view.OnScaled -= OnScaled;
        _view.OnResetEnd -= OnResetEnd;
    }

    private void OnScrewOut(Screw screw) => (outScrew, hasScrewOut) = (screw, true);

    private void OnTempScrewOut(Screw screw) => hasTempScrewOut = true;

    private void OnXRotated(Vector2 speed) => hasXRotated = true;

    private void OnYRotated(Vector2 speed) => hasYRotated = true;

    private void OnBigScaled(float scale) => hasBigScaled |= Maths.Approximately(scale, _view.GetMaxScale());

    private void OnSmallScaled(float scale) => hasSmallScaled |= Maths.Approximately(scale, _view.GetMinScale());

    private void OnScaled(float scale) => hasScaled = true;

    private void OnResetEnd(Quaternion target) => hasResetEnd = true;
}
