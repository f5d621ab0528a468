namespace Brelvanto.Tests;

public sealed class SplashTests : ServicesTest
{
    [Theory]
    [InlineData("BRA", true, true)]
    [InlineData("IND", false, true)]
    [InlineData("USA", false, false)]
    public void Only_the_first_launch_draws_test_groups_by_region(string region, bool projection, bool challenge)
    {
        Run.Host.Device = new DeviceFacts { Region = region };
        Run.Launch().Wait(5);
        Assert.Equal((projection, challenge, true), (GameEntry.Data.TestUser, GameEntry.Data.TestChallenge, Splash.FirstInGame));
        Assert.Contains("TimeFirstPlay type=0", Events);
        Assert.Equal(60, World.TargetFrameRate);
        Run.WaitUntil(() => SceneLoader.ActiveScene == "GameScene", within: 1.7f);

        Run.Launch().Wait(5);
        Assert.False(Splash.FirstInGame);
    }
}
