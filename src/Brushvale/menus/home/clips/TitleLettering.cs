using Brushvale.Art.Font;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Menus.Home.Clips;

/// <summary>
/// The game's name in the game's own letters, each in a rainbow colour with a white rim. Every
/// letter can be drawn with its own growth and lift, so a title can build itself letter by letter.
/// </summary>
internal sealed class TitleLettering : IDisposable
{
    public const string Title = "Brushvale";

    public static readonly SKColor[] Rainbow =
    [
        UiPalette.Stop, UiPalette.Orange, UiPalette.Sun, UiPalette.Go, UiPalette.Leave, UiPalette.Grape,
    ];

    private readonly (Glyph Glyph, float X)[] _letters;

    public TitleLettering()
    {
        var glyphs = GlyphSet.Build().ToDictionary(g => g.Codepoint);
        var letters = new List<(Glyph, float)>();
        float x = 0f;
        for (int i = 0; i < Title.Length; i++)
        {
            if (i > 0)
                x += Kerning.Of(Title[i - 1], Title[i]);
            var glyph = glyphs[Title[i]];
            letters.Add((glyph, x));
            x += glyph.Advance;
        }
        _letters = [.. letters];
        Width = x;
    }

    public int Count => _letters.Length;

    /// <summary>The title's advance in font units.</summary>
    public float Width { get; }

    /// <summary>
    /// Draws the title centred on <paramref name="centreX"/> with its baseline at <paramref name="baseline"/>,
    /// <paramref name="capHeight"/> pixels tall; <paramref name="pose"/> gives each letter's growth (0 … 1+) and lift in cap heights.
    /// </summary>
    public void Draw(SKCanvas canvas, float centreX, float baseline, float capHeight, Func<int, (float Grow, float Lift)> pose)
    {
        float scale = capHeight / FontUnits.CapHeight;
        float left = centreX - Width * scale / 2f;
        using var shadow = new SKPaint { IsAntialias = true, Color = UiPalette.Ink.WithAlpha(70) };
        using var rim = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, Color = UiPalette.White,
            StrokeWidth = FontUnits.Pen * 0.75f, StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { IsAntialias = true };
        for (int i = 0; i < _letters.Length; i++)
        {
            var (grow, lift) = pose(i);
            if (grow <= 0f)
                continue;
            var (glyph, x) = _letters[i];
            canvas.Save();
            canvas.Translate(left + (x + glyph.Advance / 2f) * scale, baseline - (0.5f + lift) * capHeight);
            // Font units are y-up; letters grow from their middle.
            canvas.Scale(scale * grow, -scale * grow);
            canvas.Translate(-glyph.Advance / 2f, -FontUnits.CapHeight / 2f);
            canvas.Save();
            canvas.Translate(FontUnits.Pen * 0.35f, -FontUnits.Pen * 0.45f);
            canvas.DrawPath(glyph.Ink, shadow);
            canvas.Restore();
            fill.Color = Rainbow[i % Rainbow.Length];
            canvas.DrawPath(glyph.Ink, rim);
            canvas.DrawPath(glyph.Ink, fill);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        foreach (var (glyph, _) in _letters)
            glyph.Ink.Dispose();
    }
}
