/*
 * Turns a kind of move into a FlowPlan of times, heights, scales and sounds, which the screw then
 * plays. The plan is built on construction: BuildPlan starts from the FlowPlan defaults, applies
 * the caller's speed, and lets the context override what differs. Play only hands the finished
 * plan to the screw's PlayFlow, so scales read from the game manager are those of the moment of
 * construction.
 */
namespace Brelvanto;

/// <summary>Plans a screw's flight for its kind of move. The caller has already put the screw under its target.</summary>
public sealed class ScrewAnimOrchestrator(
    AnimContext context,
    Screw? screw,
    Node? target,
    bool skipOut = false,
    Action? onEnd = null,
    Action? boxAnim = null,
    float? speedScale = null)
{
    private readonly FlowPlan plan = BuildPlan(context, target, skipOut, onEnd, boxAnim, speedScale);

    public static FlowPlan BuildPlan(
        AnimContext context, Node? target, bool skipOut, Action? onEnd, Action? boxAnim, float? speedScale = null)
    {
        var plan = new FlowPlan { context = context, Target = target, SkipOut = skipOut, BoxAnim = boxAnim, OnEnd = onEnd };
        // Set before the switch, because the basket moves multiply whatever speed is in force
        // here. Null keeps the plan's default.
        plan.SpeedScale = speedScale ?? plan.SpeedScale;
        // A context without a case flies with the defaults.
        switch (context)
        {
            case AnimContext.ClickOutToBox:
                plan.InSoundKey = nameof(SoundKey.game_screw_plug);
                break;
            case AnimContext.ClickOutToHole:
                plan.InSoundKey = nameof(SoundKey.temporaryScrew);
                break;
            case AnimContext.HammerOutToBox:
                plan.MoveOffset = new Vector3(0, 0.25f, 0);
                plan.InSoundKey = nameof(SoundKey.game_screw_plug);
                break;
            case AnimContext.HammerOutToBasket or AnimContext.BroomSweepToBasket:
                plan.ScaleIn = 0;
                plan.MoveOffset = new Vector3(0, 0.25f, 0);
                // With the default scale this makes 6/7, so a step lasts about 0.21 seconds
                // instead of 0.14.
                plan.SpeedScale *= 1.5f;
                break;
            case AnimContext.BasketToBox:
                // Takes X for the whole scale, which relies on the basket scaling its screws
                // evenly.
                plan.ScaleOut = GameManager.instance!.GetBroomBasketScrewScale().X;
                plan.InSoundKey = nameof(SoundKey.game_screw_plug);
                break;
            case AnimContext.RainbowCollect:
                plan.ScaleIn = 0.5f * GameManager.instance!.ProjectionScale;
                plan.MoveEndY = 963.37f;
                plan.InSpinY = 0;
                break;
        }

        return plan;
    }

    /// <summary>
    /// Without a screw the result is null and no flight starts, so a caller must not wait for onEnd
    /// in that case.
    /// </summary>
    public Routine? Play() => screw?.PlayFlow(plan);

    /// <summary>One flight: a rise out of the seat, a move to the target, a pause, and a seat into it.</summary>
    public sealed class FlowPlan
    {
        public AnimContext context;
        public Node? Target;

        /// <summary>Jump to the top of the rise.</summary>
        public bool SkipOut;

        public float BaseTime = 0.25f;
        /// <summary>
        /// Multiplies time, not speed: a larger value makes the flight slower.
        /// </summary>
        public float SpeedScale = 4f / 7;
        public float OutHeight = 0.9f;
        public float OutSpinY = 720;
        public float MoveEndY = 180;
        public float InSpinY = 540;
        public float ScaleOut = 1;
        public float ScaleIn = 1;
        public Vector3 MoveOffset;

        /// <summary>Where the move ends, in the target's frame.</summary>
        public Vector3 HoleLocal = new(0, 0.35f, -0.404f);

        public Quaternion MoveRot = Maths.Euler(-50, 0, 0);
        public Quaternion InRot = Maths.Euler(-75, 0, 0);
        public Vector3 InLocalPos;
        public float InDelay = 0.12f;
        public bool EnableVibrate = true;
        public bool PlayOutGroupSound = true;
        public string InSoundKey = "";
        public Action? BoxAnim;
        public Action? OnEnd;
        public Action<Screw>? OnScrewIn;

        /// <summary>
        /// Worked out on each read, so it follows later changes to either factor. The defaults give
        /// 0.25 * 4/7, about 0.14 seconds.
        /// </summary>
        public float StepTime => BaseTime * SpeedScale;
    }
}
