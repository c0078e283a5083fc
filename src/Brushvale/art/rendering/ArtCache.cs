using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;
using SkiaSharp;

namespace Brushvale.Art.Rendering;

/// <summary>
/// Renders code-drawn art on first need and keeps the pixels in the content cache. The drawing
/// code is the source, so the key's source hash is the game assembly's build identity: a changed
/// drawing means a new build and a fresh entry, never stale art.
/// </summary>
public sealed class ArtCache
{
    private const string CacheKind = "art";

    private static readonly string SourceHash = typeof(ArtCache).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    private readonly ContentCache? _cache;

    /// <param name="cache">Where rendered art is kept; null renders every time.</param>
    public ArtCache(ContentCache? cache) => _cache = cache;

    public Texture2D Texture(string name, int width, int height, Action<SKCanvas> draw)
    {
        int length = width * height * 4;
        byte[] bytes;
        if (_cache is null)
        {
            bytes = Render(width, height, draw);
        }
        else
        {
            bytes = _cache.GetOrCreate(Key(name, width, height), () => Render(width, height, draw));
            // An entry of the wrong length cannot be this picture; draw it instead.
            if (bytes.Length != length)
                bytes = Render(width, height, draw);
        }

        return ArtBitmap.FromTextureBytes(width, height, bytes, name);
    }

    /// <summary>
    /// Draws the art into the cache unless it is there, making no texture, so any thread may call
    /// it; a later <see cref="Texture"/> then only reads. Without a cache there is nothing to keep.
    /// </summary>
    public void DrawAhead(string name, int width, int height, Action<SKCanvas> draw)
    {
        if (_cache is null)
            return;
        var key = Key(name, width, height);
        if (!_cache.Contains(key))
            _cache.GetOrCreate(key, () => Render(width, height, draw));
    }

    private static ContentKey Key(string name, int width, int height) => new(CacheKind, name, SourceHash, $"{width}x{height}");

    private static byte[] Render(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = ArtBitmap.Draw(width, height, draw);
        return ArtBitmap.ToTextureBytes(bitmap);
    }
}
