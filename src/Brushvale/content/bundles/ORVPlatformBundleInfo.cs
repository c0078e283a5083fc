using System.Text.Json.Serialization;

namespace Brushvale.Content.Bundles;

/// <summary>The bundles of one platform.</summary>
public sealed class ORVPlatformBundleInfo
{
    /// <summary>As <see cref="OrvConstants.GetPlatformName"/> names it; compared exactly.</summary>
    [JsonPropertyName("platform")]
    public string PlatformName = "";

    public bool IsUsingHashCodeInManifest;

    [JsonPropertyName("url_server")]
    public string UrlServer = "";

    /// <summary>False makes both passes load nothing.</summary>
    [JsonPropertyName("enable")]
    public bool Enable = true;

    /// <summary>The bundles in load order.</summary>
    [JsonPropertyName("assets")]
    public List<OrvBundleInfo> BundleInfos = new();
}
