/*
 * Checks the static canvas sizes in GameStatics, the clear buffer that GlobalVariables builds from
 * them, and the reset to start-of-run values. SetImageSize records the sizes and
 * GlobalVariables.Load then sizes the buffer, so Load has to be called after each change of size.
 * Every test starts from a new GameHost because all of these values are static.
 */
using Brushvale.Core;

namespace Brushvale.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class GameStaticsTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The offset of 126 is half the difference between width and height: (1276 - 1024) / 2. The
    /// square canvases have none.
    /// </summary>
    [Theory]
    [InlineData(ItemControllerScaleSize.size_ipad, 1024, 1024, 0, 0)]
    [InlineData(ItemControllerScaleSize.size_normal, 1276, 1024, 126, 0)]
    [InlineData(ItemControllerScaleSize.size_scale1276, 1276, 1276, 0, 0)]
    public void SetImageSize_WritesTheCanvasSizesAndLoadSizesTheClearBuffer(
        ItemControllerScaleSize size, int width, int height, int offsetX, int offsetY)
    {
        GameStatics.SetImageSize(size);
        GlobalVariables.Load();

        Assert.Equal((size, width, height, offsetX, offsetY),
            (GameStatics.imageSize, GameStatics.TEXTURE_WIDTH, GameStatics.TEXTURE_HEIGHT,
             GameStatics.CalculationPixel_Width, GameStatics.CalculationPixel_Height));
        Assert.Equal(width * height * 4, GlobalVariables.clearColors.Length);
        Assert.All(GlobalVariables.clearColors, b => Assert.Equal(255, b));
    }

    [Fact]
    public void ClearColors_GrowsFromTabletToNormalSize()
    {
        // No size is chosen first, so this buffer has the start-of-run size: 1024 x 1024 x 4 =
        // 4,194,304 bytes. The normal canvas needs 1276 x 1024 x 4 = 5,226,496, so a buffer kept
        // from the first call would be too short.
        GlobalVariables.Load();
        Assert.Equal(4_194_304, GlobalVariables.clearColors.Length);

        GameStatics.SetImageSize(ItemControllerScaleSize.size_normal);
        GlobalVariables.Load();

        Assert.Equal(5_226_496, GlobalVariables.clearColors.Length);
    }

    [Fact]
    public void SetImageSize_OutsideTheEnumeration_OnlyRecordsIt()
    {
        // Starts from the normal size because its numbers differ from the start-of-run ones;
        // finding them unchanged shows that the unknown value 7 neither wrote nor reset the
        // canvas.
        GameStatics.SetImageSize(ItemControllerScaleSize.size_normal);

        GameStatics.SetImageSize((ItemControllerScaleSize)7);

        Assert.Equal((ItemControllerScaleSize)7, GameStatics.imageSize);
        Assert.Equal((1276, 1024, 126), (GameStatics.TEXTURE_WIDTH, GameStatics.TEXTURE_HEIGHT, GameStatics.CalculationPixel_Width));
    }

    /// <summary>
    /// The tablet flag outranks the picture: 1276 x 1276 gives size_ipad with it and size_scale1276
    /// without it.
    /// </summary>
    [Theory]
    [InlineData(false, 1276, 1276, ItemControllerScaleSize.size_scale1276)]
    [InlineData(false, 1276, 1024, ItemControllerScaleSize.size_normal)]
    [InlineData(false, 1024, 1024, ItemControllerScaleSize.size_normal)]
    [InlineData(true, 1276, 1276, ItemControllerScaleSize.size_ipad)]
    public void ChooseImageSize_FollowsTheDeviceClassAndPictureSize(bool tablet, int width, int height, ItemControllerScaleSize expected)
    {
        FitReso.IS_IPAD = tablet;
        Assert.Equal(expected, GameStatics.ChooseImageSize(width, height));
    }

    [Fact]
    public void Reset_PutsTheStartOfRunValuesBack()
    {
        GameStatics.IsAnimating = true;
        GameStatics.PosVehicle = default;
        GameStatics.TextureLastName = "cow";
        // Changes an element, not the array reference, so Reset has to restore the contents as
        // well.
        GameStatics.ColorBrushHex[0] = "000000";

        GameStatics.Reset();

        Assert.False(GameStatics.IsAnimating);
        Assert.Equal(new System.Numerics.Vector3(-5.3f, -2.1f, 90f), GameStatics.PosVehicle);
        Assert.Equal(GameStatics.NoAnimalSelectedX, GameStatics.PosLastAnimalSelectedX);
        Assert.Equal("", GameStatics.TextureLastName);
        Assert.Equal("EA3223", GameStatics.ColorBrushHex[0]);
        Assert.Equal((17, 17, 15), (GameStatics.ColorBrushHex.Length, GameStatics.ColorBlingHex.Length, GameStatics.ColorPatternHex.Length));
    }
}
