/*
 * Builds three pop-ups in code: a request for a rating, the presentation of a new booster, and a
 * notice that an ad is not ready. Each method makes the root and its graphics first, then adds the
 * panel component to that root and hands it the parts it drives. Rate takes its frame from
 * PopUpShell; the other two start from a bare panel and lay their own cover over the screen.
 */
namespace Brelvanto.Scenes;

public static class NoticeTemplates
{
    [Template("Prefabs/UI/RatePanel")]
    public static RatePanel Rate()
    {
        var shell = new PopUpShell(nameof(RatePanel), "RateTitle", 900, 1160);
        var face = shell.Face;
        face.Stage(740, 400).At(Align.Top, 0, -245).Picture("Flow/mascot_happy", 330);
        face.Sentence("RateText", 48, 740).At(0, -35);
        return shell.Root.Add(new RatePanel
        {
            UIType = UIType.PopUp,
            mainCanvas = shell.Group,
            bG = shell.Card,
            closeBtn = shell.Close,
            stars = [.. Enumerable.Range(0, 5).Select(Star)],
            submitBtn = face.TextButton(Tone.Go, "RateSubmit").At(Align.Bottom, 0, 125),
        });

        // Centres the five stars on the third: index 0 stands at -296, index 2 at 0 and index 4 at
        // 296. The empty star takes the pointer and the full one is its child, so whoever gets the
        // returned node must look inside it for the full star.
        Node Star(int index)
        {
            var star = face.Picture("Icons/star_empty", 140).At((index - 2) * 148, -190).Blocking().Carrying(new PressTrigger());
            star.RectNode.Picture("Icons/star", 140);
            return star.Node;
        }
    }

    [Template("Prefabs/UI/NewFeaturePanel")]
    public static NewFeaturePanel NewFeature()
    {
        var root = Surfaces.NewPanel(nameof(NewFeaturePanel));
        root.Veil();
        var light = root.Sunburst(1200, degreesPerSecond: 0).At(0, 90);
        var plaque = root.Box("ItemBG").At(0, 90);
        plaque.Sparkles(760, 700);
        var title = root.Slab(Tone.Orange, 820, 170).At(0, 560).RectNode.Figure("", 80, 720).On(Tone.Orange).At(0, 6);
        // The arrays items and itemsText2 both follow the order of BoosterLook.All, so one index
        // picks a picture and its heading. All the pictures share one spot and so do all the
        // headings, and none is hidden here.
        return root.Add(new NewFeaturePanel
        {
            UIType = UIType.PopUp,
            openSoundKey = SoundKey.none,
            mainCanvas = root.Require<CanvasGroup>(),
            itemLight = light.Node,
            itemBG = plaque,
            title = title,
            items = [.. BoosterLook.All.Select(booster => plaque.Picture(booster.Icon, 440).Node)],
            itemsText2 = [.. BoosterLook.All.Select(booster => root.Heading(booster.TitleKey, 84).At(0, -290).Node)],
            itemCountText = plaque.Figure("+1", 120, 220).At(220, -170),
            GetItBtn = root.TextButton(Tone.Go, "GetIt", 520, 180).At(0, -520),
        });
    }

    [Template("Prefabs/UI/ADTipPanel")]
    public static ADTipPanel AdTip()
    {
        var root = Surfaces.NewPanel(nameof(ADTipPanel));
        root.Scrim(0.6f);
        var body = root.Tile(Tone.Purple, 920, 320).Named("Bg").RectNode;
        var face = body.Plate(Theme.Cream, 868, 260).At(0, 6).RectNode;
        face.Picture("Flow/mascot_sad_1", 190).At(Align.Left, 125, 0);
        face.Sentence("AdNotReady", 46, 590, 3).At(105, 0);
        return root.Add(new ADTipPanel { UIType = UIType.PopUp, openSoundKey = SoundKey.game_ad_error, bg = body });
    }
}
