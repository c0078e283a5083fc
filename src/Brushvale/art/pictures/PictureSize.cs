namespace Brushvale.Art.Pictures;

/// <summary>The two outline sizes a picture is authored in.</summary>
public enum PictureSize
{
    /// <summary>1024 × 1024.</summary>
    Normal,

    /// <summary>A wide scene: 1276 × 1276, plus a 1024 × 1024 "_Ipad" variant.</summary>
    Large,
}

public static class PictureSizeExtensions
{
    public const int NormalPixels = 1024;
    public const int LargePixels = 1276;

    /// <summary>Edge length in pixels of the picture's main outline.</summary>
    public static int Pixels(this PictureSize size) => size == PictureSize.Large ? LargePixels : NormalPixels;
}
