namespace Brelvanto;

public partial class Home
{
    private (Routine Wait, bool Paid)? _challengeWait;

    /// <summary>
    /// Starts a day's challenge as soon as the screen is at rest, so that one paid for is never dropped. A later request
    /// takes the place of one that still waits, unless that one was paid for and the later one is free.
    /// </summary>
    public void PlayChallenge(DateTime day, bool paid = false)
    {
        if (_challengeWait is { Wait.IsDone: false } waiting)
        {
            if (waiting.Paid && !paid)
                return;
            waiting.Wait.Stop();
        }

        _challengeWait = (StartRoutine(Play()), paid);

        IEnumerator Play()
        {
            while (IsBusy)
                yield return null;
            if (PlayGame())
                (OnChallenge, challengeDay) = (true, day);
        }
    }
}
