/*
 * Checks where anchored rectangles end up on screen and how points map back into them. BuildLayout
 * makes a rectangle pinned to the top right corner, a panel stretched over the canvas and a small
 * rectangle inside that panel; AssertLayout compares their screen corners, and one drawn quad,
 * with positions worked out from the screen size and the scale. Screen coordinates start at the
 * bottom left with Y up, and GetScreenCorners puts the bottom left corner at index 0 and the top
 * right at index 2. Layout is read after a Step wherever the screen or scaler matters.
 */
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using static Brushvale.Tests.Platform.UI.UITestKit;

namespace Brushvale.Tests.Platform.UI;

public class LayoutTests
{
    /// <summary>
    /// Scales such as 720/1080 are not exact in binary, so positions are compared within a
    /// hundredth.
    /// </summary>
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Match 1 scales by height against 1080, match 0 by width against 1920. At 1024 × 768 and
    /// match 1 the scale is 0.711, which makes the canvas 1440 × 1080 units.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 720f / 1080f)]
    [InlineData(1024, 768, 1f, 768f / 1080f)]
    [InlineData(1280, 720, 0f, 1280f / 1920f)]
    [InlineData(1024, 768, 0f, 1024f / 1920f)]
    public void AnchoredLayout_FollowsTheScreenThroughTheScaler(int width, int height, float match, float scale)
    {
        using var test = Host(width, height);
        var engine = test.Host.Engine;
        var canvas = AddCanvas(engine, match: match);
        var parts = BuildLayout(canvas);
        test.Host.Step();

        AssertLayout(parts, width, height, scale);
        Assert.Equal(new Vector2(width / scale, height / scale), canvas.RectTransform.Size, new Vector2Comparer(Tolerance));
    }

    [Fact]
    public void AnchoredLayout_IsRedoneWhenTheWindowChangesSize()
    {
        using var test = Host(1280, 720);
        var canvas = AddCanvas(test.Host.Engine);
        var parts = BuildLayout(canvas);
        test.Host.Step();

        // The new size takes effect in the next frame, hence the second Step before the check.
        test.Host.Display.Width = 1024;
        test.Host.Display.Height = 768;
        test.Host.Step();

        AssertLayout(parts, 1024, 768, 768f / 1080f);
        // A resize moves the rectangle on screen, but its offset from the anchor must stay as it
        // was set.
        Assert.Equal(new Vector2(-20, -20), parts.Corner.AnchoredPosition, new Vector2Comparer(Tolerance));
    }

    [Fact]
    public void CopyUnderAParent_KeepsItsAnchoredLayout()
    {
        using var test = Host();
        var engine = test.Host.Engine;
        var canvas = AddCanvas(engine);
        // Built on its own first, as a template is, then placed under the canvas keeping local values.
        var loose = RectTransform.Of(new GameObject(engine, "Popup"));
        loose.AnchorMin = loose.AnchorMax = loose.Pivot = new Vector2(1, 1);
        loose.SizeDelta = new Vector2(200, 100);
        loose.AnchoredPosition = new Vector2(-20, -20);

        // Keeping the world position instead would recompute the local values, and the offset of
        // −20 would be lost.
        loose.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        test.Host.Step();

        Assert.Equal(new Vector2(-20, -20), loose.AnchoredPosition, new Vector2Comparer(Tolerance));
        Span<Vector2> corners = stackalloc Vector2[4];
        loose.GetScreenCorners(corners);
        // The top right corner is 20 units from both edges, 13.33 px at this scale, so it lies at
        // about (1266.67, 706.67).
        Assert.Equal(new Vector2(1280 - 20 * (720f / 1080f), 720 - 20 * (720f / 1080f)), corners[2], new Vector2Comparer(Tolerance));
    }

    [Fact]
    public void MovingTheTransform_MovesTheAnchoredPosition()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var rect = AddRect(canvas, "Box", new Vector2(10, 0), new Vector2(50, 50));

        // Bypasses the RectTransform on purpose: the anchored position must follow from (10, 0) to
        // (15, 7).
        rect.Transform.LocalPosition += new Vector3(5, 7, 0);

        Assert.Equal(new Vector2(15, 7), rect.AnchoredPosition, new Vector2Comparer(Tolerance));
    }

    [Fact]
    public void ScreenPointToLocalPoint_InvertsScaleAndRotation()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var rect = AddRect(canvas, "Turned", Vector2.Zero, new Vector2(300, 100));
        // A quarter turn to the left: local +X points up on screen and local +Y points left.
        rect.Transform.LocalRotationZ = 90f;
        rect.Transform.LocalScale = new Vector3(2, 2, 1);
        test.Host.Step();

        // The screen centre is the rectangle's pivot; 40 px up on screen is along its +x axis.
        float scale = 720f / 1080f;
        Assert.True(rect.ScreenPointToLocalPoint(new Vector2(640, 360 + 40), out Vector2 local));

        // One local unit covers 2 × 2/3 = 1.33 px, so 40 px are 30 units.
        Assert.Equal(new Vector2(40 / (2 * scale), 0), local, new Vector2Comparer(Tolerance));
        // 190 px up are 142.5 units along X, inside the half width of 150.
        Assert.True(rect.ScreenPointToLocalPoint(new Vector2(640, 360 + 190), out local) && rect.Rect.Contains(local));
        // 100 px to the right are 75 units along −Y, beyond the half height of 50. The result is
        // still true: it tells that the point could be converted, not that it lies inside.
        Assert.True(rect.ScreenPointToLocalPoint(new Vector2(640 + 100, 360), out local) && !rect.Rect.Contains(local));
    }

    private static Parts BuildLayout(Canvas canvas)
    {
        var corner = AddRect(canvas, "Corner", new Vector2(-20, -20), new Vector2(200, 100), new Vector2(1, 1));
        corner.Pivot = new Vector2(1, 1);
        // Set again after the pivot, so that the offset holds for the top right corner of the
        // rectangle, whatever the change of pivot did to it.
        corner.AnchoredPosition = new Vector2(-20, -20);
        // AssertLayout finds the drawn quad by this colour, so nothing else in the layout may be
        // red.
        corner.GameObject.AddComponent<Image>().Color = Color.Red;

        var panel = RectTransform.Create("Panel", canvas.Transform);
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.One;
        // With the anchors at opposite corners, the size is relative to the canvas: 100 units less
        // on both axes, which leaves a margin of 50 on each side.
        panel.SizeDelta = new Vector2(-100, -100);

        // Measured from the panel's bottom left corner: 50 + 10 puts it 60 units from the screen
        // edges, and its far corner at 110.
        var inner = AddRect(panel.GetComponent<RectTransform>()!, "Inner", new Vector2(10, 10), new Vector2(50, 50), Vector2.Zero);
        inner.Pivot = Vector2.Zero;
        inner.AnchoredPosition = new Vector2(10, 10);
        return new Parts(corner, panel, inner);
    }

    private static void AssertLayout(Parts parts, int width, int height, float s)
    {
        var near = new Vector2Comparer(Tolerance);
        Span<Vector2> corners = stackalloc Vector2[4];

        parts.Corner.GetScreenCorners(corners);
        // The margin of 20 plus the size of 200 × 100 gives 220 and 120 units. At 1280 × 720 and a
        // scale of 2/3 that is (1133.33, 640).
        Assert.Equal(new Vector2(width - 220 * s, height - 120 * s), corners[0], near);
        Assert.Equal(new Vector2(width - 20 * s, height - 20 * s), corners[2], near);

        parts.Panel.GetScreenCorners(corners);
        Assert.Equal(new Vector2(50 * s, 50 * s), corners[0], near);
        Assert.Equal(new Vector2(width - 50 * s, height - 50 * s), corners[2], near);

        parts.Inner.GetScreenCorners(corners);
        Assert.Equal(new Vector2(60 * s, 60 * s), corners[0], near);
        Assert.Equal(new Vector2(110 * s, 110 * s), corners[2], near);

        // What the host is told to draw is the same rectangle.
        DrawCommand quad = Assert.Single(Commands(parts.Corner.Engine), c => c.Color == Color.Red);
        Assert.Equal(new Vector2(width - 220 * s, height - 120 * s), quad.BottomLeft, near);
        Assert.Equal(new Vector2(width - 20 * s, height - 20 * s), quad.TopRight, near);
    }

    private sealed record Parts(RectTransform Corner, RectTransform Panel, RectTransform Inner);
}

/// <summary>
/// Treats two vectors as equal when the distance between them, not the difference per axis, is
/// within the tolerance.
/// </summary>
internal sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors that count as equal must share a hash code, and nearness offers no finer value that
    /// would keep to this, so one constant serves for all.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
