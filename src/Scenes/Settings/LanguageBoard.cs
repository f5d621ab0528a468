/*
 * Builds the language chooser as a board over the settings panel and stores its parts in the
 * panel's fields. The list is sized first, because the card and the well around it take their
 * heights from it; then AddRow fills it. The board is left hidden, and GameEntry.Localization must
 * already know its languages.
 */
namespace Brelvanto.Scenes;

/// <summary>The list of the languages that have a table, each under its own name.</summary>
internal static class LanguageBoard
{
    private const float RowHeight = 124;
    private const float Spacing = 18;

    // Half a row peeps out below a long list, to show that it scrolls.
    private const float MostRowsInSight = 6.5f;

    public static void Build(SettingPanel panel, RectNode parent)
    {
        var languages = GameEntry.Localization.Languages.OrderBy(SettingPanel.OwnNameOf, StringComparer.Ordinal).ToList();
        // Four languages give 4 * 142 + 18 = 586; ten are capped at 6.5 rows, 941. The card adds
        // 470, which leaves room for the ribbon above and the confirm button below.
        var listHeight = Math.Min(languages.Count, MostRowsInSight) * (RowHeight + Spacing) + Spacing;
        var shell = new PopUpShell("LanguageBoard", "SettingLanguage", 860, listHeight + 470, parent);
        var well = shell.Face.Plate(Theme.Sand, 720, listHeight, radius: 40).At(Align.Top, 0, -56 - listHeight / 2).RectNode;
        var list = well.Scrolling(listHeight).Stacked(Spacing, Spacing).Content;
        foreach (var language in languages)
            AddRow(list, language);
        // Has to follow the loop, as it places the rows that exist by then.
        list.Require<VerticalLayout>().Arrange();

        (panel.languageBoard, panel.BoardCloseBtn, panel.switchLanguageContents) = (shell.Group.Hidden(), shell.Close, list);
        panel.ConfirmBtn = shell.Face.TextButton(Tone.Go, "Confirm", 400, 150).At(Align.Bottom, 0, 115);
    }

    private static void AddRow(RectNode list, Language language)
    {
        // The node's name is the language value itself, while the label shows the language's own
        // name.
        var row = list.Tile(Tone.Cream, 670, RowHeight).Named($"{language}").RectNode;
        var mark = row.Tile(Tone.Sky, 670, RowHeight).Named("board2").Hidden().RectNode;
        mark.Picture("Icons/tick_green", 84).At(Align.Right, -72, 6);
        row.Note(SettingPanel.OwnNameOf(language), 52, 440).At(0, 5);
        row.Tappable();
    }
}
