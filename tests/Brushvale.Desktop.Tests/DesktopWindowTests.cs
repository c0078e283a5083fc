/*
 * Runs the built desktop program in its own process for each test and judges it from outside,
 * through captured frames, files in the probe and data folders, standard error and the exit code.
 * Every test takes the display from the shared fixture, launches the program and waits until it is
 * ready, then drives it with xdotool, a close request or a signal. What the program does in answer
 * comes later, so the tests poll for it under a time limit. Files and error output must be read
 * before a test returns, because disposing the app kills a process still running and deletes its
 * temporary folder.
 */
using Brushvale.Desktop.Tests.Harness;

namespace Brushvale.Desktop.Tests;

/// <summary>
/// The built desktop program in a real window under Xvfb, driven with real X input and checked
/// through its back buffer. Most tests run the host's own check scene, which exercises every
/// drawing path and stays put while the game's screens change; one runs the game itself.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class DesktopWindowTests(XDisplayFixture display)
{
    /// <summary>
    /// WaitForExitAsync throws a TimeoutException when this runs out, so a hung shutdown fails the
    /// test instead of blocking the run.
    /// </summary>
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(20);
    /// <summary>
    /// CaptureUntilAsync returns its last frame when this runs out and does not throw, so a test
    /// that depends on the condition must assert it again afterwards.
    /// </summary>
    private static readonly TimeSpan ReactionTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// RequireDisplay reports a missing display by throwing SkipException, which this attribute
    /// turns into a skip; under a plain Fact it would count as a failure.
    /// </summary>
    [SkippableFact]
    public async Task DesktopBuild_DrawsAnswersAClickAndQuitsOnSigterm()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.Launch(x);
        await app.WaitUntilReadyAsync();
        var xdo = new XdoTool(x);
        string window = await xdo.FindWindowAsync(app.ProcessId, ReactionTimeout);

        CapturedFrame first = await app.CaptureAsync();
        Assert.Equal((1280, 720), (first.Width, first.Height));
        HostCheckSceneLooks.AssertDrawn(first);
        Assert.True(HostCheckSceneLooks.ButtonIsIdle(first), "The button should start in its idle colour.");

        (int buttonX, int buttonY) = HostCheckSceneLooks.ButtonCentre(first);
        // The click point is worked out from the captured frame, so it follows the layout that was
        // really drawn.
        await xdo.ClickAsync(window, buttonX, buttonY);
        CapturedFrame clicked = await app.CaptureUntilAsync(HostCheckSceneLooks.ShowsOneTap, ReactionTimeout);
        Assert.True(HostCheckSceneLooks.ShowsOneTap(clicked), "The button and the repainted flower texture did not show the click.");

        app.SendTerminateSignal();
        int exitCode = await app.WaitForExitAsync(ExitTimeout);

        Assert.Equal(0, exitCode);
        // The marker is looked for only after the process has ended, when the quit handlers can no
        // longer be still running.
        Assert.True(File.Exists(Path.Combine(app.ProbeDirectory, "quit")), "The quit handlers did not run. Errors:\n" + app.ErrorOutput);
        Assert.True(File.Exists(Path.Combine(app.DataDirectory, Program.LogFileName)), "No log file in the data folder.");
    }

    [SkippableFact]
    public async Task Game_StartsDrawsAndSavesWhenQuitBySigterm()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.LaunchGame(x);
        await app.WaitUntilReadyAsync();

        CapturedFrame frame = await app.CaptureUntilAsync(f => f.DistinctColours() > 50, ReactionTimeout);
        Assert.True(frame.DistinctColours() > 50, "The game's first screens stayed blank.");
        string save = Path.Combine(app.DataDirectory, "datagame");
        // With no save yet, MinValue makes any written file count as newer; otherwise the file
        // must be written again to pass.
        DateTime before = File.Exists(save) ? File.GetLastWriteTimeUtc(save) : DateTime.MinValue;
        // The later check needs a strictly greater time, so this gap keeps a save made on quitting
        // from sharing a timestamp with one made just before.
        await Task.Delay(50);

        await QuitAsync(app);

        Assert.True(File.Exists(Path.Combine(app.ProbeDirectory, "quit")), "The quit handlers did not run.");
        Assert.True(File.Exists(save) && File.GetLastWriteTimeUtc(save) > before, "The game did not write its save file on quitting.");
        Assert.DoesNotContain("error:", app.ErrorOutput);
    }

    [SkippableFact]
    public async Task Game_SavesWhenItsWindowIsClosed()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.LaunchGame(x);
        await app.WaitUntilReadyAsync();
        string window = await new XdoTool(x).FindWindowAsync(app.ProcessId, ReactionTimeout);
        // The frame is not needed here; the call holds the close request back until the game's
        // screens are showing, or the limit passes.
        await app.CaptureUntilAsync(f => f.DistinctColours() > 50, ReactionTimeout);
        string save = Path.Combine(app.DataDirectory, "datagame");
        DateTime before = File.Exists(save) ? File.GetLastWriteTimeUtc(save) : DateTime.MinValue;
        await Task.Delay(50);

        X11CloseRequest.Send(x, window);
        int exitCode = await app.WaitForExitAsync(ExitTimeout);

        Assert.Equal(0, exitCode);
        Assert.True(File.Exists(save) && File.GetLastWriteTimeUtc(save) > before, "Closing the window did not write the save file. Errors:\n" + app.ErrorOutput);
    }

    [SkippableFact]
    public async Task ScreenRead_OfAnArea_MatchesThatPartOfTheWholeScreen()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.Launch(x);
        await app.WaitUntilReadyAsync();

        CapturedFrame whole = await app.CaptureAsync();
        // An area off the middle (lower left, taller than wide) so a flipped or swapped origin shows.
        CapturedFrame area = await app.CaptureAreaAsync(x: 200, y: 100, width: 300, height: 420);

        // The size is checked first because EqualsAreaOf walks only the area's own pixels, so a
        // capture that came out too small could still match. Here (0, 0) is compared with (200,
        // 200) of the whole and (299, 419) with (499, 619), which is row 100 from the bottom.
        Assert.Equal((300, 420), (area.Width, area.Height));
        // The area's bottom row is screen row 100 from the bottom: its top is 720 - 520 = 200 from the top.
        Assert.True(area.EqualsAreaOf(whole, left: 200, top: 200), "The area read differs from the same area of the whole screen.");
        await QuitAsync(app);
    }

    [SkippableFact]
    public async Task ClosingTheWindow_RunsTheQuitHandlersAndExitsWithZero()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.Launch(x);
        await app.WaitUntilReadyAsync();
        string window = await new XdoTool(x).FindWindowAsync(app.ProcessId, ReactionTimeout);

        X11CloseRequest.Send(x, window);
        int exitCode = await app.WaitForExitAsync(ExitTimeout);

        Assert.Equal(0, exitCode);
        Assert.True(File.Exists(Path.Combine(app.ProbeDirectory, "quit")), "The quit handlers did not run. Errors:\n" + app.ErrorOutput);
    }

    [SkippableFact]
    public async Task WindowOption_SetsTheScreenSizeTheGameDrawsTo()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.Launch(x, "--window", "1024x768");
        await app.WaitUntilReadyAsync();

        CapturedFrame frame = await app.CaptureAsync();

        Assert.Equal((1024, 768), (frame.Width, frame.Height));
        // The ready file carries the screen size as text, so this checks the size the program
        // reports as well as the size it draws.
        Assert.Equal("1024x768", File.ReadAllText(Path.Combine(app.ProbeDirectory, "ready")).Trim());
        HostCheckSceneLooks.AssertDrawn(frame);
        await QuitAsync(app);
    }

    [SkippableFact]
    public async Task ResizingTheWindow_ResizesTheScreenAndTheLayoutFollows()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.Launch(x);
        await app.WaitUntilReadyAsync();
        var xdo = new XdoTool(x);
        string window = await xdo.FindWindowAsync(app.ProcessId, ReactionTimeout);

        await xdo.ResizeAsync(window, 800, 600);
        // The resize reaches the program some frames later, so captures repeat until one has the
        // new size.
        CapturedFrame frame = await app.CaptureUntilAsync(f => (f.Width, f.Height) == (800, 600), ReactionTimeout);

        Assert.Equal((800, 600), (frame.Width, frame.Height));
        HostCheckSceneLooks.AssertDrawn(frame);
        await QuitAsync(app);
    }

    [SkippableFact]
    public async Task FullscreenOption_FillsTheDisplay()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.Launch(x, "--fullscreen");
        await app.WaitUntilReadyAsync();

        CapturedFrame frame = await app.CaptureAsync();

        // The expected size is asked of the display, since DISPLAY may name a screen of any size;
        // the fixture's private Xvfb has 1920x1080.
        Assert.Equal(await new XdoTool(x).DisplaySizeAsync(), (frame.Width, frame.Height));
        HostCheckSceneLooks.AssertDrawn(frame);
        await QuitAsync(app);
    }

    [SkippableFact]
    public async Task FocusAndMinimising_ReachTheGameAsApplicationFocusAndPause()
    {
        string x = display.RequireDisplay();
        using DesktopApp app = DesktopApp.Launch(x);
        await app.WaitUntilReadyAsync();
        var xdo = new XdoTool(x);
        string window = await xdo.FindWindowAsync(app.ProcessId, ReactionTimeout);

        // The window must hold the focus first, or moving it to the root window would take nothing
        // away.
        await xdo.FocusAsync(window);
        await xdo.FocusAsync(await xdo.RootWindowAsync());
        await app.WaitForEventsAsync("focus false");
        await xdo.FocusAsync(window);
        // Each wait reads the whole event log from the start, so it lists all the steps so far.
        // Waiting for "focus true" alone could be met by one recorded before the loss; after
        // "focus false" only a later one counts.
        await app.WaitForEventsAsync("focus false", "focus true");

        await xdo.HideAsync(window);
        await app.WaitForEventsAsync("focus false", "focus true", "pause true");
        await xdo.ShowAsync(window);
        await app.WaitForEventsAsync("focus false", "focus true", "pause true", "pause false");

        await QuitAsync(app);
    }

    [SkippableFact]
    public async Task WithoutASoundDevice_TheGameRunsSilentWithOneWarning()
    {
        string x = display.RequireDisplay();
        // An OpenAL driver that does not exist: the device cannot open, as on a machine without sound.
        using DesktopApp app = DesktopApp.Launch(x, new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "no-such-driver" });
        await app.WaitUntilReadyAsync();

        HostCheckSceneLooks.AssertDrawn(await app.CaptureAsync());
        await QuitAsync(app);

        // Read after the exit, so a repeated warning late in the run is counted too.
        string[] warnings = app.ErrorOutput.Split('\n').Where(line => line.Contains("No audio device")).ToArray();
        Assert.Single(warnings);
        Assert.StartsWith("warning:", warnings[0]);
    }

    /// <summary>
    /// Ends a run by SIGTERM and fails the test unless the program exits with zero in time, so even
    /// tests about something else notice a broken shutdown.
    /// </summary>
    private static async Task QuitAsync(DesktopApp app)
    {
        app.SendTerminateSignal();
        Assert.Equal(0, await app.WaitForExitAsync(ExitTimeout));
    }
}
