namespace Brelvanto;

/// <summary>Reacts the moment the pointer goes down, where a button would wait for the release.</summary>
public sealed class PressTrigger : Control, IPressHandler
{
    public event Action? Pressed;

    public void OnPress(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Pressed?.Invoke();
        }
    }

    public void OnRelease(PointerEvent pointer)
    {
    }
}
