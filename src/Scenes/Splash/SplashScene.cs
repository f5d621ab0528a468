namespace Brelvanto.Scenes;

public static class SplashScene
{
    [Template("Scenes/SplashScene")]
    public static void Build()
    {
        new Node("Main Camera").Add(new Camera { IsMain = true, Background = Color.Hex(0x4FA8FF) });
        RootObject.Build();
        World.TargetFrameRate = 60;
    }
}
