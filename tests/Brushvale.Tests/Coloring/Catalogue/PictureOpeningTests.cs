/*
 * Drives a headless game from a map card to the coloring screen and checks what the opening leaves
 * in the static state of GameStatics and GlobalVariables. A test builds a MapStage, opens map 0,
 * then calls OpenPicture, which steps frames until the screen is up and returns how many it took.
 * Tests about earlier coloring put a picture file on disk before the map opens, and read the
 * result back through PreloadPixel and CountRed. Since the state is static, the class sits in a
 * shared test collection, so these tests don't run in parallel with others of that collection.
 */
using Brushvale.Art.Pictures;
using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Core;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Coloring.Catalogue;

/// <summary>Opening a picture from a map card, through the headless game.</summary>
[Collection(GameStateCollection.Name)]
public sealed class PictureOpeningTests
{
    private static readonly Color32 Red = new(220, 30, 30, 255);

    /// <summary>
    /// The phone's normal canvas is wider than a 1024 outline, which is centred on it: (1276 −
    /// 1024) / 2 = 126 pixels of margin on either side. The other canvases match their outline's
    /// width, so their offset is 0.
    /// </summary>
    public static TheoryData<bool, string, ItemControllerScaleSize, int, int, int, int> SizeClasses() => new()
    {
        // tablet, picture, class, canvas width, height, outline offset, outline width
        { false, "cow", ItemControllerScaleSize.size_normal, 1276, 1024, 126, 1024 },
        { false, "barn", ItemControllerScaleSize.size_scale1276, 1276, 1276, 0, 1276 },
        { true, "cow", ItemControllerScaleSize.size_ipad, 1024, 1024, 0, 1024 },
        { true, "barn", ItemControllerScaleSize.size_ipad, 1024, 1024, 0, 1024 },
    };

    [Theory]
    [MemberData(nameof(SizeClasses))]
    public void OpeningAPicture_ChoosesTheCanvasForItsOutlineAndTheDevice(
        bool tablet, string name, ItemControllerScaleSize size, int width, int height, int offset, int outlineWidth)
    {
        using var stage = tablet ? new MapStage(1024, 768) : new MapStage();
        // Checks the device class first, because the canvas choice depends on it; a wrong class
        // here would make the later failures misleading.
        Assert.Equal(tablet, FitReso.IS_IPAD);
        stage.OpenMap(0);
        stage.OpenPicture(name);

        Assert.Equal(tablet ? "Gameplay_Ipad" : "Gameplay", stage.Active);
        Assert.Equal(size, GameStatics.imageSize);
        Assert.Equal((width, height, offset), (GameStatics.TEXTURE_WIDTH, GameStatics.TEXTURE_HEIGHT, GameStatics.CalculationPixel_Width));
        // Four bytes per pixel: the 1276 × 1024 canvas needs 5,226,496 bytes.
        Assert.Equal(width * height * 4, GlobalVariables.clearColors.Length);
        Assert.Equal(outlineWidth, GlobalVariables.selectedTexture!.Width);
        // A large picture on the tablet opens its own 1024 outline but keeps its file name.
        Assert.Equal(tablet && name == "barn" ? "barn_Ipad" : name, GlobalVariables.selectedTexture.Name);
        Assert.Equal(name, GlobalVariables.selectedTextureName);
        Assert.Equal(name, GameStatics.TextureLastName);
        // Opening must not count as painting, so the flag has to be down until a stroke is made.
        Assert.False(GameStatics.isDraw);
        Assert.Null(GlobalVariables.selectedTextureWithColor);
        // With no picture file on disk the preload has nothing to copy in, so its contents equal
        // the blank canvas.
        Assert.Equal(GlobalVariables.clearColors, GlobalVariables.pixelsPreload);
    }

    [Fact]
    public void AnOutlineLargeInOneDirectionOnly_StaysOnTheNormalCanvas()
    {
        // No MapStage sets up the device in this test, so the statics are reset by hand; a tablet
        // screen left by an earlier test could otherwise decide the class.
        GameStatics.Reset();
        FitReso.Reset();
        // Both sides must be large for the bigger canvas: 1276 × 1276 gets size_scale1276 in the
        // cases above, while one side of 1276 does not.
        Assert.Equal(ItemControllerScaleSize.size_normal, CanvasSizeClass.For(new Texture2D(1276, 1024)));
        Assert.Equal(ItemControllerScaleSize.size_normal, CanvasSizeClass.For(new Texture2D(1024, 1276)));
    }

    [Fact]
    public void OpeningFromAMapCard_ReachesTheColoringScreenWithinThePreloadPlusATenthOfASecondMore()
    {
        using var stage = new MapStage();
        stage.OpenMap(0);
        int frames = stage.OpenPicture("cow");

        // The preload walks at most every canvas pixel; the tap waits 0.1 s and the switch a frame.
        int preloadFrames = (1276 * 1024 + GameManager.PreloadStepsPerFrame - 1) / GameManager.PreloadStepsPerFrame + 1;
        // The 0.2 s holds the tap's 0.1 s wait and a further 0.1 s of slack, rounded up to whole
        // frames; with frames of 0.03 s that is 6.67, so 7. The preload count before it is a
        // round-up division plus one frame.
        int budget = preloadFrames + (int)Math.Ceiling(0.2 / stage.Host.FrameSeconds);
        Assert.InRange(frames, 1, budget);
    }

    [Fact]
    public void TappingAnItemTwice_OpensItOnce_AndOtherItemsWaitMeanwhile()
    {
        using var stage = new MapStage();
        stage.OpenMap(0);
        var cow = stage.Item("cow");
        // The three taps come with no frame run between them, so the later two arrive while the
        // first opening is still under way.
        cow.OnSelectImage();
        cow.OnSelectImage();
        stage.Item("barn").OnSelectImage();
        Assert.True(GameStatics.IsAnimating);
        stage.Host.RunUntil(() => stage.Active == "Gameplay");
        Assert.Equal("cow", GlobalVariables.selectedTextureName);
        // One sound means the ignored taps were dropped before they had any effect the player
        // could hear, not just overruled later.
        Assert.Equal(1, stage.Host.Audio.Played.Count(p => p.Clip.Name == "SelectDrawing"));
    }

    [Fact]
    public void EarlierColoring_FromThePictureFile_IsTheStartingPicture()
    {
        using var stage = new MapStage();
        var coloring = WhiteColoring(1276, 1024);
        coloring.SetPixel32(300, 500, Red);
        // Written before the map opens, so the map's item and the opening both find the file.
        WritePictureFile(stage, 0, "cow", coloring);
        stage.OpenMap(0);
        stage.OpenPicture("cow");

        Assert.Equal(Red, PreloadPixel(300, 500));
        // The neighbouring pixel is still white, which shows that the dot was neither shifted nor
        // spread.
        Assert.Equal(new Color32(255, 255, 255, 255), PreloadPixel(301, 500));
        Assert.Equal((1276, 1024), (GlobalVariables.selectedTextureWithColor!.Width, GlobalVariables.selectedTextureWithColor.Height));
    }

    [Fact]
    public void ColoringSavedOnThePhoneCanvas_OpensOnTheTabletCanvasWithThePictureUnderItsOutline()
    {
        using var stage = new MapStage(1024, 768);
        // Saved on a phone: 1276 × 1024, the outline 126 pixels in; a red dot at outline column 10.
        var coloring = WhiteColoring(1276, 1024);
        // Phone column 136 is outline column 136 − 126 = 10, and the tablet canvas has no margin,
        // so the dot must land in column 10 there. The row stays 700, as both canvases are 1024
        // high.
        coloring.SetPixel32(126 + 10, 700, Red);
        // Column 5 lies left of the outline and would map to 5 − 126 = −121, which the tablet
        // canvas doesn't have.
        coloring.SetPixel32(5, 700, Red); // in the phone's left margin
        WritePictureFile(stage, 0, "cow", coloring);
        using var log = new LogCapture();
        stage.OpenMap(0);
        stage.OpenPicture("cow");

        Assert.Equal((1024, 1024), (GameStatics.TEXTURE_WIDTH, GameStatics.TEXTURE_HEIGHT));
        Assert.Equal(1024 * 1024 * 4, GlobalVariables.pixelsPreload!.Length);
        Assert.Equal(Red, PreloadPixel(10, 700));
        // One red pixel in the whole buffer proves the margin dot was dropped and did not wrap
        // round into another row.
        Assert.Equal(1, CountRed());
        Assert.Equal((1024, 1024), (GlobalVariables.selectedTextureWithColor!.Width, GlobalVariables.selectedTextureWithColor.Height));
        // A change of canvas size is an ordinary case and must not be logged as coloring that
        // could not be used.
        Assert.Equal(0, log.Count(LogLevel.Warning, "TWX: earlier coloring"));
    }

    [Fact]
    public void DamagedPictureFile_OpensAFreshWhitePicture_WithTheErrorLogged()
    {
        using var stage = new MapStage();
        var path = PictureFile.PathOf(stage.DataFolder, 0, "cow");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Cutting the file after 4000 bytes keeps the PNG signature and header but loses the end
        // of the image data. The range throws if the encoded picture is shorter than that, so a
        // much smaller texture would not do here.
        File.WriteAllBytes(path, Png.Encode(new Texture2D(1276, 1024))[..4000]);
        // The first reader of the file (the map's item or the opening) says so and keeps it aside.
        using var log = new LogCapture();
        stage.OpenMap(0);
        stage.OpenPicture("cow");

        Assert.True(log.Count(LogLevel.Error, "0/cow.png") >= 1);
        Assert.True(File.Exists(path + ".damaged"));
        Assert.Null(GlobalVariables.selectedTextureWithColor);
        // The damaged file contributes nothing: the starting pixels equal the blank canvas, as if
        // no file had existed.
        Assert.Equal(GlobalVariables.clearColors, GlobalVariables.pixelsPreload);
    }

    /// <summary>
    /// Sets all bytes to 255, alpha included, which gives opaque white. It relies on
    /// GetRawTextureData handing out the texture's own bytes, since a filled copy would leave the
    /// texture unchanged. FinishingFlowTests uses it too.
    /// </summary>
    internal static Texture2D WhiteColoring(int width, int height)
    {
        var texture = new Texture2D(width, height);
        texture.GetRawTextureData().AsSpan().Fill(255);
        return texture;
    }

    /// <summary>
    /// Puts the file on disk directly, without the game's own saving, so a test can start from
    /// coloring made on another canvas size. The category folder is created first because
    /// WriteAllBytes does not create folders.
    /// </summary>
    internal static void WritePictureFile(MapStage stage, int category, string name, Texture2D coloring)
    {
        var path = PictureFile.PathOf(stage.DataFolder, category, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Png.Encode(coloring));
    }

    /// <summary>
    /// Reads a pixel of the preloaded canvas. The row length comes from TEXTURE_WIDTH, so a picture
    /// must have been opened first.
    /// </summary>
    private static Color32 PreloadPixel(int x, int y)
    {
        var p = GlobalVariables.pixelsPreload!;
        // On the 1276-wide canvas, (300, 500) is pixel 300 + 500 × 1276 = 638,300 and starts at
        // byte 2,553,200.
        int i = (x + y * GameStatics.TEXTURE_WIDTH) * 4;
        return new Color32(p[i], p[i + 1], p[i + 2], p[i + 3]);
    }

    /// <summary>
    /// Walks the buffer four bytes at a time and compares the color bytes only, so a red pixel
    /// counts whatever its alpha.
    /// </summary>
    private static int CountRed()
    {
        var p = GlobalVariables.pixelsPreload!;
        int count = 0;
        for (int i = 0; i < p.Length; i += 4)
            if (p[i] == Red.R && p[i + 1] == Red.G && p[i + 2] == Red.B)
                count++;
        return count;
    }
}
