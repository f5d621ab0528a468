/*
 * Runs the opening of a level as one coroutine, which OnStart launches. It settles the free box,
 * builds the board from the level file, measures and chooses the projection, plays the intro and
 * then hands the controls over. Clicks and hand rotation are off from the build until the
 * handover, and startAnimaPlaying keeps taps and view resets out until the last step. A level file
 * that cannot be played ends the sequence early and leads back to the home scene.
 */
namespace Brelvanto;

// From the scene's first frame until the player may tap.
public sealed partial class GameManager
{
    /// <summary>The model is built this much smaller and grows as the intro ends.</summary>
    private const float IntroScale = 0.8f;
    private const float ChallengeLightTemperature = 8300;
    private const int FreeBoxItem = 4;

    /// <summary>Tells the player that the level cannot be played.</summary>
    public Node badLevelNotice = null!;

    /// <summary>The intro is running: taps are off and the display waits.</summary>
    public bool startAnimaPlaying = true;

    private IEnumerator StartLevel()
    {
        if (Home.OnChallenge)
            environmentLight.Temperature = ChallengeLightTemperature;
        ReportTestGroup();
        extraBox = Home.StartsWithBox || Week.Left(Clock.Now, Data.FreeBoxTime) > TimeSpan.Zero;
        // Cleared only after it has been read into extraBox, so one request serves a single level.
        Home.StartsWithBox = false;
        if (extraBox)
            ReportItemUse(FreeBoxItem);
        if (BuildCurrentLevel() is not { } level)
            yield break;

        DisableScrewClick();
        viewController.EnableRotate = false;
        // Measured before ChooseProjection, which may scale gameRoot by perScale. In perspective
        // the static value from an earlier measurement is kept.
        if (orth)
            perScale = GetOrthoMatchScale(observeTest, MainCamera, gameRoot);
        // Level file 1 goes on without waiting for the bounds.
        while (GetLevelDataIndex() != 1 && !viewController.getBoundsDone)
            yield return null;

        ChooseProjection();
        yield return PlayIntro(level);
        HandOverToPlayer();
        GameEntry.Sound.PlayEffect(SoundKey.showBlocks);
        if (Data.LevelIndex == 1)
            tutorial.StartTutorial();
        else
            CheckNewItemUnlock();
        startAnimaPlaying = false;
    }

    /// <summary>Builds the board, or reports a bad file, starts on the way home and returns null.</summary>
    private LevelConfig.LevelData? BuildCurrentLevel()
    {
        int file = GetLevelDataIndex();
        try
        {
            var level = LevelFiles.Load(file);
            InitLevel(level);
            AddRainbowScrew(level);
            return level;
        }
        catch (LevelFileException error)
        {
            // Only a LevelFileException is handled here. The null return stops StartLevel while
            // startAnimaPlaying is still true, so taps stay ignored until the scene changes.
            Log.Error($"The level file {LevelFiles.PathOf(file)} cannot be played: {error.Message}.");
            ClearBoard();
            StartRoutine(LeaveBadLevel());
            return null;
        }
    }

    private IEnumerator LeaveBadLevel()
    {
        GameUI.uiTouchEnable = false;
        badLevelNotice.Active = true;
        // The two seconds count from the end of any scene change still running, so the notice
        // stays readable and two changes do not overlap.
        yield return Wait.Until(() => !SceneChangePanel.IsChanging);
        yield return Wait.Seconds(2);
        SceneChangePanel.ChangeTo(SceneChangePanel.HomeScene);
    }

    private IEnumerator PlayIntro(LevelConfig.LevelData level)
    {
        var starRing = Templates.Instantiate("Prefabs/aroundStar", Node);
        viewController.EnableAutoRotate = false;
        yield return Wait.Seconds(0.5f);
        yield return gameRoot.TweenTurnBy(
            new Vector3(0, -360, 0), 1.5f, FakeLevelTransform.IsOldLevel() ? Space.World : Space.Local);

        const float SettleTime = 0.8f;
        starRing.TweenScale(1.25f, SettleTime);
        // Dividing by 0.8 enlarges the current scale 1.25 times, which keeps a factor already
        // applied by ChooseProjection. Only the rotation below is waited for; the three tweens
        // share one duration and so run side by side.
        gameRoot.TweenScale(gameRoot.LocalScale / IntroScale, SettleTime);
        yield return gameRoot.TweenRotation(StartingRotation(level), SettleTime);
    }

    private void HandOverToPlayer()
    {
        EnableScrewClick();
        viewController.idleTime = Time.Now;
        viewController.EnableAutoRotate = AutoRotateSetting;
        viewController.EnableRotate = true;
    }

    /// <summary>Whether the player lets the model turn by itself, in this kind of level.</summary>
    public static bool AutoRotateSetting => Home.OnChallenge ? Data.AutoRotateInChallenge : Data.AutoRotate;

    private static Quaternion StartingRotation(LevelConfig.LevelData level) =>
        FakeLevelTransform.IsOldLevel() ? Quaternion.Identity : Maths.Euler(level.RootRot);

    private static void ReportTestGroup()
    {
        if (!Data.TestChallenge)
            return;

        string name = Home.OnChallenge ? "TestChallengeEnterChallenge" : "TestChallengeEnterLevel";
        GameEntry.SDK.ReportAnalytics(name, "type", TestGroups.Challenge);
    }

    private static void ReportFirstEntry()
    {
        if (!Splash.FirstInGame)
            return;

        // TryAdd succeeds only for a level not yet listed, so the step is reported once per level,
        // while the count below rises on every entry.
        if (Splash.firstInGameEnterLevel.TryAdd(Data.LevelIndex, new Splash.FisterEnterReportData()))
            FirstRunReports.Step("enter");
        Splash.firstInGameEnterLevel[Data.LevelIndex].enterCount++;
    }
}
