/*
 * Names the stage that the stored index points to and counts down while the weekend lasts. OnOpen
 * hooks UpdateTime to the home screen's tick and OnClose unhooks it, so the two must stay paired.
 * A tick outside the race dismisses the panel, while the start button runs StartStage, which sets
 * up the race and swaps this panel for the track.
 */
namespace Brelvanto;

/// <summary>Offers the next stage of the weekend race.</summary>
public sealed class StartRacePanel : BasePanel
{
    public Node bG = null!;
    public CanvasGroup mainCanvas = null!;
    public Node timeBase = null!;
    public Button startBtn = null!;
    public Button closeBtn = null!;
    public LocalizationComponent title = null!;
    public Label endTime = null!;
    public Node point = null!;

    public override void OnOpen()
    {
        ShowTimeLeft();
        // RaceProcess counts from 0 and must stay below Stages.Length, 3, or this lookup throws.
        title.Key = WeekendRace.Stages[GameEntry.Data.RaceProcess].NameKey;
        mainCanvas.FadeIn();
        bG.PopIn();
        timeBase.PopIn(0.4f, delay: 0.25f);
        closeBtn.Node.PopIn(0.4f, delay: 0.3f);
        startBtn.Node.PopIn(0.4f, delay: 0.35f);
        Home.Instance.OrNull()?.TimeUpdate += UpdateTime;
    }

    public override void OnClose()
    {
        Home.Instance.OrNull()?.TimeUpdate -= UpdateTime;
        mainCanvas.FadeOut();
        bG.PopOut();
    }

    protected override void OnCreate()
    {
        startBtn.Clicked += StartStage;
        closeBtn.Clicked += GameEntry.UI.ClosePanel<StartRacePanel>;
    }

    // Midnight may have ended the weekend since the last tick, which closes the invitation: no stage can be raced then.
    private void StartStage()
    {
        if (!Week.IsRaceTime(Clock.Now))
        {
            GameEntry.UI.Dismiss(this);
            return;
        }

        // Comes before the track opens, because RacePanel.OnOpen prepares its racers at once.
        WeekendRace.StartStage();
        GameEntry.UI.ClosePanel<StartRacePanel>();
        GameEntry.UI.OpenPanel<RacePanel>();
    }

    private void UpdateTime()
    {
        if (!GameEntry.Data.IsDuringRace)
        {
            GameEntry.UI.Dismiss(this);
            return;
        }

        ShowTimeLeft();
        point.TweenTurnBy(new Vector3(0, 0, -90), 0.2f);
    }

    private void ShowTimeLeft() => endTime.Text = Countdown.Short(GameEntry.Data.RaceRemainingTime);
}
