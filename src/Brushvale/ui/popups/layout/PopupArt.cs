using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Storage;
using SkiaSharp;

namespace Brushvale.UI;

/// <summary>
/// The popups' own sprites, drawn with the look kit's shapes where the kit has no piece of the
/// right size: the keypad card, digit keys, the delete key, entry boxes and the tick box.
/// Registered as sprites by path; each is drawn on its first load and kept in the content cache.
/// </summary>
public static class PopupArt
{
    public const string KeypadPanel = "UI/Popup/KeypadPanel";
    public const string DigitKey = "UI/Popup/Key/Digit";
    public const string DeleteKey = "UI/Popup/Key/Delete";
    public const string EntryBox = "UI/Popup/EntryBox";
    public const string AnswerBox = "UI/Popup/AnswerBox";
    public const string TickBox = "UI/Popup/TickBox";
    public const string Tick = "UI/Popup/Tick";

    /// <summary>The card of the two keypad popups: room for a title, the entry and ten keys.</summary>
    public const int KeypadPanelWidth = 1480, KeypadPanelHeight = 980;

    /// <summary>Keys are 160 reference pixels square: about 12 mm under a finger even on a small tablet.</summary>
    public const int KeySize = 160;

    public const int EntryBoxWidth = 150, EntryBoxHeight = 170;

    public const int AnswerBoxWidth = 520, AnswerBoxHeight = 150;

    public const int TickBoxSize = 110;

    // Keys are drawn with a lip below the face, like every button of the game.
    private static readonly SKRect KeyFace = new(8, 4, KeySize - 8, KeySize - 26);

    public static void Register(ResourceRegistry resources, ContentCache? cache)
    {
        var art = new ArtCache(cache);
        Add(resources, art, KeypadPanel, KeypadPanelWidth, KeypadPanelHeight,
            c => PanelShape.Draw(c, new SKRect(30, 20, KeypadPanelWidth - 30, KeypadPanelHeight - 50), UiPalette.Paper, UiPalette.Teal));
        Add(resources, art, DigitKey, KeySize, KeySize, c => ButtonShape.Draw(c, KeyFace, KeyFace.Height * 0.28f, UiPalette.Leave));
        Add(resources, art, DeleteKey, KeySize, KeySize, DrawDeleteKey);
        Add(resources, art, EntryBox, EntryBoxWidth, EntryBoxHeight, c => DrawWell(c, new SKRect(6, 6, EntryBoxWidth - 6, EntryBoxHeight - 6)));
        Add(resources, art, AnswerBox, AnswerBoxWidth, AnswerBoxHeight, c => DrawWell(c, new SKRect(6, 6, AnswerBoxWidth - 6, AnswerBoxHeight - 6)));
        Add(resources, art, TickBox, TickBoxSize, TickBoxSize, c => DrawWell(c, new SKRect(6, 6, TickBoxSize - 6, TickBoxSize - 6)));
        Add(resources, art, Tick, TickBoxSize, TickBoxSize, DrawTick);
    }

    /// <summary>A light well with a plum rim: digits and ticks sit in it, and a tint colours it whole.</summary>
    private static void DrawWell(SKCanvas canvas, SKRect bounds)
    {
        float radius = Math.Min(bounds.Width, bounds.Height) * 0.22f;
        using (var rim = new SKPaint { IsAntialias = true, Color = UiPalette.Ink.WithAlpha(110) })
            canvas.DrawRoundRect(bounds, radius, radius, rim);
        var inner = new SKRect(bounds.Left + 6, bounds.Top + 6, bounds.Right - 6, bounds.Bottom - 6);
        using var fill = new SKPaint { IsAntialias = true };
        // Nearly white, so a colour tint on the image shows as that colour.
        fill.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom),
            [new SKColor(236, 232, 242), SKColors.White], [0f, 0.35f], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(inner, radius - 6, radius - 6, fill);
    }

    private static void DrawDeleteKey(SKCanvas canvas)
    {
        ButtonShape.Draw(canvas, KeyFace, KeyFace.Height * 0.28f, UiPalette.Orange);
        // A tag pointing left with a cross in it: the usual "rub out the last one".
        float cx = KeyFace.MidX, cy = KeyFace.MidY - 2;
        using var tag = PathSteps.Build(b => b.Move(cx - 46, cy).Line(cx - 18, cy - 30).Line(cx + 44, cy - 30)
            .Line(cx + 44, cy + 30).Line(cx - 18, cy + 30).Shut());
        using (var fill = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round })
            canvas.DrawPath(tag, fill);
        using var cross = new SKPaint
        {
            IsAntialias = true, Color = UiPalette.Orange.Darken(0.2f), Style = SKPaintStyle.Stroke,
            StrokeWidth = 9, StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawLine(cx - 2, cy - 14, cx + 26, cy + 14, cross);
        canvas.DrawLine(cx - 2, cy + 14, cx + 26, cy - 14, cross);
    }

    private static void DrawTick(SKCanvas canvas)
    {
        using var path = PathSteps.Build(b => b.Move(24, 58).Line(46, 80).Line(88, 30));
        using var shadow = new SKPaint
        {
            IsAntialias = true, Color = UiPalette.Go.Darken(0.35f), Style = SKPaintStyle.Stroke,
            StrokeWidth = 17, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Save();
        canvas.Translate(0, 4);
        canvas.DrawPath(path, shadow);
        canvas.Restore();
        using var stroke = new SKPaint
        {
            IsAntialias = true, Color = UiPalette.Go, Style = SKPaintStyle.Stroke,
            StrokeWidth = 17, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, stroke);
    }

    private static void Add(ResourceRegistry resources, ArtCache art, string path, int width, int height, Action<SKCanvas> draw) =>
        resources.Register(path, () =>
        {
            var texture = art.Texture(path, width, height, draw);
            // Clamped edges: a scaled sprite must not bleed its opposite edge in.
            texture.WrapMode = WrapMode.Clamp;
            return Sprite.FromTexture(texture);
        });
}
