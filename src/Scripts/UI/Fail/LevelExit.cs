/*
 * Leaves a level that was not won, for the home scene or for another try, showing an interstitial
 * first when one is due. Both ways clear IsGetRainbowScrew and dismiss the calling panel before
 * the scene changes.
 */
namespace Brelvanto;

/// <summary>The two ways out of a level that was not won.</summary>
public static class LevelExit
{
    /// <summary>
    /// Up to level index 3 only offer wall users qualify; from 4 on, everyone does.
    /// </summary>
    private static bool IsInterstitialDue => GameEntry.Data.LevelIndex > 3 || GameEntry.SDK.IsOfferWallUser();

    public static void GoHome(BasePanel from, bool mayAdvertise = true)
    {
        if (mayAdvertise && IsInterstitialDue)
            GameEntry.SDK.ShowInter();
        GameEntry.Data.IsGetRainbowScrew = false;
        GameEntry.UI.Dismiss(from);
        GameEntry.UI.ClearAllUI();
        Home.Back = true;
        SceneChangePanel.ChangeTo(SceneChangePanel.HomeScene);
        GameEntry.SDK.InterType = InterADType.back;
    }

    public static void Retry(BasePanel from)
    {
        if (IsInterstitialDue)
        {
            GameEntry.SDK.ShowInter();
            GameEntry.SDK.InterType = InterADType.restart;
        }

        GameEntry.Data.IsGetRainbowScrew = false;
        GameEntry.UI.Dismiss(from);
        SceneChangePanel.ChangeTo(SceneChangePanel.GameScene);
    }
}
