namespace Brushvale.Core;

/// <summary>
/// Deployment settings. Each can be overridden by an environment variable of the same meaning
/// (see <see cref="FromEnvironment"/>); the defaults are what released builds use.
/// </summary>
public sealed record AppSettings
{
    public const string SaveGameKeyVariable = "BRUSHVALE_SAVEGAME_KEY";
    public const string StoreWebAddressVariable = "BRUSHVALE_STORE_WEB_ADDRESS";
    public const string PackageIdVariable = "BRUSHVALE_PACKAGE_ID";
    public const string DeveloperIdVariable = "BRUSHVALE_DEVELOPER_ID";

    public static readonly AppSettings Defaults = new();

    /// <summary>Key text of the save-file cipher; existing save files open only with the same text.</summary>
    public string SaveGameKey { get; init; } = "Vadiziro";

    /// <summary>The store's web site, used for the app's page and the developer page.</summary>
    public string StoreWebAddress { get; init; } = "https://play.google.com";

    /// <summary>The app's package id in the store.</summary>
    public string PackageId { get; init; } = "com.brushvale.coloring";

    /// <summary>The maker's developer id in the store.</summary>
    public string DeveloperId { get; init; } = "Brushvale";

    /// <summary>The defaults with any non-empty environment override applied.</summary>
    public static AppSettings FromEnvironment() => FromVariables(Environment.GetEnvironmentVariable);

    internal static AppSettings FromVariables(Func<string, string?> read) => new()
    {
        SaveGameKey = Override(read(SaveGameKeyVariable), Defaults.SaveGameKey),
        StoreWebAddress = Override(read(StoreWebAddressVariable), Defaults.StoreWebAddress).TrimEnd('/'),
        PackageId = Override(read(PackageIdVariable), Defaults.PackageId),
        DeveloperId = Override(read(DeveloperIdVariable), Defaults.DeveloperId),
    };

    private static string Override(string? value, string fallback) => string.IsNullOrEmpty(value) ? fallback : value;
}
