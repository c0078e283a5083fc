using System.Numerics;
using Brushvale.Paint;
using Brushvale.Platform.UI;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>Where canvas pixels and interface rectangles are on the headless screen.</summary>
internal static class CanvasScreen
{
    /// <summary>Where a canvas pixel's centre is on the screen.</summary>
    public static Vector2 Of(Tintwork canvas, Vector2 pixel)
    {
        var (min, max) = Bounds(RectTransform.Of(canvas.GameObject));
        var t = new Vector2((pixel.X + 0.5f) / canvas.texWidth, (pixel.Y + 0.5f) / canvas.texHeight);
        return min + (max - min) * t;
    }

    public static Vector2 CentreOf(RectTransform rect)
    {
        var (min, max) = Bounds(rect);
        return (min + max) / 2f;
    }

    /// <summary>The rectangle's corners on the screen, in pixels.</summary>
    public static (Vector2 Min, Vector2 Max) Bounds(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var canvas = Canvas.RootOf(rect)!;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in corners)
        {
            var s = canvas.WorldToScreen(corner);
            min = Vector2.Min(min, s);
            max = Vector2.Max(max, s);
        }

        return (min, max);
    }
}
