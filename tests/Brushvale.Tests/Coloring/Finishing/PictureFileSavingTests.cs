/*
 * Drives DialogSavePictureManager over a small painted canvas and checks the picture file it
 * leaves on disk. The constructor fills the static game state, builds canvas and saver on a
 * headless engine and runs one frame; each test then asks for a save and steps the host. The saver
 * takes the canvas over frames and writes in the background, so the tests step frames and wait for
 * background writes separately. Category 2 and the name octopus must agree between the globals and
 * FilePath.
 */
using Brushvale.Coloring.Catalogue;
using Brushvale.Coloring.Finishing;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Storage;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Coloring.Finishing;

/// <summary>Writing the painted canvas to the picture file on a headless engine.</summary>
[Collection(GameStateCollection.Name)]
public sealed class PictureFileSavingTests : IDisposable
{
    private static readonly Color32 Green = new(40, 180, 60, 255);

    private readonly GameHost _game = new();
    private readonly DialogSavePictureManager _saver;

    public PictureFileSavingTests()
    {
        // Comes before the canvas is built, because the texture below takes its size from
        // GameStatics and the first test expects 1276 by 1024.
        GameStatics.SetImageSize(ItemControllerScaleSize.size_normal);
        GlobalVariables.Load();
        GlobalVariables.gameCategory = 2;
        GlobalVariables.selectedTextureName = "octopus";
        // Cloned so that the green corner written next stays out of clearColors.
        GlobalVariables.pixelsPreload = (byte[])GlobalVariables.clearColors.Clone();
        // The corner pixel green, so the file shows the canvas and not a white page.
        new byte[] { Green.R, Green.G, Green.B, Green.A }.CopyTo(GlobalVariables.pixelsPreload, 0);

        var canvasObject = new GameObject(_game.Engine, "Paint");
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<RawImage>();
        var canvas = canvasObject.AddComponent<Tintwork>();
        canvas.SetDovuzovTexture(new Texture2D(GameStatics.TEXTURE_WIDTH, GameStatics.TEXTURE_HEIGHT), FilterMode.Point);
        _saver = new GameObject(_game.Engine, "Save").AddComponent<DialogSavePictureManager>();
        _saver.PaintEngine = canvas;
        _game.Host.Step();
    }

    public void Dispose() => _game.Dispose();

    private string FilePath => PictureFile.PathOf(_game.DataFolder, 2, "octopus");

    [Fact]
    public void TakeScreenShot_WritesTheCanvasAtCanvasSize_AndCallsBackOnce_WithoutWaitingForTheFile()
    {
        int calls = 0;
        _saver.TakeScreenShot(() => calls++);
        // Nothing may be on disk when the call returns, since the canvas is only taken at later
        // frame ends.
        Assert.False(File.Exists(FilePath));
        _game.Host.Step(3);

        Assert.Equal(1, calls);
        var saved = PictureFile.Read(_game.DataFolder, 2, "octopus")!;
        Assert.Equal((1276, 1024), (saved.Width, saved.Height));
        Assert.Equal(Green, saved.GetPixel32(0, 0));
        // The last pixel of a 1276 by 1024 picture, diagonally opposite the green one, still has
        // to be white.
        Assert.Equal(new Color32(255, 255, 255, 255), saved.GetPixel32(1275, 1023));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "*.tmp"));
    }

    [Fact]
    public void TakeScreenShot_TakesTwoFrameEnds_BeforeWriting()
    {
        _saver.TakeScreenShot(null);
        _game.Host.Step();
        // Waiting before the negative check rules out a write that has started and merely not
        // finished.
        BackgroundWrites.WaitFor(FilePath);
        Assert.False(File.Exists(FilePath));
        _game.Host.Step();
        BackgroundWrites.WaitFor(FilePath);
        Assert.True(File.Exists(FilePath));
    }

    [Fact]
    public void TheCanvasChangingRightAfter_DoesNotReachTheFile()
    {
        _saver.TakeScreenShot(null);
        _game.Host.Step(2);
        var canvas = _saver.PaintEngine!;
        // Zeroes the live pixels once the second frame end has passed, so a writer still reading
        // the canvas itself would lose the green corner.
        canvas.pixels.AsSpan().Clear();
        canvas.UpdateTexture();

        Assert.Equal(Green, PictureFile.Read(_game.DataFolder, 2, "octopus")!.GetPixel32(0, 0));
    }

    [Fact]
    public void AFileThatCannotBeWritten_IsLoggedAndReported_AndTheChildStillLeaves()
    {
        // A folder where the picture file should be.
        Directory.CreateDirectory(FilePath);
        using var log = new LogCapture();
        int calls = 0, failures = 0;
        _saver.TakeScreenShot(() => calls++, () => failures++);
        _game.Host.Step(3);
        BackgroundWrites.WaitFor(FilePath);
        // The failure report may reach the game some frames after the write has ended, so up to
        // ten more are run.
        Assert.True(_game.Host.RunUntil(() => failures > 0, maxFrames: 10));

        // The first callback runs even though the write fails, so it means the child may leave,
        // not that the file exists.
        Assert.Equal((1, 1), (calls, failures));
        Assert.Equal(1, log.Count(LogLevel.Error, "octopus.png could not be written"));
        Assert.True(Directory.Exists(FilePath));
    }

    [Fact]
    public void SavePicture_ReplacesAnEarlierFile()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // These bytes are no picture, so reading back a 4 by 4 image proves they were replaced.
        File.WriteAllBytes(FilePath, "damaged"u8.ToArray());
        _saver.SavePicture(new Texture2D(4, 4), "Raw/2", "octopus", null);
        var saved = PictureFile.Read(_game.DataFolder, 2, "octopus")!;
        Assert.Equal((4, 4), (saved.Width, saved.Height));
    }
}
