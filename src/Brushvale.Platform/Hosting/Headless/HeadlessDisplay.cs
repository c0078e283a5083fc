namespace Brushvale.Platform.Hosting.Headless;

/// <summary>A screen of a given size that shows nothing; its pixels read as transparent black.</summary>
public sealed class HeadlessDisplay : IHostDisplay
{
    public HeadlessDisplay(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
    }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>Frames rendered so far.</summary>
    public int RenderCount { get; private set; }

    public void Render(Engine engine) => RenderCount++;

    public void ReadPixels(int x, int y, int width, int height, Span<byte> destination) =>
        destination[..(width * height * 4)].Clear();
}
