/*
 * Levels below fakeStart use the file of the same number, and from there to LastLevel the files
 * run in reverse. Beyond that, FileOfLevel draws on two pools, one for odd and one for even
 * levels, which Init builds on first need from fixed seeds. Changing a seed, a range or the order
 * of steps in Init gives players other files for the same levels.
 */
namespace Brelvanto;

/// <summary>Maps the endless level number that the player sees to one of the shipped level files.</summary>
public static partial class FakeLevelTransform
{
    public const int LastLevel = 223;
    public const int fakeStart = 36;
    public const int OddSeed = 13579;
    public const int EvenSeed = 24680;
    /// <summary>
    /// Matches the 18 entries of oldModelLevel plus the one of oldBlockLevel; readLevelNum builds
    /// on it, so it has to change with those lists.
    /// </summary>
    public const int replaceNum = 19;
    public const int readLevelNum = LastLevel + replaceNum;
    public const int challengeNum = 31;

    private const int OldModelOffset = 10000;
    private const int OldBlockOffset = 20000;
    private const int ReplaceSeedOffset = 1000;

    public static readonly int[] oldModelLevel = [.. Enumerable.Range(10027, 16), 10221, 10223];
    public static readonly int[] oldBlockLevel = [20222];
    public static readonly int[] challengeLevel = [.. Enumerable.Range(3001, challengeNum)];

    /// <summary>
    /// The parity is that of the level, not of the file: odd levels draw on the even-numbered files
    /// 36 to 222.
    /// </summary>
    private static readonly int[] Odd_range = [36, 222];
    private static readonly int[] Even_range = [4, 35, 37, 223];

    private static List<int> oddPool = [];
    private static List<int> evenPool = [];
    private static bool inited;

    /// <summary>The number of every level file that the game ships.</summary>
    public static IEnumerable<int> AllFiles =>
        [.. Enumerable.Range(1, LastLevel), .. oldModelLevel, .. oldBlockLevel, .. challengeLevel];

    public static int GetMaxLevel() => LastLevel;

    public static bool IsLevelIndexTureLevel(int index) => index < LastLevel;

    public static bool IsTrueLevel(int levelIndex) => levelIndex <= LastLevel;

    /// <summary>The file of a displayed level outside the daily challenge.</summary>
    public static int FileOfLevel(int levelIndex)
    {
        if (levelIndex < fakeStart)
            return levelIndex;
        // Level 36 gets file 223 and level 223 gets file 36.
        if (levelIndex <= LastLevel)
            return LastLevel + fakeStart - levelIndex;

        Init();
        var pool = levelIndex % 2 == 1 ? oddPool : evenPool;
        // Levels 224 and 225 take slot 0 of their pools, 226 and 227 slot 1; the remainder starts
        // a pool over once it runs out.
        return pool[(levelIndex - LastLevel - 1) / 2 % pool.Count];
    }

    /// <summary>
    /// Successive days step through the 31 files in turn, regardless of where a month begins.
    /// </summary>
    public static int FileOfChallengeDay(DateTime day) => challengeLevel[(day - DateTime.MinValue).Days % challengeNum];

    /// <summary>An old-format file has its starting view built into its blocks; a new one turns to its RootRot.</summary>
    public static bool IsOldFile(int file) => file < fakeStart ? file is 2 or 6 or 12 : !IsNewLevel(file);

    /// <summary>
    /// An unshifted number counts as new when its shifted twin is listed: 222 through 20222, 27
    /// through 10027.
    /// </summary>
    public static bool IsNewLevel(int mapped) =>
        oldBlockLevel.Contains(mapped + OldBlockOffset)
        || oldModelLevel.Contains(mapped + OldModelOffset)
        || challengeLevel.Contains(mapped);

    public static void Init()
    {
        if (inited)
            return;

        oddPool = [.. Every(2, Odd_range[0], Odd_range[1])];
        evenPool = [.. Every(1, Even_range[0], Even_range[1]), .. Every(2, Even_range[2], Even_range[3])];
        Shuffle(oddPool, OddSeed);
        Shuffle(evenPool, EvenSeed);
        ReplaceBySeed(oddPool, oldBlockLevel, OddSeed + ReplaceSeedOffset);
        ReplaceBySeed(evenPool, oldModelLevel, EvenSeed + ReplaceSeedOffset);
        inited = true;
    }

    public static void Shuffle<T>(IList<T> list, int seed)
    {
        // A seeded Random is Knuth's subtractive generator, so every installation gets the same order.
        var random = new Random(seed);
        for (int n = list.Count; n > 1; n--)
        {
            int k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>
    /// Shuffled slot numbers make each replacement land in a different slot, and the file that
    /// stood there leaves the pool. Null changes nothing, and Zip ignores replacements beyond the
    /// pool's size.
    /// </summary>
    public static void ReplaceBySeed(List<int> pool, int[]? replacements, int seed)
    {
        var slots = Enumerable.Range(0, pool.Count).ToList();
        Shuffle(slots, seed);
        foreach (var (slot, replacement) in slots.Zip(replacements ?? []))
            pool[slot] = replacement;
    }

    private static IEnumerable<int> Every(int step, int first, int last) =>
        Enumerable.Range(0, (last - first) / step + 1).Select(i => first + i * step);
}
