namespace Brelvanto;

public sealed partial class Splash : Component
{
    /// <summary>True for the whole of an install's first run, in which the player's first steps are reported.</summary>
    public static bool FirstInGame;

    private static Dictionary<int, FisterEnterReportData>? funnel;

    /// <summary>What has been reported of each level entered in the first run.</summary>
    public static Dictionary<int, FisterEnterReportData> firstInGameEnterLevel => funnel ??= [];

    public sealed class FisterEnterReportData
    {
        public int enterCount;
        public bool hited;
        public bool finished;
        public bool coined;
    }
}
