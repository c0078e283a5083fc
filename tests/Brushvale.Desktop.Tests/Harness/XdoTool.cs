using System.Diagnostics;

namespace Brushvale.Desktop.Tests.Harness;

/// <summary>
/// Real X input through xdotool. Xvfb has no window manager, so windows are found by process
/// and clicks are sent as move, pause, press, pause, release: a click sent in one go, or before
/// the window maps, is lost.
/// </summary>
public sealed class XdoTool(string display)
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(150);

    public async Task<string> FindWindowAsync(int processId, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            (int exitCode, string output) = await RunAsync("search", "--onlyvisible", "--pid", processId.ToString());
            string? window = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
            if (exitCode == 0 && window is not null)
                return window;
            await Task.Delay(100);
        }
        throw new TimeoutException($"No visible window of process {processId} appeared within {timeout.TotalSeconds} s.");
    }

    /// <summary>Clicks the left button at a point given in window pixels from the top-left corner.</summary>
    public async Task ClickAsync(string window, int x, int y)
    {
        await RunCheckedAsync("mousemove", "--window", window, x.ToString(), y.ToString());
        await Task.Delay(Pause);
        await RunCheckedAsync("mousedown", "1");
        await Task.Delay(Pause);
        await RunCheckedAsync("mouseup", "1");
    }

    /// <summary>Presses the left button at a point in window pixels and keeps it down.</summary>
    public async Task PressAsync(string window, int x, int y)
    {
        await RunCheckedAsync("mousemove", "--window", window, x.ToString(), y.ToString());
        await Task.Delay(Pause);
        await RunCheckedAsync("mousedown", "1");
    }

    /// <summary>Lets the left button go where the pointer is.</summary>
    public Task ReleaseAsync() => RunCheckedAsync("mouseup", "1");

    /// <summary>The root window, which takes the keyboard focus away from every other.</summary>
    public async Task<string> RootWindowAsync()
    {
        (int exitCode, string output) = await RunAsync("search", "--maxdepth", "0", "--name", "");
        string? root = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
        return exitCode == 0 && root is not null ? root : throw new InvalidOperationException("xdotool found no root window: " + output);
    }

    public Task FocusAsync(string window) => RunCheckedAsync("windowfocus", window);

    /// <summary>Unmaps the window: without a window manager this is how it gets minimised.</summary>
    public Task HideAsync(string window) => RunCheckedAsync("windowunmap", window);

    public Task ShowAsync(string window) => RunCheckedAsync("windowmap", window);

    /// <summary>Sets the window's inside size, as a user dragging its border would.</summary>
    public Task ResizeAsync(string window, int width, int height) =>
        RunCheckedAsync("windowsize", window, width.ToString(), height.ToString());

    /// <summary>The size of the X screen in pixels.</summary>
    public async Task<(int Width, int Height)> DisplaySizeAsync()
    {
        (int exitCode, string output) = await RunAsync("getdisplaygeometry");
        string[] parts = output.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (exitCode != 0 || parts.Length < 2)
            throw new InvalidOperationException($"xdotool getdisplaygeometry failed ({exitCode}): {output}");
        return (int.Parse(parts[0]), int.Parse(parts[1]));
    }

    private async Task RunCheckedAsync(params string[] arguments)
    {
        (int exitCode, string output) = await RunAsync(arguments);
        if (exitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed ({exitCode}): {output}");
    }

    private async Task<(int ExitCode, string Output)> RunAsync(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["DISPLAY"] = display;
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        Task<string> error = process.StandardError.ReadToEndAsync();
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return (process.ExitCode, output + await error);
    }
}
