using System.Diagnostics;
using System.Numerics;
using Brushvale.SceneBuilders.Coloring;
using Brushvale.Desktop.Tests.Harness;
using StbImageSharp;

namespace Brushvale.Desktop.Tests;

/// <summary>
/// The coloring screen in a real window: a picture opened from the farm map, a bucket fill, a
/// crayon stroke across a line, undo, and back to the map with the picture file written. Window
/// points are for the 1280 × 720 window (the reference layout at two thirds).
/// Screenshots of each step go to the temp folder's "brushvale-coloring-shots".
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class ColoringWindowTests(XDisplayFixture display)
{
    private static readonly TimeSpan ReactionTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(120);

    // The screen's own layout on the 1280 × 720 window (the 1920 × 1080 canvas at two thirds),
    // for the farm's pictures (1276 × 1024 canvases); points from the window's top-left corner.
    private static readonly (int X, int Y) Cow = MapWindowTests.Cow;
    private static readonly ColoringArrangement Fit = ColoringLayout.Wide.Arrange(new Vector2(1920f, 1080f), new Vector2(1276f, 1024f));
    internal static readonly (int X, int Y) BackButton = Point(Fit.ButtonCentres[0].X, Fit.ButtonCentres[0].Y),
        UndoButton = Point(Fit.ButtonCentres[1].X, Fit.ButtonCentres[1].Y), PhotoButton = Point(Fit.ButtonCentres[3].X, Fit.ButtonCentres[3].Y);
    private static readonly (int X, int Y) PictureCentre = Point(Fit.PictureCentre.X, Fit.PictureCentre.Y);
    private static readonly float PictureSide = Fit.PictureShown.X * 2f / 3f;

    private static (int X, int Y) Point(float x, float y) => ((int)(640 + x * 2f / 3f), (int)(360 - y * 2f / 3f));

    // A tool's body, left of its middle, on the shelf along the right edge.
    internal static (int X, int Y) Tool(int index) => Point(960f - 200f, 500f - (index + 0.5f) * 140f - 10f);

    // The swatch one cell right of the selection zone.
    private static (int X, int Y) ColourSwatchRightOfZone => Point(Fit.PaletteCentre.X + 150f, Fit.PaletteCentre.Y + 4f);

    private static readonly string ShotFolder = Path.Combine(Path.GetTempPath(), "brushvale-coloring-shots");

    [SkippableFact]
    public async Task Coloring_FillStrokeUndoAndBack_WritesThePictureFile()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.LaunchGame(x, tourSeen: true);
        await app.WaitUntilReadyAsync();
        var xdo = new XdoTool(x);
        string window = await xdo.FindWindowAsync(app.ProcessId, ReactionTimeout);
        Directory.CreateDirectory(ShotFolder);

        Directory.CreateDirectory(ShotFolder);
        CapturedFrame opened = await OpenFarmPictureAsync(app, xdo, window);
        // The bucket fills the widest white area on the picture's middle row in swatch 0.
        var (tapX, tapY) = WidestWhiteRunCentre(opened, PictureCentre.Y);
        await xdo.ClickAsync(window, Tool(4).X, Tool(4).Y);
        await Task.Delay(TimeSpan.FromSeconds(0.4));
        await xdo.ClickAsync(window, tapX, tapY);
        CapturedFrame filled = await app.CaptureUntilAsync(f => !IsWhite(f.PixelFromTop(tapX, tapY)), ReactionTimeout);
        Save(app, "1-bucket");
        var fillColour = filled.PixelFromTop(tapX, tapY);
        Assert.False(IsWhite(fillColour), "The bucket filled nothing.");
        // Where the fill stopped at a line with white beyond it, the line parts two areas.
        var (row, left, right) = FindLineBetween(filled, fillColour);

        // The crayon in another colour, from the white side across the line into the filled one.
        await xdo.ClickAsync(window, Tool(0).X, Tool(0).Y);
        await Task.Delay(TimeSpan.FromSeconds(0.4));
        await xdo.ClickAsync(window, ColourSwatchRightOfZone.X, ColourSwatchRightOfZone.Y);
        await Task.Delay(TimeSpan.FromSeconds(0.4));
        await DragAsync(x, window, (right, row), (left, row));
        // The release splash flies over the lift point for a moment: wait until it has gone.
        CapturedFrame stroked = await app.CaptureUntilAsync(
            f => !IsWhite(f.PixelFromTop(right, row)) && f.PixelFromTop(left, row) == fillColour, ReactionTimeout);
        Save(app, "2-crayon");
        Assert.False(IsWhite(stroked.PixelFromTop(right, row)), "The crayon painted nothing.");
        Assert.Equal(fillColour, stroked.PixelFromTop(left, row));

        await xdo.ClickAsync(window, UndoButton.X, UndoButton.Y);
        CapturedFrame undone = await app.CaptureUntilAsync(f => IsWhite(f.PixelFromTop(right, row)), ReactionTimeout);
        Save(app, "3-undo");
        Assert.True(IsWhite(undone.PixelFromTop(right, row)), "Undo did not take the stroke back.");

        await xdo.ClickAsync(window, BackButton.X, BackButton.Y);
        string file = await WaitForPictureFileAsync(app.DataDirectory);
        var picture = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
        Assert.True(picture.Width >= 1024 && picture.Height >= 1024, $"The picture file is {picture.Width} × {picture.Height}.");
        Assert.Equal(fillColour, PictureFilePixel(picture, left, row));
        Assert.True(IsWhite(PictureFilePixel(picture, right, row)), "The file shows the undone stroke.");
        await app.CaptureAsync();
        Save(app, "4-back");

        app.SendTerminateSignal();
        await app.WaitForExitAsync(ReactionTimeout);
        Assert.DoesNotContain("error:", app.ErrorOutput);
    }

    public static TheoryData<string> QuitPaths() => ["SIGTERM", "Ctrl+C", "SIGHUP", "SIGQUIT", "window closed", "X display lost"];

    [SkippableTheory]
    [MemberData(nameof(QuitPaths))]
    public async Task QuittingWhileColoring_KeepsThePicture_ForTheNextStart(string quitPath)
    {
        string shared = display.RequireDisplay();
        string data = Directory.CreateTempSubdirectory("brushvale-quit-test-").FullName;
        DesktopApp.MarkTourSeen(data);
        XDisplayFixture? own = null;
        try
        {
            string x = shared;
            if (quitPath == "X display lost")
            {
                (own, string? reason) = XDisplayFixture.StartPrivate();
                Skip.If(own is null, "No X server of the test's own: " + reason);
                x = own.Display!;
            }

            (int X, int Y) tap;
            (byte R, byte G, byte B) fill;
            using (DesktopApp app = DesktopApp.LaunchGame(x, data))
            {
                await app.WaitUntilReadyAsync();
                var xdo = new XdoTool(x);
                string window = await xdo.FindWindowAsync(app.ProcessId, ReactionTimeout);
                CapturedFrame opened = await OpenFarmPictureAsync(app, xdo, window);
                tap = WidestWhiteRunCentre(opened, PictureCentre.Y);
                await xdo.ClickAsync(window, Tool(4).X, Tool(4).Y);
                await Task.Delay(TimeSpan.FromSeconds(0.4));
                await xdo.ClickAsync(window, tap.X, tap.Y);
                CapturedFrame filled = await app.CaptureUntilAsync(f => !IsWhite(f.PixelFromTop(tap.X, tap.Y)), ReactionTimeout);
                fill = filled.PixelFromTop(tap.X, tap.Y);
                Assert.False(IsWhite(fill), "The bucket filled nothing.");

                switch (quitPath)
                {
                    case "SIGTERM": app.SendSignal(15); break;
                    case "Ctrl+C": app.SendSignal(2); break;
                    case "SIGHUP": app.SendSignal(1); break;
                    case "SIGQUIT": app.SendSignal(3); break;
                    case "window closed": X11CloseRequest.Send(x, window); break;
                    default: own!.KillServer(); break;
                }
                Assert.Equal(0, await app.WaitForExitAsync(ReactionTimeout));
                Assert.DoesNotContain("error:", app.ErrorOutput);
            }

            using (DesktopApp again = DesktopApp.LaunchGame(shared, data))
            {
                await again.WaitUntilReadyAsync();
                var xdo = new XdoTool(shared);
                string window = await xdo.FindWindowAsync(again.ProcessId, ReactionTimeout);
                CapturedFrame reopened = await OpenFarmPictureAsync(again, xdo, window);
                Assert.Equal(fill, reopened.PixelFromTop(tap.X, tap.Y));
                again.SendTerminateSignal();
                await again.WaitForExitAsync(ReactionTimeout);
            }
        }
        finally
        {
            own?.Dispose();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Skips the intro, opens the farm and its first picture; returns the settled coloring screen.</summary>
    internal static async Task<CapturedFrame> OpenFarmPictureAsync(DesktopApp app, XdoTool xdo, string window)
    {
        // Through home and the carousel to the farm, then its first picture.
        await MenuPath.ToFarmAsync(app, xdo, window);
        // The map takes its first tap for getting there, not for an item.
        await xdo.ClickAsync(window, Cow.X, Cow.Y);
        CapturedFrame opened = await app.CaptureUntilAsync(ShowsColoringScreen, TimeSpan.FromSeconds(3));
        // Tap the cow again only while the map still shows: on a coloring screen still opening,
        // the same point is one of its buttons.
        if (!ShowsColoringScreen(opened) && ShowsMapSky(await app.CaptureAsync()))
            await xdo.ClickAsync(window, Cow.X, Cow.Y);
        if (!ShowsColoringScreen(opened))
            opened = await app.CaptureUntilAsync(ShowsColoringScreen, ReactionTimeout);

        Assert.True(ShowsColoringScreen(opened), "The coloring screen did not open. Errors:\n" + app.ErrorOutput);
        await Task.Delay(TimeSpan.FromSeconds(0.5));
        return await app.CaptureAsync();

    }

    [SkippableFact]
    public async Task Coloring_EveryBrushToolPaints()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.LaunchGame(x, tourSeen: true);
        await app.WaitUntilReadyAsync();
        var xdo = new XdoTool(x);
        string window = await xdo.FindWindowAsync(app.ProcessId, ReactionTimeout);
        Directory.CreateDirectory(ShotFolder);
        CapturedFrame before = await OpenFarmPictureAsync(app, xdo, window);
        int left = PictureCentre.X - (int)(PictureSide / 2) + 12;

        foreach (int tool in new[] { 0, 1, 2, 3, 5, 6 })
        {
            await xdo.ClickAsync(window, Tool(tool).X, Tool(tool).Y);
            await Task.Delay(TimeSpan.FromSeconds(0.4));
            await xdo.ClickAsync(window, ColourSwatchRightOfZone.X, ColourSwatchRightOfZone.Y);
            await Task.Delay(TimeSpan.FromSeconds(0.5));
            // One band per tool across the page's left margin, clear of the figure.
            int row = 150 + 35 * (tool > 3 ? tool - 1 : tool);
            await DragAsync(x, window, (left, row), (left + 60, row));
            await Task.Delay(TimeSpan.FromSeconds(0.3));
            CapturedFrame after = await app.CaptureAsync();
            Save(app, $"tool-{tool}");
            bool painted = Enumerable.Range(left, 60).Any(px => after.PixelFromTop(px, row) != before.PixelFromTop(px, row));
            Assert.True(painted, $"Tool {tool} painted nothing.");
            before = after;
        }

        // The photo popup over the painted bands.
        await xdo.ClickAsync(window, PhotoButton.X, PhotoButton.Y);
        await Task.Delay(TimeSpan.FromSeconds(1.2));
        CapturedFrame photo = await app.CaptureAsync();
        Save(app, "5-photo");
        Assert.NotEqual(before.PixelFromTop(BackButton.X, BackButton.Y), photo.PixelFromTop(BackButton.X, BackButton.Y));

        app.SendTerminateSignal();
        await app.WaitForExitAsync(ReactionTimeout);
    }

    // The green check at the top left and the palette board's purple border show only on the coloring screen.
    // The map's sky above its items, where the coloring screen shows its picture.
    private static bool ShowsMapSky(CapturedFrame frame)
    {
        var sky = frame.PixelFromTop(640, 150);
        return sky.B > 230 && sky.R < 180 && sky.G is > 180 and < 235;
    }

    internal static bool ShowsColoringScreen(CapturedFrame frame)
    {
        var check = frame.PixelFromTop(BackButton.X - 20, BackButton.Y + 20);
        // The palette board's purple border, at its left end.
        var (boardX, boardY) = Point(Fit.PaletteCentre.X - 620f + 18f, Fit.PaletteCentre.Y);
        var board = frame.PixelFromTop(boardX, boardY);
        return check.G > 150 && check.R < 140 && check.B < 140 && board.R > 120 && board.B > 180 && board.G < 150;
    }

    internal static (int X, int Y) WidestWhiteRunCentre(CapturedFrame frame, int row)
    {
        var (x0, x1) = PictureColumns();
        int best = 0, bestStart = x0, start = -1;
        for (int x = x0; x <= x1; x++)
        {
            bool white = x < x1 && IsWhite(frame.PixelFromTop(x, row));
            if (white && start < 0)
                start = x;
            else if (!white && start >= 0)
            {
                if (x - start > best)
                    (best, bestStart) = (x - start, start);
                start = -1;
            }
        }

        return (bestStart + best / 2, row);
    }

    /// <summary>A row where the filled colour meets a dark line with white beyond it: points 12 px either side of the line.</summary>
    private static (int Row, int Filled, int White) FindLineBetween(CapturedFrame frame, (byte R, byte G, byte B) fill)
    {
        var (x0, x1) = PictureColumns();
        for (int dy = 0; dy < 200; dy += 4)
        {
            foreach (int row in new[] { PictureCentre.Y + dy, PictureCentre.Y - dy })
            {
                for (int x = x0 + 12; x < x1 - 30; x++)
                {
                    if (frame.PixelFromTop(x, row) != fill || !IsDark(frame.PixelFromTop(x + 1, row)))
                        continue;
                    int end = x + 1;
                    while (end < x1 && IsDark(frame.PixelFromTop(end, row)))
                        end++;
                    bool whiteBeyond = Enumerable.Range(end + 2, 14).All(i => IsWhite(frame.PixelFromTop(i, row)));
                    bool filledBefore = Enumerable.Range(x - 12, 12).All(i => frame.PixelFromTop(i, row) == fill);
                    if (end - x <= 16 && whiteBeyond && filledBefore)
                        return (row, x - 10, end + 10);
                }
            }
        }

        throw new InvalidOperationException("The fill met no line with white beyond it.");
    }

    private static (int From, int To) PictureColumns() =>
        ((int)(PictureCentre.X - PictureSide / 2 + 8), (int)(PictureCentre.X + PictureSide / 2 - 8));

    private static bool IsDark((byte R, byte G, byte B) p) => p.R < 90 && p.G < 90 && p.B < 90;

    private static (byte R, byte G, byte B) PictureFilePixel(ImageResult picture, int windowX, int windowY)
    {
        float scale = PictureSide / Math.Max(picture.Width, picture.Height);
        int x = (int)((windowX - PictureCentre.X) / scale + picture.Width / 2f);
        int y = (int)((windowY - PictureCentre.Y) / scale + picture.Height / 2f);
        int o = (x + y * picture.Width) * 4;
        return (picture.Data[o], picture.Data[o + 1], picture.Data[o + 2]);
    }

    internal static bool IsWhite((byte R, byte G, byte B) p) => p.R > 235 && p.G > 235 && p.B > 235;

    private static async Task<string> WaitForPictureFileAsync(string dataDirectory)
    {
        string folder = Path.Combine(dataDirectory, "Raw", "0");
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < ReactionTimeout)
        {
            if (Directory.Exists(folder) && Directory.GetFiles(folder, "*.png").FirstOrDefault() is { } file)
                return file;
            await Task.Delay(100);
        }

        throw new TimeoutException("Leaving the coloring screen wrote no picture file.");
    }

    /// <summary>Presses, moves in small steps and releases, as a child's finger drags.</summary>
    private static async Task DragAsync(string x, string window, (int X, int Y) from, (int X, int Y) to)
    {
        await XdoAsync(x, "mousemove", "--window", window, from.X.ToString(), from.Y.ToString());
        await Task.Delay(Pause);
        await XdoAsync(x, "mousedown", "1");
        await Task.Delay(Pause);
        // Absolute moves, to the window or the screen, are not seen while the button is held
        // under Xvfb; relative ones are.
        int steps = 8, doneX = 0, doneY = 0;
        for (int i = 1; i <= steps; i++)
        {
            int dx = (to.X - from.X) * i / steps - doneX, dy = (to.Y - from.Y) * i / steps - doneY;
            (doneX, doneY) = (doneX + dx, doneY + dy);
            await XdoAsync(x, "mousemove_relative", "--", dx.ToString(), dy.ToString());
            await Task.Delay(TimeSpan.FromMilliseconds(40));
        }

        await Task.Delay(Pause);
        await XdoAsync(x, "mouseup", "1");
    }

    private static async Task XdoAsync(string x, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = x;
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed: {await process.StandardError.ReadToEndAsync()}");
    }

    // The probe's latest capture is the frame just checked.
    private static void Save(DesktopApp app, string name)
    {
        var latest = new DirectoryInfo(app.ProbeDirectory).GetFiles("capture-*.png").MaxBy(f => f.LastWriteTimeUtc);
        latest?.CopyTo(Path.Combine(ShotFolder, name + ".png"), overwrite: true);
    }
}
