namespace Brelvanto.Scenes;

/// <summary>The pictures of prizes, in the orders that the screens list them.</summary>
internal static class PrizeArt
{
    /// <summary>By booster number.</summary>
    public static readonly string[] Boosters = Array.ConvertAll(BoosterLook.All, look => look.Icon);

    /// <summary>By <see cref="LadderPrize"/>.</summary>
    public static readonly string[] Ladder = ["Icons/toolbox", "Icons/coin", .. Boosters, "Events/chest_4"];

    /// <summary>With the node names that the panels find them by: "Coin", then "Item1" to "Item3".</summary>
    public static readonly (string Name, string Art)[] CoinsAndBoosters =
        [("Coin", "Icons/coin"), .. Boosters.Select((art, i) => ($"Item{i + 1}", art))];
}
