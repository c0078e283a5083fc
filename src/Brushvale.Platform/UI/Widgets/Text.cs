using System.Numerics;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.UI;

/// <summary>
/// Text in its rectangle: broken at "\n" and, with <see cref="HorizontalWrapMode.Wrap"/>, wrapped
/// to the rectangle's width; placed by <see cref="Alignment"/>. Drawn with <see cref="Font"/>, or
/// the engine's default font (<see cref="UISystem.DefaultFont"/>) when none is set.
/// Lines are laid out again only when the text, font, size or width changes.
/// </summary>
public sealed class Text : Graphic
{
    private readonly List<TextLine> _lines = new();
    private string? _laidOutText;
    private IFontFace? _laidOutFont;
    private float _laidOutSize;
    private float _laidOutWidth;
    private bool _warnedNoFont;
    private string _value = "";

    /// <summary>The text shown; "\n" breaks a line.</summary>
    public string Value
    {
        get => _value;
        set => _value = value ?? "";
    }

    /// <summary>The font; null uses the engine's default font.</summary>
    public IFontFace? Font { get; set; }

    /// <summary>Font size in the canvas's units (pixels at the reference resolution).</summary>
    public int FontSize { get; set; } = 14;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    /// <summary>Distance between baselines as a multiple of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The font drawn with: <see cref="Font"/>, else the engine's default, else none.</summary>
    public IFontFace? ResolvedFont => Font ?? Engine.UI.DefaultFont;

    /// <summary>The lines as they are laid out now.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            IFontFace? font = ResolvedFont;
            if (font is null)
                _lines.Clear();
            else
                LayOut(font);
            return _lines;
        }
    }

    private protected override void Populate(in GraphicDrawContext context, Vector2 offset, Color color)
    {
        if (string.IsNullOrEmpty(Value) || FontSize <= 0)
            return;
        IFontFace? font = ResolvedFont;
        if (font is null)
        {
            if (!_warnedNoFont)
            {
                _warnedNoFont = true;
                Log.Warning($"Text '{Name}' has no font and no default font is set; it is not drawn.");
            }

            return;
        }

        LayOut(font);
        font.GetMetricsForSize(FontSize, out _, out _, out int lineHeight);
        float step = lineHeight * LineSpacing;
        Rect rect = RectTransform.Rect;
        float blockHeight = step * _lines.Count;
        float top = VerticalPlace() switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + blockHeight * 0.5f,
            _ => rect.YMin + blockHeight,
        };
        int horizontal = HorizontalPlace();
        Transform t = Transform;
        for (int i = 0; i < _lines.Count; i++)
        {
            TextLine line = _lines[i];
            if (line.Text.Length == 0)
                continue;
            float x = horizontal switch
            {
                0 => rect.XMin,
                1 => rect.Center.X - line.Width * 0.5f,
                _ => rect.XMax - line.Width,
            };
            Vector2 origin = new Vector2(x, top - step * i) + offset;
            Vector2 screen = context.ToScreen(t.TransformPoint(new Vector3(origin, 0f)));
            Vector2 alongX = context.ToScreen(t.TransformPoint(new Vector3(origin.X + 1f, origin.Y, 0f))) - screen;
            Vector2 alongY = context.ToScreen(t.TransformPoint(new Vector3(origin.X, origin.Y + 1f, 0f))) - screen;

            ref DrawCommand command = ref context.List.Add();
            command.Kind = DrawCommandKind.Text;
            command.Text = line.Text;
            command.Font = font;
            command.FontSize = FontSize;
            command.TextScale = new Vector2(alongX.Length(), alongY.Length());
            command.TextPosition = screen;
            command.TextRotation = MathF.Atan2(alongX.Y, alongX.X);
            command.Color = color;
            command.HasClip = context.HasClip;
            command.Clip = context.Clip;
        }
    }

    private void LayOut(IFontFace font)
    {
        float width = HorizontalOverflow == HorizontalWrapMode.Wrap ? RectTransform.Rect.Width : 0f;
        if (ReferenceEquals(_laidOutText, Value) && ReferenceEquals(_laidOutFont, font)
            && _laidOutSize == FontSize && _laidOutWidth == width)
            return;
        TextLayout.BreakLines(font, FontSize, Value, width, _lines);
        _laidOutText = Value;
        _laidOutFont = font;
        _laidOutSize = FontSize;
        _laidOutWidth = width;
    }

    private int VerticalPlace() => (int)Alignment / 3;

    private int HorizontalPlace() => (int)Alignment % 3;
}
