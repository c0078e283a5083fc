using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.UI;

/// <summary>
/// The buttons every screen uses: round icon buttons (the pedal is a tall key), and plain pills
/// that carry a text label drawn by the text widget over them.
/// </summary>
public static class ButtonArt
{
    /// <summary>Round buttons: 256 × 256 with the face's circle at the top and room for lip and shadow below.</summary>
    public const int RoundSize = 256;

    public const int PedalWidth = 220, PedalHeight = 310;

    public const int PillWidth = 360, PillHeight = 150;

    private static readonly SKRect RoundFace = new(20, 6, 236, 222);
    private static readonly SKRect PedalFace = new(14, 6, 206, 266);
    private static readonly SKRect PillFace = new(10, 6, 350, 126);

    public static (int Width, int Height) SizeOf(Icon icon) =>
        icon == Icon.Pedal ? (PedalWidth, PedalHeight) : (RoundSize, RoundSize);

    public static SKColor ColorOf(Icon icon) => icon switch
    {
        Icon.Back or Icon.Home => UiPalette.Leave,
        Icon.Check or Icon.Play or Icon.Pedal => UiPalette.Go,
        Icon.Undo or Icon.Redo => UiPalette.Orange,
        Icon.ZoomIn or Icon.ZoomOut => UiPalette.Grape,
        Icon.Clear or Icon.Close => UiPalette.Stop,
        Icon.Photo or Icon.Horn => UiPalette.Sun,
        Icon.Parents => UiPalette.Teal,
        Icon.Gear or Icon.Games => UiPalette.Grape,
        Icon.Book => UiPalette.Orange,
        _ => throw new ArgumentOutOfRangeException(nameof(icon), icon, null),
    };

    public static void DrawIconButton(SKCanvas canvas, Icon icon)
    {
        var color = ColorOf(icon);
        var face = icon == Icon.Pedal ? PedalFace : RoundFace;
        float radius = icon == Icon.Pedal ? 46f : face.Height / 2f;
        ButtonShape.Draw(canvas, face, radius, color);
        var inner = ButtonShape.Inner(face);
        var iconBox = icon == Icon.Pedal ? inner : Shrink(inner, 0.16f);
        IconShapes.Draw(new IconPen(canvas, iconBox, UiPalette.White, color.Darken(0.35f)), icon);
    }

    /// <summary>A label button's face; the label is text laid over it.</summary>
    public static void DrawPill(SKCanvas canvas, SKColor color) => ButtonShape.Pill(canvas, PillFace, color);

    private static SKRect Shrink(SKRect r, float fraction)
    {
        float dx = r.Width * fraction / 2f, dy = r.Height * fraction / 2f;
        return new SKRect(r.Left + dx, r.Top + dy, r.Right - dx, r.Bottom - dy);
    }
}
