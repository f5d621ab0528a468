/*
 * Opens the win panel on demand, or steps one level back or forward and changes to the game scene.
 */
namespace Brelvanto;

public sealed partial class GameUI
{
    public void GAMEWIN()
    {
        GameEntry.UI.OpenPanel<GameWinPanel>();
        if (IsTaskLevel)
            GameEntry.Data.IsGetRainbowScrew = true;
    }

    public void NextLevel() => StepLevel(1);

    public void LastLevel() => StepLevel(-1);

    private static void StepLevel(int step)
    {
        // In a challenge, a TestChallengeLevel of -1 is left as it is, and the scene still
        // changes.
        if (!Home.OnChallenge)
            GameEntry.Data.LevelIndex = Math.Max(1, GameEntry.Data.LevelIndex + step);
        else if (Home.TestChallengeLevel != -1)
            Home.TestChallengeLevel = Math.Clamp(Home.TestChallengeLevel + step, 3001, 3031);
        SceneChangePanel.ChangeTo(SceneChangePanel.GameScene);
    }
}
