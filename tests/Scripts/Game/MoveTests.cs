namespace Brelvanto.Tests;

public class MoveTests : BoardTest
{
    [Fact]
    public void The_leave_panel_follows_the_boxes_that_fill_while_it_shows()
    {
        Start("123", "333 111 222");
        Tap("333111");
        Run.PressBack();
        var settings = Run.WaitFor<SettingInGamePanel>();
        Run.Wait(0.9f);
        Run.Tap(settings.homeBtn);
        var leave = Run.WaitFor<GameBackPanel>();
        Player.Settle();
        Run.Wait(2);

        Assert.Equal($"{(int)(Game.CompletePercent * 100 + 0.001f)}%", leave.processText.Text);
    }

    [Fact]
    public void A_held_screw_stays_in_even_while_its_blocker_is_highlighted()
    {
        Start(Covering(Board("12", "111 222"), cover: 1, covered: 0));
        var (held, cover) = (Game.blocks[0], Game.blocks[1]);

        held.Screws[0].ClickScrew();
        Run.WaitUntil(() => cover.Node.Layer == Layers.StuckOutline);
        held.Screws[1].ClickScrew();
        Player.Settle();

        Assert.Equal((3, Layers.Block), (held.Screws.Count, cover.Node.Layer));
        Player.Win();
    }

    [Fact]
    public void A_group_turns_see_through_together_and_falls_with_its_last_screw()
    {
        var board = Board("123", "111 222 333");
        board.blocks[1].pBlockIdx = "0";
        Start(board);
        var group = Game.blocks[..2];

        Run.Press(Camera.Main!.WorldToScreen(group[0].Node.ToWorld(Vector3.UnitX * 2)).XY());
        Assert.Equal([true, true, false], Game.blocks.Select(block => block.Require<MeshView>().Materials == block.transMats));
        Run.Release();
        TapAndSettle("11122");
        Assert.All(group, block => Assert.Null(block.rb));

        Tap("2");
        Run.WaitUntil(() => group.All(block => block.IsDestroyed), within: 4);
    }

    [Fact]
    public void A_drag_that_starts_on_a_screw_turns_the_model_and_takes_nothing()
    {
        Start("12", "111 222");
        var from = Player.Reveal(Game.blocks[0].Screws[0]);

        Run.Drag(from, from + new Vector2(120, 0));
        Run.Wait(1);
        Assert.Equal(6, Player.Pinning.Count());
        Assert.InRange(Maths.Angle(Game.blockRoot.Rotation, Quaternion.Identity), 90, 150);

        Run.Tap(Game.GameUI.Node.Child("Bottom/Reset"));
        Run.WaitUntil(() => Game.blockRoot.Rotation == Quaternion.Identity, within: 1);
    }

    [Fact]
    public void A_press_on_a_screw_that_a_panel_covers_before_its_release_takes_nothing()
    {
        Start("12", "111 222");
        var screw = Game.blocks[0].Screws[0];
        Run.Wait(2.5f);
        var at = Player.Reveal(screw);

        Run.Press(at);
        Run.PressBack();
        Run.WaitUntil(() => GameEntry.UI.IsOpen<SettingInGamePanel>());
        Run.Wait(0.5f);
        Assert.NotNull(Pointer.HitTest(at));
        Run.Release();
        Run.Wait(1);

        Assert.True(GameEntry.UI.IsOpen<SettingInGamePanel>());
        Assert.Equal(6, Player.Pinning.Count());
    }

    /// <summary>A press that the window's going out of sight ends was no choice of the player's.</summary>
    [Fact]
    public void A_press_on_a_screw_ended_by_the_window_going_away_takes_nothing()
    {
        Start("12", "111 222");
        var screw = Game.blocks[0].Screws[0];
        Run.Wait(2.5f);

        Run.Press(Player.Reveal(screw));
        Input.FeedCancel();
        Run.Wait(1);

        Assert.Equal(6, Player.Pinning.Count());
    }

    // A window of another shape than the game's screen shows the picture between two margins.
    [Fact]
    public void The_margins_beside_the_picture_neither_turn_the_model_under_a_panel_nor_take_a_screw_out_of_sight()
    {
        var board = Board("12", "111 222");
        board.blocks[1].WorldPos = new Vector3(9, 0, 0);
        Start(board);
        Run.Wait(2.5f);
        Game.viewController.ChangeScale(1);
        Run.Step();
        var outOfSight = Game.blocks[1].Screws[0];
        var at = GameRun.ScreenPosition(outOfSight.Node);
        Assert.True(at.X > Screen.Width);

        Run.Tap(at);
        Run.Wait(1);
        Assert.Equal(6, Player.Pinning.Count());

        Run.PressBack();
        Run.WaitUntil(() => GameEntry.UI.IsOpen<SettingInGamePanel>());
        var (turn, zoom) = (Game.viewController.gameRoot.LocalRotation, Game.viewController.GetScale());
        Run.Drag(new Vector2(-60, 300), new Vector2(-60, 700));
        Run.Scroll(new Vector2(-60, 500), -3);
        Run.Wait(1);
        Assert.Equal((turn, zoom), (Game.viewController.gameRoot.LocalRotation, Game.viewController.GetScale()));
    }

    [Fact]
    public void A_finger_that_slides_off_a_button_onto_a_screw_takes_nothing()
    {
        Start("12", "111 222");
        var screw = Player.Reveal(Game.blocks[0].Screws[0]);
        var button = GameRun.ScreenPosition(Game.GameUI.Node.Child("Bottom/Reset"));

        Input.FeedTouch(1, button, held: true);
        Run.Step(3);
        Input.FeedTouch(1, screw, held: true);
        Run.Step(3);
        Input.FeedTouch(1, screw, held: false);
        Run.Wait(1);

        Assert.Equal(6, Player.Pinning.Count());
    }

    [Fact]
    public void A_pinch_whose_fingers_lift_one_after_the_other_takes_no_screw()
    {
        Start("12", "111 222");
        var at = Player.Reveal(Game.blocks[0].Screws[0]);
        var zoom = Game.viewController.GetScale();
        for (var frame = 0; frame <= 20; frame++)
        {
            Input.FeedTouch(1, at, held: true);
            Input.FeedTouch(2, at + new Vector2(200 + frame / 4f, 0), held: frame < 20);
            Run.Step();
        }

        Run.Wait(0.2f);
        Input.FeedTouch(1, at, held: false);
        Run.Wait(1);

        Assert.True(Game.viewController.GetScale() > zoom);
        Assert.Equal(6, Player.Pinning.Count());
    }

    /// <summary>The zoom is locked while the hammer strikes; a pinch made then is not kept for the moment it is unlocked.</summary>
    [Fact]
    public void A_pinch_made_as_the_hammer_strikes_leaves_the_zoom_alone_once_the_blow_is_over()
    {
        Start("123", "111 222 333");
        Run.Wait(2.5f);
        var view = Game.viewController;
        Run.Tap(Game.GameUI.hammer);
        Run.Wait(0.5f);
        Run.Tap(GameRun.ScreenPosition(Game.blocks[1].Node));
        Run.WaitUntil(() => !view.EnableScale, within: 1);
        var zoom = view.GetScale();

        var middle = new Vector2(Screen.Width / 2f, Screen.Height * 0.45f);
        for (var frame = 0; frame <= 10; frame++)
        {
            var reach = new Vector2(60 + 12 * frame, 0);
            Input.FeedTouch(1, middle - reach, held: frame < 10);
            Input.FeedTouch(2, middle + reach, held: frame < 10);
            Run.Step();
        }

        Assert.False(view.EnableScale, "The blow was over before the fingers lifted.");
        Run.WaitUntil(() => !Game.hammerAnimate);
        Run.Wait(0.5f);
        Assert.Equal(zoom, view.GetScale());
    }

    [Fact]
    public void Screws_tapped_faster_than_boxes_arrive_wait_in_holes_and_win()
    {
        Start("1234", "111 222 333 444");
        Tap("11122233344");
        Player.Win();
    }

    /// <summary>A screw that left its block with no hole free would have nowhere to go.</summary>
    [Fact]
    public void A_tap_while_every_hole_is_taken_leaves_the_screw_in_its_block()
    {
        Start("1234", "111222 333444");
        Tap("33344");
        var last = Player.Pinning.Single(screw => screw.ColorIndex == 4);

        Run.Tap(Player.Reveal(last));
        Run.Wait(0.5f);

        Assert.Contains(last, Player.Pinning);
    }

    /// <summary>The box refuses the screw while it slides, and has done taking the holes' screws when this one lands.</summary>
    [Fact]
    public void A_screw_sent_to_a_hole_as_its_box_slides_in_goes_on_into_the_box_once_it_lands()
    {
        Start("123", "111 222 333");
        Tap("111");
        Run.WaitUntil(() => Game.boxes[0] is { colorIndex: 3, IsAnimate: true } box && box.Node.Position.X > Game.leftBoxX);

        Tap("3");
        var screw = Game.HoleScrews.Single();
        Player.Settle();

        Assert.True(screw.Node.IsUnder(Game.boxes[0].Node), "the screw stayed in its hole");
        Player.Win();
    }

    [Fact]
    public void An_advertisement_opens_a_slot_whose_box_empties_the_holes()
    {
        Start("123", "111 222 333");
        TapAndSettle("33");

        Run.Tap(Game.adBoxes[1]);
        Run.WaitUntil(() => Game.GetScrewCountInHole() == 0);

        Assert.Equal((3, 1), (Game.avaliableBoxCount, Game.adBoxes.Count));
        Player.Win();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void The_very_middle_of_a_head_takes_a_tap_at_any_zoom(float zoom)
    {
        Start("12", "111 222");
        Game.viewController.ChangeScale(zoom);
        Run.Step();

        Assert.All(Player.Pinning,
            screw => Assert.Same(screw, GameManager.Pick(new Ray(screw.topPos.Position + screw.Node.Up, -screw.Node.Up))));
    }

    /// <summary>
    /// A screw on the far face of the front plank sits wholly behind it, but its pick area reaches past the plank's top
    /// edge. A tap there, just above the plank, takes the screw of the plank behind whose head shows above that edge; where
    /// that screw's head lies lower, wholly hidden too but for the margin of its own pick area, the tap goes through both
    /// margins and takes neither.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, true)]
    [InlineData(-0.8f, false)]
    public void A_tap_just_past_a_plank_takes_only_a_head_in_sight_behind_it(float behindAt, bool inSight)
    {
        var board = Board("12", "111 222");
        var (front, back) = (board.blocks[0], board.blocks[1]);
        front.Screws[2] = new LevelConfig.ScrewData(1, new Vector3(0, 0.2f, 0.2f), new Vector3(90, 0, 0));
        back.WorldPos = new Vector3(0, 1, 1.5f);
        back.Screws[1] = new LevelConfig.ScrewData(2, new Vector3(0, behindAt, -0.2f), new Vector3(-90, 0, 0));
        Start(board);
        Run.Wait(2.5f);
        var (hidden, behind) = (Game.blocks[0].Screws[2], Game.blocks[1].Screws[1]);

        var plank = Game.blocks[0].Node;
        Run.Tap(Camera.Main!.WorldToScreen(plank.ToWorld(new Vector3(0, 0.58f, -0.2f))).XY());
        Run.Wait(0.2f);

        Assert.Equal((!inSight, true), (Player.Pinning.Contains(behind), Player.Pinning.Contains(hidden)));
    }

    /// <summary>
    /// The corner badge of a booster and the signs at the ends of the zoom slider stand out of their controls, the rainbow
    /// counter stands at the end of the holes, the basket comes in beside the model, a hint takes the place of the
    /// boosters, and the level's tag, its journey, the progress bar and the screw counter run along the top: none of them
    /// lets a tap through to the model, which reaches behind them zoomed in.
    /// </summary>
    [Theory]
    [InlineData("Bottom/Items/hammer/Badge", 0, 0.35f)]
    [InlineData("Bottom/Slider/plus", 0, 0.35f)]
    [InlineData("ViewControl/RainbowScrew", 0.1f, 0)]
    [InlineData("ViewControl/Basket", 0.1f, 0)]
    [InlineData("Bottom/HammerPrompt", 0.1f, 0)]
    [InlineData("Top/Info/SlabPurple", 0, 0)]
    [InlineData("Top/Info/Journey/Board/Station3", 0, 0)]
    [InlineData("Top/Info/Journey/Board/cur", 0.46f, 0)]
    [InlineData("Top/Bar", 0.3f, 0)]
    [InlineData("Top/ScrewCount", 0, 0)]
    public void A_tap_on_a_picture_of_the_display_reaches_nothing_behind_it(string picture, float across, float down)
    {
        Start(Board("12", "111 222"), level: 20);
        Run.Wait(3.5f);
        if (picture == "ViewControl/Basket")
            Game.GameUI.ShowBasket();
        if (picture == "Bottom/HammerPrompt")
            Run.Tap(Game.GameUI.hammer);
        Run.Wait(0.5f);
        var area = ((RectNode)Game.GameUI.Node.Child(picture)).ScreenRect();
        var at = area.Center + area.Size * new Vector2(across, down);

        var screw = PutScrewUnder(at);
        Run.Tap(at);
        Run.Wait(0.5f);
        Assert.Equal((false, true), (Game.hammerAnimate, Player.Pinning.Contains(screw)));
    }

    [Theory]
    [InlineData("hole")]
    [InlineData("box")]
    public void A_tap_on_a_piece_of_the_rows_takes_no_screw_of_the_model_behind_it(string piece)
    {
        Start("12", "111 222");
        Run.Wait(2.5f);
        var at = GameRun.ScreenPosition(piece == "hole" ? Game.holes[2].Node : Game.boxes[1].Node);

        var screw = PutScrewUnder(at);
        Run.Tap(at);
        Run.Wait(0.5f);
        Assert.Contains(screw, Player.Pinning);
    }

    [Theory]
    [InlineData("hole")]
    [InlineData("box")]
    [InlineData("locked slot")]
    public void The_hammer_strikes_no_block_of_the_model_behind_a_piece_of_the_rows(string piece)
    {
        Start("12", "111 222");
        Run.Wait(2.5f);
        Run.Tap(Game.GameUI.hammer);
        Run.Wait(0.5f);
        var at = GameRun.ScreenPosition(piece switch
        {
            "hole" => Game.holes[2].Node,
            "box" => Game.boxes[1].Node,
            _ => Game.adBoxes[0].Node,
        });

        PutScrewUnder(at);
        Run.Tap(at);
        Run.Wait(0.5f);
        Assert.Equal((true, false), (Game.useHammer, Game.hammerAnimate));
    }

    /// <summary>Moves the top plank, at its depth, so that the head of its first screw lies under a point of the screen.</summary>
    private static Screw PutScrewUnder(Vector2 at)
    {
        var screw = Game.blocks[0].Screws[0];
        var seen = Camera.Main!.WorldToScreen(screw.topPos.Position).XY();
        Game.blocks[0].Node.Position += new Vector3((at - seen) * 2 * Camera.Main.HalfHeightAt(0) / Screen.Height, 0);
        Assert.InRange(Vector2.Distance(at, Camera.Main.WorldToScreen(screw.topPos.Position).XY()), 0, 1);
        return screw;
    }

    // The back key opens the settings; the last free hole filled opens the lost level's panel.
    [Theory]
    [InlineData("back key")]
    [InlineData("losing")]
    public void A_press_held_on_the_board_as_a_panel_opens_turns_and_zooms_nothing_under_it(string cover)
    {
        Start(Board("1234", "111222 333444"));
        Run.Wait(2.5f);
        if (cover == "losing")
            Tap("33344");
        var at = Player.Reveal(Player.Pinning.First(screw => screw.ColorIndex == 1));

        Run.Press(at);
        if (cover == "back key")
            Run.PressBack();
        for (var frame = 1; GameEntry.UI.PopPanelCount == 0; frame++)
        {
            Assert.True(frame < 400, "No panel opened.");
            Run.MoveTo(at + new Vector2(0, 40 * MathF.Sin(frame / 10f)));
        }

        Run.Wait(0.5f);
        var (turn, zoom) = (Game.viewController.gameRoot.LocalRotation, Game.viewController.GetScale());
        for (var frame = 1; frame <= 15; frame++)
            Run.MoveTo(at + new Vector2(0, 20 * frame));
        Run.Scroll(at, 3);
        Run.Release();
        Run.Wait(1);

        Assert.Equal((turn, zoom), (Game.viewController.gameRoot.LocalRotation, Game.viewController.GetScale()));
    }

    /// <summary>A board at rest, and a place on it to drag from.</summary>
    private Vector2 StartAtRest()
    {
        Start("12", "111 222");
        Run.Wait(2.5f);
        return new Vector2(Screen.Width * 0.3f, Screen.Height * 0.4f);
    }

    /// <summary>Presses and drags the model sideways, still held; answers where the finger is.</summary>
    private Vector2 DragSideways(Vector2 at)
    {
        Run.Press(at);
        for (var frame = 1; frame <= 20; frame++)
            Run.MoveTo(at += new Vector2(12, 0));
        return at;
    }

    /// <summary>Rests the mouse on the bar below for a while, then brings it back to the board.</summary>
    private void RestOnTheBar(Vector2 back)
    {
        Run.MoveTo(GameRun.ScreenPosition(Game.GameUI.Node.Child("Bottom/Reset")));
        Assert.True(ViewController.IsPointOverInterface());
        Run.Wait(1.5f);
        Run.MoveTo(back);
    }

    /// <summary>A drag that a panel cut short leaves no speed behind to turn the model once the panel has gone.</summary>
    [Fact]
    public void A_drag_cut_short_by_a_panel_does_not_turn_the_model_once_the_panel_closes()
    {
        var at = DragSideways(StartAtRest());
        Run.PressBack();
        for (var frame = 1; !GameEntry.UI.IsOpen<SettingInGamePanel>(); frame++)
        {
            Assert.True(frame < 200, "The settings did not open.");
            Run.MoveTo(at += new Vector2(12, 0));
        }

        Run.Release();
        Run.Wait(1);
        Run.PressBack();
        Run.WaitUntil(() => GameEntry.UI.PopPanelCount == 0 && !ViewController.IsPointOverInterface(), within: 3);
        var closed = Game.viewController.gameRoot.Rotation;
        Run.Wait(1.5f);

        Assert.InRange(Maths.Angle(closed, Game.viewController.gameRoot.Rotation), 0, 1);
    }

    /// <summary>A flick coasts out while the mouse rests on the bar below, not once it has left it.</summary>
    [Fact]
    public void A_flick_does_not_coast_on_after_the_mouse_has_rested_on_the_bar()
    {
        var at = DragSideways(StartAtRest());
        Run.Release();
        RestOnTheBar(at);
        var left = Game.viewController.gameRoot.Rotation;
        Run.Wait(1.5f);

        Assert.InRange(Maths.Angle(left, Game.viewController.gameRoot.Rotation), 0, 1);
    }

    /// <summary>The zoom that a turn of the wheel set going runs out while the mouse rests on the bar below.</summary>
    [Fact]
    public void The_wheel_zooms_no_further_after_the_mouse_has_rested_on_the_bar()
    {
        var at = StartAtRest();
        Run.Scroll(at, 3);
        RestOnTheBar(at);
        var left = Game.viewController.GetScale();
        Run.Wait(1.5f);

        Assert.InRange(Game.viewController.GetScale() - left, -0.01f, 0.01f);
    }

    /// <summary>A finger that takes the zoom slider just after a turn of the wheel holds the zoom where it took it.</summary>
    [Fact]
    public void The_zoom_slider_taken_as_the_wheel_zooms_holds_the_zoom_and_moves_it_on_from_there()
    {
        var at = StartAtRest();
        var handle = GameRun.ScreenPosition(Game.scaleSlider.Handle!);

        Run.Scroll(at, 3);
        Run.Press(handle);
        var taken = Game.viewController.GetScale();
        Run.Wait(1);
        var held = Game.viewController.GetScale();
        for (var frame = 1; frame <= 10; frame++)
            Run.MoveTo(handle + new Vector2(0, frame));
        var moved = Game.viewController.GetScale();
        Run.Release();

        Assert.InRange(held - taken, -0.01f, 0.01f);
        // Ten pixels along the slider are about a twentieth of its range.
        Assert.InRange(moved - held, 0.01f, 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_zoom_slider_zooms_either_way(int way)
    {
        StartAtRest();
        var handle = GameRun.ScreenPosition(Game.scaleSlider.Handle!);
        var before = Game.viewController.GetScale();

        Run.Press(handle);
        for (var frame = 1; frame <= 10; frame++)
            Run.MoveTo(handle + new Vector2(0, way * frame));
        Run.Release();

        Assert.InRange(way * (Game.viewController.GetScale() - before), 0.01f, 0.1f);
    }

    /// <summary>The back key opens the settings, closes them, but does not open them again before it has rested, nor over the win panel.</summary>
    [Fact]
    public void The_back_key_opens_the_settings_once_for_quick_presses_and_never_over_the_win_panel()
    {
        Start("12", "111 222");
        Run.Wait(2.5f);
        Run.PressBack();
        Run.WaitFor<SettingInGamePanel>();
        Run.Wait(0.5f);
        Run.PressBack();
        Run.WaitUntil(() => !GameEntry.UI.IsOpen<SettingInGamePanel>(), within: 0.5f);
        Run.PressBack();
        Run.Wait(0.5f);
        Assert.False(GameEntry.UI.IsOpen<SettingInGamePanel>(), "A press soon after the one that opened the settings opened them again.");

        Player.Win();
        Run.Wait(2.5f);
        Run.PressBack();
        Run.Wait(0.5f);
        Assert.False(GameEntry.UI.IsOpen<SettingInGamePanel>(), "The back key opened the settings over the win panel.");
    }

    [Fact]
    public void The_zoom_slider_held_as_the_settings_open_leaves_the_zoom_alone()
    {
        Start("12", "111 222");
        Run.Wait(2.5f);
        var handle = GameRun.ScreenPosition(Game.scaleSlider.Handle!);

        Run.Press(handle);
        Run.PressBack();
        Run.WaitUntil(() => GameEntry.UI.IsOpen<SettingInGamePanel>());
        var zoom = Game.viewController.GetScale();
        for (var frame = 1; frame <= 15; frame++)
            Run.MoveTo(handle - new Vector2(0, 20 * frame));
        Run.Release();
        Run.Wait(0.5f);

        Assert.Equal(zoom, Game.viewController.GetScale());
    }

    [Fact]
    public void A_drag_turns_the_model_as_far_at_a_few_frames_a_second_as_at_sixty()
    {
        Start("12", "111 222");

        // The same second of drag at the same pace, sampled every frame or four times a second.
        var smooth = Drag(slowness: 1, frames: 60, pace: 4).Turned;
        Assert.InRange(Drag(slowness: 15, frames: 60, pace: 4).Turned, 0.8f * smooth, 1.25f * smooth);
    }

    [Fact]
    public void A_drag_held_up_by_a_stall_lets_the_model_coast_no_further_than_a_smooth_one()
    {
        Start("12", "111 222");

        // Let go at once after the last move; in the second drag, the game stalls for half a second while the finger goes
        // on at the same pace.
        var smooth = Drag(slowness: 1, frames: 30, pace: 8).Coasted;
        Assert.InRange(Drag(slowness: 30, frames: 30, pace: 8).Coasted, 0, 1.5f * smooth);
    }

    [Fact]
    public void A_finger_held_still_through_a_stall_turns_the_model_no_further_than_a_smooth_hold()
    {
        Start("12", "111 222");

        // The finger rests for a second: sampled every frame, or in one frame of a stall.
        var smooth = Drag(slowness: 1, frames: 60, pace: 0).Turned;
        Assert.InRange(Drag(slowness: 60, frames: 60, pace: 0).Turned, 0, 1.5f * smooth);
    }

    /// <summary>The developer controls can slow the game's time fourfold, which makes every frame's game time short.</summary>
    [Fact]
    public void A_drag_in_slow_motion_turns_the_model()
    {
        Start("12", "111 222");
        Time.Scale = 0.25f;
        try
        {
            Assert.InRange(Drag(slowness: 1, frames: 60, pace: 4).Turned, 1, 360);
        }
        finally
        {
            Time.Scale = 1;
        }
    }

    /// <summary>
    /// Presses beside the model and drags it sideways for 20 frames, then for the frames given at a pace in pixels a frame,
    /// each frame of them that many times as long; then lets go.
    /// </summary>
    /// <returns>How far the model turned over those frames, and how far it coasted once let go.</returns>
    private (float Turned, float Coasted) Drag(int slowness, int frames, float pace)
    {
        var view = Game.viewController;
        Run.Wait(2);
        var at = new Vector2(Screen.Width * 0.3f, Screen.Height * 0.4f);
        Run.Press(at);
        for (var frame = 1; frame <= 20; frame++)
            Run.MoveTo(at += new Vector2(8, 0));

        var before = view.gameRoot.Rotation;
        for (var frame = 1; frame <= frames / slowness; frame++)
        {
            Run.Slowness = slowness;
            Run.MoveTo(at += new Vector2(pace * slowness, 0));
            Run.Slowness = 1;
        }

        var released = view.gameRoot.Rotation;
        Run.Release();
        Run.Wait(3);
        return (Maths.Angle(before, released), Maths.Angle(released, view.gameRoot.Rotation));
    }
}
