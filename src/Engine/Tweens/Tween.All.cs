/*
 * Keeps the list of playing tweens, moves them on, ends them in bulk and builds the common kinds.
 * The value forms go through Between and Custom to a CustomTween, whose begin function runs when
 * the delay is over and returns the one that applies progress. AdvanceAll adds the passed time to
 * each tween that is not a step of a sequence, plays it to there, and then drops those that are
 * done.
 */
using System.Runtime.CompilerServices;

namespace Brelvanto.Engine;

public abstract partial class Tween
{
    /// <summary>
    /// The base constructor adds each new tween here, so one plays without being started.
    /// </summary>
    private static readonly List<Tween> Playing = [];

    public static int PlayingCount => Playing.Count(tween => tween.IsPlaying && !tween.IsNested);

    /// <summary>
    /// The general form: <paramref name="begin"/> reads the starting state and returns what applies a progress of 0 to 1.
    /// </summary>
    public static Tween Custom(object? target, float seconds, Func<Action<float>> begin) =>
        new CustomTween(target, seconds, begin);

    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, set, to, seconds);

    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    public static Tween Value(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Value(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween Value(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(target, get, set, to, seconds, Color.Lerp);

    /// <summary>Runs an action after a delay in real time, unless the target is destroyed first.</summary>
    public static Tween After(float realSeconds, Action action, object? target = null) =>
        new Sequence(target).Pause(realSeconds).InRealTime().Then(action);

    /// <summary>Stops the target's own tweens; steps of a sequence belong to the sequence's target.</summary>
    public static void StopAll(object target, bool complete = false) => End(tween => tween.Target == target, complete);

    /// <summary>Completes and then stops every tween of the game.</summary>
    public static void CompleteAll() => End(_ => true, complete: true);

    /// <summary>
    /// Forgets the tweens without stopping them, so no completion callbacks run.
    /// </summary>
    internal static void Reset() => Playing.Clear();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void AdvanceAll()
    {
        // The count is taken first, so tweens made by callbacks in this pass wait for the next.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            if (!tween.IsNested)
                tween.Play(tween._elapsed += tween._realTime ? Time.RealDelta : Time.Delta);
        }

        // Steps leave the list here, but their sequence still holds and seeks them.
        Playing.RemoveAll(static tween => tween.IsNested || tween.IsDone);
    }

    private static void End(Predicate<Tween> matches, bool complete)
    {
        // FindAll makes a copy, so a callback run by Complete can add tweens to Playing without
        // upsetting the loop.
        foreach (var tween in Playing.FindAll(tween => !tween.IsNested && matches(tween)))
        {
            if (complete)
                tween.Complete();
            else
                tween.Stop();
        }
    }

    private static Tween Between<T>(
        object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        Custom(target, seconds, () =>
        {
            var from = get();
            // Rounding in the blend could miss the target, so 1 sets it exactly; a back ease
            // passes values beyond 1 on to the blend.
            return t => set(t == 1 ? to : blend(from, to, t));
        });

    private sealed class CustomTween : Tween
    {
        private readonly Func<Action<float>> _begin;
        private Action<float>? _apply;

        public CustomTween(object? target, float seconds, Func<Action<float>> begin) : base(target, Ease.OutQuad)
        {
            Duration = seconds;
            _begin = begin;
        }

        /// <summary>
        /// Runs once, even if a sequence repeats the step, so later laps start from the first lap's
        /// value.
        /// </summary>
        private protected override void Begin() => _apply = _begin();

        private protected override void Apply(float progress) => _apply!(progress);
    }
}
