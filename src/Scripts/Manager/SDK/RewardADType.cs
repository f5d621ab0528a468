namespace Brelvanto;

/// <summary>Where a rewarded advertisement was asked for. The names are sent to analytics as they stand.</summary>
public enum RewardADType
{
    roll,
    daily,
    relive,
    item,
    multiple,
    adbox,
}
