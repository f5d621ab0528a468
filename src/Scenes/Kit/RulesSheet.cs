namespace Brelvanto.Scenes;

/// <summary>The overlay that explains an event in a few illustrated steps.</summary>
public static class RulesSheet
{
    private const float StepPitch = 370;

    /// <summary>Builds it hidden. The whole sheet is the button that closes it, and its first child holds the parts.</summary>
    public static Button Rules(this RectNode parent, string titleKey, params (string Art, string Key)[] steps)
    {
        var sheet = parent.Gradient(Theme.EveningBackdrop).Blocking().Named("Rules").Carrying(new CanvasGroup())
            .Hidden().RectNode;
        var parts = sheet.Box("Parts", 1080, 1920);
        var top = (steps.Length - 1) * StepPitch / 2;
        parts.Box("Banner", 780, 0).At(0, top + 310).Ribbon(titleKey, 780);
        for (var i = 0; i < steps.Length; i++)
        {
            var y = top - i * StepPitch;
            AddStep(parts.Tile(Tone.Cream, 900, 260).At(0, y).Named($"Step{i + 1}").RectNode, steps[i].Art, steps[i].Key);
            if (i + 1 < steps.Length)
                parts.Picture("Kit/Down", 84).At(0, y - StepPitch / 2 - 2);
        }

        parts.Heading("TapToContinue", 52).At(0, -top - 260);
        return sheet.Tappable(squash: false);
    }

    private static void AddStep(RectNode step, string art, string key)
    {
        step.Plate(Theme.Sky, 240, 206, radius: 30).At(Align.Left, 144, 5).RectNode.Picture(art).Sized(200, 176);
        step.Sentence(key, 46, 570, lines: 3).At(130, 5);
    }
}
