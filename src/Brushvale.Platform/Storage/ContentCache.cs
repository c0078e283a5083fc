using System.Security.Cryptography;
using System.Text;
using Brushvale.Platform.Logging;

namespace Brushvale.Platform.Storage;

/// <summary>
/// Bytes the game generates itself (rendered art, synthesised sound), kept in the data folder's
/// cache/ so they are made once per source version. Each entry carries a checksum; a corrupt or
/// unreadable entry is made again. When the cache cannot be written the bytes are still returned.
/// </summary>
public sealed class ContentCache
{
    public const string FolderName = "cache";

    private static ReadOnlySpan<byte> Magic => "BVC1"u8;

    private const int HeaderLength = 4 + 32;

    public ContentCache(string folder) => Folder = Path.GetFullPath(folder);

    public string Folder { get; }

    /// <summary>Whether an entry for the key is stored (it may still turn out damaged when read).</summary>
    public bool Contains(ContentKey key) => File.Exists(PathOf(key));

    public byte[] GetOrCreate(ContentKey key, Func<byte[]> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        var path = PathOf(key);
        var cached = TryRead(path);
        if (cached is not null)
            return cached;

        var bytes = make() ?? throw new InvalidOperationException($"Making '{key.Name}' produced no bytes.");
        try
        {
            AtomicFile.Write(path, stream =>
            {
                stream.Write(Magic);
                stream.Write(SHA256.HashData(bytes));
                stream.Write(bytes);
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Content cache entry '{key.Kind}/{key.Name}' could not be stored: {e.Message}");
        }

        return bytes;
    }

    /// <summary>
    /// The entry's file: a readable prefix made of safe characters only, plus a hash of the whole key,
    /// so no key can name a path outside the cache folder and different keys never share a file.
    /// </summary>
    internal string PathOf(ContentKey key)
    {
        var whole = $"{key.Kind}\n{key.Name}\n{key.SourceHash}\n{key.Variant}";
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(whole)))[..24];
        var readable = Safe(key.Name, 48) + (key.Variant.Length > 0 ? "_" + Safe(key.Variant, 16) : "");
        return Path.Combine(Folder, Safe(key.Kind, 24), $"{readable}-{digest}.bin");
    }

    private static byte[]? TryRead(string path)
    {
        byte[] file;
        try
        {
            if (!File.Exists(path))
                return null;
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Content cache entry could not be read, making it again: {e.Message}");
            return null;
        }

        if (file.Length >= HeaderLength && file.AsSpan(0, 4).SequenceEqual(Magic))
        {
            var payload = file.AsSpan(HeaderLength);
            if (SHA256.HashData(payload).AsSpan().SequenceEqual(file.AsSpan(4, 32)))
                return payload.ToArray();
        }

        Log.Warning($"Content cache entry '{Path.GetFileName(path)}' is damaged; making it again.");
        return null;
    }

    private static string Safe(string part, int maxLength)
    {
        var builder = new StringBuilder(Math.Min(part.Length, maxLength));
        foreach (var c in part)
        {
            if (builder.Length == maxLength)
                break;
            builder.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_');
        }

        return builder.Length == 0 ? "_" : builder.ToString();
    }
}
