namespace Brushvale.Platform.Hosting;

/// <summary>What the game asks of the application and device around it.</summary>
public interface IHostApplication
{
    /// <summary>A name for the device, like a phone's model name.</summary>
    string DeviceModel { get; }

    /// <summary>Ends the run at the host's next opportunity; the quit handlers run first.</summary>
    void RequestQuit();

    /// <summary>Opens a web or mail address in the user's browser or mail program.</summary>
    void OpenUrl(Uri address);

    /// <summary>Keeps the screen from dimming or sleeping while true.</summary>
    void SetKeepScreenOn(bool keepOn);
}
