namespace Brushvale.Content;

/// <summary>The app's addresses in the app configuration; only <see cref="UrlAssetBundle"/> is read by the game.</summary>
public sealed class OrvConfigAppInfo
{
    public string IdOrNameApp = "";

    /// <summary>Where the bundle configuration lies; empty keeps the bundle manager's own address.</summary>
    public string UrlAssetBundle = "";

    public string UrlConfigAds = "";
    public string UrlConfigSocial = "";
    public string UrlConfigSms = "";
    public string UrlConfigWebView = "";
}
