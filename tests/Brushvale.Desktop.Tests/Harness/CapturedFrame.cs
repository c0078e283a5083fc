using StbImageSharp;

namespace Brushvale.Desktop.Tests.Harness;

/// <summary>A back-buffer capture written by the desktop host's test probe, decoded top row first.</summary>
public sealed class CapturedFrame
{
    private readonly byte[] _rgba;

    private CapturedFrame(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    public static CapturedFrame Load(string pngPath)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(pngPath), ColorComponents.RedGreenBlueAlpha);
        return new CapturedFrame(image.Width, image.Height, image.Data);
    }

    /// <summary>How many different colours the frame shows: a blank or single-colour screen has one.</summary>
    public int DistinctColours()
    {
        var colours = new HashSet<int>();
        for (int i = 0; i < _rgba.Length; i += 4)
            colours.Add(_rgba[i] | _rgba[i + 1] << 8 | _rgba[i + 2] << 16);
        return colours.Count;
    }

    /// <summary>True when this frame equals the area of a larger one whose top-left corner is at (left, top).</summary>
    public bool EqualsAreaOf(CapturedFrame whole, int left, int top)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (PixelFromTop(x, y) != whole.PixelFromTop(left + x, top + y))
                    return false;
            }
        }
        return true;
    }

    /// <summary>The pixel at a window point measured from the top-left corner, as xdotool counts.</summary>
    public (byte R, byte G, byte B) PixelFromTop(int x, int y)
    {
        int offset = (x + y * Width) * 4;
        return (_rgba[offset], _rgba[offset + 1], _rgba[offset + 2]);
    }
}
