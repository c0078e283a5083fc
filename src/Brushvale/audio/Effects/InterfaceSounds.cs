using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music.Instruments;
using static Brushvale.Audio.Effects.Layers;

namespace Brushvale.Audio.Effects;

/// <summary>Buttons, popups, photos and the little rewards of the screens.</summary>
internal static class InterfaceSounds
{
    public static IEnumerable<ClipRecipe> Recipes()
    {
        yield return new(ClipNames.BtnClicked, ClipKind.Effect, BtnClicked);
        yield return new(ClipNames.Pop, ClipKind.Effect, Pop);
        yield return new(ClipNames.Error, ClipKind.Effect, Error);
        yield return new(ClipNames.ScreenTransition, ClipKind.Effect, ScreenTransition);
        yield return new(ClipNames.TakePhoto, ClipKind.Effect, TakePhoto);
        yield return new(ClipNames.ChangeColor, ClipKind.Effect, ChangeColor);
        yield return new(ClipNames.SelectLevel, ClipKind.Effect, SelectLevel);
        yield return new(ClipNames.SelectDrawing, ClipKind.Effect, SelectDrawing);
        yield return new(ClipNames.FinishDrawing, ClipKind.Effect, FinishDrawing);
        yield return new(ClipNames.PaintFx, ClipKind.Effect, PaintFx);
    }

    /// <summary>A soft rounded "tock": short enough to repeat quickly on digit keys.</summary>
    private static AudioBuffer BtnClicked()
    {
        var b = AudioBuffer.ForSeconds(1, 0.1);
        var noise = new Noise(Noise.SeedFrom(ClipNames.BtnClicked));
        Tone(b, 0, Envelope.Strike(0.001, 0.08), Glide(1500, 900, 0.02), WaveShape.Sine, 0.8);
        Tone(b, 0, Envelope.Strike(0.001, 0.03), Steady(2600), WaveShape.Triangle, 0.15);
        Hiss(b, 0, Envelope.Strike(0.0005, 0.01), FilterShape.BandPass, Steady(3500), 1.5, 0.4, ref noise);
        return b;
    }

    /// <summary>A bubble popping: a blip that leaps upward and is gone.</summary>
    private static AudioBuffer Pop()
    {
        var b = AudioBuffer.ForSeconds(1, 0.15);
        Tone(b, 0, Envelope.Strike(0.002, 0.12), Glide(380, 1300, 0.035), WaveShape.Sine, 0.9);
        Tone(b, 0, Envelope.Strike(0.001, 0.05), Glide(760, 2600, 0.035), WaveShape.Sine, 0.2);
        return b;
    }

    /// <summary>A friendly "uh-oh": two soft reedy notes falling a third, nothing harsh.</summary>
    private static AudioBuffer Error()
    {
        var b = AudioBuffer.ForSeconds(1, 0.75);
        Tone(b, 0, Envelope.Adsr(0.01, 0.08, 0.7, 0.06, 0.18), Glide(Midi(64), Midi(63.6), 0.2), WaveShape.Square, 0.45, 3, 0.35);
        Tone(b, 0.26, Envelope.Adsr(0.01, 0.1, 0.7, 0.15, 0.3), Glide(Midi(60), Midi(59.2), 0.45), WaveShape.Square, 0.45, 3, 0.35);
        Tone(b, 0.26, Envelope.Adsr(0.02, 0.1, 0.6, 0.15, 0.3), Glide(Midi(48), Midi(47.2), 0.45), WaveShape.Sine, 0.25);
        return b;
    }

    /// <summary>The white wipe between scenes: a breath of air rising and settling.</summary>
    private static AudioBuffer ScreenTransition()
    {
        var b = AudioBuffer.ForSeconds(1, 0.9);
        var noise = new Noise(Noise.SeedFrom(ClipNames.ScreenTransition));
        var swell = Envelope.Points((0, 0), (0.35, 1), (0.55, 0.7), (0.9, 0));
        Hiss(b, 0, swell, FilterShape.BandPass, t => 350 * Math.Pow(9, Math.Sin(Math.PI * Math.Min(t / 0.8, 1))), 1.4, 1.2, ref noise, pink: true);
        Tone(b, 0.1, Envelope.Points((0, 0), (0.3, 0.12), (0.7, 0)), Glide(600, 1400, 0.6), WaveShape.Sine, 1);
        return b;
    }

    /// <summary>A camera shutter: the blade's click, a tiny whirr, the second click.</summary>
    private static AudioBuffer TakePhoto()
    {
        var b = AudioBuffer.ForSeconds(1, 0.4);
        var noise = new Noise(Noise.SeedFrom(ClipNames.TakePhoto));
        Hiss(b, 0, Envelope.Strike(0.0005, 0.025), FilterShape.HighPass, Steady(1800), 0.8, 1.0, ref noise);
        Tone(b, 0, Envelope.Strike(0.0005, 0.03), Steady(3100), WaveShape.Sine, 0.3);
        Hiss(b, 0.02, Envelope.Points((0, 0), (0.02, 0.3), (0.08, 0.25), (0.1, 0)), FilterShape.BandPass, Glide(900, 1500, 0.1), 4, 1.0, ref noise);
        Hiss(b, 0.13, Envelope.Strike(0.0005, 0.04), FilterShape.HighPass, Steady(1200), 0.8, 0.9, ref noise);
        Tone(b, 0.13, Envelope.Strike(0.0005, 0.05), Steady(2300), WaveShape.Sine, 0.25);
        return b;
    }

    /// <summary>Picking a tool or glitter: a quick bright "bling" of two bell notes.</summary>
    private static AudioBuffer ChangeColor()
    {
        var b = AudioBuffer.ForSeconds(1, 0.5);
        var bell = MalletInstrument.Glockenspiel();
        Strike(b, bell, 0, 84, 0.8);
        Strike(b, bell, 0.06, 91, 0.9);
        return b;
    }

    /// <summary>Opening a map: a cheerful "ta-da" arpeggio landing on a held chord.</summary>
    private static AudioBuffer SelectLevel()
    {
        var b = AudioBuffer.ForSeconds(1, 1.2);
        var marimba = MalletInstrument.Marimba();
        var bell = MalletInstrument.Glockenspiel();
        double[] run = [72, 76, 79];
        for (int i = 0; i < run.Length; i++)
            Strike(b, marimba, i * 0.08, run[i], 0.8);
        foreach (double note in (double[])[72, 76, 79, 84])
            Strike(b, marimba, 0.26, note, 0.7);
        Strike(b, bell, 0.26, 96, 0.7);
        return b;
    }

    /// <summary>Tapping a picture on the map: a magic sparkle running up the pentatonic scale.</summary>
    private static AudioBuffer SelectDrawing()
    {
        var b = AudioBuffer.ForSeconds(1, 0.9);
        var bell = MalletInstrument.Glockenspiel();
        var noise = new Noise(Noise.SeedFrom(ClipNames.SelectDrawing));
        double[] run = [79, 81, 84, 86, 88, 91, 93, 96];
        for (int i = 0; i < run.Length; i++)
            Strike(b, bell, i * 0.045, run[i], 0.5 + 0.05 * i);
        Hiss(b, 0, Envelope.Points((0, 0), (0.3, 0.25), (0.7, 0)), FilterShape.BandPass, Glide(5000, 9000, 0.5), 1.5, 0.15, ref noise);
        return b;
    }

    /// <summary>Leaving a finished picture: a short brass-and-bells fanfare.</summary>
    private static AudioBuffer FinishDrawing()
    {
        var b = AudioBuffer.ForSeconds(1, 1.8);
        var brass = new SynthInstrument
        {
            Shape = WaveShape.Saw, Voices = 2, DetuneCents = 10, Brightness = 3, FilterAccent = 4, FilterDecay = 0.1,
            Attack = 0.02, Decay = 0.15, Sustain = 0.75, Release = 0.25, Scoop = 1.5, Level = 0.5, VibratoDepth = 0.004,
        };
        var bell = MalletInstrument.Glockenspiel();
        (double Start, double Note, double Held)[] tune = [(0, 67, 0.1), (0.13, 67, 0.1), (0.26, 72, 0.1), (0.45, 76, 0.9)];
        foreach (var (start, note, held) in tune)
        {
            Strike(b, brass, start, note, 0.85, held);
            Strike(b, bell, start, note + 12, 0.5);
        }
        Strike(b, brass, 0.45, 72, 0.6, 0.9);
        Strike(b, brass, 0.45, 79, 0.6, 0.9);
        return b;
    }

    /// <summary>The splash at the end of a stroke: a wet little splat with a twinkle of colour.</summary>
    private static AudioBuffer PaintFx()
    {
        var b = AudioBuffer.ForSeconds(1, 0.6);
        var noise = new Noise(Noise.SeedFrom(ClipNames.PaintFx));
        Hiss(b, 0, Envelope.Strike(0.003, 0.12), FilterShape.BandPass, Glide(2200, 700, 0.1), 1.2, 1.1, ref noise);
        Tone(b, 0, Envelope.Strike(0.002, 0.08), Glide(500, 180, 0.06), WaveShape.Sine, 0.5);
        var bell = MalletInstrument.Glockenspiel();
        Strike(b, bell, 0.05, 93, 0.45);
        Strike(b, bell, 0.11, 100, 0.35);
        return b;
    }
}
