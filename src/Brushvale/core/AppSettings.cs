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
    public const string MakerHomeAddressVariable = "BRUSHVALE_MAKER_HOME_ADDRESS";
    public const string MakerContactAddressVariable = "BRUSHVALE_MAKER_CONTACT_ADDRESS";
    public const string PrivacyPolicyAddressVariable = "BRUSHVALE_PRIVACY_POLICY_ADDRESS";
    public const string AppConfigAddressVariable = "BRUSHVALE_APP_CONFIG_ADDRESS";

    public static readonly AppSettings Defaults = new();

    /// <summary>Key text of the save-file cipher; existing save files open only with the same text.</summary>
    public string SaveGameKey { get; init; } = "Vadiziro";

    /// <summary>The store's web site, used for the app's page and the developer page.</summary>
    public string StoreWebAddress { get; init; } = "https://play.google.com";

    /// <summary>The app's package id in the store.</summary>
    public string PackageId { get; init; } = "com.brushvale.coloring";

    /// <summary>The maker's developer id in the store.</summary>
    public string DeveloperId { get; init; } = "Brushvale";

    /// <summary>The maker's home page, opened from the parents' corner.</summary>
    public string MakerHomeAddress { get; init; } = "https://brushvale.example/";

    /// <summary>The maker's contact page (a mailto address works too).</summary>
    public string MakerContactAddress { get; init; } = "https://brushvale.example/contact";

    /// <summary>The privacy policy page.</summary>
    public string PrivacyPolicyAddress { get; init; } = "https://brushvale.example/privacy";

    /// <summary>Where the remote app configuration lies; empty (the default) keeps the game offline.</summary>
    public string AppConfigAddress { get; init; } = "";

    /// <summary>The defaults with any non-empty environment override applied.</summary>
    public static AppSettings FromEnvironment() => FromVariables(Environment.GetEnvironmentVariable);

    internal static AppSettings FromVariables(Func<string, string?> read) => new()
    {
        SaveGameKey = Override(read(SaveGameKeyVariable), Defaults.SaveGameKey),
        StoreWebAddress = Override(read(StoreWebAddressVariable), Defaults.StoreWebAddress).TrimEnd('/'),
        PackageId = Override(read(PackageIdVariable), Defaults.PackageId),
        DeveloperId = Override(read(DeveloperIdVariable), Defaults.DeveloperId),
        MakerHomeAddress = Override(read(MakerHomeAddressVariable), Defaults.MakerHomeAddress),
        MakerContactAddress = Override(read(MakerContactAddressVariable), Defaults.MakerContactAddress),
        PrivacyPolicyAddress = Override(read(PrivacyPolicyAddressVariable), Defaults.PrivacyPolicyAddress),
        AppConfigAddress = Override(read(AppConfigAddressVariable), Defaults.AppConfigAddress),
    };

    private static string Override(string? value, string fallback) => string.IsNullOrEmpty(value) ? fallback : value;
}
