namespace Brelvanto;

/// <summary>
/// The curtain behind which every change of scene after the splash takes place. It is a normal panel, drawn above
/// everything, so that a pop-up of the new scene neither pauses it nor keeps it from closing.
/// </summary>
public sealed class SceneChangePanel : BasePanel
{
    public const string HomeScene = "HomeScene";
    public const string GameScene = "GameScene";

    private const float CoverTime = 0.5625f;
    private const float MaskHideTime = 0.3625f;

    /// <summary>The no-ads offer has opened by itself in this run.</summary>
    public static bool adOpened;

    private static Stage stage;

    /// <summary>The load of the new scene, which replaces the old one only at the start of the next frame.</summary>
    private static SceneLoad? entering;

    public CanvasGroup mainCanvas = null!;

    /// <summary>The opening through which the old scene shows while the curtain closes.</summary>
    public Node mask = null!;

    /// <summary>Takes the place of the mask once that has closed.</summary>
    public Node bg = null!;
    public Image logoImg = null!;
    public string nowSceneName = "";

    private string? followingScene;

    private enum Stage
    {
        Idle,
        Covering,
        Revealing,
    }

    /// <summary>From the request until the curtain has gone.</summary>
    public static bool IsChanging => stage != Stage.Idle;

    /// <summary>
    /// From the request until the new scene is about to be built. The old scene still runs to the end of the frame that
    /// lets the new one in, and what it asks for then would stand over the new scene.
    /// </summary>
    public static bool IsLeavingScene =>
        stage == Stage.Covering || (stage == Stage.Revealing && entering is { IsDone: false });

    /// <summary>
    /// Opens the curtain and changes scene. A second request from the old scene is ignored; one that the new scene makes
    /// while it is being revealed, because it cannot be played, follows once the curtain has gone.
    /// </summary>
    public static void ChangeTo(string sceneName)
    {
        if (stage == Stage.Revealing && !IsLeavingScene)
        {
            GameEntry.UI.GetPanel<SceneChangePanel>()!.followingScene ??= sceneName;
        }
        else
        {
            GameEntry.UI.OpenPanel<SceneChangePanel>()?.SetChangeScene(sceneName);
        }
    }

    public override void OnOpen()
    {
        mainCanvas.Alpha = 1;
        mask.LocalScale = new Vector3(8.5f, 8.5f, 1);
        mask.Active = true;
        bg.Active = false;
        logoImg.Color = Color.Clear;
    }

    public override void OnClose() => Node.Active = false;

    public void SetChangeScene(string sceneName)
    {
        if (IsChanging)
        {
            return;
        }

        stage = Stage.Covering;
        nowSceneName = sceneName;
        Tween.CompleteAll();
        StartRoutine(Transition());
    }

    private IEnumerator Transition()
    {
        var load = SceneLoader.Load(nowSceneName, allowActivation: false);
        yield return new Sequence(this)
            .Next(mask.TweenScale(0, CoverTime))
            .At(MaskHideTime, ShowLogo)
            .Call(() => GameEntry.Sound.PlayBGM(nowSceneName == HomeScene ? 0 : 1));

        // A pop-up that lay under the one that asked for the change belongs to the old scene.
        if (GameEntry.UI.PopPanelCount > 0)
            GameEntry.UI.ClearAllUI();
        PendingReward.SettleAll();
        stage = Stage.Revealing;
        entering = load;
        load.AllowActivation = true;
        yield return load;
        entering = null;

        yield return new Sequence(this)
            .Pause(0.125f)
            .Next(mainCanvas.TweenAlpha(0, 0.75f))
            .With(Tween.Value(logoImg, 0.625f, 0, 0.875f, alpha => logoImg.Alpha = alpha));
        Finish();
    }

    private void ShowLogo()
    {
        logoImg.Color = Color.White.WithAlpha(0.1875f);
        logoImg.TweenColor(Color.White, 0.2125f);
        mask.Active = false;
        bg.Active = true;
    }

    private void Finish()
    {
        stage = Stage.Idle;
        GameEntry.UI.ClosePanel<SceneChangePanel>();
        if (followingScene is { } next)
        {
            followingScene = null;
            ChangeTo(next);
        }
    }
}
