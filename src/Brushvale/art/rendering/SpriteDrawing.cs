using System.Numerics;
using Brushvale.Platform.Rendering;
using SkiaSharp;

namespace Brushvale.Art.Rendering;

/// <summary>
/// A sprite drawn by code: its resource path (also its name in the art cache), its size in
/// pixels, the drawing, and how it stands in the world. <see cref="Load"/> makes the texture and
/// belongs on the frame thread; <see cref="DrawAhead"/> only fills the cache and runs anywhere.
/// </summary>
public sealed record SpriteDrawing(string Path, int Width, int Height, Action<SKCanvas> Draw, Vector2 Pivot, float PixelsPerUnit)
{
    /// <summary>
    /// The sprite, its texture clamped at the edges (tiles meet their neighbours exactly, with
    /// nothing bled in from the far side). Nothing reads these pixels, so once on the GPU they go.
    /// </summary>
    public Sprite Load(ArtCache art)
    {
        ArgumentNullException.ThrowIfNull(art);
        var texture = art.Texture(Path, Width, Height, Draw);
        texture.WrapMode = WrapMode.Clamp;
        texture.ReleasePixelsAfterUpload();
        return new Sprite(texture, new Rect(0, 0, Width, Height), Pivot, PixelsPerUnit);
    }

    public void DrawAhead(ArtCache art)
    {
        ArgumentNullException.ThrowIfNull(art);
        art.DrawAhead(Path, Width, Height, Draw);
    }
}
