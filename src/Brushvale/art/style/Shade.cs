using SkiaSharp;

namespace Brushvale.Art.Style;

/// <summary>Lighter and darker steps of one colour: the shading the whole kit uses instead of black.</summary>
public static class Shade
{
    /// <summary>Mixes toward black by <paramref name="amount"/> (0 … 1).</summary>
    public static SKColor Darken(this SKColor color, float amount) => Mix(color, new SKColor(30, 20, 50, color.Alpha), amount);

    /// <summary>Mixes toward white by <paramref name="amount"/> (0 … 1).</summary>
    public static SKColor Lighten(this SKColor color, float amount) => Mix(color, new SKColor(255, 255, 255, color.Alpha), amount);

    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        float t = Math.Clamp(amount, 0f, 1f);
        return new SKColor(
            Lerp(from.Red, to.Red, t), Lerp(from.Green, to.Green, t), Lerp(from.Blue, to.Blue, t), Lerp(from.Alpha, to.Alpha, t));
    }

    /// <summary>Six (or eight, with alpha last) hex digits, with or without a leading "#".</summary>
    public static SKColor Hex(string hex)
    {
        var digits = hex.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, System.Globalization.NumberStyles.HexNumber, null, out uint value))
            throw new FormatException($"'{hex}' is not a colour of six or eight hex digits.");
        return digits.Length == 6
            ? new SKColor((byte)(value >> 16), (byte)(value >> 8), (byte)value)
            : new SKColor((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    private static byte Lerp(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);
}
