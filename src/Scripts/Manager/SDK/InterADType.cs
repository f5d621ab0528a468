namespace Brelvanto;

/// <summary>Where an interstitial was asked for. The names are sent to analytics as they stand.</summary>
public enum InterADType
{
    levelpassed,
    restart,
    back,
}
