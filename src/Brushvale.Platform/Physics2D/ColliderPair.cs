/*
 * Gives two colliders one key whichever way round they are passed, so pairs can be compared,
 * hashed and sorted by the ids PhysicsWorld2D hands out on first registration.
 */
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.Physics2D;

/// <summary>Two overlapping colliders, the earlier registered first, so each pair has one form.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>, IComparable<ColliderPair>
{
    public ColliderPair(Collider2D a, Collider2D b)
    {
        // Ids 5 and 2 are stored as 2, 5 in either argument order.
        if (a.PhysicsId <= b.PhysicsId)
        {
            First = a;
            Second = b;
        }
        else
        {
            First = b;
            Second = a;
        }
    }

    public Collider2D First { get; }

    public Collider2D Second { get; }

    public bool Equals(ColliderPair other) => ReferenceEquals(First, other.First) && ReferenceEquals(Second, other.Second);

    public override bool Equals(object? obj) => obj is ColliderPair other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(First.PhysicsId, Second.PhysicsId);

    public int CompareTo(ColliderPair other)
    {
        // The earlier collider decides and the later one breaks ties: (1, 9) sorts before (2, 3).
        int first = First.PhysicsId.CompareTo(other.First.PhysicsId);
        return first != 0 ? first : Second.PhysicsId.CompareTo(other.Second.PhysicsId);
    }
}
