namespace Brelvanto;

/// <summary>Asks for a rating out of five stars. Any rating is the last; five stars lead to the store page.</summary>
public sealed class RatePanel : BasePanel
{
    public RectNode bG = null!;
    public CanvasGroup mainCanvas = null!;
    public Button closeBtn = null!;
    public Button submitBtn = null!;

    /// <summary>Each with a <see cref="PressTrigger"/>, and the filled star as its first child.</summary>
    public List<Node> stars = [];

    private int openCount = 1;
    private int starCount;

    /// <summary>A rating was given; a prompt closed in any other way, by its button or the back key, was dismissed.</summary>
    private bool rated;

    /// <summary>Once set, it cannot be cleared.</summary>
    public static bool HasReviewed
    {
        get => Prefs.Has(nameof(HasReviewed));
        set
        {
            if (value)
            {
                Prefs.SetInt(nameof(HasReviewed), 1);
            }
        }
    }

    public override void OnOpen()
    {
        openCount = GameEntry.Data.LevelIndex switch
        {
            16 => 2,
            27 => 3,
            _ => openCount,
        };
        rated = false;
        FillStars(0);
        mainCanvas.SlideIn(bG);
    }

    public override void OnClose()
    {
        if (!rated)
        {
            GameEntry.SDK.ReportAnalytics("Rating", "type", $"cancel_{openCount}");
        }

        mainCanvas.SlideOut(bG);
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += Cancel;
        submitBtn.Clicked += Submit;
        foreach (var (index, star) in stars.Index())
        {
            star.Require<PressTrigger>().Pressed += () => Choose(index + 1);
        }
    }

    private void Choose(int count)
    {
        GameEntry.Sound.PlayEffect(SoundKey.ui_open1);
        GameEntry.SDK.CallVibrate(30);
        FillStars(count);
    }

    private void FillStars(int count)
    {
        starCount = count;
        foreach (var (index, star) in stars.Index())
        {
            star.Child(0).Active = index < count;
        }
    }

    private void Submit()
    {
        if (starCount == 0)
        {
            stars.ForEach(Shake);
            return;
        }

        if (starCount == stars.Count)
        {
            World.Host.OpenLink($"{Publisher.Current.StoreAddress}?id=brelvanto");
        }

        HasReviewed = rated = true;
        GameEntry.UI.ClosePanel<RatePanel>();
        GameEntry.SDK.ReportAnalytics("Rating", "type", $"star_{starCount}");
    }

    private void Cancel() => GameEntry.UI.ClosePanel<RatePanel>();

    private static void Shake(Node star)
    {
        star.StopTweens(complete: true);
        star.ShakePosition(0.3f, new Vector3(4, 6, 0));
    }
}
