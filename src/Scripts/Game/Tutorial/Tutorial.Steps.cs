/*
 * Runs the lessons as one coroutine: CheckTutorial goes through tapping, turning, zooming and, if
 * a suitable screw exists, the spare hole. Each lesson subscribes its handlers, opens just the
 * input it needs, shows its hint and waits. Most waits read flags that the handlers set, while the
 * turn is measured on the model itself. The order matters, since a lesson builds on the input and
 * mask settings left by the one before, and OnDestroy removes the handlers.
 */
namespace Brelvanto;

public sealed partial class Tutorial
{
    /// <summary>
    /// What should stay visible in this mode needs a stencil above 10, which is why TeachHole gives
    /// its screw 11.
    /// </summary>
    private const int OnlyHighlighted = 10;
    /// <summary>
    /// Anything drawn with a stencil of 1 or more shows, which includes screws at their usual 2 or
    /// 3.
    /// </summary>
    private const int WholeModel = 0;

    private Node Model => _game.blockRoot;

    private static void Report(string step) => GameEntry.SDK.ReportAnalytics("TutorialNode", "type", step);

    private void Say(string key)
    {
        animaView.ShowText(GameEntry.Localization.GetLanguageValueByKey(key));
        ComposedText.Show(animaView.tutorailText, key);
    }

    private IEnumerator CheckTutorial()
    {
        Report("enter");
        GameUI.Instance.uiTouchEnable = false;
        uiBlock.Active = true;
        yield return TeachTap();
        yield return TeachTurn();
        // Kept from before the zoom lesson, so that TeachHole can bring the model back to this
        // size.
        var scale = Model.LocalScale;
        yield return TeachZoom();

        _view.EnableBigScale = _view.EnableSmallScale = true;
        if (FindSecondScrew() is { } screw)
            yield return TeachHole(screw, scale);
        animaView.HideText();
        // The mask is clear from the first frame of this fade, so it serves as a pause of 0.3
        // seconds before input returns.
        yield return AsyncSetBlakMaskFade(0, 0.3f);

        GameUI.Instance.uiTouchEnable = true;
        uiBlock.Active = false;
        _view.EnableAutoRotate = GameManager.AutoRotateSetting;
        _game.EnableBlockClick();
        HideBlackMask();
        yield return null;
        // Leads to OnDestroy, which clears tutorialing and so frees the buttons held by
        // LockWhileRunning.
        Destroy();
    }

    private IEnumerator TeachTap()
    {
        // Subscribed before taps are let through, so that the first screw out cannot be missed.
        _game.OnScrewClickOut += OnScrewOut;
        _view.EnableScale = _view.EnableAutoRotate = false;
        AllowTurning(false);
        _game.DisableBlockClick();
        ShowBlackMask();
        SetBlackMaskStencil(OnlyHighlighted);
        SetBlakMaskFade(0);
        animaView.ShowClickHand(_game.FirstBlockShowGuide());
        Say("TipText0");
        _game.BoxShowGuide();
        _game.GuideEnableBlockClick();
        yield return AsyncSetBlakMaskFade(1, 0.3f);

        yield return Wait.Until(() => hasScrewOut);
        animaView.HideClickHand();
        Report("tutorstep1");
        yield return Wait.Seconds(1.3f);
    }

    private IEnumerator TeachTurn()
    {
        SetBlackMaskStencil(WholeModel);
        _game.FirstBlockResetGuide();
        _game.BoxResetGuide();
        // The screw may have been destroyed since it left. A stencil of 0 is not above the mask's
        // 0, so it no longer shows through.
        outScrew.OrNull()?.SetMaterialsStencil(0);
        _game.EnableBlockClick();
        _game.DisableScrewClick();
        _view.OnXRotated += OnXRotated;
        _view.OnYRotated += OnYRotated;
        AllowTurning(true);
        var before = Model.Rotation;
        Say("TipText10");
        animaView.ShowXRotate();

        // Measures the net turn from the starting pose about any axis, not the distance dragged:
        // 60 degrees out and 60 back count as 0.
        yield return Wait.Until(() => Maths.Angle(Model.Rotation, before) >= 90);
        Report("tutorstep2");
        animaView.HideXRotate();
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator TeachZoom()
    {
        _view.EnableScale = _view.EnableBlockOneTouch = true;
        _view.EnableBlockTwoTouch = false;
        _view.OnBigScaled += OnBigScaled;
        _view.OnSmallScaled += OnSmallScaled;
        _view.OnScaled += OnScaled;
        Say("TipText11");
        animaView.ShowScaleHandAnimaNew();
        HighlightSlider(true);

        // Ends after two frames in a row with a zoom event; a frame without one starts the count
        // again. Zoom, none, zoom, zoom counts 1, 0, 1, 2. The flag is cleared before each frame
        // so that an old event is not counted twice.
        for (var framesOfZoom = 0; framesOfZoom < 2; framesOfZoom = hasScaled ? framesOfZoom + 1 : 0)
        {
            hasScaled = false;
            yield return null;
        }

        yield return Wait.Seconds(0.5f);
        HighlightSlider(false);
        Report("tutorstep3");
        animaView.HideScaleHandAnimaNew();
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator TeachHole(Screw screw, Vector3 scale)
    {
        _game.OnViewMouseUp();
        _game.DisableBlockClick();
        animaView.HideText();
        _view.EnableRotate = _view.EnableScale = false;
        Model.TweenScale(scale, 0.35f);
        _game.OnScrewClickOut += OnTempScrewOut;
        // Must precede the reset, or a reset that ends at once would go unheard and the wait below
        // would hang.
        _view.OnResetEnd += OnResetEnd;
        _game.DoViewResetTo(Maths.Euler(0, 75, 0));
        // A zoom already within 0.1 to 0.5 is left alone: 0.4 stays, while 0.7 is changed.
        if (_view.GetScale() is < 0.1f or > 0.5f)
            yield return _view.AsyncChangeScale(0.3f, 0.3f);
        yield return Wait.Until(() => hasResetEnd);
        yield return Wait.Seconds(0.3f);

        Say("TipText9");
        // The hand is placed once and does not follow the screw, so the model has to finish its
        // reset first.
        animaView.ShowClickHand(screw.Node.Position);
        SetBlackMaskStencil(OnlyHighlighted);
        _game.HoleShowGuide();
        screw.SetMaterialsStencil(OnlyHighlighted + 1);
        // ClickScrew ignores taps while canClick is false, so this opens the one screw that the
        // hand points at.
        screw.EnableClick();
        yield return Wait.Until(() => hasTempScrewOut);
        Report("tutorstep4");
        animaView.HideClickHand();
        yield return Wait.Seconds(1);

        screw.SetMaterialsStencil(0);
        _game.HoleResetGuide();
        AllowTurning(true);
        _view.EnableScale = _view.EnableBlockTwoTouch = true;
    }

    /// <summary>
    /// The third child of the model's second child. A smaller model, or a child that is no screw,
    /// gives null, and CheckTutorial then skips the hole lesson.
    /// </summary>
    private Screw? FindSecondScrew() => Model.Children.ElementAtOrDefault(1)?.Children.ElementAtOrDefault(2)?.Get<Screw>();

    private void AllowTurning(bool allowed) => _view.EnableRotate = _view.EnableXRotate = _view.EnableYRotate = allowed;

    private void HighlightSlider(bool on)
    {
        GameUI.Instance.sliderStencilCtrl.SetStencilID(on ? 1 : 0);
        GameUI.Instance.sliderStencilCtrl.SetCutoff(on ? 0.7f : 0.3f);
        // The cover is the reverse of the highlight, so the slider is uncovered only while it is
        // lit.
        scaleUIBlock.Active = !on;
    }
}
