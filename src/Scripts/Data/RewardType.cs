namespace Brelvanto;

/// <summary>The kinds of reward in the daily sign-in table. <see cref="infiniteHeart"/> is never credited.</summary>
public enum RewardType
{
    coin,
    infiniteHeart,
    item1,
    item2,
    item3,
}
