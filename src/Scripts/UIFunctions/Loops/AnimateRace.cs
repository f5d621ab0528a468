namespace Brelvanto;

/// <summary>The race button's rocket hops about above a bar of the player's wins.</summary>
public sealed class AnimateRace : Component
{
    private static readonly Vector3[] Hops = [new(5, 5, 0), new(-10, 0, 0), new(10, -10, 0), new(-10, 0, 0), new(5, 5, 0)];

    public Node rocket = null!;
    public Node ps = null!;
    public Image process = null!;

    protected override void OnStart()
    {
        var loop = new Sequence(this);
        foreach (var hop in Hops)
            loop.Next(rocket.TweenLocalBy(hop, 0.2f)).With(ps.TweenLocalBy(hop, 0.2f));
        loop.Pause(5).Looped();

        // The wins change only between levels and on the tick, and reading them parses the save.
        ShowWins();
        Home.Instance?.TimeUpdate += ShowWins;
    }

    private void ShowWins()
    {
        var data = GameEntry.Data;
        var stopped = data.RaceState == (int)RaceStates.Stop && !data.ExistLastReward;
        process.FillAmount = stopped ? 0 : (data.TotalProcess?[0] ?? 0) / 3f;
    }
}
