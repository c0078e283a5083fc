using Brushvale.Desktop.Tests.Harness;

namespace Brushvale.Desktop.Tests;

/// <summary>
/// The farm map in a real window: driving shows the camera somewhere new on every frame, and the
/// tractor's round trip — drive, open the cow, paint it, come back — ends with the cow showing the
/// coloring and breathing. Window points are for the 1280 × 720 window from the top-left corner.
/// Screenshots go to the temp folder's "brushvale-map-shots".
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class MapWindowTests(XDisplayFixture display)
{
    /// <summary>The middle of the cow's body at the start of a fresh visit.</summary>
    internal static readonly (int X, int Y) Cow = (535, 490);

    private static readonly (int X, int Y) Pedal = (1170, 580), Gear = (287, 617);
    private static readonly TimeSpan ReactionTimeout = TimeSpan.FromSeconds(20);
    private static readonly string ShotFolder = Path.Combine(Path.GetTempPath(), "brushvale-map-shots");

    private static async Task<(DesktopApp App, XdoTool Xdo, string Window)> OpenFarmAsync(string x)
    {
        var app = DesktopApp.LaunchGame(x, tourSeen: true);
        await app.WaitUntilReadyAsync();
        var xdo = new XdoTool(x);
        string window = await xdo.FindWindowAsync(app.ProcessId, ReactionTimeout);
        await MenuPath.ToFarmAsync(app, xdo, window);
        // The map is up when its sky shows at the top middle.
        await app.CaptureUntilAsync(f => IsSky(f.PixelFromTop(640, 200)), ReactionTimeout);
        await Task.Delay(TimeSpan.FromSeconds(1.5));
        Directory.CreateDirectory(ShotFolder);
        return (app, xdo, window);
    }

    [SkippableFact]
    public async Task Driving_ShowsTheCameraSomewhereNewOnEveryFrame()
    {
        string x = display.RequireDisplay();
        var (app, xdo, window) = await OpenFarmAsync(x);
        using var _ = app;

        await xdo.PressAsync(window, Pedal.X, Pedal.Y);
        await Task.Delay(TimeSpan.FromSeconds(1));
        float[] places = await app.RecordCameraAsync(90);
        await xdo.ReleaseAsync();

        Assert.Equal(90, places.Length);
        Assert.True(places[^1] > places[0] + 1f, $"The camera did not follow the tractor: {places[0]} … {places[^1]}.");
        for (int i = 1; i < places.Length; i++)
            Assert.True(places[i] > places[i - 1], $"Frame {i} shows the camera where frame {i - 1} did ({places[i]}).");

        app.SendTerminateSignal();
        await app.WaitForExitAsync(ReactionTimeout);
    }

    [SkippableFact]
    public async Task Tractor_DrivesOpensTheCowAndComesBack_TheCowShowsItsColoringAndBreathes()
    {
        string x = display.RequireDisplay();
        var (app, xdo, window) = await OpenFarmAsync(x);
        using var _ = app;
        await app.CaptureAsync();
        Save(app, "1-farm");

        // Back up to the fence and put the gear forward again: the view stays at the start, the cow where it was.
        await xdo.ClickAsync(window, Gear.X, Gear.Y);
        await xdo.PressAsync(window, Pedal.X, Pedal.Y);
        await Task.Delay(TimeSpan.FromSeconds(1.2));
        await xdo.ReleaseAsync();
        await xdo.ClickAsync(window, Gear.X, Gear.Y);
        await Task.Delay(TimeSpan.FromSeconds(0.5));

        await xdo.ClickAsync(window, Cow.X, Cow.Y);
        CapturedFrame opened = await app.CaptureUntilAsync(ColoringWindowTests.ShowsColoringScreen, ReactionTimeout);
        Assert.True(ColoringWindowTests.ShowsColoringScreen(opened), "The cow did not open. Errors:\n" + app.ErrorOutput);
        await Task.Delay(TimeSpan.FromSeconds(0.5));
        opened = await app.CaptureAsync();
        // Inside the cow's body: the map shows only what lies within the figure.
        var (tapX, tapY) = WidestEnclosedWhiteRun(opened, 300);
        var bucket = ColoringWindowTests.Tool(4);
        await xdo.ClickAsync(window, bucket.X, bucket.Y);
        await Task.Delay(TimeSpan.FromSeconds(0.4));
        await xdo.ClickAsync(window, tapX, tapY);
        CapturedFrame filled = await app.CaptureUntilAsync(f => !ColoringWindowTests.IsWhite(f.PixelFromTop(tapX, tapY)), ReactionTimeout);
        var paint = filled.PixelFromTop(tapX, tapY);
        Save(app, "2-painted");

        await xdo.ClickAsync(window, ColoringWindowTests.BackButton.X, ColoringWindowTests.BackButton.Y);
        CapturedFrame back = await app.CaptureUntilAsync(f => IsSky(f.PixelFromTop(640, 200)) && CountNear(f, paint) > 200, ReactionTimeout);
        Save(app, "3-back");
        Assert.True(CountNear(back, paint) > 200, "The cow does not show the paint.");

        // Breathing: the cow's outline moves between two frames a moment apart, while the pedal is untouched.
        await Task.Delay(TimeSpan.FromSeconds(0.5));
        CapturedFrame later = await app.CaptureAsync();
        int moved = 0;
        for (int y = Cow.Y - 110; y < Cow.Y + 80; y++)
        {
            for (int px = Cow.X - 100; px < Cow.X + 100; px++)
            {
                if (back.PixelFromTop(px, y) != later.PixelFromTop(px, y))
                    moved++;
            }
        }

        Assert.True(moved > 100, $"The colored cow does not breathe ({moved} pixels changed).");
        app.SendTerminateSignal();
        await app.WaitForExitAsync(ReactionTimeout);
        Assert.DoesNotContain("error:", app.ErrorOutput);
    }

    /// <summary>The middle of the widest white run between two lines on a row of the picture (inside the figure).</summary>
    private static (int X, int Y) WidestEnclosedWhiteRun(CapturedFrame frame, int row)
    {
        int best = 0, bestStart = 0, start = -1;
        bool afterLine = false;
        for (int x = 300; x < 840; x++)
        {
            var p = frame.PixelFromTop(x, row);
            // A line pixel: grey to black, its soft edge included.
            bool white = ColoringWindowTests.IsWhite(p);
            bool dark = !white && Math.Max(p.R, Math.Max(p.G, p.B)) - Math.Min(p.R, Math.Min(p.G, p.B)) < 30 && p.R < 220;
            if (white && start < 0 && afterLine)
                start = x;
            else if (!white && start >= 0)
            {
                if (dark && x - start > best)
                    (best, bestStart) = (x - start, start);
                start = -1;
            }

            if (!white)
                afterLine = dark;
        }

        Assert.True(best > 10, "No white area between lines on the picture's row.");
        return (bestStart + best / 2, row);
    }

    // The probe's latest capture is the frame just checked.
    private static void Save(DesktopApp app, string name)
    {
        var latest = new DirectoryInfo(app.ProbeDirectory).GetFiles("capture-*.png").MaxBy(f => f.LastWriteTimeUtc);
        latest?.CopyTo(Path.Combine(ShotFolder, name + ".png"), overwrite: true);
    }

    // Pixels of the cow's box in the paint's colour.
    private static int CountNear(CapturedFrame frame, (byte R, byte G, byte B) paint)
    {
        int count = 0;
        for (int y = Cow.Y - 110; y < Cow.Y + 80; y++)
        {
            for (int x = Cow.X - 100; x < Cow.X + 100; x++)
            {
                var p = frame.PixelFromTop(x, y);
                if (Math.Abs(p.R - paint.R) + Math.Abs(p.G - paint.G) + Math.Abs(p.B - paint.B) < 40)
                    count++;
            }
        }

        return count;
    }

    private static bool IsSky((byte R, byte G, byte B) p) => p.B > 180 && p.B > p.R + 30;
}
