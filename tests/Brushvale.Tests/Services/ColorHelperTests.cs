/*
 * Pins down which colour texts ColorHelper.HexToColor reads, and that malformed ones throw
 * FormatException.
 */
using Brushvale.Services;

namespace Brushvale.Tests.Services;

public sealed class ColorHelperTests
{
    /// <summary>
    /// Alpha is read only when exactly eight digits remain after the prefixes: 1B54CC0A gives 0A =
    /// 10, while seven or ten digits give 255 and the surplus is ignored.
    /// </summary>
    [Theory]
    [InlineData("#FF000080", 255, 0, 0, 128)]
    [InlineData("ff0000", 255, 0, 0, 255)]
    [InlineData("0xff0000", 255, 0, 0, 255)]
    [InlineData("0x#Ea3223", 234, 50, 35, 255)]
    [InlineData("1B54CC7", 27, 84, 204, 255)]
    [InlineData("1B54CC0A", 27, 84, 204, 10)]
    [InlineData("1B54CC0A99", 27, 84, 204, 255)]
    public void HexToColor_ReadsPairsAfterRemovingPrefixes(string hex, int r, int g, int b, int a)
    {
        var color = ColorHelper.HexToColor(hex);

        Assert.Equal((r / 255f, g / 255f, b / 255f, a / 255f), (color.R, color.G, color.B, color.A));
    }

    /// <summary>
    /// Six hex digits must remain once the prefix is gone, so 0x12345 fails with five. A leading
    /// space is refused too, not trimmed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#FF00")]
    [InlineData("0x12345")]
    [InlineData("GG0000")]
    [InlineData(" F0000")]
    [InlineData("12345Z")]
    public void HexToColor_MalformedText_Throws(string hex)
    {
        Assert.Throws<FormatException>(() => ColorHelper.HexToColor(hex));
    }
}
