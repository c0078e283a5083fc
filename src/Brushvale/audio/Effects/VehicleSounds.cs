using Brushvale.Audio.Dsp;
using Brushvale.Audio.Mastering;
using Brushvale.Audio.Music;
using Brushvale.Audio.Music.Instruments;
using static Brushvale.Audio.Effects.Layers;

namespace Brushvale.Audio.Effects;

/// <summary>
/// The map vehicles: each one's running sound (looped while the pedal is held) and its horn,
/// and the gear lever.
/// </summary>
internal static class VehicleSounds
{
    public static IEnumerable<ClipRecipe> Recipes()
    {
        yield return new(ClipNames.Tractor, ClipKind.Loop, () => Engine(ClipNames.Tractor, new EngineSettings(9, 450, 7, 0.7, 0.6, 0.25)));
        yield return new(ClipNames.TractorHorn, ClipKind.Effect, TractorHorn);
        yield return new(ClipNames.JurassicJeep, ClipKind.Loop, () => Engine(ClipNames.JurassicJeep, new EngineSettings(19, 650, 4.5, 0.45, 0.55, 0.1)));
        yield return new(ClipNames.JurassicJeepHorn, ClipKind.Effect, JurassicJeepHorn);
        yield return new(ClipNames.Submarine, ClipKind.Loop, Submarine);
        yield return new(ClipNames.SubmarineHorn, ClipKind.Effect, SubmarineHorn);
        yield return new(ClipNames.FantasyHorse, ClipKind.Loop, FantasyHorse);
        yield return new(ClipNames.FantasyHorseHorn, ClipKind.Effect, FantasyHorseHorn);
        yield return new(ClipNames.SafariJeep, ClipKind.Loop, () => Engine(ClipNames.SafariJeep, new EngineSettings(24, 850, 5, 0.4, 0.45, 0.12)));
        yield return new(ClipNames.SafariJeepHorn, ClipKind.Effect, SafariJeepHorn);
        yield return new(ClipNames.Bicycle, ClipKind.Loop, Bicycle);
        yield return new(ClipNames.BicycleHorn, ClipKind.Effect, BicycleHorn);
        yield return new(ClipNames.Atv, ClipKind.Loop, () => Engine(ClipNames.Atv, new EngineSettings(37, 1900, 9, 0.3, 0.25, 0.05)));
        yield return new(ClipNames.AtvHorn, ClipKind.Effect, AtvHorn);
        yield return new(ClipNames.AirBalloon, ClipKind.Loop, AirBalloon);
        yield return new(ClipNames.AirBalloonHorn, ClipKind.Effect, AirBalloonHorn);
        yield return new(ClipNames.Gear, ClipKind.Effect, Gear);
    }

    /// <param name="FiringRate">Exhaust puffs per second: a slow chug to a buzzing little motor.</param>
    /// <param name="Cutoff">Low-pass of the exhaust, Hz: small engines sound brighter.</param>
    /// <param name="Sharpness">How quickly each puff dies within its cycle.</param>
    /// <param name="Roughness">Share of noise in each puff.</param>
    /// <param name="Body">Level of the low hum at half the firing rate.</param>
    /// <param name="Clatter">Level of the valve tick on each puff.</param>
    private sealed record EngineSettings(double FiringRate, double Cutoff, double Sharpness, double Roughness, double Body, double Clatter);

    private const double EngineLoopSeconds = 2.0;

    private const double EngineSway = 0.024;

    /// <summary>A piston engine: a train of exhaust puffs through a low-pass, each a little different.</summary>
    private static AudioBuffer Engine(string name, EngineSettings e) =>
        SteadyLoop.Render(EngineLoopSeconds, 1, (b, loop) =>
        {
            var noise = new PeriodicNoise(loop, Noise.SeedFrom(name));
            double rate = SteadyLoop.Snap(e.FiringRate, loop);
            int cyclesPerLoop = (int)Math.Round(rate * loop / AudioFormat.SampleRate);
            // Per-puff strength, repeating every loop so the loop stays periodic.
            var puffNoise = new Noise(Noise.SeedFrom(name + "puffs"));
            var puffs = Enumerable.Range(0, cyclesPerLoop).Select(_ => 0.75 + 0.25 * puffNoise.Unit()).ToArray();
            var exhaust = Biquad.LowPass(e.Cutoff, 1.2);
            var tick = Biquad.BandPass(2800, 2);
            double sway = SteadyLoop.Snap(1.0, loop);
            for (int i = 0; i < b.Length; i++)
            {
                double t = (double)i / AudioFormat.SampleRate;
                // The engine's speed sways by a few percent once a second: the rate is
                // rate × (1 + depth × sin), whose integral is the phase below. The sway's own
                // term is back at zero when the loop ends, so the cycles still fit the loop.
                double phase = rate * t + rate * EngineSway * (1 - Math.Cos(2 * Math.PI * sway * t)) / (2 * Math.PI * sway);
                double within = phase - Math.Floor(phase);
                int cycle = (int)Math.Floor(phase) % cyclesPerLoop;
                double puff = Math.Exp(-within * e.Sharpness) * puffs[cycle];
                double n = noise.At(i);
                double s = exhaust.Process(puff * ((1 - e.Roughness) * (1 - 2 * within) + e.Roughness * n) * 4);
                s += e.Body * Math.Sin(2 * Math.PI * phase * 0.5) * 0.6;
                s += e.Clatter * tick.Process(n) * Math.Exp(-within * 30);
                b.Add(i, (float)s);
            }
        });

    private static AudioBuffer Submarine() =>
        SteadyLoop.Render(3.0, 1, (b, loop) =>
        {
            var noise = new PeriodicNoise(loop, Noise.SeedFrom(ClipNames.Submarine));
            var water = Biquad.LowPass(500, 0.8);
            double hum = SteadyLoop.Snap(58, loop);
            double blades = SteadyLoop.Snap(4.5, loop);
            for (int i = 0; i < b.Length; i++)
            {
                double t = (double)i / AudioFormat.SampleRate;
                double churn = 0.55 + 0.45 * Math.Abs(Math.Sin(Math.PI * blades * t));
                double s = 0.5 * Math.Sin(2 * Math.PI * hum * t) + 0.25 * Math.Sin(2 * Math.PI * hum * 2 * t);
                s += water.Process(noise.At(i)) * 2.2 * churn;
                b.Add(i, (float)(s * 0.6));
            }
            // Bubbles rising past the hull, the same ones every cycle.
            var bubbles = new Noise(Noise.SeedFrom(ClipNames.Submarine + "bubbles"));
            var times = Enumerable.Range(0, 7).Select(_ => (Time: bubbles.Unit() * 3.0, Pitch: 350 + 500 * bubbles.Unit())).ToArray();
            for (int cycle = 0; cycle < SteadyLoop.Cycles; cycle++)
                foreach (var (time, pitch) in times)
                    Tone(b, cycle * 3.0 + time, Envelope.Strike(0.004, 0.05), Glide(pitch, pitch * 2.6, 0.05), WaveShape.Sine, 0.8);
        });

    /// <summary>A gallop (three hooves and a rest per stride) with a shimmer of magic bells.</summary>
    private static AudioBuffer FantasyHorse() =>
        SteadyLoop.Render(2.0, 1, (b, loop) =>
        {
            var hoof = new Woodblock(Noise.SeedFrom(ClipNames.FantasyHorse), 0.06);
            var thud = new HandDrum(Noise.SeedFrom(ClipNames.FantasyHorse + "thud"), 0.08, 0.1);
            var bells = new Tambourine(Noise.SeedFrom(ClipNames.FantasyHorse + "bells"), 0.25);
            var sparkle = MalletInstrument.Glockenspiel();
            (double Offset, double Pitch, double Force)[] stride = [(0, 79, 0.9), (0.11, 74, 0.7), (0.2, 81, 1.0)];
            for (double stroke = 0; stroke < SteadyLoop.Cycles * 2.0 - 0.01; stroke += 0.5)
            {
                foreach (var (offset, pitch, force) in stride)
                {
                    hoof.Play(b, new NoteEvent(stroke + offset, 0.05, pitch, force), 0);
                    thud.Play(b, new NoteEvent(stroke + offset, 0.05, 45, force * 0.6), 0);
                }
                bells.Play(b, new NoteEvent(stroke + 0.2, 0.1, 60, 0.3), 0);
            }
            for (int cycle = 0; cycle < SteadyLoop.Cycles; cycle++)
            {
                Strike(b, sparkle, cycle * 2.0 + 0.45, 96, 0.3);
                Strike(b, sparkle, cycle * 2.0 + 1.45, 91, 0.3);
            }
        });

    /// <summary>Pedalling: the freewheel's fast ticking, the chain's whirr rising with each push, tyres on the path.</summary>
    private static AudioBuffer Bicycle() =>
        SteadyLoop.Render(2.0, 1, (b, loop) =>
        {
            var noise = new PeriodicNoise(loop, Noise.SeedFrom(ClipNames.Bicycle));
            var chain = Biquad.BandPass(1600, 2.5);
            var tyre = Biquad.LowPass(350, 0.7);
            double ticks = SteadyLoop.Snap(15, loop);
            double pedal = SteadyLoop.Snap(1.5, loop);
            for (int i = 0; i < b.Length; i++)
            {
                double t = (double)i / AudioFormat.SampleRate;
                double tickPhase = ticks * t - Math.Floor(ticks * t);
                double n = noise.At(i);
                double push = 0.6 + 0.4 * Math.Sin(2 * Math.PI * pedal * t);
                double s = Math.Exp(-tickPhase * 90) * Math.Sin(2 * Math.PI * 3300 * tickPhase / ticks) * 0.5;
                s += chain.Process(n) * 0.9 * push;
                s += tyre.Process(n) * 0.8;
                b.Add(i, (float)s);
            }
        });

    /// <summary>The balloon's gas burner: a deep rushing roar that flutters and swells.</summary>
    private static AudioBuffer AirBalloon() =>
        SteadyLoop.Render(3.0, 1, (b, loop) =>
        {
            var noise = new PeriodicNoise(loop, Noise.SeedFrom(ClipNames.AirBalloon));
            var roar = Biquad.LowPass(900, 0.9);
            var body = Biquad.BandPass(280, 1.2);
            var air = Biquad.HighPass(2500, 0.7);
            double flutter = SteadyLoop.Snap(11, loop);
            double swell = SteadyLoop.Snap(1 / 3.0, loop);
            for (int i = 0; i < b.Length; i++)
            {
                double t = (double)i / AudioFormat.SampleRate;
                double n = noise.At(i);
                double level = (0.75 + 0.25 * Math.Sin(2 * Math.PI * swell * t)) * (0.9 + 0.1 * Math.Sin(2 * Math.PI * flutter * t));
                double s = roar.Process(n) * 0.8 + body.Process(n) * 1.6 + air.Process(n) * 0.05;
                b.Add(i, (float)(s * level));
            }
        });

    /// <summary>Two chesty honks from a farm horn: a reedy major third.</summary>
    private static AudioBuffer TractorHorn()
    {
        var b = AudioBuffer.ForSeconds(1, 0.8);
        foreach (double start in (double[])[0, 0.32])
        {
            var honk = Envelope.Adsr(0.015, 0.05, 0.85, 0.05, 0.2);
            Tone(b, start, honk, Glide(Midi(62) * 0.96, Midi(62), 0.03), WaveShape.Saw, 0.35, 5);
            Tone(b, start, honk, Glide(Midi(66) * 0.96, Midi(66), 0.03), WaveShape.Saw, 0.3, 5);
        }
        return b;
    }

    /// <summary>A jungle jeep's cheeky "meep-meep", nasal through a narrow horn.</summary>
    private static AudioBuffer JurassicJeepHorn()
    {
        var b = AudioBuffer.ForSeconds(1, 0.6);
        foreach (double start in (double[])[0, 0.22])
        {
            var beep = Envelope.Adsr(0.008, 0.03, 0.9, 0.04, 0.13);
            Tone(b, start, beep, Steady(Midi(69)), WaveShape.Square, 0.3, 6, 0.3);
            Tone(b, start, beep, Steady(Midi(73)), WaveShape.Square, 0.25, 6, 0.3);
        }
        return b;
    }

    /// <summary>The dive klaxon, "a-oo-ga": a nasal horn that swoops up and back.</summary>
    private static AudioBuffer SubmarineHorn()
    {
        var b = AudioBuffer.ForSeconds(1, 1.0);
        var envelope = Envelope.Points((0, 0), (0.03, 1), (0.7, 0.9), (0.85, 0));
        Func<double, double> swoop = t => t < 0.3 ? 150 * Math.Pow(2.1, t / 0.3) : 315 * Math.Pow(0.92, (t - 0.3) / 0.5);
        var formant = Biquad.BandPass(700, 2);
        var wave = new AudioBuffer(1, AudioFormat.SecondsToSamples(0.85));
        Tone(wave, 0, envelope, swoop, WaveShape.Saw, 1.0);
        float[] raw = wave.Channel(0);
        for (int i = 0; i < raw.Length; i++)
        {
            double t = (double)i / AudioFormat.SampleRate;
            // The horn's mouth opens as the pitch climbs: the vowel goes from "a" to "oo" to "ga".
            if ((i & 15) == 0)
                formant.SetBandPass(500 + 700 * Math.Sin(Math.PI * Math.Min(t / 0.8, 1)), 2.2);
            b.Add(i, (float)(formant.Process(raw[i]) * 1.6 + raw[i] * 0.15));
        }
        return b;
    }

    /// <summary>The magic horse's neigh: a trilled whinny that climbs, then tumbles down.</summary>
    private static AudioBuffer FantasyHorseHorn()
    {
        var b = AudioBuffer.ForSeconds(1, 1.3);
        var envelope = Envelope.Points((0, 0), (0.05, 0.8), (0.3, 1), (0.9, 0.7), (1.2, 0));
        Func<double, double> contour = t =>
        {
            double baseline = t < 0.25 ? 500 + 900 * t / 0.25 : 1400 * Math.Pow(0.35, (t - 0.25) / 0.95);
            // The whinny's flutter: a fast deep trill, quickening as the breath runs out.
            return baseline * (1 + 0.06 * Math.Sin(2 * Math.PI * (13 + 6 * t) * t));
        };
        var wave = new AudioBuffer(1, AudioFormat.SecondsToSamples(1.2));
        Tone(wave, 0, envelope, contour, WaveShape.Saw, 1.0);
        var nose = Biquad.BandPass(1500, 1.5);
        var chest = Biquad.BandPass(3000, 2);
        float[] raw = wave.Channel(0);
        for (int i = 0; i < raw.Length; i++)
            b.Add(i, (float)(nose.Process(raw[i]) * 0.9 + chest.Process(raw[i]) * 0.5 + raw[i] * 0.1));
        var sparkle = MalletInstrument.Glockenspiel();
        Strike(b, sparkle, 0.05, 91, 0.35);
        Strike(b, sparkle, 0.15, 96, 0.35);
        return b;
    }

    /// <summary>A car horn's "beep beep": two tones a little apart, as real horns are.</summary>
    private static AudioBuffer SafariJeepHorn()
    {
        var b = AudioBuffer.ForSeconds(1, 0.75);
        foreach (var (start, held) in ((double, double)[])[(0, 0.14), (0.24, 0.3)])
        {
            var beep = Envelope.Adsr(0.01, 0.04, 0.9, 0.05, held);
            Tone(b, start, beep, Steady(400), WaveShape.Square, 0.3, 5, 0.45);
            Tone(b, start, beep, Steady(500), WaveShape.Square, 0.25, 5, 0.45);
        }
        return b;
    }

    /// <summary>A bicycle bell, "brring brring": a struck metal dome, rattled by its striker.</summary>
    private static AudioBuffer BicycleHorn()
    {
        var b = AudioBuffer.ForSeconds(1, 1.1);
        (double Ratio, double Level)[] partials = [(1, 1), (1.51, 0.55), (2.18, 0.35), (2.96, 0.2)];
        foreach (double start in (double[])[0, 0.35])
        {
            // The striker hits the dome again and again for a moment: the "rr" of the ring.
            for (int hit = 0; hit < 7; hit++)
            {
                double when = start + hit * 0.028;
                foreach (var (ratio, level) in partials)
                    Tone(b, when, Envelope.Strike(0.001, 0.55 - hit * 0.05), Steady(2100 * ratio), WaveShape.Sine, level * 0.18 * (1 - hit * 0.08));
            }
        }
        return b;
    }

    /// <summary>A small quad bike's high "meep meep".</summary>
    private static AudioBuffer AtvHorn()
    {
        var b = AudioBuffer.ForSeconds(1, 0.5);
        foreach (double start in (double[])[0, 0.18])
        {
            var beep = Envelope.Adsr(0.005, 0.02, 0.9, 0.03, 0.1);
            Tone(b, start, beep, Steady(620), WaveShape.Square, 0.3, 4, 0.4);
            Tone(b, start, beep, Steady(780), WaveShape.Square, 0.25, 4, 0.4);
        }
        return b;
    }

    /// <summary>A sky ferry's mellow brass "toot-tooo", a fourth apart.</summary>
    private static AudioBuffer AirBalloonHorn()
    {
        var b = AudioBuffer.ForSeconds(1, 1.1);
        var horn = new SynthInstrument
        {
            Shape = WaveShape.Saw, Voices = 3, DetuneCents = 12, Brightness = 2.5, FilterAccent = 2, FilterDecay = 0.15,
            Attack = 0.04, Decay = 0.1, Sustain = 0.85, Release = 0.15, Scoop = 1, VibratoDepth = 0.006, Level = 0.5,
        };
        Strike(b, horn, 0, 67, 0.8, 0.16);
        Strike(b, horn, 0.25, 72, 0.9, 0.6);
        Strike(b, horn, 0.25, 64, 0.5, 0.6);
        return b;
    }

    /// <summary>The gear lever: a clunk of metal, a ratchet, a latch.</summary>
    private static AudioBuffer Gear()
    {
        var b = AudioBuffer.ForSeconds(1, 0.35);
        var noise = new Noise(Noise.SeedFrom(ClipNames.Gear));
        Tone(b, 0, Envelope.Strike(0.001, 0.12), Glide(180, 80, 0.05), WaveShape.Sine, 0.7);
        for (int tooth = 0; tooth < 3; tooth++)
            Hiss(b, 0.02 + tooth * 0.025, Envelope.Strike(0.0005, 0.02), FilterShape.BandPass, Steady(3200), 3, 0.6, ref noise);
        Hiss(b, 0.1, Envelope.Strike(0.0005, 0.06), FilterShape.BandPass, Steady(1900), 4, 0.9, ref noise);
        Tone(b, 0.1, Envelope.Strike(0.001, 0.12), Steady(1870), WaveShape.Sine, 0.12);
        return b;
    }
}
