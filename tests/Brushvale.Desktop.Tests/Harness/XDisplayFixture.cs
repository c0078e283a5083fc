using System.Diagnostics;

namespace Brushvale.Desktop.Tests.Harness;

/// <summary>
/// An X display for the window tests: the one named by DISPLAY, else a private Xvfb started for
/// the test run. Without either (or without xdotool to drive the window) the tests are skipped
/// with the reason, except under CI=true, where a missing display is a failure.
/// </summary>
public sealed class XDisplayFixture : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(15);
    private readonly Process? _xvfb;

    public XDisplayFixture()
    {
        if (!ToolLocator.IsOnPath("xdotool"))
        {
            UnavailableReason = "xdotool is not installed, so the window cannot be driven (apt-get install xdotool)";
            return;
        }

        string? current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current))
        {
            Display = current;
            return;
        }

        if (!ToolLocator.IsOnPath("Xvfb"))
        {
            UnavailableReason = "no X display is set (DISPLAY) and Xvfb is not installed (apt-get install xvfb)";
            return;
        }

        (_xvfb, Display, UnavailableReason) = StartXvfb();
    }

    /// <summary>The display to open windows on, as for DISPLAY; null when there is none.</summary>
    public string? Display { get; }

    /// <summary>Why there is no display, when there is none.</summary>
    public string? UnavailableReason { get; }

    private static bool IsCi =>
        string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Skips the calling test when there is no display; under CI=true fails it instead.</summary>
    public string RequireDisplay()
    {
        if (Display is not null)
            return Display;
        string reason = "Window tests need an X display: " + UnavailableReason + ".";
        if (IsCi)
            throw new InvalidOperationException(reason + " CI=true, so this is a failure, not a skip.");
        throw new SkipException(reason);
    }

    public void Dispose()
    {
        if (_xvfb is null)
            return;
        try
        {
            if (!_xvfb.HasExited)
            {
                _xvfb.Kill();
                _xvfb.WaitForExit(5000);
            }
        }
        finally
        {
            _xvfb.Dispose();
        }
    }

    /// <summary>
    /// A second Xvfb of the test's own, for a test that takes its display away; null, with the
    /// reason, when none could be started.
    /// </summary>
    public static (XDisplayFixture? Server, string? Reason) StartPrivate()
    {
        if (!ToolLocator.IsOnPath("Xvfb"))
            return (null, "Xvfb is not installed");
        (Process? process, string? display, string? reason) = StartXvfb();
        return process is null ? (null, reason) : (new XDisplayFixture(process, display!), null);
    }

    private XDisplayFixture(Process xvfb, string display)
    {
        _xvfb = xvfb;
        Display = display;
    }

    /// <summary>Ends this fixture's own X server at once, as a crash of the server would.</summary>
    public void KillServer()
    {
        if (_xvfb is { HasExited: false })
        {
            _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
    }

    private static (Process? Process, string? Display, string? Reason) StartXvfb()
    {
        // -displayfd 1: Xvfb picks a free display number itself and prints it on standard output.
        var start = new ProcessStartInfo("Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in new[] { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(argument);

        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        Task<string?> firstLine = process.StandardOutput.ReadLineAsync();
        if (!firstLine.Wait(StartTimeout) || string.IsNullOrWhiteSpace(firstLine.Result) || process.HasExited)
        {
            string reason = process.HasExited
                ? $"Xvfb exited at start with code {process.ExitCode}"
                : "Xvfb did not report a display in time";
            if (!process.HasExited)
                process.Kill();
            process.Dispose();
            return (null, null, reason);
        }
        return (process, ":" + firstLine.Result.Trim(), null);
    }
}

/// <summary>One Xvfb for all window tests; they run one after another on it.</summary>
[CollectionDefinition(Name)]
public sealed class XDisplayCollection : ICollectionFixture<XDisplayFixture>
{
    public const string Name = "X display";
}
