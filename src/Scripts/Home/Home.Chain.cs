namespace Brelvanto;

public partial class Home
{
    private const int NoAdsOfferLevel = 8;

    /// <summary>Opens at most one offer or notice: the first whose time has come.</summary>
    public void TryOpenPanel()
    {
        var ui = GameEntry.UI;
        try
        {
            if (firstOpenTask)
                return;
            if (firstOpenRank)
                rankPanel.FirstOpenPanel();
            else if (challengeDone || firstOpenChallenge)
                ui.OpenPanel<ChallengePanel>();
            else if (Data.IsSigned != 1 && FirstTime(ref signOpened))
                ui.OpenPanel<DailyPanel>();
            else if (TakeRaceOffer())
                ui.OpenPanel<StartRacePanel>();
            else if (TakeChallengeOffer())
                ui.OpenPanel<StartChallengePanel>();
            else if (RaceResultWaits())
                ui.OpenPanel<RacePanel>();
            else if (!Data.IsRemoveADS && Data.LevelIndex >= NoAdsOfferLevel && GameEntry.SDK.IsInterShowed()
                && FirstTime(ref SceneChangePanel.adOpened))
                ui.OpenPanel<NoAdPanel>();
            else if (Data.RollNum == 0 && FirstTime(ref rollOpened))
                ui.OpenPanel<RollPanel>();
            else if (Data.IsPackClicked == 0)
                ui.OpenPanel<PackPanel>();
        }
        finally
        {
            ClickMask.Active = false;
        }
    }

    /// <summary>
    /// A window that the player has opened on a page: the ranked list's prize, rename board or rules, or the shop's reward.
    /// None is a pop-up, but an offer that opened by itself would hide it all the same, and a level started from the offer
    /// would pay its reward unclaimed.
    /// </summary>
    public bool IsPageWindowOpen => rankPanel.IsWindowOpen || ShopPanel.Require<ShopPanel>().rewardShow.Node.Active;

    /// <summary>
    /// Carries the chain on from the sign-in, unless the player has opened something else or is leaving for a level. A
    /// level that waits for the screen to come to rest waits for every pop-up, so an offer would hold it up unasked.
    /// </summary>
    public void OpenAfterSignIn(bool offerChallenge)
    {
        if (SceneChangePanel.IsLeavingScene || IsLevelWaiting || IsPageWindowOpen || GameEntry.UI.TopPopUp is not null)
            return;
        if (TakeRaceOffer())
            GameEntry.UI.OpenPanel<StartRacePanel>();
        else if (RaceResultWaits())
            GameEntry.UI.OpenPanel<RacePanel>();
        else if (offerChallenge && TakeChallengeOffer())
            GameEntry.UI.OpenPanel<StartChallengePanel>();
    }

    private static bool TakeRaceOffer() =>
        RaceOpen && Data.IsDuringRace && !Data.ExistLastReward && WeekendRace.State == RaceStates.Stop
            && FirstTime(ref raceOpened);

    private static bool RaceResultWaits() => RaceOpen && (Data.ExistLastReward || WeekendRace.State == RaceStates.PlayerDone);

    private static bool TakeChallengeOffer() =>
        Data.LevelIndex >= Data.ChallengeStartLevel && !Data.IsTodayChallengeDone() && FirstTime(ref challengeOpened);

    /// <summary>True once in a run for each flag.</summary>
    private static bool FirstTime(ref bool opened) => !opened && (opened = true);
}
