using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// The map card's picture: the world's sky, layers and ground with a couple of its scenery
/// pieces and a creature, seen through a 9.6 × 6.4 unit window, with room for the vehicle.
/// </summary>
internal static class PostcardPainter
{
    public const float PixelsPerUnit = 100f;

    private const float Width = WorldSprites.PostcardWidth / PixelsPerUnit, Height = WorldSprites.PostcardHeight / PixelsPerUnit;

    /// <summary>World y of the card's top edge; world x 0 is its centre.</summary>
    private const float Top = 1.9f;

    public static void Draw(SKCanvas canvas, WorldTheme theme)
    {
        canvas.Save();
        canvas.Scale(WorldSprites.PostcardWidth / WorldTheme.SkyWidth, WorldSprites.PostcardHeight / WorldTheme.SkyHeight);
        theme.DrawSky(canvas);
        canvas.Restore();

        canvas.Scale(PixelsPerUnit);
        canvas.ClipRect(new SKRect(0, 0, Width, Height));

        // Each layer shows a different stretch of its tile so the card is not one column of hills.
        for (int i = 0; i < theme.Layers.Count; i++)
        {
            var layer = theme.Layers[i];
            float start = -(6f + i * 7.3f) % layer.TileWidth;
            canvas.Save();
            canvas.Translate(Width / 2 + start, Top - (layer.BaseY + layer.Height));
            layer.Draw(canvas);
            canvas.Restore();
        }

        var creature = theme.Creatures[0];
        canvas.Save();
        canvas.Translate(Width * 0.72f, Height * 0.16f);
        creature.Draw(canvas, 0);
        canvas.Restore();

        // Two ground tiles meet under the card's middle: world x 0 is a tile edge.
        foreach (float left in new[] { -WorldTheme.TileWidth, 0f })
        {
            canvas.Save();
            canvas.Translate(Width / 2 + left, Top - GroundProfile.Highest);
            theme.DrawGround(canvas);
            canvas.Restore();
        }

        foreach (var (kind, x) in theme.PostcardPieces)
        {
            var piece = theme.Scenery.First(s => s.Name == kind);
            canvas.Save();
            canvas.Translate(Width / 2 + x, Top - theme.Ground.HeightAt(x));
            piece.Draw(canvas, 0);
            canvas.Restore();
        }
    }
}
