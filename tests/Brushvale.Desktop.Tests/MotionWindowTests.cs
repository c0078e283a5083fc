using System.Diagnostics;
using Brushvale.Desktop.Tests.Harness;

namespace Brushvale.Desktop.Tests;

/// <summary>
/// Motion in the real window (the host's motion check scene, <c>--test-motion</c>): a tween swinging
/// a ball, a sparkle fountain, and a looping palette dragged with real X input that glides and snaps.
/// Layout at 1280 × 720 (the canvas scales its 1080 reference units by 2/3): the ball's row is 193
/// pixels from the top; the palette tray spans x 140 … 1140 and its row is 527 from the top.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class MotionWindowTests(XDisplayFixture display)
{
    private const int BallRow = 193;
    private const int PaletteRow = 527;
    private const int TrayLeft = 145;
    private const int TrayRight = 1135;
    private const int Middle = 640;
    private static readonly TimeSpan ReactionTimeout = TimeSpan.FromSeconds(10);

    [SkippableFact]
    public async Task RunningTween_SwingsTheBallAcrossTheScreen()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.Launch(x, "--test-motion");
        await app.WaitUntilReadyAsync();

        CapturedFrame first = await app.CaptureAsync();
        float? before = BallCentre(first);
        await Task.Delay(400);
        CapturedFrame later = await app.CaptureAsync();
        float? after = BallCentre(later);

        Assert.NotNull(before);
        Assert.NotNull(after);
        Assert.InRange(before.Value, 230f, 1050f);
        Assert.InRange(after.Value, 230f, 1050f);
        Assert.True(MathF.Abs(after.Value - before.Value) > 20f, $"The ball stood still at x {before} and {after}.");
        await QuitAsync(app);
    }

    [SkippableFact]
    public async Task ParticleFountain_DrawsSparklesInTheSky()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.Launch(x, "--test-motion");
        await app.WaitUntilReadyAsync();

        CapturedFrame frame = await app.CaptureUntilAsync(f => PinkPixels(f) > 100, ReactionTimeout);

        Assert.True(PinkPixels(frame) > 100, $"Only {PinkPixels(frame)} sparkle pixels showed.");
        await QuitAsync(app);
    }

    /// <summary>Pixels of the pink sparkles (or blended with the sky) between the ball's row and the palette.</summary>
    private static int PinkPixels(CapturedFrame frame)
    {
        int count = 0;
        for (int y = 240; y < 435; y++)
        {
            for (int px = 400; px < 880; px++)
            {
                (byte r, byte g, byte b) = frame.PixelFromTop(px, y);
                if (r > 200 && g < 160 && b > 150)
                    count++;
            }
        }

        return count;
    }

    [SkippableFact]
    public async Task DraggedPalette_GlidesOn_AndSnapsASwatchToItsMiddle()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.Launch(x, "--test-motion");
        await app.WaitUntilReadyAsync();
        string window = await new XdoTool(x).FindWindowAsync(app.ProcessId, ReactionTimeout);
        CapturedFrame before = await app.CaptureAsync();
        string[] swatchesBefore = SwatchesAlongThePalette(before);

        await DragAsync(x, window, fromX: 1000, toX: 500, PaletteRow, steps: 10);
        CapturedFrame rested = await CaptureAtRestAsync(app);

        string[] swatchesAfter = SwatchesAlongThePalette(rested);
        Assert.NotEqual(string.Join(' ', swatchesBefore), string.Join(' ', swatchesAfter));
        (int left, int right) = RunAround(rested, Middle);
        Assert.InRange(right - left + 1, 125, 140);
        Assert.InRange((left + right) / 2f, Middle - 2f, Middle + 2f);
        await QuitAsync(app);
    }

    /// <summary>The middle of the ball's run of pixels along its row, or null when it is not there.</summary>
    private static float? BallCentre(CapturedFrame frame)
    {
        var xs = new List<int>();
        for (int px = 0; px < frame.Width; px++)
        {
            if (Near(frame.PixelFromTop(px, BallRow), (255, 115, 13)))
                xs.Add(px);
        }

        return xs.Count < 50 ? null : (xs[0] + xs[^1]) / 2f;
    }

    /// <summary>Which swatch (by its colour) stands at each 20-pixel step along the palette's row.</summary>
    private static string[] SwatchesAlongThePalette(CapturedFrame frame)
    {
        var seen = new List<string>();
        for (int px = TrayLeft; px <= TrayRight; px += 20)
        {
            (byte r, byte g, byte b) = frame.PixelFromTop(px, PaletteRow);
            seen.Add($"{r:x2}{g:x2}{b:x2}");
        }

        return seen.ToArray();
    }

    /// <summary>The run of pixels of the same colour as the one at <paramref name="x"/> along the palette's row.</summary>
    private static (int Left, int Right) RunAround(CapturedFrame frame, int x)
    {
        var colour = frame.PixelFromTop(x, PaletteRow);
        int left = x;
        while (left > TrayLeft && Near(frame.PixelFromTop(left - 1, PaletteRow), colour))
            left--;
        int right = x;
        while (right < TrayRight && Near(frame.PixelFromTop(right + 1, PaletteRow), colour))
            right++;
        return (left, right);
    }

    private static bool Near((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 30;

    /// <summary>Captures until two frames 150 ms apart show the palette's row the same.</summary>
    private static async Task<CapturedFrame> CaptureAtRestAsync(DesktopApp app)
    {
        var clock = Stopwatch.StartNew();
        CapturedFrame previous = await app.CaptureAsync();
        while (clock.Elapsed < ReactionTimeout)
        {
            await Task.Delay(150);
            CapturedFrame now = await app.CaptureAsync();
            if (SwatchesAlongThePalette(now).SequenceEqual(SwatchesAlongThePalette(previous)) && RowsEqual(now, previous))
                return now;
            previous = now;
        }

        throw new TimeoutException("The palette did not come to rest.");
    }

    private static bool RowsEqual(CapturedFrame a, CapturedFrame b)
    {
        for (int px = TrayLeft; px <= TrayRight; px++)
        {
            if (a.PixelFromTop(px, PaletteRow) != b.PixelFromTop(px, PaletteRow))
                return false;
        }

        return true;
    }

    /// <summary>Presses, moves in steps a frame or two apart (a quick swipe), and releases.</summary>
    private static async Task DragAsync(string display, string window, int fromX, int toX, int y, int steps)
    {
        await XdoAsync(display, "mousemove", "--window", window, fromX.ToString(), y.ToString());
        await Task.Delay(150);
        await XdoAsync(display, "mousedown", "1");
        await Task.Delay(100);
        for (int i = 1; i <= steps; i++)
        {
            int at = fromX + (toX - fromX) * i / steps;
            await XdoAsync(display, "mousemove", "--window", window, at.ToString(), y.ToString());
            await Task.Delay(20);
        }

        await XdoAsync(display, "mouseup", "1");
    }

    private static async Task XdoAsync(string display, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.Environment["DISPLAY"] = display;
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        Task<string> error = process.StandardError.ReadToEndAsync();
        await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed: {await error}");
    }

    private static async Task QuitAsync(DesktopApp app)
    {
        app.SendTerminateSignal();
        Assert.Equal(0, await app.WaitForExitAsync(TimeSpan.FromSeconds(20)));
    }
}
