namespace Brelvanto;

/// <summary>What both settings panels share: the music, sound and vibration switches, and the way they come and go.</summary>
public abstract class SettingsCard : BasePanel
{
    private const int SampleVibrationMilliseconds = 30;

    public RectNode bG = null!;
    public Node banner = null!;
    public CanvasGroup mainCanvas = null!;
    public Button closeBtn = null!;

    // An "on" button shows while its setting is on, and turns it off.
    public Button musicOn = null!;
    public Button musicOff = null!;
    public Button soundOn = null!;
    public Button soundOff = null!;
    public Button vibrateOn = null!;
    public Button vibrateOff = null!;

    /// <summary>Shows each switch as stored. Both cards outlive their scene, and either changes what the other shows.</summary>
    private Action? showStored;

    protected static DataModule Data => GameEntry.Data;

    /// <summary>The music that turning the switch on starts, as <see cref="SoundModule.PlayBGM"/> numbers it.</summary>
    protected abstract int Tune { get; }

    public override void OnOpen()
    {
        showStored?.Invoke();
        mainCanvas.FadeIn(0.5f, from: 0.1f);
        bG.PopIn();
        banner.StopTweens();
        banner.SetScale(1);
        new Sequence(banner)
            .Next(banner.TweenScale(new Vector3(0.8f, 1.15f, 1), 0.35f).Eased(Ease.InSine))
            .Next(banner.TweenScale(1, 0.25f).Eased(Ease.OutBack));
        foreach (var (i, button) in new[] { musicOn, soundOn, vibrateOn }.Index())
            button.Node.Parent!.PopIn(0.2f, 0.25f + i * 0.05f, Ease.InSine);
    }

    public override void OnPause() => mainCanvas.FadeUnder();

    public override void OnResume() => mainCanvas.FadeIn(from: mainCanvas.Alpha);

    public override void OnClose()
    {
        mainCanvas.FadeOut();
        bG.PopOut(ease: Ease.InSine);
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += () => GameEntry.UI.Dismiss(this);
        Bind("Music", musicOn, musicOff, () => Data.IsMusic, SetMusic);
        Bind("Sound", soundOn, soundOff, () => Data.IsSound, isOn => Data.IsSound = isOn);
        Bind("Vibrate", vibrateOn, vibrateOff, () => Data.IsVibrate, SetVibration);
    }

    /// <summary>A switch reports its state when the card is made and at every toggle, not each time the card opens.</summary>
    private void Bind(string setting, Button on, Button off, Func<bool> stored, Action<bool> store)
    {
        on.Clicked += () => Turn(false);
        off.Clicked += () => Turn(true);
        showStored += () => Show(stored());
        Show(stored());
        Report(stored());

        void Turn(bool isOn)
        {
            store(isOn);
            Show(isOn);
            Report(isOn);
        }

        void Show(bool isOn) => (on.Node.Active, off.Node.Active) = (isOn, !isOn);

        void Report(bool isOn) => GameEntry.SDK.ReportAnalytics(setting, "type", isOn ? "ON" : "OFF");
    }

    private static void SetVibration(bool isOn)
    {
        Data.IsVibrate = isOn;
        if (isOn)
            GameEntry.SDK.CallVibrate(SampleVibrationMilliseconds);
    }

    private void SetMusic(bool isOn)
    {
        Data.IsMusic = isOn;
        if (isOn)
            GameEntry.Sound.PlayBGM(Tune);
        else
            GameEntry.Sound.StopBGM();
    }
}
