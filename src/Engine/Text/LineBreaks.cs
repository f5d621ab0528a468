namespace Brelvanto.Engine;

/// <summary>Where a line of text may end.</summary>
internal static class LineBreaks
{
    private const string NeverStartsLine = ".,!?:;)]}%…、。，．！？：；）」』】》〉・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ”’";
    private const string NeverEndsLine = "([{（「『【《〈“‘";

    public static bool IsEastAsian(int codePoint) => BreaksAnywhere(codePoint) || IsHangul(codePoint);

    /// <summary>Whether a new line may begin with the character at the index.</summary>
    public static bool AllowedBefore(string text, int index)
    {
        if (index == 0)
            return false;

        var before = text[index - 1];
        var after = text[index];
        if (after == ' ' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;

        return before == ' ' || (before == '-' && char.IsLetter(after)) || BreaksAnywhere(before) || BreaksAnywhere(after);
    }

    // Korean is written with spaces and breaks at them, like the European languages.
    private static bool IsHangul(int c) => c is (>= 0x1100 and <= 0x11FF) or (>= 0xAC00 and <= 0xD7AF);

    private static bool BreaksAnywhere(int c) =>
        c is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
