using System.Numerics;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.Rendering;

/// <summary>
/// The orthographic world camera. It looks down +z from its position; <see cref="OrthographicSize"/>
/// is half the visible height in world units and the width follows the screen's aspect.
/// Screen coordinates are pixels with the origin at the BOTTOM-LEFT corner of the screen.
/// The camera tagged "MainCamera" (or else the first enabled one) is <see cref="Graphics.MainCamera"/>.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Colour the host clears the screen with before drawing the world.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f, 1f);

    public float PixelWidth => Engine.ScreenWidth;

    public float PixelHeight => Engine.ScreenHeight;

    /// <summary>Screen width over height.</summary>
    public float Aspect => PixelHeight > 0 ? PixelWidth / PixelHeight : 1f;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => OrthographicSize > 0 ? PixelHeight / (2f * OrthographicSize) : 0f;

    /// <summary>A screen point (pixels, origin bottom-left) in world space; z is the camera's z plus the given z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector3 eye = Transform.Position;
        float perPixel = PixelsPerUnit > 0 ? 1f / PixelsPerUnit : 0f;
        return new Vector3(
            eye.X + (screen.X - PixelWidth * 0.5f) * perPixel,
            eye.Y + (screen.Y - PixelHeight * 0.5f) * perPixel,
            eye.Z + screen.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(new Vector3(screen, 0f));

    /// <summary>A world point on the screen (pixels, origin bottom-left); z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 eye = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector3(
            (world.X - eye.X) * ppu + PixelWidth * 0.5f,
            (world.Y - eye.Y) * ppu + PixelHeight * 0.5f,
            world.Z - eye.Z);
    }

    /// <summary>The ray from the camera plane through a screen point, pointing into the scene (+z).</summary>
    public Ray ScreenPointToRay(Vector2 screen) => new(ScreenToWorldPoint(screen), Vector3.UnitZ);

    protected internal override void OnEnable() => Engine.Graphics.AddCamera(this);

    protected internal override void OnDisable() => Engine.Graphics.RemoveCamera(this);
}
