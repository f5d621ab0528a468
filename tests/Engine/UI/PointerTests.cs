/*
 * Plays taps, drags, wheel turns and typing into the run and checks what buttons, lists, sliders,
 * text fields and dropdowns make of them. Positions are given from the middle of the canvas and
 * turned into screen positions by the base class. Buttons made by the helper here sit in the
 * middle unless moved, and all add to one click count, which the tests read after stepping or
 * waiting. Layout needs a frame before sizes can be relied on, so the list helper steps once
 * itself.
 */
using Brelvanto.Scenes;

namespace Brelvanto.Tests;

public sealed class PointerTests : CanvasTest
{
    private int _clicks;

    [Fact]
    public void A_click_needs_press_and_release_on_the_button_even_within_one_frame()
    {
        var button = AddButton(Sheet);
        // Move, press and release are all fed before a frame is stepped, so the click has to be
        // found from the events and not from the button's state at the frame.
        Input.FeedMove(Point(0, 0));
        Input.FeedButton(true);
        Input.FeedButton(false);
        Run.Step(2);
        Assert.Equal(1, _clicks);

        // The first drag presses on the button and releases off it, the second does the reverse.
        // Neither may count.
        Run.Drag(Point(0, 0), Point(0, 400));
        Run.Drag(Point(0, 400), Point(0, 0));
        Run.Wait(0.5f);
        Assert.Equal(1, _clicks);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
    }

    [Fact]
    public void Groups_scrims_and_sorting_orders_decide_who_gets_the_click()
    {
        var group = Sheet.Cover("Group").Add<CanvasGroup>();
        var button = AddButton(group.RectNode);
        group.Interactable = false;
        Assert.False(TapClicks());
        // The tap left the pointer over the button. A group that is not interactable still stops
        // the pointer; one that does not block lets it through, as the next lines show.
        Assert.True(Pointer.IsOverInterface);

        (group.Interactable, group.BlocksPointer) = (true, false);
        Assert.False(Pointer.IsOverInterface);

        group.BlocksPointer = true;
        Sheet.Scrim();
        Assert.False(TapClicks());

        // A canvas of its own with a higher order lifts the button over the scrim. The group's
        // depth scale of 0 leaves its transform without an inverse, and the tap must still find
        // the button.
        button.Node.Add(new Canvas { SortingOrder = 1 });
        group.Node.LocalScale = new Vector3(1, 1, 0);
        Assert.True(TapClicks());
    }

    [Fact]
    public void A_button_switched_off_under_the_finger_does_not_click_and_regains_its_size()
    {
        var button = AddButton(Sheet);
        Run.Press(Point(0, 0));
        Run.Wait(0.2f);
        Assert.Equal(0.9f, button.Node.LocalScale.X, 3);
        // Switched off while pressed and shrunk to 0.9. The release must not click, yet the size
        // has to return to exactly 1.
        button.Interactable = false;
        Run.Release();
        Run.Wait(0.5f);
        Assert.Equal((0, Vector3.One), (_clicks, button.Node.LocalScale));
    }

    [Fact]
    public void Dragging_a_list_by_its_button_scrolls_and_glides_without_a_click()
    {
        var list = AddList();
        Run.Drag(Point(0, 0), Point(0, 250));
        Assert.InRange(list.Content.AnchoredPosition.Y, 250, 280);
        Run.Wait(1);
        Assert.True(list.Content.AnchoredPosition.Y > 400);
        Assert.Equal(0, _clicks);
        // The content has moved up by more than 400, so it reaches past this point. The list's
        // window ends at 300, and what is clipped away cannot be hit.
        Assert.Null(Pointer.HitTest(Point(0, 500)));
    }

    [Fact]
    public void A_list_gliding_through_a_stall_stops_where_it_would_have_stopped()
    {
        var list = AddList(buttons: 40);

        // The same flick twice, from the top; the second glide is held up by one frame of three seconds.
        float Glide(int slowness)
        {
            list.VerticalPosition = 1;
            Run.Step();
            Run.Drag(Point(0, 0), Point(0, 250));
            var released = list.Content.AnchoredPosition.Y;
            // A slowness of 180 makes one frame last 180 sixtieths, which is three seconds.
            Run.Slowness = slowness;
            Run.Step();
            Run.Slowness = 1;
            Run.Wait(3);
            return list.Content.AnchoredPosition.Y - released;
        }

        var smooth = Glide(1);
        // The forty buttons leave room to glide, so that the end of the list does not cut both
        // distances to the same length.
        Assert.InRange(Glide(180), 0.9f * smooth, 1.1f * smooth);
    }

    [Fact]
    public void A_finger_laid_on_a_gliding_list_holds_it_still()
    {
        var list = AddList();
        Run.Drag(Point(0, 0), Point(0, 250));
        Run.Step(5);
        Run.Press(Point(0, 0));
        var held = list.Content.AnchoredPosition.Y;
        Run.Wait(0.5f);
        Assert.Equal(held, list.Content.AnchoredPosition.Y, 1);
        Run.Release();
    }

    [Fact]
    public void A_list_springs_back_from_its_ends_and_the_wheel_stops_at_them()
    {
        var list = AddList();
        Run.Drag(Point(0, 200), Point(0, -200));
        // The finger went down by 400 from the top of the list, but past an end the content
        // follows only part of the way.
        Assert.InRange(list.Content.AnchoredPosition.Y, -250, -50);
        Run.Wait(1);
        Assert.Equal(1, list.VerticalPosition, 3);

        Run.Scroll(Point(0, 0), -100);
        Run.Wait(1);
        // The window is 600 high, so the content's height less 600 is the furthest it can go.
        Assert.Equal(list.Content.Size.Y - 600, list.Content.AnchoredPosition.Y, 1);

        // The turns that the end took up are gone: a notch back at once moves the list by a notch.
        Run.Scroll(Point(0, 0), -100);
        Run.Step(2);
        Run.Scroll(Point(0, 0), 1);
        Run.Wait(1);
        // One notch is 140 units: 600 + 140 = 740.
        Assert.Equal(list.Content.Size.Y - 740, list.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var slider = Sheet.UprightSlider(400);
        (slider.Min, slider.Max) = (1, 3);
        Run.Step();
        Run.Tap(Point(0, 100));
        // The slider reaches from -200 to 200, so 100 is three quarters of the way: 1 + 0.75 * 2 =
        // 2.5.
        Assert.Equal(2.5f, slider.Value, 2);
        Run.Drag(Point(0, 100), Point(0, -700));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_text_field_counts_and_deletes_whole_characters()
    {
        var field = Sheet.TextField(400, limit: 3);
        // Typed before the field has been tapped, so it must leave no trace.
        Run.Type("unheard");
        Run.Tap(field);
        Run.Type("a名😀z");
        // The emoji takes two UTF-16 units but counts as one character, so the limit of three
        // turns away the z alone. Backspace then removes both units together.
        Assert.Equal("a名😀", field.Text);
        Run.PressKey(Key.Backspace);
        Run.PressKey(Key.Enter);
        Assert.Equal(("a名", false), (field.Label.Text, Input.WantsText));
    }

    [Fact]
    public void A_dropdown_unfolds_over_later_siblings_and_takes_the_choice()
    {
        var dropdown = Sheet.Chooser(300);
        dropdown.Options.AddRange(["A", "B"]);
        AddButton(Sheet).At(0, -180);
        Run.Tap(dropdown);
        // The second option now lies over the button, which was added later and would otherwise be
        // in front.
        Run.Tap(Point(0, -180));
        Assert.Equal(("B", 0), (dropdown.Caption!.Text, _clicks));

        // The choice folds the options away from over the button.
        Run.Tap(Point(0, -180));
        Assert.Equal(1, _clicks);
    }

    private Button AddButton(RectNode parent) => parent.FigureButton(Tone.Go, "1").OnClick(() => _clicks++);

    private ScrollView AddList(int buttons = 12)
    {
        var list = Sheet.Box("List", 600, 600).Scrolling(0).Stacked();
        for (var i = 0; i < buttons; i++)
            AddButton(list.Content);
        Run.Step();
        return list;
    }

    private bool TapClicks()
    {
        // Compares with the count before the tap, so earlier clicks in the same test do not
        // matter.
        var before = _clicks;
        Run.Tap(Point(0, 0));
        return _clicks > before;
    }
}
