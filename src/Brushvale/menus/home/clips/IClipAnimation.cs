using SkiaSharp;

namespace Brushvale.Menus.Home.Clips;

/// <summary>An animation any frame of which is drawn from its time alone, so playback can seek freely.</summary>
internal interface IClipAnimation : IDisposable
{
    float LengthSeconds { get; }

    void Draw(SKCanvas canvas, int width, int height, float seconds);
}
