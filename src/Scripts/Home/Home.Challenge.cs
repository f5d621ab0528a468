namespace Brelvanto;

public partial class Home
{
    private (Routine Wait, bool Paid)? _startWait;

    /// <summary>A level has been asked for and waits for the screen to come to rest.</summary>
    public bool IsLevelWaiting => _startWait is { Wait.IsDone: false };

    /// <summary>Starts a day's challenge as soon as the screen is at rest, so that one paid for is never dropped.</summary>
    public void PlayChallenge(DateTime day, bool paid = false) =>
        PlayWhenAtRest(() => (OnChallenge, challengeDay) = (true, day), paid);

    /// <summary>
    /// Starts the next level as soon as the screen is at rest, for a button that has already closed its panel. A later
    /// request takes the place of one that still waits, unless that one was paid for and the later one is free. A pop-up
    /// that the player opens meanwhile is waited for too: the change of scene would sweep it away unanswered.
    /// </summary>
    public void PlayWhenAtRest(Action? started = null, bool paid = false)
    {
        if (_startWait is { Wait.IsDone: false } waiting)
        {
            if (waiting.Paid && !paid)
                return;
            waiting.Wait.Stop();
        }

        _startWait = (StartRoutine(Play()), paid);

        IEnumerator Play()
        {
            while (IsBusy || GameEntry.UI.TopPopUp is not null)
                yield return null;
            if (PlayGame())
                started?.Invoke();
        }
    }
}
