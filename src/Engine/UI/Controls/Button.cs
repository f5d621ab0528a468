namespace Brelvanto.Engine;

public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Does what a click does, if the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();
}
