namespace Brelvanto.Tests;

/// <summary>However boxes come and go, the rows end where their layout puts them.</summary>
public class BoxRowTests : BoardTest
{
    /// <param name="script">
    /// Steps apart by spaces: colour digits are taps that wait for no landing; "H2" strikes plank 2 with the hammer;
    /// "B" sweeps with the broom, "D" drills; "A0" opens locked slot 0 as a paid advertisement does; "~" waits until a
    /// box is sliding in; "L" plays on to the loss and revives.
    /// </param>
    [Theory]
    [InlineData("123", "111 222 333", "221121")]
    [InlineData("123", "111 222 333", "111222")]
    [InlineData("123", "111 222 333", "112212")]
    [InlineData("123", "11 22 12 333", "1122 H2")]
    [InlineData("1234", "11 22 12 333 444", "1122 H2 ~ 333")]
    [InlineData("1234", "111 22 2 333 444", "111 ~ 22 H2 333")]
    [InlineData("123", "111 222 333", "33 111 ~ B 222")]
    [InlineData("1234", "111 222 333 444", "111 ~ A0 222")]
    [InlineData("1234", "111 222 333 444", "111 ~ A1 222")]
    [InlineData("1234", "111 222 333 444", "A1 111 222")]
    [InlineData("1234", "111 222 333 444", "A1")]
    [InlineData("123", "111 222 333", "111 ~ D 222")]
    [InlineData("12345", "111222 333444 555", "33344 L 111 ~ 222")]
    [InlineData("12534", "111222 333444 555", "33344 L 111 ~ 222")]
    [InlineData("123456", "111222 333444 555666", "A0 A0 55566 L 111 222")]
    public void Every_box_locked_slot_and_hole_ends_in_its_place_in_the_row(string boxes, string planks, string script)
    {
        Start(boxes, planks);
        foreach (var step in script.Split(' '))
            Play(step);
        Player.Settle();

        // The last shifts along the row may still be on their way.
        Run.TryWaitUntil(() => Placed() == Wanted(), within: 2);
        Assert.Equal(Wanted(), Placed());
        Player.Win();
    }

    /// <summary>The theory above holds the pieces to the layout; this holds the layout to the screen.</summary>
    [Fact]
    public void The_slots_stand_evenly_about_the_middle_of_the_screen()
    {
        Start("12", "111 222");
        Run.Wait(2.5f);

        var row = Row().Select(node => Camera.Main!.WorldToScreen(node.Position).X - Screen.Width / 2f).ToList();
        Assert.Equal(4, row.Count);
        Assert.InRange(row[0] + row[3], -1, 1);
        Assert.InRange(row[1] + row[2], -1, 1);
        Assert.InRange(row[1] - row[0] - (row[2] - row[1]), -1, 1);
    }

    private void Play(string step)
    {
        switch (step[0])
        {
            case 'H':
                Run.Tap(Game.GameUI.hammer);
                Run.Tap(Camera.Main!.WorldToScreen(Game.blocks[step[1] - '0'].Node.Position).XY());
                Run.WaitUntil(() => !Game.hammerAnimate);
                break;
            case 'B':
                Run.Tap(Game.GameUI.broom);
                Run.WaitUntil(() => !Game.useBroom);
                break;
            case 'D':
                Run.Tap(Game.GameUI.drill);
                Run.WaitUntil(() => !Game.useBroom);
                break;
            case 'A':
                Game.OnAdBoxClick(Game.adBoxes[step[1] - '0']);
                break;
            case '~':
                Run.WaitUntil(() => Game.newBoxComing > 0);
                break;
            case 'L':
                Run.WaitFor<GameLosePanel>().KeepPlay();
                Run.WaitUntil(() => !GameEntry.UI.IsOpen<GameLosePanel>());
                Run.Wait(0.6f);
                break;
            default:
                Tap(step);
                break;
        }
    }

    /// <summary>Where the current layout puts each working box, locked slot and hole.</summary>
    private static string Wanted()
    {
        int layout = Game.boxes.Count + Game.adBoxes.Count;
        return Show(
            Row().Select((_, slot) => Game.GetBoxPositionByIndex(slot, layout)),
            Game.holes.Select((_, i) => Game.GetAdaptiveHolePosition(i, Game.holes.Count)));
    }

    private static string Placed() =>
        Show(Row().Select(node => node.Position), Game.holes.Select(hole => hole.Node.Position));

    private static Node[] Row() =>
        [.. Game.WorkingBoxes.Select(box => box.Node), .. Game.adBoxes.Select(adBox => adBox.Node)];

    private static string Show(IEnumerable<Vector3> row, IEnumerable<Vector3> holes) =>
        $"row {Places(row)}; holes {Places(holes)}";

    private static string Places(IEnumerable<Vector3> places) =>
        string.Join(" ", places.Select(place => $"({place.X:0.00}, {place.Y:0.00})"));
}
