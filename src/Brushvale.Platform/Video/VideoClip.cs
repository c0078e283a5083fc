namespace Brushvale.Platform.Video;

/// <summary>A clip: a length, a picture size and frame rate, and the source that draws its frames.</summary>
public sealed class VideoClip
{
    public VideoClip(string name, double length, int width, int height, IVideoFrameSource frames, double frameRate = 30)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(frames);
        if (!double.IsFinite(length) || length <= 0)
            throw new ArgumentOutOfRangeException(nameof(length), length, "A clip lasts a finite time above zero.");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (!double.IsFinite(frameRate) || frameRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(frameRate), frameRate, "A frame rate is a finite number above zero.");
        Name = name;
        Length = length;
        Width = width;
        Height = height;
        Frames = frames;
        FrameRate = frameRate;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public double Length { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pictures a second; the player redraws only when the picture changes.</summary>
    public double FrameRate { get; }

    public IVideoFrameSource Frames { get; }

    public override string ToString() => $"VideoClip '{Name}' {Length:0.###} s {Width} × {Height}";
}
