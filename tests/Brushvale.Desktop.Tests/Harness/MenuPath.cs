namespace Brushvale.Desktop.Tests.Harness;

/// <summary>
/// The way from the start of the game to a map by clicks, on the 1280 × 720 window (the reference
/// layout at two thirds): skip the start-up intro, wait for home's idle loop, press play, and tap
/// the middle card of the carousel, which opens centred on the farm.
/// </summary>
public static class MenuPath
{
    public static readonly (int X, int Y) PlayButton = (640, 587), MiddleCard = (640, 330), RightCard = (1240, 387);
    public static readonly (int X, int Y) BookButton = (877, 584), ParentsButton = (1193, 73);

    /// <summary>A pixel of the middle card's border, the colour of its world.</summary>
    public static readonly (int X, int Y) MiddleCardBorder = (333, 387);

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public static async Task ToHomeAsync(DesktopApp app, XdoTool xdo, string window)
    {
        await app.CaptureUntilAsync(f => f.DistinctColours() > 50, Timeout);
        await xdo.ClickAsync(window, 640, 360);
        // The play button's green face, once the home intro has handed over to the idle loop.
        await app.CaptureUntilAsync(f => IsPlayGreen(f.PixelFromTop(PlayButton.X - 60, PlayButton.Y)), Timeout);
        await Task.Delay(TimeSpan.FromSeconds(6));
    }

    public static async Task ToCarouselAsync(DesktopApp app, XdoTool xdo, string window, bool fromHome = false)
    {
        if (!fromHome)
            await ToHomeAsync(app, xdo, window);
        await xdo.ClickAsync(window, PlayButton.X, PlayButton.Y);
        // The farm card's red border in the middle, once the arrival fade has cleared.
        await app.CaptureUntilAsync(f => IsFarmRed(f.PixelFromTop(MiddleCardBorder.X, MiddleCardBorder.Y)), Timeout);
        await Task.Delay(TimeSpan.FromSeconds(0.5));
    }

    public static async Task ToFarmAsync(DesktopApp app, XdoTool xdo, string window)
    {
        await ToCarouselAsync(app, xdo, window);
        await xdo.ClickAsync(window, MiddleCard.X, MiddleCard.Y);
        await Task.Delay(TimeSpan.FromSeconds(2));
    }

    /// <summary>
    /// Waits until the middle card stands still: its left and right borders read the same in two
    /// captures a little apart (the rays behind and the card's picture move all the time). A
    /// loaded machine draws the turn in few, late frames, and a tap on a card still on its way may
    /// be a tap on a side card, which turns the carousel again.
    /// </summary>
    public static async Task WaitUntilCardsStillAsync(DesktopApp app)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var before = await app.CaptureAsync();
        while (clock.Elapsed < Timeout)
        {
            await Task.Delay(TimeSpan.FromSeconds(0.3));
            var now = await app.CaptureAsync();
            if (SameBorders(before, now))
                return;
            before = now;
        }
    }

    // Columns through the middle card's side borders, which are opaque and still once it rests.
    private static bool SameBorders(CapturedFrame a, CapturedFrame b)
    {
        foreach (int x in (int[])[MiddleCardBorder.X + 5, 2 * MiddleCard.X - MiddleCardBorder.X - 5])
            for (int y = 200; y < 600; y += 8)
                if (a.PixelFromTop(x, y) != b.PixelFromTop(x, y))
                    return false;
        return true;
    }

    public static bool IsPlayGreen((byte R, byte G, byte B) p) => p.G > 150 && p.R < 140 && p.B < 140;

    public static bool IsFarmRed((byte R, byte G, byte B) p) => p.R > 150 && p.G < 100 && p.B < 100;
}
