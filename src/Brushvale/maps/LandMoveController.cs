using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Maps;

/// <summary>
/// A seamless background layer repeated along x that follows the camera by <see cref="ratio"/>
/// (0: fixed to the world, 1: moves with the camera), so far layers slide slower than the ground
/// and give depth; when the camera stands (at the map's ends) the layer stands too. A few tiles
/// are enough: they wrap around to cover the view.
/// </summary>
public sealed class LandMoveController : Component
{
    public float ratio = 0.9f;
    public float tileWidth = 19.2f;

    /// <summary>Extra slide in world units (the drift of <see cref="QuadController"/>).</summary>
    public float drift;

    public Transform? camera;
    public Transform[] tiles = [];

    protected override void LateUpdate()
    {
        if (camera is null || tiles.Length == 0 || tileWidth <= 0f)
            return;
        float cameraX = camera.Position.X;
        float origin = cameraX * ratio + drift;
        // The first tile starts at or left of the view's left side, wherever the camera stands.
        float left = cameraX - tileWidth * (tiles.Length - 1) / 2f;
        float k = MathF.Floor((left - origin) / tileWidth);
        for (int i = 0; i < tiles.Length; i++)
        {
            Vector3 p = tiles[i].Position;
            tiles[i].Position = new Vector3(origin + (k + i) * tileWidth, p.Y, p.Z);
        }
    }
}
