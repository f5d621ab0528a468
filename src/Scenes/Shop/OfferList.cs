/*
 * Fills the shop's list with three booster bundles, the ad-free bundle, the ad-free offer and then
 * the coin packs. Two running values tie the steps together: _depth, the distance used up from the
 * top, and the number of buttons made so far, which is also the index of the next offer in
 * Offer.Shop. The order of the calls in Build must therefore match the order of that list. Build
 * is meant to run once per instance, since both values only grow.
 */
namespace Brelvanto.Scenes;

/// <summary>Lays the shop's offers out from the top of its list down.</summary>
internal sealed class OfferList(ShopPanel panel)
{
    private const float Width = 1000;
    private const float Gap = 28;
    private const float CaptionHeight = 100;
    private const float BundleHeight = 400;
    private const float AdFreeHeight = 228;
    private const float PackWidth = 316;
    private const float PackHeight = 450;
    private const int PacksInRow = 3;

    /// <summary>The colours of the three booster bundles, wherever they are offered.</summary>
    public static readonly Tone[] BundleTones = [Tone.Sky, Tone.Pink, Tone.Gold];

    private static readonly Template<Image> Glint = new(() =>
        new RectNode("Glint") { Layer = Layers.UI, SizeDelta = new Vector2(280) }
            .Add(new Image { Sprite = Assets.Sprite("Art/Kit/Sparkle") }));

    private readonly List<Button> _buttons = [];
    private readonly List<ParticleEffect> _stars = [];
    private float _depth = 116;

    /// <summary>
    /// Moves on when AddButton runs, so read an offer's contents before adding its button.
    /// </summary>
    private Offer Next => Offer.Shop[_buttons.Count];

    /// <summary>Returns the height of the list.</summary>
    public float Build()
    {
        AddBoosterBundles();
        AddAdFreeBundle();
        AddAdFree();
        AddCoinPacks();
        (panel.buyBtns, panel.stars) = ([.. _buttons], [.. _stars]);
        return _depth;
    }

    /// <summary>A caption belongs to the tile below it, so that it moves or goes with that.</summary>
    private static void AddCaption(RectNode tile, string key, float x = 0)
    {
        // Sits in the band of CaptionHeight above the tile, centred 58 over its top edge. The
        // caller must add that band to _depth before it places the tile.
        var caption = tile.Box("Caption").At(Align.Top, x, CaptionHeight / 2 + 8);
        caption.Heading(key, 62, 400);
        foreach (var side in new[] { -1, 1 })
            caption.Pill(Color.White.WithAlpha(0.4f), 270, 10).At(side * 350, 0);
    }

    /// <summary>
    /// Turns the depth of the top edge into the centre that At expects: at depth 200, a tile 400
    /// high goes to -400. It leaves _depth alone, so callers add the height themselves.
    /// </summary>
    private RectNode Tile(Tone tone, float width, float height, float x = 0) =>
        panel.content.Tile(tone, width, height).Named($"Offer{_buttons.Count}").At(Align.Top, x, -_depth - height / 2).RectNode;

    private Button AddButton(RectNode tile, float width)
    {
        _buttons.Add(tile.TextButton(Tone.Go, "Get", width, 116));
        return _buttons[^1];
    }

    private void AddBoosterBundles()
    {
        _depth += CaptionHeight;
        var shelf = panel.content.Box("Bundles", Width, BundleHeight).At(Align.Top, 0, -_depth - BundleHeight / 2);
        AddCaption(shelf, "ShopBundles");
        // The pages share one shelf, so _depth grows once for all of them. Using the page index as
        // the offer number works because no button exists before this loop.
        foreach (var (i, page) in Carousel.Build(shelf, margin: Gap).Index())
        {
            var tile = page.Tile(BundleTones[i], Width, BundleHeight).Named($"Offer{i}").RectNode;
            FillBundle(tile, BundleTones[i], $"ShopBundle{i + 1}", $"Shop/bundle_{i + 1}");
        }

        _depth += BundleHeight + Carousel.DotsHeight;
    }

    private void AddAdFreeBundle()
    {
        _depth += CaptionHeight;
        var tile = Tile(Tone.Orange, Width, BundleHeight);
        AddCaption(tile, "NoAdsTitle");
        FillBundle(tile, Tone.Orange, "NoAdsBundle", "Shop/no_ads_hero");
        _depth += BundleHeight + Gap;
    }

    private void FillBundle(RectNode tile, Tone tone, string name, string art)
    {
        var showpiece = tile.Box("Showpiece").At(-310, 58);
        showpiece.Glow(400, Color.White.WithAlpha(0.75f));
        showpiece.Picture(art).Sized(330, 262);
        // Only bundles add sparkles, and they come first in the list, so an index into panel.stars
        // matches the same index in panel.buyBtns.
        _stars.Add(showpiece.Sparkles(280, 200, perSecond: 2));
        var (tray, prizes) = tile.PrizeTray(Next, Theme.Cream, 590);
        tray.At(178, 70);
        // The search includes inactive labels, so a prize whose count is hidden is resized too.
        foreach (var prize in prizes)
            prize.Node.Parent!.GetInChildren<Label>(includeInactive: true)!.Sized(150, 64).FontSize = 48;
        tile.Heading(name, 62, 570).On(tone).Aligned(Align.Left).At(-175, -112);
        AddButton(tile, 320).At(313, -108);
    }

    private void AddAdFree()
    {
        var tile = Tile(Tone.Cream, Width, AdFreeHeight);
        tile.Picture("Icons/no_ads", 160).At(-385, 6).Carrying(new AnimateValuePanel());
        tile.Sentence("NoAdsText", 46, 410).Aligned(Align.Left).At(-70, 6);
        AddButton(tile, 320).At(313, 6);
        _depth += AdFreeHeight + Gap;
    }

    private void AddCoinPacks()
    {
        _depth += CaptionHeight;
        // Every offer that has no button yet is a coin pack. The count is taken before the loop,
        // because each pack adds a button; coinImgs[0] belongs to the first offer after the
        // ad-free one.
        panel.coinImgs = new Sprite[Offer.Shop.Count - _buttons.Count];
        for (var i = 0; i < panel.coinImgs.Length; i++)
        {
            // Gives -342, 0 and 342 for the three columns, so the outer packs end flush with the
            // full width of 1000.
            var x = (i % PacksInRow - 1) * (Width - PackWidth) / 2;
            var tile = Tile(Tone.Cream, PackWidth, PackHeight, x);
            if (i == 0)
                AddCaption(tile, "ShopCoins", -x);
            var niche = tile.Plate(Theme.Sky, 276, 220, radius: 32).At(0, 96).RectNode;
            niche.Glow(260, Color.White);
            panel.coinImgs[i] = niche.Picture($"Shop/coins_{i + 1}", 240).At(0, 6).Sprite!;
            // Glints appear only when the shop is a page, and more often on later packs: 0.4 for
            // the first, 0.9 for the third.
            if (panel.isPage)
                niche.Add(new ScrollviewStar { emitArea = niche, emissionRate = 0.4f + 0.25f * i, sparkle = Glint });
            tile.Figure($"{Next.Coins}", 58, 280).At(0, -38);
            AddButton(tile, 264).At(0, -136);
            // The three packs of a row share one depth, which moves on after the third.
            if (i % PacksInRow == PacksInRow - 1)
                _depth += PackHeight + Gap;
        }
    }
}
