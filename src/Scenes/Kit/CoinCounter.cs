namespace Brelvanto.Scenes;

public static class CoinCounter
{
    private const float Width = 350;
    private const float CoinSize = 104;

    /// <summary>
    /// The balance, in the top left corner of a full-screen parent, with its coin "Icon" where flying coins land.
    /// </summary>
    public static CoinShow Build(RectNode parent, bool canClick = true, bool isAdapt = true)
    {
        var coinAt = RootObject.CoinPosition;
        var root = parent.Box("Coin", Width, CoinSize).At(Align.TopLeft, coinAt.X + (Width - CoinSize) / 2, coinAt.Y);
        root.Pill(Theme.Night.WithAlpha(0.55f), 280, 76).At(10, 0);
        root.Picture("Icons/coin", CoinSize).At(Align.Left, CoinSize / 2, 0).Named("Icon");
        root.Tappable(squash: canClick).Sounding(canClick ? SoundKey.ui_open1 : SoundKey.none);
        return root.Add(new CoinShow
        {
            coinNum = root.Figure("", 52, canClick ? 160 : 200).At(canClick ? 10 : 34, 0),
            add = root.PlusBadge(76).At(Align.Right, -40, 0),
            canClick = canClick,
            isAdapt = isAdapt,
        });
    }
}
