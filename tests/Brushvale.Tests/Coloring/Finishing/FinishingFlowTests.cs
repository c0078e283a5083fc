/*
 * Plays whole visits to the coloring screen and checks what leaving it keeps: the picture file,
 * the list of colored pictures in the saved record, and the shared buffers. A test usually runs
 * OpenMap, Open, Paint and Back in that order, then compares the file and the record. Back returns
 * only when the map is up and the background writes are done, so the file can be read straight
 * after it. Other tests stop the engine instead of going back, or block the picture's path so that
 * the write fails. The game's state is static, so one stage is live at a time.
 */
using Brushvale.Platform.Storage;
using Brushvale.Coloring.Catalogue;
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Persistence;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Coloring.Catalogue;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.Coloring.Finishing;

/// <summary>Leaving the coloring screen with the back button, through the headless game.</summary>
[Collection(GameStateCollection.Name)]
public sealed class FinishingFlowTests : IDisposable
{
    private static readonly Color32 Red = new(220, 30, 30, 255);
    private static readonly Color32 White = new(255, 255, 255, 255);

    /// <summary>
    /// Not readonly, because the tablet test swaps in a stage of another screen size; Dispose then
    /// releases whichever stage is current.
    /// </summary>
    private MapStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private static GameplayManager Screen => GameplayManager.Instance ?? throw new InvalidOperationException("The coloring screen is not up.");

    /// <summary>
    /// The list in memory, looked up anew at each use. SavedColoredOnTheFarm gives the one on disk.
    /// </summary>
    private IList<string> ColoredOnTheFarm => DataGameSave.dataLocal.ImageNamesOfCategory(0);

    /// <summary>
    /// The screen can be active while its opening animation still runs, so this waits for the
    /// animation to end, failing after 120 frames. Input given earlier might be ignored.
    /// </summary>
    private void Open(string name)
    {
        _stage.OpenPicture(name);
        Assert.True(_stage.Host.RunUntil(() => !GameStatics.IsAnimating, maxFrames: 120));
    }

    // A dab of red, as a stroke would leave it.
    private static void Paint(int x, int y)
    {
        // Writes straight into the canvas bytes, so the screen must be up. Alpha is left as it
        // was.
        var canvas = Screen.painPanel!;
        int i = (x + y * canvas.texWidth) * 4;
        canvas.pixels[i] = Red.R;
        canvas.pixels[i + 1] = Red.G;
        canvas.pixels[i + 2] = Red.B;
        // The bytes and the texture are separate; without this the texture would not show the dab.
        canvas.UpdateTexture();
        // Raised by hand because no stroke code runs here, and it is what marks the picture as
        // painted.
        GameStatics.isDraw = true;
    }

    // The picture file is written on a worker; the map carries on meanwhile, as the test does once it is on disk.
    private void Back()
    {
        // The order matters: the press starts the leaving, the map must come up before the wait
        // for the worker, and only then is the file sure to be finished.
        Screen.OnBack();
        Assert.True(_stage.Host.RunUntil(() => _stage.Active == "Map1", maxFrames: 300));
        BackgroundWrites.WaitForAll();
        // The picture just left reloads a moment after the map starts.
        _stage.Host.RunFor(0.3);
    }

    /// <summary>
    /// Reads from disk, so it shows what was really written and not what the game still holds in
    /// memory.
    /// </summary>
    private Texture2D? PictureFileOf(string name) => PictureFile.Read(_stage.DataFolder, 0, name);

    [Fact]
    public void Back_WritesThePictureAtCanvasSize_AndTheMapAndTheNextVisitStartFromIt()
    {
        _stage.OpenMap(0);
        Open("cow");
        Paint(400, 300);
        Back();

        var saved = PictureFileOf("cow")!;
        Assert.Equal((1276, 1024), (saved.Width, saved.Height));
        Assert.Equal(Red, saved.GetPixel32(400, 300));
        Assert.Equal(White, saved.GetPixel32(401, 300));
        Assert.Contains("cow", ColoredOnTheFarm);
        // The map loads its pictures after it has started, so the card's texture may not be there
        // until this wait is over.
        _stage.WaitForPictures();
        Assert.NotNull(_stage.Item("cow").rmpTexture);

        Open("cow");
        // This is a second visit, so the red can only have come through the saved file.
        Assert.Equal(Red, Screen.painPanel!.tex!.GetPixel32(400, 300));
        Assert.Equal(White, Screen.painPanel.tex.GetPixel32(401, 300));
    }

    [Fact]
    public void Back_LetsGoOfWhatTheOpeningPrepared()
    {
        _stage.OpenMap(0);
        Open("cow");
        Paint(400, 300);
        Back();

        // These are static fields: a reference left behind would keep a canvas-sized buffer alive
        // while the map is showing.
        Assert.Null(GlobalVariables.pixelsPreload);
        Assert.Null(GlobalVariables.maskPixelsPreload);
        Assert.Null(GlobalVariables.Texture2Dmask);
        Assert.Null(GlobalVariables.selectedTexture);
        Assert.Null(GlobalVariables.selectedTextureWithColor);
        // Some buffers may stay for the next visit, but no more than the set limit.
        Assert.InRange(CanvasBuffers.Shared.KeptCount, 0, CanvasBuffers.KeptBetweenVisits);
    }

    [Fact]
    public void ReturningWithoutPainting_KeepsThePictureListed_AndRewritesItsFile()
    {
        _stage.OpenMap(0);
        Open("cow");
        Paint(10, 10);
        Back();
        Assert.Contains("cow", ColoredOnTheFarm);
        // An old date makes the rewrite visible: two saves close together could otherwise carry
        // times too similar to tell apart.
        File.SetLastWriteTimeUtc(PictureFile.PathOf(_stage.DataFolder, 0, "cow"), new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        Open("cow");
        Back();

        // The file still holds the coloring, so the map still counts the picture.
        Assert.Contains("cow", ColoredOnTheFarm);
        Assert.True(File.GetLastWriteTimeUtc(PictureFile.PathOf(_stage.DataFolder, 0, "cow")).Year > 2020);
        // The second visit painted nothing, so its rewrite must carry over the coloring it started
        // from.
        Assert.Equal(Red, PictureFileOf("cow")!.GetPixel32(10, 10));
    }

    [Fact]
    public void ClearingAllAfterPainting_StillCountsAsPainted()
    {
        _stage.OpenMap(0);
        Open("cow");
        Paint(10, 10);
        // Empties the canvas after the dab, so the saved picture is white although the visit did
        // include painting.
        Screen.painPanel!.ClearImageWithClearColor();
        Back();
        Assert.Contains("cow", ColoredOnTheFarm);
        Assert.Equal(White, PictureFileOf("cow")!.GetPixel32(10, 10));
    }

    [Fact]
    public void DamagedPictureFile_IsKeptAside_AndReplacedByAWholePictureWhenTheChildLeaves()
    {
        var path = PictureFile.PathOf(_stage.DataFolder, 0, "cow");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Begins with the first four bytes of the PNG signature and then goes wrong, so it looks
        // like a picture only at first glance.
        byte[] damaged = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];
        File.WriteAllBytes(path, damaged);
        _stage.OpenMap(0);
        Open("cow");
        Back();

        var saved = PictureFileOf("cow")!;
        Assert.Equal((1276, 1024), (saved.Width, saved.Height));
        Assert.Equal(White, saved.GetPixel32(600, 500));
        // The set-aside copy must hold the same bytes as before, untouched by the new picture
        // saved under the old name.
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
    }

    // The record as the disk holds it, as the next start would load it.
    private List<string> SavedColoredOnTheFarm()
    {
        // Dropping the record in memory forces CheckInitLocal to load it from disk. This also
        // replaces DataGameSave.dataLocal, so check ColoredOnTheFarm before calling this method.
        DataGameSave.Reset();
        DataGameSave.CheckInitLocal();
        return DataGameSave.dataLocal.ImageNamesOfCategory(0);
    }

    [Fact]
    public void LeavingAPicture_WritesTheRecordAtOnce()
    {
        _stage.OpenMap(0);
        Open("cow");
        Paint(400, 300);
        Back();

        // Nothing has quit or paused the game, so the record can only have been written by leaving
        // the picture.
        Assert.Equal(["cow"], SavedColoredOnTheFarm());
    }

    public static TheoryData<string> WaysTheGameStops() => ["quit", "focus lost", "paused"];

    [Theory]
    [MemberData(nameof(WaysTheGameStops))]
    public void StoppingOnTheColoringScreen_KeepsThePictureAndTheRecordAsTheCheckButtonDoes(string how)
    {
        _stage.OpenMap(0);
        Open("cow");
        Paint(400, 300);

        var engine = _stage.Game.Engine;
        if (how == "quit")
            engine.Quit();
        else if (how == "focus lost")
            engine.Focus(false);
        else
            engine.Pause(true);

        // There is no wait for frames or for the worker here: once the engine call returns, the
        // file and the record must already be on disk, as the process may end at that point.
        Assert.Equal(Red, PictureFileOf("cow")!.GetPixel32(400, 300));
        Assert.Equal(["cow"], SavedColoredOnTheFarm());
    }

    /// <summary>
    /// The two texts also choose the setup in the test, which looks at how they begin; change them
    /// together.
    /// </summary>
    public static TheoryData<string> UnwritablePictureFiles() => ["the picture's name taken by a folder", "the category folder taken by a file"];

    [Theory]
    [MemberData(nameof(UnwritablePictureFiles))]
    public void PictureThatCannotBeWritten_ShowsPictureNotSaved_AndIsNotListedAsColored(string obstacle)
    {
        var path = PictureFile.PathOf(_stage.DataFolder, 0, "cow");
        // A folder named cow.png stops a file of that name from being written.
        if (obstacle.StartsWith("the picture's", StringComparison.Ordinal))
            Directory.CreateDirectory(path);
        else
        {
            // Only the parent of the category folder is created; an empty file then takes the
            // category's own name, so the folder can't be made.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetDirectoryName(path))!);
            File.WriteAllBytes(Path.GetDirectoryName(path)!, []);
        }
        _stage.OpenMap(0);
        Open("cow");
        Paint(400, 300);
        Back();

        // The failure comes from the background write, so the box may appear some frames after the
        // map; the pattern also covers the time when no box exists yet.
        Assert.True(_stage.Host.RunUntil(() => PopupYesNo.Instance is { } box && box.GameObject.ActiveInHierarchy, maxFrames: 300), obstacle);
        Assert.Equal("Picture Not Saved", PopupYesNo.Instance!.titleTxt.Value);
        Assert.Equal("Map1", _stage.Active);
        // The list in memory is checked before the next line reloads it from disk, so the two
        // checks are independent.
        Assert.DoesNotContain("cow", ColoredOnTheFarm);
        Assert.Empty(SavedColoredOnTheFarm());
    }

    [Fact]
    public void PictureThatCannotBeWritten_LeavesTheRecordAsItWasBeforeTheVisit()
    {
        _stage.OpenMap(0);
        Open("cow");
        Paint(10, 10);
        Back();
        var path = PictureFile.PathOf(_stage.DataFolder, 0, "cow");
        // The first visit saved normally; swapping its file for a folder makes just the second
        // save fail.
        File.Delete(path);
        Directory.CreateDirectory(path);

        Open("cow");
        Paint(400, 300);
        Back();
        Assert.True(_stage.Host.RunUntil(() => PopupYesNo.Instance is { } box && box.GameObject.ActiveInHierarchy, maxFrames: 300));

        // The entry from the first visit stays: a failed save must neither add a picture to the
        // record nor remove one.
        Assert.Equal(["cow"], SavedColoredOnTheFarm());
    }

    [Fact]
    public void PhoneColoringOpenedOnTheTablet_IsSavedBackAtTheTabletCanvasSize()
    {
        // The phone stage is released before the tablet one is built, as both set the same static
        // state.
        _stage.Dispose();
        _stage = new MapStage(1024, 768);
        var phone = PictureOpeningTests.WhiteColoring(1276, 1024);
        // Phone column 176 is outline column 50, which is also column 50 on the tablet canvas.
        phone.SetPixel32(126 + 50, 80, Red);
        PictureOpeningTests.WritePictureFile(_stage, 0, "cow", phone);
        _stage.OpenMap(0);
        Open("cow");
        Back();

        var saved = PictureFileOf("cow")!;
        Assert.Equal((1024, 1024), (saved.Width, saved.Height));
        Assert.Equal(Red, saved.GetPixel32(50, 80));
    }
}
