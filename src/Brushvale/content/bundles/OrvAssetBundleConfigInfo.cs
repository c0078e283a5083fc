using System.Text.Json.Serialization;

namespace Brushvale.Content.Bundles;

/// <summary>The bundle configuration: one entry per platform.</summary>
public sealed class OrvAssetBundleConfigInfo
{
    public List<ORVPlatformBundleInfo> ListPlatformBundleInfo = new();

    /// <summary>Carried with the configuration; downloads use the manager's own time limit.</summary>
    public float TimeWaitConnect = 10f;

    /// <summary>Per-frame progress lines; never read from a configuration text.</summary>
    [JsonIgnore]
    public bool EnableLogProgress;
}
