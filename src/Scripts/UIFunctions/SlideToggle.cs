/*
 * Puts the knob at its end without a slide on start, then slides it at each change of the toggle,
 * swapping the on and off nodes to match.
 */
namespace Brelvanto;

/// <summary>Shows a toggle as a switch whose knob slides between the two ends.</summary>
public sealed class SlideToggle : Component
{
    private const float FirstKnobX = 56;
    private const float KnobX = 53;

    public Toggle toggle = null!;
    public Node on = null!;
    public Node off = null!;
    public RectNode toggleSwitch = null!;

    protected override void OnStart()
    {
        ShowState(toggle.IsOn);
        toggleSwitch.AnchoredPosition = toggleSwitch.AnchoredPosition with { X = toggle.IsOn ? FirstKnobX : -FirstKnobX };
        toggle.Changed += Slide;
    }

    private void Slide(bool isOn)
    {
        ShowState(isOn);
        // Stops a slide still under way, so a quick second flip doesn't leave two tweens pulling
        // the knob opposite ways.
        toggleSwitch.StopTweens();
        toggleSwitch.TweenAnchoredX(isOn ? KnobX : -KnobX, 0.23f);
    }

    private void ShowState(bool isOn) => (on.Active, off.Active) = (isOn, !isOn);
}
