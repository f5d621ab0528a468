using Newtonsoft.Json;

namespace Brelvanto.Workshop;

/// <summary>
/// Double-entry books on what the player owns. Each occasion enters what it earns, read from the game's tables and from
/// what the screen shows at that moment; each change of a balance must then settle open entries of that account exactly.
/// </summary>
internal sealed class RewardBooks
{
    /// <summary>Beyond this many open entries in one account, a change is matched only by a single entry.</summary>
    private const int MostEntriesToCombine = 12;

    private const int MostEntriesInOnePayment = 4;

    private const int MostSpinsLeftOver = 3;

    private readonly List<Entry> open = [];
    private readonly List<WheelSpin> spins = [];
    private readonly SoakReport report;
    private readonly Action<string> note;
    private readonly Occasions occasions;
    private Balances? before;

    /// <param name="note">Told of every entry, for the account of a fault.</param>
    public RewardBooks(SoakReport report, Action<string> note)
    {
        (this.report, this.note) = (report, note);
        occasions = new Occasions(this);
    }

    /// <summary>Whether the player owned the ad-free upgrade before this frame.</summary>
    public bool HadAdFree => before is { } then && then.Counts[(int)Account.AdFree] > 0;

    /// <summary>The coins that the player held before this frame.</summary>
    public int CoinsBefore => before is { } then ? then.Counts[(int)Account.Coins] : 0;

    public IEnumerable<Entry> Open => open;

    public void Enter(string occasion, Reward reward, object? owner = null)
    {
        foreach (var entry in Entry.Of(occasion, reward, owner))
            Enter(entry);
    }

    public void Note(string what) => note(what);

    public void Enter(Entry entry)
    {
        open.Add(entry);
        note($"earned {entry}");
    }

    /// <summary>A price that the occasion costs.</summary>
    public void Charge(string occasion, Account account, int price) => Enter(new Entry(occasion, account, -price));

    public void Spun(WheelSpin spin)
    {
        spins.Add(spin);
        note($"earned {WheelSpin.Occasion}{(spin.IsPayable ? "" : ", to be shown")}");
    }

    /// <summary>The wheel has come to rest: its spin earns the prize of the segment that it shows.</summary>
    public void Stopped(RollPanel wheel, Reward prize)
    {
        if (spins.Find(spin => spin.Wheel == wheel && !spin.IsPayable) is not { } spin)
            throw new SoakFault(FaultKind.Reward, $"The wheel showed {prize} with no spin to pay for it.");
        spins.Remove(spin);
        Enter(WheelSpin.Occasion, prize);
    }

    /// <param name="asked">How many rewarded advertisements the game asked for in this frame.</param>
    public void Check(int asked)
    {
        occasions.Look(asked);
        var now = Balances.Read();
        if (before is { } then)
        {
            foreach (var (account, change) in now.Since(then).Index())
            {
                if (change != 0)
                    Settle((Account)account, change);
            }
        }

        occasions.LookAtWatchedWin();
        before = now;
    }

    /// <summary>At the end of a run every open entry must be owed by the save, which pays it at the next start.</summary>
    public void Close()
    {
        var owed = JsonConvert.DeserializeObject<Reward[]>(Prefs.GetString("PendingRewards", "[]"))!.ToList();
        if (Prefs.GetInt("OwedChallengeChest", ChallengeChests.None) is var chest and not ChallengeChests.None)
            owed.Add(ChallengeChests.Prizes[chest]);
        var stillOwed = Sum(owed.SelectMany(reward => Entry.Of("", reward)));
        var unpaid = Sum(open);
        if (spins.Count > MostSpinsLeftOver)
            throw new SoakFault(FaultKind.Reward, $"{spins.Count} spins of the wheel were earned and never paid.");

        // A spin that the wheel never showed may have earned any of its prizes.
        IEnumerable<int[]> possible = [unpaid];
        foreach (var spin in spins)
            possible = [.. possible.SelectMany(sum => spin.Prizes.Select(prize => Add(sum, Sum(Entry.Of("", prize)))))];
        if (!possible.Any(sum => sum.SequenceEqual(stillOwed)))
        {
            throw new SoakFault(
                FaultKind.Reward,
                $"A reward was earned and never paid: {Show(open)}{(spins.Count > 0 ? $" and {spins.Count} spins" : "")}; "
                    + $"the save owes {Show(owed)}.");
        }
    }

    private static int[] Sum(IEnumerable<Entry> entries)
    {
        var sum = new int[Enum.GetValues<Account>().Length];
        foreach (var entry in entries)
            sum[(int)entry.Account] += entry.Amount;
        return sum;
    }

    private static int[] Add(int[] a, int[] b) => [.. a.Zip(b, (x, y) => x + y)];

    private static string Show<T>(IEnumerable<T> items) => items.Any() ? string.Join("; ", items) : "nothing";

    private void Settle(Account account, int change)
    {
        note($"paid {change:+#;-#} {account}");
        var candidates = open.FindAll(entry => entry.Account == account);
        if (Match(candidates, change) is { } paid)
        {
            Pay(paid);
            return;
        }

        // A spin that the wheel never showed may pay any of its prizes, on its own or with other entries.
        foreach (var spin in spins.Where(spin => spin.IsPayable))
        {
            foreach (int prize in spin.Pays(account))
            {
                if ((prize == change ? [] : Match(candidates, change - prize)) is not { } rest)
                    continue;
                spins.Remove(spin);
                Pay([new Entry(WheelSpin.Occasion, account, prize), .. rest]);
                return;
            }
        }

        string what = change > 0
            ? "A reward was paid twice, for nothing, or with the wrong amount"
            : "A price was taken twice or for nothing, or a reward dropped";
        throw new SoakFault(FaultKind.Reward, $"{what}: {change:+#;-#} {account}; open entries: {Show(open)}.");
    }

    private void Pay(List<Entry> paid)
    {
        foreach (var entry in paid)
        {
            open.Remove(entry);
            report.EntriesSettled++;
            report.Rewards.Add(entry.Occasion);
        }
    }

    /// <summary>The oldest entry of that amount, or else the fewest entries that add up to it.</summary>
    private static List<Entry>? Match(List<Entry> candidates, int change)
    {
        if (candidates.Find(entry => entry.Amount == change) is { } single)
            return [single];
        if (candidates.Count > MostEntriesToCombine)
            return null;
        for (int size = 2; size <= Math.Min(MostEntriesInOnePayment, candidates.Count); size++)
        {
            if (Combine(candidates, 0, size, change) is { } found)
                return found;
        }

        return null;
    }

    private static List<Entry>? Combine(List<Entry> candidates, int from, int size, int left)
    {
        if (size == 0)
            return left == 0 ? [] : null;
        for (int i = from; i <= candidates.Count - size; i++)
        {
            if (Combine(candidates, i + 1, size - 1, left - candidates[i].Amount) is { } rest)
                return [candidates[i], .. rest];
        }

        return null;
    }
}
