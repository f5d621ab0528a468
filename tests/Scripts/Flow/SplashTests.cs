namespace Brelvanto.Tests;

public sealed class SplashTests : ServicesTest
{
    /// <summary>The later launch is from a region that would draw other groups.</summary>
    [Theory]
    [InlineData("BRA", true, true, "USA")]
    [InlineData("IND", false, true, "BRA")]
    [InlineData("USA", false, false, "BRA")]
    public void Only_the_first_launch_draws_test_groups_by_region(
        string region, bool projection, bool challenge, string laterRegion)
    {
        Run.Host.Device = new DeviceFacts { Region = region };
        Run.Launch().Wait(5);
        Assert.Equal((projection, challenge, true), (GameEntry.Data.TestUser, GameEntry.Data.TestChallenge, Splash.FirstInGame));
        Assert.Contains("TimeFirstPlay type=0", Events);
        Assert.Equal(60, World.TargetFrameRate);
        Run.WaitUntil(() => SceneLoader.ActiveScene == "GameScene", within: 1.7f);

        Run.Host.Device = new DeviceFacts { Region = laterRegion };
        Run.Launch().Wait(5);
        Assert.Equal((projection, challenge, false), (GameEntry.Data.TestUser, GameEntry.Data.TestChallenge, Splash.FirstInGame));
    }

    /// <summary>The game is killed while the splash still fills its bar, after it has read that this is the first launch.</summary>
    [Fact]
    public void A_first_launch_cut_short_on_the_splash_is_still_the_first_launch_next_time()
    {
        Run.Host.Device = new DeviceFacts { Region = "BRA" };
        Run.Launch().Wait(4.5f);
        Assert.Equal("SplashScene", SceneLoader.ActiveScene);

        Run.Launch().WaitUntil(() => SceneLoader.ActiveScene != "SplashScene", within: 10);

        Assert.Equal((SceneChangePanel.GameScene, true), (SceneLoader.ActiveScene, Splash.FirstInGame));
    }

    /// <summary>
    /// The two starts draw with seeds that fall on different sides of the experiment, as two starts of the game on one
    /// phone would.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void A_first_launch_cut_short_keeps_the_side_of_the_challenge_experiment_that_it_drew_and_reported(
        int firstSeed, int laterSeed)
    {
        Run.Host.Device = new DeviceFacts { Region = "BRA" };
        Run.Host.Seed = firstSeed;
        Run.Launch().Wait(4.5f);
        var (drawn, reported) = (GameEntry.Data.OpenChallenge, Events.Single(sent => sent.StartsWith("TestChallengePlayer")));

        Run.Host.Seed = laterSeed;
        Run.Launch().WaitUntil(() => SceneLoader.ActiveScene == SceneChangePanel.GameScene, within: 10);

        Assert.Equal(drawn, GameEntry.Data.OpenChallenge);
        Assert.Equal([reported], Events.Where(sent => sent.StartsWith("TestChallengePlayer")));
    }
}
