using Brushvale.Content.Bundles;
using Brushvale.Core;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Scenes;

namespace Brushvale.Content;

/// <summary>
/// Starts the content layer once at start, and only when the deployment names an
/// app-configuration address (<see cref="AppSettings.AppConfigAddress"/>): by default the game
/// stays fully offline and makes no network request.
/// </summary>
public static class ContentDelivery
{
    /// <summary>Used when the app configuration cannot be fetched: logging stays on, no bundle address.</summary>
    public const string BuiltInAppConfig = """{ "IsEnableLog": true, "ConfigAppInfo": { "IdOrNameApp": "Brushvale", "UrlAssetBundle": "" } }""";

    /// <summary>Used when the bundle configuration cannot be fetched: no platform offers bundles.</summary>
    public const string BuiltInBundleConfig = """{ "ListPlatformBundleInfo": [] }""";

    /// <summary>Makes the content objects and starts the load when an address is set; returns whether it did.</summary>
    public static bool StartIfConfigured(Engine engine)
    {
        string address = GameRuntime.Settings.AppConfigAddress;
        if (string.IsNullOrEmpty(address))
            return false;
        var holder = new GameObject(engine, "Content Delivery");
        var services = holder.AddComponent<OrvServices>();
        services.UrlCoreConfig = address;
        services.TextAssetCoreConfig = new TextAsset("app-config", BuiltInAppConfig);
        holder.AddComponent<AssetsBundles>()._textConfigLocal = new TextAsset("bundle-config", BuiltInBundleConfig);
        services.Init();
        return true;
    }
}
