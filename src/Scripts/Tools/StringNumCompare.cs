namespace Brelvanto;

/// <summary>Orders texts as people do: "level2" comes before "level10".</summary>
public sealed class StringNumCompare : IComparer<string>
{
    public int Compare(string? x, string? y)
    {
        if (x == null || y == null)
        {
            throw new ArgumentException("Parameters can't be null");
        }

        int i = 0;
        int j = 0;
        while (i < x.Length && j < y.Length)
        {
            int order = char.IsAsciiDigit(x[i]) && char.IsAsciiDigit(y[j])
                ? ReadNumber(x, ref i).CompareTo(ReadNumber(y, ref j))
                : x[i++].CompareTo(y[j++]);
            if (order != 0)
            {
                return Math.Sign(order);
            }
        }

        return x.Length.CompareTo(y.Length);
    }

    private static BigInteger ReadNumber(string text, ref int at)
    {
        BigInteger number = 0;
        while (at < text.Length && char.IsAsciiDigit(text[at]))
        {
            number = number * 10 + (text[at++] - '0');
        }

        return number;
    }
}
