using Brushvale.Desktop.Tests.Harness;

namespace Brushvale.Desktop.Tests;

/// <summary>
/// Home, the carousel and the picker in a real window, by clicks: from the intro through home's
/// play button onto the carousel, a side card turned to the middle and opened, back from the map,
/// and the book button into the picker, whose second dot turns the page. Window points are for
/// the 1280 × 720 window. Screenshots of each step go to the temp folder's "brushvale-menu-shots".
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class MenuWindowTests(XDisplayFixture display)
{
    private static readonly TimeSpan ReactionTimeout = TimeSpan.FromSeconds(30);

    // The interim map's back button; the picker's tiles and dots.
    private static readonly (int X, int Y) MapBackButton = (87, 80), FirstTile = (373, 248), SecondDot = (348, 670);

    private static readonly string ShotFolder = Path.Combine(Path.GetTempPath(), "brushvale-menu-shots");

    [SkippableFact]
    public async Task IntroHomeCarouselMapAndPicker_ByClicks()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.LaunchGame(x, tourSeen: true);
        await app.WaitUntilReadyAsync();
        var xdo = new XdoTool(x);
        string window = await xdo.FindWindowAsync(app.ProcessId, ReactionTimeout);
        Directory.CreateDirectory(ShotFolder);

        await MenuPath.ToHomeAsync(app, xdo, window);
        Save(app, "1-home");
        await MenuPath.ToCarouselAsync(app, xdo, window, fromHome: true);
        Save(app, "2-carousel-farm");

        // The card to the right turns to the middle: the dinosaur world's orange border.
        await xdo.ClickAsync(window, MenuPath.RightCard.X, MenuPath.RightCard.Y);
        var turned = await app.CaptureUntilAsync(f => IsDinosaurOrange(f.PixelFromTop(MenuPath.MiddleCardBorder.X, MenuPath.MiddleCardBorder.Y)), ReactionTimeout);
        Save(app, "3-carousel-dinosaur");
        Assert.True(IsDinosaurOrange(turned.PixelFromTop(MenuPath.MiddleCardBorder.X, MenuPath.MiddleCardBorder.Y)), "A tap on the side card did not turn it to the middle.");

        // Its map: the dinosaur sky behind the title. A first visit on a loaded machine may draw
        // the map's art itself, so the map gets longer than a reaction.
        await MenuPath.WaitUntilCardsStillAsync(app);
        await xdo.ClickAsync(window, MenuPath.MiddleCard.X, MenuPath.MiddleCard.Y);
        var map = await app.CaptureUntilAsync(f => IsDinosaurSky(f.PixelFromTop(30, 200)), 2 * ReactionTimeout);
        Save(app, "4-dinosaur-map");
        Assert.True(IsDinosaurSky(map.PixelFromTop(30, 200)), "The middle card did not open its map.\n" + app.ErrorOutput);

        // Back on the carousel, centred on the map just played.
        await Task.Delay(TimeSpan.FromSeconds(1.2));
        await xdo.ClickAsync(window, MapBackButton.X, MapBackButton.Y);
        await app.CaptureUntilAsync(f => IsDinosaurOrange(f.PixelFromTop(MenuPath.MiddleCardBorder.X, MenuPath.MiddleCardBorder.Y)), ReactionTimeout);
        await Task.Delay(TimeSpan.FromSeconds(1.2));

        await xdo.ClickAsync(window, MenuPath.BookButton.X, MenuPath.BookButton.Y);
        var picker = await app.CaptureUntilAsync(f => IsTileBlue(f.PixelFromTop(FirstTile.X - 103, FirstTile.Y)), ReactionTimeout);
        Save(app, "5-picker-page-1");
        Assert.True(IsTileBlue(picker.PixelFromTop(FirstTile.X - 103, FirstTile.Y)), "The book button did not open the picker.\n" + app.ErrorOutput);

        await Task.Delay(TimeSpan.FromSeconds(1.2));
        var before = await app.CaptureAsync();
        await xdo.ClickAsync(window, SecondDot.X, SecondDot.Y);
        await Task.Delay(TimeSpan.FromSeconds(1.5));
        var turnedPage = await app.CaptureAsync();
        Save(app, "6-picker-page-2");
        int changed = 0;
        for (int px = 200; px < 1080; px += 4)
            if (turnedPage.PixelFromTop(px, 300) != before.PixelFromTop(px, 300))
                changed++;
        Assert.True(changed > 40, "The second dot did not turn the page.");
    }

    private static bool IsDinosaurOrange((byte R, byte G, byte B) p) => p.R > 200 && p.G is > 100 and < 170 && p.B < 100;

    private static bool IsDinosaurSky((byte R, byte G, byte B) p) => p.R > 230 && p.G is > 180 and < 230 && p.B < 170;

    private static bool IsTileBlue((byte R, byte G, byte B) p) => p.B > 200 && p.R < 120;

    private static void Save(DesktopApp app, string name)
    {
        var latest = new DirectoryInfo(app.ProbeDirectory).GetFiles("capture-*.png").MaxBy(f => f.LastWriteTimeUtc);
        latest?.CopyTo(Path.Combine(ShotFolder, name + ".png"), overwrite: true);
    }
}
