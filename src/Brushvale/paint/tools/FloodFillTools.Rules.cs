using Brushvale.Platform.Rendering;

namespace Brushvale.Paint.Tools;

// Acceptance rules of the colour fills. Structs, so the shared walk inlines them.
public static partial class FloodFillTools
{
    private static void Paint(byte[] pixels, int offset, Color32 color)
    {
        pixels[offset] = color.R;
        pixels[offset + 1] = color.G;
        pixels[offset + 2] = color.B;
        pixels[offset + 3] = color.A;
    }

    /// <summary>Exactly the hit colour; painting makes a pixel fail again, as the paint colour differs.</summary>
    private readonly struct SameColorRule(byte[] pixels, Color32 hit, Color32 paint) : Regions.IAreaRule
    {
        public bool TryTake(int pixel)
        {
            int o = pixel * 4;
            if (pixels[o] != hit.R || pixels[o + 1] != hit.G || pixels[o + 2] != hit.B || pixels[o + 3] != hit.A)
                return false;
            Paint(pixels, o, paint);
            return true;
        }
    }

    /// <summary>Not yet marked, and every byte within the threshold of the hit colour.</summary>
    private readonly struct NearColorRule(byte[] pixels, byte[] lockMask, Color32 hit, Color32 paint, byte threshold) : Regions.IAreaRule
    {
        public bool TryTake(int pixel)
        {
            int o = pixel * 4;
            if (lockMask[o] != 0
                || !Tintwork.IsWithin(pixels[o], hit.R, threshold) || !Tintwork.IsWithin(pixels[o + 1], hit.G, threshold)
                || !Tintwork.IsWithin(pixels[o + 2], hit.B, threshold) || !Tintwork.IsWithin(pixels[o + 3], hit.A, threshold))
                return false;
            lockMask[o] = 1;
            Paint(pixels, o, paint);
            return true;
        }
    }

    /// <summary>Light (a channel at or above the threshold) and not of the paint colour's red, green and blue.</summary>
    private readonly struct LightColorRule(byte[] pixels, Color32 paint, byte threshold) : Regions.IAreaRule
    {
        public bool TryTake(int pixel)
        {
            int o = pixel * 4;
            byte r = pixels[o], g = pixels[o + 1], b = pixels[o + 2];
            if (r < threshold && g < threshold && b < threshold)
                return false;
            if (r == paint.R && g == paint.G && b == paint.B)
                return false;
            Paint(pixels, o, paint);
            return true;
        }
    }

    /// <summary>Not yet marked, and each byte within the threshold of the start colour's or of the paint colour's (0: equal).</summary>
    private readonly struct EitherColorLockRule(byte[] source, byte[] lockMask, Color32 start, Color32 paint, byte threshold) : Regions.IAreaRule
    {
        public bool TryTake(int pixel)
        {
            int o = pixel * 4;
            if (lockMask[o] != 0
                || !Near(source[o], start.R, paint.R) || !Near(source[o + 1], start.G, paint.G)
                || !Near(source[o + 2], start.B, paint.B) || !Near(source[o + 3], start.A, paint.A))
                return false;
            lockMask[o] = 1;
            return true;
        }

        private bool Near(byte value, byte first, byte second) =>
            Tintwork.IsWithin(value, first, threshold) || Tintwork.IsWithin(value, second, threshold);
    }

    /// <summary>Not yet marked, and each byte within the threshold of the start colour.</summary>
    private readonly struct NearColorLockRule(byte[] source, byte[] lockMask, Color32 start, byte threshold) : Regions.IAreaRule
    {
        public bool TryTake(int pixel)
        {
            int o = pixel * 4;
            if (lockMask[o] != 0
                || !Tintwork.IsWithin(source[o], start.R, threshold) || !Tintwork.IsWithin(source[o + 1], start.G, threshold)
                || !Tintwork.IsWithin(source[o + 2], start.B, threshold) || !Tintwork.IsWithin(source[o + 3], start.A, threshold))
                return false;
            lockMask[o] = 1;
            return true;
        }
    }
}
