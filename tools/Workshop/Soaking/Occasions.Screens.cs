using System.Globalization;

namespace Brelvanto.Workshop;

// Occasions that only the screen tells: which offer was taken, what the win's pointer rests on, what a booster cost.
internal sealed partial class Occasions
{
    private readonly HashSet<BasePanel> wired = [];
    private readonly Dictionary<CanvasGroup, bool> windows = [];
    private readonly List<(CanvasGroup Window, string Occasion, Offer Offer, bool Opened)> offersTapped = [];
    private readonly Dictionary<ItemBuyPanel, bool> boosterOffers = [];
    private readonly Dictionary<GameLosePanel, bool> losePanels = [];
    private UIModule? ui;
    private BasePanel? boughtForCoins;

    private (GameLosePanel Panel, int Price)? revived;
    private (GameWinPanel Panel, object Token, bool Multiplied)? win;

    // The last win, its coins and the multiple that its pointer showed by the end of the last frame, still known after
    // its panel has gone, for an advertisement that answers later.
    private (GameWinPanel Panel, int Coins, int Multiple)? lastWin;
    // The multiple under the pointer when the win's advertisement button was last tapped, which the tap freezes for the
    // advertisement that it shows.
    private (GameWinPanel Panel, int Multiple)? tappedAt;
    private (GameManager Game, int Holes, bool Broom, bool Hammer)? board;

    /// <summary>
    /// Whether a rewarded advertisement stood ready at the end of the last frame, as a tap in this one finds it.
    /// </summary>
    private bool adReady;
    private bool wheelStopped;

    private void LookAtScreens()
    {
        if (ui != GameEntry.UI)
        {
            // A new start: the panels of the last one are gone.
            (ui, win, lastWin, board, revived, boughtForCoins, tappedAt) = (GameEntry.UI, null, null, null, null, null, null);
            wired.Clear();
            windows.Clear();
            boosterOffers.Clear();
            losePanels.Clear();
            offersTapped.Clear();
        }

        foreach (var panel in GameEntry.UI.OpenPanels.Append(Home.Instance.OrNull()?.ShopPanel.Require<ShopPanel>()))
        {
            if (panel is not null && wired.Add(panel))
                Wire(panel);
        }

        LookAtWin();
        adReady = win is not null && RewardedReady();
        LookAtLateMultiple();
        if (lastWin is { } late && Shown<GameWinPanel>() == late.Panel)
            lastWin = late with { Multiple = MultiplierUnderPointer(late.Panel) };
        LookAtOffers();
        LookAtBoosterOffers();
        LookAtRevive();
        LookAtBoard();
    }

    private void Wire(BasePanel panel)
    {
        switch (panel)
        {
            case ShopPanel shop:
                foreach (var (i, button) in shop.buyBtns.Index())
                    Taps(button, shop.rewardShow, "an offer in the shop", Offer.Shop[i]);
                break;
            case GameLosePanel lose:
                foreach (var (i, bundle) in GameLosePanel.Bundles.Index())
                    Taps(ButtonUnder(lose, $"Bundle{i}"), lose.rewardPanel, "a bundle on the lose panel", bundle);
                var keepPlaying = ButtonUnder(lose, "KeepPlay");
                int price = int.Parse(keepPlaying.Node.GetInChildren<Label>()!.Text, CultureInfo.InvariantCulture);
                losePanels[lose] = lose.keepPlay;
                keepPlaying.Clicked += () => revived = (lose, price);
                break;
            case NoAdPanel noAds:
                Taps(noAds.buyBtn, noAds.rewardShow, "the ad-free offer", Offer.AdFreeBundle);
                break;
            case PackPanel pack:
                Taps(pack.buyBtn, pack.rewardShow, "the daily pack", Offer.DailyPack);
                break;
            case GameWinPanel won:
                won.adBtn.Require<Button>().Clicked += () =>
                    tappedAt = adReady ? (won, MultiplierUnderPointer(won)) : null;
                break;
            case ItemBuyPanel boosterOffer:
                boosterOffers[boosterOffer] = boosterOffer.isBuy;
                boosterOffer.buyBtn.Clicked += () => boughtForCoins = boosterOffer;
                break;
        }
    }

    private static bool RewardedReady()
    {
        try
        {
            return GameEntry.SDK.IsRewardLoaded();
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static Button ButtonUnder(BasePanel panel, string name) =>
        panel.Node.GetAllInChildren<Button>(includeInactive: true).First(button => IsUnder(button.Node, name));

    private static bool IsUnder(Node node, string name) =>
        node.Name == name || (node.Parent is { } parent && IsUnder(parent, name));

    /// <summary>
    /// A tap takes the offer when its reward window comes up; while the window shows, the offers refuse. The window is
    /// looked at as the tap is handled too, since the panel may close in the same frame, as the win closes every pop-up.
    /// </summary>
    private void Taps(Button button, CanvasGroup window, string occasion, Offer offer)
    {
        windows[window] = window.Node.Active;
        button.Clicked += () => offersTapped.Add((window, occasion, offer, window.Node.Active));
    }

    private void LookAtOffers()
    {
        foreach (var (window, occasion, offer, opened) in offersTapped)
        {
            if (!(window.Node.Active || opened) || windows[window])
                continue;
            windows[window] = true;
            books.Enter(occasion, new Reward(offer.Coins, offer.Boosters, offer.Boosters, offer.Boosters));
            if (offer.RemovesAds && !books.HadAdFree)
                books.Enter(new Entry(occasion, Account.AdFree, 1));
        }

        offersTapped.Clear();
        foreach (var window in windows.Keys)
            windows[window] = window.Node.Active;
    }

    /// <summary>The win pays the coins on its big coin.</summary>
    private void LookAtWin()
    {
        var shown = Shown<GameWinPanel>();
        if (shown is not null && shown != win?.Panel)
        {
            (win, tappedAt) = ((shown, new object(), false), null);
            int coins = int.Parse(shown.bigCoinNum.Text, CultureInfo.InvariantCulture);
            lastWin = (shown, coins, MultiplierUnderPointer(shown));
            books.Enter("a won level", new Reward(coins), win.Value.Token);
        }
        else if (shown is null)
        {
            win = null;
        }
    }

    /// <summary>
    /// An advertisement watched out on the win multiplies its coins by the zone under the pointer, where a tap with an
    /// advertisement ready froze it, unless they were claimed first (see
    /// <see cref="LookAtLateMultiple"/>). Asked after the frame's payments are settled, as a claim in the same frame comes
    /// first.
    /// </summary>
    public void LookAtWatchedWin()
    {
        if (AnsweredFor == RewardADType.multiple && win is { Multiplied: false } won
            && books.Open.FirstOrDefault(entry => entry.Owner == won.Token) is { } coins)
        {
            coins.Amount *= tappedAt is { } tap && tap.Panel == won.Panel ? tap.Multiple : MultiplierUnderPointer(won.Panel);
            (win, lastWin) = (won with { Multiplied = true }, null);
            books.Note($"multiplied to {coins}");
        }
    }

    /// <summary>
    /// An advertisement that answers after the coins were claimed plainly, even once the panel has gone, earns the rest
    /// of the multiple under the pointer, once. It is paid in the frame of its answer, so it is entered before that.
    /// The pointer still sweeps after a plain claim, and the answer comes before the frame moves it: the multiple is the
    /// one that it showed by the end of the frame before.
    /// </summary>
    private void LookAtLateMultiple()
    {
        if (AnsweredFor == RewardADType.multiple && Home.WinFromGame && lastWin is { } claimed)
        {
            int rest = claimed.Coins * (claimed.Multiple - 1);
            books.Enter("the rest of a multiplied win", new Reward(rest));
            lastWin = null;
            if (win is { } shown)
                win = shown with { Multiplied = true };
        }
    }

    /// <summary>The zone of the strip that the pointer stands on. A pointer on a bound belongs to the inner zone.</summary>
    private static int MultiplierUnderPointer(GameWinPanel panel)
    {
        var zones = panel.multiTexts.Select(label => (RectNode)label.Parent!).Distinct().ToList();
        var strip = zones[0].Parent!;
        float x = strip.ToLocal(panel.point.Position).X;
        const float Gap = 3;
        var under = zones
            .Where(zone => Math.Abs(x - zone.LocalPosition.X) <= (zone.SizeDelta.X + Gap) / 2)
            .MinBy(zone => Math.Abs(zone.LocalPosition.X))
            ?? throw new SoakFault(FaultKind.Reward, $"The win's pointer stands on no zone, at {x}.");
        return int.Parse(under.GetInChildren<Label>()!.Text.TrimStart('x'), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A booster bought for coins costs the price on its button. One watched for costs nothing, and an advertisement that
    /// answers late pays its booster even when the player has bought one for coins meanwhile.
    /// </summary>
    private void LookAtBoosterOffers()
    {
        var bought = new List<ItemBuyPanel>();
        foreach (var (offer, wasBought) in boosterOffers.ToList())
        {
            boosterOffers[offer] = offer.isBuy;
            if (!offer.isBuy || wasBought)
                continue;
            bought.Add(offer);

            // A tap short of the price opens the shop; an advertisement that answers in that frame buys on its own.
            int price = int.Parse(offer.BuyCostCoin.Text, CultureInfo.InvariantCulture);
            if (boughtForCoins == offer && books.CoinsBefore >= price)
            {
                books.Enter("a booster bought", BoosterShownOn(offer));
                books.Charge("a booster bought", Account.Coins, price);
            }
        }

        // The answer may come after the level, and its offer, have gone.
        if (AnsweredFor == RewardADType.item && AnsweredBooster is { } asked)
            books.Enter("a booster bought", asked);

        boughtForCoins = null;
    }

    private static Reward BoosterShownOn(ItemBuyPanel offer) => Reward.Booster(
        Array.FindIndex(offer.itemsTitle, title => title.Active),
        int.Parse(offer.itemNum.Text.TrimStart('+'), CultureInfo.InvariantCulture));

    /// <summary>The revive for coins costs the price on its button; the one for an advertisement costs nothing.</summary>
    private void LookAtRevive()
    {
        foreach (var (panel, keptPlaying) in losePanels.ToList())
        {
            losePanels[panel] = panel.keepPlay;
            if (panel.keepPlay && !keptPlaying && revived is { } tapped && tapped.Panel == panel)
                books.Charge("a revive", Account.Coins, tapped.Price);
        }

        revived = null;
    }

    /// <summary>A booster is spent as it sets to work: the drill adds a hole, the broom sweeps, the hammer strikes.</summary>
    private void LookAtBoard()
    {
        if (GameManager.instance is not { } game)
        {
            board = null;
            return;
        }

        if (board is { } last && last.Game == game)
        {
            if (game.holeUseCount > last.Holes)
                books.Charge("a booster used", Account.Drills, 1);
            else if (game.useBroom && !last.Broom)
                books.Charge("a booster used", Account.Brooms, 1);
            if (last.Hammer && !game.useHammer && game.hammerAnimate)
                books.Charge("a booster used", Account.Hammers, 1);
        }

        board = (game, game.holeUseCount, game.useBroom, game.useHammer);
    }

    /// <summary>The wheel's reward window comes up once it has stopped, over the segment that the spin won.</summary>
    private void LookAtWheelAtRest()
    {
        var wheel = Shown<RollPanel>();
        bool stopped = wheel is { rewardShowWindow.Node.Active: true };
        if (stopped && !wheelStopped)
            books.Stopped(wheel!, WheelSpin.PrizeOn(wheel!, WheelSpin.SegmentShown(wheel!)));
        wheelStopped = stopped;
    }
}
