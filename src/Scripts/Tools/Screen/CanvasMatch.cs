namespace Brelvanto;

/// <summary>Scales its canvas with whichever side of the screen is the tighter fit for 9:16.</summary>
public sealed class CanvasMatch : Component
{
    protected override void OnCreate() => Require<Canvas>().MatchHeight = Screen.Aspect > 0.5625f ? 1 : 0;
}
