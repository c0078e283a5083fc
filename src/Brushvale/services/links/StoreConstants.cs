using Brushvale.Core;

namespace Brushvale.Services.Links;

/// <summary>The parents' corner's web addresses, read from the deployment settings (<see cref="AppSettings"/>).</summary>
public static class StoreConstants
{
    /// <summary>The maker's home page.</summary>
    public static string PARENT_KELMOR => GameRuntime.Settings.MakerHomeAddress;

    /// <summary>The maker's contact page.</summary>
    public static string PARENT_POLICY_CONTACT => GameRuntime.Settings.MakerContactAddress;

    /// <summary>The privacy policy.</summary>
    public static string PARENT_POLICY_LINK => GameRuntime.Settings.PrivacyPolicyAddress;
}
