/*
 * Plays single notes on the instruments and measures whether they sound at the requested pitch.
 * Voices supplies the combinations, the test builds the instrument and renders into a one-second
 * mono buffer, and Pitch finds the repeating period in a stretch after the attack. The measured
 * frequency is compared with Key.Frequency in cents, so the tolerance is the same musical distance
 * for low and high notes.
 */
using Brushvale.Audio;
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music;
using Brushvale.Audio.Music.Instruments;

namespace Brushvale.Tests.Audio;

/// <summary>The band must play the notes it is given: each voice measured for pitch against the note asked for.</summary>
public class InstrumentTuningTests
{
    /// <summary>
    /// Six voices at four pitches give 24 cases. The notes run from 110 Hz (45) to 880 Hz (81),
    /// inside the range that Pitch can find.
    /// </summary>
    public static TheoryData<string, int> Voices()
    {
        var data = new TheoryData<string, int>();
        foreach (string voice in (string[])["string", "marimba", "music box", "flute", "square lead", "saw pad"])
            foreach (int midi in (int[])[45, 60, 69, 81])
                data.Add(voice, midi);
        return data;
    }

    [Theory]
    [MemberData(nameof(Voices))]
    public void Instrument_SoundsWithinTenCentsOfItsNote(string voice, int midi)
    {
        // The names must match those in Voices: one without its own case falls to the last arm and
        // is tested as the saw pad.
        IInstrument instrument = voice switch
        {
            "string" => new PluckedInstrument(1.5, 0.5, 1),
            "marimba" => MalletInstrument.Marimba(),
            "music box" => MalletInstrument.MusicBox(),
            "flute" => new FluteInstrument(2) { Breath = 0 },
            "square lead" => new SynthInstrument { Shape = WaveShape.Square, PulseWidth = 0.3 },
            _ => new SynthInstrument { Voices = 3, DetuneCents = 10, Brightness = 3 },
        };
        var buffer = AudioBuffer.ForSeconds(1, 1.0);
        instrument.Play(buffer, new NoteEvent(0, 0.8, midi, 0.9), 0);

        // The window covers 0.15 to 0.40 seconds. The longest lag reads about 0.02 further, still
        // well inside the buffer.
        double measured = Pitch(buffer.Channel(0), AudioFormat.SecondsToSamples(0.15), AudioFormat.SecondsToSamples(0.25));
        // An octave is 1200 cents, so ten cents is about 0.6 percent: 440 Hz may come out as high
        // as roughly 442.5.
        double cents = 1200 * Math.Log2(measured / Key.Frequency(midi));

        Assert.True(Math.Abs(cents) < 10, $"{voice} asked for MIDI {midi} sounds {cents:F1} cents off ({measured:F1} Hz)");
    }

    /// <summary>Autocorrelation pitch: the shortest lag that repeats the window nearly as well as the best one.</summary>
    private static double Pitch(float[] s, int start, int window)
    {
        // Short lags mean high pitches: the search runs from 2000 Hz down to 50 Hz.
        int minLag = AudioFormat.SampleRate / 2000, maxLag = AudioFormat.SampleRate / 50;
        // Two extra places let the entry after maxLag be filled and read as a neighbour; lags
        // below minLag stay zero.
        var r = new double[maxLag + 2];
        for (int lag = minLag; lag <= maxLag + 1; lag++)
            for (int i = start; i < start + window; i++)
                r[lag] += s[i] * (double)s[i + lag];
        double best = r.Max();
        int found = minLag + 1;
        // Two or three periods match almost as well as one, so taking the best lag could report an
        // octave too low. The first local peak within 90 percent of the best is taken instead.
        while (found < maxLag && !(r[found] >= 0.9 * best && r[found] >= r[found - 1] && r[found] >= r[found + 1]))
            found++;
        // Parabolic interpolation between the neighbouring lags.
        double a = r[found - 1], b = r[found], c = r[found + 1];
        // Finds the top of the parabola through three points: 0.8, 1.0, 0.9 gives a shift of about
        // 0.17 towards the larger neighbour. Whole lags are too coarse here, since one step at lag
        // 50 is about 34 cents.
        double shift = 0.5 * (a - c) / (a - 2 * b + c);
        return AudioFormat.SampleRate / (found + shift);
    }
}
