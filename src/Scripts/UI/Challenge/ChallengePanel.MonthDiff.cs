namespace Brelvanto;

public partial class ChallengePanel
{
    /// <summary>Calendar months from <paramref name="b"/> to <paramref name="a"/>, days ignored.</summary>
    public static int MonthDiff(DateTime a, DateTime b) => (a.Year - b.Year) * 12 + a.Month - b.Month;
}
