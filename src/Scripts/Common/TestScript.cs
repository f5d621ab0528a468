/*
 * Prints what FakeLevelTransform returns, to be checked by reading the log: ten fixed levels at
 * the start, and 300 random ones when Test is called.
 */
namespace Brelvanto;

/// <summary>Logs samples of the mapping from displayed levels to level files.</summary>
public sealed class TestScript : Component
{
    private static readonly int[] Samples = [1, 20, 57, 58, 59, 60, 137, 138, 139, 140];

    public void Test()
    {
        // Start values that the first result replaces, provided that it lies between 0 and 800000.
        var (min, max) = (800000, -1);
        for (var i = 0; i < 300; i++)
        {
            var shown = Rng.Range(301, 8000);
            var file = FakeLevelTransform.GetMappedLevel(shown);
            // A hit is logged as an error, but the loop goes on.
            if (file is >= 60 and <= 130)
                Log.Error($"show:{shown},real:{file}");
            (min, max) = (Math.Min(min, file), Math.Max(max, file));
        }

        Log.Info($"min:{min},max:{max}");
    }

    protected override void OnStart()
    {
        Log.Info($"{FakeLevelTransform.GetMaxLevel()}");
        foreach (var level in Samples)
            Log.Info($"{FakeLevelTransform.GetMappedLevel(level)}");
    }
}
