using Brushvale.Core;

namespace Brushvale.Services;

/// <summary>
/// Store links. The desktop has no store app, so both open the store's web pages in the browser;
/// the store's address and the app's and developer's ids are settings (<see cref="AppSettings"/>).
/// </summary>
public static class OSHelper
{
    /// <summary>The app's own page in the store.</summary>
    public static void OpenAppstore() => GameRuntime.Engine.Application.OpenUrl(AppStoreAddress(GameRuntime.Settings));

    /// <summary>The maker's page of other games in the store.</summary>
    public static void OpenDeveloperApp() => GameRuntime.Engine.Application.OpenUrl(DeveloperPageAddress(GameRuntime.Settings));

    // The ids are escaped, so a setting can only ever change the query value.
    internal static string AppStoreAddress(AppSettings settings) =>
        $"{settings.StoreWebAddress}/store/apps/details?id={Uri.EscapeDataString(settings.PackageId)}";

    internal static string DeveloperPageAddress(AppSettings settings) =>
        $"{settings.StoreWebAddress}/store/apps/dev?id={Uri.EscapeDataString(settings.DeveloperId)}";
}
