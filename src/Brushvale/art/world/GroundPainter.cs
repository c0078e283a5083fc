using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// How a world's ground looks: the lit band along the surface (grass, sand, cloud), the body
/// below it, and a theme's own scatter (pebbles, shells, flowers) drawn on top.
/// </summary>
/// <param name="Lip">The surface band's colour.</param>
/// <param name="Body">The colour just under the band; it darkens toward <paramref name="Depth"/>.</param>
/// <param name="Depth">The colour at the tile's bottom.</param>
/// <param name="Scatter">Theme details, drawn in tile units with the surface depth function (0 = band top).</param>
internal sealed record GroundLook(SKColor Lip, SKColor Body, SKColor Depth, Action<SKCanvas, Func<float, float>>? Scatter = null, float LipDepth = 0.38f);

internal static class GroundPainter
{
    /// <summary>Height of the tile in units: from the band's top to world y −10.</summary>
    public const float TileHeight = GroundProfile.Highest + 10f;

    public static void Draw(SKCanvas canvas, GroundProfile profile, GroundLook look)
    {
        float width = profile.Period;
        float Surface(float x) => GroundProfile.Highest - profile.HeightAt(x);

        using (var body = WorldPen.Under(width, TileHeight, Surface))
        using (var paint = WorldPen.Vertical(0.4f, 4.5f, look.Body, look.Depth))
            canvas.DrawPath(body, paint);

        // The lip: a band that follows the surface, its lower edge scalloped (a whole number of
        // scallops per tile, so the seam stays clean).
        const int Scallops = 96;
        float lip = look.LipDepth;
        using (var band = new SKPathBuilder())
        {
            band.MoveTo(0, Surface(0));
            for (float x = 0.05f; x < width; x += 0.05f)
                band.LineTo(x, Surface(x));
            band.LineTo(width, Surface(width));
            for (float x = width; x > 0; x -= 0.025f)
                band.LineTo(x, Surface(x) + lip + 0.07f * MathF.Cos(MathF.Tau * Scallops * x / width));
            band.LineTo(0, Surface(0) + lip + 0.07f);
            band.Close();
            using var shade = WorldPen.Fill(Shade.Mix(look.Lip, look.Depth, 0.35f));
            canvas.Save();
            canvas.Translate(0, 0.07f);
            canvas.DrawPath(band, shade);
            canvas.Restore();
            using var face = WorldPen.Vertical(0, 0.6f, look.Lip.Lighten(0.2f), look.Lip);
            canvas.DrawPath(band, face);
        }

        // A thin light rim right on the surface catches the sun.
        using (var rim = new SKPathBuilder())
        {
            rim.MoveTo(0, Surface(0) + 0.04f);
            for (float x = 0.05f; x < width; x += 0.05f)
                rim.LineTo(x, Surface(x) + 0.04f);
            rim.LineTo(width, Surface(width) + 0.04f);
            using var light = WorldPen.Stroke(look.Lip.Lighten(0.45f).WithAlpha(200), 0.05f);
            canvas.DrawPath(rim, light);
        }

        look.Scatter?.Invoke(canvas, Surface);
    }

    /// <summary>
    /// Places <paramref name="count"/> details at random x along the tile, each drawn at its x and
    /// a depth below the band, repeated across the edge so the tile stays seamless.
    /// </summary>
    public static void Scatter(SKCanvas canvas, Func<float, float> surface, int seed, int count, float minDepth, float maxDepth, float reach,
        Action<SKCanvas, float, float, Random> draw)
    {
        var random = new Random(seed);
        float width = WorldTheme.TileWidth;
        for (int i = 0; i < count; i++)
        {
            float x = (float)random.NextDouble() * width;
            float y = surface(x) + minDepth + (float)random.NextDouble() * (maxDepth - minDepth);
            int localSeed = random.Next();
            WorldPen.Tiled(canvas, width, x, reach, c => draw(c, x, y, new Random(localSeed)));
        }
    }

    /// <summary>A small rounded pebble.</summary>
    public static void Pebble(SKCanvas canvas, float x, float y, float size, SKColor color)
    {
        var rect = new SKRect(x - size, y - size * 0.6f, x + size, y + size * 0.6f);
        using var face = WorldPen.Lit(color, rect.Top, rect.Bottom);
        canvas.DrawOval(rect, face);
        using var shine = WorldPen.Fill(color.Lighten(0.4f).WithAlpha(160));
        canvas.DrawOval(new SKRect(x - size * 0.5f, y - size * 0.45f, x, y - size * 0.15f), shine);
    }
}
