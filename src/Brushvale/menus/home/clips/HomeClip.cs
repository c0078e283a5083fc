using Brushvale.Platform.Rendering;
using Brushvale.Platform.Video;
using SkiaSharp;

namespace Brushvale.Menus.Home.Clips;

/// <summary>A home clip: its animation drawn frame by frame into the player's texture.</summary>
internal sealed class HomeClip : IVideoFrameSource, IDisposable
{
    private readonly IClipAnimation _animation;
    private readonly SKBitmap _bitmap;

    public HomeClip(IClipAnimation animation, int width, int height)
    {
        _animation = animation;
        _bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public void DrawFrame(double time, Texture2D target)
    {
        using (var canvas = new SKCanvas(_bitmap))
        {
            // Drawn upside down, so the rows come out bottom first as textures keep them.
            canvas.Translate(0f, _bitmap.Height);
            canvas.Scale(1f, -1f);
            _animation.Draw(canvas, _bitmap.Width, _bitmap.Height, (float)time);
        }
        // Every frame is opaque, so premultiplied and straight alpha are the same bytes.
        target.LoadRawTextureData(_bitmap.GetPixelSpan());
    }

    public void Dispose()
    {
        _animation.Dispose();
        _bitmap.Dispose();
    }
}
