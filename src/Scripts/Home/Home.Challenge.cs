namespace Brelvanto;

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
}
