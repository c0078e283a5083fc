using Brushvale.Platform.Rendering;
using Brushvale.Platform.Video;
using SkiaSharp;

namespace Brushvale.SceneBuilders.Intro;

/// <summary>The intro movie's clip: <see cref="IntroAnimation"/> drawn frame by frame into the player's texture.</summary>
internal sealed class IntroClip : IVideoFrameSource, IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly IntroAnimation _animation = new();
    private readonly SKBitmap _bitmap = new(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public static VideoClip Create() => new("Intro", IntroAnimation.LengthSeconds, Width, Height, new IntroClip());

    public void DrawFrame(double time, Texture2D target)
    {
        using (var canvas = new SKCanvas(_bitmap))
        {
            // Drawn upside down, so the rows come out bottom first as textures keep them.
            canvas.Translate(0f, Height);
            canvas.Scale(1f, -1f);
            _animation.Draw(canvas, Width, Height, (float)time);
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
