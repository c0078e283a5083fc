namespace Brushvale.Maps;

/// <summary>
/// The collision categories of a map: the vehicle rolls on the ground; items and scenery are
/// triggers that only the camera's view sees, so they never stop the vehicle.
/// </summary>
public static class MapPhysics
{
    public const int Ground = 1, Vehicle = 2, Item = 4, Scenery = 8, View = 16;

    /// <summary>Ground grips the wheels: a vehicle standing on a slope stays put.</summary>
    public const float GroundFriction = 0.9f;
}
