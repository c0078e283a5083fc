/*
 * Covers a disk cache that returns stored bytes for a key or calls a factory and stores its
 * result. Factories double as probes: one that counts, throws or returns different bytes reveals
 * whether the entry was read or made. Other tests look at the entry's file directly, to damage it,
 * write it by hand or check where its path lies. Each test has its own temporary folder.
 */
using Brushvale.Platform.Storage;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Storage;

public sealed class ContentCacheTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void GetOrCreate_MakesOnceThenReadsFromDisk()
    {
        var key = new ContentKey("art", "Raw Image/Farm/Cow", "abc123", "1024");
        var made = 0;
        byte[] Make() { made++; return [1, 2, 3]; }

        Assert.Equal([1, 2, 3], new ContentCache(_folder.Path).GetOrCreate(key, Make));
        // A second cache object on the same folder holds nothing in memory from the first, so the
        // bytes have to come from disk.
        Assert.Equal([1, 2, 3], new ContentCache(_folder.Path).GetOrCreate(key, Make));
        Assert.Equal(1, made);
    }

    [Theory]
    [InlineData("def456", "1024")]
    [InlineData("abc123", "1276")]
    public void AnotherSourceHashOrVariant_IsAnotherEntry(string hash, string variant)
    {
        var cache = new ContentCache(_folder.Path);
        cache.GetOrCreate(new ContentKey("art", "Cow", "abc123", "1024"), () => [1]);
        // Each row changes one part of the key. Getting [1] back would mean that part is not told
        // apart.
        Assert.Equal([2], cache.GetOrCreate(new ContentKey("art", "Cow", hash, variant), () => [2]));
    }

    [Fact]
    public void RemoveAllBut_DeletesTheKindsOtherEntries_KeepingTheNamedOnesAndOtherKinds()
    {
        var cache = new ContentCache(_folder.Path);
        var current = new ContentKey("sound", "Pop", "new");
        var stale = new ContentKey("sound", "Pop", "old");
        var gone = new ContentKey("sound", "Horn", "old");
        var art = new ContentKey("art", "Pop", "old");
        foreach (var key in new[] { current, stale, gone, art })
            cache.GetOrCreate(key, () => [1]);

        // The two removed are the old hash of the same name and the other name; the art entry
        // stays because its kind differs.
        Assert.Equal(2, cache.RemoveAllBut("sound", [current]));
        Assert.True(cache.Contains(current));
        Assert.False(cache.Contains(stale));
        Assert.False(cache.Contains(gone));
        Assert.True(cache.Contains(art));
        // A folder that does not exist counts as nothing to remove, not as an error.
        Assert.Equal(0, new ContentCache(Path.Combine(_folder.Path, "none")).RemoveAllBut("sound", []));
    }

    [Fact]
    public void EntryOfTheFirstFormat_IsStillRead()
    {
        var cache = new ContentCache(_folder.Path);
        var key = new ContentKey("sound", "Theme", "h1");
        byte[] payload = [9, 8, 7];
        // PathOf does not promise that the folder exists, and nothing has been stored yet, so it
        // is created by hand.
        Directory.CreateDirectory(Path.GetDirectoryName(cache.PathOf(key))!);
        // The layout is a 4-byte marker, the 32-byte SHA-256 of the payload, then the payload.
        File.WriteAllBytes(cache.PathOf(key), [.. "BVC1"u8.ToArray(), .. System.Security.Cryptography.SHA256.HashData(payload), .. payload]);

        Assert.Equal(payload, cache.GetOrCreate(key, () => throw new InvalidOperationException("read, not made")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(-1)]
    public void DamagedEntry_IsMadeAgain(int truncateTo)
    {
        var cache = new ContentCache(_folder.Path);
        var key = new ContentKey("sound", "BtnClicked", "h1");
        cache.GetOrCreate(key, () => [5, 6, 7, 8]);
        var path = cache.PathOf(key);
        var bytes = File.ReadAllBytes(path);
        // Zero or more is a length to cut the file to; -1 instead selects flipping the last byte,
        // which keeps the length and can be noticed through the content alone.
        if (truncateTo >= 0)
            File.WriteAllBytes(path, bytes[..Math.Min(truncateTo, bytes.Length)]);
        else
        {
            bytes[^1] ^= 0xFF;
            File.WriteAllBytes(path, bytes);
        }

        // The new bytes differ from the stored ones in the last place, so serving the old entry
        // would show. The throwing factory after it proves that the remade entry was stored.
        Assert.Equal([5, 6, 7, 9], cache.GetOrCreate(key, () => [5, 6, 7, 9]));
        Assert.Equal([5, 6, 7, 9], cache.GetOrCreate(key, () => throw new InvalidOperationException("not again")));
    }

    [Theory]
    [InlineData("../../etc", "passwd", "x", "")]
    [InlineData("art", "../../../outside", "x", "..")]
    [InlineData("/abs", "C:\\win\\path", "x", "a/b")]
    public void Keys_NeverNameAPathOutsideTheCacheFolder(string kind, string name, string hash, string variant)
    {
        var cache = new ContentCache(_folder["cache"]);
        var path = Path.GetFullPath(cache.PathOf(new ContentKey(kind, name, hash, variant)));
        Assert.StartsWith(cache.Folder + Path.DirectorySeparatorChar, path, StringComparison.Ordinal);
        // The file must sit exactly two levels down, in one subfolder of the cache, so separators
        // inside a key part may not add levels.
        Assert.Equal(cache.Folder, Path.GetDirectoryName(Path.GetDirectoryName(path)));
    }

    [Fact]
    public void KeysThatLookAlikeOnceCleaned_StillGetTheirOwnFiles()
    {
        var cache = new ContentCache(_folder.Path);
        var a = cache.PathOf(new ContentKey("art", "a/b", "h"));
        var b = cache.PathOf(new ContentKey("art", "a_b", "h"));
        // Replacing the slash with an underscore alone would give both names the same file, and
        // one entry would overwrite the other.
        Assert.NotEqual(a, b);
    }

    [Fact]
    public void UnwritableCache_StillReturnsTheBytes()
    {
        // A file occupies the cache's own path, so no folder can be made there and storing fails.
        File.WriteAllText(_folder["cache"], "a file in the way");
        var cache = new ContentCache(_folder["cache"]);
        Assert.Equal([4], cache.GetOrCreate(new ContentKey("art", "x", "h"), () => [4]));
    }
}
