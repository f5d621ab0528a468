namespace Brelvanto;

// What the event panels ask of the home screen.
public partial class Home
{
    /// <summary>Starts a day's challenge as soon as the screen is at rest, so that one paid for is never dropped.</summary>
    public void PlayChallenge(DateTime day)
    {
        StartRoutine(Play());

        IEnumerator Play()
        {
            while (IsBusy)
                yield return null;
            if (PlayGame())
                (OnChallenge, challengeDay) = (true, day);
        }
    }

    /// <summary>Carries the chain of offers on from the sign-in, unless the player is already leaving for a level.</summary>
    public void OpenAfterSignIn(bool offerChallenge)
    {
        if (SceneChangePanel.IsLeavingScene)
            return;
        if (RaceOpen && Data.IsDuringRace && !Data.ExistLastReward && Race == RaceStates.Stop && FirstTime(ref raceOpened))
            GameEntry.UI.OpenPanel<StartRacePanel>();
        else if (RaceOpen && (Data.ExistLastReward || Race == RaceStates.PlayerDone))
            GameEntry.UI.OpenPanel<RacePanel>();
        else if (offerChallenge && Data.LevelIndex >= Data.ChallengeStartLevel && !Data.IsTodayChallengeDone() && FirstTime(ref challengeOpened))
            GameEntry.UI.OpenPanel<StartChallengePanel>();
    }
}
