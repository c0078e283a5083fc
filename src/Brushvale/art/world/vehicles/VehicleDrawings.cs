/*
 * Builds the vehicle drawings once, as static state, so every reader shares the same instances in
 * the fixed order listed here.
 */
namespace Brushvale.Art.World.Vehicles;

/// <summary>The vehicles' drawings in category order.</summary>
internal static class VehicleDrawings
{
    public static IReadOnlyList<VehicleDrawing> All { get; } =
    [
        new TractorDrawing(),
        new DinoJeepDrawing(),
        new SubmarineDrawing(),
        new UnicornDrawing(),
        new SafariJeepDrawing(),
        new TandemDrawing(),
        new QuadDrawing(),
        new BalloonDrawing(),
    ];
}
