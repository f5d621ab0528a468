using Brelvanto.Scenes;

namespace Brelvanto.Tests;

/// <summary>A run with the game's root object and one empty canvas on the main camera.</summary>
public abstract class CanvasTest : IDisposable
{
    protected CanvasTest()
    {
        Templates.Instantiate("Prefabs/GameEntry");
        Sheet = Surfaces.NewCanvas("Sheet", new Node("Camera").Add(new Camera { IsMain = true }));
    }

    protected GameRun Run { get; } = new GameRun().StartEmpty();

    protected RectNode Sheet { get; }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The screen position of a point given from the middle of the canvas.</summary>
    protected static Vector2 Point(float x, float y) => Screen.Size / 2 + new Vector2(x, y) * Screen.CanvasDensity;
}
