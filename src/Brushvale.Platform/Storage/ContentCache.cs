using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;
using Brushvale.Platform.Logging;

namespace Brushvale.Platform.Storage;

/// <summary>
/// Bytes the game generates itself (rendered art, synthesised sound), kept in the data folder's
/// cache/ so they are made once per source version. Each entry carries a checksum; a corrupt or
/// unreadable entry is made again. When the cache cannot be written the bytes are still returned.
/// Entries are checked with a 128-bit XXH3 sum: a map's art is tens of megabytes read while its
/// scene is built, and a cryptographic hash of it cost more than the read. Entries of the first
/// format, checked by SHA-256, are still read.
/// </summary>
public sealed class ContentCache
{
    public const string FolderName = "cache";

    private static ReadOnlySpan<byte> Magic => "BVC2"u8;

    private static ReadOnlySpan<byte> FirstMagic => "BVC1"u8;

    private const int HeaderLength = 4 + 16, FirstHeaderLength = 4 + 32;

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
                stream.Write(XxHash128.Hash(bytes));
                stream.Write(bytes);
            }, durable: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Content cache entry '{key.Kind}/{key.Name}' could not be stored: {e.Message}");
        }

        return bytes;
    }

    /// <summary>
    /// Deletes every entry of <paramref name="kind"/> but those of <paramref name="keep"/>: what an
    /// older source made and no key names any more. Returns how many went. Files that cannot be
    /// deleted stay for a later run.
    /// </summary>
    public int RemoveAllBut(string kind, IEnumerable<ContentKey> keep)
    {
        var folder = Path.Combine(Folder, Safe(kind, 24));
        if (!Directory.Exists(folder))
            return 0;
        var kept = keep.Select(PathOf).ToHashSet(StringComparer.Ordinal);
        int removed = 0;
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*.bin"))
            {
                if (kept.Contains(file))
                    continue;
                try
                {
                    File.Delete(file);
                    removed++;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Warning($"Old content cache entry '{Path.GetFileName(file)}' could not be deleted: {e.Message}");
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Content cache folder '{kind}' could not be listed: {e.Message}");
        }

        return removed;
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

    // Reads the payload straight into its own array: art entries are megabytes, and a second
    // copy of each would double what building a scene allocates.
    private static byte[]? TryRead(string path)
    {
        byte[] payload;
        Span<byte> header = stackalloc byte[FirstHeaderLength];
        int headerLength;
        try
        {
            if (!File.Exists(path))
                return null;
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            long length = file.Length;
            if (length < 4 || !ReadFully(file, header[..4]))
                return Damaged(path);
            headerLength = header[..4].SequenceEqual(Magic) ? HeaderLength : header[..4].SequenceEqual(FirstMagic) ? FirstHeaderLength : 0;
            if (headerLength == 0 || length < headerLength || !ReadFully(file, header[4..headerLength]))
                return Damaged(path);
            payload = GC.AllocateUninitializedArray<byte>(checked((int)(length - headerLength)));
            if (!ReadFully(file, payload))
                return Damaged(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Content cache entry could not be read, making it again: {e.Message}");
            return null;
        }

        bool whole = headerLength == HeaderLength
            ? XxHash128.Hash(payload).AsSpan().SequenceEqual(header[4..HeaderLength])
            : SHA256.HashData(payload).AsSpan().SequenceEqual(header[4..FirstHeaderLength]);
        return whole ? payload : Damaged(path);
    }

    private static bool ReadFully(Stream stream, Span<byte> target)
    {
        int read = stream.ReadAtLeast(target, target.Length, throwOnEndOfStream: false);
        return read == target.Length;
    }

    private static byte[]? Damaged(string path)
    {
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
