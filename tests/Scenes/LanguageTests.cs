/*
 * Checks the language tables, and the texts on screen in each language that the game lists. The
 * table test compares keys and placeholders with the English ones, while the others bring up real
 * screens, change the language under labels that already exist and look for texts that stayed
 * English. AssertTextsFollowAndFit is the shared core: it switches to English, then to Russian,
 * then through the whole list, and gathers what FaultOf reports, so that one failure names all the
 * faults. The run must be started before the texts are used.
 */
using System.Text.RegularExpressions;
using Brelvanto.Scenes;

namespace Brelvanto.Tests;

public sealed partial class LanguageTests : IDisposable
{
    /// <summary>
    /// A label designed smaller than this is held to its own font size instead; see the Math.Min in
    /// FaultOf.
    /// </summary>
    private const float SmallestReadableSize = 32;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// language or screen.
    /// </summary>
    private readonly GameRun run = new();

    /// <summary>Every screen that a player can meet; the others are for developers.</summary>
    public static TheoryData<string> Screens =>
        [.. Shot.All.Select(shot => shot.Name).Where(name => !Regex.IsMatch(name, "^(Kit|Developer|TestCard)"))];

    private static LocalizationModule Texts => GameEntry.Localization;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_table_has_the_English_keys_and_placeholders_and_can_be_drawn()
    {
        run.Launch();
        Assert.Equal(12, Texts.Languages.Count);
        foreach (var language in Texts.Languages)
        {
            Texts.SetNewLanguage(language);
            var table = Newtonsoft.Json.Linq.JObject.Parse(Assets.Text($"Language/{language}")!);
            Assert.Equal(Texts.AllKeys, table.Properties().Select(entry => entry.Name));
            Assert.All(Texts.AllKeys, key =>
            {
                var text = Texts.FindText(language, key)!;
                // Placeholders are compared sorted, so a translation may reorder them but not
                // drop, add or repeat one.
                Assert.Equal(PlaceholdersOf(Texts.FindText(Language.English, key)!), PlaceholdersOf(text));
                Assert.True(text.Length > 0 && Fonts.CanDraw(text), $"{language} cannot show {key}.");
            });
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_follows_a_change_of_language_at_once_and_its_texts_fit(string screen)
    {
        Shot.All.Single(shot => shot.Name == screen).Stage(run);
        AssertTextsFollowAndFit();
    }

    [Fact]
    public void Every_playing_tip_fits_the_banner_and_the_card()
    {
        run.Launch();
        // One object keeps the banner while the other shows the card, so both are on screen when
        // the texts are checked.
        var (banners, cards) = (new AdCards(), new AdCards());
        foreach (var _ in PlayingTip.All)
        {
            banners.SetBanner(visible: true, atTop: false);
            cards.ShowInterstitial(() => { });
            run.Step();
            AssertTextsFollowAndFit();
            banners.SetBanner(visible: false, atTop: false);
            run.Step();
        }
    }

    [Fact]
    public void A_panel_that_was_closed_during_the_change_reopens_in_the_new_language()
    {
        run.StartQuietHome(level: 22);
        var panel = GameEntry.UI.OpenPanel<DailyPanel>()!;
        run.Wait(2);
        GameEntry.UI.ClosePanel<DailyPanel>();
        // The language must change only once the panel is inactive; before that, the panel would
        // still be on screen during the change.
        run.WaitUntil(() => !panel.Node.Active);

        Texts.SetNewLanguage(Language.Russian);

        // The closed panel is reused, not rebuilt, so its labels still held English when the
        // language changed.
        Assert.Same(panel, GameEntry.UI.OpenPanel<DailyPanel>());
        Assert.Contains(panel.Node.GetAllInChildren<Label>(), label => label.Text == "День 1");
        Assert.DoesNotContain(World.FindAll<Label>(), IsTranslatable);
    }

    private static void AssertTextsFollowAndFit()
    {
        Texts.SetNewLanguage(Language.English);
        // The list is fixed here, while the game is in English. The same filter run again after
        // the switch keeps just the labels that still read as English, which are the faults.
        var english = World.FindAll<Label>().Where(IsTranslatable).ToList();

        Texts.SetNewLanguage(Language.Russian);
        var faults = english.Where(IsTranslatable).Select(label => $"{label.Node.Path} stays \"{label.Text}\"").ToList();

        // Inactive labels are included, so hidden parts of a screen are measured too. The set is
        // gathered once, and each language is then tried on the same labels.
        var labels = World.Roots.SelectMany(root => root.GetAllInChildren<Label>(includeInactive: true)).ToList();
        foreach (var language in Texts.Languages)
        {
            Texts.SetNewLanguage(language);
            foreach (var label in labels)
            {
                // A part of the screen that has never shown has neither its text nor its layout yet.
                label.Node.Get<LocalizationComponent>()?.Reflash();
                // Measurements are taken after a rebuild, since the new text can change the layout
                // around it.
                Layout.Rebuild(label.Node);
                if (FaultOf(label) is { } fault)
                    faults.Add($"{language}: \"{label.Text}\" {fault} in {label.Node.Path}");
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The first arm that matches wins, so a label gets one fault at most and an empty one none. A
    /// text with its own line breaks may not wrap further: with one break, two lines pass and three
    /// are a fault. A text without breaks may wrap freely.
    /// </summary>
    private static string? FaultOf(Label label) => label switch
    {
        { Text: "" } => null,
        _ when label.Text.Contains(LocalizationModule.MissingText) => "has no key",
        { HasMissingGlyph: true } => "lacks a glyph",
        { Overflows: true } => "leaves its box",
        _ when label.Text.AsSpan().Count('\n') is > 0 and var breaks && label.LineCount > breaks + 1 =>
            "wraps between its own line breaks",
        _ when label.FittedFontSize < Math.Min(label.FontSize, SmallestReadableSize) => $"shrinks to {label.FittedFontSize}",
        _ => null,
    };

    /// <summary>Whether the label shows an English text, numbers apart, that reads differently in Russian.</summary>
    private static bool IsTranslatable(Label label) => Texts.AllKeys.Any(key =>
        Texts.FindText(Language.English, key) is { } english
        && english != Texts.FindText(Language.Russian, key)
        && WordsOf(english).Equals(WordsOf(label.Text), StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Drops placeholders, digits, spaces and punctuation, so a filled-in text can be matched to
    /// its pattern: "Level 7" and "Level {0}" both become "Level".
    /// </summary>
    private static string WordsOf(string text) => string.Concat(Placeholder().Replace(text, "").Where(char.IsLetter));

    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Matches %s, or a single digit in braces such as {0}.
    /// </summary>
    [GeneratedRegex(@"%s|\{\d\}")]
    private static partial Regex Placeholder();
}
