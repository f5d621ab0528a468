/*
 * Builds the pop-ups shown when a level is lost, given up or left. Each template method assembles
 * a node tree, attaches the script that runs the panel, hands it the parts it drives and returns
 * the root. Lose creates its script before the cards, because ReviveCard and BundleRow bind button
 * taps to that very instance. Quit and Back take their frame from PopUpShell and attach the script
 * last, filled from parts made on the shell.
 */
namespace Brelvanto.Scenes;

/// <summary>The panels of a level that is lost, given up or left.</summary>
internal static class FailPanels
{
    [Template("Prefabs/UI/GameLosePanel")]
    public static Node Lose()
    {
        var root = Surfaces.NewPanel("GameLosePanel");
        var content = root.Cover("Content").Carrying(new CanvasGroup());
        content.Scrim(0.85f);
        var panel = root.Add(new GameLosePanel
        {
            UIType = UIType.PopUp,
            openSoundKey = SoundKey.none,
            mainCanvas = content.Require<CanvasGroup>(),
        });
        panel.infoShow = ReviveCard(content, panel);
        panel.packShow = BundleRow(content, panel);

        // The window is given root rather than content, so it stays outside the CanvasGroup that
        // the panel holds as mainCanvas: fading the cards does not fade the rewards.
        var window = new RewardWindow(root);
        panel.images = [.. window.AddCoinsAndBoosters().Select(prize => prize.Icon)];
        (panel.rewardPanel, panel.rewardContent, panel.rewardSureBtn) = (window.Group, window.Items, window.Confirm);
        CoinCounter.Build(content, canClick: true);
        return root;
    }

    [Template("Prefabs/UI/GameLoseQuitPanel")]
    public static Node Quit()
    {
        var shell = new PopUpShell("GameLoseQuitPanel", "LevelFailed", 900, 1060);
        // The shell comes with a close button; with it gone, this panel offers home or retry as
        // the ways out.
        shell.Close.Node.Destroy();
        var stage = shell.Face.Stage(730, 460).At(Align.Top, 0, -300);
        shell.Face.Sentence("QuitText", 50, 720).At(0, -160);
        // Frame numbers for the emojis array: four pictures, three entries each, so stepping
        // through the twelve at an even pace holds each picture for three steps. Entries 0 to 2
        // are mascot_sad_1, 3 to 5 are mascot_sad_2.
        int[] sobbing = [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4];
        shell.Root.Add(new GameLoseQuitPanel
        {
            UIType = UIType.PopUp,
            bG = shell.Card,
            mainCanvas = shell.Group,
            emojiImg = stage.Picture("Flow/mascot_sad_1", 370),
            emojis = [.. sobbing.Select(frame => Assets.Sprite($"Art/Flow/mascot_sad_{frame}"))],
            homeBtn = shell.Face.IconButton("Icons/home", 160, Tone.Watch).At(Align.Bottom, -285, 125),
            tryAgainBtn = shell.Face.TextButton(Tone.Go, "TryAgain", 530, 160, "Icons/retry").At(Align.Bottom, 100, 125),
        });
        return shell.Root;
    }

    [Template("Prefabs/UI/GameBackPanel")]
    public static Node Back()
    {
        var shell = new PopUpShell("GameBackPanel", "LeaveTitle", 900, 1100);
        shell.Face.Stage(730, 380).At(Align.Top, 0, -260).Picture("Flow/mascot_sad_1", 310);
        var bar = shell.Face.ProgressBar(680, 72).At(0, -50);
        shell.Face.Sentence("LeaveText", 48, 720).At(0, -175);
        // Closes the panel directly, so the script gets no reference to this button. It mirrors
        // Leave: centres 390 apart and 360 wide leave a gap of 30.
        shell.Face.TextButton(Tone.Go, "KeepPlaying", 360, 160).At(Align.Bottom, 195, 125)
            .OnClick(GameEntry.UI.ClosePanel<GameBackPanel>);
        shell.Root.Add(new GameBackPanel
        {
            UIType = UIType.PopUp,
            bG = shell.Card,
            mainCanvas = shell.Group,
            backBtn = shell.Close,
            leaveBtn = shell.Face.TextButton(Tone.Close, "Leave", 360, 160).At(Align.Bottom, -195, 125),
            processImg = bar.Fill,
            processText = bar.Text,
        });
        return shell.Root;
    }

    /// <summary>
    /// Fills in closeBtn on the panel as a side effect and returns the card for infoShow, so the
    /// panel must exist before this runs.
    /// </summary>
    private static RectNode ReviveCard(RectNode content, GameLosePanel panel)
    {
        var card = content.Card(920, 920).At(0, 250);
        card.Ribbon("OutOfHoles", 640);
        panel.closeBtn = card.CloseButton();
        var face = (RectNode)card.Child("Face");
        var stage = face.Stage(750, 310).At(Align.Top, 0, -215);
        stage.Picture("Icons/toolbox", 270).At(-20, 0);
        stage.PlusBadge(110).At(130, -70);
        face.Sentence("ReviveText", 48, 750).At(0, -70);
        // The price is turned into text once, while the panel is built; a later change to it would
        // not show on this button.
        face.FigureButton(Tone.Go, $"{GameLosePanel.RevivePrice}", 365, 160, "Icons/coin").Named("KeepPlay")
            .At(Align.Bottom, -198, 120).OnClick(panel.KeepPlay);
        face.TextButton(Tone.Watch, "Free", 365, 160, "Icons/video").Named("ADKeepPlay")
            .At(Align.Bottom, 198, 120).OnClick(panel.ADKeepPlay);
        return card;
    }

    /// <summary>
    /// The bundle's index ties everything together: it picks the tone, the picture (index 0 shows
    /// bundle_1) and the product bought. BundleTones therefore needs an entry for each bundle, or
    /// the lookup throws.
    /// </summary>
    private static RectNode BundleRow(RectNode content, GameLosePanel panel)
    {
        var row = content.Box("Bundles", 1000, 560).At(0, -522);
        foreach (var (i, bundle) in GameLosePanel.Bundles.Index())
        {
            var tone = OfferList.BundleTones[i];
            // Indexes 0, 1 and 2 stand at -334, 0 and 334; tiles 316 wide leave gaps of 18 and
            // fill 984 of the row's 1000. A fourth, at 668, would fall outside.
            var tile = row.Tile(tone, 316, 560).Named($"Bundle{i}").At((i - 1) * 334, 0).RectNode;

            // The picture holds one of each booster, so one count on it says how many of each come.
            var showpiece = tile.Box("Showpiece", 280, 250).At(0, 138);
            showpiece.Glow(330, Color.White.WithAlpha(0.8f));
            showpiece.Picture($"Shop/bundle_{i + 1}", 270).At(0, 6);
            showpiece.Figure($"x{bundle.Boosters}", 76, 130).On(tone).At(88, -96).Named("Boosters");

            var coins = tile.Pill(Theme.Cream, 262, 86).At(0, -62).Named("Coins").RectNode
                .Row("Coins", 8, 250, 80);
            coins.Picture("Icons/coin", 64);
            coins.Figure($"{bundle.Coins}", 54, 150);
            // Each turn of the foreach has its own i, so the tap buys the bundle of this tile and
            // not the last one.
            tile.TextButton(Tone.Go, "Get", 260, 120).At(Align.Bottom, 0, 96).OnClick(() => panel.BuyProducts(i));
        }

        return row;
    }
}
