/*
 * Builds the outlines of each drawing tool and the marks laid over them. Of picks the builder for
 * a tool and returns new parts on each call; ToolArt outlines them all, fills the coloured ones on
 * the body sprite and the tinted ones on the tip sprite. DrawDetails and DrawTipDetails then paint
 * on top with hand-placed coordinates, so moving a part means moving its marks too. Boxes that
 * reach x = 420 run off the 360 pixel canvas, which leaves the tool's right end open, without an
 * outline there.
 */
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.Tools;

/// <summary>
/// The pieces of each tool on the 360 × 140 tool canvas, working end left, centred on y = 70.
/// Pieces never overlap, so the tip sprite's tinted parts and the body's coloured ones sit side by side.
/// </summary>
internal static class ToolShapes
{
    private static readonly SKColor Paper = Shade.Hex("FFF3DC");
    private static readonly SKColor Metal = Shade.Hex("D5DDE8");
    private static readonly SKColor Wood = Shade.Hex("E0914F");
    private static readonly SKColor Straw = Shade.Hex("F6E3B8");
    private static readonly SKColor Glass = Shade.Hex("EAF6FF");

    /// <summary>Where the pattern tool's roller is, in tool-canvas pixels (top-down): the pattern shows there.</summary>
    public static readonly SKRect RollerWindow = new(20, 22, 150, 118);

    /// <summary>
    /// List order counts: ToolArt fills the parts in this order, so a later one covers an earlier
    /// one on the same sprite. A value outside the enum throws.
    /// </summary>
    public static IReadOnlyList<ToolPart> Of(ToolKind tool) => tool switch
    {
        ToolKind.Crayon => Crayon(),
        ToolKind.Marker => Marker(),
        ToolKind.PaintBrush => PaintBrush(),
        ToolKind.SprayCan => SprayCan(),
        ToolKind.ColorBucket => Bucket(),
        ToolKind.Glitter => Glitter(),
        ToolKind.Pattern => Roller(),
        _ => throw new ArgumentOutOfRangeException(nameof(tool), tool, null),
    };

    private static IReadOnlyList<ToolPart> Crayon()
    {
        var wrapper = Box(140, 32, 330, 108, 4);
        return
        [
            ToolPart.Tint(Path(b => b.Move(24, 60).Quad(12, 70, 24, 80).Line(92, 106).Line(92, 34).Shut())),
            ToolPart.Tint(Box(88, 32, 140, 108, 4)),
            ToolPart.Solid(wrapper, Paper),
            ToolPart.Tint(Box(330, 32, 420, 108, 4)),
        ];
    }

    private static IReadOnlyList<ToolPart> Marker() =>
    [
        ToolPart.Tint(Path(b => b.Move(52, 54).Quad(10, 56, 10, 70).Quad(10, 84, 52, 86).Shut())),
        ToolPart.Solid(Box(48, 44, 94, 96, 8), Metal),
        ToolPart.Solid(Box(94, 30, 296, 110, 16), SKColors.White),
        ToolPart.Tint(Box(296, 30, 420, 110, 16)),
    ];

    /// <summary>
    /// The handle is a taper cut off by the canvas: 52 pixels high at x = 194, 32 at x = 420, and
    /// about 37 where the canvas ends at 360.
    /// </summary>
    private static IReadOnlyList<ToolPart> PaintBrush() =>
    [
        ToolPart.Tint(Path(b => b.Move(12, 70).Cubic(28, 48, 60, 42, 94, 44).Line(94, 96).Cubic(60, 98, 28, 92, 12, 70).Shut())),
        ToolPart.Solid(Box(94, 44, 132, 96, 2), Straw),
        ToolPart.Solid(Box(132, 36, 194, 104, 8), Metal),
        ToolPart.Solid(Path(b => b.Move(194, 44).Line(420, 54).Line(420, 86).Line(194, 96).Shut()), Wood),
    ];

    private static IReadOnlyList<ToolPart> SprayCan()
    {
        var can = Box(126, 24, 420, 116, 22);
        // The label has the can's full height, so Minus leaves metal from 126 to 190 and from 300
        // on, and Intersect gives the tinted band between. Both results share the same top and
        // bottom, which lines up their shading, since ToolArt takes its gradient from each path's
        // bounds.
        var label = Box(190, 24, 300, 116, 0);
        return
        [
            ToolPart.Tint(Dots((24, 50, 8), (14, 74, 7), (30, 96, 8), (46, 70, 6), (50, 42, 5), (52, 104, 5))),
            ToolPart.Tint(Box(64, 46, 102, 94, 8)),
            ToolPart.Solid(Box(102, 40, 126, 100, 4), Metal.Darken(0.1f)),
            ToolPart.Solid(Minus(can, label), Metal),
            ToolPart.Tint(Intersect(can, label)),
        ];
    }

    private static IReadOnlyList<ToolPart> Bucket()
    {
        // The rim follows the side in the list, so its right half covers the side's end. Taking
        // the whole rim oval out of the spill keeps the pale ring whole between the pool of paint
        // and the spill; the union makes those two one tinted part with one gradient.
        var rim = Oval(122, 70, 20, 50);
        var paint = Oval(122, 70, 11, 38);
        var spill = Path(b =>
        {
            b.Move(112, 84).Cubic(96, 92, 90, 100, 86, 108).Cubic(60, 106, 22, 108, 16, 116)
                .Cubic(12, 126, 40, 130, 70, 128).Cubic(96, 127, 116, 124, 122, 116).Shut();
        });
        return
        [
            ToolPart.Solid(Path(b => b.Move(122, 20).Line(332, 36).Quad(344, 70, 332, 104).Line(122, 120).Shut()), Metal),
            ToolPart.Solid(Minus(rim, paint), Metal.Lighten(0.5f)),
            ToolPart.Tint(Union(paint, Minus(spill, rim))),
        ];
    }

    private static IReadOnlyList<ToolPart> Glitter()
    {
        // Both boxes run off the right edge, so their difference is a glass wall 16 pixels thick
        // on three sides. DrawTipDetails repeats the rectangle and radius of the inside, and the
        // two must stay equal.
        var bottle = Box(112, 28, 420, 112, 22);
        var inside = Box(128, 44, 420, 96, 12);
        return
        [
            ToolPart.Tint(Union(Star(26, 50, 15), Union(Star(42, 94, 11), Union(Star(12, 78, 7), Star(62, 30, 7))))),
            ToolPart.Solid(Box(70, 40, 112, 100, 10), Metal),
            ToolPart.Solid(Minus(bottle, inside), Glass),
            ToolPart.Tint(inside),
        ];
    }

    /// <summary>
    /// The roller is built from RollerWindow, which ToolArt also turns into PatternWindow, so shape
    /// and pattern area move together. The arm starts at 150, the window's right edge, and has to
    /// be moved by hand.
    /// </summary>
    private static IReadOnlyList<ToolPart> Roller() =>
    [
        ToolPart.Tint(Box(RollerWindow.Left, RollerWindow.Top, RollerWindow.Right, RollerWindow.Bottom, 18)),
        ToolPart.Solid(Box(150, 60, 206, 80, 6), Metal),
        ToolPart.Solid(Box(206, 46, 420, 94, 22), UiPalette.Orange),
    ];

    /// <summary>Lines and marks over the body's own parts.</summary>
    public static void DrawDetails(SKCanvas canvas, ToolKind tool)
    {
        using var line = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round,
            Color = UiPalette.Ink.WithAlpha(150),
        };
        switch (tool)
        {
            case ToolKind.Crayon:
                canvas.DrawLine(156, 36, 156, 104, line);
                canvas.DrawLine(314, 36, 314, 104, line);
                using (var wave = Path(b => b.Move(176, 70).Quad(196, 52, 216, 70).Quad(236, 88, 256, 70).Quad(276, 52, 296, 70)))
                    canvas.DrawPath(wave, line);
                break;
            case ToolKind.Marker:
                line.Color = SKColors.White.WithAlpha(0);
                using (var shine = new SKPaint { IsAntialias = true, Color = Shade.Hex("E3E8F0") })
                    canvas.DrawRoundRect(new SKRect(116, 88, 276, 98), 5, 5, shine);
                break;
            case ToolKind.PaintBrush:
                canvas.DrawLine(150, 42, 150, 98, line);
                canvas.DrawLine(176, 42, 176, 98, line);
                break;
            case ToolKind.SprayCan:
                using (var hole = new SKPaint { IsAntialias = true, Color = UiPalette.Ink })
                    canvas.DrawCircle(70, 62, 4, hole);
                break;
            case ToolKind.ColorBucket:
                line.StrokeWidth = 7;
                line.Color = UiPalette.Ink;
                // The control point lies above the canvas at y = -4, yet the curve only climbs to
                // about y = 13.5.
                using (var handle = Path(b => b.Move(180, 26).Quad(250, -4, 318, 38)))
                    canvas.DrawPath(handle, line);
                canvas.DrawLine(200, 40, 300, 48, line);
                break;
            case ToolKind.Glitter:
                using (var hole = new SKPaint { IsAntialias = true, Color = UiPalette.Ink.WithAlpha(170) })
                {
                    foreach (var (x, y) in new[] { (84f, 56f), (84f, 84f), (98f, 70f), (84f, 70f), (98f, 56f), (98f, 84f) })
                        canvas.DrawCircle(x, y, 3.5f, hole);
                }

                break;
            case ToolKind.Pattern:
                for (int x = 250; x <= 370; x += 30)
                    canvas.DrawLine(x, 56, x, 84, line);
                break;
        }
    }

    /// <summary>Grain and shine inside the tinted parts, in greys and white so any colour tints them.</summary>
    public static void DrawTipDetails(SKCanvas canvas, ToolKind tool)
    {
        using var fleck = new SKPaint { IsAntialias = true, Color = new SKColor(190, 190, 200) };
        switch (tool)
        {
            case ToolKind.Glitter:
                // A deeper ground under white flecks: tinted, the flecks shine brighter than the glitter.
                using (var ground = new SKPaint { IsAntialias = true, Color = new SKColor(200, 200, 208) })
                    canvas.DrawRoundRect(new SKRect(128, 44, 420, 96), 12, 12, ground);
                fleck.Color = SKColors.White;
                // The fixed seed gives the same flecks on each call. Centres span x 134 to 356 and
                // y 50 to 90 with radii up to 3.5, so the lowest edge is 93.5, inside the bottle's
                // 96.
                var random = new Random(7);
                for (int i = 0; i < 80; i++)
                    canvas.DrawCircle(134 + random.NextSingle() * 222, 50 + random.NextSingle() * 40, 1.5f + random.NextSingle() * 2f, fleck);
                foreach (var (x, y, r) in new[] { (170f, 60f, 8f), (250f, 80f, 6f), (320f, 58f, 7f) })
                {
                    using var twinkle = Star(x, y, r);
                    canvas.DrawPath(twinkle, fleck);
                }

                break;
            case ToolKind.Crayon:
                using (var shine = new SKPaint { IsAntialias = true, Color = SKColors.White })
                    canvas.DrawRoundRect(new SKRect(96, 42, 134, 50), 4, 4, shine);
                break;
        }
    }

    private static SKPath Path(Action<SKPathBuilder> draw) => PathSteps.Build(draw);

    /// <summary>
    /// Takes the four edges, not a width and height; a radius of 0 gives square corners.
    /// </summary>
    private static SKPath Box(float l, float t, float r, float b, float radius) =>
        Path(builder => builder.AddRoundRect(new SKRect(l, t, r, b), radius, radius));

    private static SKPath Oval(float cx, float cy, float rx, float ry) =>
        Path(builder => builder.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry)));

    /// <summary>
    /// Puts the dots into one path, so they count as a single part and share one gradient from the
    /// highest dot to the lowest.
    /// </summary>
    private static SKPath Dots(params (float X, float Y, float R)[] dots) =>
        Path(builder =>
        {
            foreach (var (x, y, r) in dots)
                builder.AddCircle(x, y, r);
        });

    /// <summary>A four-pointed twinkle.</summary>
    public static SKPath Star(float cx, float cy, float r) =>
        Path(b =>
        {
            // The control points pull each side in towards the centre. With r = 10, w is 2.8 and a
            // side's midpoint lies 3.9 out on both axes, where a straight side would have 5.
            float w = r * 0.28f;
            b.Move(cx, cy - r).Quad(cx + w, cy - w, cx + r, cy).Quad(cx + w, cy + w, cx, cy + r)
                .Quad(cx - w, cy + w, cx - r, cy).Quad(cx - w, cy - w, cx, cy - r).Shut();
        });

    /// <summary>
    /// Op can return null; the result is then a itself, uncut. For Intersect that means the whole
    /// first shape rather than the shared area.
    /// </summary>
    private static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? a;

    private static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? a;

    private static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? a;
}
