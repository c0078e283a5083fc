using Brushvale.Audio.Dsp;

namespace Brushvale.Audio.Music.Instruments;

/// <summary>
/// Struck bars and bells as a few sine partials, each with its own ratio to the fundamental,
/// level and decay: marimba, glockenspiel, music box, kalimba, chimes.
/// </summary>
public sealed class MalletInstrument(params (double Ratio, double Level, double Decay)[] partials) : IInstrument
{
    /// <summary>Wooden bars: the fourth-harmonic overtone dies almost at once.</summary>
    public static MalletInstrument Marimba() => new((1, 1, 0.9), (3.9, 0.28, 0.12), (9.2, 0.06, 0.03)) { Mallet = 0.15 };

    /// <summary>Metal bars: inharmonic partials that ring.</summary>
    public static MalletInstrument Glockenspiel() => new((1, 1, 1.6), (2.76, 0.35, 0.6), (5.4, 0.15, 0.25), (8.93, 0.05, 0.12)) { Mallet = 0.05 };

    /// <summary>A comb of tuned steel teeth: bright, clean, long.</summary>
    public static MalletInstrument MusicBox() => new((1, 1, 1.4), (3.0, 0.12, 0.35), (5.97, 0.1, 0.12)) { Mallet = 0.02 };

    /// <summary>Plucked tines with a soft woody body.</summary>
    public static MalletInstrument Kalimba() => new((1, 1, 0.9), (5.3, 0.12, 0.08), (2.01, 0.12, 0.25)) { Mallet = 0.08 };

    // Past this a bar has fallen under the band; rendering on would only cost time.
    private const double MaxRingSeconds = 3;

    /// <summary>Amount of the stick's knock on the attack.</summary>
    public double Mallet { get; init; } = 0.1;

    public void Play(AudioBuffer target, NoteEvent note, float pan)
    {
        double f = note.Frequency;
        // Higher notes of real bars ring shorter.
        double shorten = Math.Clamp(440 / f, 0.4, 1.6);
        double longest = Math.Min(MaxRingSeconds, partials.Max(p => p.Decay) * shorten);
        int start = AudioFormat.SecondsToSamples(note.Start);
        int length = AudioFormat.SecondsToSamples(longest);
        double level = partials.Sum(p => p.Level);

        // Each partial is a decaying phasor turned by a fixed step per sample: no sin or exp per sample.
        var rotors = new List<(double Cos, double Sin, double Decay)>();
        var states = new List<(double Re, double Im)>();
        foreach (var (ratio, partLevel, decay) in partials)
            AddPartial(f * ratio, partLevel / level, decay * shorten);
        AddPartial(Math.Min(f * 7.1, 9000), Mallet, 1.0 / 130);

        void AddPartial(double frequency, double amplitude, double decay)
        {
            if (frequency > AudioFormat.SampleRate * 0.45)
                return;
            double w = 2 * Math.PI * frequency / AudioFormat.SampleRate;
            double fall = Math.Exp(-6.9 / (decay * AudioFormat.SampleRate));
            rotors.Add((Math.Cos(w) * fall, Math.Sin(w) * fall, fall));
            states.Add((0, amplitude));
        }

        var re = states.Select(s => s.Re).ToArray();
        var im = states.Select(s => s.Im).ToArray();
        var step = rotors.ToArray();
        int attack = AudioFormat.SecondsToSamples(0.002);
        int tail = Math.Min(256, length / 4);
        double gain = 0.6 * note.Velocity;
        for (int i = 0; i < length; i++)
        {
            double s = 0;
            for (int k = 0; k < step.Length; k++)
            {
                double r = re[k] * step[k].Cos - im[k] * step[k].Sin;
                im[k] = re[k] * step[k].Sin + im[k] * step[k].Cos;
                re[k] = r;
                s += im[k];
            }
            double rise = i < attack ? (double)i / attack : 1;
            double fade = i > length - tail ? (double)(length - i) / tail : 1;
            target.Add(start + i, (float)(s * gain * rise * fade), pan);
        }
    }
}
