/*
 * Renders the Home screen's clips straight to small bitmaps and compares the pixels, with no game
 * host involved. A clip is drawn for a given time in seconds, so any moment can be asked for
 * directly. The joins matter most: the intro must end on the picture the idle loop starts with,
 * and the loop must end where it began, or the change would show as a jump.
 */
using Brushvale.Menus.Home.Clips;
using SkiaSharp;

namespace Brushvale.Tests.Menus;

public sealed class HomeClipTests
{
    private const int Width = 320, Height = 180;

    /// <summary>
    /// The canvas is disposed before the bytes are read, so its drawing is finished by then.
    /// </summary>
    private static byte[] Frame(IClipAnimation clip, float seconds)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
            clip.Draw(canvas, Width, Height, seconds);
        return bitmap.Bytes;
    }

    // Mean absolute difference per channel, 0 … 255.
    private static double Difference(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();

    [Fact]
    public void IdleLoop_LastFrameMeetsTheFirst_WhileItsMiddleMoves()
    {
        using var idle = new IdleLoop();
        var first = Frame(idle, 0f);

        // The limit of 0.05 out of 255 allows rounding noise but no visible step; the middle frame
        // must differ by over 1.
        Assert.True(Difference(first, Frame(idle, idle.LengthSeconds)) < 0.05);
        Assert.True(Difference(first, Frame(idle, idle.LengthSeconds / 2f)) > 1.0);
    }

    [Fact]
    public void Intro_EndsOnTheIdleLoopsFirstFrame()
    {
        using var intro = new TitleIntro();
        using var idle = new IdleLoop();

        Assert.True(Difference(Frame(intro, intro.LengthSeconds), Frame(idle, 0f)) < 0.05);
    }

    [Fact]
    public void Intro_BuildsTheTitleLetterByLetter()
    {
        using var intro = new TitleIntro();
        // Each letter has a pure white rim; nothing else in the sky is pure white.
        int Rims(float t)
        {
            var frame = Frame(intro, t);
            int count = 0;
            // Scans the upper half of the rows, four bytes to a pixel.
            for (int at = 0; at < Width * Height / 2 * 4; at += 4)
                if (frame[at] == 255 && frame[at + 1] == 255 && frame[at + 2] == 255)
                    count++;
            return count;
        }

        int none = Rims(0.3f), early = Rims(0.75f), middle = Rims(1.2f), late = Rims(3f);
        Assert.True(none < early && early < middle && middle < late, $"{none}, {early}, {middle}, {late}");
    }

    [Fact]
    public void PlayClip_EndsInWhite()
    {
        using var play = new PlayZoom();
        var last = Frame(play, play.LengthSeconds);
        // The mean takes in the alpha bytes too; opaque white would give 255.
        Assert.True(last.Average(b => (double)b) > 250);
    }
}
