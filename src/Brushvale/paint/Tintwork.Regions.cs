using Brushvale.Core;
using Brushvale.Paint.Regions;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Rendering;

namespace Brushvale.Paint;

// Canvas-side helpers of the fills and region walks.
public sealed partial class Tintwork
{
    internal bool IsOnCanvas(int x, int y) =>
        (uint)x < (uint)texWidth && (uint)y < (uint)texHeight && pixels.Length >= texWidth * texHeight * 4;

    internal int ByteOffset(int x, int y) => (x + y * texWidth) * 4;

    /// <summary>The outline buffer's colour under canvas pixel (x, y), through the outline mapping (clamped to its edges).</summary>
    internal Color32 OutlineColorUnder(int x, int y)
    {
        var mask = maskPixels;
        if (mask is null || _outlineMapping.IsEmpty)
            return default;
        int o = _outlineMapping.ByteOffset(x, y);
        return o + 4 <= mask.Length ? PixelWriter.Read(mask, o) : default;
    }

    /// <summary>
    /// Where walks may go on this canvas: built from the outline texture
    /// (<see cref="GlobalVariables.Texture2Dmask"/>) once per picture, and again if that texture changes.
    /// </summary>
    internal PassabilityMap GetPassability()
    {
        var outline = GlobalVariables.Texture2Dmask;
        if (_passability is not null && ReferenceEquals(_passabilitySource, outline)
            && _passability.Width == texWidth && _passability.Height == texHeight)
            return _passability;

        _passabilitySource = outline;
        if (outline is null || outline.IsDestroyed)
            return _passability = PassabilityMap.Blocked(texWidth, texHeight);
        var mapping = new OutlineMapping(outline.Width, outline.Height, GameStatics.CalculationPixel_Width, GameStatics.CalculationPixel_Height);
        return _passability = PassabilityMap.FromOutline(TexturePixels.Rgba(outline), mapping, texWidth, texHeight);
    }

    /// <summary>Gives <see cref="lockMaskPixels"/> a zero-filled buffer of the canvas's size, reusing the old one when it fits.</summary>
    internal byte[] ResetLockMask()
    {
        int length = texWidth * texHeight * 4;
        if (lockMaskPixels?.Length == length)
            Array.Clear(lockMaskPixels);
        else
            lockMaskPixels = new byte[length];
        return lockMaskPixels;
    }

    /// <summary>
    /// The one buffer stroke regions are written into, zero-filled: the cache never holds it and
    /// the stroke drops it at the release, so reusing it is unseen.
    /// </summary>
    internal byte[] ClearStrokeRegionBuffer()
    {
        int length = texWidth * texHeight * 4;
        if (_strokeRegionBuffer?.Length != length)
            _strokeRegionBuffer = new byte[length];
        else
            Array.Clear(_strokeRegionBuffer);
        return _strokeRegionBuffer;
    }

    private void ForgetPassability()
    {
        _passability = null;
        _passabilitySource = null;
    }
}
