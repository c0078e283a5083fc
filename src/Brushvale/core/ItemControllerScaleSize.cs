namespace Brushvale.Core;

/// <summary>Size class of the paint canvas for the picture being colored.</summary>
public enum ItemControllerScaleSize
{
    /// <summary>1024 × 1024.</summary>
    size_ipad = 0,
    /// <summary>1276 × 1024 with the outline 126 pixels in.</summary>
    size_normal = 1,
    /// <summary>1276 × 1276.</summary>
    size_scale1276 = 2,
}
