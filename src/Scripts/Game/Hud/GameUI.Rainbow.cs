namespace Brelvanto;

// The counter of the three rainbow screws on a weekly-task level.
public sealed partial class GameUI
{
    public RectNode rainbowScrew = null!;
    public Node screwText = null!;
    public RectNode screwDone = null!;
    public ParticleEffect psGet = null!;

    private static bool IsTaskLevel => GameManager.IsTaskLevel(GameEntry.Data.LevelIndex);

    private Image RainbowIcon => rainbowScrew.Require<Image>();

    /// <summary>The anchored place at which the counter comes to rest once it has slid in.</summary>
    private Vector2? _rainbowRest;

    public Node GetRainScrew() => rainbowScrew;

    /// <summary>Where a rainbow screw is to land: the counter, or the place it comes to rest while it still slides in.</summary>
    public Vector3 RainbowCounterPlace()
    {
        // Until it is brought in, the counter waits at its own height, not yet that of the row of holes.
        if (_rainbowRest is not { } rest)
            return rainbowScrew.Position with { Y = GameManager.instance!.GetHolesPosition()[0].Y };
        var shift = rest - rainbowScrew.AnchoredPosition;
        return rainbowScrew.Parent!.ToWorld(rainbowScrew.LocalPosition + new Vector3(shift, 0));
    }

    public void PlayGetRainbowScrew()
    {
        Squash(rainbowScrew, 0.8f, 0.15f);
        GameEntry.Sound.PlayEffect(SoundKey.game_stars_arrive);
        psGet.Play();
    }

    /// <summary>A shine crosses the icon, and a tick grows large and loops round into its corner.</summary>
    public void PlayGetRainbowScrewDown()
    {
        RainbowIcon.Material!.Set("_Offset", 1).TweenFloat("_Offset", -1, 0.5f).Eased(Ease.InOutSine).For(this);
        screwDone.SetScale(0);
        screwDone.TweenScale(3, 1).Eased(Ease.OutBack).Delayed(0.5f)
            .WhenStarted(() => GameEntry.Sound.PlayEffect(SoundKey.collectDone))
            .Then(() => screwText.Active = false);

        var radius = GameManager.orth ? 0.5f : 0.225f;
        // The loop is laid where the counter comes to rest, which it may not yet have reached.
        var center = screwDone.Position + (RainbowCounterPlace() - rainbowScrew.Position) - new Vector3(0, radius, 0);
        var loop = Enumerable.Range(10, 31).Select(i => center + new Vector3(Maths.Direction(i * 9) * radius, 0)).ToList();
        new Sequence(screwDone)
            .Pause(1.15f)
            .Next(screwDone.TweenPath(loop, 0.5f, curved: true).Eased(Ease.Linear))
            .With(screwDone.TweenTurnBy(new Vector3(0, 0, 360), 0.5f).Eased(Ease.Linear))
            .With(screwDone.TweenScale(1, 0.5f).Eased(Ease.Linear))
            .Next(screwDone.TweenAnchored(new Vector2(35, -33), 0.1f));
    }

    /// <summary>Shows none of the rainbow screws taken, for a level built again in place.</summary>
    public void ClearRainbowCounter()
    {
        screwDone.StopTweens();
        screwDone.SetScale(0);
        (screwDone.AnchoredPosition, screwDone.LocalEuler) = (Vector2.Zero, Vector3.Zero);
        screwText.Active = false;
    }

    /// <summary>The dip and rebound of something that an icon has landed on. Answers the dip.</summary>
    public static Tween Squash(Node node, float dip, float reboundSeconds)
    {
        var down = node.TweenScale(dip, 0.1f).Eased(Ease.Linear);
        node.TweenScale(1, reboundSeconds).Eased(Ease.OutBack).Delayed(0.1f);
        return down;
    }

    private void BringInRainbowCounter()
    {
        RainbowIcon.Color = Color.White;
        rainbowScrew.Position = rainbowScrew.Position with { Y = GameManager.instance!.GetHolesPosition()[0].Y };
        _rainbowRest = rainbowScrew.AnchoredPosition;
        SlideIn(rainbowScrew, rainbowScrew.AnchoredPosition with { X = Screen.Width + 100 })
            .Delayed(0.35f)
            .WhenStarted(() => GameEntry.Sound.PlayEffect(SoundKey.showScrew));
        rainbowScrew.TweenAngle(-20, 0.5f).Delayed(0.35f);
        rainbowScrew.TweenAngle(0, 0.5f).Delayed(0.85f);
    }
}
