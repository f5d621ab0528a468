namespace Brelvanto;

/// <summary>What each day of the sign-in pays. The list starts again when it runs out.</summary>
public sealed class DailyLoginData
{
    public List<AwardItem> awardDataList = [];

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
