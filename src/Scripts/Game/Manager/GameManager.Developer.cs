namespace Brelvanto;

public sealed partial class GameManager
{
    /// <summary>Raised with whether the developer objects are to show.</summary>
    public static event Action<bool>? OnTestClick;

    public static void SwitchTestBtnShow() => OnTestClick?.Invoke(Home.showTestBtn);

    public void ResetLevel(int levelIndex)
    {
        Data.LevelIndex = levelIndex;
        ResetLevel();
    }

    /// <summary>Rebuilds the board from its file, ready to play, without reloading the scene and without the intro.</summary>
    public void ResetLevel()
    {
        StopAllRoutines();
        GameUI.ClearRainbowCounter();
        startAnimaPlaying = true;
        if (BuildCurrentLevel() is { } level)
            StartRoutine(SkipIntro(level));
    }

    /// <summary>Saves a picture of the bare model, named after the level, in the profile folder.</summary>
    public void ShotScreen()
    {
        var display = GameUI.Require<CanvasGroup>();
        var screws = GetScrews().Select(screw => (screw.Node, screw.Node.LocalScale)).ToList();
        Pose(forShot: true);
        World.Host.CaptureScreen(Path.Combine(World.Host.ProfileFolder, $"{GetCurLevelIndex()}.png"));
        StartRoutine(Delay(0.2f, () => Pose(forShot: false)));

        void Pose(bool forShot)
        {
            display.Alpha = forShot ? 0 : 1;
            Node.SetScale(forShot ? 0.65f : 1);
            boxRoot.LocalPosition = holeRoot.LocalPosition = new Vector3(forShot ? -500 : 0, 0, 0);
            screws.ForEach(screw => screw.Node.LocalScale = forShot ? Vector3.Zero : screw.LocalScale);
            viewController.EnableAutoRotate = !forShot;
        }
    }

    private IEnumerator SkipIntro(LevelConfig.LevelData level)
    {
        yield return Wait.Until(() => viewController.getBoundsDone);
        ChooseProjection();
        gameRoot.LocalScale /= IntroScale;
        gameRoot.Rotation = StartingRotation(level);
        HandOverToPlayer();
        startAnimaPlaying = false;
        yield return RecoverUIcolor();
    }
}
