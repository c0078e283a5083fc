using System.Numerics;

namespace Brushvale.Paint.Input;

/// <summary>
/// How far the picture is magnified inside its frame and where: a point c of the picture (from
/// its centre, in frame units at scale 1) shows at <see cref="Offset"/> + <see cref="Zoom"/> × c.
/// Every change keeps the picture covering its whole frame, so it never leaves it.
/// </summary>
public readonly record struct CanvasZoom(float Zoom, Vector2 Offset)
{
    public const float MaxZoom = 3f;

    /// <summary>Closer to 1 than this counts as the whole picture.</summary>
    private const float WholeSnap = 1.02f;

    public static readonly CanvasZoom Whole = new(1f, Vector2.Zero);

    public bool IsZoomed => Zoom > 1f;

    /// <summary>Magnifies to <paramref name="zoom"/> keeping the picture's point under <paramref name="at"/> (frame units from its centre) where it is.</summary>
    public CanvasZoom ZoomAt(Vector2 at, float zoom, Vector2 frame)
    {
        var picturePoint = (at - Offset) / Zoom;
        float next = Math.Clamp(zoom, 1f, MaxZoom);
        return new CanvasZoom(next, at - picturePoint * next).Clamped(frame);
    }

    /// <summary>Magnifies to <paramref name="zoom"/> with the picture's point under <paramref name="at"/> brought to the frame's centre.</summary>
    public CanvasZoom CentreOn(Vector2 at, float zoom, Vector2 frame)
    {
        var picturePoint = (at - Offset) / Zoom;
        float next = Math.Clamp(zoom, 1f, MaxZoom);
        return new CanvasZoom(next, -picturePoint * next).Clamped(frame);
    }

    public CanvasZoom PanBy(Vector2 delta, Vector2 frame) => (this with { Offset = Offset + delta }).Clamped(frame);

    private CanvasZoom Clamped(Vector2 frame)
    {
        if (Zoom < WholeSnap)
            return Whole;
        var reach = (Zoom - 1f) * frame / 2f;
        return this with { Offset = Vector2.Clamp(Offset, -reach, reach) };
    }
}
