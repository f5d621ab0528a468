using Newtonsoft.Json;

namespace Brelvanto.Workshop;

/// <summary>
/// Recognises, after each frame, the occasions that earn a reward or cost a price, and enters each in the books with
/// the amount that the game's tables give and the screen shows. None of them asks the code that pays.
/// </summary>
internal sealed partial class Occasions(RewardBooks books)
{
    private readonly Lazy<DailyLoginData> signInDays = new(() =>
        DailyLoginData.Read(Assets.Text("Data/DailyLoginData")));

    /// <summary>The wins that the booster bar fills with before each gift.</summary>
    private const int WinsPerGift = 5;

    private int? rewardIndex, routeIndex, signed, signDay, rolls, rewardTimes;
    private int giftWins;
    private object? lastReset;
    private string? ladderText, calendarText;
    private TaskInfo ladder = new(1, 0, false);
    private Dictionary<DateTime, int> daysDone = [];
    private bool? rankSeen, raceWaits;
    private bool wheelTurning;

    /// <summary>Whether the daily reset came in this frame.</summary>
    private bool newDay;

    /// <summary>
    /// The placements of the requests for a rewarded advertisement that stand, the last one on top: an answer pays the
    /// last request, and one that cannot be shown gives way to the one before. Null stands for a request without a tag.
    /// </summary>
    private readonly List<(RewardADType? Placement, Reward? Booster, SignInDay Day)> requests = [];
    private ADTipPanel? refusal;
    private SDKModule? sdk;

    /// <summary>What the advertisement that was watched to its end in this frame pays for, if one was.</summary>
    private RewardADType? AnsweredFor { get; set; }

    /// <summary>
    /// The booster that the offer showed when the answered advertisement was asked for: the panel is kept, and may offer
    /// another booster by the answer.
    /// </summary>
    private Reward? AnsweredBooster { get; set; }

    /// <summary>The sign-in's day when the answered advertisement was asked for: midnight may have come in between.</summary>
    private SignInDay AnsweredDay { get; set; }

    /// <param name="asked">How many rewarded advertisements the game asked for in this frame.</param>
    public void Look(int asked)
    {
        if (sdk != GameEntry.SDK)
            (sdk, refusal, rewardTimes) = (GameEntry.SDK, null, null);
        LookAtAdvertisements(asked);
        LookAtScreens();
        LookAtBoosterBar();
        LookAtSignIn();
        LookAtWheel();
        LookAtLadder();
        LookAtCalendar();
        LookAtRankedList();
        LookAtRace();
    }

    private void LookAtAdvertisements(int asked)
    {
        if (rewardTimes is null)
            requests.Clear();

        // The calendar asks without a placement tag of its own, and may ask in the frame that it closes: a tag left over
        // from the wheel, the sign-in or the win is theirs only while their panel is open. The booster offer may have closed
        // in the same frame.
        var placement = GameEntry.UI.TopPopUp is ChallengePanel ? null : (RewardADType?)GameEntry.SDK.RewardType;
        if ((placement == RewardADType.roll && Shown<RollPanel>() is null)
            || (placement == RewardADType.daily && Shown<DailyPanel>() is null)
            || (placement == RewardADType.multiple && Shown<GameWinPanel>() is null))
            placement = null;
        var offer = placement == RewardADType.item ? Shown<ItemBuyPanel>() ?? GameEntry.UI.GetPanel<ItemBuyPanel>() : null;
        var booster = offer is null || asked == 0 ? (Reward?)null : BoosterShownOn(offer);
        // A request is made by a tap, before midnight's reset in the same frame: the day it was asked on is the last frame's.
        var day = new SignInDay(
            lastReset ?? Prefs.Values.GetValueOrDefault("DailyUpdateDay"), signDay ?? Prefs.GetInt("SignDay"));
        for (int request = 0; request < asked; request++)
            requests.Add((placement, booster, day));
        bool refused = Shown<ADTipPanel>() is { } notice && notice != refusal;
        refusal = Shown<ADTipPanel>();
        if (refused && requests.Count > 0)
        {
            requests.RemoveAt(requests.Count - 1);
            asked = Math.Max(asked - 1, 0);
        }

        // An advertisement answers frames after it was asked for: one that pays in the frame of a new request was asked
        // for before it.
        bool watched = Rises(ref rewardTimes, Prefs.GetInt("RewardTimes"));
        int answered = requests.Count - 1 - (requests.Count > asked ? asked : 0);
        (AnsweredFor, AnsweredBooster, AnsweredDay) = watched && answered >= 0 ? requests[answered] : (null, null, default);
        if (watched)
            books.Note($"advertisement watched for {AnsweredFor?.ToString() ?? "no placement"}");
    }

    private static bool Rises(ref int? last, int now)
    {
        bool rose = last < now;
        last = now;
        return rose;
    }

    private static T? Shown<T>()
        where T : BasePanel => GameEntry.UI.OpenPanels.OfType<T>().FirstOrDefault();

    /// <summary>
    /// The bar fills with every win: first toward unlocking each booster, then toward one booster for free. Each is owed
    /// only once the wins counted reach its mark: the unlock's level, or the fifth win since the last gift.
    /// </summary>
    private void LookAtBoosterBar()
    {
        int gift = Prefs.GetInt("rewardIndex");
        if (rewardIndex is { } given && gift != given && giftWins >= WinsPerGift - 1)
            books.Enter("every fifth win", Reward.Booster(given));
        (rewardIndex, giftWins) = (gift, GameEntry.Data.rewardProcess);

        int unlocked = Prefs.GetInt("routeIndex");
        for (int booster = routeIndex ?? unlocked; booster < unlocked; booster++)
        {
            var levels = PropItem.itemUnlockLevels;
            if (GameEntry.Data.routeProcess >= levels[Math.Min(booster, levels.Length - 1)])
                books.Enter("an unlocked booster", Reward.Booster(booster));
        }

        routeIndex = unlocked;
    }

    /// <summary>A free claim pays the day once; the advertisement pays it twice, or once more after a free claim.</summary>
    private void LookAtSignIn()
    {
        var (was, wasDay) = (signed, signDay);
        (signed, signDay) = (Prefs.GetInt("IsSigned"), Prefs.GetInt("SignDay"));
        object? resetDay = Prefs.Values.GetValueOrDefault("DailyUpdateDay");
        bool reset = !Equals(resetDay, lastReset) && was is not null;
        (lastReset, newDay) = (resetDay, reset);
        if (!reset && was is (-1 or 1) && signed == 0)
            throw new SoakFault(FaultKind.Reward, "The daily reset made the sign-in free again within its day.");
        int? times = (was, signed) switch { (0, -1) => 1, (0, 1) => 2, (-1, 1) => 1, _ => null };

        // A claim just before midnight may be followed by the daily reset in the same frame, which clears the state
        // again; the day count and the advertisement still tell what was claimed.
        if (reset && signed == 0)
        {
            bool watched = AnsweredFor == RewardADType.daily;
            times = (was, watched, signDay - wasDay) switch
            {
                (0, true, _) => 2,
                (-1, true, _) => 1,
                (0, false, 1) => 1,
                _ => null,
            };
        }

        // Midnight counts the day whose free reward stood taken, and a claim in its frame counts the day it pays; no
        // reset counts more.
        if (reset && signed == 0 && signDay - wasDay != (was == -1 || times is not null ? 1 : 0))
            throw new SoakFault(FaultKind.Reward, $"The daily reset counted the sign-in from day {wasDay} to {signDay}.");

        if (!reset && AnsweredFor == RewardADType.daily && !Equals(AnsweredDay.Ends, resetDay))
        {
            EnterEndedDay(wasDay!.Value);

            // The new day's free claim in the same frame pays the day asked on once, as it does in a frame of its own.
            if (was == 0 && signed == -1)
                books.Enter("the sign-in", SignInReward(wasDay.Value + 1));
            return;
        }

        if (times is not { } multiple)
            return;

        // A completed day has already been counted; a free claim counts at midnight.
        int day = reset ? wasDay!.Value + 1 : signDay!.Value + (signed == -1 ? 1 : 0);

        // Each copy of the day is entered on its own: a free claim and an advertisement that answer in one frame pay
        // the free claim's coins at once and the advertisement's with its window, while a double pays both together.
        for (int copy = 0; copy < multiple; copy++)
            books.Enter("the sign-in", SignInReward(day));
    }

    /// <summary>
    /// Midnight came between the advertisement's request and its answer, which pays the day that it was asked on and
    /// leaves the new day to be claimed. Midnight counted that day if its free reward was taken, and only its copy is
    /// owed; a free reward taken in the new day first was entered as the day asked on, so the new day's own is owed too.
    /// </summary>
    /// <param name="counted">The days counted before this frame.</param>
    private void EnterEndedDay(int counted)
    {
        IEnumerable<int> days = counted > AnsweredDay.Counted ? [counted]
            : signed == -1 ? [counted + 1, counted + 2]
            : [counted + 1, counted + 1];
        foreach (int day in days)
            books.Enter("the sign-in", SignInReward(day));
    }

    private Reward SignInReward(int day)
    {
        var award = signInDays.Value.awardDataList[(day - 1) % signInDays.Value.awardDataList.Count];
        return award.rewardType.Zip(award.rewardCount, Reward.Of).Aggregate(default(Reward), (sum, each) => sum + each);
    }

    /// <summary>The day that the sign-in stood at: the moment of its next reset, and the days counted by then.</summary>
    private readonly record struct SignInDay(object? Ends, int Counted);

    /// <summary>Each spin counts in the save, and one on an open wheel sets it turning.</summary>
    private void LookAtWheel()
    {
        int spun = Prefs.GetInt("RollNum");
        int before = rolls ?? spun;
        int counted = spun - before;
        rolls = spun;
        if (!newDay && before > 0 && spun == 0)
            throw new SoakFault(FaultKind.Reward, "The daily reset made the wheel's spin free again within its day.");
        var shown = Shown<RollPanel>();
        bool turning = shown is { CanClose: false };
        bool started = turning && !wheelTurning;
        wheelTurning = turning;

        // A spin that sets the wheel turning is counted, unless the daily reset cleared the count in its frame (after the
        // old day's free spin was tapped in it, the count reads as it did), or it was paid for and midnight had cleared
        // the count before its answer.
        bool uncounted = spun < before || newDay || AnsweredFor == RewardADType.roll;
        int spins = started && uncounted ? Math.Max(counted, 1) : counted;
        var wheel = shown ?? (spins > 0 ? GameEntry.UI.GetPanel<RollPanel>() : null);
        for (int spin = 0; spin < spins; spin++)
            books.Spun(new WheelSpin(wheel));

        // A paid spin that the count does not show pays at once unless it set the wheel turning: midnight cleared the
        // count before its answer, or in the frame of it, and a free spin tapped in that frame turns the wheel for itself.
        bool turnedForIt = started && !(before == 0 && counted == 1);
        if (AnsweredFor == RewardADType.roll && !turnedForIt && !(before > 0 && counted > 0))
            books.Spun(new WheelSpin(shown ?? GameEntry.UI.GetPanel<RollPanel>(), turns: false));

        LookAtWheelAtRest();
    }

    /// <summary>Each ladder level that a win's points complete pays that level's prize.</summary>
    private void LookAtLadder()
    {
        string text = Prefs.GetString("CurTaskLevel");
        if (text == ladderText)
            return;
        var last = ladder;
        ladder = Parse<TaskInfo>(text) ?? new TaskInfo(1, 0, false);
        bool first = ladderText is null;
        ladderText = text;
        if (first || last.isMax || !(ladder.lv > last.lv || (ladder.isMax && ladder.lv == last.lv)))
            return;

        int amount = WeeklyTaskPanel.propReward[last.lv];
        books.Enter("a step of the task ladder", (LadderPrize)WeeklyTaskPanel.propType[last.lv] switch
        {
            LadderPrize.FreeBox => new Reward(FreeBox: true),
            LadderPrize.Coins or LadderPrize.Chest => new Reward(amount),
            LadderPrize.Drill => new Reward(Drills: amount),
            LadderPrize.Hammer => new Reward(Hammers: amount),
            _ => new Reward(Brooms: amount),
        });
    }

    /// <summary>The day that brings a month's count of won challenges to a chest's number opens that chest.</summary>
    private void LookAtCalendar()
    {
        string text = Prefs.GetString("ChallengeMonthData") + Prefs.GetString("MonthDate");
        if (text == calendarText)
            return;
        bool first = calendarText is null;
        calendarText = text;
        var cells = Parse<bool[][]>(Prefs.GetString("ChallengeMonthData"));
        var months = Parse<DateTime[]>(Prefs.GetString("MonthDate"));
        // Counted by month, a clock put back before the calendar's newest month finds the months it keeps as they were.
        var before = daysDone;
        daysDone = cells is null || months is null || cells.Length != months.Length
            ? []
            : months.Zip(cells).GroupBy(row => new DateTime(row.First.Year, row.First.Month, 1))
                .ToDictionary(month => month.Key, month => month.Sum(row => row.Second.Count(done => done)));
        if (first)
            return;
        foreach (var (month, count) in daysDone)
        {
            if (count > before.GetValueOrDefault(month) && Array.IndexOf(ChallengeChests.DaysNeeded(month), count) is var chest
                and >= 0)
                books.Enter("a challenge chest", ChallengeChests.Prizes[chest]);
        }
    }

    /// <summary>The week's result is seen once; the places on the podium pay what their overlay shows.</summary>
    private void LookAtRankedList()
    {
        bool seen = GameEntry.Data.RankNeedReflash;
        bool opened = rankSeen == false && seen;
        rankSeen = seen;
        if (opened && Home.Instance is { rankPanel: { rewardShow.Active: true } rank }
            && Array.FindIndex(rank.rewardContent, content => content.Active) is var place and >= 0
            && place < RankPanel.Prizes.Length)
            books.Enter("a place in the ranked list", RankPanel.Prizes[place]);
    }

    /// <summary>A stage's reward is collected from the overlay that shows it.</summary>
    private void LookAtRace()
    {
        bool waits = WeekendRace.RewardWaits;
        bool collected = raceWaits == true && !waits;
        raceWaits = waits;
        if (collected && Shown<RacePanel>() is { rewards.Active: true } race
            && Enumerable.Range(0, WeekendRace.Stages.Length).FirstOrDefault(
                stage => race.rewards.Child($"Stage{stage + 1}").Active, -1) is var shown and >= 0)
            books.Enter("a stage of the race", WeekendRace.Stages[shown].Prize);
    }

    private static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return text is "" ? null : JsonConvert.DeserializeObject<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
