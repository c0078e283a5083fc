/*
 * Starts a headless host over a temp folder and registers the kit in its engine, so tests can load
 * textures and sprites by path. Registration happens in the constructor, before any lookup can
 * run.
 */
using Brushvale.Art;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;
using Brushvale.Tests.Platform.TestSupport;
using SkiaSharp;

namespace Brushvale.Tests.Art.Kit;

/// <summary>One headless engine with the kit registered, shared by a test class; rendering everything once is enough.</summary>
public sealed class KitFixture : IDisposable
{
    private readonly TempFolder _folder = new();

    public KitFixture()
    {
        Host = new HeadlessHost(_folder["data"], 1280, 720, _folder["Pictures"]);
        KitResources.Register(Resources, cache: null);
    }

    public HeadlessHost Host { get; }

    public ResourceRegistry Resources => Host.Engine.Resources;

    /// <summary>
    /// A missing path fails the test with the path in its message, instead of a null reference
    /// later on.
    /// </summary>
    public Texture2D Texture(string path) => Resources.Load<Texture2D>(path) ?? throw new Xunit.Sdk.XunitException($"No texture at '{path}'.");

    public Sprite Sprite(string path) => Resources.Load<Sprite>(path) ?? throw new Xunit.Sdk.XunitException($"No sprite at '{path}'.");

    public void Dispose() => _folder.Dispose();

    /// <summary>A texture back to a top-down Skia bitmap, for composing sheets.</summary>
    public static SKBitmap ToBitmap(Texture2D texture)
    {
        var bitmap = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var bytes = texture.GetRawTextureData();
        var target = bitmap.GetPixelSpan();
        // Texture rows run bottom-up, so row 0 of the bitmap takes the last one: at height 100, y
        // = 0 copies row 99. The target advances by RowBytes, which need not equal width * 4.
        for (int y = 0; y < texture.Height; y++)
            bytes.AsSpan((texture.Height - 1 - y) * texture.Width * 4, texture.Width * 4).CopyTo(target.Slice(y * bitmap.RowBytes));
        return bitmap;
    }
}
