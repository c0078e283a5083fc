/*
 * Draws one icon at a time by choosing its case in a single switch, building paths in box
 * coordinates through P and handing them to the pen. Open lines go to Stroke and solid shapes to
 * Fill or FillRounded. Camera, house and pedal first cut holes with SKPath.Op, which returns null
 * on failure, so they check the result before filling it. Nothing is kept between calls, so the
 * outcome depends only on the pen and the icon.
 */
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.UI;

/// <summary>Each icon as bold strokes and shapes in the 100 × 100 icon box (y down).</summary>
public static class IconShapes
{
    public static void Draw(IconPen pen, Icon icon)
    {
        switch (icon)
        {
            case Icon.Back:
                // The shaft stops at x 30, just short of the tip at x 28, so its end lies under
                // the corner of the arrowhead. Move starts a second contour, so shaft and head
                // need only one Stroke call.
                pen.Stroke(P(b => b.Move(72, 50).Line(30, 50).Move(50, 28).Line(28, 50).Line(50, 72)), 15);
                break;
            case Icon.Check:
                pen.Stroke(P(b => b.Move(25, 52).Line(43, 70).Line(76, 31)), 16);
                break;
            case Icon.Undo:
                pen.Stroke(P(b => b.Move(70, 74).Cubic(84, 50, 70, 30, 36, 36)), 13);
                pen.Stroke(P(b => b.Move(47, 21).Line(32, 37).Line(49, 51)), 13);
                break;
            // Mirrors Undo by replacing x with 100 - x and keeping y: the tip at (32, 37) becomes
            // (68, 37). Change both cases together or the pair stops matching.
            case Icon.Redo:
                // The undo arrow turned the other way.
                pen.Stroke(P(b => b.Move(30, 74).Cubic(16, 50, 30, 30, 64, 36)), 13);
                pen.Stroke(P(b => b.Move(53, 21).Line(68, 37).Line(51, 51)), 13);
                break;
            // Both zoom icons share this case, so the magnifier is identical and only the sign
            // inside it differs.
            case Icon.ZoomIn:
            case Icon.ZoomOut:
                pen.Stroke(P(b => b.AddCircle(43, 43, 21)), 11);
                // The handle starts about 24 from the lens centre, just past the circle's radius
                // of 21, so it joins the rim without entering the glass.
                pen.Stroke(P(b => b.Move(60, 60).Line(78, 78)), 16);
                // The level bar alone is the minus. ZoomIn adds an upright through the same
                // centre, (43, 43), to make the plus.
                pen.Stroke(P(b =>
                {
                    b.Move(33, 43).Line(53, 43);
                    if (icon == Icon.ZoomIn)
                        b.Move(43, 33).Line(43, 53);
                }), 8);
                break;
            case Icon.Clear:
                pen.FillRounded(P(b => b.Move(32, 38).Line(68, 38).Line(64, 78).Line(36, 78).Shut()), 8);
                pen.Stroke(P(b => b.Move(24, 29).Line(76, 29).Move(42, 27).Line(44, 20).Line(56, 20).Line(58, 27)), 8);
                break;
            case Icon.Photo:
                // The bump reaches down to y 38 and the body starts at y 33, so the union gives
                // one outline without a seam. The lens hole has radius 14 and the dot radius 7,
                // which leaves a gap 7 wide. If either Op yields null, only the dot is drawn.
                using (var body = P(b => b.AddRoundRect(new SKRect(18, 33, 82, 77), 10, 10)))
                using (var bump = P(b => b.AddRoundRect(new SKRect(36, 24, 60, 38), 5, 5)))
                using (var lens = P(b => b.AddCircle(50, 56, 14)))
                using (var camera = body.Op(bump, SKPathOp.Union))
                using (var ring = camera?.Op(lens, SKPathOp.Difference))
                {
                    if (ring is not null)
                        pen.Fill(ring);
                    pen.Fill(P(b => b.AddCircle(50, 56, 7)));
                }

                break;
            case Icon.Home:
                // The door runs to y 84, past the floor at y 80, so the cut opens through the
                // bottom edge instead of leaving a sliver under the door.
                using (var house = P(b => b.Move(50, 20).Line(82, 48).Line(72, 48).Line(72, 80).Line(28, 80).Line(28, 48).Line(18, 48).Shut()))
                using (var door = P(b => b.AddRoundRect(new SKRect(43, 58, 57, 84), 5, 5)))
                using (var shape = house.Op(door, SKPathOp.Difference))
                {
                    if (shape is not null)
                        pen.FillRounded(shape, 6);
                }

                break;
            case Icon.Parents:
                // The left figure is larger and the right one smaller, with a gap of 5 between
                // head and shoulders in both: 33 + 11 = 44 against 49, and 39 + 9 = 48 against 53.
                pen.Fill(P(b => b.AddCircle(37, 33, 11)));
                pen.Fill(P(b => b.AddCircle(65, 39, 9)));
                pen.FillRounded(P(b => b.Move(20, 78).Cubic(20, 56, 28, 49, 37, 49).Cubic(46, 49, 54, 56, 54, 78).Shut()), 6);
                pen.FillRounded(P(b => b.Move(52, 78).Cubic(52, 60, 58, 53, 65, 53).Cubic(72, 53, 80, 60, 80, 78).Shut()), 6);
                break;
            case Icon.Gear:
                // The stick's ends, y 34 and 66, are covered by the knob, which reaches down to
                // 44, and the base, which starts at 64.
                pen.Stroke(P(b => b.Move(50, 34).Line(50, 66)), 11);
                pen.Fill(P(b => b.AddCircle(50, 30, 14)));
                pen.FillRounded(P(b => b.AddRoundRect(new SKRect(28, 64, 72, 80), 7, 7)), 4);
                break;
            case Icon.Pedal:
                using (var plate = P(b => b.AddRoundRect(new SKRect(26, 16, 74, 84), 12, 12)))
                using (var ridges = P(b =>
                {
                    // Ridges are 6 high and repeat every 14: y 26–32, 40–46, 54–60 and 68–74,
                    // inside the plate's 16–84.
                    for (int i = 0; i < 4; i++)
                        b.AddRoundRect(new SKRect(35, 26 + i * 14, 65, 32 + i * 14), 3, 3);
                }))
                using (var shape = plate.Op(ridges, SKPathOp.Difference))
                {
                    if (shape is not null)
                        pen.Fill(shape);
                }

                break;
            case Icon.Horn:
                pen.FillRounded(P(b => b.Move(18, 42).Line(34, 42).Line(60, 24).Line(60, 76).Line(34, 58).Line(18, 58).Shut()), 8);
                pen.Stroke(P(b => b.Move(70, 38).Quad(78, 50, 70, 62)), 7);
                pen.Stroke(P(b => b.Move(79, 28).Quad(94, 50, 79, 72)), 7);
                break;
            case Icon.Close:
                pen.Stroke(P(b => b.Move(31, 31).Line(69, 69).Move(69, 31).Line(31, 69)), 16);
                break;
            case Icon.Play:
                pen.FillRounded(P(b => b.Move(38, 25).Line(76, 50).Line(38, 75).Shut()), 12);
                break;
            case Icon.Book:
                // An open book: two pages meeting at a spine.
                pen.FillRounded(P(b => b.Move(16, 30).Cubic(30, 24, 42, 26, 48, 33).Line(48, 78).Cubic(40, 71, 28, 70, 16, 74).Shut()), 7);
                pen.FillRounded(P(b => b.Move(84, 30).Cubic(70, 24, 58, 26, 52, 33).Line(52, 78).Cubic(60, 71, 72, 70, 84, 74).Shut()), 7);
                break;
            case Icon.Games:
                // Four tiles, one of them a star: more to play.
                pen.FillRounded(P(b => b.AddRoundRect(new SKRect(20, 20, 45, 45), 6, 6)), 4);
                pen.FillRounded(P(b => b.AddRoundRect(new SKRect(20, 55, 45, 80), 6, 6)), 4);
                pen.FillRounded(P(b => b.AddRoundRect(new SKRect(55, 55, 80, 80), 6, 6)), 4);
                pen.FillRounded(P(b =>
                {
                    for (int i = 0; i < 10; i++)
                    {
                        // Ten corners, 36 degrees apart, start straight up because y points down.
                        // Radii alternate between 15 and 6.5, so i = 0 gives the tip (67.5, 18)
                        // and i = 1 the notch at about (71.3, 27.7).
                        double a = -Math.PI / 2 + i * Math.PI / 5;
                        float r = i % 2 == 0 ? 15f : 6.5f;
                        float x = 67.5f + r * (float)Math.Cos(a), y = 33f + r * (float)Math.Sin(a);
                        if (i == 0)
                            b.Move(x, y);
                        else
                            b.Line(x, y);
                    }
                    b.Shut();
                }), 3);
                break;
            default:
                // A new Icon member needs its own case above, or drawing it throws here.
                throw new ArgumentOutOfRangeException(nameof(icon), icon, null);
        }
    }

    private static SKPath P(Action<SKPathBuilder> draw) => PathSteps.Build(draw);
}
