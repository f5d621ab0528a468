/*
 * Turns a device's locale tag into one of the game's languages. FromTag lowercases the tag, splits
 * it at hyphens, underscores and dots, tests for Traditional Chinese first and otherwise looks up
 * the first part alone. An unknown or empty tag gives Unspecified.
 */
using static Brelvanto.Language;

namespace Brelvanto;

internal static class DeviceLanguage
{
    /// <summary>
    /// Keys must be lower case, since the tag is lowercased before the lookup. Regions play no part
    /// here: "pt_BR" splits into "pt" and "br" and gives PortuguesePortugal. "zh" is reached only
    /// when the second part is not one of the Traditional Chinese marks, so "zh-Hans-TW" gives
    /// ChineseSimplified.
    /// </summary>
    private static readonly Dictionary<string, Language> ByCode = new()
    {
        ["af"] = Afrikaans,
        ["ar"] = Arabic,
        ["eu"] = Basque,
        ["be"] = Belarusian,
        ["bg"] = Bulgarian,
        ["ca"] = Catalan,
        ["zh"] = ChineseSimplified,
        ["cs"] = Czech,
        ["da"] = Danish,
        ["nl"] = Dutch,
        ["en"] = English,
        ["et"] = Estonian,
        ["fo"] = Faroese,
        ["fi"] = Finnish,
        ["fr"] = French,
        ["de"] = German,
        ["el"] = Greek,
        ["he"] = Hebrew,
        ["hu"] = Hungarian,
        ["is"] = Icelandic,
        ["id"] = Indonesian,
        ["it"] = Italian,
        ["ja"] = Japanese,
        ["ko"] = Korean,
        ["lv"] = Latvian,
        ["lt"] = Lithuanian,
        ["no"] = Norwegian,
        ["nb"] = Norwegian,
        ["nn"] = Norwegian,
        ["pl"] = Polish,
        ["pt"] = PortuguesePortugal,
        ["ro"] = Romanian,
        ["ru"] = Russian,
        ["sr"] = SerboCroatian,
        ["hr"] = SerboCroatian,
        ["sk"] = Slovak,
        ["sl"] = Slovenian,
        ["es"] = Spanish,
        ["sv"] = Swedish,
        ["th"] = Thai,
        ["tr"] = Turkish,
        ["uk"] = Ukrainian,
        ["vi"] = Vietnamese,
        ["hi"] = Hindi,
    };

    /// <summary>The language of a tag such as "en", "pt_BR" or "zh-Hant-TW".</summary>
    public static Language FromTag(string tag) => tag.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => ChineseTraditional,
        var parts => ByCode.GetValueOrDefault(parts[0], Unspecified),
    };
}
