namespace Brushvale.Maps;

/// <summary>The kinds of vehicle; each map's vehicle is one of them.</summary>
public enum VehicleType
{
    Car = 0,
    Submarine = 1,
    Horse = 2,
    Bike = 3,
    Balloon = 4,
}
