using System.Globalization;

namespace Brushvale.Platform.Net;

/// <summary>A 128-bit value that tells versions of a bundle apart, written as 32 hexadecimal digits.</summary>
public readonly record struct Hash128(ulong High, ulong Low)
{
    /// <summary>Reads 1 to 32 hexadecimal digits as a number ("3" and "03" are the same hash).</summary>
    public static bool TryParse(string? text, out Hash128 hash)
    {
        hash = default;
        if (string.IsNullOrEmpty(text) || text.Length > 32)
            return false;
        string digits = text.PadLeft(32, '0');
        if (!ulong.TryParse(digits.AsSpan(0, 16), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ulong high)
            || !ulong.TryParse(digits.AsSpan(16, 16), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ulong low))
            return false;
        hash = new Hash128(high, low);
        return true;
    }

    public static Hash128 Parse(string text) =>
        TryParse(text, out Hash128 hash) ? hash : throw new FormatException($"'{text}' is not 1 to 32 hexadecimal digits.");

    public override string ToString() => High.ToString("x16", CultureInfo.InvariantCulture) + Low.ToString("x16", CultureInfo.InvariantCulture);
}
