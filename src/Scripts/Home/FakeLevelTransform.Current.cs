namespace Brelvanto;

// The questions that depend on where the player stands.
public static partial class FakeLevelTransform
{
    public static int GetMappedLevel(int levelIndex)
    {
        if (!Home.OnChallenge)
            return FileOfLevel(levelIndex);
        return Home.TestChallengeLevel != -1 ? Home.TestChallengeLevel : FileOfChallengeDay(Home.challengeDay);
    }

    /// <summary>The current level is played for the first time, not repeated from the endless pools.</summary>
    public static bool IsNowTureLevel() => IsTrueLevel(GameEntry.Data.LevelIndex);

    public static bool IsOldLevel() => IsOldFile(GetMappedLevel(GameEntry.Data.LevelIndex));
}
