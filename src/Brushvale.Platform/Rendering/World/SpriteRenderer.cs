using System.Numerics;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.Rendering;

/// <summary>
/// Draws a <see cref="Rendering.Sprite"/> in the world at its object's transform, sized by the
/// sprite's pixels per unit and placed by its pivot. Sorted by <see cref="SortingLayer"/>, then
/// <see cref="SortingOrder"/>, then the order in which renderers were first shown.
/// </summary>
public sealed class SpriteRenderer : Component, IDrawable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied with the sprite's pixels.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    int IDrawable.CreationOrder { get; set; }

    protected internal override void OnEnable() => Engine.Graphics.AddWorldDrawable(this);

    protected internal override void OnDisable() => Engine.Graphics.RemoveWorldDrawable(this);

    void IDrawable.AddDrawCommands(DrawList list, Camera? camera)
    {
        Sprite? sprite = Sprite;
        if (sprite is null || camera is null || sprite.Texture.IsDestroyed || Color.A <= 0f)
            return;
        Span<Vector2> corners = stackalloc Vector2[4];
        GetWorldCorners(sprite, corners);
        float z = Transform.Position.Z;
        ref DrawCommand command = ref list.Add();
        command.Kind = DrawCommandKind.Quad;
        command.Texture = sprite.Texture;
        command.BottomLeft = ToScreen(camera, corners[0], z);
        command.TopLeft = ToScreen(camera, corners[1], z);
        command.TopRight = ToScreen(camera, corners[2], z);
        command.BottomRight = ToScreen(camera, corners[3], z);
        Rect uv = sprite.UvRect;
        if (FlipX)
            uv = new Rect(uv.XMax, uv.Y, -uv.Width, uv.Height);
        if (FlipY)
            uv = new Rect(uv.X, uv.YMax, uv.Width, -uv.Height);
        command.Uv = uv;
        command.Color = Color;
    }

    private static Vector2 ToScreen(Camera camera, Vector2 world, float z)
    {
        Vector3 screen = camera.WorldToScreenPoint(new Vector3(world, z));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Bottom-left, top-left, top-right, bottom-right in world space.</summary>
    private void GetWorldCorners(Sprite sprite, Span<Vector2> corners)
    {
        Vector2 size = sprite.WorldSize;
        Vector2 min = -sprite.Pivot * size;
        Vector2 max = min + size;
        corners[0] = World(min.X, min.Y);
        corners[1] = World(min.X, max.Y);
        corners[2] = World(max.X, max.Y);
        corners[3] = World(max.X, min.Y);
    }

    private Vector2 World(float x, float y)
    {
        Vector3 p = Transform.TransformPoint(new Vector3(x, y, 0f));
        return new Vector2(p.X, p.Y);
    }
}
