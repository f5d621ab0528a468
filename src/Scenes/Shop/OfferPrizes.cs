namespace Brelvanto.Scenes;

/// <summary>The coins and the three boosters of an offer, side by side.</summary>
internal static class OfferPrizes
{
    /// <summary>Fills a row and returns the four pictures.</summary>
    public static Image[] Prizes(this RectNode row, Offer offer, float size) =>
    [
        .. PrizeArt.CoinsAndBoosters.Select((kind, i) =>
            RewardWindow.Prize(row, kind.Name, kind.Art, i == 0 ? $"{offer.Coins}" : $"x{offer.Boosters}", size).Icon),
    ];

    /// <summary>A flat tray that holds the four.</summary>
    public static (RectNode Tray, Image[] Pictures) PrizeTray(this RectNode parent, Offer offer, Color color, float width)
    {
        var size = width / 4.5f;
        var tray = parent.Plate(color, width, size * 1.56f, radius: 36).RectNode;
        return (tray, tray.Row("Prizes", size * 0.08f, width).At(0, size * 0.16f).Prizes(offer, size));
    }
}
