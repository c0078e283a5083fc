/*
 * Turns a list of points into one line fixture: a single edge for two points, a chain for more.
 * SetPoints only stores the points and marks the shape dirty; the fixture changes at the next
 * Refresh.
 */
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Brushvale.Platform.Physics2D;

/// <summary>An open line through points in local units: ground and walls with no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = { new(-0.5f, 0f), new(0.5f, 0f) };

    public IReadOnlyList<Vector2> Points => _points;

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 2)
            throw new ArgumentException("An edge needs at least two points.", nameof(points));
        // A copy, so later changes to the caller's buffer cannot alter the shape without marking
        // it dirty.
        _points = points.ToArray();
        MarkShapeDirty();
    }

    internal override Rect LocalBounds => ShapeBounds.Of(_points, Offset);

    internal override void CreateFixtures(Body body, Vector2 scale, List<Fixture> into)
    {
        if (_points.Length == 2)
        {
            // Offset is in local units, so it is added before scaling: point 0.5 with offset 1 at
            // scale 2 lands at 3.
            into.Add(body.CreateEdge(((_points[0] + Offset) * scale).ToAether(), ((_points[1] + Offset) * scale).ToAether()));
            return;
        }

        var line = new Vertices(_points.Length);
        foreach (Vector2 p in _points)
            line.Add(((p + Offset) * scale).ToAether());
        into.Add(body.CreateChainShape(line));
    }
}
