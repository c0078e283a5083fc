using Brushvale.Audio.Dsp;

namespace Brushvale.Audio.Music.Instruments;

/// <summary>
/// Subtractive voice: detuned oscillators into a low-pass whose corner follows the pitch and
/// opens with the attack. Leads, pads, basses and brass stabs are settings of this one voice.
/// </summary>
public sealed class SynthInstrument : IInstrument
{
    // A touch of resonance at the corner, the "synth" colour without a whistle.
    private const double FilterQ = 0.9;

    public WaveShape Shape { get; init; } = WaveShape.Saw;

    public double PulseWidth { get; init; } = 0.5;

    /// <summary>Oscillators per note, spread over <see cref="DetuneCents"/>.</summary>
    public int Voices { get; init; } = 1;

    public double DetuneCents { get; init; } = 8;

    /// <summary>Low-pass corner as a multiple of the note's pitch (held level).</summary>
    public double Brightness { get; init; } = 4;

    /// <summary>Extra brightness at the attack, falling away over <see cref="FilterDecay"/>.</summary>
    public double FilterAccent { get; init; } = 2;

    public double FilterDecay { get; init; } = 0.2;

    /// <summary>A sine an octave down under the note (bass weight), 0 … 1.</summary>
    public double Sub { get; init; }

    public double Attack { get; init; } = 0.01;

    public double Decay { get; init; } = 0.2;

    public double Sustain { get; init; } = 0.7;

    public double Release { get; init; } = 0.15;

    public double VibratoDepth { get; init; }

    public double VibratoRate { get; init; } = 5.5;

    /// <summary>Glide up into the note from this many semitones below (a horn's scoop).</summary>
    public double Scoop { get; init; }

    public double Level { get; init; } = 0.4;

    public void Play(AudioBuffer target, NoteEvent note, float pan)
    {
        var envelope = Envelope.Adsr(Attack, Decay, Sustain, Release, note.Duration);
        int start = AudioFormat.SecondsToSamples(note.Start);
        int length = AudioFormat.SecondsToSamples(envelope.Length);
        var oscillators = new Oscillator[Voices];
        var detune = new double[Voices];
        for (int v = 0; v < Voices; v++)
        {
            oscillators[v] = new Oscillator(v * 0.37);
            double spread = Voices == 1 ? 0 : (v / (Voices - 1.0) - 0.5) * DetuneCents;
            detune[v] = Math.Pow(2, spread / 1200);
        }
        var sub = new Oscillator();
        var filter = new Biquad();
        double f0 = note.Frequency;
        filter.SetLowPass(f0 * (Brightness + FilterAccent), FilterQ);
        double gain = Level * note.Velocity / Math.Sqrt(Voices);
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / AudioFormat.SampleRate;
            double pitch = f0;
            if (Scoop > 0)
                pitch *= Math.Pow(2, -Scoop * Math.Exp(-t * 30) / 12);
            if (VibratoDepth > 0)
                pitch *= 1 + VibratoDepth * Math.Clamp((t - 0.2) / 0.3, 0, 1) * Math.Sin(2 * Math.PI * VibratoRate * t);
            double s = 0;
            for (int v = 0; v < Voices; v++)
                s += oscillators[v].Next(pitch * detune[v], Shape, PulseWidth);
            // A steady corner needs no recomputing.
            if (FilterAccent != 0 && (i & 15) == 0)
                filter.SetLowPass(f0 * (Brightness + FilterAccent * Math.Exp(-t / FilterDecay)), FilterQ);
            s = filter.Process(s);
            if (Sub > 0)
                s += Sub * sub.Next(pitch / 2, WaveShape.Sine) * Math.Sqrt(Voices);
            target.Add(start + i, (float)(s * envelope.At(t) * gain), pan);
        }
    }
}
