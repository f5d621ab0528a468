/*
 * Sends named events, with at most one parameter, to analytics, and win tokens to the attribution
 * client. Every analytics event passes through Report, which sends it directly once analyticsReady
 * is set and queues it before that. A single routine, SendQueued, empties the queue at a steady
 * pace. The advertisement handlers post to the main loop before they reach the Record methods,
 * because the queue and the counters have no lock.
 */
namespace Brelvanto;

// Analytics and attribution events.
public sealed partial class CompanySDKHelper
{
    private const float QueuePace = 1;

    private readonly Queue<PendingEvent> analyticsQueue = [];
    private Routine? delayReportRoutine;

    // Set once, from the analytics client's worker thread.
    private volatile bool analyticsReady;

    private static IAnalyticsClient Analytics => World.Host.Services.Get<IAnalyticsClient>();

    private static IAttributionClient AttributionClient => World.Host.Services.Get<IAttributionClient>();

    public void ReportAnalytics(string name) => Report(new PendingEvent(name, null, null));

    public void ReportAnalytics(string name, string paraName, string paraValue) =>
        Report(new PendingEvent(name, paraName, paraValue));

    /// <summary>
    /// Sends the same token for every win. The level number has already been raised by then, so the
    /// log subtracts one: with LevelIndex at 8, it names level 7.
    /// </summary>
    public void ReportAttributionNormal()
    {
        var token = Publisher.Current.WinToken;
        AttributionClient.Track(token);
        Log.Info($"Win {GameEntry.Data.LevelIndex - 1} tracked as {token}");
    }

    /// <summary>
    /// Looks up the raised level number, so a token stored under 10 goes out when level 9 is won. A
    /// level without an entry sends nothing.
    /// </summary>
    public void ReportAttribution()
    {
        if (Publisher.Current.MilestoneTokens.TryGetValue(GameEntry.Data.LevelIndex, out var token))
        {
            AttributionClient.Track(token);
        }
    }

    /// <summary>Once the client is ready an event goes out at once, even past those still queued.</summary>
    private void Report(PendingEvent pending)
    {
        if (analyticsReady)
        {
            Send(pending);
            return;
        }

        // A null or empty value drops the parameter name as well, so Send later takes the branch
        // that passes the name alone.
        analyticsQueue.Enqueue(string.IsNullOrEmpty(pending.ParaValue) ? pending with { ParaName = null } : pending);
        // The field is not reset, so one sender at most is ever started. Events that come after
        // readiness bypass the queue.
        delayReportRoutine ??= StartRoutine(SendQueued());
    }

    private IEnumerator SendQueued()
    {
        while (!analyticsReady)
        {
            yield return Wait.Seconds(QueuePace);
        }

        // The pause follows each event: three queued events leave about one second apart, at 0, 1
        // and 2 seconds.
        while (analyticsQueue.TryDequeue(out var pending))
        {
            Send(pending);
            yield return Wait.Seconds(QueuePace);
        }
    }

    private static void Send(PendingEvent pending)
    {
        Log.Info($"Event {pending.Name} {pending.ParaName} {pending.ParaValue}".TrimEnd());
        if (pending is { ParaName: { } parameter, ParaValue: { } value })
        {
            Analytics.Send(pending.Name, parameter, value);
        }
        else
        {
            Analytics.Send(pending.Name);
        }
    }

    /// <summary>
    /// Reads interType when the advertisement shows, not when it is requested, which is why the
    /// label may still be set just after the request.
    /// </summary>
    private void RecordInterstitial()
    {
        ReportAnalytics("FullAdsDetail", "type", interType.ToString());
        ReportAnalytics("FullAdsShow");
        ReportTestGroups("TestProjectionFullAds", "TestChallengeFullAds");
        GameEntry.Data.InterTimes++;
    }

    /// <summary>
    /// Runs before the caller's reward action, so rewardType and Home.OnChallenge are read before
    /// that action can change them.
    /// </summary>
    private void RecordRewarded()
    {
        ReportAnalytics("VidoeAdsDetail", "type", rewardType.ToString());
        ReportAnalytics("VideoAdsShow");
        ReportTestGroups("TestProjectionVideoAds", "TestChallengeVideoAds");
        if (GameEntry.Data.TestChallenge && Home.OnChallenge)
        {
            ReportAnalytics("TestChallengeForChallengeVideoAds", "type", TestGroups.Challenge);
        }

        GameEntry.Data.RewardTimes++;
    }

    private void ReportTestGroups(string projectionEvent, string challengeEvent)
    {
        if (GameEntry.Data.TestUser)
        {
            ReportAnalytics(projectionEvent, "type", TestGroups.Projection);
        }

        if (GameEntry.Data.TestChallenge)
        {
            ReportAnalytics(challengeEvent, "type", TestGroups.Challenge);
        }
    }

    private sealed record PendingEvent(string Name, string? ParaName, string? ParaValue);
}
