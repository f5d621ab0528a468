namespace Brelvanto;

/// <summary>Effects that play as a random pick from several clips.</summary>
public enum GroupSoundKey
{
    none,
    screwOut,
}
