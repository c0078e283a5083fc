using SkiaSharp;

namespace Brushvale.Art.Style;

/// <summary>The interface colours: one bright face colour per kind of action, shared by every screen.</summary>
public static class UiPalette
{
    /// <summary>Text and the darkest lines: a soft plum instead of black.</summary>
    public static readonly SKColor Ink = Shade.Hex("3B2D52");

    /// <summary>Panel paper.</summary>
    public static readonly SKColor Paper = Shade.Hex("FFF8EC");

    /// <summary>Rims and icons.</summary>
    public static readonly SKColor White = SKColors.White;

    /// <summary>Go on, confirm, done (check, play).</summary>
    public static readonly SKColor Go = Shade.Hex("4CC25C");

    /// <summary>Stop, remove (close, clear).</summary>
    public static readonly SKColor Stop = Shade.Hex("F2544B");

    /// <summary>Leave a screen (back, home).</summary>
    public static readonly SKColor Leave = Shade.Hex("3FA3F0");

    /// <summary>Fun extras (photo, horn, pedal).</summary>
    public static readonly SKColor Sun = Shade.Hex("FFC02E");

    /// <summary>Step back (undo).</summary>
    public static readonly SKColor Orange = Shade.Hex("FF9233");

    /// <summary>Driving controls (gear).</summary>
    public static readonly SKColor Grape = Shade.Hex("A26BE0");

    /// <summary>Grown-up corners (parents).</summary>
    public static readonly SKColor Teal = Shade.Hex("34B39A");

    /// <summary>The dim layer behind a popup: ink at 55 % alpha.</summary>
    public static readonly SKColor Dim = Ink.WithAlpha(140);

    /// <summary>Soft shadows under buttons and panels.</summary>
    public static readonly SKColor Shadow = new(40, 20, 60, 70);
}
