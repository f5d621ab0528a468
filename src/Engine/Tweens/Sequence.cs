using System.Runtime.CompilerServices;

namespace Brelvanto.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Give a step its delay and loops before adding it.</summary>
public sealed class Sequence(object? target = null) : Tween(target, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _position;

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Next(Tween tween) => At(_lastStart = Duration, tween);

    /// <summary>Adds a step that starts together with the last one added by <see cref="Next"/>.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Pause(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => At(_lastStart = Duration, action);

    public Sequence At(float time, Action action) => At(time, new Sequence().Then(action));

    public Sequence At(float time, Tween tween)
    {
        if (!double.IsFinite(tween.TotalTime))
            throw new ArgumentException("An endless loop cannot be a step of a sequence.", nameof(tween));
        tween.IsNested = true;
        _steps.Insert(
            _steps.FindLastIndex(step => step.Start + step.Tween.DelayTime <= time + tween.DelayTime) + 1, (time, tween));
        Duration = Math.Max(Duration, time + (float)tween.TotalTime);
        return this;
    }

    private protected override void Rewind()
    {
        _position = 0;
        foreach (var step in _steps)
            step.Tween.Reopen();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override void Apply(float progress)
    {
        var position = progress * Duration;
        if (position < _position)
            PlayBackTo(position);
        else
            PlayOnTo(position, toEnd: progress >= 1);
        _position = position;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlayOnTo(float position, bool toEnd)
    {
        for (var i = 0; i < _steps.Count && !IsDone; i++)
            _steps[i].Tween.Seek(toEnd ? _steps[i].Tween.TotalTime : position - _steps[i].Start);
    }

    // On the way back of a yoyo, later steps are undone first so that earlier ones have the last word.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlayBackTo(float position)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _steps[i];
            if (start + tween.DelayTime > _position || start + tween.TotalTime <= position)
                continue;
            tween.Reopen();
            if (tween.Duration > 0)
                tween.Seek(Math.Max(tween.DelayTime, position - start));
        }
    }
}
