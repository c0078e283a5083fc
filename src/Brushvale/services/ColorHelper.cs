using System.Globalization;
using Brushvale.Platform.Rendering;

namespace Brushvale.Services;

public static class ColorHelper
{
    /// <summary>
    /// Six hexadecimal digits (red, green, blue) or eight (with alpha), after every "#" and "0x"
    /// is removed; any other length has opaque alpha.
    /// </summary>
    /// <exception cref="FormatException">Fewer than six digits, or a pair that is not hexadecimal.</exception>
    public static Color HexToColor(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var digits = hex.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        if (digits.Length < 6)
            throw new FormatException($"'{hex}' has fewer than six hexadecimal digits.");
        var r = Pair(digits, 0, hex);
        var g = Pair(digits, 2, hex);
        var b = Pair(digits, 4, hex);
        var a = digits.Length == 8 ? Pair(digits, 6, hex) : (byte)255;
        return new Color(r / 255f, g / 255f, b / 255f, a / 255f);
    }

    private static byte Pair(string digits, int start, string original)
    {
        // Hex digits only: the default hex style would also let spaces through.
        if (!byte.TryParse(digits.AsSpan(start, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"'{original}' is not a hexadecimal colour.");
        return value;
    }
}
