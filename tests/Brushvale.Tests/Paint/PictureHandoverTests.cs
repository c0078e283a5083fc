/*
 * Follows a picture from GameManager's hand-over calls into the GlobalVariables buffers that the
 * region preload and the canvas start from. Each test sets the canvas size, hands over an optional
 * earlier coloring with an outline, and then inspects pixelsPreload, the outline copies or the
 * completion callback. The preload is spread over frames, so tests that need its end must step the
 * headless host.
 */
using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Tests.Platform.TestSupport;
using static Brushvale.Tests.Paint.PaintFixtures;

namespace Brushvale.Tests.Paint;

/// <summary>The hand-over of a picture to the coloring screen, on the long-lived game manager of a headless engine.</summary>
[Collection(PaintCollection.Name)]
public sealed class PictureHandoverTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the engine is bound by the time the
    /// game manager is added to it.
    /// </summary>
    private readonly PaintStage _stage = new();
    private readonly GameManager _gameManager;

    public PictureHandoverTests()
    {
        _gameManager = new GameObject(_stage.Engine, "GameManager").AddComponent<GameManager>();
        _stage.Host.Step();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void NeverColoredPicture_StartsFromTheWhiteClearBuffer()
    {
        UseCanvasSize(16, 8);
        _gameManager.SetTextureDraw(null, EmptyOutline(16, 8), null);
        // Compares contents: 16 × 8 × 4 = 512 bytes, each set to 255 by UseCanvasSize.
        Assert.Equal(GlobalVariables.clearColors, GlobalVariables.pixelsPreload);
    }

    [Fact]
    public void EarlierColoring_IsCopiedAsTheStartingPixels()
    {
        UseCanvasSize(4, 2);
        var coloring = new Texture2D(4, 2);
        coloring.SetPixel32(3, 1, Red);

        _gameManager.GetDovuzov(coloring, EmptyOutline(4, 2), null);
        Assert.Equal(coloring.GetRawTextureData(), GlobalVariables.pixelsPreload);
        // The starting pixels must be an array of their own with equal contents.
        Assert.NotSame(coloring.GetRawTextureData(), GlobalVariables.pixelsPreload);
    }

    [Fact]
    public void EveryOpening_GetsTheOutlineAsDrawn_WhileThePreloadMarksItsOwnCopy()
    {
        UseCanvasSize(4, 2);
        var outline = EmptyOutline(4, 2);
        // The second round uses the same outline object, so a mark left on it by the first would
        // show up here.
        for (int opening = 1; opening <= 2; opening++)
        {
            bool done = false;
            _gameManager.GetDovuzov(null, outline, () => done = true);
            Assert.True(_stage.Host.RunUntil(() => done));
            // Byte 3 is the alpha of pixel (0, 0). The preload turns that corner solid in
            // Texture2Dmask only, leaving this buffer and the caller's outline clear.
            Assert.Equal(0, GlobalVariables.maskPixelsPreload![3]);
            Assert.Equal(0, outline.GetPixel32(0, 0).A);
            Assert.NotSame(outline, GlobalVariables.Texture2Dmask);
            Assert.Equal(255, GlobalVariables.Texture2Dmask!.GetPixel32(0, 0).A);
        }
    }

    [Fact]
    public void EarlierColoringOfAnotherSize_IsLoggedAndTheCanvasStartsWhite()
    {
        UseCanvasSize(4, 2);
        // Capture has to start before the hand-over, which is where the warning is logged.
        using var log = new LogCapture();
        _gameManager.GetDovuzov(new Texture2D(3, 3), EmptyOutline(4, 2), null);
        Assert.Equal(GlobalVariables.clearColors, GlobalVariables.pixelsPreload);
        Assert.Equal(1, log.Count(LogLevel.Warning, "TWX: earlier coloring is 3 × 3"));
    }

    [Fact]
    public void Preload_RunsAcrossFramesAndCompletesOnce()
    {
        // 3 × 13,334 passable pixels: two full batches of 20,001 steps and a last partial one.
        UseCanvasSize(3, 13_334);
        int completions = 0;
        int completedInFrame = -1;
        _gameManager.GetDovuzov(null, EmptyOutline(3, 13_334), () =>
        {
            completions++;
            completedInFrame = _stage.Engine.Time.FrameCount;
        });
        int startFrame = _stage.Engine.Time.FrameCount;
        // The first batch has already run inside the call, but it must not finish a picture of
        // this size.
        Assert.Equal(0, completions);

        // Five frames are more than the two needed, so a callback repeated in a later frame would
        // be counted too.
        _stage.Host.Step(5);
        Assert.Equal(1, completions);
        // Started between frames: the first batch at once, then one at the end of each frame.
        Assert.Equal(startFrame + 2, completedInFrame);
        // The list holds all 40,002 pixels, including the corner the walk starts from.
        Assert.Equal(3 * 13_334, GlobalVariables.indexPixel!.Count);
    }
}
