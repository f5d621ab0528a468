namespace Brelvanto;

// The level label, the progress bar, the screw counter and the board of five thumbnails.
public sealed partial class GameManager
{
    private const int LevelsOnBoard = 5;

    public Label levelIndex = null!;
    public Label completeNum = null!;
    public Label screwNumText = null!;
    public Image completeProcess = null!;
    public ParticleEffect completeParticle = null!;
    public Image[] thumbnails = [];

    /// <summary>
    /// Children 1 to 5 are the stations, "length" is the filled track and "cur" the marker; "light" is a sibling.
    /// </summary>
    public RectNode levelBoard = null!;

    public int allBoxCount;
    public int screwNum;

    /// <summary>The share of the boxes that have been filled.</summary>
    public float CompletePercent;

    public int curScrewNum
    {
        get;
        set
        {
            field = value;
            OnCurScrewNumChange();
        }
    }

    public Vector3 GetProcessPos() => completeProcess.Node.Position;

    public void OnCurScrewNumChange() => screwNumText.Text = $"{curScrewNum}/{screwNum}";

    public void ResetGameProcess()
    {
        completeProcess.FillAmount = 0;
        completeNum.Text = "0%";
    }

    /// <summary>A full box's first star has reached the bar.</summary>
    public void DoProcessAnimate()
    {
        var bar = completeProcess;
        Tween.Value(bar, bar.FillAmount, CompletePercent * 0.9f + 0.05f, 0.2f, fill => bar.FillAmount = fill);

        // The nudge keeps a tenth from showing as 9%.
        completeNum.Text = $"{(int)(CompletePercent * 100 + 0.001f)}%";
        completeParticle.Play();
    }

    public void SetLevelInfo()
    {
        if (Home.OnChallenge)
            return;

        int place = (Data.LevelIndex - 1) % LevelsOnBoard;
        foreach (var (i, thumbnail) in thumbnails.Index())
        {
            thumbnail.Sprite = LevelFiles.Thumbnail(GetLevelDataIndex(Data.LevelIndex - place + i));
            thumbnail.Enabled = thumbnail.Sprite != null;
            thumbnail.Get<ThumbnailLoad>()?.Adapt();
            thumbnail.Color = Color.White.WithAlpha(i < place ? 0.75f : 1);
            levelBoard.Child(i + 1).Active = i <= place;
        }

        var track = (RectNode)levelBoard.Child("length");
        track.SizeDelta = track.SizeDelta with { X = levelBoard.Size.X * place / (LevelsOnBoard - 1) };
        foreach (var marker in new[] { levelBoard.Child("cur"), levelBoard.Parent!.Child("light") })
            marker.Position = marker.Position with { X = levelBoard.Child(place + 1).Position.X };
    }
}
