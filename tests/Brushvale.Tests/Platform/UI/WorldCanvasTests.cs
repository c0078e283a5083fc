/*
 * Checks canvases that are seen through a camera: one standing in the world and one attached to
 * the camera's view. Both tests draw a frame, tap a point, move the camera and tap the same point
 * again. The world canvas is left behind by the move, so its second tap misses, while the camera
 * canvas follows and is hit twice. World units become pixels at 72 to one, and Vector3Comparer
 * allows for rounding in world positions.
 */
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.Rendering;
using static Brushvale.Tests.Platform.UI.UITestKit;

namespace Brushvale.Tests.Platform.UI;

public class WorldCanvasTests
{
    [Fact]
    public void WorldCanvas_DrawsThroughTheCamera_SortedWithSprites_AndTakesTaps()
    {
        using var test = Host();
        var engine = test.Host.Engine;
        var camera = CameraTests.AddCamera(engine, new Vector3(0, 0, -10));
        // A map item: a 2 × 2 unit picture standing at (3, 1) in the world, in front of the ground.
        var item = new GameObject(engine, "Item");
        item.Transform.Position = new Vector3(3, 1, 0);
        var canvas = item.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        // Higher than the ground's order of 1, so the picture must be drawn second even though its
        // object was created first.
        canvas.SortOrder = 5;
        canvas.RectTransform.SizeDelta = new Vector2(2, 2);
        var picture = AddRect(canvas, "Picture", Vector2.Zero, new Vector2(2, 2)).GameObject.AddComponent<RawImage>();
        var taps = picture.GameObject.AddComponent<ClickCounter>();
        var ground = new GameObject(engine, "Ground").AddComponent<SpriteRenderer>();
        ground.Sprite = Sprite.FromTexture(new Texture2D(4, 4));
        ground.SortingOrder = 1;
        test.Host.Step();

        DrawCommand[] commands = Commands(engine);
        // With the camera at the origin in x and y, the world point (3, 1) lands at (856, 432).
        Vector2 itemOnScreen = new(640 + 3 * 72, 360 + 72);
        // The picture reaches 72 pixels from its centre, so a tap 60 pixels right and 60 down is
        // still inside it.
        test.Host.Tap(itemOnScreen.X + 60, itemOnScreen.Y - 60);
        // The item now appears at x = 640 + (3 - 10) × 72 = 136, far from the tapped point, so the
        // next tap must not count.
        camera.Transform.Position = new Vector3(10, 0, -10);
        test.Host.Tap(itemOnScreen.X + 60, itemOnScreen.Y - 60);

        Assert.Equal(2, commands.Length);
        Assert.Same(ground.Sprite.Texture, commands[0].Texture);
        Assert.Equal(itemOnScreen - new Vector2(72, 72), commands[1].BottomLeft, new Vector2Comparer(0.01f));
        Assert.Equal(itemOnScreen + new Vector2(72, 72), commands[1].TopRight, new Vector2Comparer(0.01f));
        Assert.Equal(1, taps.Clicks);
    }

    [Fact]
    public void CameraCanvas_LaysOutInCameraUnits_ButLooksAndTapsLikeAnOverlay()
    {
        using var test = Host();
        var engine = test.Host.Engine;
        var camera = CameraTests.AddCamera(engine, new Vector3(5, 0, -10));
        var canvas = AddCanvas(engine);
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        var cell = AddImage(canvas, "Cell", new Vector2(300, 0), new Vector2(150, 150));
        var taps = cell.GameObject.AddComponent<ClickCounter>();
        test.Host.Step();

        const float s = 720f / 1080f;
        DrawCommand quad = Assert.Single(Commands(engine));
        // Read before the camera moves, because the cell's world position changes with it: 5 + 200
        // / 72, about 7.78, here and about -0.22 afterwards.
        float worldX = cell.Transform.Position.X;
        test.Host.Tap(640 + 300 * s, 360);
        camera.Transform.Position = new Vector3(-3, 2, -10);
        test.Host.Tap(640 + 300 * s, 360);

        // 72 screen pixels per world unit: the cell's centre is 200 px right of the camera,
        // and it stays there when the camera moves.
        Assert.Equal(5f + 300 * s / 72f, worldX, 3);
        Assert.Equal(new Vector3(-3f + 300 * s / 72f, 2f, 0f), cell.Transform.Position, new Vector3Comparer(0.001f));
        // The cell's left edge is 300 - 75 = 225 units from the centre, so the corner is at (790,
        // 310) in pixels.
        Assert.Equal(new Vector2(640 + 225 * s, 360 - 75 * s), quad.BottomLeft, new Vector2Comparer(0.01f));
        Assert.Equal(2, taps.Clicks);
    }
}

/// <summary>
/// Treats vectors as equal when the distance between them is within the tolerance, not axis by
/// axis.
/// </summary>
internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// A constant, because two vectors that count as equal may differ in their digits and must
    /// still share a hash code.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
