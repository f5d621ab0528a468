/*
 * Gives a tester direct control of progress, coins, ads and test groups by writing to the shared
 * Data or calling the SDK, then redrawing what depends on it where needed. Numeric handlers read
 * their field through Number and match the result against a range before they touch anything. Task
 * and level handlers go through the same UpdateTaskProcess and PlayGame that ordinary play uses.
 */
namespace Brelvanto;

// What the developer controls of the home screen do. A field that holds no number makes its operation do nothing.
public partial class Home
{
    public Label? removeReward;
    public Label isUsePerspective = null!;
    public Label isUseChallenge = null!;

    public void JumpLevel(TextInput? field)
    {
        if (Number(field) is not (> 0 and int level))
            return;
        Data.LevelIndex = level;
        if (FakeLevelTransform.IsLevelIndexTureLevel(level))
            Data.RealLevelPlayed = level - 1;
        // Inactive labels are included, so one that is hidden now does not come back with its old
        // text.
        Play.GetAllInChildren<LocalizationComponent>(includeInactive: true).ForEach(text => text.Reflash());
    }

    public void ADREWARD() => GameEntry.SDK.ShowReward(null);

    public void ADINTERAL() => GameEntry.SDK.ShowInter();

    public void ADBANNER() => GameEntry.SDK.ShowBanner();

    public void ADDCOIN() => Data.CoinNum += 2000;

    public void MINUSCOIN() => Data.CoinNum = 0;

    public void REMOVEREWARD()
    {
        GameEntry.SDK.isTest = !GameEntry.SDK.isTest;
        removeReward?.Text = GameEntry.SDK.isTest ? "激励广告 OUT" : "激励广告 IN";
    }

    public void ADDRAINBOWSCREW()
    {
        // ShowTask takes this flag as a won level: it adds PointsPerWin, earns any prize and
        // clears the flag. While firstOpenTask is set, the introduction runs instead and the flag
        // stays up.
        Data.IsGetRainbowScrew = true;
        UpdateTaskProcess();
    }

    public void GETEXTRABOX() => new Reward(FreeBox: true).Credit();

    public void CLEANBOX() => Data.FreeBoxTime = Clock.Now;

    public void SETSCREWCOLORNUM(TextInput? field)
    {
        if (Number(field) is > 0 and int count)
            Data.TestScrewColorNum = count;
    }

    public void CLEANTASK(TextInput? field)
    {
        // The level later indexes the ladder's tables, so it must lie between 1 and TopLevel.
        if (Number(field) is not (>= 1 and <= WeeklyTaskPanel.TopLevel and int level))
            return;
        Data.CurTaskLevel = new TaskInfo(level, 0, false);
        UpdateTaskProcess();
    }

    public void slower() => Time.Scale *= 0.25f;

    public void SwitchTestPerspertive(Label label) =>
        label.Text = (Data.UsePerspective = !Data.UsePerspective) ? "透视实验组" : "透视对照组(正交)";

    public void SwitchTestChallenge(Label label) => label.Text = (Data.OpenChallenge = !Data.OpenChallenge) ? "挑战实验组" : "挑战对照组";

    public void ChangeRankModelNums(TextInput? field)
    {
        // Zero and negative numbers pass here, so points can be taken away: a score of 120 with
        // -200 entered becomes 0, not -80.
        if (Number(field) is not { } points || Data.RankScore is not { } scores)
            return;
        Data.AssignArray(scores, 0, Math.Max(0, scores[0] + points), "RankScore");
        rankPanel.UpdatePanel();
    }

    public void ResetRank() => rankPanel.FirstOpenPanel();

    public void ReflashPreLoad() { }

    public void StartLevelScrewCheck() => LevelCheck.StartCheck(2, once: false, writeToFile: true);

    // The checker maps the displayed level to its file itself.
    public void StartOnceLevelScrewCheck(TextInput? field)
    {
        if (Number(field) is > 0 and int level)
            LevelCheck.StartCheck(level, once: true, writeToFile: false);
    }

    public void EnterChallengeLevel(TextInput? field)
    {
        // PlayGame comes last in the test, so a bad number starts nothing, and a refused start
        // leaves both flags alone.
        if (Number(field) is > 0 and int level && PlayGame())
            (TestChallengeLevel, OnChallenge) = (level, true);
    }

    /// <summary>
    /// TryParse fails on null, on non-numeric text and on overflow such as 3000000000; each becomes
    /// null.
    /// </summary>
    private static int? Number(TextInput? field) => int.TryParse(field?.Text, out var number) ? number : null;
}
