/*
 * Act makes one move and then lets a few frames pass. With the board free it mostly plays on
 * through PlayBoard; otherwise it either follows a whim or heads for the next level with MoveOn.
 * Choices come from the dice handed in, and taps, drags and the back key are noted before they are
 * made, so the notes still name the move that made the game fail.
 */
namespace Brelvanto.Workshop;

/// <summary>
/// Mixes good moves with everything else that a finger, a clock and a poor connection can do, and waits for nothing.
/// </summary>
internal sealed partial class ImpatientPlayer
{
    private readonly GameRun run;
    private readonly Random dice;
    private readonly Action<string> note;
    private readonly (double Weight, Action Act)[] whims;

    /// <summary>The share of whims among the moves on the board. Calm spells win levels, wild ones lose them.</summary>
    private double wildness = 0.1;

    /// <summary>
    /// Kept in a field because whims take no arguments. Restart reads it and does nothing while it
    /// is false.
    /// </summary>
    private bool mayRestart;

    public ImpatientPlayer(GameRun run, Random dice, Action<string> note)
    {
        (this.run, this.dice, this.note) = (run, dice, note);
        // Weights count against their sum, not against 100. The sum lies between 79.7 and 82, so
        // 30 means about 37 %. The last two weights are drawn once, so some players restart or
        // move the clock far more often than others.
        whims =
        [
            (30, TapAnyControl),
            (14, () => Tap(AnyPoint(), "anywhere")),
            (8, Drag),
            (8, PressBack),
            (6, HoldThroughBackKey),
            (3, Flurry),
            (2, () => run.Scroll(AnyPoint(), dice.Between(-3, 3))),
            (1, () => run.Type(dice.Pick(["Zoë", " ", "<b>{0}", "名前", "a very long name indeed"]))),
            (3, () => run.Wait(dice.Between(1, 5))),
            (2, () => wildness = dice.Pick([0.03, 0.1, 0.1, 0.4, 0.7])),
            (1, ChangeFrameRate),
            (1.5, ChangeAdvertisements),
            (dice.Pick([0.1, 0.3, 1.5]), JumpClock),
            (dice.Pick([0.1, 0.3, 1]), Restart),
        ];
    }

    public void Act(bool mayRestart)
    {
        this.mayRestart = mayRestart;
        if (GameManager.instance is { startAnimaPlaying: false } game && GameEntry.UI.AllPanelCount == 0 && !World.Suspended)
        {
            if (dice.Chance(wildness))
                FollowWhim();
            else
                PlayBoard(game);
        }
        else if (dice.Chance(0.5))
        {
            FollowWhim();
        }
        else
        {
            MoveOn();
        }

        // Next leaves out its bound, so 3 gives 0 to 2 frames and 40 gives 0 to 39.
        run.Step(dice.Next(dice.Pick([3, 15, 40])));
    }

    private void FollowWhim()
    {
        // Takes weights off until nothing is left: 35 less 30 leaves 5, less 14 falls below zero,
        // so the second whim acts.
        double left = dice.NextDouble() * whims.Sum(whim => whim.Weight);
        whims.First(whim => (left -= whim.Weight) <= 0).Act();
    }

    /// <summary>Heads for the next level: watches an advertisement out, or presses the button that leads there.</summary>
    private void MoveOn()
    {
        // An empty list on the two panels named here leads to the back key below.
        Control[] forward = (Home.Instance, GameEntry.UI.TopPopUp) switch
        {
            ({ } home, null) when dice.Chance(0.3) => [home.playBtn, home.playBoxBtn],
            (_, SettingInGamePanel or GameBackPanel) when dice.Chance(0.6) => [],
            _ => [.. Reachable.Controls().Select(each => each.Control)],
        };
        if (World.Suspended && dice.Chance(0.7))
            run.Wait(3.1f);
        else if (forward.Length == 0 && GameEntry.UI.TopPopUp is SettingInGamePanel or GameBackPanel)
            PressBack();
        else if (forward.Length > 0)
            Tap(dice.Pick(forward));
    }

    private void TapAnyControl()
    {
        if (Reachable.Controls().ToList() is { Count: > 0 } controls)
            Tap(dice.Pick(controls).Control);
    }

    /// <summary>Taps one button after another with no frame in between.</summary>
    private void Flurry()
    {
        // Two to six taps; the controls are looked up again for each, since the tap before may
        // have opened or closed something.
        for (int taps = dice.Next(2, 7); taps > 0; taps--)
            TapAnyControl();
    }

    private void Tap(Control control)
    {
        // A control that is covered or out of reach gives no point, and the move is dropped.
        // MoveOn hands over the home buttons without checking that first.
        if (Reachable.PointOn(control) is { } point)
            Tap(point, control.Node.Path);
    }

    private void Tap(Vector2 point, string what)
    {
        // The second tap goes to the same point up to 7 frames later and hits whatever lies there
        // by then.
        bool twice = dice.Chance(0.2);
        note($"{(twice ? "double tap" : "tap")} {what}");
        run.Tap(point);
        if (!twice)
            return;
        run.Step(dice.Next(8));
        run.Tap(point);
    }

    private void Drag()
    {
        note("drag");
        run.Drag(AnyPoint(), AnyPoint(), dice.Between(0.03f, 0.6f));
    }

    private void PressBack()
    {
        note("back key");
        run.PressBack();
    }

    private void HoldThroughBackKey()
    {
        var controls = Reachable.Controls().ToList();
        // The finger goes down before the back key and comes up after it, so the release may fall
        // on a panel that is closing or gone.
        var (control, point) = controls.Count > 0 && dice.Chance(0.7) ? dice.Pick(controls) : (null, AnyPoint());
        note($"hold {control?.Node.Path}");
        run.Press(point);
        run.Step(dice.Next(40));
        note("back key");
        Input.FeedKey(Key.Back);
        run.Step(dice.Next(3));
        run.Release();
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
}
