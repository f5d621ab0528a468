namespace Brelvanto;

/// <summary>Follows a loss that was given up: go home or try again.</summary>
public sealed class GameLoseQuitPanel : BasePanel
{
    public RectNode bG = null!;
    public CanvasGroup mainCanvas = null!;
    public Button homeBtn = null!;
    public Button tryAgainBtn = null!;
    public List<Sprite> emojis = [];
    public Image emojiImg = null!;

    public void OnTryAgainClick()
    {
        FirstRunReports.Step("retry");
        LevelExit.Retry(this);
    }

    public override void OnOpen()
    {
        // Behind this panel lies a board that takes no taps, so only its own buttons close it.
        CanClose = false;
        mainCanvas.SlideIn(bG);
        StartRoutine(AnimateEmoji());
    }

    public override void OnClose()
    {
        StopAllRoutines();
        mainCanvas.SlideOut(bG, seconds: 0.45f);
    }

    protected override void OnCreate()
    {
        homeBtn.Clicked += () => LevelExit.GoHome(this);
        tryAgainBtn.Clicked += OnTryAgainClick;
    }

    private IEnumerator AnimateEmoji()
    {
        emojiImg.Sprite = emojis[0];
        yield return Wait.Seconds(0.3f);
        for (var frame = 0; ; frame = (frame + 1) % emojis.Count)
        {
            emojiImg.Sprite = emojis[frame];
            yield return Wait.Seconds(0.05f);
        }
    }
}
