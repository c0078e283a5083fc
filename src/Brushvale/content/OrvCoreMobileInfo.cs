namespace Brushvale.Content;

/// <summary>The app configuration: the logging switch and the app's addresses.</summary>
public sealed class OrvCoreMobileInfo
{
    /// <summary>Turns every log line of the game on or off; a text without it turns logging off.</summary>
    public bool IsEnableLog;

    public OrvConfigAppInfo? ConfigAppInfo;
}
