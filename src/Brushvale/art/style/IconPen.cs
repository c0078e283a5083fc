using SkiaSharp;

namespace Brushvale.Art.Style;

/// <summary>
/// Draws icons the one way the kit does: bold white shapes with round ends, each carrying a
/// small shadow in the button's dark shade so it reads on any face. Icons are written in a
/// 100 × 100 box; the pen maps the box onto the target rectangle.
/// </summary>
public sealed class IconPen
{
    public const float Box = 100f;

    private readonly SKCanvas _canvas;
    private readonly SKRect _target;
    private readonly SKColor _ink;
    private readonly SKColor _shadow;

    /// <param name="ink">The icon's colour (white on buttons).</param>
    /// <param name="shadow">The shade behind it; transparent for none.</param>
    public IconPen(SKCanvas canvas, SKRect target, SKColor ink, SKColor shadow)
    {
        _canvas = canvas;
        _target = target;
        _ink = ink;
        _shadow = shadow;
    }

    /// <summary>Units of the 100-box in target pixels.</summary>
    public float Scale => Math.Min(_target.Width, _target.Height) / Box;

    /// <summary>Strokes a path with round caps and joins, <paramref name="width"/> in box units.</summary>
    public void Stroke(SKPath path, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        Paint(path, paint);
    }

    public void Fill(SKPath path)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        Paint(path, paint);
    }

    /// <summary>Fills with a softened join, for shapes whose corners should look rounded.</summary>
    public void FillRounded(SKPath path, float roundness)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = roundness, StrokeJoin = SKStrokeJoin.Round,
        };
        Paint(path, paint);
    }

    private void Paint(SKPath path, SKPaint paint)
    {
        if (_shadow.Alpha > 0)
        {
            paint.Color = _shadow;
            _canvas.Save();
            Map(4f);
            _canvas.DrawPath(path, paint);
            _canvas.Restore();
        }

        paint.Color = _ink;
        _canvas.Save();
        Map(0);
        _canvas.DrawPath(path, paint);
        _canvas.Restore();
    }

    private void Map(float dropUnits)
    {
        float scale = Scale;
        float left = _target.MidX - Box * scale / 2f;
        float top = _target.MidY - Box * scale / 2f;
        _canvas.Translate(left, top + dropUnits * scale);
        _canvas.Scale(scale);
    }
}
