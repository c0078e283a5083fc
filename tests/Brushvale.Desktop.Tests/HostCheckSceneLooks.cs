using Brushvale.Desktop.Tests.Harness;

namespace Brushvale.Desktop.Tests;

/// <summary>
/// Where things of the host's check scene (--test-scene) land on screen, worked out from the
/// screen size as the scene lays them out: the world camera shows 10 units of height; the canvas
/// is scaled to the 1080-unit reference height.
/// </summary>
internal static class HostCheckSceneLooks
{
    private const int Tolerance = 14;

    private static readonly (byte R, byte G, byte B) Sky = (158, 217, 247);
    private static readonly (byte R, byte G, byte B) Petal = (230, 40, 60);
    private static readonly (byte R, byte G, byte B) TappedPetal = (60, 110, 230);
    private static readonly (byte R, byte G, byte B) Stem = (40, 160, 60);
    private static readonly (byte R, byte G, byte B) RedPaint = (230, 51, 64);
    private static readonly (byte R, byte G, byte B) IdleButton = (255, 153, 26);
    private static readonly (byte R, byte G, byte B) TappedButton = (140, 77, 217);

    public static void AssertDrawn(CapturedFrame frame)
    {
        AssertColour(frame, Sky, frame.Width / 2, (int)(frame.Height * 0.42), "sky (camera background)");
        // The flower is upright: petals above, stem below. An upside-down upload or UV flip swaps them.
        AssertColour(frame, Petal, PetalPoint(frame), "flower petals");
        AssertColour(frame, Stem, World(frame, -4.5f, -2.2f), "flower stem");
        AssertTitleLettersDrawn(frame);
        AssertPaintBoxClipsItsStripes(frame);
    }

    /// <summary>The stripes are taller than their masked box: above and below it only sky shows.</summary>
    private static void AssertPaintBoxClipsItsStripes(CapturedFrame frame)
    {
        float scale = frame.Height / 1080f;
        int x = (int)(frame.Width / 2f - 120f * scale);
        float middle = frame.Height / 2f;
        AssertColour(frame, RedPaint, x, (int)(middle + 40f * scale), "red stripe inside the paint box");
        AssertColour(frame, Sky, x, (int)(middle - 50f * scale), "sky above the paint box (the mask clips the stripe)");
        AssertColour(frame, Sky, x, (int)(middle + 130f * scale), "sky below the paint box (the mask clips the stripe)");
    }

    /// <summary>The white title letters cover a good part of the title's box, which is sky without them.</summary>
    private static void AssertTitleLettersDrawn(CapturedFrame frame)
    {
        float scale = frame.Height / 1080f;
        int left = (int)(frame.Width / 2f - 300f * scale), right = (int)(frame.Width / 2f + 300f * scale);
        int top = (int)(90f * scale), bottom = (int)(210f * scale);
        int white = 0, all = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++, all++)
            {
                if (IsNear(frame.PixelFromTop(x, y), (255, 255, 255)))
                    white++;
            }
        }
        Assert.True(white > all / 10, $"The title text is missing: {white} of {all} pixels in its box are white.");
    }

    public static (int X, int Y) ButtonCentre(CapturedFrame frame)
    {
        float scale = frame.Height / 1080f;
        return (frame.Width / 2, (int)(frame.Height - 200f * scale));
    }

    public static bool ButtonIsIdle(CapturedFrame frame) => IsNear(ButtonFace(frame), IdleButton);

    /// <summary>After a tap the button turns purple and the flower's texture is repainted blue.</summary>
    public static bool ShowsOneTap(CapturedFrame frame) =>
        IsNear(ButtonFace(frame), TappedButton) && IsNear(PetalPixel(frame), TappedPetal);

    /// <summary>A point on the button's face beside its caption.</summary>
    private static (byte R, byte G, byte B) ButtonFace(CapturedFrame frame)
    {
        (int x, int y) = ButtonCentre(frame);
        float scale = frame.Height / 1080f;
        return frame.PixelFromTop(x - (int)(255f * scale), y);
    }

    private static (int X, int Y) PetalPoint(CapturedFrame frame) => World(frame, -4.5f + 0.55f, 0f);

    private static (byte R, byte G, byte B) PetalPixel(CapturedFrame frame)
    {
        (int x, int y) = PetalPoint(frame);
        return frame.PixelFromTop(x, y);
    }

    private static (int X, int Y) World(CapturedFrame frame, float x, float y)
    {
        float pixelsPerUnit = frame.Height / 10f;
        return ((int)(frame.Width / 2f + x * pixelsPerUnit), (int)(frame.Height / 2f - y * pixelsPerUnit));
    }

    private static void AssertColour(CapturedFrame frame, (byte R, byte G, byte B) expected, (int X, int Y) at, string what) =>
        AssertColour(frame, expected, at.X, at.Y, what);

    private static void AssertColour(CapturedFrame frame, (byte R, byte G, byte B) expected, int x, int y, string what)
    {
        var actual = frame.PixelFromTop(x, y);
        Assert.True(IsNear(actual, expected), $"Expected the {what} colour {expected} at ({x}, {y}) from the top-left, found {actual}.");
    }

    private static bool IsNear((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) <= Tolerance && Math.Abs(a.G - b.G) <= Tolerance && Math.Abs(a.B - b.B) <= Tolerance;
}
