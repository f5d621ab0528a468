/*
 * Prompts for today's challenge: opening it makes sure that a calendar record is stored, and the
 * start button closes it before Home begins play.
 */
namespace Brelvanto;

/// <summary>The short prompt that offers today's challenge.</summary>
public sealed class StartChallengePanel : BasePanel
{
    public Button startBtn = null!;
    public Button closeBtn = null!;
    public CanvasGroup mainCanvas = null!;
    public RectNode bG = null!;

    public override void OnOpen()
    {
        ChallengeCalendar.CreateIfMissing();
        mainCanvas.FadeIn();
        bG.PopIn();
    }

    public override void OnClose()
    {
        mainCanvas.FadeOut();
        bG.PopOut();
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += GameEntry.UI.ClosePanel<StartChallengePanel>;
        startBtn.Clicked += () =>
        {
            GameEntry.UI.ClosePanel<StartChallengePanel>();
            // The clock is read at the tap, so a prompt left open over midnight starts the new
            // day's challenge.
            Home.Instance.OrNull()?.PlayChallenge(Clock.Now);
        };
    }
}
