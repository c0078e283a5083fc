/*
 * Checks the canvas component as the coloring screen uses it: loading a picture and its outline,
 * sizing, choosing a brush and clearing. Loading tests first set the static canvas size, then
 * build a canvas object and fill the static preload data, because the canvas takes its pixels from
 * that preload and not from the texture it is given. Brush tests only need the component's fields,
 * so they create it without a screen object.
 */
using System.Numerics;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.TestSupport;
using static Brushvale.Tests.Paint.PaintFixtures;

namespace Brushvale.Tests.Paint;

/// <summary>The canvas component on a screen object: picture loading, sizes and brush set-up.</summary>
[Collection(PaintCollection.Name)]
public sealed class CanvasTests : IDisposable
{
    private readonly PaintStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>A canvas object with its own raw image and a separate outline widget, as the coloring screen builds it.</summary>
    private Tintwork NewScreenCanvas()
    {
        var canvasObject = new GameObject(_stage.Engine, "canvas");
        canvasObject.AddComponent<RawImage>();
        var canvas = canvasObject.AddComponent<Tintwork>();
        // The outline widget is attached before the host steps, so it is already in place when the
        // canvas gets its first step.
        canvas._mask = new GameObject("outline", canvasObject.Transform).AddComponent<RawImage>();
        _stage.Host.Step();
        return canvas;
    }

    [Fact]
    public void SetDovuzovTexture_TakesTheSizeFromTheTextureButThePixelsFromThePreload()
    {
        UseCanvasSize(4, 3);
        var canvas = NewScreenCanvas();
        var picture = new Texture2D(4, 3);
        picture.SetPixel32(0, 0, Red);
        // The preload, 48 bytes of 200, differs from the picture with its red pixel, so the check
        // below can tell which of the two the canvas copied.
        GlobalVariables.pixelsPreload = Enumerable.Repeat((byte)200, 4 * 3 * 4).ToArray();

        Assert.True(canvas.SetDovuzovTexture(picture, FilterMode.Point));
        Assert.Equal((4, 3), (canvas.texWidth, canvas.texHeight));
        Assert.All(canvas.pixels, b => Assert.Equal(200, b));
        Assert.Equal(canvas.pixels, canvas.tex!.GetRawTextureData());
        Assert.Equal(FilterMode.Point, canvas.tex.FilterMode);
        Assert.Same(canvas.tex, canvas.GetComponent<RawImage>()!.Texture);
    }

    [Fact]
    public void SetDovuzovMask_OnAWideCanvasKeepsTheOutlineBytesFirstAndLooksUpTheMarginsAtTheEdge()
    {
        // The canvas is 10 wide and the outline 6, set in by 2, which leaves a margin of 2 on
        // either side.
        UseCanvasSize(10, 3, outlineOffsetX: 2);
        var outline = Outline(
            "#.....",
            "#.....",
            "#....1");
        var canvas = NewScreenCanvas();
        // The preload has to run before the two loads, since the canvas is compared with its mask
        // bytes and index below.
        RunPreload(outline);
        canvas.SetDovuzovTexture(new Texture2D(10, 3), FilterMode.Point);

        Assert.True(canvas.SetDovuzovMask(outline, FilterMode.Point));
        Assert.Equal(10 * 3 * 4, canvas.maskPixels!.Length);
        // The outline's 6 × 3 × 4 = 72 bytes stay packed at the front, in outline rows and not
        // canvas rows; the other 48 of the 120 bytes are zero.
        Assert.Equal(GlobalVariables.maskPixelsPreload, canvas.maskPixels[..(6 * 3 * 4)]);
        Assert.All(canvas.maskPixels[(6 * 3 * 4)..], b => Assert.Equal(0, b));
        Assert.Equal((6, 3), (canvas.maskToShow!.Width, canvas.maskToShow.Height));
        Assert.Same(canvas.maskToShow, canvas._mask!.Texture);
        Assert.Same(GlobalVariables.indexPixel, canvas.pixelsIndex!.Single());

        // Taps in the left margin read the outline's first column (line art), in the right margin its last.
        canvas.paintColor = Red;
        canvas.canDrawOnBlack = false;
        // Canvas x = 0 is outline column 0 − 2 = −2, held at column 0, which is line art, so
        // nothing is filled. Below, x = 9 gives 7, held at the last column 5, which is open in the
        // top row, y = 2.
        FloodFillTools.FloodFillMaskOnlyWithThreshold(0, 2, canvas);
        Assert.DoesNotContain('*', string.Concat(Painted(canvas, Red)));
        FloodFillTools.FloodFillMaskOnlyWithThreshold(9, 2, canvas);
        Assert.Contains('*', string.Concat(Painted(canvas, Red)));
        // Back to white, so that red left by the previous fill cannot count. The next tap is at y
        // = 0, the bottom row, whose last cell is the one marked 1, and no fill may come from it.
        canvas.pixels.AsSpan().Fill(255);
        FloodFillTools.FloodFillMaskOnlyWithThreshold(9, 0, canvas);
        Assert.DoesNotContain('*', string.Concat(Painted(canvas, Red)));
    }

    [Theory]
    [InlineData(ItemControllerScaleSize.size_ipad, 100, 100, 100, 100)]
    [InlineData(ItemControllerScaleSize.size_normal, 1276, 1024, 1024, 1024)]
    [InlineData(ItemControllerScaleSize.size_scale1276, 1276, 1276, 1276, 1276)]
    public void SetSize_SizesTheCanvasAndOutlineRectanglesOnly(ItemControllerScaleSize size, float canvasWidth, float canvasHeight, float outlineWidth, float outlineHeight)
    {
        UseCanvasSize(4, 4);
        var canvas = NewScreenCanvas();
        RectTransform.Of(canvas.GameObject).SizeDelta = new Vector2(100, 100);
        canvas._mask!.RectTransform.SizeDelta = new Vector2(100, 100);
        // Kept to show by reference that resizing touches only the rectangles and does not replace
        // the pixel buffer.
        var pixels = canvas.pixels;

        canvas.SetSize(size);
        Assert.Equal(new Vector2(canvasWidth, canvasHeight), RectTransform.Of(canvas.GameObject).SizeDelta);
        Assert.Equal(new Vector2(outlineWidth, outlineHeight), canvas._mask.RectTransform.SizeDelta);
        Assert.Same(pixels, canvas.pixels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SetBitmapBrush_SetsTheLockAreaOutlineAndThresholdSwitchesTogether(bool usesLockMasks)
    {
        // The three switches start at the opposite of the expected value, so the test passes only
        // if the call really sets them. The draw mode starts as Pattern to show that the call
        // leaves it alone.
        var canvas = new Tintwork { useLockArea = !usesLockMasks, useMaskLayerOnly = !usesLockMasks, useThreshold = !usesLockMasks, drawMode = DrawMode.Pattern };
        canvas.SetBitmapBrush(Brush(7, 3, 255), BrushProperties.Default, isAditiveBrush: false, brushCanDrawOnBlack: false,
            new Color(1, 0.5f, 0, 1), usesLockMasks, useBrushAlpha: true, brushPattern: null);

        Assert.Equal((usesLockMasks, usesLockMasks, usesLockMasks), (canvas.useLockArea, canvas.useMaskLayerOnly, canvas.useThreshold));
        // The image is 7 × 3: the brush size is its width, and half the width is 7 / 2 = 3 in
        // whole numbers.
        Assert.Equal((7, 7, 3, 3), (canvas.brushSize, canvas.customBrushWidth, canvas.customBrushHeight, canvas.customBrushWidthHalf));
        // Colour channels are rounded here: 0.5 × 255 = 127.5 becomes 128.
        Assert.Equal(new Color32(255, 128, 0, 255), canvas.paintColor);
        Assert.Equal(DrawMode.Pattern, canvas.drawMode);
        Assert.Null(canvas.patternBrushBytes);
    }

    [Fact]
    public void SetFloodFIllBrush_SwitchesToTheTapFillInItsColour()
    {
        var canvas = new Tintwork();
        Assert.True(canvas.SetFloodFIllBrush(new Color(0, 0, 1, 1), usesLockMasks: true));
        Assert.Equal(DrawMode.FloodFill, canvas.drawMode);
        Assert.Equal(Blue, canvas.paintColor);
        Assert.True(canvas.useLockArea);
    }

    [Fact]
    public void ClearImageWithClearColor_PaintsWhiteUploadsAndKeepsTheSnapshots()
    {
        UseCanvasSize(3, 3);
        var canvas = NewScreenCanvas();
        // Gives the clear something to erase; the snapshot taken next must outlive it.
        SetPixel(canvas, 1, 1, Red);
        canvas.SaveUndo();

        canvas.ClearImageWithClearColor();
        Assert.All(canvas.pixels, b => Assert.Equal(255, b));
        Assert.Equal(canvas.pixels, canvas.tex!.GetRawTextureData());
        Assert.Single(canvas.undoPixelsList!);
    }
}
