namespace Brelvanto;

/// <summary>
/// One win's step toward the next booster: first toward unlocking each, then toward a free one every fifth win.
/// </summary>
public sealed record BoosterProgress(int Booster, float From, float To, bool IsUnlock)
{
    private const int WinsPerGift = 5;

    /// <summary>This step filled the bar and a free booster was credited. An unlock is granted by the next level.</summary>
    public bool IsGranted => !IsUnlock && To >= 1;

    /// <summary>Stores the step for a win whose level number has been raised. Challenge wins earn no free booster.</summary>
    public static BoosterProgress? Advance()
    {
        var data = GameEntry.Data;
        var unlockLevels = PropItem.itemUnlockLevels;
        if (data.LevelIndex <= unlockLevels[^1] && data.routeIndex < unlockLevels.Length)
        {
            int booster = data.routeIndex;
            return Step(booster, booster > 0 ? unlockLevels[booster - 1] : 1, unlockLevels[booster], ++data.routeProcess, true);
        }

        if (Home.OnChallenge)
        {
            return null;
        }

        var step = Step(data.rewardIndex, 0, WinsPerGift, ++data.rewardProcess, false);
        if (step.IsGranted)
        {
            Reward.Booster(step.Booster).Credit();
            data.rewardIndex = (step.Booster + 1) % unlockLevels.Length;
            data.rewardProcess = 0;
        }

        return step;
    }

    private static BoosterProgress Step(int booster, int empty, int full, int reached, bool isUnlock) =>
        new(booster, Maths.InverseLerp(empty, full, reached - 1), Maths.InverseLerp(empty, full, reached), isUnlock);
}
