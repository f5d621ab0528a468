namespace Brelvanto;

/// <summary>Asks whether to leave the level, showing how much of it is done.</summary>
public sealed class GameBackPanel : BasePanel
{
    public RectNode bG = null!;
    public CanvasGroup mainCanvas = null!;
    public Button leaveBtn = null!;
    public Button backBtn = null!;
    public Image processImg = null!;
    public Label processText = null!;

    private float shown;

    public void SetProcess(float process)
    {
        shown = process;
        processText.Text = $"{(int)(process * 100)}%";
        processImg.FillAmount = process;
    }

    public override void OnOpen() => mainCanvas.SlideIn(bG);

    // The board goes on under the panel, and a box that fills meanwhile counts.
    protected override void OnUpdate()
    {
        if (GameManager.instance is { } game && game.CompletePercent != shown)
            SetProcess(game.CompletePercent);
    }

    public override void OnClose() => mainCanvas.SlideOut(bG, seconds: 0.45f);

    protected override void OnCreate()
    {
        leaveBtn.Clicked += () => LevelExit.GoHome(this, mayAdvertise: GameManager.instance?.CompletePercent > 0.05f);
        backBtn.Clicked += GameEntry.UI.ClosePanel<GameBackPanel>;
    }
}
