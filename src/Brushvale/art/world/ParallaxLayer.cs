namespace Brushvale.Art.World;

/// <summary>
/// A horizontally seamless backdrop tile, repeated along x. Its sprite's pivot is its bottom-left
/// corner: copy k stands at (k × <paramref name="TileWidth"/> + camera x × (1 − <paramref name="Parallax"/>), <paramref name="BaseY"/>).
/// </summary>
/// <param name="Path">The tile's sprite.</param>
/// <param name="TileWidth">Width of one tile in world units.</param>
/// <param name="BaseY">World y of the tile's bottom edge; the art is opaque down to it and transparent above its skyline.</param>
/// <param name="Parallax">0 = fixed to the camera, 1 = fixed to the world.</param>
public sealed record ParallaxLayer(string Path, float TileWidth, float BaseY, float Parallax);
