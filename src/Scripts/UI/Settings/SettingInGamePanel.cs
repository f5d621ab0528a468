/*
 * Adds a background switch, a rotation switch and two ways out of the level to the shared card. A
 * flip changes the stored flag for the kind of level being played, passes the change to the
 * running level and redraws both switches. ShowSwitches reads the stored flags and Show draws one
 * switch from them, so the picture follows storage and not the other way round. OnOpen uses the
 * same path with no slide.
 */
namespace Brelvanto;

/// <summary>The settings inside a level. Normal and challenge levels each keep their own background and rotation.</summary>
public sealed class SettingInGamePanel : SettingsCard
{
    /// <summary>
    /// The knob rests at +86.1 when on and -86.1 when off, so a full slide covers 172.2 units.
    /// </summary>
    private const float HandleReach = 86.1f;

    public Button homeBtn = null!;
    public Button tryAgainBtn = null!;

    public Button bgSwitch = null!;
    public Image handle = null!;
    public Node brightText = null!;
    public Node darkText = null!;
    public Sprite brightHandle = null!;
    public Sprite darkHandle = null!;
    public Sprite brightBG = null!;
    public Sprite darkBG = null!;

    public Button rotateSwitch = null!;
    public Image rotateHandle = null!;
    public Sprite rotateOnHandle = null!;
    public Sprite rotateOffHandle = null!;
    public Sprite rotateOnBg = null!;
    public Sprite rotateOffBg = null!;

    protected override int Tune => 1;

    private static bool IsDark => Home.OnChallenge ? Data.DarkModeInChallenge : Data.DarkMode;

    private static bool IsRotating => Home.OnChallenge ? Data.AutoRotateInChallenge : Data.AutoRotate;

    public override void OnOpen()
    {
        base.OnOpen();

        // The panel outlives its level, and the next one may be of the other kind.
        ShowSwitches(seconds: 0);
        bgSwitch.Node.Parent!.PopIn(0.2f, 0.45f, Ease.InSine);
        rotateSwitch.Node.Parent!.PopIn(0.2f, 0.45f, Ease.InSine);
        homeBtn.Node.PopIn(0.25f, 0.55f);
        tryAgainBtn.Node.PopIn(0.25f, 0.65f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bgSwitch.Clicked += FlipBackground;
        rotateSwitch.Clicked += FlipRotation;
        // With no GameManager the percentage passed on is 0, and if no panel comes back SetProcess
        // is skipped.
        homeBtn.Clicked += () => GameEntry.UI.OpenPanel<GameBackPanel>()?.SetProcess(GameManager.instance?.CompletePercent ?? 0);
        tryAgainBtn.Clicked += Retry;
    }

    private static void Show(Button track, Image knob, bool isOn, (Sprite Track, Sprite Knob) look, float seconds)
    {
        (track.Require<Image>().Sprite, knob.Sprite) = look;
        // A quick second flip can arrive during the 0.25 second slide; the old tween has to end
        // first, or both would pull the knob towards opposite ends.
        knob.Node.StopTweens();
        var slide = knob.RectNode.TweenAnchoredX(isOn ? HandleReach : -HandleReach, seconds).Eased(Ease.OutBack);
        // Puts the knob in place at once, so that a reopened panel does not show it sliding.
        if (seconds == 0)
            slide.Complete();
    }

    private void ShowSwitches(float seconds = 0.25f)
    {
        (darkText.Active, brightText.Active) = (IsDark, !IsDark);
        Show(bgSwitch, handle, IsDark, IsDark ? (darkBG, darkHandle) : (brightBG, brightHandle), seconds);
        Show(rotateSwitch, rotateHandle, IsRotating,
            IsRotating ? (rotateOnBg, rotateOnHandle) : (rotateOffBg, rotateOffHandle), seconds);
    }

    private void FlipBackground()
    {
        if (Home.OnChallenge)
            Data.DarkModeInChallenge ^= true;
        else
            Data.DarkMode ^= true;
        GameUI.Instance.OrNull()?.BGSwitch();
        ShowSwitches();
    }

    private void FlipRotation()
    {
        // The flip comes first because IsRotating and ShowSwitches read the stored flag back
        // below.
        if (Home.OnChallenge)
            Data.AutoRotateInChallenge ^= true;
        else
            Data.AutoRotate ^= true;
        // The tutorial keeps the model still until it hands the level over, with the setting as it then stands.
        ViewController.instance.OrNull()?.EnableAutoRotate = IsRotating && !Tutorial.tutorialing;
        ShowSwitches();
    }

    private void Retry()
    {
        FirstRunReports.Step("reset");
        LevelExit.Retry(this);
    }
}
