using System.Diagnostics;
using System.Runtime.InteropServices;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Logging;

namespace Brushvale.Desktop.Hosting;

/// <summary>The desktop around the game: quitting, links in the user's browser, screen sleep.</summary>
internal sealed class DesktopApplication(Action requestQuit) : IHostApplication
{
    public string DeviceModel { get; } = $"Desktop ({RuntimeInformation.OSDescription}, {RuntimeInformation.OSArchitecture})";

    public void RequestQuit() => requestQuit();

    public void OpenUrl(Uri address)
    {
        // The address goes to the desktop's opener as one argument, never through a shell.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        if (!OperatingSystem.IsWindows())
            start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open {address.AbsoluteUri}: {e.Message}");
        }
    }

    public void SetKeepScreenOn(bool keepOn) => SdlNative.SetScreenSaverAllowed(!keepOn);
}
