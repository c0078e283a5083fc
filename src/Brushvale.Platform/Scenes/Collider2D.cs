namespace Brushvale.Platform.Scenes;

/// <summary>
/// Base of the 2D colliders, named here because trigger calls on every component take one.
/// The physics layer declares the shapes and adds its members in its own part of this class.
/// </summary>
public abstract partial class Collider2D : Component
{
    /// <summary>A trigger reports overlaps instead of colliding.</summary>
    public bool IsTrigger { get; set; }
}
