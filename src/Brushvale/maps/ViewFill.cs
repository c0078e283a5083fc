using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Maps;

/// <summary>Stretches a sprite (centre pivot, on the camera) over the camera's whole view, whatever the window's shape.</summary>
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
        Transform.LocalScale = new Vector3(width / size.X * 1.01f, height / size.Y * 1.01f, 1f);
    }
}
