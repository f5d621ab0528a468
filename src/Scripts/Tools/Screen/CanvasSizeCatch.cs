namespace Brelvanto;

/// <summary>Records the real size of its canvas for layouts that compute positions.</summary>
public sealed class CanvasSizeCatch : Component
{
    protected override void OnStart()
    {
        GameEntry.Data.canvasSize = RectNode.Size;
        Log.Info($"CanvasSize:{RectNode.Size}");
    }
}
