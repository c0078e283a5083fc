using Brushvale.Platform.Net;

namespace Brushvale.Content.Bundles;

/// <summary>A loaded bundle and the configuration entry it came from.</summary>
public sealed record OrvAssetBundleData(OrvBundleInfo bundleInfo, AssetBundle assetBundle);
