using System.Runtime.CompilerServices;

namespace Brelvanto.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value when its delay is over, and ends
/// quietly when its target is destroyed. A routine may yield it to wait for its end.
/// </summary>
public abstract partial class Tween : Wait
{
    private Ease _ease;
    private float _overshoot = Easing.DefaultOvershoot;
    private int _loops = 1;
    private LoopMode _loopMode;
    private bool _realTime;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private double _elapsed;
    private bool _begun;
    private bool _finished;
    private bool _stopped;
    private long _lap;

    private protected Tween(object? target, Ease ease)
    {
        Target = target;
        _ease = ease;
        Playing.Add(this);
    }

    public object? Target { get; private set; }

    public override bool IsDone => _stopped || _finished || Target is Entity { IsDestroyed: true };

    public bool IsPlaying => !IsDone;

    /// <summary>The length of one lap.</summary>
    public float Duration { get; private protected set; }

    internal float DelayTime { get; private set; }

    /// <summary>Set on a step of a sequence, which then drives it.</summary>
    internal bool IsNested { get; set; }

    internal double TotalTime => _loops < 0 ? double.PositiveInfinity : DelayTime + (double)Duration * _loops;

    public Tween Eased(Ease ease, float overshoot = Easing.DefaultOvershoot)
    {
        (_ease, _overshoot) = (ease, overshoot);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        DelayTime = seconds;
        return this;
    }

    /// <summary>Plays that many laps; -1 never ends.</summary>
    public Tween Looped(int laps = -1, LoopMode mode = LoopMode.Restart)
    {
        (_loops, _loopMode) = (laps == 0 ? 1 : laps, mode);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>Names the target by which the tween is stopped, and with which it ends.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs when the delay is over.</summary>
    public Tween WhenStarted(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween WhenUpdated(Action action)
    {
        _onUpdate += action;
        return this;
    }

    /// <summary>Runs when the tween completes; not when it is merely stopped.</summary>
    public Tween Then(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => _stopped = true;

    /// <summary>Jumps to the end, running the callbacks on the way. An endless loop just stops.</summary>
    public void Complete()
    {
        if (double.IsFinite(TotalTime))
            Play(TotalTime);
        Stop();
    }

    /// <summary>Shows the tween as it is that long after it was made.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Seek(double time)
    {
        const double Slack = 1e-5;
        if (IsDone || time < DelayTime - Slack)
            return;
        if (!_begun)
        {
            _begun = true;
            Log.Guard(_onStart);
            Begin();
        }

        var ended = time >= TotalTime - Slack;
        var laps = Duration > 0 ? Math.Max(0, time - DelayTime) / Duration : 0;
        var lap = ended ? _loops - 1 : (long)laps;
        if (lap != _lap && _loopMode == LoopMode.Restart)
        {
            Apply(1);
            Rewind();
        }

        _lap = lap;
        var t = ended ? 1 : (float)(laps - lap);
        if (!IsDone)
            Apply(_ease.At(_loopMode == LoopMode.Yoyo && lap % 2 == 1 ? 1 - t : t, _overshoot));
        Log.Guard(_onUpdate);
        if (!ended || IsDone)
            return;
        _finished = true;
        Log.Guard(_onComplete);
    }

    /// <summary>Readies a step of a sequence for another lap; it keeps the starting value of the first.</summary>
    internal void Reopen()
    {
        _finished = false;
        _lap = 0;
        Rewind();
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected abstract void Apply(float progress);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Play(double time)
    {
        try
        {
            Seek(time);
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error, $"A tween of {Target}");
        }
    }
}
