namespace Brelvanto.Scenes;

/// <summary>What a placeholder advertisement shows. Its texts are the keys "Tip" + name and "Tip" + name + "Text".</summary>
/// <param name="Icon">The main picture.</param>
/// <param name="Companion">A smaller picture beside it.</param>
public sealed record PlayingTip(string Name, string Icon, string Companion)
{
    public static readonly IReadOnlyList<PlayingTip> All =
    [
        new("Boxes", "toolbox", "screw"),
        new("Turn", "rotate", "screw"),
        new("Drill", "drill", "screw"),
        new("Hammer", "hammer", "screw"),
        new("Broom", "broom", "basket"),
        new("Rainbow", "rainbow_screw", "star"),
    ];

    public string TitleKey => $"Tip{Name}";

    public string TextKey => $"Tip{Name}Text";
}
