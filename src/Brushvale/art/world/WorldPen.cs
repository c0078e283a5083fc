using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// Shapes the worlds share, in world units (y down): filled paints, lit gradients, silhouettes
/// along a curve, puffy clouds, trees, and repetition across a tile's edge so tiles stay seamless.
/// </summary>
internal static class WorldPen
{
    /// <summary>Outline width of near scenery, in units (the kit's 8 px at the reference size, a little lighter).</summary>
    public const float Line = 0.06f;

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A top-lit face: 18 % lighter at <paramref name="top"/>, 10 % darker at <paramref name="bottom"/>.</summary>
    public static SKPaint Lit(SKColor color, float top, float bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom),
            [color.Lighten(0.18f), color.Darken(0.10f)], SKShaderTileMode.Clamp),
    };

    public static SKPaint Vertical(float top, float bottom, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, SKShaderTileMode.Clamp),
    };

    /// <summary>A soft round glow fading to nothing at <paramref name="radius"/>.</summary>
    public static SKPaint Glow(float x, float y, float radius, SKColor color) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp),
    };

    /// <summary>The plum ground shadow under a piece: a flat soft oval.</summary>
    public static void Shadow(SKCanvas canvas, float x, float y, float halfWidth, float alpha = 0.28f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1f,
                [UiPalette.Ink.WithAlpha((byte)(alpha * 255)), UiPalette.Ink.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(halfWidth, halfWidth * 0.22f);
        canvas.DrawCircle(0, 0, 1f, paint);
        canvas.Restore();
    }

    /// <summary>
    /// The area under a curve: <paramref name="topAt"/> gives the skyline's y for each x in
    /// [0, <paramref name="width"/>]; filled down to <paramref name="bottom"/>.
    /// </summary>
    public static SKPath Under(float width, float bottom, Func<float, float> topAt, float step = 0.05f)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, bottom);
        for (float x = 0; x < width; x += step)
            path.LineTo(x, topAt(x));
        path.LineTo(width, topAt(width));
        path.LineTo(width, bottom);
        path.Close();
        return path.Detach();
    }

    /// <summary>Sum of sines that each repeat a whole number of times over <paramref name="period"/>: a seamless skyline.</summary>
    public static Func<float, float> Waves(float period, float middle, params (int Cycles, float Amplitude, float Phase)[] waves) =>
        x =>
        {
            float y = middle;
            foreach (var (cycles, amplitude, phase) in waves)
                y += amplitude * MathF.Sin(MathF.Tau * cycles * x / period + phase);
            return y;
        };

    /// <summary>Draws <paramref name="draw"/> at x and again one tile to the left or right where it crosses an edge.</summary>
    public static void Tiled(SKCanvas canvas, float tileWidth, float x, float reach, Action<SKCanvas> draw)
    {
        foreach (float shift in new[] { 0f, -tileWidth, tileWidth })
        {
            // A unit of slack over the caller's reach covers outlines and leaves that spill a little.
            float at = x + shift;
            if (at + reach + 1f < 0 || at - reach - 1f > tileWidth)
                continue;
            canvas.Save();
            canvas.Translate(shift, 0);
            draw(canvas);
            canvas.Restore();
        }
    }

    /// <summary>A puffy cloud with a flat-ish bottom, centred at (x, y), <paramref name="width"/> across.</summary>
    public static SKPath CloudPath(float x, float y, float width, int seed = 0)
    {
        using var path = new SKPathBuilder();
        float h = width * 0.32f;
        var random = new Random(seed);
        int puffs = 4 + seed % 2;
        for (int i = 0; i < puffs; i++)
        {
            float t = (i + 0.5f) / puffs;
            float px = x - width / 2 + t * width;
            float lift = MathF.Sin(t * MathF.PI);
            float r = width * (0.13f + 0.11f * lift) * (0.9f + 0.2f * (float)random.NextDouble());
            path.AddCircle(px, y + h * 0.35f - r * 0.95f - lift * h * 0.25f, r);
        }

        path.AddRoundRect(new SKRect(x - width / 2, y - h * 0.35f, x + width / 2, y + h * 0.5f), h * 0.42f, h * 0.42f);
        return path.Merged();
    }

    /// <summary>A cloud lit from above: white face, a tinted belly and a soft rim.</summary>
    public static void Cloud(SKCanvas canvas, float x, float y, float width, SKColor tint, int seed = 0, byte alpha = 255)
    {
        using var path = CloudPath(x, y, width, seed);
        float h = width * 0.32f;
        using var face = Vertical(y - h, y + h * 0.5f,
            SKColors.White.WithAlpha(alpha), Shade.Mix(SKColors.White, tint, 0.35f).WithAlpha(alpha));
        canvas.DrawPath(path, face);
    }

    /// <summary>A round-crowned tree: trunk and a cluster of leafy balls, base at (x, baseY).</summary>
    public static void RoundTree(SKCanvas canvas, float x, float baseY, float height, SKColor leaf, SKColor trunk, bool outline = true, int seed = 0)
    {
        float crown = height * 0.36f;
        float trunkTop = baseY - height + crown * 1.4f;
        using (var bark = Lit(trunk, trunkTop, baseY))
        {
            using var stem = new SKPathBuilder();
            stem.MoveTo(x - height * 0.07f, baseY);
            stem.QuadTo(x - height * 0.035f, (baseY + trunkTop) / 2, x - height * 0.04f, trunkTop);
            stem.LineTo(x + height * 0.04f, trunkTop);
            stem.QuadTo(x + height * 0.035f, (baseY + trunkTop) / 2, x + height * 0.07f, baseY);
            stem.Close();
            canvas.DrawPath(stem, bark);
            if (outline)
                canvas.DrawPath(stem, Stroke(trunk.Darken(0.35f), Line * 0.8f));
        }

        var random = new Random(seed);
        using var leaves = new SKPathBuilder();
        float cy = baseY - height + crown;
        leaves.AddCircle(x, cy, crown);
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI * (0.9f + 1.2f * i / 4f);
            float r = crown * (0.55f + 0.15f * (float)random.NextDouble());
            leaves.AddCircle(x + MathF.Cos(a) * crown * 0.75f, cy - MathF.Sin(a) * crown * 0.55f + crown * 0.1f, r);
        }

        using var merged = leaves.Merged();
        using var face = Lit(leaf, cy - crown * 1.3f, cy + crown);
        canvas.DrawPath(merged, face);
        using var shine = Fill(leaf.Lighten(0.35f).WithAlpha(150));
        canvas.DrawCircle(x - crown * 0.35f, cy - crown * 0.4f, crown * 0.28f, shine);
        if (outline)
            canvas.DrawPath(merged, Stroke(leaf.Darken(0.4f), Line));
    }

    /// <summary>A layered pine: three stacked triangles with rounded tips, base at (x, baseY).</summary>
    public static void Pine(SKCanvas canvas, float x, float baseY, float height, SKColor leaf, SKColor trunk, bool outline = true)
    {
        using (var bark = Fill(trunk))
            canvas.DrawRect(new SKRect(x - height * 0.05f, baseY - height * 0.2f, x + height * 0.05f, baseY), bark);
        using var path = new SKPathBuilder();
        for (int i = 0; i < 3; i++)
        {
            float top = baseY - height + i * height * 0.22f;
            float bottom = top + height * 0.42f;
            float half = height * (0.2f + 0.06f * i);
            path.MoveTo(x, top);
            path.QuadTo(x + half * 0.4f, top + (bottom - top) * 0.5f, x + half, bottom);
            path.QuadTo(x, bottom + height * 0.05f, x - half, bottom);
            path.QuadTo(x - half * 0.4f, top + (bottom - top) * 0.5f, x, top);
            path.Close();
        }

        using var merged = path.Merged();
        using var face = Lit(leaf, baseY - height, baseY - height * 0.2f);
        canvas.DrawPath(merged, face);
        if (outline)
            canvas.DrawPath(merged, Stroke(leaf.Darken(0.4f), Line));
    }

    /// <summary>A palm: a curved trunk leaning by <paramref name="lean"/> units and a crown of drooping leaves.</summary>
    public static void Palm(SKCanvas canvas, float x, float baseY, float height, float lean, SKColor leaf, SKColor trunk, bool outline = true, float sway = 0)
    {
        float topX = x + lean, topY = baseY - height;
        using (var stem = new SKPathBuilder())
        {
            stem.MoveTo(x, baseY);
            stem.QuadTo(x + lean * 0.1f, baseY - height * 0.5f, topX, topY);
            using var bark = Stroke(trunk, height * 0.07f);
            bark.StrokeCap = SKStrokeCap.Butt;
            if (outline)
                canvas.DrawPath(stem, Stroke(trunk.Darken(0.35f), height * 0.07f + Line * 2));
            canvas.DrawPath(stem, bark);
            using var rings = Stroke(trunk.Darken(0.2f), height * 0.012f);
            using var stemPath = stem.Snapshot();
            using var measure = new SKPathMeasure(stemPath);
            for (float d = height * 0.08f; d < measure.Length - height * 0.05f; d += height * 0.08f)
            {
                measure.GetPositionAndTangent(d, out var p, out var t);
                float w = height * 0.035f;
                canvas.DrawLine(p.X - t.Y * w, p.Y + t.X * w, p.X + t.Y * w, p.Y - t.X * w, rings);
            }
        }

        using var leaves = Fill(leaf);
        using var edge = Stroke(leaf.Darken(0.4f), Line);
        for (int i = 0; i < 6; i++)
        {
            float angle = -MathF.PI * (0.05f + 0.9f * i / 5f) + sway;
            float reach = height * (0.42f + 0.08f * (i % 2));
            float ex = topX + MathF.Cos(angle) * reach, ey = topY - MathF.Sin(angle) * reach * 0.35f + reach * 0.35f;
            using var frond = new SKPathBuilder();
            frond.MoveTo(topX, topY);
            float mx = topX + MathF.Cos(angle) * reach * 0.5f, my = topY - MathF.Sin(angle) * reach * 0.55f - reach * 0.05f;
            float nx = -(my - topY), ny = mx - topX;
            float n = MathF.Sqrt(nx * nx + ny * ny) + 1e-4f;
            frond.QuadTo(mx + nx / n * reach * 0.16f, my + ny / n * reach * 0.16f, ex, ey);
            frond.QuadTo(mx - nx / n * reach * 0.06f, my - ny / n * reach * 0.06f + reach * 0.08f, topX, topY);
            canvas.DrawPath(frond, leaves);
            if (outline)
                canvas.DrawPath(frond, edge);
        }

        using var nuts = Fill(trunk.Darken(0.25f));
        canvas.DrawCircle(topX - height * 0.03f, topY + height * 0.03f, height * 0.035f, nuts);
        canvas.DrawCircle(topX + height * 0.035f, topY + height * 0.04f, height * 0.035f, nuts);
    }

    /// <summary>Little grass blades along the bottom of a piece, so it sits in the ground.</summary>
    public static void Tuft(SKCanvas canvas, float x, float y, float size, SKColor color)
    {
        using var path = new SKPathBuilder();
        for (int i = -2; i <= 2; i++)
        {
            float bx = x + i * size * 0.18f;
            path.MoveTo(bx - size * 0.08f, y);
            path.QuadTo(bx + i * size * 0.05f, y - size * 0.4f, bx + i * size * 0.12f, y - size * (0.7f - MathF.Abs(i) * 0.12f));
            path.QuadTo(bx + size * 0.02f, y - size * 0.3f, bx + size * 0.08f, y);
            path.Close();
        }

        using var paint = Lit(color, y - size * 0.7f, y);
        canvas.DrawPath(path, paint);
    }
}
