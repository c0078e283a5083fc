using SkiaSharp;

namespace Brushvale.Art.World;

// The drawings a world is made of. Every drawing works in world units with y growing downward;
// the renderer scales the canvas by the art's pixels per unit.

/// <summary>A backdrop tile: drawn with its top-left corner at the origin, <see cref="TileWidth"/> × <see cref="Height"/> units.</summary>
internal sealed record LayerArt(string Name, float TileWidth, float Height, float BaseY, float Parallax, float PixelsPerUnit, Action<SKCanvas> Draw);

/// <summary>
/// A scenery piece: drawn around its base point at the origin, x in ±<see cref="Width"/>/2,
/// from <see cref="Height"/> − <see cref="Foot"/> above the base to <see cref="Foot"/> below it.
/// </summary>
internal sealed record SceneryArt(
    string Name, float Width, float Height, float Foot, int Frames, float FrameSeconds, bool InFront, float PixelsPerUnit,
    Action<SKCanvas, int> Draw);

/// <summary>A creature: drawn facing right around its centre at the origin, <see cref="Width"/> × <see cref="Height"/> units.</summary>
internal sealed record CreatureArt(
    string Name, float Width, float Height, int Frames, float FrameSeconds, int Count, float MinY, float MaxY, float Speed,
    Action<SKCanvas, int> Draw)
{
    public const float PixelsPerUnit = 200f;
}
