/*
 * Checks routines, posted work, tweens, sequences, paths and shakes against the frame clock. The
 * usual test sets something going, steps the run by a counted number of frames, and compares the
 * outcome with the value worked out for that moment. The sums rest on sixty frames to a second, so
 * half a second is thirty frames. The run is started before the shared node is made, and ends with
 * the test.
 */
namespace Brelvanto.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly GameRun _run = new GameRun().StartEmpty();
    private readonly Node _node = new("n");
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_routine_waits_in_frames_and_game_time_and_ends_with_its_node()
    {
        List<int> frames = [];
        IEnumerator Steps()
        {
            frames.Add(Time.Frame);
            yield return null;
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0.5f);
            frames.Add(Time.Frame);
            yield return Wait.Seconds(1);
            frames.Add(Time.Frame);
        }

        var routine = _node.Add<Probe>().StartRoutine(Steps());
        // The start records frame 0 at once, the empty yield frame 1, and the half second frame
        // 31. The last wait would end at frame 91, so at frame 40 the routine is still under way.
        _run.Step(40);
        // Off and on again with no frame between is enough to end the routine. Had it lived on,
        // the two seconds below would bring a fourth entry.
        _node.Active = false;
        _node.Active = true;
        _run.Wait(2);
        Assert.Equal([0, 1, 31], frames);
        Assert.True(routine.IsDone);

        // One begun by an update, before the frame's routines have run, waits for the next frame too.
        frames.Clear();
        IEnumerator Twice()
        {
            frames.Add(Time.Frame);
            yield return null;
            frames.Add(Time.Frame);
        }

        var starter = _node.Add<Probe>();
        starter.Heard = call =>
        {
            if (call == "update" && frames.Count == 0)
                starter.StartRoutine(Twice());
        };
        _run.Step(3);
        Assert.Equal(1, frames[1] - frames[0]);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_in_the_next_frame()
    {
        var ranOn = 0;
        var poster = new Thread(() => MainLoop.Post(() => ranOn = Environment.CurrentManagedThreadId));
        poster.Start();
        // Joined first, so that the work is already queued when the frame runs.
        poster.Join();
        _run.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out()
    {
        _node.TweenLocalX(12, 1).Delayed(0.5f);
        _run.Step(20);
        _node.LocalPosition = new Vector3(4, 0, 0);
        _run.Step(40);
        // Frame 60 is halfway through the tween, after thirty frames of delay. Easing out has
        // covered three quarters by then: 4 + 0.75 * 8 = 10. A start read before the delay would
        // give 9.
        Assert.Equal(10, _node.LocalPosition.X, 2);
    }

    [Fact]
    public void A_turn_can_go_beyond_a_full_circle()
    {
        _node.TweenLocalEuler(new Vector3(0, 720, 0), 1, wholeTurns: true).Eased(Ease.Linear);
        _run.Step(45);
        // Three quarters of 720 degrees is 540, which reads as 180.
        Assert.Equal(180, _node.LocalEuler.Y, 1);
    }

    [Fact]
    public void A_looping_sequence_repeats_its_calls_and_a_yoyo_comes_back()
    {
        new Sequence(_node).Call(() => _heard.Add("a")).Pause(0.5f).Call(() => _heard.Add("b")).Looped(2);
        new Sequence(_node).Next(_node.TweenLocalX(1, 0.25f)).Next(_node.TweenLocalX(5, 0.25f)).Looped(2, LoopMode.Yoyo);
        _run.Step(30);
        // One pass takes half a second, so frame 30 is the far end of the yoyo, and thirty more
        // frames bring it back to 0.
        Assert.Equal(5, _node.LocalPosition.X, 2);
        _run.Step(40);
        Assert.Equal(["a", "b", "a", "b"], _heard);
        Assert.Equal(0, _node.LocalPosition.X, 2);
    }

    [Fact]
    public void Completing_everything_runs_the_ends_but_endless_loops_and_dead_targets_just_stop()
    {
        var doomed = new Node("doomed");
        doomed.TweenScale(2, 1).Then(() => _heard.Add("doomed"));
        _node.TweenScale(3, 1).Looped().Then(() => _heard.Add("endless"));
        new Sequence().Pause(1).Next(_node.TweenLocalY(7, 1)).Call(() => _heard.Add("call")).Then(() => _heard.Add("end"));
        doomed.Destroy();
        Tween.CompleteAll();
        Assert.Equal(["call", "end"], _heard);
        // No frame was stepped, so the endless tween leaves the scale at 1, while the sequence
        // jumps to its end.
        Assert.Equal((7, 1, 0), (_node.LocalPosition.Y, _node.LocalScale.X, Tween.PlayingCount));
    }

    [Fact]
    public void Paths_end_on_their_last_point_and_shakes_where_they_began()
    {
        var shaken = new Node("shaken") { LocalPosition = Vector3.One };
        shaken.ShakePosition(0.5f, new Vector3(2));
        _node.TweenPath([new(1, 1, 0), new(2, 0, 0)], 0.5f, curved: true);
        _run.Step(5);
        Assert.NotEqual(Vector3.One, shaken.LocalPosition);
        _run.Step(30);
        Assert.Equal(Vector3.One, shaken.LocalPosition);
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), _node.Position) < 1e-4f);
    }
}
