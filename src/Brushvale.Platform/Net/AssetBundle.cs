using System.IO.Compression;

namespace Brushvale.Platform.Net;

/// <summary>
/// A downloaded content package in the bundle format of <see cref="BundleManifest"/>: its assets
/// by name and kind. Assets are unpacked and decoded when asked for, never written to disk; a
/// load hands back a request that completes on a later frame.
/// </summary>
public sealed class AssetBundle
{
    private readonly byte[] _archive;
    private readonly IReadOnlyList<BundleAssetEntry> _assets;
    private readonly WebRequests _web;

    private AssetBundle(string name, byte[] archive, IReadOnlyList<BundleAssetEntry> assets, WebRequests web)
    {
        Name = name;
        _archive = archive;
        _assets = assets;
        _web = web;
    }

    public string Name { get; }

    /// <summary>The assets' names, in manifest order.</summary>
    public IEnumerable<string> AssetNames => _assets.Select(a => a.Name);

    /// <summary>Loads the asset named <paramref name="assetName"/> whose kind loads as <paramref name="type"/>; done with no asset when there is none.</summary>
    public AssetBundleRequest LoadAssetAsync(string assetName, Type type) =>
        Enqueue(_assets.Where(a => a.Name == assetName && type.IsAssignableFrom(BundleManifest.TypeOf(a.Kind))).Take(1));

    /// <summary>Loads every asset whose kind loads as <paramref name="type"/>, or every asset when it is null, in manifest order.</summary>
    public AssetBundleRequest LoadAllAssetsAsync(Type? type = null) =>
        Enqueue(_assets.Where(a => type is null || type.IsAssignableFrom(BundleManifest.TypeOf(a.Kind))));

    /// <summary>The bundle in <paramref name="archive"/>, or null with the reason when the bytes are not a sound bundle.</summary>
    internal static AssetBundle? TryOpen(string name, byte[] archive, WebRequests web, out string? error)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive, writable: false), ZipArchiveMode.Read);
            var assets = BundleManifest.Read(zip, out error);
            return assets is null ? null : new AssetBundle(name, archive, assets, web);
        }
        catch (InvalidDataException e)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>Unpacks and decodes the chosen assets (called by the request when it is stepped).</summary>
    internal object[] Decode(IReadOnlyList<BundleAssetEntry> chosen)
    {
        using var zip = new ZipArchive(new MemoryStream(_archive, writable: false), ZipArchiveMode.Read);
        var loaded = new object[chosen.Count];
        for (int i = 0; i < chosen.Count; i++)
            loaded[i] = BundleManifest.Decode(chosen[i], BundleManifest.ReadEntry(zip.GetEntry(chosen[i].Entry)!, chosen[i].Size));
        return loaded;
    }

    private AssetBundleRequest Enqueue(IEnumerable<BundleAssetEntry> chosen)
    {
        var request = new AssetBundleRequest(this, chosen.ToArray());
        _web.Enqueue(request);
        return request;
    }
}
