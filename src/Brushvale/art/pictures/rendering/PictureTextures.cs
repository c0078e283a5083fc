using Brushvale.Platform.Rendering;

namespace Brushvale.Art.Pictures.Rendering;

/// <summary>Alpha planes to platform textures (row 0 at the bottom).</summary>
public static class PictureTextures
{
    /// <summary>The outline texture the canvas reads: RGBA32, black, alpha = line alpha.</summary>
    public static Texture2D Outline(AlphaPlane plane, string name)
    {
        var texture = new Texture2D(plane.Width, plane.Height) { Name = name };
        var rgba = texture.GetRawTextureData();
        int w = plane.Width, h = plane.Height;
        var alpha = plane.Alpha;
        for (int y = 0; y < h; y++)
        {
            int source = y * w;
            int target = (h - 1 - y) * w * 4 + 3;
            for (int x = 0; x < w; x++, target += 4)
                rgba[target] = alpha[source + x];
        }

        texture.Apply();
        return texture;
    }

    /// <summary>
    /// The uncolored figure: white inside its outer line with the outline on top, transparent
    /// outside (the region a fill from the border reaches), RGBA32.
    /// </summary>
    public static Texture2D Figure(AlphaPlane plane, string name)
    {
        var outside = OutsideRegion.Of(plane);
        var texture = new Texture2D(plane.Width, plane.Height) { Name = name };
        var rgba = texture.GetRawTextureData();
        int w = plane.Width, h = plane.Height;
        var alpha = plane.Alpha;
        for (int y = 0; y < h; y++)
        {
            int target = (h - 1 - y) * w * 4;
            for (int x = 0; x < w; x++, target += 4)
            {
                int i = x + y * w;
                if (outside[i])
                {
                    // Black at the line's own alpha, so the outer edge stays smooth.
                    rgba[target + 3] = alpha[i];
                    continue;
                }

                byte paper = (byte)(255 - alpha[i]);
                rgba[target] = paper;
                rgba[target + 1] = paper;
                rgba[target + 2] = paper;
                rgba[target + 3] = 255;
            }
        }

        texture.Apply();
        return texture;
    }

    /// <summary>A printable page: black lines on white, RGB24.</summary>
    public static Texture2D Page(AlphaPlane plane, string name)
    {
        var texture = new Texture2D(plane.Width, plane.Height, TextureFormat.RGB24) { Name = name };
        var rgb = texture.GetRawTextureData();
        int w = plane.Width, h = plane.Height;
        var alpha = plane.Alpha;
        for (int y = 0; y < h; y++)
        {
            int target = (h - 1 - y) * w * 3;
            for (int x = 0; x < w; x++, target += 3)
            {
                byte paper = (byte)(255 - alpha[x + y * w]);
                rgb[target] = paper;
                rgb[target + 1] = paper;
                rgb[target + 2] = paper;
            }
        }

        texture.Apply();
        return texture;
    }
}
