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
        byte[] Render()
        {
            using var bitmap = ArtBitmap.Draw(width, height, draw);
            return ArtBitmap.ToTextureBytes(bitmap);
        }

        int length = width * height * 4;
        byte[] bytes;
        if (_cache is null)
        {
            bytes = Render();
        }
        else
        {
            bytes = _cache.GetOrCreate(new ContentKey(CacheKind, name, SourceHash, $"{width}x{height}"), Render);
            // An entry of the wrong length cannot be this picture; draw it instead.
            if (bytes.Length != length)
                bytes = Render();
        }

        return ArtBitmap.FromTextureBytes(width, height, bytes, name);
    }
}
