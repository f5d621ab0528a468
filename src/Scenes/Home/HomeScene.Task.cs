namespace Brelvanto.Scenes;

// The weekly-task widget and its first presentation.
public static partial class HomeScene
{
    private const float TaskRow = -280;

    private static void AddTaskWidget(Home home)
    {
        var widget = home.Side.Tile(Tone.Cream, 780, 140).Named("Task").At(Align.Top, 0, TaskRow).RectNode;
        var bar = widget.ProgressBar(520, 62, Tone.Gold).At(0, 5);
        home.totalWidth = ((RectNode)bar.Fill.Node.Parent!).Size.X;
        bar.Fill.FillAmount = 1;
        home.slot = bar.Fill.Pivoted(0, 0.5f).At(Align.Left, 0, 0).Sized(0, 50).RectNode;
        home.processText = bar.Text;
        widget.Picture("Icons/rainbow_screw", 108).Named("rainbowScrew").At(Align.Left, 70, 5);
        home.prop = PrizeIcons(widget, "prop");
        home.lastProp = PrizeIcons(widget, "lastProp");
        widget.StarBurst().Named("ClickExplosion").At(Align.Right, -68, 8);

        var done = widget.Tile(Tone.Go, 780, 140).Named("complete").Hidden().RectNode;
        done.Heading("TasksComplete", 60, 700).At(0, 5).On(Tone.Go);
        home.complete = done;

        var chip = widget.Pill(Theme.Ink, 250, 56).At(0, -82).RectNode;
        home.taskPoint = chip.Picture("Kit/Clock").At(Align.Left, 22, 0).RectNode.Picture("Kit/ClockHand").Node;
        home.taskCountDown = chip.Note("", 36, 170).At(22, 0).Tinted(Color.White);
        home.taskBtn = widget.Tappable();
    }

    private static RectNode PrizeIcons(RectNode widget, string name)
    {
        var icons = widget.Box(name).At(Align.Right, -68, 12);
        foreach (var art in PrizeArt.Ladder)
            icons.Picture(art, 112).Hidden().RectNode.Figure("", 38, 130).At(0, -50);
        return icons;
    }

    private static void AddTaskIntroduction(RectNode side)
    {
        // The column stands clear of a notch, but its mask has to cover that strip too.
        const float Overhang = 120;
        // The script darkens the mask to its scrim from this colour, made clear.
        var mask = side.Wash(Theme.Night.WithAlpha(0)).Blocking().Named("Mask").Fill(0, -Overhang, 0, 0).Hidden().RectNode;
        var hand = mask.Picture("Flow/hand").At(Align.Top, 250, TaskRow - Overhang - 180).RectNode;

        // A warm light behind the widget that the hand points at; it comes and goes with the hand.
        var light = hand.Glow(1100, Theme.Sunlight.WithAlpha(0.65f)).At(-250, 180).RectNode;
        light.LocalScale = new Vector3(1, 0.42f, 1);
        light.SiblingIndex = 0;
        var dialog = mask.Card(900, 1020).Named("dialog").At(Align.Top, 0, TaskRow - Overhang - 890);
        dialog.Ribbon("TasksIntroTitle", 700);
        dialog.Picture("Headers/tasks", 760).At(0, 175);
        dialog.Sentence("TasksIntroText", 48, 740, lines: 3).At(0, -115);
        dialog.TextButton(Tone.Go, "TasksIntroOpen", 480, 160).Named("openBtn").At(Align.Bottom, 0, 175);
    }
}
