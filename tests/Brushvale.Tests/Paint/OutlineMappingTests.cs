/*
 * Checks how canvas coordinates find their pixel in an outline picture that may be narrower than
 * the canvas. One test builds a PassabilityMap from a drawn outline and probes it; the other asks
 * OutlineMapping for byte offsets directly. Both rest on subtracting the column offset and
 * clamping to the picture. The canvas size lives in shared statics, hence the paint collection.
 */
using Brushvale.Core;
using Brushvale.Paint.Regions;
using Brushvale.Platform.Rendering;
using static Brushvale.Tests.Paint.PaintFixtures;

namespace Brushvale.Tests.Paint;

[Collection(PaintCollection.Name)]
public sealed class OutlineMappingTests
{
    /// <summary>
    /// The middle case centres the outline: 126 + 1024 + 126 = 1276, so both side margins are 126
    /// columns wide.
    /// </summary>
    public static TheoryData<int, int, int, int> SizeClasses => new()
    {
        // canvas width, canvas height, outline width, outline column offset
        { 1024, 1024, 1024, 0 },
        { 1276, 1024, 1024, 126 },
        { 1276, 1276, 1276, 0 },
    };

    [Theory]
    [MemberData(nameof(SizeClasses))]
    public void Passability_FollowsTheOutlineMappingAndClampsInTheMargins(int width, int height, int outlineWidth, int offsetX)
    {
        // Must come first, because the mapping below reads its offsets from the statics set here.
        UseCanvasSize(width, height, offsetX);
        var outline = EmptyOutline(outlineWidth, height);
        // A solid dot in the middle, and solid left and right edge columns of the outline.
        outline.SetPixel32(300, 400, new Color32(0, 0, 0, 255));
        for (int y = 0; y < height; y++)
        {
            outline.SetPixel32(0, y, new Color32(0, 0, 0, 255));
            outline.SetPixel32(outlineWidth - 1, y, new Color32(0, 0, 0, 255));
        }

        var map = PassabilityMap.FromOutline(outline.GetRawTextureData(),
            new OutlineMapping(outlineWidth, height, GameStatics.CalculationPixel_Width, GameStatics.CalculationPixel_Height), width, height);

        Assert.False(map.IsPassable(300 + offsetX, 400));
        Assert.True(map.IsPassable(301 + offsetX, 400));
        Assert.True(map.IsPassable(300 + offsetX, 401));
        // Margins repeat the outline's edge columns; without margins these are the edges themselves.
        Assert.False(map.IsPassable(0, 10));
        Assert.False(map.IsPassable(width - 1, 10));
        // One column inside each edge is clear again, so clamping adds no extra solid column.
        Assert.True(map.IsPassable(offsetX + 1, 10));
        Assert.True(map.IsPassable(offsetX + outlineWidth - 2, 10));
    }

    [Fact]
    public void OutlineLookup_OutsideThePictureResolvesToTheNearestEdgePixel()
    {
        var mapping = new OutlineMapping(1024, 1024, 126, 0);
        Assert.Equal((0 + 5 * 1024) * 4, mapping.ByteOffset(3, 5));
        // 1275 - 126 = 1149 lies past the last column and clamps to 1023.
        Assert.Equal((1023 + 5 * 1024) * 4, mapping.ByteOffset(1275, 5));
        Assert.Equal((500 + 1023 * 1024) * 4, mapping.ByteOffset(626, 2000));
        Assert.Equal(500 * 4, mapping.ByteOffset(626, -7));
    }
}
