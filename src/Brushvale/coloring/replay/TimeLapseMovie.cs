using Brushvale.Coloring.Catalogue;
using Brushvale.Paint;
using Brushvale.Paint.Recording;

namespace Brushvale.Coloring.Replay;

/// <summary>
/// The time-lapse as an animated picture for the photo album: the replay caught at
/// <see cref="MostFrames"/> moments from the white page to the finished picture, each frame the
/// coloring with its outline on top, scaled down so the longer side is <see cref="LongSide"/>
/// pixels. The last frame stays up a while before the loop starts again.
/// </summary>
public static class TimeLapseMovie
{
    public const int MostFrames = 40;
    public const int LongSide = 400;
    public const int FrameMs = 110, LastFrameMs = 2500;

    /// <summary>Frames a history of <paramref name="stepCount"/> steps gets: one a step, at most <see cref="MostFrames"/>.</summary>
    public static int FrameCount(int stepCount) => Math.Clamp(stepCount + 1, 2, MostFrames);

    /// <summary>The movie's size for a canvas.</summary>
    public static (int Width, int Height) SizeFor(int canvasWidth, int canvasHeight)
    {
        float scale = Math.Min(1f, LongSide / (float)Math.Max(canvasWidth, canvasHeight));
        return (Math.Max(1, (int)MathF.Round(canvasWidth * scale)), Math.Max(1, (int)MathF.Round(canvasHeight * scale)));
    }

    /// <summary>Replays <paramref name="recording"/> on the calling thread (a worker will do) and encodes the frames as an animated PNG.</summary>
    public static byte[] Make(PaintReplay replay, TimeLapseRecording recording)
    {
        var history = recording.History;
        var outline = TexturePixels.RgbaCopy(recording.Outline);
        var (width, height) = SizeFor(history.Width, history.Height);
        int frames = FrameCount(replay.StepCount);
        var images = new List<byte[]>(frames);
        var delays = new List<int>(frames);
        replay.Restart();
        for (int f = 0; f < frames; f++)
        {
            replay.RunTo((int)Math.Round(f * (double)replay.StepCount / (frames - 1)));
            images.Add(Frame(replay.Pixels, history.Width, history.Height, outline, recording.Outline.Width, recording.Outline.Height,
                history.OutlineOffsetX, width, height));
            delays.Add(f == frames - 1 ? LastFrameMs : FrameMs);
        }

        using var file = new MemoryStream();
        AnimatedPngFile.Write(file, images, delays, width, height, bytesPerPixel: 3);
        return file.ToArray();
    }

    /// <summary>
    /// One frame: the canvas with the outline laid over it (the outline centred, offset by
    /// <paramref name="outlineOffsetX"/>), averaged down to <paramref name="width"/> ×
    /// <paramref name="height"/> as RGB, bottom row first.
    /// </summary>
    public static byte[] Frame(ReadOnlySpan<byte> canvas, int canvasWidth, int canvasHeight, ReadOnlySpan<byte> outline, int outlineWidth,
        int outlineHeight, int outlineOffsetX, int width, int height)
    {
        var frame = new byte[width * height * 3];
        var sums = new int[width * 4];
        var columnStart = new int[width + 1];
        for (int c = 0; c <= width; c++)
            columnStart[c] = (int)((long)c * canvasWidth / width);

        for (int row = 0; row < height; row++)
        {
            Array.Clear(sums);
            int y0 = (int)((long)row * canvasHeight / height), y1 = Math.Max(y0 + 1, (int)((long)(row + 1) * canvasHeight / height));
            for (int y = y0; y < y1; y++)
            {
                for (int c = 0; c < width; c++)
                {
                    for (int x = columnStart[c]; x < Math.Max(columnStart[c] + 1, columnStart[c + 1]); x++)
                    {
                        int o = (x + y * canvasWidth) * 4;
                        int r = canvas[o], g = canvas[o + 1], b = canvas[o + 2];
                        int ox = x - outlineOffsetX;
                        if ((uint)ox < (uint)outlineWidth && y < outlineHeight)
                        {
                            int l = (ox + y * outlineWidth) * 4;
                            int a = outline[l + 3];
                            r = (r * (255 - a) + outline[l] * a + 127) / 255;
                            g = (g * (255 - a) + outline[l + 1] * a + 127) / 255;
                            b = (b * (255 - a) + outline[l + 2] * a + 127) / 255;
                        }
                        sums[c * 4] += r;
                        sums[c * 4 + 1] += g;
                        sums[c * 4 + 2] += b;
                        sums[c * 4 + 3]++;
                    }
                }
            }

            for (int c = 0; c < width; c++)
            {
                int n = sums[c * 4 + 3], o = (c + row * width) * 3;
                frame[o] = (byte)((sums[c * 4] + n / 2) / n);
                frame[o + 1] = (byte)((sums[c * 4 + 1] + n / 2) / n);
                frame[o + 2] = (byte)((sums[c * 4 + 2] + n / 2) / n);
            }
        }
        return frame;
    }
}
