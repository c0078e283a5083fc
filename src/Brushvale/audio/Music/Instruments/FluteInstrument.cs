using Brushvale.Audio.Dsp;

namespace Brushvale.Audio.Music.Instruments;

/// <summary>
/// A breathy wind voice: an almost pure tone with a touch of second harmonic, a breath noise
/// around the pitch, and vibrato that grows in after the attack. Flute, ocarina, whistle.
/// </summary>
public sealed class FluteInstrument(uint seed) : IInstrument
{
    private Noise _noise = new(seed);

    public double Breath { get; init; } = 0.12;

    public double VibratoDepth { get; init; } = 0.004;

    public double VibratoRate { get; init; } = 5.2;

    /// <summary>Level of the second harmonic, 0 (a whistle) … 0.4 (a reedy ocarina).</summary>
    public double Harmonic { get; init; } = 0.18;

    public double Attack { get; init; } = 0.05;

    public double Release { get; init; } = 0.12;

    public void Play(AudioBuffer target, NoteEvent note, float pan)
    {
        var envelope = Envelope.Adsr(Attack, 0.1, 0.85, Release, note.Duration);
        int start = AudioFormat.SecondsToSamples(note.Start);
        int length = AudioFormat.SecondsToSamples(envelope.Length);
        var breathFilter = Biquad.BandPass(note.Frequency * 2, 3);
        var fundamental = new Oscillator();
        var second = new Oscillator();
        double gain = 0.25 * note.Velocity;
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / AudioFormat.SampleRate;
            double vibratoIn = Math.Clamp((t - 0.15) / 0.25, 0, 1);
            double f = note.Frequency * (1 + VibratoDepth * vibratoIn * Math.Sin(2 * Math.PI * VibratoRate * t));
            double tone = fundamental.Next(f, WaveShape.Sine) + Harmonic * second.Next(2 * f, WaveShape.Sine);
            // Breath is strongest on the attack ("chiff") and stays faintly under the note.
            double chiff = 1 + 3 * Math.Exp(-t * 25);
            double breath = breathFilter.Process(_noise.White()) * Breath * chiff;
            target.Add(start + i, (float)((tone + breath) * envelope.At(t) * gain), pan);
        }
    }
}
