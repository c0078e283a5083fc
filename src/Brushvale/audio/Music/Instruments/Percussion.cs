using Brushvale.Audio.Dsp;

namespace Brushvale.Audio.Music.Instruments;

/// <summary>Shared shape of the drums: a burst rendered sample by sample from the moment of the hit.</summary>
public abstract class Drum(double decay, uint seed) : IInstrument
{
    protected Noise Noise = new(seed);

    /// <summary>Seconds for the hit to fall by 60 dB.</summary>
    protected double Decay { get; } = decay;

    public void Play(AudioBuffer target, NoteEvent note, float pan)
    {
        int start = AudioFormat.SecondsToSamples(note.Start);
        int length = AudioFormat.SecondsToSamples(Decay * 1.2);
        // Even a stick's hit takes half a millisecond to land; without it every hit starts with a click.
        int landing = AudioFormat.SecondsToSamples(0.0005);
        Begin(note);
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / AudioFormat.SampleRate;
            double rise = i < landing ? (double)i / landing : 1;
            target.Add(start + i, (float)(Sample(t, note) * note.Velocity * rise), pan);
        }
    }

    /// <summary>Resets per-hit filter state.</summary>
    protected virtual void Begin(NoteEvent note)
    {
    }

    protected abstract double Sample(double t, NoteEvent note);
}

/// <summary>Bass drum: a sine that drops from a thump to a low boom.</summary>
public sealed class Kick(uint seed, double decay = 0.35) : Drum(decay, seed)
{
    private double _phase;

    protected override void Begin(NoteEvent note) => _phase = 0;

    protected override double Sample(double t, NoteEvent note)
    {
        double f = 48 + 110 * Math.Exp(-t * 35);
        _phase += f / AudioFormat.SampleRate;
        double body = Math.Sin(2 * Math.PI * _phase) * Math.Exp(-t * 6.9 / Decay);
        double click = Noise.White() * Math.Exp(-t * 600) * 0.3;
        return 0.8 * (body + click);
    }
}

/// <summary>Snare: a short drum tone under a band of rattling noise.</summary>
public sealed class Snare(uint seed, double decay = 0.18) : Drum(decay, seed)
{
    private Biquad _band;

    protected override void Begin(NoteEvent note) => _band = Biquad.BandPass(3500, 0.8);

    protected override double Sample(double t, NoteEvent note)
    {
        double tone = Math.Sin(2 * Math.PI * 190 * t) * Math.Exp(-t * 40);
        double rattle = _band.Process(Noise.White()) * Math.Exp(-t * 6.9 / Decay);
        return 0.45 * tone + 0.9 * rattle;
    }
}

/// <summary>Hi-hat or shaker: high noise, closed and short or open and longer.</summary>
public sealed class Hat(uint seed, double decay = 0.05, double corner = 7000, double attack = 0.0005) : Drum(decay, seed)
{
    private Biquad _high;

    protected override void Begin(NoteEvent note) => _high = Biquad.HighPass(corner, 0.9);

    protected override double Sample(double t, NoteEvent note)
    {
        double rise = t < attack ? t / attack : 1;
        return _high.Process(Noise.White()) * rise * Math.Exp(-t * 6.9 / Decay) * 0.5;
    }
}

/// <summary>Wood block, clave, tongue click: a resonant knock at the note's pitch.</summary>
public sealed class Woodblock(uint seed, double decay = 0.07) : Drum(decay, seed)
{
    protected override double Sample(double t, NoteEvent note)
    {
        double f = note.Frequency;
        double body = Math.Sin(2 * Math.PI * f * t) + 0.35 * Math.Sin(2 * Math.PI * f * 2.51 * t) * Math.Exp(-t * 80);
        double knock = Noise.White() * Math.Exp(-t * 1500) * 0.4;
        return 0.6 * (body * Math.Exp(-t * 6.9 / Decay) + knock);
    }
}

/// <summary>Hand drums (conga, bongo, tom, doum): a skin tone that settles from slightly sharp, with a slap.</summary>
public sealed class HandDrum(uint seed, double decay = 0.3, double slap = 0.3) : Drum(decay, seed)
{
    private double _phase;
    private Biquad _slapBand;

    protected override void Begin(NoteEvent note)
    {
        _phase = 0;
        _slapBand = Biquad.BandPass(note.Frequency * 6, 1.2);
    }

    protected override double Sample(double t, NoteEvent note)
    {
        double f = note.Frequency * (1 + 0.35 * Math.Exp(-t * 60));
        _phase += f / AudioFormat.SampleRate;
        double skin = Math.Sin(2 * Math.PI * _phase) * Math.Exp(-t * 6.9 / Decay);
        double hit = _slapBand.Process(Noise.White()) * Math.Exp(-t * 120) * slap * 2;
        return 0.7 * (skin + hit);
    }
}

/// <summary>Jingles of a tambourine: bright noise with a shimmer of metal partials.</summary>
public sealed class Tambourine(uint seed, double decay = 0.2) : Drum(decay, seed)
{
    private Biquad _jingle;

    protected override void Begin(NoteEvent note) => _jingle = Biquad.BandPass(8500, 2.5);

    protected override double Sample(double t, NoteEvent note)
    {
        double shimmer = 1 + 0.5 * Math.Sin(2 * Math.PI * 28 * t);
        return _jingle.Process(Noise.White()) * Math.Exp(-t * 6.9 / Decay) * shimmer * 0.9;
    }
}

/// <summary>An orchestral triangle: a few high metal partials that ring.</summary>
public sealed class TriangleBell(uint seed, double decay = 1.2) : Drum(decay, seed)
{
    protected override double Sample(double t, NoteEvent note)
    {
        double f = note.Frequency;
        double ring = Math.Sin(2 * Math.PI * f * t) + 0.6 * Math.Sin(2 * Math.PI * f * 2.9 * t) + 0.3 * Math.Sin(2 * Math.PI * f * 5.2 * t);
        double tick = Noise.White() * Math.Exp(-t * 2000) * 0.2;
        return 0.25 * (ring * Math.Exp(-t * 6.9 / Decay) + tick);
    }
}

/// <summary>A bubble rising: a soft blip that slides upward.</summary>
public sealed class Bubble(uint seed, double decay = 0.07) : Drum(decay, seed)
{
    private double _phase;

    protected override void Begin(NoteEvent note) => _phase = 0;

    protected override double Sample(double t, NoteEvent note)
    {
        double f = note.Frequency * (1 + 1.5 * Math.Min(t / 0.04, 1));
        _phase += f / AudioFormat.SampleRate;
        double rise = Math.Min(t / 0.003, 1);
        return 0.5 * Math.Sin(2 * Math.PI * _phase) * rise * Math.Exp(-t * 6.9 / Decay);
    }
}

/// <summary>A songbird's chirp: a quick warbling sweep down through the note's pitch.</summary>
public sealed class Chirp(uint seed, double decay = 0.12) : Drum(decay, seed)
{
    private double _phase;

    protected override void Begin(NoteEvent note) => _phase = 0;

    protected override double Sample(double t, NoteEvent note)
    {
        double sweep = 1.35 - 0.5 * Math.Min(t / Decay, 1);
        double warble = 1 + 0.08 * Math.Sin(2 * Math.PI * 45 * t);
        _phase += note.Frequency * sweep * warble / AudioFormat.SampleRate;
        double shape = Math.Sin(Math.PI * Math.Min(t / Decay, 1));
        return 0.35 * Math.Sin(2 * Math.PI * _phase) * shape;
    }
}
