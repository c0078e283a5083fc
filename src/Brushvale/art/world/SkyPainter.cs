/*
 * Paints sky parts in units of WorldTheme.SkyWidth × SkyHeight, y down. Gradient fills that whole
 * area, so call it first or opaque colours will cover what Sun and Rays drew. The methods share no
 * state and dispose of the paints they create.
 */
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>The soft parts of skies: a top-to-horizon gradient and a glowing sun. Skies are stretched, so nothing crisp.</summary>
internal static class SkyPainter
{
    public static void Gradient(SKCanvas canvas, params SKColor[] topToHorizon)
    {
        using var paint = WorldPen.Vertical(0, WorldTheme.SkyHeight, topToHorizon);
        canvas.DrawRect(new SKRect(0, 0, WorldTheme.SkyWidth, WorldTheme.SkyHeight), paint);
    }

    public static void Sun(SKCanvas canvas, float x, float y, float radius, SKColor color, SKColor glow)
    {
        using (var halo = WorldPen.Glow(x, y, radius * 3.2f, glow.WithAlpha(150)))
            canvas.DrawCircle(x, y, radius * 3.2f, halo);
        // Drawn after the halo so the disc covers its centre; both alphas are forced to 255 to
        // keep the halo from showing through.
        using var face = WorldPen.Vertical(y - radius, y + radius, color.WithAlpha(255), glow.WithAlpha(255));
        canvas.DrawCircle(x, y, radius, face);
    }

    /// <summary>Pale slanted beams from the top, as light falls through water or haze.</summary>
    public static void Rays(SKCanvas canvas, SKColor color, int count, int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // Each beam keeps to the middle of its own slice: with count 4, beam 0 lands between
            // 0.075 and 0.175 of the sky's width.
            float x = WorldTheme.SkyWidth * (i + 0.3f + 0.4f * (float)random.NextDouble()) / count;
            float w = 0.5f + 0.9f * (float)random.NextDouble();
            using var path = new SKPathBuilder();
            path.MoveTo(x - w / 2, 0);
            path.LineTo(x + w / 2, 0);
            // The foot shifts right by 2.2 units and is 2.2 × w wide, so beams slant and spread.
            path.LineTo(x + w * 1.6f + 2.2f, WorldTheme.SkyHeight);
            path.LineTo(x + 2.2f - w * 0.6f, WorldTheme.SkyHeight);
            path.Close();
            using var paint = WorldPen.Vertical(0, WorldTheme.SkyHeight, color.WithAlpha(70), color.WithAlpha(0));
            canvas.DrawPath(path, paint);
        }
    }
}
