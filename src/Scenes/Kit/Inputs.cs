namespace Brelvanto.Scenes;

/// <summary>Switches, sliders, lists and fields in the game's style.</summary>
public static class Inputs
{
    /// <summary>An on/off switch whose knob slides.</summary>
    public static Toggle Switch(this RectNode parent)
    {
        var body = parent.Box("Switch", 200, 96).Carrying(new Image { Color = Color.Clear });
        var toggle = body.Add<Toggle>();
        body.Add(new SlideToggle
        {
            toggle = toggle,
            off = body.SwitchTrack(isOn: false).Node,
            on = body.SwitchTrack(isOn: true).Node,
            toggleSwitch = body.Disc(Tone.Cream, 100).Named("Knob").RectNode,
        });
        return toggle;
    }

    /// <summary>One state of a switch as a button, for a setting that swaps an "on" button with an "off" button.</summary>
    public static Button SwitchButton(this RectNode parent, bool isOn)
    {
        var body = parent.Box(isOn ? "On" : "Off", 200, 96);
        body.SwitchTrack(isOn);
        body.Disc(Tone.Cream, 100).At(isOn ? 53 : -53, 0).Named("Knob");
        return body.Tappable();
    }

    /// <summary>An upright slider with a white knob.</summary>
    public static Slider UprightSlider(this RectNode parent, float height)
    {
        var body = parent.Box("Slider", 110, height + 70).Carrying(new Image { Color = Color.Clear });
        var track = body.Pill(Theme.Ink.WithAlpha(0.35f), 22, height).Named("Track").RectNode;
        return body.Add(new Slider { Vertical = true, Handle = track.Disc(Tone.Cream, 78).Named("Handle").RectNode });
    }

    /// <summary>
    /// Makes the rectangle a clipped, upright list: "Viewport/Content", with the content hanging from the top. Pass a
    /// subclass as <paramref name="view"/> for a list inside another scroll view.
    /// </summary>
    public static ScrollView Scrolling(this RectNode rect, float contentHeight, ScrollView? view = null)
    {
        view ??= new ScrollView();
        var viewport = rect.Wash(Color.Clear).Blocking().Named("Viewport").Carrying(new Clip()).RectNode;
        view.Content = viewport.Box("Content").AlongTop(contentHeight);
        return rect.Add(view);
    }

    /// <summary>Has the list stack its content's children and take their height.</summary>
    public static ScrollView Stacked(this ScrollView view, float spacing = 20, float padding = 20)
    {
        view.Content.Add(new VerticalLayout
        {
            Spacing = spacing,
            PaddingTop = padding,
            PaddingBottom = padding,
            FitHeight = true,
        });
        return view;
    }

    public static TextInput TextField(this RectNode parent, float width, float height = 110, int limit = 0)
    {
        var rim = parent.Plate(Theme.Purple, width, height, radius: 32).Named("Field").RectNode;
        rim.Plate(Color.White, 0, 0, radius: 27).Fill(5);
        var text = rim.Note("", height * 0.5f, width - 60);
        text.Wrap = false;
        var caret = text.RectNode.Pill(Theme.Purple, 5, height * 0.55f).Named("Caret");
        return rim.Add(new TextInput { Label = text, Caret = caret, CharacterLimit = limit });
    }

    public static Dropdown Chooser(this RectNode parent, float width, float height = 90)
    {
        var face = parent.Tile(Tone.Cream, width, height).Named("Dropdown").RectNode;
        return face.Add(new Dropdown { Caption = face.Note("", 36, width - 40) });
    }

    private static Image SwitchTrack(this RectNode body, bool isOn)
    {
        var track = body.Pill(isOn ? Theme.OutlineOn(Tone.Go) : Theme.Track, 200, 80).Named(isOn ? "TrackOn" : "TrackOff");
        if (isOn)
            track.RectNode.Sliced("FillGo", 0, 0, new Vector4(25, 0, 25, 0), 1.5f, bleed: 0).Fill(4);
        return track;
    }
}
