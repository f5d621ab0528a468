namespace Brelvanto.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>While off, controls below still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
