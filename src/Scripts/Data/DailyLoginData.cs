namespace Brelvanto;

/// <summary>What each day of the sign-in pays. The list starts again when it runs out.</summary>
public sealed class DailyLoginData
{
    public List<AwardItem> awardDataList = [];

    /// <summary>
    /// The table of the file. One that leaves out its days or a day's rewards, or asks for more than the card shows, is
    /// refused, as a damaged one is: it costs the sign-in, not the home screen that offers it.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The file is missing, lacks a day or a day's rewards, or gives a day more rewards or other kinds than the card shows.
    /// </exception>
    public static DailyLoginData Read(string? text)
    {
        var table = (text is null ? null : new JsonTextSerializer().Deserialize<DailyLoginData>(text))
            ?? throw new InvalidDataException("The file Data/DailyLoginData is missing or empty.");
        if (table.awardDataList is not { Count: > 0 } days
            || days.Any(day => day?.rewardType is not { Length: > 0 } types || day.rewardCount?.Length != types.Length)
            || days.Index().Any(entry => entry.Item.rewardType.Length > MostRewards(entry.Index, days.Count)
                || !entry.Item.rewardType.All(Enum.IsDefined)))
            throw new InvalidDataException(
                "The file Data/DailyLoginData lacks a day or a day's rewards, or has more than the card shows.");
        return table;
    }

    // The card shows one reward on each of the first six days of a week and four on the seventh; a list whose length is
    // no whole number of weeks brings each entry to every day of the week in turn.
    private static int MostRewards(int index, int count) =>
        count % DailyPanel.DaysPerWeek != 0 ? 1 : index % DailyPanel.DaysPerWeek == DailyPanel.DaysPerWeek - 1 ? 4 : 1;

    /// <summary>The entry of a day, counted from 1.</summary>
    public AwardItem OfDay(int day) => awardDataList[(day - 1) % awardDataList.Count];

    /// <summary>Parallel arrays, one pair for each reward of the day.</summary>
    public sealed class AwardItem
    {
        public RewardType[] rewardType = [];
        public int[] rewardCount = [];

        public Reward Times(int multiple) =>
            rewardType.Zip(rewardCount, (type, count) => Reward.Of(type, count * multiple)).Aggregate((a, b) => a + b);
    }
}
