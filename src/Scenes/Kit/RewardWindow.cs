namespace Brelvanto.Scenes;

/// <summary>
/// The overlay that shows what the player was given, in a burst of light, above a button to take it. It starts hidden.
/// </summary>
public sealed class RewardWindow
{
    public RewardWindow(
        RectNode parent, string name = "RewardShow", string titleKey = "RewardTitle", string confirmKey = "RewardClaim")
    {
        Root = parent.Cover(name).Carrying(new CanvasGroup()).Hidden();
        Root.Veil();
        Light = Root.Box("Light").At(0, 60);
        Light.Sunburst(1300);
        Root.Sparkles(900, 700).At(0, 60);
        Title = Root.Box("Banner", 700, 0).At(0, 600).Ribbon(titleKey, 700);
        Items = Root.Row("Items", spacing: 10).At(0, 60);
        Confirm = Root.TextButton(Tone.Go, confirmKey, 480, 170).At(0, -520).Named("Confirm");
    }

    public RectNode Root { get; }

    public CanvasGroup Group => Root.Require<CanvasGroup>();

    public RectNode Light { get; }

    public Label Title { get; }

    /// <summary>The row of prizes; it closes up around those that are hidden.</summary>
    public RectNode Items { get; }

    public Button Confirm { get; }

    /// <summary>A picture "img" above its count "Text".</summary>
    public static (Image Icon, Label Count) Prize(RectNode parent, string name, string art, string count = "", float size = 230)
    {
        var prize = parent.Box(name, size, size);
        var icon = prize.Picture(art).Sized(size * 0.9f, size * 0.9f).Named("img");
        return (icon, prize.Figure(count, Math.Clamp(MathF.Round(size * 0.3f), 36, 96), size * 1.05f).At(0, -size * 0.58f));
    }

    public (Image Icon, Label Count) Add(string name, string art, string count = "", float size = 230) =>
        Prize(Items, name, art, count, size);

    /// <summary>Adds "Coin", "Item1", "Item2" and "Item3": coins, drills, hammers and brooms.</summary>
    public (Image Icon, Label Count)[] AddCoinsAndBoosters() =>
        [.. PrizeArt.CoinsAndBoosters.Select(kind => Add(kind.Name, kind.Art))];
}
