namespace Brushvale.Platform.Hosting;

/// <summary>The screen a host shows the game on.</summary>
public interface IHostDisplay
{
    /// <summary>Screen width in pixels.</summary>
    int Width { get; }

    /// <summary>Screen height in pixels.</summary>
    int Height { get; }

    /// <summary>Draws the frame just built; called once a frame after the late updates, before end-of-frame tasks.</summary>
    void Render(Engine engine);

    /// <summary>
    /// Copies screen pixels of the frame last rendered as RGBA32, row 0 at the bottom, origin at the
    /// screen's bottom-left corner. <paramref name="destination"/> holds width × height × 4 bytes.
    /// </summary>
    void ReadPixels(int x, int y, int width, int height, Span<byte> destination);
}
