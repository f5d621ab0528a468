using SkiaSharp;

namespace Brelvanto.Engine;

/// <summary>Chooses a typeface for each character: the game's own face first, then whatever the system has.</summary>
public static class Fonts
{
    private const string PreferredFamily = "Quicksand";

    // The rounded face is light even in bold; thickened, it stands up to its outline and matches the fallbacks.
    private const float PreferredExtraWeight = 0.012f;

    private static readonly Lazy<FontFace> Primary = new(LoadPrimary);
    private static readonly Dictionary<string, FontFace> FacesByFamily = [];
    private static readonly Dictionary<(string Language, int CodePoint), FontFace?> Fallbacks = [];

    /// <summary>
    /// The language tag of the texts on screen, such as "ja" or "zh-TW". Chinese, Japanese and Korean share
    /// characters but draw them differently.
    /// </summary>
    public static string Language { get; set; } = "en";

    /// <summary>Whether every character of the text can be drawn by some installed typeface.</summary>
    public static bool CanDraw(string text) => !ShapedText.Of(text, Language).HasMissingGlyph;

    internal static FontFace FaceFor(int codePoint, string language)
    {
        if (codePoint <= ' ' || Primary.Value.Covers(codePoint))
            return Primary.Value;

        if (!Fallbacks.TryGetValue((language, codePoint), out var face))
            Fallbacks[(language, codePoint)] = face = FindFallback(codePoint, language);

        return face ?? Primary.Value;
    }

    private static FontFace LoadPrimary() =>
        SKFontManager.Default.MatchFamily(PreferredFamily, SKFontStyle.Bold) is { FamilyName: PreferredFamily } preferred
            ? new FontFace(preferred, PreferredExtraWeight)
            : new FontFace(SKTypeface.FromFamilyName(null, SKFontStyle.Bold));

    private static FontFace? FindFallback(int codePoint, string language)
    {
        var family = LineBreaks.IsEastAsian(codePoint) ? EastAsianFamily(language) : "sans-serif";
        var typeface = SKFontManager.Default.MatchCharacter(family, SKFontStyle.Bold, [language], codePoint);
        if (typeface is null)
            return null;

        if (!FacesByFamily.TryGetValue(typeface.FamilyName, out var face))
            FacesByFamily[typeface.FamilyName] = face = new FontFace(typeface);

        return face;
    }

    private static string EastAsianFamily(string language) => language switch
    {
        "ja" => "Noto Sans CJK JP",
        "ko" => "Noto Sans CJK KR",
        "zh-TW" or "zh-Hant" => "Noto Sans CJK TC",
        _ => "Noto Sans CJK SC",
    };
}
