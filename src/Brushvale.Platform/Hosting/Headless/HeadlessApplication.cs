/*
 * Each request only updates in-memory state, which the code driving the run reads back through the
 * properties.
 */
namespace Brushvale.Platform.Hosting.Headless;

/// <summary>Records what the game asked of the application instead of doing it.</summary>
public sealed class HeadlessApplication : IHostApplication
{
    private readonly List<Uri> _openedUrls = new();

    public string DeviceModel { get; set; } = "Headless";

    /// <summary>
    /// Stays true once set; HeadlessHost's stepping does not read it, so frames go on.
    /// </summary>
    public bool QuitRequested { get; private set; }

    public bool KeepScreenOn { get; private set; }

    /// <summary>
    /// A live view in call order, repeats included.
    /// </summary>
    public IReadOnlyList<Uri> OpenedUrls => _openedUrls;

    public void RequestQuit() => QuitRequested = true;

    public void OpenUrl(Uri address) => _openedUrls.Add(address);

    public void SetKeepScreenOn(bool keepOn) => KeepScreenOn = keepOn;
}
