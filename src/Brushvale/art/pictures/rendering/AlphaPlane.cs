namespace Brushvale.Art.Pictures.Rendering;

/// <summary>
/// The line alpha of a rendered outline, one byte per pixel, rows top-down (as drawn).
/// Everything but the lines is 0; the lines are 255 with anti-aliased edges.
/// </summary>
public sealed class AlphaPlane
{
    /// <summary>Alpha at or above this blocks fills: the game's 0.8 threshold in bytes.</summary>
    public const byte PassableBelow = 204;

    public AlphaPlane(int width, int height, byte[] alpha)
    {
        if (width <= 0 || height <= 0 || alpha.Length != width * height)
            throw new ArgumentException($"An alpha plane of {width} × {height} needs {width * height} bytes, not {alpha.Length}.");
        Width = width;
        Height = height;
        Alpha = alpha;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixel (x, y) from the top-left at index x + y × Width.</summary>
    public byte[] Alpha { get; }

    public byte this[int x, int y] => Alpha[x + y * Width];
}
