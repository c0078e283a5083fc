using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Paint.Regions;
using Brushvale.Platform.Rendering;

namespace Brushvale.Benchmarks.Paint;

/// <summary>Outline pictures and canvases of the largest size class for the paint benchmarks.</summary>
internal static class BenchPictures
{
    public const int Size = 1276;

    /// <summary>An outline with nothing drawn, its pixels written once as a decoded picture's are.</summary>
    public static Texture2D Blank()
    {
        var outline = new Texture2D(Size, Size) { Name = "bench blank" };
        outline.GetRawTextureData().AsSpan().Fill(0);
        return outline;
    }

    /// <summary>A picture in the style of the coloring pages: a body with a head, eyes and spots, lines 10 px wide.</summary>
    public static Texture2D Animal()
    {
        var outline = Blank();
        outline.Name = "bench animal";
        var pixels = outline.GetRawTextureData();
        Ring(pixels, 620, 520, 420, 300);
        Ring(pixels, 960, 860, 200, 180);
        Ring(pixels, 1010, 900, 30, 30);
        Ring(pixels, 900, 900, 30, 30);
        Ring(pixels, 520, 560, 90, 70);
        Ring(pixels, 760, 420, 70, 60);
        Ring(pixels, 400, 380, 60, 50);
        outline.Apply();
        return outline;
    }

    /// <summary>A point inside the animal's body, away from its spots.</summary>
    public static (int X, int Y) BodyPoint => (620, 700);

    /// <summary>Opens a canvas of the largest class on <paramref name="outline"/>, with its passability built.</summary>
    public static Tintwork OpenCanvas(Texture2D outline)
    {
        GameStatics.SetImageSize(ItemControllerScaleSize.size_scale1276);
        GlobalVariables.Load();
        GlobalVariables.Texture2Dmask = outline;
        var canvas = new Tintwork
        {
            texWidth = Size,
            texHeight = Size,
            pixels = (byte[])GlobalVariables.clearColors.Clone(),
            pixelsIndex = new RegionCache(),
        };
        canvas.GetPassability();
        return canvas;
    }

    /// <summary>The canvas's passability as an 8-bit image for the peer: 1 passable, 0 line art.</summary>
    public static byte[] PassabilityImage(Tintwork canvas) => canvas.GetPassability().Open;

    /// <summary>An elliptic ring 10 px wide, opaque black, anti-aliased on both edges.</summary>
    private static void Ring(byte[] pixels, int cx, int cy, int rx, int ry)
    {
        for (int y = Math.Max(0, cy - ry - 8); y < Math.Min(Size, cy + ry + 8); y++)
        {
            for (int x = Math.Max(0, cx - rx - 8); x < Math.Min(Size, cx + rx + 8); x++)
            {
                double dx = (x - cx) / (double)rx, dy = (y - cy) / (double)ry;
                // Distance from the ellipse in pixels, roughly.
                double distance = Math.Abs(Math.Sqrt(dx * dx + dy * dy) - 1) * Math.Min(rx, ry);
                double coverage = Math.Clamp(6 - distance, 0, 1);
                int o = (x + y * Size) * 4;
                pixels[o + 3] = Math.Max(pixels[o + 3], (byte)(coverage * 255));
            }
        }
    }
}
