using Corvanta;

namespace Brelvanto.Tests;

/// <summary>The parts of the bridge that the game itself does not call.</summary>
public sealed class SpareClientTests : IDisposable
{
    private readonly GameRun run = new GameRun().StartEmpty();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_delayed_call_waits_on_the_host_and_without_one_runs_at_once_or_never()
    {
        var (client, host, calls) = (new DummyCorvantaClient(), new Node("Host").Add<AdHandler>(), new List<string>());
        client.initialize(host, () => calls.Add("ready"));
        client.TryInvoke(() => calls.Add("delayed"), 1, runDirectlyIfFailed: true);
        client.CallStartRoutine(client.ShowRewardAdCo(shown => calls.Add($"shown {shown}")), 0.5f);
        run.Wait(1.1f);

        host.Node.Destroy();
        run.Step();
        client.TryInvoke(() => calls.Add("dropped"), 1, runDirectlyIfFailed: false);
        client.TryInvoke(() => calls.Add("direct"), 1, runDirectlyIfFailed: true);

        Assert.Equal(["shown False", "delayed", "direct"], calls);
    }

    [Fact]
    public void An_app_open_advertisement_of_the_publishers_unit_shows_only_once_it_has_been_fetched()
    {
        var ads = new Node("Ads").Add<GoogleOpenAds>();
        Assert.Equal(Publisher.Current.AppOpenUnit, ads.unitId);
        Assert.False(Answer(ads.showAdIfAvailable));

        ads.fetchAd();
        run.Wait(2);
        Assert.True(Answer(ads.isAdAvailable));
        Assert.True(Answer(ads.showAdIfAvailable));

        bool Answer(Func<Action<bool>, IEnumerator> query)
        {
            bool? answer = null;
            ads.StartRoutine(query(yes => answer = yes));
            run.WaitUntil(() => answer is not null);
            return answer == true;
        }
    }

    /// <summary>
    /// A publisher's file that the disk has emptied or cut short, or that holds no text for the unit, leaves the component
    /// without a unit, as the game's own reading of the file does: it answers "not available" instead of failing to be made.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Domain\": \"brelvanto.exa")]
    [InlineData("[]")]
    [InlineData("{\"AppOpenUnit\": {\"id\": \"brelvanto/0000000004\"}}")]
    public void An_app_open_component_over_a_damaged_publisher_file_has_no_unit_and_shows_nothing(string file)
    {
        Assets.TextOverrides["Data/Publisher"] = file;
        run.ExpectedErrors.Add("refuses");

        var ads = new Node("Ads").Add<GoogleOpenAds>();
        ads.fetchAd();
        run.Wait(1);
        bool? shown = null;
        ads.StartRoutine(ads.showAdIfAvailable(answer => shown = answer));
        run.WaitUntil(() => shown is not null, within: 1);

        Assert.Equal(("", false), (ads.unitId, shown));
    }
}
