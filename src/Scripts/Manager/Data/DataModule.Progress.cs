using static Brelvanto.SavedValues;

namespace Brelvanto;

public partial class DataModule
{
    /// <summary>The level to play next, from 1.</summary>
    public int LevelIndex
    {
        get => saved.GetInt(nameof(LevelIndex), 1, 1, MaxCount);
        set => Prefs.SetInt(nameof(LevelIndex), value);
    }

    /// <summary>Wins of levels played for the first time.</summary>
    public int RealLevelPlayed
    {
        get => Count(nameof(RealLevelPlayed));
        set => Prefs.SetInt(nameof(RealLevelPlayed), value);
    }

    /// <summary>The booster to unlock next: 0 drill, 1 hammer, 2 broom; 3 once all are unlocked.</summary>
    public int routeIndex
    {
        get => saved.GetInt(nameof(routeIndex), 0, 0, 3);
        set => Prefs.SetInt(nameof(routeIndex), value);
    }

    /// <summary>Progress toward that unlock.</summary>
    public int routeProcess
    {
        get => saved.GetInt(nameof(routeProcess), 1, 0, MaxCount);
        set => Prefs.SetInt(nameof(routeProcess), value);
    }

    /// <summary>The booster that the win panel gives next.</summary>
    public int rewardIndex
    {
        get => saved.GetInt(nameof(rewardIndex), 0, 0, 2);
        set => Prefs.SetInt(nameof(rewardIndex), value);
    }

    /// <summary>Progress toward that booster.</summary>
    public int rewardProcess
    {
        get => Count(nameof(rewardProcess));
        set => Prefs.SetInt(nameof(rewardProcess), value);
    }

    /// <summary>The task points of a won level wait for the home screen.</summary>
    public bool IsGetRainbowScrew
    {
        get => GetBool(nameof(IsGetRainbowScrew));
        set => SetBool(nameof(IsGetRainbowScrew), value);
    }

    public TaskInfo CurTaskLevel
    {
        get => saved.GetJson(nameof(CurTaskLevel), new TaskInfo(1, 0, false), task => task.IsOnLadder());
        set => SetJson(nameof(CurTaskLevel), value);
    }

    /// <summary>When the free extra box ends.</summary>
    public DateTime FreeBoxTime
    {
        get => saved.GetDate(nameof(FreeBoxTime), DateTime.MinValue);
        set => SetJson(nameof(FreeBoxTime), value);
    }

    /// <summary>The midnight at which the daily values are next reset.</summary>
    public DateTime DailyUpdateDay
    {
        get => saved.GetPlainDate(nameof(DailyUpdateDay), DateTime.MinValue);
        set => SetPlainDate(nameof(DailyUpdateDay), value);
    }

    /// <summary>Wheel spins used today.</summary>
    public int RollNum
    {
        get => Count(nameof(RollNum));
        set => Prefs.SetInt(nameof(RollNum), value);
    }

    /// <summary>Today's sign-in state; -1 means taken without its bonus.</summary>
    public int IsSigned
    {
        get => saved.GetInt(nameof(IsSigned), 0, -1, MaxCount);
        set => Prefs.SetInt(nameof(IsSigned), value);
    }

    /// <summary>Days signed in.</summary>
    public int SignDay
    {
        get => Count(nameof(SignDay));
        set => Prefs.SetInt(nameof(SignDay), value);
    }

    public int IsShopClicked
    {
        get => saved.GetInt(nameof(IsShopClicked), 0, 0, 1);
        set => Prefs.SetInt(nameof(IsShopClicked), value);
    }

    public int IsPackClicked
    {
        get => saved.GetInt(nameof(IsPackClicked), 0, 0, 1);
        set => Prefs.SetInt(nameof(IsPackClicked), value);
    }

    /// <summary>Today's pack has been taken.</summary>
    public bool IsPackBuy
    {
        get => GetBool(nameof(IsPackBuy), true);
        set => SetBool(nameof(IsPackBuy), value);
    }
}
