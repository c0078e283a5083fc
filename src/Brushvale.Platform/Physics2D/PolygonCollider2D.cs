/*
 * Turns a point outline into polygon fixtures: one when the outline is convex and small enough for
 * the library, otherwise one for each convex part. SetPoints only marks the shape dirty, and the
 * next Refresh does the building.
 */
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Brushvale.Platform.Physics2D;

/// <summary>A closed outline of points in local units; concave outlines are split into convex parts.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };

    public IReadOnlyList<Vector2> Points => _points;

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 3)
            throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        _points = points.ToArray();
        MarkShapeDirty();
    }

    internal override Rect LocalBounds => ShapeBounds.Of(_points, Offset);

    internal override void CreateFixtures(Body body, Vector2 scale, List<Fixture> into)
    {
        var outline = new Vertices(_points.Length);
        foreach (Vector2 p in _points)
            outline.Add(((p + Offset) * scale).ToAether());
        // Points all on one line enclose no area, so the collider gets no fixture.
        if (outline.GetArea() <= 0f)
            return;
        // Points may be given in either winding; the convex partition below needs them
        // counter-clockwise.
        outline.ForceCounterClockWise();
        if (outline.IsConvex() && outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices)
        {
            into.Add(body.CreatePolygon(outline, Density));
            return;
        }

        // Every part carries the same density, so the masses add up over the parts; queries still
        // report the collider once, since PhysicsWorld2D merges fixtures by their tag.
        foreach (Vertices part in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
            into.Add(body.CreatePolygon(part, Density));
    }
}
