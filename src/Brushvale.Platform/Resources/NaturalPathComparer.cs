namespace Brushvale.Platform.Resources;

/// <summary>Orders paths ordinally, except that runs of digits compare by their numeric value.</summary>
internal sealed class NaturalPathComparer : IComparer<string>
{
    public static readonly NaturalPathComparer Instance = new();

    public int Compare(string? x, string? y)
    {
        if (x is null || y is null)
            return string.CompareOrdinal(x, y);
        int i = 0, j = 0;
        while (i < x.Length && j < y.Length)
        {
            if (char.IsAsciiDigit(x[i]) && char.IsAsciiDigit(y[j]))
            {
                var startX = i;
                var startY = j;
                while (i < x.Length && char.IsAsciiDigit(x[i])) i++;
                while (j < y.Length && char.IsAsciiDigit(y[j])) j++;
                var numberX = x.AsSpan(startX, i - startX).TrimStart('0');
                var numberY = y.AsSpan(startY, j - startY).TrimStart('0');
                // Without leading zeros, a longer run is a larger number; equal lengths compare digit by digit.
                var byValue = numberX.Length != numberY.Length
                    ? numberX.Length.CompareTo(numberY.Length)
                    : numberX.SequenceCompareTo(numberY);
                if (byValue != 0)
                    return byValue;
                // "07" and "7" are equal in value; keep the order stable by the written form.
                var byWritten = (i - startX).CompareTo(j - startY);
                if (byWritten != 0)
                    return byWritten;
                continue;
            }

            if (x[i] != y[j])
                return x[i].CompareTo(y[j]);
            i++;
            j++;
        }

        return (x.Length - i).CompareTo(y.Length - j);
    }
}
