using Brushvale.Desktop.Fonts;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Brushvale.Desktop.Graphics;

/// <summary>
/// The window's back buffer as the engine's screen: the frame is drawn into it, and screen reads
/// (photos) copy from it before it is shown, turned to the platform's bottom-row-first layout.
/// </summary>
internal sealed class DesktopDisplay(GraphicsDevice device) : IHostDisplay, IDisposable
{
    private readonly DrawListRenderer _renderer = new(device);
    private byte[] _readBuffer = [];

    public int Width => device.PresentationParameters.BackBufferWidth;

    public int Height => device.PresentationParameters.BackBufferHeight;

    public void Render(Engine engine)
    {
        var graphics = engine.Graphics;
        device.Clear(TextRenderer.ToXna(graphics.ClearColor));
        _renderer.Draw(graphics.DrawList, Width, Height);
    }

    public void ReadPixels(int x, int y, int width, int height, Span<byte> destination)
    {
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(width),
                $"Screen area {width} × {height} at ({x}, {y}) is not inside the {Width} × {Height} screen.");

        int rowBytes = width * 4;
        int byteCount = rowBytes * height;
        if (_readBuffer.Length < byteCount)
            _readBuffer = new byte[byteCount];

        // The back buffer is read top row first from a top-left rectangle.
        var area = new Rectangle(x, Height - (y + height), width, height);
        device.GetBackBufferData(area, _readBuffer, 0, byteCount);
        for (int row = 0; row < height; row++)
        {
            _readBuffer.AsSpan((height - 1 - row) * rowBytes, rowBytes)
                .CopyTo(destination.Slice(row * rowBytes, rowBytes));
        }
    }

    public void Dispose() => _renderer.Dispose();
}
