/*
 * Runs the real desktop game on a background thread and compares pixels of its frames while popups
 * open and close. The test thread queues actions for the game's frame loop, waits a fixed time for
 * the animation, then asks for a screenshot through files in a probe folder. Install swaps the
 * start-up scene for the popup gallery, whose pump runs the queued actions. The display and audio
 * variables must be set before the game thread starts and are put back after it has ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Brushvale.Core;
using Brushvale.Desktop.Hosting;
using Brushvale.Desktop.Tests.Harness;
using Brushvale.Persistence;
using Brushvale.Platform.Hosting;
using Brushvale.Services.Rating;
using Brushvale.UI;

namespace Brushvale.Desktop.Tests;

/// <summary>
/// Every popup opened in a real window under Xvfb, over a bright stand-in screen, and read back from
/// the back buffer: the dim layer darkens the screen, each card and its buttons are drawn in the
/// game's colours, and closing gives the screen back. The game runs in this process on its own
/// thread so the test can open popups directly; set BRUSHVALE_SCREENSHOTS to a folder to keep the shots.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class PopupWindowTests(XDisplayFixture display)
{
    private const int Width = 1280, Height = 720;
    /// <summary>
    /// Bounds each wait by itself: for a file from the game, for the sky to appear and for the game
    /// thread to end.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);
    // Opening takes about 1.3 ÷ 3 s and closing 0.3 ÷ 2 s; these leave room for a slow machine.
    private static readonly TimeSpan OpenTime = TimeSpan.FromSeconds(1.2), CloseTime = TimeSpan.FromSeconds(0.8);

    /// <summary>
    /// Filled by the test thread and emptied by the gallery's ActionPump on the game thread, so
    /// popup calls run inside the frame loop.
    /// </summary>
    private readonly ConcurrentQueue<Action<Engine>> _actions = new();
    private string _probe = "";
    /// <summary>
    /// Numbers the screenshots. As no file name comes twice, waiting for a shot can't be satisfied
    /// by an older one.
    /// </summary>
    private int _shots;

    [SkippableFact]
    public async Task EveryPopup_OpensOverADimmedScreenInTheGamesLook_AndClosingGivesTheScreenBack()
    {
        string x = display.RequireDisplay();
        string root = Directory.CreateTempSubdirectory("brushvale-popup-window-").FullName;
        _probe = Path.Combine(root, "probe");
        // Written by the game thread and read after Join, which guarantees that the write is
        // visible here.
        Exception? failure = null;
        // The window and audio libraries read the process's native environment.
        string? previousDisplay = Environment.GetEnvironmentVariable("DISPLAY");
        string? previousDrivers = Environment.GetEnvironmentVariable("ALSOFT_DRIVERS");
        SetNativeVariable("DISPLAY", x);
        // A driver already chosen in the environment is kept; otherwise OpenAL gets its null
        // driver, which needs no sound card.
        if (string.IsNullOrEmpty(previousDrivers))
            SetNativeVariable("ALSOFT_DRIVERS", "null");
        var options = new DesktopOptions { DataDirectory = Path.Combine(root, "data"), TestProbeDirectory = _probe, WindowWidth = Width, WindowHeight = Height };
        // An exception that escapes a thread ends the whole test process, so it is caught here and
        // asserted at the end. As a background thread it can't keep the process alive either.
        var gameThread = new Thread(() =>
        {
            try
            {
                using var game = new DesktopGame(options, Install);
                game.Run();
            }
            catch (Exception e)
            {
                failure = e;
            }
        }) { IsBackground = true, Name = "Popup window test game" };
        gameThread.Start();
        try
        {
            await WaitForFileAsync(Path.Combine(_probe, "ready"));
            await Check();
        }
        finally
        {
            // The quit goes through the queue so that it runs on the game's own loop. The game
            // must have stopped before the environment is restored and the folder deleted, and the
            // shots are copied out before the folder goes.
            _actions.Enqueue(e => e.Application.RequestQuit());
            Assert.True(gameThread.Join(Timeout), "The game did not stop.");
            RestoreNativeVariable("DISPLAY", previousDisplay);
            RestoreNativeVariable("ALSOFT_DRIVERS", previousDrivers);
            KeepShots();
            Directory.Delete(root, recursive: true);
        }
        Assert.Null(failure);
    }

    private void Install(Engine engine, IReadOnlyList<string> arguments)
    {
        BrushvaleApp.Configure(engine, AppSettings.Defaults);
        // The gallery replaces the start-up scene Configure asked for: the latest load wins.
        engine.SceneManager.Register(PopupGalleryScene.Name, e => PopupGalleryScene.Build(e, _actions));
        engine.SceneManager.LoadScene(PopupGalleryScene.Name);
    }

    private async Task Check()
    {
        var plain = await Capture("screen");
        // The first frames may come before the window has its size.
        for (var clock = Stopwatch.StartNew(); !Near(plain.PixelFromTop(60, 60), PopupGalleryScene.Sky) && clock.Elapsed < Timeout;)
        {
            await Task.Delay(100);
            plain = await Capture("screen");
        }
        Assert.True(Near(plain.PixelFromTop(60, 60), PopupGalleryScene.Sky), "The stand-in screen's sky is not drawn.");

        // OpenTime outlasts the opening animation; a shorter wait would photograph a card that is
        // still moving.
        await Run(_ => PopupParent.Show(null), OpenTime);
        await Run(_ => { PopupParent.Instance!.OnNumber(1); PopupParent.Instance.OnNumber(9); }, TimeSpan.FromSeconds(0.3));
        var parent = await Capture("popup-parent");
        AssertDimmed(plain, parent);
        AssertPaper(parent, -600, 250);
        AssertBlueKey(parent, DigitKeyX(1), -90f);
        // The 0 key is one pitch below the 1 key, in the second row.
        AssertBlueKey(parent, DigitKeyX(0), -90f - DigitKeypad.Pitch);
        await Run(_ => PopupParent.Instance!.OnCLose(), CloseTime);

        await Run(_ => PopupParentalGate.Show(null), OpenTime);
        // The expected number is read inside the action, on the game thread, once the gate is
        // open.
        await Run(_ => PopupParentalGate.Instance!.OnNumber(PopupParentalGate.Instance.listQuestion[0]), TimeSpan.FromSeconds(0.3));
        var gate = await Capture("popup-parental-gate");
        AssertDimmed(plain, gate);
        AssertPaper(gate, -600, 250);
        AssertBlueKey(gate, DigitKeyX(5), -110f);
        await Run(_ => PopupParentalGate.Instance!.OnClose(), CloseTime);

        await Run(_ => PopupYesNo.ShowYesNo("Clear Drawing?", "Do you want to clear your drawing? All progress will be lost", null, "OKAY", null, "NO"), OpenTime);
        var yesNo = await Capture("popup-yes-no");
        AssertDimmed(plain, yesNo);
        // Both probes lie 130 units left of x = -210 and x = 210, at -340 and 80, so that they
        // meet the button's face and not its label.
        var yes = Pixel(yesNo, -210f - 130f, -175f);
        var no = Pixel(yesNo, 210f - 130f, -175f);
        Assert.True(yes.G > yes.R + 40 && yes.G > yes.B + 40, $"The yes button is not green: {yes}.");
        Assert.True(no.R > no.G + 60, $"The no button is not red: {no}.");
        await Run(_ => PopupYesNo.Instance!.OnNo(), CloseTime);

        await Run(_ => PopupYesNo.ShowOK("", "Galery folder could not be found.", "OKAY", null), OpenTime);
        await Capture("popup-ok-without-title");
        await Run(_ => PopupYesNo.Instance!.OnYes(), CloseTime);

        await Run(_ =>
        {
            DataGameSave.dataLocal.showTip = false;
            PopupTip.Show();
        }, OpenTime);
        var tip = await Capture("popup-tip");
        AssertDimmed(plain, tip);
        // The rate question opens over the tip: the top canvas draws above the other one.
        await Run(_ => AppiraterManager.Rate(), OpenTime);
        await Capture("popup-rate-over-tip");
        // Closing the question brings the tip back, so this waits the opening time; the next shot
        // must find the screen dimmed again.
        await Run(_ => PopupYesNo.Instance!.OnNo(), OpenTime);
        var tipAgain = await Capture("popup-tip-shown-again");
        AssertDimmed(plain, tipAgain);
        await Run(_ => PopupTip.Instance!.OnCLose(), CloseTime);

        await Run(_ => PopupGalleryScene.Panel!.GameObject.SetActive(true), TimeSpan.FromSeconds(0.3));
        var panel = await Capture("policy-panel");
        AssertDimmed(plain, panel);
        await Run(_ => PopupGalleryScene.Panel!.OnClose(), TimeSpan.FromSeconds(0.3));

        var after = await Capture("screen-after");
        Assert.True(Near(after.PixelFromTop(60, 60), PopupGalleryScene.Sky), "Closing the popups did not give the screen back.");
        // Each popup shown above must also have left its stack, not merely the screen.
        Assert.Empty(Popups.Stacks);
    }

    /// <summary>
    /// Keys stand in rows of five, 1 to 5 and then 6 to 0, centred on x = 0. Digit 1 gives (10 % 10
    /// % 5) - 2 = -2 pitches, the left end; digit 0 gives (9 % 5) - 2 = 2, the right end; so does
    /// 5, with 14 % 10 % 5 = 4.
    /// </summary>
    private static float DigitKeyX(int digit) => ((digit + 9) % 10 % 5 - 2) * DigitKeypad.Pitch;

    /// <summary>
    /// Nothing reports that the action has run: settle has to cover the wait for the next frame as
    /// well as the animation the action starts.
    /// </summary>
    private async Task Run(Action<Engine> action, TimeSpan settle)
    {
        _actions.Enqueue(action);
        await Task.Delay(settle);
    }

    /// <summary>The screen pixel at a point of the reference layout, given from the screen's centre, y up.</summary>
    private static (byte R, byte G, byte B) Pixel(CapturedFrame frame, float x, float y)
    {
        // The layout is 1080 units high, so a 720-pixel frame scales by 2/3. The point (-600, 250)
        // lands at x = 640 - 400 = 240 and y = 360 - 166.7, cut to 193 from the top.
        float scale = frame.Height / 1080f;
        return frame.PixelFromTop((int)(frame.Width / 2f + x * scale), (int)(frame.Height / 2f - y * scale));
    }

    private static void AssertDimmed(CapturedFrame plain, CapturedFrame withPopup)
    {
        // The probe is near the corner, clear of the cards. Plain sky sums to about 610 over the
        // three channels, so the dimmed pixel must stay below about 427.
        var before = plain.PixelFromTop(40, 40);
        var after = withPopup.PixelFromTop(40, 40);
        Assert.True(after.R + after.G + after.B < (before.R + before.G + before.B) * 0.7,
            $"The screen behind the popup is not dimmed: {before} became {after}.");
    }

    private static void AssertPaper(CapturedFrame frame, float x, float y)
    {
        var paper = Pixel(frame, x, y);
        Assert.True(paper.R > 225 && paper.G > 220 && paper.B > 205, $"The card's paper is not drawn at ({x}, {y}): {paper}.");
    }

    /// <summary>
    /// Takes the key's centre in layout units and asks for blue at least 61 steps above red, which
    /// the card's pale paper would not give.
    /// </summary>
    private static void AssertBlueKey(CapturedFrame frame, float x, float y)
    {
        // Beside the digit, on the key's face.
        var face = Pixel(frame, x - 45f, y);
        Assert.True(face.B > face.R + 60, $"The key at ({x}, {y}) is not drawn blue: {face}.");
    }

    private async Task<CapturedFrame> Capture(string name)
    {
        string file = $"{++_shots:00}-{name}.png";
        string request = Path.Combine(_probe, "capture.request");
        // The request is written under another name and then moved into place, so the game can't
        // pick up a half-written one. It holds just the file name; the picture appears under that
        // name in the probe folder.
        File.WriteAllText(request + ".tmp", file);
        File.Move(request + ".tmp", request, overwrite: true);
        string png = Path.Combine(_probe, file);
        await WaitForFileAsync(png);
        return CapturedFrame.Load(png);
    }

    /// <summary>
    /// Allows less than 16 of 255 steps per channel. For the sky's red, 0.56 * 255 = 142.8, so
    /// values from 127 to 158 pass.
    /// </summary>
    private static bool Near((byte R, byte G, byte B) pixel, Brushvale.Platform.Rendering.Color color) =>
        Math.Abs(pixel.R - color.R * 255) < 16 && Math.Abs(pixel.G - color.G * 255) < 16 && Math.Abs(pixel.B - color.B * 255) < 16;

    private void KeepShots()
    {
        // Called from the finally block, so a failed run keeps its shots too. The probe folder may
        // be missing if the game never got far enough to make it.
        string? keep = Environment.GetEnvironmentVariable("BRUSHVALE_SCREENSHOTS");
        if (string.IsNullOrEmpty(keep) || !Directory.Exists(_probe))
            return;
        Directory.CreateDirectory(keep);
        foreach (string png in Directory.GetFiles(_probe, "*.png"))
            File.Copy(png, Path.Combine(keep, Path.GetFileName(png)), overwrite: true);
    }

    /// <summary>
    /// On Unix .NET keeps its own copy of the environment, so a managed change is not seen by
    /// native getenv. Both are set to keep them in step; setenv returns 0 on success, and its last
    /// argument of 1 replaces an existing value.
    /// </summary>
    private static void SetNativeVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        Assert.Equal(0, setenv(name, value, 1));
    }

    /// <summary>
    /// A null value means the variable was not set before, so it is removed from both environments
    /// instead of being left empty.
    /// </summary>
    private static void RestoreNativeVariable(string name, string? value)
    {
        if (value is not null)
        {
            SetNativeVariable(name, value);
            return;
        }
        Environment.SetEnvironmentVariable(name, null);
        unsetenv(name);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc", SetLastError = true)]
    private static extern int unsetenv(string name);

    private static async Task WaitForFileAsync(string path)
    {
        var clock = Stopwatch.StartNew();
        while (!File.Exists(path))
        {
            // The limit is checked only while the file is missing, so a file that turns up during
            // the last delay still counts.
            if (clock.Elapsed > Timeout)
                throw new TimeoutException($"No {Path.GetFileName(path)} from the game within {Timeout.TotalSeconds} s.");
            await Task.Delay(50);
        }
        // The probe writes through a temporary name, so the file is whole once it is there.
    }
}
