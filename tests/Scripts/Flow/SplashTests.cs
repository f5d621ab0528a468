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
}
