/*
 * Builds one looping sequence: five still seconds, then five full turns (-1800 degrees) in five
 * seconds, with lamps swapping every half second and flashing together afterwards.
 */
namespace Brelvanto;

/// <summary>The wheel button spins every twelve seconds, with its lamps flashing.</summary>
public sealed class AnimateWheel : Component
{
    public Node round = null!;
    public Node[] lights = [];
    public int count;

    protected override void OnStart()
    {
        var loop = new Sequence(this).Pause(5).Next(round.TweenTurnBy(new Vector3(0, 0, -1800), 5));
        for (var time = 5f; time < 10; time += 0.5f)
            loop.At(time, Alternate);
        for (var flash = 0; flash < 4; flash++)
        {
            var on = flash % 2 == 0;
            loop.At(10.5f + flash * 0.5f, () => Array.ForEach(lights, light => light.Active = on));
        }

        loop.Looped();
    }

    private void Alternate()
    {
        // Flips between 0 and 1; at 1 the even-indexed lamps light, at 0 the odd ones.
        count = 1 - count;
        for (var i = 0; i < lights.Length; i++)
            lights[i].Active = i % 2 != count;
    }
}
