/*
 * Paints a single animation frame of a creature, with its lengths given as fractions of size, so
 * the caller places it through the canvas transform. The frame number becomes a phase of one full
 * sine or cosine turn, so the frame after the last would equal frame 0 and the loop has no jump;
 * only the firefly's wings go by odd and even frames instead. Parts are painted from back to
 * front, so the order of the blocks decides what covers what. Clips and scales are undone before a
 * method returns, and no state survives a call.
 */
using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// The wandering creatures, facing right around the origin (units, y down). Each takes the frame
/// and frame count and moves one thing per frame: wings beat, tails swish, lights pulse.
/// </summary>
internal static class CreaturePainter
{
    /// <summary>Wing beat of a frame: +1 wings up … −1 wings down, one beat over all frames.</summary>
    private static float Beat(int frame, int frames) => MathF.Cos(MathF.Tau * frame / frames);

    /// <summary>A round little bird (or gull, or vulture by its colours and size): body, head, beak, one beating wing.</summary>
    public static void Bird(SKCanvas canvas, int frame, int frames, float size, SKColor body, SKColor wing, SKColor beak, bool longWings = false)
    {
        // Four frames give about 1, 0, -1, 0. The frame count must be above zero: zero makes the
        // beat NaN, and MathF.Sign in WingPath throws on that.
        float beat = Beat(frame, frames);
        var ink = body.Darken(0.5f);
        using var outline = WorldPen.Stroke(ink, size * 0.06f);
        float span = longWings ? size * 0.95f : size * 0.6f;

        // The far wing, a shade darker, behind the body.
        using (var far = WingPath(size, span * 0.8f, beat, -size * 0.05f))
        using (var paint = WorldPen.Fill(wing.Darken(0.2f)))
            canvas.DrawPath(far, paint);

        // The body sits slightly behind the origin, from -0.45 to 0.35 of size, to leave room for
        // the head in front.
        var torso = new SKRect(-size * 0.45f, -size * 0.25f, size * 0.35f, size * 0.25f);
        using (var paint = WorldPen.Lit(body, torso.Top, torso.Bottom))
        {
            canvas.DrawOval(torso, paint);
            canvas.DrawOval(torso, outline);
        }

        // The tail's point at -0.4 lies inside the torso, whose back edge is at -0.45, so the two
        // overlap without a gap.
        using (var tail = new SKPathBuilder())
        {
            tail.MoveTo(-size * 0.4f, -size * 0.05f);
            tail.LineTo(-size * 0.72f, -size * 0.18f);
            tail.LineTo(-size * 0.68f, size * 0.08f);
            tail.Close();
            using var paint = WorldPen.Fill(wing);
            canvas.DrawPath(tail, paint);
            canvas.DrawPath(tail, outline);
        }

        using (var head = WorldPen.Lit(body, -size * 0.45f, 0))
        {
            canvas.DrawCircle(size * 0.38f, -size * 0.18f, size * 0.2f, head);
            canvas.DrawCircle(size * 0.38f, -size * 0.18f, size * 0.2f, outline);
        }

        // The bill starts at 0.55, inside the head's front edge at 0.58, so it looks attached.
        using (var bill = new SKPathBuilder())
        {
            bill.MoveTo(size * 0.55f, -size * 0.24f);
            bill.LineTo(size * 0.78f, -size * 0.16f);
            bill.LineTo(size * 0.55f, -size * 0.1f);
            bill.Close();
            using var paint = WorldPen.Fill(beak);
            canvas.DrawPath(bill, paint);
        }

        Eye(canvas, size * 0.43f, -size * 0.22f, size * 0.055f);

        // The near wing comes last so that it lies over the body. It has the full span, while the
        // far wing has 0.8 of it and sits a little higher, which gives depth.
        using (var near = WingPath(size, span, beat, size * 0.02f))
        using (var paint = WorldPen.Lit(wing, -span, span * 0.5f))
        {
            canvas.DrawPath(near, paint);
            canvas.DrawPath(near, outline);
        }
    }

    /// <summary>
    /// Returns a new builder that the caller must dispose, as Bird does. A negative shiftY raises
    /// the whole wing.
    /// </summary>
    private static SKPathBuilder WingPath(float size, float span, float beat, float shiftY)
    {
        var path = new SKPathBuilder();
        float rootX = -size * 0.05f, rootY = -size * 0.05f + shiftY;
        // Y points down, so a positive beat lifts the tip. With size 1, span 0.6 and shiftY 0.02,
        // the root is at -0.03 and the tip goes from -0.63 at beat 1 to 0.57 at beat -1.
        float tipX = -size * 0.2f, tipY = rootY - span * beat;
        path.MoveTo(rootX - size * 0.2f, rootY);
        // The extra 0.12 bends the edge towards the side the wing is on and keeps a level wing
        // from collapsing into a line. Adding 0.01 settles the sign at mid-beat, where the cosine
        // is a tiny rounding error of either sign, so level frames bulge upwards alike.
        path.QuadTo(rootX - size * 0.1f, (rootY + tipY) / 2 - size * 0.12f * MathF.Sign(beat + 0.01f), tipX, tipY);
        path.QuadTo(rootX + size * 0.22f, (rootY + tipY) / 2, rootX + size * 0.2f, rootY);
        path.Close();
        return path;
    }

    /// <summary>A friendly eye: dark dot with a white glint.</summary>
    public static void Eye(SKCanvas canvas, float x, float y, float radius)
    {
        using var dark = WorldPen.Fill(UiPalette.Ink);
        canvas.DrawCircle(x, y, radius, dark);
        using var glint = WorldPen.Fill(SKColors.White);
        // The glint's farthest point is about 0.84 of the radius from the centre, so it stays
        // inside the dark dot.
        canvas.DrawCircle(x + radius * 0.3f, y - radius * 0.35f, radius * 0.38f, glint);
    }

    /// <summary>A butterfly seen from the side-top: two wing pairs that fold (narrow) and open (wide).</summary>
    public static void Butterfly(SKCanvas canvas, int frame, int frames, float size, SKColor upper, SKColor lower, SKColor spots)
    {
        // Maps the beat from -1…1 to 0.35…1, with 0.675 halfway. The lower limit keeps the wings
        // from being squashed to nothing.
        float open = 0.35f + 0.65f * (0.5f + 0.5f * Beat(frame, frames));
        var ink = upper.Darken(0.55f);
        using var outline = WorldPen.Stroke(ink, size * 0.05f);
        // Side -1 is drawn first and falls below the body line, because y points down. It is also
        // narrower and darker, so it reads as the far pair, with side 1 as the near one.
        foreach (float side in new[] { -1f, 1f })
        {
            // Without the matching Restore, the second side's scale would multiply with the first
            // and the body would be squashed too.
            canvas.Save();
            canvas.Scale(1, side > 0 ? open : open * 0.85f);
            using var top = new SKPathBuilder();
            top.MoveTo(0, 0);
            top.CubicTo(-size * 0.1f, -size * 0.75f * side, size * 0.55f, -size * 0.8f * side, size * 0.35f, -size * 0.05f * side);
            top.Close();
            using var bottom = new SKPathBuilder();
            bottom.MoveTo(0, 0);
            bottom.CubicTo(-size * 0.45f, -size * 0.55f * side, -size * 0.5f, -size * 0.05f * side, -size * 0.05f, 0);
            bottom.Close();
            // The lower wing goes before the upper one, so the upper overlaps it where they meet.
            using (var paint = WorldPen.Fill(side > 0 ? lower : lower.Darken(0.15f)))
                canvas.DrawPath(bottom, paint);
            canvas.DrawPath(bottom, outline);
            using (var paint = WorldPen.Fill(side > 0 ? upper : upper.Darken(0.15f)))
                canvas.DrawPath(top, paint);
            canvas.DrawPath(top, outline);
            using (var dot = WorldPen.Fill(spots))
                canvas.DrawCircle(size * 0.2f, -size * 0.4f * side, size * 0.09f, dot);
            canvas.Restore();
        }

        // The body is drawn after the wings and outside their scaling, so it keeps its thickness
        // and covers the line where the two sides meet.
        using var bodyPaint = WorldPen.Fill(ink);
        canvas.DrawRoundRect(new SKRect(-size * 0.3f, -size * 0.05f, size * 0.3f, size * 0.05f), size * 0.05f, size * 0.05f, bodyPaint);
        using var feelers = WorldPen.Stroke(ink, size * 0.03f);
        canvas.DrawLine(size * 0.28f, -size * 0.02f, size * 0.45f, -size * 0.18f, feelers);
        canvas.DrawLine(size * 0.28f, 0, size * 0.48f, -size * 0.08f, feelers);
    }

    /// <summary>A round fish with a swishing tail and fins.</summary>
    public static void Fish(SKCanvas canvas, int frame, int frames, float size, SKColor body, SKColor fins, SKColor stripe)
    {
        // A sine starts the tail in its middle position: four frames give about 0, 1, 0, -1.
        float swish = MathF.Sin(MathF.Tau * frame / frames);
        var ink = body.Darken(0.5f);
        using var outline = WorldPen.Stroke(ink, size * 0.05f);
        using (var tail = new SKPathBuilder())
        {
            // The root at -0.35 is inside the torso, which is painted later and hides the joint.
            // Swish moves both tips the same way: at size 1 and swish 1 they go from -0.3 and 0.3
            // to -0.18 and 0.42.
            tail.MoveTo(-size * 0.35f, 0);
            tail.LineTo(-size * 0.75f, -size * 0.3f + swish * size * 0.12f);
            tail.QuadTo(-size * 0.62f, swish * size * 0.1f, -size * 0.75f, size * 0.3f + swish * size * 0.12f);
            tail.Close();
            using var paint = WorldPen.Fill(fins);
            canvas.DrawPath(tail, paint);
            canvas.DrawPath(tail, outline);
        }

        using (var fin = new SKPathBuilder())
        {
            // The base of the fin lies just inside the torso's curve, so the body painted
            // afterwards covers it.
            fin.MoveTo(-size * 0.15f, -size * 0.28f);
            fin.QuadTo(0, -size * 0.55f, size * 0.18f, -size * 0.3f);
            fin.Close();
            using var paint = WorldPen.Fill(fins);
            canvas.DrawPath(fin, paint);
            canvas.DrawPath(fin, outline);
        }

        var torso = new SKRect(-size * 0.45f, -size * 0.33f, size * 0.5f, size * 0.33f);
        using (var paint = WorldPen.Lit(body, torso.Top, torso.Bottom))
            canvas.DrawOval(torso, paint);
        // The stripes are plain rectangles far taller than the fish, and this clip trims them to
        // the body. It must be lifted before the outline is drawn, since half of that stroke lies
        // outside the oval and would be cut off.
        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddOval(torso);
            canvas.ClipPath(clip, antialias: true);
        }

        using (var band = WorldPen.Fill(stripe))
        {
            canvas.DrawRect(new SKRect(-size * 0.05f, -size, size * 0.08f, size), band);
            canvas.DrawRect(new SKRect(-size * 0.3f, -size, -size * 0.2f, size), band);
        }

        canvas.Restore();
        canvas.DrawOval(torso, outline);
        using (var side = new SKPathBuilder())
        {
            side.MoveTo(0, size * 0.05f);
            // Only the control point follows the swish, so the fin's ends stay fixed to the body
            // while its lower edge flexes.
            side.QuadTo(-size * 0.12f, size * (0.18f + swish * 0.05f), -size * 0.2f, size * 0.15f);
            side.QuadTo(-size * 0.08f, 0, 0, size * 0.05f);
            using var paint = WorldPen.Fill(fins.Darken(0.1f));
            canvas.DrawPath(side, paint);
        }

        Eye(canvas, size * 0.28f, -size * 0.07f, size * 0.07f);
        using var mouth = WorldPen.Stroke(ink, size * 0.035f);
        // Skia measures angles clockwise from the right, so 20 to 140 degrees runs along the
        // bottom of the oval and makes a smile.
        canvas.DrawArc(new SKRect(size * 0.36f, size * 0.02f, size * 0.46f, size * 0.12f), 20, 120, false, mouth);
    }

    /// <summary>A glowing firefly: a soft halo that swells and fades, a small body and flickering wings.</summary>
    public static void Firefly(SKCanvas canvas, int frame, int frames, float size, SKColor glow, SKColor body)
    {
        float pulse = 0.5f + 0.5f * Beat(frame, frames);
        // Pulse runs from 0 to 1, taking the glow's size from 0.5 to 0.9 and its alpha from 110 to
        // 230, which fits a byte. The circle is drawn at 0.9, the largest glow, so it does not cut
        // the halo off.
        using (var halo = WorldPen.Glow(0, size * 0.1f, size * (0.5f + 0.4f * pulse), glow.WithAlpha((byte)(110 + 120 * pulse))))
            canvas.DrawCircle(0, size * 0.1f, size * 0.9f, halo);
        using (var light = WorldPen.Fill(Shade.Mix(glow, SKColors.White, 0.5f)))
            canvas.DrawCircle(-size * 0.08f, size * 0.12f, size * 0.14f, light);
        using (var paint = WorldPen.Fill(body))
            canvas.DrawCircle(size * 0.12f, -size * 0.02f, size * 0.11f, paint);
        using var wings = WorldPen.Fill(SKColors.White.WithAlpha(170));
        // Wings switch between two heights on even and odd frames, apart from the pulse. With an
        // odd frame count the last and first frames are both even, so the wings hold still for one
        // step as the loop restarts.
        float lift = frame % 2 == 0 ? -0.2f : -0.1f;
        canvas.DrawOval(new SKRect(-size * 0.05f, size * (lift - 0.12f), size * 0.2f, size * lift + size * 0.05f), wings);
    }
}
