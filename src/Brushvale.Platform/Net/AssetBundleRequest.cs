using Brushvale.Platform.Tasks;

namespace Brushvale.Platform.Net;

/// <summary>
/// Assets being loaded from a bundle. It completes when the engine steps its web requests on a
/// later frame, so a caller always waits at least one frame; every asset was checked when the
/// bundle opened, so a load cannot fail.
/// </summary>
public sealed class AssetBundleRequest : IAsyncOperation
{
    private readonly AssetBundle _bundle;
    private readonly BundleAssetEntry[] _chosen;

    internal AssetBundleRequest(AssetBundle bundle, BundleAssetEntry[] chosen)
    {
        _bundle = bundle;
        _chosen = chosen;
    }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The first asset loaded, or null (none matched, or not done yet).</summary>
    public object? Asset => AllAssets.Length > 0 ? AllAssets[0] : null;

    /// <summary>Every asset loaded, in manifest order; empty until done.</summary>
    public object[] AllAssets { get; private set; } = [];

    internal void Step()
    {
        AllAssets = _bundle.Decode(_chosen);
        IsDone = true;
    }
}
