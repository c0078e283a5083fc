using SkiaSharp;

namespace Brushvale.Art.Tools;

/// <summary>
/// Draws on a square tile so that it repeats without a seam: every motif is drawn again one tile
/// over in each direction, so whatever leaves one edge comes back in at the opposite one.
/// </summary>
internal sealed class TileCanvas(SKCanvas canvas, float size)
{
    public float Size { get; } = size;

    public SKCanvas Canvas { get; } = canvas;

    /// <summary>Runs <paramref name="draw"/> once for each of the nine neighbouring copies of the tile.</summary>
    public void Wrapped(Action<SKCanvas> draw)
    {
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                Canvas.Save();
                Canvas.Translate(dx * Size, dy * Size);
                draw(Canvas);
                Canvas.Restore();
            }
        }
    }
}
