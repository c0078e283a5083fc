using System.IO.Compression;

namespace Brushvale.Platform.Net;

/// <summary>
/// A downloaded content package: a ZIP archive whose entries are its assets, by entry name.
/// Assets are read from the archive when asked for, never unpacked to disk.
/// </summary>
public sealed class AssetBundle
{
    private readonly byte[] _archive;
    private readonly string[] _assetNames;

    private AssetBundle(string name, byte[] archive, string[] assetNames)
    {
        Name = name;
        _archive = archive;
        _assetNames = assetNames;
    }

    public string Name { get; }

    public IReadOnlyList<string> AssetNames => _assetNames;

    /// <summary>The asset's bytes, or null when the bundle has no asset of that name.</summary>
    public byte[]? LoadAsset(string assetName)
    {
        using var zip = new ZipArchive(new MemoryStream(_archive, writable: false), ZipArchiveMode.Read);
        ZipArchiveEntry? entry = zip.GetEntry(assetName);
        if (entry is null)
            return null;
        using Stream stream = entry.Open();
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>The bundle in <paramref name="archive"/>, or null when the bytes are not a bundle.</summary>
    internal static AssetBundle? TryOpen(string name, byte[] archive)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive, writable: false), ZipArchiveMode.Read);
            string[] names = zip.Entries.Where(e => !e.FullName.EndsWith('/')).Select(e => e.FullName).ToArray();
            return new AssetBundle(name, archive, names);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
