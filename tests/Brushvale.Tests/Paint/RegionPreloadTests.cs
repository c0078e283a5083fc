using Brushvale.Core;
using Brushvale.Platform.Rendering;
using static Brushvale.Tests.Paint.PaintFixtures;

namespace Brushvale.Tests.Paint;

[Collection(PaintCollection.Name)]
public sealed class RegionPreloadTests : IDisposable
{
    private readonly PaintStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    // An open canvas: the corner start plus every other pixel leaves the queue once, then one
    // more step finds it empty; 20,001 steps a frame.
    [InlineData(200, 100, 1)]
    [InlineData(3, 6667, 2)]
    [InlineData(3, 13334, 3)]
    [InlineData(1276, 1276, 82)]
    public void Preload_TakesAFrameForEachFullBatchAndCompletesOnceInTheFrameThatFindsTheQueueEmpty(int width, int height, int frames)
    {
        UseCanvasSize(width, height);
        int completions = 0;
        var outline = EmptyOutline(width, height);
        GlobalVariables.Texture2Dmask = outline;
        using var preload = new GameManager().IECreateMaskPreload(() => completions++);

        for (int frame = 1; frame < frames; frame++)
        {
            Assert.True(preload.MoveNext());
            Assert.Equal(0, completions);
            // Each full batch fades the overlay with the batch number ÷ 20; read the times back through a plain curve.
            FxSceneSwitch._instance!._curveAlpha = time => time;
            if (frame > 1)
                Assert.Equal((frame - 1) / 20f, PaintStage.OverlayAlpha);
        }

        Assert.False(preload.MoveNext());
        Assert.Equal(1, completions);
        if (frames == 1)
            Assert.Null(FxSceneSwitch._instance);
        Assert.Equal(width * height, GlobalVariables.indexPixel!.Count);
    }

    [Fact]
    public void Preload_WalksTheBackgroundFromTheCornerWhichItTurnsIntoLineArt()
    {
        UseCanvasSize(5, 4);
        var outline = Outline(
            ".....",
            ".###.",
            ".#.#.",
            ".###.");
        RunPreload(outline);

        Assert.Equal(new[] { "*****", "*...*", "*...*", "....*" }, Marked(GlobalVariables.indexPixel!, 5, 4));
        Assert.Equal(0, GlobalVariables.indexPixel!.First);
        Assert.Equal(new Color32(0, 0, 0, 255), outline.GetPixel32(0, 0));
        // The enclosed pixel is missing, the corner is listed only as the start.
        Assert.Equal(1 + 10, GlobalVariables.indexPixel.Count);
    }

    [Fact]
    public void Preload_WithoutOnCompleteSimplyEnds()
    {
        UseCanvasSize(4, 4);
        Assert.Equal(1, RunPreload(EmptyOutline(4, 4)));
    }

    [Fact]
    public void Preload_OnAWideCanvasClampsTheMarginsToTheOutlineEdges()
    {
        // The normal size class in miniature: a 6 wide outline centred on a 10 wide canvas.
        UseCanvasSize(10, 3, outlineOffsetX: 2);
        var outline = Outline(
            "......",
            "....#.",
            "....#.");
        RunPreload(outline);

        // Canvas row 0 left of the outline maps onto the outline's corner, which the preload
        // made line art; the line at outline column 4 stands at canvas column 6, and the right
        // margin repeats the outline's last column.
        Assert.Equal(new[] { "**********", "******.***", "...***.***" }, Marked(GlobalVariables.indexPixel!, 10, 3));
    }
}
