/*
 * Collects typed text for the input held in the static _focused, so at most one has focus. Focus
 * claims it and sets Input.WantsText; OnUpdate then feeds typing and Backspace through the Text
 * setter, which filters, limits and announces the change, and OnLateUpdate shows the result and
 * places the caret. Enter, a press outside or being disabled ends focus, but disabling raises no
 * Finished.
 */
using System.Globalization;

namespace Brelvanto.Engine;

/// <summary>A line of text that the player types at its end. It takes the keyboard when clicked.</summary>
public sealed class TextInput : Control, IClickHandler
{
    private static TextInput? _focused;

    private float _lastEdit;

    public event Action<string>? Changed;

    /// <summary>Raised when the player presses Enter or clicks elsewhere.</summary>
    public event Action<string>? Finished;

    public Label Label { get; set; } = null!;

    /// <summary>A child of the label that blinks at the end of the text.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>The most characters, as the player counts them; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get;
        set
        {
            var text = string.Concat(value.Where(character => !char.IsControl(character)));
            text = CharacterLimit > 0 ? FirstCharacters(text, CharacterLimit) : text;
            if (text == field)
                return;
            field = text;
            Label?.Text = text;
            _lastEdit = Time.RealNow;
            Changed?.Invoke(text);
        }
    } = "";

    public bool HasFocus => _focused == this;

    public void Focus()
    {
        _focused = this;
        _lastEdit = Time.RealNow;
        Input.WantsText = true;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Focus();
    }

    protected override void OnUpdate()
    {
        if (!HasFocus)
            return;
        if (Input.TypedText != "")
            Text += Input.TypedText;
        // Counts text elements, so an emoji of several chars goes whole; on empty text the count
        // is -1, which gives empty text again.
        if (Input.KeyDown(Key.Backspace))
            Text = FirstCharacters(Text, new StringInfo(Text).LengthInTextElements - 1);
        if (Input.KeyDown(Key.Enter) || (Input.PointerDown && !RectNode.ScreenRect().Contains(Input.PointerPosition)))
        {
            // Focus is given up first, so that a Finished handler can call Focus and keep it.
            Blur();
            Finished?.Invoke(Text);
        }
    }

    protected override void OnLateUpdate()
    {
        Label.Text = Text;
        Caret?.Enabled = HasFocus && (Time.RealNow - _lastEdit) % 1 < 0.6f;
        if (Caret is not { Enabled: true })
            return;
        var (area, width) = (Label.RectNode.Rect, Label.TextSize.X);
        // The remainder 0, 1 or 2 puts none, half or all of the spare width before the text: from
        // -100, 200 wide, with text 80 wide and remainder 1, the end is -100 + 60 + 80 = 40.
        var end = area.X + (area.Width - width) * ((int)Label.Align % 3) / 2 + width;
        Caret.Node.LocalPosition = new Vector3(end + Caret.RectNode.Size.X, area.Center.Y, 0);
    }

    protected override void OnDisable() => Blur();

    private static string FirstCharacters(string text, int count)
    {
        var characters = new StringInfo(text);
        return count <= 0 ? "" : count >= characters.LengthInTextElements ? text : characters.SubstringByTextElements(0, count);
    }

    private void Blur()
    {
        // Without this, disabling an unfocused input would take focus from the one being typed in.
        if (!HasFocus)
            return;
        _focused = null;
        Input.WantsText = false;
    }
}
