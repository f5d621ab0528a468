/*
 * Lays out the kit's widgets, windows and text effects on blank sheets, without a level or home
 * behind them. Each shot hands Show a function that fills the sheet; Show sets up the game entry,
 * a camera and a canvas, calls the function and waits briefly. Positions are offsets from the
 * alignment point, and the centre serves where none is named.
 */
using Brelvanto.Scenes;
using Brelvanto.UiEffect;

namespace Brelvanto.Workshop;

/// <summary>Sample sheets of the widget kit and the text effects.</summary>
public static class KitShots
{
    [Shot("Kit")]
    private static void Widgets(GameRun run) => Show(run, sheet =>
    {
        foreach (var (index, tone) in Enum.GetValues<Tone>().Index())
        {
            // Five tones fill a row, at -408, -204, 0, 204 and 408. The sixth, index 5, returns to
            // -408 one row lower.
            var x = index % 5 * 204 - 408;
            sheet.FigureButton(tone, $"{tone}", 190, 100).At(x, 860 - index / 5 * 124);
            sheet.IconButton("Icons/gear", 120, tone).At(x, 590 - index / 5 * 144);
        }

        sheet.FigureButton(Tone.Go, "Level 14", 600, 200).At(-200, 240);
        sheet.IconButton("Icons/drill", 200, Tone.Cream).At(250, 240).RectNode.Badge("2");
        sheet.RoundButton("Icons/info").At(440, 240).RectNode.PlusBadge();
        // Fill and label are set separately, so 0.38 and 38% have to be kept in step by hand.
        var bar = sheet.ProgressBar(560).At(-220, 60);
        (bar.Fill.FillAmount, bar.Text.Text) = (0.38f, "38%");
        sheet.Box("Chip").At(300, 60).CountdownChip().Text = "3d 14h";
        sheet.SwitchButton(isOn: true).At(-400, -60);
        sheet.Switch().At(-160, -60);
        sheet.TextField(480).At(260, -60).Text = "Mia";
        sheet.UprightSlider(300).At(-450, -380).Value = 0.4f;
        sheet.Picture("Kit/Circle", 130).At(-450, -720).Tinted(Theme.Gold)
            .Carrying(new CircleOutline { Distance = new Vector2(6) });

        var list = sheet.Box("List", 860, 760).At(80, -540).Scrolling(0).Stacked();
        // The samples take in accented Latin, Cyrillic, Chinese, Japanese and Korean, so a glyph
        // missing from the fonts shows up here.
        string[] texts = ["Größe, İş, Việt", "Уровень пройден", "恭喜过关，再来一局", "レベルクリア！", "레벨 완료", "Cut by the clip"];
        foreach (var text in texts)
            list.Content.Tile(Tone.Cream, 820, 120).RectNode.Figure(text, 64, 760).At(0, 4);
    });

    [Shot("KitPopUp")]
    private static void PopUp(GameRun run) => Show(run, sheet =>
    {
        var face = new PopUpShell("Sample", "RewardTitle", parent: sheet).Face;
        var stage = face.Stage(700, 400).At(Align.Top, 0, -256);
        stage.Picture("Icons/hammer", 340);
        stage.Figure("+1", 96).At(190, -120);
        face.Note("Knocks every screw out of one block", 56, 600, lines: 2).At(0, -110);
        face.FigureButton(Tone.Go, "110", 350, 160, "Icons/coin").At(Align.Bottom, -190, 130);
        face.TextButton(Tone.Watch, "RewardClaim", 350, 160, "Icons/video").At(Align.Bottom, 190, 130);
    });

    [Shot("KitReward")]
    private static void Reward(GameRun run) => Show(run, sheet =>
    {
        var window = new RewardWindow(sheet);
        // The first prize gets the large number and each later one the short x5, so both widths of
        // count are seen.
        foreach (var (index, prize) in window.AddCoinsAndBoosters().Index())
            prize.Count.Text = index == 0 ? "3100" : "x5";
        // The window is shown only after its counts are filled in.
        window.Root.Active = true;
        window.Root.Confetti().PlayOnEnable = true;
    });

    [Shot("KitRules")]
    private static void Rules(GameRun run) => Show(run, sheet => sheet
        .Rules("RewardTitle", ("Icons/screw", "TapToContinue"), ("Icons/toolbox", "RewardTitle"), ("Icons/coin", "RewardClaim"))
        .Node.Active = true);

    [Shot("KitEffects")]
    private static void Effects(GameRun run) => Show(run, sheet =>
    {
        // Each effect is carried by a line of text that spells its own type name, which labels the
        // sample. The lines step down by 220, from 780 to -320 for these six, and leave the bottom
        // of the sheet to the coins.
        MeshEffect[] effects =
        [
            new CircleText { radius = 500 },
            new TextGradient { startColor = Theme.Gold, endColor = Theme.Close },
            new CircleOutline { EffectColor = Theme.Ink, Distance = new Vector2(9), circleCount = 3, firstSample = 8 },
            new GradientColor { colorLeft = Theme.Close, colorRight = Theme.Gold },
            new GradientAlpha { alphaBottom = 0, splitTextGradient = true },
            new BlendColor { color = Theme.Ink, blendMode = BlendColor.BlendMode.Override },
        ];
        foreach (var (index, effect) in effects.Index())
            sheet.Note(effect.GetType().Name, 130, 1000).Tinted(Color.White).At(0, 780 - index * 220).Carrying(effect);
        // One coin for each fill direction, all filled to 0.65 so that the missing part tells the
        // direction. The place comes from the enum's value: 0 lies at -425 and 5 at 425.
        foreach (var direction in Enum.GetValues<FillDirection>())
        {
            var coin = sheet.Picture("Icons/coin").At((int)direction * 170 - 425, -640);
            (coin.Mode, coin.FillDirection, coin.FillAmount) = (ImageMode.Filled, direction, 0.65f);
        }
    });

    /// <summary>
    /// The camera must exist before the canvas that is given it. The sheet is built inside
    /// Templates.Build and returned to it, so the build function only adds to the sheet and must
    /// not wait or tap.
    /// </summary>
    private static void Show(GameRun run, Action<RectNode> build)
    {
        run.StartEmpty();
        Templates.Instantiate("Prefabs/GameEntry");
        var camera = new Node("Camera").Add(new Camera { IsMain = true });
        Templates.Build(() =>
        {
            var sheet = Surfaces.NewCanvas("Sheet", camera);
            sheet.Backdrop(Theme.HomeBackdrop);
            build(sheet);
            return sheet;
        });
        run.Wait(0.7f);
    }
}
