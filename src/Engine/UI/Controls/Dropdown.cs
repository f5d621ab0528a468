/*
 * Keeps a chosen index and, while unfolded, a temporary tree of nodes that offers the options. A
 * click builds the tree: a clear backdrop on its own canvas, then one row per option; picking a
 * row, clicking the backdrop or disabling the control destroys it. The node in _list doubles as
 * the open flag, so a click unfolds only while it is null.
 */
namespace Brelvanto.Engine;

/// <summary>One choice out of several. A click unfolds the options below it, in the looks of its own face and caption.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private const int ListOrder = 30_000;

    private int _value;
    private RectNode? _list;

    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    public Label? Caption { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            // The index is clamped only here: with three options 7 becomes 2, and with none it
            // becomes 0. If Options shrinks later, an index left past the end shows an empty
            // caption.
            var before = _value;
            _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable && _list is null)
            Unfold();
    }

    protected override void OnLateUpdate() => Caption?.Text = Options.ElementAtOrDefault(_value) ?? "";

    protected override void OnDisable() => Fold();

    private void Unfold()
    {
        // The list's own node catches every click beside the options.
        _list = new RectNode("Options", Node) { SizeDelta = Canvas.Of(Node)!.Root.RectNode.Size * 2 };
        _list.Add(new Canvas { SortingOrder = ListOrder });
        _list.Add(new Image { Color = Color.Clear });
        _list.Add<Button>().Clicked += Fold;
        for (var i = 0; i < Options.Count; i++)
            AddOption(i);
    }

    private void AddOption(int index)
    {
        var size = RectNode.Size;
        // Rows stack downwards: at a height of 60 the first sits at -60, the second at -120.
        var row = new RectNode(Options[index], _list)
        {
            SizeDelta = size,
            AnchoredPosition = new Vector2(0, -size.Y * (index + 1)),
        };
        var face = Get<Image>() ?? new Image();
        row.Add(new Image
        {
            Sprite = face.Sprite,
            Color = face.Color,
            Mode = face.Mode,
            DetailScale = face.DetailScale,
            Bleed = face.Bleed,
        });
        new RectNode("Text", row) { SizeDelta = size }.Add(new Label
        {
            Text = Options[index],
            FontSize = Caption?.FontSize ?? size.Y / 2,
            Color = Caption?.Color ?? Color.Black,
            BestFit = true,
        });
        row.Add<Button>().Clicked += () =>
        {
            // Folding first means that Changed handlers run with _list already null.
            Fold();
            Value = index;
        };
    }

    private void Fold()
    {
        _list?.Destroy();
        _list = null;
    }
}
