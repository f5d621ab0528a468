namespace Brelvanto.Workshop;

/// <summary>What one level file is to be.</summary>
/// <param name="Shown">Where the player meets it.</param>
/// <param name="Hardness">Its place in its band, from 0 to 1.</param>
public sealed record LevelOrder(int File, string Shown, Band Band, float Hardness, string Subject = "", int Variant = 0)
{
    public int Screws => 3 * (int)MathF.Round(float.Lerp(Band.Screws.Easy, Band.Screws.Hard, Hardness) / 3);

    public int Colors => (int)MathF.Round(float.Lerp(Band.Colors.Easy, Band.Colors.Hard, Hardness));

    /// <summary>The casual player's win rate to aim for, kept off the ends of the band.</summary>
    public float WinRate => Band == Band.Opening ? 1 : float.Lerp(Band.WinRate.Easy, Band.WinRate.Hard, 0.13f + 0.74f * Hardness);

    /// <summary>The fifth level of a wave, which must come out harder than the four before it.</summary>
    public bool IsCrest { get; init; }

    public bool IsDeep => Band != Band.Opening;

    /// <summary>How many of the last boxes have their colour drawn at load time.</summary>
    public int DrawnBoxes => Band == Band.Main && File % 5 == 2 ? 3 : 0;

    /// <summary>The endless levels bring back files from the fourth on, by when the weekly tasks are open.</summary>
    public bool GetsRainbowScrews => File >= 4 && Band != Band.Challenge;
}
