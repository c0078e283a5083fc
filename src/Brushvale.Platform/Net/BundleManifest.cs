using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;

namespace Brushvale.Platform.Net;

/// <summary>The kinds of asset a bundle may hold: data only, never code.</summary>
public enum BundleAssetKind
{
    /// <summary>A PNG picture, loaded as a <see cref="Texture2D"/>.</summary>
    Texture,

    /// <summary>UTF-8 text, loaded as a <see cref="TextAsset"/>.</summary>
    Text,

    /// <summary>A 16-bit PCM WAV sound, loaded as an <see cref="AudioClip"/>.</summary>
    Sound,
}

/// <summary>One asset a bundle's manifest lists.</summary>
public sealed record BundleAssetEntry(string Name, BundleAssetKind Kind, string Entry, long Size);

/// <summary>
/// The bundle format: a ZIP archive holding "manifest.json" and the assets it lists,
/// <c>{"assets":[{"name":"cow","kind":"texture","entry":"pictures/cow.png","size":1234}]}</c>,
/// where <c>size</c> is the entry's unpacked length in bytes and <c>kind</c> is "texture" (PNG),
/// "text" (UTF-8) or "sound" (WAV). An archive is taken only whole and truthful: every listed
/// entry present at its stated size and of its stated kind, entry paths relative and inside the
/// archive, names unique, and the unpacked total and each entry's packing ratio within limits
/// (an archive bomb is refused before it is unpacked). Nothing is ever written to disk from it.
/// </summary>
public static class BundleManifest
{
    public const string EntryName = "manifest.json";

    /// <summary>The most a bundle may unpack to, all entries together.</summary>
    public const long MaxUnpackedBytes = 256L << 20;

    /// <summary>Unpacked bytes per packed byte beyond which an entry counts as a bomb.</summary>
    public const long MaxPackingRatio = 200;

    private const long MaxManifestBytes = 1 << 20;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>Reads and checks the manifest of <paramref name="zip"/>; the error says why a bundle is refused.</summary>
    public static IReadOnlyList<BundleAssetEntry>? Read(ZipArchive zip, out string? error)
    {
        error = null;
        try
        {
            return ReadChecked(zip);
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or IOException)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>Turns a checked entry's bytes into the engine object of its kind.</summary>
    public static object Decode(BundleAssetEntry asset, byte[] bytes) => asset.Kind switch
    {
        BundleAssetKind.Texture => Png.Decode(bytes) is { } texture ? Named(texture, asset.Name) : throw new InvalidDataException($"'{asset.Entry}' is not a PNG picture."),
        BundleAssetKind.Sound => AudioClip.FromWav(asset.Name, bytes),
        _ => new TextAsset(asset.Name, new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes)),
    };

    /// <summary>The engine type an asset of <paramref name="kind"/> loads as.</summary>
    public static Type TypeOf(BundleAssetKind kind) => kind switch
    {
        BundleAssetKind.Texture => typeof(Texture2D),
        BundleAssetKind.Sound => typeof(AudioClip),
        _ => typeof(TextAsset),
    };

    /// <summary>An entry's bytes, reading at most its stated size (a longer entry is refused).</summary>
    internal static byte[] ReadEntry(ZipArchiveEntry entry, long size)
    {
        using Stream stream = entry.Open();
        var bytes = new byte[size];
        int at = 0;
        while (at < size)
        {
            int read = stream.Read(bytes, at, (int)(size - at));
            if (read == 0)
                throw new InvalidDataException($"'{entry.FullName}' is shorter than its manifest says.");
            at += read;
        }

        if (stream.ReadByte() >= 0)
            throw new InvalidDataException($"'{entry.FullName}' is longer than its manifest says.");
        return bytes;
    }

    private static IReadOnlyList<BundleAssetEntry> ReadChecked(ZipArchive zip)
    {
        long unpacked = 0;
        foreach (var entry in zip.Entries)
        {
            if (!IsSafeEntryPath(entry.FullName))
                throw new InvalidDataException($"The entry '{entry.FullName}' leads outside the bundle.");
            if (entry.Length > Math.Max(1, entry.CompressedLength) * MaxPackingRatio && entry.Length > 4096)
                throw new InvalidDataException($"The entry '{entry.FullName}' unpacks {entry.Length / Math.Max(1, entry.CompressedLength)} times its size.");
            unpacked += entry.Length;
            if (unpacked > MaxUnpackedBytes)
                throw new InvalidDataException($"The bundle unpacks to more than {MaxUnpackedBytes} bytes.");
        }

        var manifestEntry = zip.GetEntry(EntryName) ?? throw new InvalidDataException($"The bundle has no {EntryName}.");
        if (manifestEntry.Length > MaxManifestBytes)
            throw new InvalidDataException($"The bundle's {EntryName} is too large.");
        var manifest = JsonSerializer.Deserialize<ManifestFile>(ReadEntry(manifestEntry, manifestEntry.Length), Json)
            ?? throw new InvalidDataException($"The bundle's {EntryName} is empty.");
        var assets = manifest.Assets ?? [];
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var asset in assets)
        {
            if (asset is null || string.IsNullOrEmpty(asset.Name) || string.IsNullOrEmpty(asset.Entry))
                throw new InvalidDataException("A manifest asset lacks its name or entry.");
            if (!names.Add(asset.Name))
                throw new InvalidDataException($"The manifest lists '{asset.Name}' twice.");
            var entry = zip.GetEntry(asset.Entry) ?? throw new InvalidDataException($"The manifest lists '{asset.Entry}', which the bundle lacks.");
            if (entry.Length != asset.Size)
                throw new InvalidDataException($"'{asset.Entry}' unpacks to {entry.Length} bytes, not the {asset.Size} its manifest says.");
            CheckKind(asset, ReadEntry(entry, asset.Size));
        }

        return assets;
    }

    // A lying kind is caught at opening, so a load never meets it.
    private static void CheckKind(BundleAssetEntry asset, byte[] bytes)
    {
        try
        {
            Decode(asset, bytes);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or DecoderFallbackException or FormatException)
        {
            throw new InvalidDataException($"'{asset.Entry}' is not the {asset.Kind.ToString().ToLowerInvariant()} its manifest says: {e.Message}");
        }
    }

    private static bool IsSafeEntryPath(string path) =>
        path.Length > 0
        && !path.StartsWith('/') && !path.StartsWith('\\')
        && !path.Contains(':')
        && !path.Replace('\\', '/').Split('/').Any(part => part == "..")
        && !path.Any(char.IsControl);

    private static Texture2D Named(Texture2D texture, string name)
    {
        texture.Name = name;
        return texture;
    }

    private sealed record ManifestFile(BundleAssetEntry[]? Assets);
}
