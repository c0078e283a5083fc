using Brushvale.Platform.Logging;

namespace Brushvale.Platform.Hosting;

/// <summary>The application and device as the game sees them: quit, links, screen sleep, device model, focus.</summary>
public sealed class ApplicationServices
{
    private readonly IHostApplication _host;
    private bool _keepScreenOn;

    internal ApplicationServices(IHostApplication host) => _host = host;

    public string DeviceModel => _host.DeviceModel;

    public bool IsFocused { get; internal set; } = true;

    public bool IsPaused { get; internal set; }

    /// <summary>True once the quit handlers have run.</summary>
    public bool IsQuitting { get; internal set; }

    /// <summary>Keeps the game running while its window is in the background.</summary>
    public bool RunInBackground { get; set; }

    /// <summary>Keeps the screen awake while the game runs.</summary>
    public bool KeepScreenOn
    {
        get => _keepScreenOn;
        set
        {
            _keepScreenOn = value;
            _host.SetKeepScreenOn(value);
        }
    }

    /// <summary>Asks the host to end the run; the quit handlers run before it ends.</summary>
    public void RequestQuit() => _host.RequestQuit();

    /// <summary>
    /// Opens a web page or mail address. Only absolute http, https and mailto addresses are passed on,
    /// so a bad setting can never start a program or open a local file.
    /// </summary>
    public bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeMailto))
        {
            Log.Warning($"Refusing to open '{address}': only http, https and mailto addresses are opened.");
            return false;
        }

        _host.OpenUrl(uri);
        return true;
    }
}
