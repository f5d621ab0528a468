/*
 * Builds two pop-ups that can present any booster. Each makes a demonstration, a title and a text
 * for every entry of BoosterLook.All, puts those of a kind in the same place, and hands them to
 * its panel component as parallel arrays. One index therefore picks the matching view, picture,
 * title and text, and a new booster needs only a new table entry.
 */
namespace Brelvanto.Scenes;

/// <summary>The pop-ups that sell a booster and that present a new one.</summary>
internal static class BoosterPanels
{
    [Template("Prefabs/UI/ItemBuyPanel")]
    public static Node Buy()
    {
        // The shell makes the first title itself, so this key has to be that of the first entry in
        // BoosterLook.All.
        var shell = new PopUpShell("ItemBuyPanel", "Drill", 900, 1080);
        var stage = shell.Face.Stage(730, 420).At(Align.Top, 0, -280);
        var shows = Array.ConvertAll(BoosterLook.All, look => look.Demonstration(stage, 330));
        // The shell's title sits on this ribbon. The titles of the remaining boosters are added to
        // it below, from index 1 on, since the shell's own title already serves as index 0.
        var ribbon = (RectNode)shell.Title.Node.Parent!;
        var adButton = shell.Face.TextButton(Tone.Watch, "Free", 360, 160, "Icons/video").At(Align.Bottom, 195, 125);
        // Built without a caption; the label is passed on as BuyCostCoin.
        var buyButton = shell.Face.FigureButton(Tone.Go, "", 360, 160, "Icons/coin").At(Align.Bottom, -195, 125);
        CoinCounter.Build(shell.Root, canClick: true);
        shell.Root.Add(new ItemBuyPanel
        {
            UIType = UIType.PopUp,
            bG = shell.Card,
            mainCanvas = shell.Group,
            closeBtn = shell.Close,
            buyBtn = buyButton,
            adBuyBtn = adButton,
            BuyCostCoin = buyButton.Caption(),
            itemNum = stage.Figure("", 96, 200).At(235, -130),
            items = [.. shows.Select(show => show.View)],
            itemsImage = [.. shows.Select(show => show.Picture)],
            itemsTitle =
            [
                shell.Title.Node,
                .. BoosterLook.All[1..].Select(look => ribbon.Heading(look.TitleKey, 84, 530).At(0, 6).On(Tone.Orange).Node),
            ],
            itemsText =
                [.. BoosterLook.All.Select(look => shell.Face.Sentence(look.TextKey, 52, 720, lines: 3).At(0, -135).Node)],
        });
        return shell.Root;
    }

    [Template("Prefabs/UI/UnlockItemPanel")]
    public static Node Unlock()
    {
        var root = Surfaces.NewPanel("UnlockItemPanel");
        root.Scrim(0.9f);
        var light = root.Box("Light").At(0, 130);
        light.Sunburst(1300);
        light.Sparkles(850, 650);
        root.Box("Banner", 780, 0).At(0, 660).Ribbon("NewBooster", 780);
        // The demonstrations hang from the light's node, so they keep their place in front of the
        // sunburst if it is moved.
        var shows = Array.ConvertAll(BoosterLook.All, look => look.Demonstration(light, 440));
        var card = root.Tile(Tone.Cream, 860, 200).At(0, -400).RectNode;
        // This panel has no shell, so its canvas group is the one that NewPanel must have put on
        // the root.
        root.Add(new UnlockItemPanel
        {
            UIType = UIType.PopUp,
            openSoundKey = SoundKey.none,
            mainCanvas = root.Require<CanvasGroup>(),
            itemsAnimator = [.. shows.Select(show => show.View)],
            itemsImage = [.. shows.Select(show => show.Picture)],
            itemsTitle = [.. BoosterLook.All.Select(look => root.Heading(look.TitleKey, 100).At(0, -205).Node)],
            itemsText = [.. BoosterLook.All.Select(look => card.Sentence(look.TextKey, 50, 780).At(0, 6).Node)],
            GetItBtn = root.TextButton(Tone.Go, "RewardClaim", 480, 170).At(0, -650),
        });
        return root;
    }
}
