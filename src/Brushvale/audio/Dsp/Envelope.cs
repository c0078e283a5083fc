/*
 * Shapes the loudness of a sound as a function of time in seconds. The static factories hide three
 * private shapes behind At and Length, so a voice can render for Length seconds without knowing
 * which one it holds. The shapes keep no running state: At can be asked for times in any order,
 * and one envelope can serve several notes.
 */
namespace Brushvale.Audio.Dsp;

/// <summary>Amplitude over time, 0 … 1, from the start of a sound; <see cref="Length"/> is where it has ended.</summary>
public abstract class Envelope
{
    public abstract double Length { get; }

    public abstract double At(double seconds);

    /// <summary>Attack, decay to the sustain level while the note is held, then release.</summary>
    public static Envelope Adsr(double attack, double decay, double sustain, double release, double held) =>
        new AdsrEnvelope(attack, decay, sustain, release, held);

    /// <summary>A quick linear rise, then an exponential fall to −60 dB after <paramref name="decay"/> seconds.</summary>
    public static Envelope Strike(double attack, double decay) => new StrikeEnvelope(attack, decay);

    /// <summary>Straight lines through (time, level) points; 0 before the first and after the last.</summary>
    public static Envelope Points(params (double Time, double Level)[] points) => new BreakpointEnvelope(points);

    private sealed class AdsrEnvelope(double attack, double decay, double sustain, double release, double held) : Envelope
    {
        public override double Length => Math.Max(held, attack) + release;

        public override double At(double t)
        {
            if (t < 0)
                return 0;
            // A note shorter than its attack is held until the attack ends, so it still reaches
            // its peak.
            double gateEnd = Math.Max(held, attack);
            if (t < gateEnd)
                return Held(t);
            double fromRelease = t - gateEnd;
            // Also catches a release of 0 before the division below.
            if (fromRelease >= release)
                return 0;
            double r = 1 - fromRelease / release;
            // Release starts from the level reached, not from sustain. With attack 0.1, decay 0.2,
            // sustain 0.5, release 0.4 and held 0.2, the gate closes at 0.625; 0.2 s later r is
            // 0.5 and the level about 0.156.
            return Held(gateEnd) * r * r;
        }

        private double Held(double t)
        {
            // With attack or decay at 0 its branch is never entered, so neither division sees a
            // zero.
            if (t < attack)
                return t / attack;
            double d = t - attack;
            if (d < decay)
            {
                double k = d / decay;
                return sustain + (1 - sustain) * (1 - k) * (1 - k);
            }
            return sustain;
        }
    }

    private sealed class StrikeEnvelope(double attack, double decay) : Envelope
    {
        // exp(−6.9) ≈ −60 dB.
        private readonly double _rate = 6.9 / decay;

        public override double Length => attack + decay;

        public override double At(double t)
        {
            // The exponential never reaches zero by itself; this ends it at Length, where it is
            // down to about 0.001.
            if (t < 0 || t >= Length)
                return 0;
            if (t < attack)
                return t / attack;
            return Math.Exp(-(t - attack) * _rate);
        }
    }

    private sealed class BreakpointEnvelope : Envelope
    {
        private readonly (double Time, double Level)[] _points;

        public BreakpointEnvelope((double Time, double Level)[] points)
        {
            if (points.Length == 0)
                throw new ArgumentException("An envelope needs at least one point.", nameof(points));
            // Points must be in ascending time order, because At takes the first segment whose end
            // is not before t.
            _points = points;
        }

        public override double Length => _points[^1].Time;

        public override double At(double t)
        {
            if (t < _points[0].Time || t > _points[^1].Time)
                return 0;
            for (int i = 1; i < _points.Length; i++)
            {
                var (t1, l1) = _points[i];
                if (t <= t1)
                {
                    var (t0, l0) = _points[i - 1];
                    // Two points at one time make a step and would otherwise divide by zero. For
                    // (0.3, 0.6) to (0.4, 0), t = 0.35 gives 0.3.
                    return t1 <= t0 ? l1 : l0 + (l1 - l0) * (t - t0) / (t1 - t0);
                }
            }
            // Reached by a single-point envelope asked for exactly its own time.
            return _points[^1].Level;
        }
    }
}
