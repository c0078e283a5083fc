using Brushvale.Platform.Rendering;

namespace Brushvale.Platform.Video;

/// <summary>Draws the pictures of a clip: code, not decoded footage.</summary>
public interface IVideoFrameSource
{
    /// <summary>Draws the picture at <paramref name="time"/> seconds into <paramref name="target"/> (clip-sized, RGBA32); the player applies it.</summary>
    void DrawFrame(double time, Texture2D target);
}
