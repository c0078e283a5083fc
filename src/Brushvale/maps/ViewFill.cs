using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Maps;

/// <summary>
/// Covers the camera's whole view with a sprite (centre pivot, on the camera), whatever the
/// window's shape: scaled evenly until both sides cover, so a sun in the sky stays round.
/// </summary>
public sealed class ViewFill : Component
{
    public SpriteRenderer? image;

    protected override void LateUpdate()
    {
        if (image?.Sprite is not { } sprite || Graphics.Of(Engine).MainCamera is not { } camera)
            return;
        float height = camera.OrthographicSize * 2f;
        float width = height * camera.Aspect;
        Vector2 size = sprite.WorldSize;
        if (size.X <= 0f || size.Y <= 0f)
            return;
        // A hair larger than the view, so no edge pixel shows the clear colour.
        float scale = MathF.Max(width / size.X, height / size.Y) * 1.01f;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
