/*
 * Holds an on/off state that a click flips while the control is usable; assigning IsOn raises
 * Changed only on a real change, while SetQuietly stores the state without the event.
 */
namespace Brelvanto.Engine;

public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            Changed?.Invoke(value);
        }
    }

    public void SetQuietly(bool isOn) => _isOn = isOn;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}
