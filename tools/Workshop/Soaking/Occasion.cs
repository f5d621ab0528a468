namespace Brelvanto.Workshop;

/// <summary>Something that entitles the player to one payment, which is credited or noted as owed in the same frame.</summary>
/// <param name="HasCome">Asked once a frame; true in the frame in which it happens.</param>
internal sealed record Occasion(string Name, Func<bool> HasCome, bool AlwaysPays = false)
{
    public static Occasion[] All(GameRun run) =>
    [
        new("a won level", Rises(() => GameEntry.UI.IsOpen<GameWinPanel>() ? 1 : 0), AlwaysPays: true),
        new("every fifth win", Changes("rewardIndex"), AlwaysPays: true),
        new("an unlocked booster", Rises(() => Prefs.GetInt("routeIndex")), AlwaysPays: true),
        new("the sign-in", Rises(() => Prefs.GetInt("IsSigned") switch { 0 => 0, -1 => 1, _ => 2 }), AlwaysPays: true),
        new("a spin of the wheel", Rises(() => Prefs.GetInt("RollNum")), AlwaysPays: true),
        new("the daily pack", Rises(() => Prefs.GetInt("IsPackBuy", 1)), AlwaysPays: true),
        new("a step of the task ladder", Changes("CurTaskLevel")),
        new("a race", Changes("RaceState", "RaceProcess", "ExistLastReward")),
        new("the ranked list's week", Changes("RankState", "RankNeedReflash")),
        new("a challenge day", Changes("ChallengeMonthData")),
        new("a challenge chest", Rises(() => -Prefs.GetInt("OwedChallengeChest", ChallengeChests.None)), AlwaysPays: true),
        new("an advertisement", Rises(() => Prefs.GetInt("RewardTimes"))),
        new("an advertisement for a prize", WatchedForAPrize(run), AlwaysPays: true),
        new("an offer", ReleasedOnOffers()),
    ];

    /// <summary>While a slow SDK keeps its answer back, the player may settle for the plain prize instead.</summary>
    private static Func<bool> WatchedForAPrize(GameRun run)
    {
        var watched = Rises(() => Prefs.GetInt("RewardTimes"));
        return () => watched() && run.Services.Ads.Delay == 0
            && GameEntry.SDK.RewardType is not (RewardADType.adbox or RewardADType.relive) && !EntersChallenge();

        // That advertisement has no placement tag of its own.
        static bool EntersChallenge() =>
            World.FindFirst<ChallengePanel>() is not null || (Home.OnChallenge && SceneChangePanel.IsLeavingScene);
    }

    /// <summary>Offers cost nothing and leave no mark in the save, so each tap on them may pay.</summary>
    private static Func<bool> ReleasedOnOffers()
    {
        BasePanel? pressed = null;
        return () =>
        {
            if (Input.PointerDown)
                pressed = Pointer.HitTest(Input.PointerPosition)?.Node.GetInParents<BasePanel>();
            return Input.PointerUp && pressed is ShopPanel or NoAdPanel or GameLosePanel;
        };
    }

    private static Func<bool> Rises(Func<int> read)
    {
        int last = 0;
        return () => last < (last = read());
    }

    private static Func<bool> Changes(params string[] keys)
    {
        var last = new object?[keys.Length];
        return () =>
        {
            bool changed = false;
            foreach (var (i, key) in keys.Index())
                changed |= !Equals(last[i], last[i] = Prefs.Values.GetValueOrDefault(key));
            return changed;
        };
    }
}
