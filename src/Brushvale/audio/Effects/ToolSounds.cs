using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;
using static Brushvale.Audio.Effects.Layers;

namespace Brushvale.Audio.Effects;

/// <summary>The sound of each coloring tool, played when a swatch is picked with it.</summary>
internal static class ToolSounds
{
    public static IEnumerable<ClipRecipe> Recipes()
    {
        yield return new(ClipNames.Crayon, ClipKind.Effect, Crayon);
        yield return new(ClipNames.Marker, ClipKind.Effect, Marker);
        yield return new(ClipNames.PaintBrush, ClipKind.Effect, PaintBrush);
        yield return new(ClipNames.SprayCan, ClipKind.Effect, SprayCan);
        yield return new(ClipNames.ColorBucket, ClipKind.Effect, ColorBucket);
        yield return new(ClipNames.Background, ClipKind.Effect, Background);
    }

    /// <summary>Wax dragged over paper: three quick scribbles of grainy mid-band noise.</summary>
    private static AudioBuffer Crayon()
    {
        var b = AudioBuffer.ForSeconds(1, 0.5);
        var noise = new Noise(Noise.SeedFrom(ClipNames.Crayon));
        double[] strokes = [0, 0.13, 0.26];
        foreach (double start in strokes)
        {
            var stroke = Envelope.Points((0, 0), (0.015, 1), (0.08, 0.6), (0.11, 0));
            Hiss(b, start, stroke, FilterShape.BandPass, t => 2000 + 900 * Math.Sin(t * 60), 1.6, 1.0, ref noise);
            // The grain of the paper: a fast rattle under the stroke.
            Hiss(b, start, stroke, FilterShape.BandPass, t => 5200, 3, 0.4 * (0.5 + 0.5 * Math.Sin(start * 99)), ref noise);
        }
        return b;
    }

    /// <summary>A felt tip squeaking across the page, twice.</summary>
    private static AudioBuffer Marker()
    {
        var b = AudioBuffer.ForSeconds(1, 0.4);
        var noise = new Noise(Noise.SeedFrom(ClipNames.Marker));
        var squeak = Envelope.Points((0, 0), (0.02, 1), (0.11, 0.8), (0.14, 0));
        Hiss(b, 0, squeak, FilterShape.BandPass, Glide(2300, 3100, 0.14), 9, 1.4, ref noise);
        Tone(b, 0, squeak, Glide(2300, 3100, 0.14), WaveShape.Sine, 0.12);
        Hiss(b, 0.18, squeak, FilterShape.BandPass, Glide(3000, 2400, 0.14), 9, 1.4, ref noise);
        Tone(b, 0.18, squeak, Glide(3000, 2400, 0.14), WaveShape.Sine, 0.12);
        return b;
    }

    /// <summary>A soft wet brush sweeping once: darker noise that swells and brightens, then settles.</summary>
    private static AudioBuffer PaintBrush()
    {
        var b = AudioBuffer.ForSeconds(1, 0.55);
        var noise = new Noise(Noise.SeedFrom(ClipNames.PaintBrush));
        var sweep = Envelope.Points((0, 0), (0.18, 1), (0.3, 0.8), (0.5, 0));
        Hiss(b, 0, sweep, FilterShape.LowPass, t => 700 + 2200 * Math.Sin(Math.PI * Math.Min(t / 0.5, 1)), 1.1, 1.2, ref noise, pink: true);
        return b;
    }

    /// <summary>"Pssht": the nozzle's click, then a bright hiss that cuts off.</summary>
    private static AudioBuffer SprayCan()
    {
        var b = AudioBuffer.ForSeconds(1, 0.6);
        var noise = new Noise(Noise.SeedFrom(ClipNames.SprayCan));
        Hiss(b, 0, Envelope.Strike(0.0005, 0.015), FilterShape.BandPass, Steady(1500), 2, 0.6, ref noise);
        var hiss = Envelope.Points((0, 0), (0.03, 1), (0.38, 0.85), (0.5, 0));
        Hiss(b, 0.01, hiss, FilterShape.HighPass, Steady(4500), 0.7, 0.9, ref noise);
        Hiss(b, 0.01, hiss, FilterShape.BandPass, Glide(7500, 6500, 0.5), 1.5, 0.5, ref noise);
        return b;
    }

    /// <summary>Paint poured from a bucket: a round "bloop" and a smaller one, with a wet splash.</summary>
    private static AudioBuffer ColorBucket()
    {
        var b = AudioBuffer.ForSeconds(1, 0.65);
        var noise = new Noise(Noise.SeedFrom(ClipNames.ColorBucket));
        Tone(b, 0, Envelope.Strike(0.004, 0.2), Glide(220, 720, 0.09), WaveShape.Sine, 0.9);
        Tone(b, 0.16, Envelope.Strike(0.004, 0.16), Glide(330, 950, 0.07), WaveShape.Sine, 0.6);
        Hiss(b, 0.02, Envelope.Strike(0.005, 0.25), FilterShape.LowPass, Glide(3000, 600, 0.2), 0.9, 0.5, ref noise);
        return b;
    }

    /// <summary>Picking a pattern: a soft stamp thump and a bright little flourish.</summary>
    private static AudioBuffer Background()
    {
        var b = AudioBuffer.ForSeconds(1, 0.55);
        var noise = new Noise(Noise.SeedFrom(ClipNames.Background));
        Tone(b, 0, Envelope.Strike(0.002, 0.12), Glide(260, 110, 0.05), WaveShape.Sine, 0.9);
        Hiss(b, 0, Envelope.Strike(0.001, 0.04), FilterShape.BandPass, Steady(2500), 1, 0.5, ref noise);
        var box = MalletInstrument.MusicBox();
        Strike(b, box, 0.07, 88, 0.5);
        Strike(b, box, 0.12, 91, 0.5);
        Strike(b, box, 0.17, 96, 0.5);
        return b;
    }
}
