namespace Brelvanto;

/// <summary>This install's side of each experiment, as the reports name it.</summary>
internal static class TestGroups
{
    public static string Challenge => GameEntry.Data.OpenChallenge ? "challenge" : "default";

    public static string Projection => GameEntry.Data.UsePerspective ? "perspective" : "default";
}
