using Brushvale.Platform.Scenes;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Brushvale.Platform.Physics2D;

/// <summary>
/// Finds, after each physics step, every pair of colliders in which at least one is a trigger,
/// whose categories accept each other and whose shapes overlap, and raises exit calls for pairs that ended (also because a side was
/// disabled or destroyed), then enter calls for new ones; each in the order the colliders were
/// registered. Both objects of a pair hear each call.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly World _world;
    private readonly List<Fixture> _candidates = new();
    private readonly List<ColliderPair> _exits = new();
    private readonly List<ColliderPair> _enters = new();
    private readonly QueryReportFixtureDelegate _collect;
    private HashSet<ColliderPair> _touching = new();
    private HashSet<ColliderPair> _found = new();

    public TriggerTracker(World world)
    {
        _world = world;
        _collect = fixture =>
        {
            _candidates.Add(fixture);
            return true;
        };
    }

    public void Update(IReadOnlyList<Collider2D> colliders)
    {
        _found.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider2D trigger = colliders[i];
            if (trigger.IsTrigger)
                FindOverlaps(trigger);
        }

        _exits.Clear();
        _enters.Clear();
        foreach (ColliderPair pair in _touching)
        {
            if (!_found.Contains(pair))
                _exits.Add(pair);
        }

        foreach (ColliderPair pair in _found)
        {
            if (!_touching.Contains(pair))
                _enters.Add(pair);
        }

        (_touching, _found) = (_found, _touching);
        _exits.Sort();
        _enters.Sort();
        // Calls last: a handler may enable, disable or destroy colliders; the next step sees that.
        foreach (ColliderPair pair in _exits)
        {
            pair.First.GameObject.SendTriggerExit(pair.Second);
            pair.Second.GameObject.SendTriggerExit(pair.First);
        }

        foreach (ColliderPair pair in _enters)
        {
            pair.First.GameObject.SendTriggerEnter(pair.Second);
            pair.Second.GameObject.SendTriggerEnter(pair.First);
        }
    }

    private void FindOverlaps(Collider2D trigger)
    {
        // By index: a foreach over the read-only list would box its enumerator every step.
        IReadOnlyList<Fixture> fixtures = trigger.Fixtures;
        for (int f = 0; f < fixtures.Count; f++)
        {
            Fixture fixture = fixtures[f];
            if (fixture.Body is not { Enabled: true } body)
                continue;
            body.GetTransform(out Transform xfA);
            for (int child = 0; child < fixture.Shape.ChildCount; child++)
            {
                // From the shape and the body's pose: the fixture's own copy of its box can lag behind a moved body.
                fixture.Shape.ComputeAABB(out AABB box, ref xfA, child);
                _candidates.Clear();
                _world.QueryAABB(_collect, ref box);
                foreach (Fixture candidate in _candidates)
                {
                    // Shapes of one object or one body never trigger each other.
                    if (candidate.Tag is not Collider2D other
                        || ReferenceEquals(other.GameObject, trigger.GameObject)
                        || ReferenceEquals(candidate.Body, body)
                        || !trigger.Touches(other))
                        continue;
                    var pair = new ColliderPair(trigger, other);
                    if (_found.Contains(pair))
                        continue;
                    candidate.Body.GetTransform(out Transform xfB);
                    if (Overlaps(fixture.Shape, child, ref xfA, candidate, ref xfB))
                        _found.Add(pair);
                }
            }
        }
    }

    private static bool Overlaps(Shape shape, int child, ref Transform xfA, Fixture other, ref Transform xfB)
    {
        shape.ComputeAABB(out AABB boxA, ref xfA, child);
        for (int j = 0; j < other.Shape.ChildCount; j++)
        {
            other.Shape.ComputeAABB(out AABB boxB, ref xfB, j);
            if (!AABB.TestOverlap(ref boxA, ref boxB))
                continue;
            // Boxes and polygons, the usual triggers, are tested here without the library's
            // general test, which allocates on every call.
            if (shape is PolygonShape a && other.Shape is PolygonShape b
                ? PolygonsOverlap(a, ref xfA, b, ref xfB)
                : Collision.TestOverlap(shape, child, other.Shape, j, ref xfA, ref xfB))
                return true;
        }

        return false;
    }

    /// <summary>Separating axes: two convex polygons overlap unless an edge normal of one parts them.</summary>
    private static bool PolygonsOverlap(PolygonShape a, ref Transform xfA, PolygonShape b, ref Transform xfB) =>
        !HasSeparatingNormal(a, ref xfA, b, ref xfB) && !HasSeparatingNormal(b, ref xfB, a, ref xfA);

    private static bool HasSeparatingNormal(PolygonShape from, ref Transform xfFrom, PolygonShape other, ref Transform xfOther)
    {
        Vertices vertices = from.Vertices, normals = from.Normals, others = other.Vertices;
        for (int i = 0; i < normals.Count; i++)
        {
            AVector2 normal = Complex.Multiply(normals[i], ref xfFrom.q);
            AVector2 onEdge = Transform.Multiply(vertices[i], ref xfFrom);
            float edge = Dot(normal, onEdge);
            float nearest = float.MaxValue;
            for (int k = 0; k < others.Count; k++)
                nearest = MathF.Min(nearest, Dot(normal, Transform.Multiply(others[k], ref xfOther)));
            if (nearest > edge)
                return true;
        }

        return false;
    }

    private static float Dot(AVector2 a, AVector2 b) => a.X * b.X + a.Y * b.Y;
}
