namespace Brushvale.Platform.Rendering;

/// <summary>How a texture stores one pixel.</summary>
public enum TextureFormat
{
    /// <summary>Four bytes a pixel: red, green, blue, alpha.</summary>
    RGBA32,

    /// <summary>Three bytes a pixel: red, green, blue; always opaque.</summary>
    RGB24,
}

/// <summary>Facts about <see cref="TextureFormat"/> values.</summary>
public static class TextureFormats
{
    public static int BytesPerPixel(this TextureFormat format) => format switch
    {
        TextureFormat.RGBA32 => 4,
        TextureFormat.RGB24 => 3,
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, "Unknown texture format."),
    };
}

/// <summary>How a texture is sampled between texels when drawn larger or smaller.</summary>
public enum FilterMode
{
    Point,
    Bilinear,
}

/// <summary>What texture coordinates outside 0..1 (and pixel reads outside the picture) resolve to.</summary>
public enum WrapMode
{
    Repeat,
    Clamp,
}
