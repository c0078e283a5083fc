using System.Text.Json.Serialization;

namespace Brushvale.Content.Bundles;

/// <summary>One bundle of the bundle configuration.</summary>
public sealed class OrvBundleInfo
{
    /// <summary>The key of the loaded-bundle table and, mapped, the cache name.</summary>
    [JsonPropertyName("asset_bundle_name")]
    public string? Name;

    /// <summary>An explicit address, taken only when it begins with "http" or "file:\".</summary>
    [JsonPropertyName("url_download")]
    public string? UrlDownload;

    [JsonPropertyName("url_manifest")]
    public string? UrlManifest;

    [JsonPropertyName("type")]
    public ETypeAssetBundle Type = ETypeAssetBundle.Object;

    [JsonPropertyName("sub_type")]
    public ESubTypeAssetBundle SubType = ESubTypeAssetBundle.None;

    /// <summary>A new value makes the cache treat the bundle as new.</summary>
    [JsonPropertyName("version")]
    public int Version;

    /// <summary>True: loaded in the start pass; false: in the background pass.</summary>
    public bool IsDownloadWhenStart = true;
}
