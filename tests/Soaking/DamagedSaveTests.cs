/*
 * Damages a full save one key at a time and checks that the game still reaches a level where a
 * move can be made. FullSave builds the healthy save, Damages turns each of its values into broken
 * ones, and PlayAMove plays from a save and returns what is stored afterwards. A healthy play
 * comes first, to learn which entries play itself leaves alone. Each damaged play must then keep
 * those entries, except for the damaged key and its family.
 */
using System.Text.RegularExpressions;

namespace Brelvanto.Tests;

public class DamagedSaveTests
{
    /// <summary>Keys that describe one thing together, so that the loss of one starts all of them afresh.</summary>
    private static readonly string[][] Families =
    [
        [
            "TotalProcess", "TotalName", "TotalRate", "CurTime", "RandomPos", "WaitProcessUpdateCd", "RaceState", "RaceProcess",
            "QuitGameTime",
        ],
        ["RankScore", "RankName", "RankRate", "RankState", "RankUpdateTime"],
        ["ChallengeMonthData", "MonthDate"],
        ["DailyUpdateDay", "RollNum", "IsSigned", "IsShopClicked", "IsPackClicked", "IsPackBuy", "ActiveDays"],
    ];

    /// <summary>
    /// Each damage maps a healthy value to the broken ones to try, or to none where it does not
    /// apply. For "[1,2]", broken text gives "[1", and a wrong length gives "[]" and "[1,2,1,2]".
    /// </summary>
    private static readonly Dictionary<string, Func<object, object[]>> Damages = new()
    {
        ["a wrong type"] = value => [value is string ? 7L : "seven"],
        ["broken text"] = value => value is string text ? [text[..(text.Length / 2)]] : [],
        ["a wrong length"] = value => value is string text && text.StartsWith('[') ? ["[]", $"{text[..^1]},{text[1..]}"] : [],
        ["an absurd value"] = value => value is string text ? Absurd(text) : [-7L, 999_999_999L],
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Any_key_so_damaged_still_reaches_a_playable_level_and_keeps_the_other_keys(string damage)
    {
        var healthy = FullSave();
        // Entries that a healthy play changes prove nothing about damage, so only pairs equal
        // before and after are compared.
        var untouchedByPlay = PlayAMove(healthy).Intersect(healthy).ToList();
        var cases = healthy.SelectMany(entry => Damages[damage](entry.Value).Select(value => (entry.Key, Value: value)));

        Assert.All(cases, damaged =>
        {
            // Each case starts from a fresh copy of the healthy save, so damages do not add up.
            var after = PlayAMove(new(healthy) { [damaged.Key] = damaged.Value });
            var related = Array.Find(Families, family => family.Contains(damaged.Key)) ?? [damaged.Key];
            // Damage to "RankName" may also reset "RankScore", but a changed "MonthDate" would be
            // reported.
            Assert.Empty(untouchedByPlay.Except(after).Select(entry => entry.Key).Except(related));
        });
    }

    /// <summary>Dates go to the ends of the calendar; other numbers become huge or negative.</summary>
    private static object[] Absurd(string text) => text.Contains("2026")
        ? [text.Replace("2026", "9999"), text.Replace("2026", "1971"), text.Replace("2026", "2199")]
        : [Regex.Replace(text, @"[\d.]+", "999999999"), Regex.Replace(text, @"[\d.]+", "-7")];

    /// <summary>A player in the middle of every event, with a value under every key that the game stores.</summary>
    private static Dictionary<string, object> FullSave()
    {
        using var run = new GameRun().WithRankedList(playerScore: 45).WithRace(stage: 1, 2, 3, 1, 0, 4);
        run.Store["TestChallenge"] = run.Store["OpenChallenge"] = run.Store["HasNewFeatured"] = 1;
        run.StartQuietHome(level: 21, settle: 2);
        var data = GameEntry.Data;
        (data.CoinNum, data.Item1Num, data.Item2Num, data.Item3Num, data.routeIndex) = (750, 1, 2, 3, 3);
        (data.IsSigned, data.RollNum, data.IsRemoveADS, RatePanel.HasReviewed) = (1, 1, true, true);
        data.FreeBoxTime = data.TurnedWeek = Week.ThisMonday(run.Now);
        ChallengeCalendar.CreateIfMissing();
        ChallengeCalendar.Mark(run.Now);
        // Writing each property back to itself stores a value even under keys that still had their
        // default.
        foreach (var property in typeof(DataModule).GetProperties().Where(property => property.CanWrite))
            property.SetValue(data, property.GetValue(data));
        PendingReward.Earn(default);
        // Copied before the run is disposed on return.
        return new(Prefs.Values);
    }

    /// <summary>Goes through the home screen into a level, takes a screw, and returns the save as it is then.</summary>
    private static Dictionary<string, object> PlayAMove(Dictionary<string, object> save)
    {
        using var run = new GameRun { Now = ContestSaves.Saturday.AddSeconds(5) };
        foreach (var (key, value) in save)
            run.Store[key] = value;
        run.Launch().Load(SceneChangePanel.HomeScene);
        run.Wait(1.5f);
        // Each round presses back to clear pop-ups and taps play only once no panel is open. Forty
        // rounds of 0.6 seconds allow about 24 seconds of game time.
        for (int tries = 0; GameManager.instance is null; tries++)
        {
            Assert.True(tries < 40, "The home screen does not let the player into a level.");
            run.PressBack();
            if (Home.Instance is { } home && GameEntry.UI.AllPanelCount == 0)
                run.Tap(GameRun.ScreenPosition(home.playBtn.Node));
            run.Wait(0.6f);
        }

        var player = new LevelPlayer(run);
        // Lost progress can lead into the tutorial, which has to be finished its own way.
        // Otherwise First throws if no screw can come out, so an unplayable board fails the test.
        if (Tutorial.tutorialing)
            player.FinishTutorial();
        else
            player.Tap(player.Pinning.First(screw => screw.CheckScrewCanOut()));
        return new(Prefs.Values);
    }
}
