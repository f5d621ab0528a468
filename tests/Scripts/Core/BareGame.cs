namespace Brelvanto.Tests;

internal static class BareGame
{
    /// <summary>Starts the root object and a camera, with no scene around them. On a started run this is a restart.</summary>
    public static GameRun StartBare(this GameRun run)
    {
        run.StartEmpty();
        new Node("Camera").Add(new Camera { IsMain = true });
        Templates.Instantiate("Prefabs/GameEntry");
        run.Step();
        return run;
    }
}
