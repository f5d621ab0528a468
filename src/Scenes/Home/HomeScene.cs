/*
 * Puts the home screen together: a sky canvas on its own camera, and on the interface camera a
 * sideways strip with the shop, home and rank pages above a menu bar. Build creates the Home
 * script early, and the Add methods then store their nodes and buttons on it. The order matters:
 * HomePanel must exist before the methods that fill it, and the strip before its pages. Taps on
 * the menu go to Home.MovePanel with -1, 0 or 1, taps on play to Home.PlayGame.
 */
namespace Brelvanto.Scenes;

/// <summary>The home screen: a strip of three pages above a menu bar.</summary>
public static partial class HomeScene
{
    private const float MenuHeight = 190;

    [Template("Scenes/HomeScene")]
    public static void Build()
    {
        var camera = new Node("Main Camera") { Position = new Vector3(0, 0, -10) }
            .Add(new Camera { IsMain = true, LayerMask = 0 });
        var sky = Surfaces.NewCanvas("Sky", camera);
        sky.Backdrop(Theme.HomeBackdrop);

        // On the interface camera, so that rewards fly between the panels and this screen in one space.
        var screen = Surfaces.NewCanvas("Home", World.Find("GameEntry/UI/UICamera")!.Require<Camera>());
        var home = screen.Add(new Home());
        var strip = home.PanelContent = screen.Wash(Color.Clear).Blocking().Named("Pages").RectNode.Cover("PanelContent");
        // The strip moves sideways only. Without inertia it does not glide on after a drag, and
        // the clamped edges stop it at the outer pages.
        home.topScroll = screen.Add(new ScrollRectEx
        {
            Content = strip,
            Horizontal = true,
            Vertical = false,
            Inertia = false,
            Edges = ScrollEdges.Clamped,
        });
        // The pages are added in the order of their menu numbers: shop -1, home 0, rank 1.
        home.ShopPanel = (RectNode)Templates.Instantiate("Prefabs/ShopPage", strip);
        home.HomePanel = strip.Cover("HomePanel");
        home.RankPanel = (RectNode)Templates.Instantiate("Prefabs/RankPage", strip);
        home.rankPanel = home.RankPanel.Require<RankPanel>();
        home.rewardShow = home.rankPanel.rewardShow;

        AddShowpiece(home.HomePanel);
        AddPlayButtons(home);
        AddTop(home);
        AddSide(home);
        AddMenu(home, screen);
        if (World.DeveloperMode)
            AddDeveloperControls(home);
        // Added last, so it lies over pages and menu alike. It starts out shown and holds taps
        // back until something switches it off.
        home.ClickMask = screen.Wash(Color.Clear).Blocking().Named("ClickMask").Node;
    }

    /// <summary>The next level's model, floating in the light.</summary>
    private static void AddShowpiece(RectNode page)
    {
        var stage = page.Box("Showpiece").At(0, 40);
        stage.Rays(1060, Color.White.WithAlpha(0.42f), degreesPerSecond: -8);
        // The scale flattens the 560 glow to 616 by 112, a pool of shade at the lower edge of the
        // 660 high model box.
        stage.Picture("Kit/Glow", 560).Tinted(Theme.DeepPurple, 0.55f).At(0, -330).Node.LocalScale = new Vector3(1.1f, 0.2f, 1);
        // The level's number is first mapped to its file. A level without a thumbnail gives null,
        // and the image is then switched off rather than drawn empty.
        var thumbnail = LevelFiles.Thumbnail(FakeLevelTransform.FileOfLevel(GameEntry.Data.LevelIndex));
        var model = stage.Box("Model", 660, 660)
            .Add(new Image { Sprite = thumbnail, PreserveAspect = true, Enabled = thumbnail is not null });
        // Yoyo runs the rise to 26 backwards as well, so the model bobs up and down without a
        // jump.
        model.Node.TweenLocalY(26, 2).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);
        stage.Sparkles(700, 700, perSecond: 3);
    }

    private static void AddPlayButtons(Home home)
    {
        // Play must be set before PlayButton is called, which hangs its button on it. Both buttons
        // fill the same place, and the one with the toolbox starts hidden.
        var play = home.Play = home.HomePanel.Box("Play", 600, 200).At(Align.Bottom, 0, 470);
        home.PlayBtnTrans = play;
        home.playBtn = PlayButton(home, "PlayBtn");
        home.playBoxBtn = PlayButton(home, "PlayBoxBtn").Hidden();
        var boxed = home.playBoxBtn.RectNode;
        boxed.Pill(Theme.Ink, 300, 62).At(26, 122);
        boxed.Picture("Icons/toolbox", 116).At(-130, 134).Carrying(new BreathBtn());
        boxed.Note("", 40, 210).Tinted(Color.White).Named("boxTime").At(48, 122);
    }

    /// <summary>
    /// Both play buttons come from here with the same size and action, so swapping which one is
    /// shown changes only the look.
    /// </summary>
    private static Button PlayButton(Home home, string name)
    {
        var button = home.Play.Box(name, 600, 200);
        button.Slab(Tone.Go, 600, 200).Material = Material.Flat("Shine").Set("_Offset", 1);
        button.Heading("Level", 96, 500).At(0, 8).On(Tone.Go);
        return button.Tappable().OnClick(() => home.PlayGame());
    }

    private static void AddTop(Home home)
    {
        home.Top = home.HomePanel.Cover("Top");
        // CoinTrans is the counter's icon and not the whole counter; it is looked up by name, so
        // that child must stay called Icon.
        home.CoinTrans = CoinCounter.Build(home.Top, canClick: true, isAdapt: false).Node.Child("Icon");
        home.settingBtn = home.Top.IconButton("Icons/gear").At(Align.TopRight, -92, -100);
    }

    private static void AddMenu(Home home, RectNode screen)
    {
        home.Bottom = screen.Box("Bottom").AlongBottom(MenuHeight);
        var menu = home.menu = home.Bottom.Wash(Theme.DeepPurple).Blocking().Named("MenuBar").AlongBottom(MenuHeight).RectNode;
        menu.Wash(Theme.Purple).AlongTop(6);
        // The chosen page's tab rises above the bar, over the page, so it keeps a tap from what scrolls under it.
        home.chooseBase = menu.Tile(Tone.Purple, 360, 290).Blocking().Named("chooseBase").At(Align.Bottom, 0, 100).RectNode;
        for (var i = 0; i < 3; i++)
        {
            // A fresh variable for each turn. Closures made in a for loop share i, which ends at
            // 3, so using i - 1 in the tap would send every area to page 2.
            var page = i - 1;
            var area = menu.Box($"base{i + 1}").At(Align.Bottom, 0, 50);
            // Gives anchors at 1/6, 3/6 and 5/6, the middles of the three thirds at any screen
            // width. It has to follow At, which sets the anchor to the bottom middle.
            area.AnchorMin = area.AnchorMax = new Vector2((2 * i + 1) / 6f, 0);
            area.Tappable(squash: false).OnClick(() => home.MovePanel(page));
        }

        (home.shopBtn, home.shopText) = Entry(-1, "Home/shop", "MenuShop");
        (home.homeBtn, home.homeText) = Entry(0, "Home/house", "MenuHome");
        (home.rankBtn, home.rankText) = Entry(1, "Home/trophy", "MenuRank");
        // Child 0 is the icon, the first thing Entry puts into the button; adding something before
        // it would animate the wrong node.
        home.shopBtn.Node.Child(0).Add<AnimateShop>();
        // Home is the page chosen at the start, so its button begins raised and enlarged with its
        // name shown, while the other two stay low and nameless.
        home.homeBtn.At(Align.Bottom, 0, home.btnUpHeight).Scaled(1.36f);
        home.homeText.Node.Active = true;

        (Button, Label) Entry(int page, string icon, string key)
        {
            var button = menu.Box(key, 140, 140).At(Align.Bottom, 0, home.btnDownHeight);

            // The shop's button stands 15 to the left of its third of the bar; its picture makes up for that.
            button.Picture(icon, 140).At(page < 0 ? 12 : 0, 0);
            // The name hangs on the menu and not on the button, so enlarging the chosen button
            // does not enlarge its text.
            return (button.Tappable(squash: false).OnClick(() => home.MovePanel(page)),
                menu.Heading(key, 50, 320).At(Align.Bottom, 0, 50).Hidden());
        }
    }
}
