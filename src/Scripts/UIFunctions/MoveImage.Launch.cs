namespace Brelvanto;

public sealed partial class MoveImage
{
    private const string PlainTemplate = "Prefabs/MoveImage";
    private const string OverlayCoinTemplate = "Prefabs/MoveImageOverLayCoin";
    private const int MostCoins = 20;
    private const int CoinSpread = 250;
    private const float PlayButtonScale = 0.13f;

    /// <summary>
    /// Credits the coins now and flies some of them from a world position to the counter. With
    /// <paramref name="waitItem"/>, on the home screen, <paramref name="sprite"/> first shrinks away in the middle.
    /// </summary>
    public static void CreateCoinToPos(Vector3 originPos, Node parent, int coinNum, bool waitItem = false, Sprite? sprite = null)
    {
        GameEntry.Data.CoinNum += coinNum;
        FlyCreditedCoins(originPos, parent, coinNum, waitItem, sprite);
    }

    /// <summary>Flies copies of an icon, running the action as each lands. The caller credits what they stand for.</summary>
    public static void CreateMoveToPosCb(
        Sprite sprite,
        Vector3 originPos,
        Vector3 targetPos,
        Node parent,
        Action? action = null,
        float beginscale = 1,
        float endscale = 1,
        int loopCount = 1,
        float delay = 0,
        int propNum = 0)
    {
        Home.Instance.OrNull()?.moveImageNum += loopCount;
        for (int i = 0; i < loopCount; i++)
        {
            CoroInvokeManager.WaitForUpdateTime(Launch, i * delay);
        }

        void Launch()
        {
            if (parent.Exists())
            {
                Create(PlainTemplate, parent, originPos).MoveToPos(sprite, targetPos, action, beginscale, endscale, propNum);
            }
        }
    }

    /// <summary>Flies an icon into the home screen's play button. Elsewhere nothing flies and the action runs at once.</summary>
    public static void CreateMoveToPos(
        Sprite sprite, Vector3 originPos, int propNum = 0, float beginscale = 1, Action? action = null)
    {
        if (!Home.Instance.Exists())
        {
            action?.Invoke();
            return;
        }

        Home.Instance.ShowHomePage();
        var target = PlaceOf(Home.Instance.PlayBtnTrans);
        var parent = GameEntry.UI.NomralPanelTransform;
        CreateMoveToPosCb(sprite, originPos, target, parent, action, beginscale, PlayButtonScale, propNum: propNum);
    }

    /// <summary>
    /// Flies a reward's icons into the play button, each with its count; the button bounces when the last lands.
    /// </summary>
    public static void FlyToPlayButton(IReadOnlyList<(Image Icon, int Count)> icons, float beginscale = 1, Action? landed = null)
    {
        for (int i = 0; i < icons.Count; i++)
        {
            var (icon, count) = icons[i];
            CreateMoveToPos(icon.Sprite!, PlaceOf(icon.Node), count, beginscale, i == icons.Count - 1 ? LastLanded : null);
        }

        void LastLanded()
        {
            landed?.Invoke();
            Home.Instance.OrNull()?.PlayClicking();
        }
    }

    /// <summary>The position on the panels' canvases that covers a node of any canvas, whichever camera draws that.</summary>
    public static Vector3 PlaceOf(Node node) => Canvas.Of(node) is { } canvas
        ? GameEntry.UI.NomralPanelTransform.Require<Canvas>().ScreenToWorld(canvas.WorldToScreen(node.Position))
        : node.Position;

    internal static void FlyCreditedCoins(Vector3 origin, Node parent, int coins, bool waitItem, Sprite? sprite)
    {
        if (coins <= 0)
        {
            return;
        }

        CoinShow.OnReduceFakeCoin?.Invoke(coins);
        if (!waitItem || sprite == null || !Home.Instance.Exists())
        {
            ScatterCoins(origin, parent, coins);
            return;
        }

        Home.Instance.moveImageNum++;
        var icon = Templates.Instantiate<MoveImage>(PlainTemplate, parent);
        icon.Show(sprite);
        icon.Node.TweenScale(0, 1).Eased(Ease.InBack).Then(() =>
        {
            icon.Node.Destroy();
            ScatterCoins(origin, parent, coins);
        });
    }

    private static void ScatterCoins(Vector3 origin, Node parent, int coins)
    {
        var home = Home.Instance.OrNull();
        home?.ShowHomePage();
        var target = home == null ? GameEntry.UI.CoinTrans.Position : PlaceOf(home.CoinTrans);
        int flying = Math.Min(MostCoins, coins);
        home?.moveImageNum += flying;
        for (int i = 0; i < flying; i++)
        {
            var piece = Create(home == null ? OverlayCoinTemplate : PlainTemplate, parent, origin);
            piece.Node.LocalPosition += new Vector3(Rng.Range(-CoinSpread, CoinSpread), Rng.Range(-CoinSpread, CoinSpread), 0);
            piece.MoveToPosCoin(target, i * 0.05f, (float)coins / flying * (flying - 1 - i));
        }
    }

    private static MoveImage Create(string template, Node parent, Vector3 position)
    {
        var flyOut = Templates.Instantiate<MoveImage>(template, parent);
        flyOut.Node.LocalPosition = parent.ToLocal(position) with { Z = 0 };
        return flyOut;
    }
}
