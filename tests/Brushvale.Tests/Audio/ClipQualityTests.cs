/*
 * Runs the same quality checks over the whole clip list: peak level, length, channels, loudness,
 * offset and the clip's ends. Clips come by name from RenderedClips, and the expected values
 * follow from the clip's kind, except for two names with their own length limits. Only the peak
 * test goes through the stored WAV form; the others look at the rendered float samples. The last
 * test compares kinds with one another, so a change to one sound can shift the median it uses.
 */
using Brushvale.Audio;
using Brushvale.Audio.Mastering;
using Brushvale.Platform.Audio;

namespace Brushvale.Tests.Audio;

/// <summary>What can go wrong with a finished clip, checked on every clip of the game.</summary>
public class ClipQualityTests
{
    /// <summary>
    /// About 0.891 as a linear amplitude; samples are compared in that form and turned into
    /// decibels only for messages.
    /// </summary>
    private static readonly double MinusOneDb = Loudness.FromDecibels(-1);

    [Theory]
    [MemberData(nameof(RenderedClips.AllNames), MemberType = typeof(RenderedClips))]
    public void Clip_AsStoredWav_IsFiniteAndPeaksAtOrBelowMinusOneDb(string name)
    {
        // Encoding and reading back means the peak is measured on the 16-bit samples, after
        // rounding.
        var clip = AudioClip.FromWav(name, RenderedClips.Get(name).ToWav());

        Assert.Equal(AudioFormat.SampleRate, clip.SampleRate);
        float peak = 0;
        foreach (short sample in clip.Samples)
        {
            // Dividing by 32768 maps the lowest short to exactly -1.
            float s = sample / 32768f;
            Assert.True(float.IsFinite(s), $"{name} holds a non-finite sample");
            peak = Math.Max(peak, Math.Abs(s));
        }
        Assert.True(peak <= MinusOneDb, $"{name} peaks at {Loudness.ToDecibels(peak):F2} dBFS");
        // The floor of -20 dB is an amplitude of 0.1, which catches a clip that passes the ceiling
        // only because it is almost empty.
        Assert.True(peak > Loudness.FromDecibels(-20), $"{name} is nearly silent ({Loudness.ToDecibels(peak):F1} dBFS)");
    }

    [Theory]
    [MemberData(nameof(RenderedClips.AllNames), MemberType = typeof(RenderedClips))]
    public void Clip_LengthChannelsAndLoudness_FitItsKind(string name)
    {
        var clip = RenderedClips.Get(name);
        // Limits are in seconds and depend on the name first, then on the kind.
        var (minSeconds, maxSeconds) = LengthBounds(clip);
        double rms = Loudness.ToDecibels(Loudness.ActiveRms(clip.Samples));
        double target = clip.Kind.TargetRmsDecibels();

        Assert.InRange(clip.Seconds, minSeconds, maxSeconds);
        Assert.Equal(clip.Kind == ClipKind.Music ? 2 : 1, clip.ChannelCount);
        // Peaky one-shots (a shutter's clicks) are held back by the ceiling before they reach the target.
        Assert.InRange(rms, target - (clip.Kind == ClipKind.Effect ? 3 : 2.5), target + 2.5);
    }

    [Theory]
    [MemberData(nameof(RenderedClips.AllNames), MemberType = typeof(RenderedClips))]
    public void Clip_HasNoDcOffset(string name)
    {
        var samples = RenderedClips.Get(name).Samples;
        // Channels are checked one by one, because opposite offsets on left and right would cancel
        // in a common mean.
        for (int c = 0; c < samples.ChannelCount; c++)
        {
            double mean = samples.Channel(c).Average(s => (double)s);
            Assert.True(Math.Abs(mean) < 1e-3, $"{name} channel {c} sits at {mean:E2}");
        }
    }

    [Theory]
    [MemberData(nameof(RenderedClips.AllNames), MemberType = typeof(RenderedClips))]
    public void Loop_JoinsWithoutAClick_OneShot_StartsAtOnceAndEndsInSilence(string name)
    {
        var clip = RenderedClips.Get(name);
        for (int c = 0; c < clip.ChannelCount; c++)
        {
            float[] s = clip.Samples.Channel(c);
            if (clip.Loops)
            {
                // The step from the last sample to the first must look like its neighbours' steps, not a jump.
                double seam = Math.Abs(s[0] - s[^1]);
                double local = 0;
                // Takes the largest of the 44 steps after the start and the 44 before the end. The
                // step across the seam itself is left out, so a jump cannot raise its own limit.
                for (int i = 1; i <= 44; i++)
                    local = Math.Max(local, Math.Max(Math.Abs(s[i] - s[i - 1]), Math.Abs(s[^i] - s[^(i + 1)])));
                // Twice the local step is allowed: with neighbours at 0.01 the limit is 0.0201.
                // The small constant keeps a loop with silent ends from failing on tiny
                // differences.
                Assert.True(seam <= 2 * local + 1e-4, $"{name} jumps {seam:F4} at its loop point (neighbours {local:F4})");
            }
            else
            {
                double peak = s.Max(Math.Abs);
                // The threshold is 1 percent of the channel's own peak, so quiet and loud clips
                // are judged alike.
                int onset = Array.FindIndex(s, v => Math.Abs(v) > 0.01 * peak);
                Assert.True(onset <= AudioFormat.SecondsToSamples(0.02), $"{name} stays silent for {onset * 1000.0 / AudioFormat.SampleRate:F1} ms");
                Assert.True(Math.Abs(s[^1]) < 1e-4, $"{name} is cut off at {s[^1]:F4}");
            }
        }
    }

    [Fact]
    public void Music_IsQuieterThanTheEffects()
    {
        double Rms(string name) => Loudness.ToDecibels(Loudness.ActiveRms(RenderedClips.Get(name).Samples));
        var music = SoundLibrary.Names.Where(n => SoundLibrary.KindOf(n) == ClipKind.Music).Select(Rms).ToList();
        // Sorting is needed because the median is read by position below.
        var effects = SoundLibrary.Names.Where(n => SoundLibrary.KindOf(n) == ClipKind.Effect).Select(Rms).OrderBy(v => v).ToList();

        // An even count takes the upper of the two middle values: -20, -16, -14, -12 gives -14,
        // and music must then stay below -16.
        double medianEffect = effects[effects.Count / 2];
        Assert.All(music, rms => Assert.True(rms < medianEffect - 2, $"music at {rms:F1} dBFS against effects at {medianEffect:F1}"));
    }

    /// <summary>
    /// The two named clips are matched before their kind is looked at, so their limits win over
    /// those of the kind. A new clip needs an entry here only if its kind's range does not suit it.
    /// </summary>
    private static (double Min, double Max) LengthBounds(SynthesizedClip clip) => clip.Name switch
    {
        // The opening jingle runs under the intro clip.
        ClipNames.IntroSound => (2, 6),
        ClipNames.IdleSound => (8, 30),
        _ => clip.Kind switch
        {
            ClipKind.Music => (40, 90),
            // Engines and burners loop while the pedal is held: long enough not to sound mechanical.
            ClipKind.Loop => (1.5, 10),
            _ => (0.05, 3),
        },
    };
}
