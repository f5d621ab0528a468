namespace Brelvanto;

public static class TestLevelData
{
    /// <summary>Whether test levels are switched on and there is one for this level.</summary>
    public static bool IsNowTestLevel(int levelIndex) =>
        GameEntry.Data.TestMode == 1 && Assets.Text($"LevelTest/{levelIndex}") is not null;
}
