using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Brushvale.Desktop.Tests.Harness;

/// <summary>
/// The built desktop program running in its own process, with a fresh data folder and the
/// test probe switched on (see the probe's summary in the desktop project for its files).
/// </summary>
public sealed partial class DesktopApp : IDisposable
{
    private const int SignalTerminate = 15;
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(30);

    private readonly Process _process;
    private readonly StringBuilder _errorOutput = new();
    private readonly string _root;
    private readonly string? _dataDirectory;
    private int _captureCount;

    private DesktopApp(Process process, string root, string? dataDirectory)
    {
        _process = process;
        _root = root;
        _dataDirectory = dataDirectory;
    }

    /// <summary>The data folder: the run's own, unless the launch named one.</summary>
    public string DataDirectory => _dataDirectory ?? Path.Combine(_root, "data");
    public string ProbeDirectory => Path.Combine(_root, "probe");
    public int ProcessId => _process.Id;

    /// <summary>What the program wrote to standard error so far.</summary>
    public string ErrorOutput
    {
        get { lock (_errorOutput) return _errorOutput.ToString(); }
    }

    /// <summary>Starts the program on the host's own check scene (<c>--test-scene</c>), which does not change with the game.</summary>
    public static DesktopApp Launch(string display, params string[] extraArguments) =>
        Start(display, new Dictionary<string, string>(), ["--test-scene", .. extraArguments]);

    /// <summary>Starts the program with extra environment variables (they win over the defaults set here).</summary>
    public static DesktopApp Launch(string display, IReadOnlyDictionary<string, string> environment, params string[] extraArguments) =>
        Start(display, environment, ["--test-scene", .. extraArguments]);

    /// <summary>
    /// Starts the program as a user would, with the game itself. With <paramref name="tourSeen"/>
    /// the data folder already records the first-play tour as done, as for a returning child.
    /// </summary>
    public static DesktopApp LaunchGame(string display, bool tourSeen = false) =>
        Start(display, new Dictionary<string, string>(), [], tourSeen);

    /// <summary>Starts the game on a data folder the caller keeps, so a second run finds what the first left.</summary>
    public static DesktopApp LaunchGame(string display, string dataDirectory) =>
        Start(display, new Dictionary<string, string>(), ["--data-dir", dataDirectory]);

    /// <summary>Records the first-play tour as done in a data folder, as for a returning child.</summary>
    public static void MarkTourSeen(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        File.WriteAllText(Path.Combine(dataDirectory, "preferences.json"), """{ "isDoneTutorial": { "int": 1 } }""");
    }

    /// <summary>Starts the program with no display to open a window on.</summary>
    public static DesktopApp LaunchWithoutScreen(params string[] extraArguments) =>
        Start(null, new Dictionary<string, string>(), extraArguments);

    private static DesktopApp Start(string? display, IReadOnlyDictionary<string, string> environment, string[] extraArguments, bool tourSeen = false)
    {
        string root = Directory.CreateTempSubdirectory("brushvale-window-test-").FullName;
        if (tourSeen)
            MarkTourSeen(Path.Combine(root, "data"));
        string assembly = Path.Combine(AppContext.BaseDirectory, "Brushvale.Desktop.dll");
        if (!File.Exists(assembly))
            throw new FileNotFoundException("The desktop build is not next to the tests.", assembly);

        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = root,
        };
        foreach (string argument in new[] { assembly, "--data-dir", Path.Combine(root, "data"), "--test-probe", Path.Combine(root, "probe") })
            start.ArgumentList.Add(argument);
        foreach (string argument in extraArguments)
            start.ArgumentList.Add(argument);
        if (display is null)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        else
        {
            start.Environment["DISPLAY"] = display;
        }
        start.Environment["XDG_PICTURES_DIR"] = Path.Combine(root, "pictures");
        // No sound card is needed: OpenAL's null driver, unless the caller chose a driver.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSOFT_DRIVERS")))
            start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;

        var process = Process.Start(start)!;
        // The program reads the last --data-dir given.
        int named = Array.LastIndexOf(extraArguments, "--data-dir");
        var app = new DesktopApp(process, root, named >= 0 ? extraArguments[named + 1] : null);
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null)
                return;
            lock (app._errorOutput)
                app._errorOutput.AppendLine(line.Data);
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return app;
    }

    /// <summary>Waits for the first drawn frame.</summary>
    public Task WaitUntilReadyAsync() => WaitForFileAsync(Path.Combine(ProbeDirectory, "ready"));

    /// <summary>Asks for the back buffer of the next drawn frame and decodes it.</summary>
    public Task<CapturedFrame> CaptureAsync() => CaptureRequestAsync("");

    /// <summary>Asks for an area of the next drawn frame, given in screen pixels from the bottom-left corner.</summary>
    public Task<CapturedFrame> CaptureAreaAsync(int x, int y, int width, int height) =>
        CaptureRequestAsync($" {x} {y} {width} {height}");

    private async Task<CapturedFrame> CaptureRequestAsync(string area)
    {
        string name = $"capture-{++_captureCount}.png";
        string request = Path.Combine(ProbeDirectory, "capture.request");
        File.WriteAllText(request + ".tmp", name + area);
        File.Move(request + ".tmp", request, overwrite: true);
        string png = Path.Combine(ProbeDirectory, name);
        await WaitForFileAsync(png);
        return CapturedFrame.Load(png);
    }

    /// <summary>The main camera's x at the end of each of the next <paramref name="frames"/> drawn frames.</summary>
    public async Task<float[]> RecordCameraAsync(int frames)
    {
        string result = Path.Combine(ProbeDirectory, "camera");
        File.Delete(result);
        string request = Path.Combine(ProbeDirectory, "camera.request");
        File.WriteAllText(request + ".tmp", frames.ToString(System.Globalization.CultureInfo.InvariantCulture));
        File.Move(request + ".tmp", request, overwrite: true);
        await WaitForFileAsync(result);
        return File.ReadAllLines(result).Select(line => float.Parse(line, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
    }

    /// <summary>Captures until a frame satisfies the condition, as the program may need frames to react.</summary>
    public async Task<CapturedFrame> CaptureUntilAsync(Func<CapturedFrame, bool> condition, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        CapturedFrame frame = await CaptureAsync();
        while (!condition(frame) && clock.Elapsed < timeout)
        {
            await Task.Delay(100);
            frame = await CaptureAsync();
        }
        return frame;
    }

    /// <summary>Waits until the probe has recorded the application events, in this order (others may come between).</summary>
    public async Task WaitForEventsAsync(params string[] expected)
    {
        string path = Path.Combine(ProbeDirectory, "events");
        var clock = Stopwatch.StartNew();
        while (true)
        {
            string[] recorded = File.Exists(path) ? File.ReadAllLines(path) : [];
            if (ContainsInOrder(recorded, expected))
                return;
            if (clock.Elapsed > ProbeTimeout || _process.HasExited)
                throw new TimeoutException($"Expected the events [{string.Join(", ", expected)}] in order; recorded [{string.Join(", ", recorded)}].");
            await Task.Delay(50);
        }
    }

    public void SendTerminateSignal() => SendSignal(SignalTerminate);

    /// <summary>Sends a POSIX signal by number (2 SIGINT, as Ctrl+C; 1 SIGHUP; 3 SIGQUIT; 15 SIGTERM).</summary>
    public void SendSignal(int signal)
    {
        if (Kill(_process.Id, signal) != 0)
            throw new InvalidOperationException($"kill({_process.Id}, {signal}) failed: errno {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>Waits for the process to end and returns its exit code.</summary>
    public async Task<int> WaitForExitAsync(TimeSpan timeout)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            await _process.WaitForExitAsync(cancel.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"The desktop program did not exit within {timeout.TotalSeconds} s. Its errors:\n{ErrorOutput}");
        }
        return _process.ExitCode;
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
                _process.WaitForExit(5000);
            }
        }
        finally
        {
            _process.Dispose();
            try
            {
                Directory.Delete(_root, recursive: true);
            }
            catch (IOException)
            {
                // A file still held open is left to the temporary folder's own cleaning.
            }
        }
    }

    private async Task WaitForFileAsync(string path)
    {
        var clock = Stopwatch.StartNew();
        while (!File.Exists(path))
        {
            if (_process.HasExited)
                throw new InvalidOperationException($"The desktop program exited ({_process.ExitCode}) before {Path.GetFileName(path)} appeared. Its errors:\n{ErrorOutput}");
            if (clock.Elapsed > ProbeTimeout)
                throw new TimeoutException($"{Path.GetFileName(path)} did not appear within {ProbeTimeout.TotalSeconds} s. Its errors:\n{ErrorOutput}");
            await Task.Delay(50);
        }
    }

    private static bool ContainsInOrder(string[] recorded, string[] expected)
    {
        int next = 0;
        foreach (string line in recorded)
        {
            if (next < expected.Length && line == expected[next])
                next++;
        }
        return next == expected.Length;
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int processId, int signal);
}
