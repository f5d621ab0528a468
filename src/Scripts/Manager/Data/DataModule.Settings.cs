/*
 * Holds the player's settings, test-group flags and profile as thin properties over the key-value
 * store. Flags are written as 1 or 0, and numbers are checked against their range when read, not
 * when written. Each fallback is supplied at read time, so changing one also changes what installs
 * with nothing stored under that key see.
 */
using static Brelvanto.SavedValues;

namespace Brelvanto;

public partial class DataModule
{
    public bool IsMusic
    {
        // An absent key reads as on. Any stored number other than 1 reads as off, and unlike the
        // ranged numbers it is not reported as damaged.
        get => GetBool(nameof(IsMusic), true);
        set => SetBool(nameof(IsMusic), value);
    }

    public bool IsSound
    {
        get => GetBool(nameof(IsSound), true);
        set => SetBool(nameof(IsSound), value);
    }

    public bool IsVibrate
    {
        get => GetBool(nameof(IsVibrate), true);
        set => SetBool(nameof(IsVibrate), value);
    }

    public bool DarkMode
    {
        get => GetBool(nameof(DarkMode));
        set => SetBool(nameof(DarkMode), value);
    }

    public bool AutoRotate
    {
        get => GetBool(nameof(AutoRotate), true);
        set => SetBool(nameof(AutoRotate), value);
    }

    /// <summary>
    /// Stored apart from DarkMode and with the opposite fallback: with neither key stored, DarkMode
    /// reads false and this reads true.
    /// </summary>
    public bool DarkModeInChallenge
    {
        get => GetBool(nameof(DarkModeInChallenge), true);
        set => SetBool(nameof(DarkModeInChallenge), value);
    }

    public bool AutoRotateInChallenge
    {
        get => GetBool(nameof(AutoRotateInChallenge));
        set => SetBool(nameof(AutoRotateInChallenge), value);
    }

    /// <summary>True until an install's first launch has led into the first level.</summary>
    public bool IsFirstEnter => !Prefs.Has(FirstEnterKey);

    /// <summary>
    /// Only the presence of this key counts, not its value, so changing the string would make
    /// existing installs count as new.
    /// </summary>
    private const string FirstEnterKey = "FirstEnterGame";

    /// <summary>As the first launch leads into the first level: a launch cut short before then is still the first.</summary>
    public void MarkFirstEntered() => Prefs.SetInt(FirstEnterKey, 1);

    /// <summary>The install is in the projection test group.</summary>
    public bool TestUser
    {
        get => GetBool(nameof(TestUser));
        set => SetBool(nameof(TestUser), value);
    }

    public bool UsePerspective
    {
        get => GetBool(nameof(UsePerspective));
        set => SetBool(nameof(UsePerspective), value);
    }

    /// <summary>The install is in the challenge test group.</summary>
    public bool TestChallenge
    {
        get => GetBool(nameof(TestChallenge));
        set => SetBool(nameof(TestChallenge), value);
    }

    /// <summary>
    /// ChallengeStartLevel needs both this and TestChallenge, and keeps its answer from its first
    /// read, so a later write has no effect on it until the next run.
    /// </summary>
    public bool OpenChallenge
    {
        get => GetBool(nameof(OpenChallenge));
        set => SetBool(nameof(OpenChallenge), value);
    }

    public int TestMode
    {
        get => saved.GetInt(nameof(TestMode), -1, -1, MaxCount);
        set => Prefs.SetInt(nameof(TestMode), value);
    }

    public int TestScrewColorNum
    {
        get => saved.GetInt(nameof(TestScrewColorNum), 6, 0, MaxCount);
        set => Prefs.SetInt(nameof(TestScrewColorNum), value);
    }

    public int HeadIndex
    {
        get => saved.GetInt(nameof(HeadIndex), 1, 0, MaxCount);
        set => Prefs.SetInt(nameof(HeadIndex), value);
    }

    public string PlayerName
    {
        // The fallback is built before the lookup, so each read draws a random number even when a
        // name is stored. The getter itself assigns nothing.
        get => Prefs.GetString(nameof(PlayerName), $"Player{Rng.Range(100000, 999999)}");
        set => Prefs.SetString(nameof(PlayerName), value);
    }
}
