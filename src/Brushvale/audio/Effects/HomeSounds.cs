/*
 * Synthesises the title screen's clips in two ways. The intro and idle pieces are written as a
 * Song of parts, rendered by SongRenderer and folded to mono, while the button and tap sounds
 * layer a few voices straight into a short mono buffer. Recipes pairs each render method with its
 * name and kind, and that kind later sets the target level and whether the clip loops.
 */
using Brushvale.Audio.Dsp;
using Brushvale.Audio.Music;
using Brushvale.Audio.Music.Instruments;
using static Brushvale.Audio.Effects.Layers;

namespace Brushvale.Audio.Effects;

/// <summary>The title screen: its opening jingle, the bed under the idle clip, the play button and taps.</summary>
internal static class HomeSounds
{
    /// <summary>
    /// Passes the methods as delegates, so listing the recipes renders nothing; the work happens
    /// when a recipe's Render is invoked.
    /// </summary>
    public static IEnumerable<ClipRecipe> Recipes()
    {
        yield return new(ClipNames.IntroSound, ClipKind.Effect, IntroSound);
        yield return new(ClipNames.IdleSound, ClipKind.Loop, IdleSound);
        yield return new(ClipNames.PlayBtnClickSound, ClipKind.Effect, PlayBtnClickSound);
        yield return new(ClipNames.TapEmptySound, ClipKind.Effect, TapEmptySound);
        yield return new(ClipNames.TapOtherSound, ClipKind.Effect, TapOtherSound);
    }

    /// <summary>A two-bar "hello" jingle on bells and plucks over a bright chord, ending on the tonic.</summary>
    private static AudioBuffer IntroSound()
    {
        var key = Key.Major(60);
        // Chords and melody both span two bars, and the patterns below are written to match, with
        // eight steps a bar. Change the bar count in all of them together.
        var section = new Section(SectionKind.Chorus, "I V,I",
            "5, 1 3 5 6 5 3 5 | 4 2 7, 2 1 - - -");
        var song = new Song(140, 4, key, [section],
        [
            new MelodyPart(MalletInstrument.Glockenspiel()) { Octave = 1, Gain = 0.8, ReverbSend = 0.3, Pan = 0.15 },
            new MelodyPart(new PluckedInstrument(0.9, 0.7, 11) { Ring = 0.2 }) { Octave = 0, Gain = 0.9, Pan = -0.15 },
            new ChordPart(new SynthInstrument { Shape = WaveShape.Triangle, Voices = 2, Attack = 0.02, Release = 0.5, Sustain = 0.6, Level = 0.25 },
                new Patterns("x - - - - - - - | x - - - x - - -")) { Centre = 64, Gain = 0.8 },
            new BassPart(new SynthInstrument { Shape = WaveShape.Triangle, Sub = 0.5, Brightness = 3, Level = 0.5 },
                new Patterns("1 . 5 . 1 . 5 . | 5 . . . 1 - - -")) { Low = 36 },
            new DrumPart(new TriangleBell(7), new Patterns(". . . . . . . . | . . . . X . . .")) { Pitch = 100 },
        ]) { Room = new Room(0.6, 0.3, 0.3f) };
        // Averages left and right, so the Pan values above leave no left-right placement in the
        // finished clip.
        return Stereo.ToMono(SongRenderer.RenderOnce(song, 0.9));
    }

    /// <summary>A hushed music-box waltz that loops under the idle clip until play is pressed.</summary>
    private static AudioBuffer IdleSound()
    {
        var key = Key.Major(65);
        // Eight bars of three steps in both strings. The last bar and the first share chord I, so
        // the harmony stays put when the loop comes round.
        var section = new Section(SectionKind.Verse, "I IV I V IV I ii,V I",
            "3 - 5 | 1' - 7 | 6 - 5 | 4 - 2 | 6 - 4 | 3 - 1 | 2 4 7, | 1 - - ");
        var song = new Song(104, 3, key, [section],
        [
            new MelodyPart(MalletInstrument.MusicBox()) { Octave = 1, Gain = 0.8, ReverbSend = 0.45 },
            new ArpeggioPart(MalletInstrument.MusicBox(), new Patterns("1 3 2'")) { Centre = 72, Gain = 0.35, ReverbSend = 0.5, Pan = 0.3 },
            new ChordPart(new SynthInstrument { Shape = WaveShape.Triangle, Voices = 3, DetuneCents = 10, Attack = 0.6, Release = 1.0, Sustain = 0.8, Brightness = 2, Level = 0.22 },
                new Patterns("x - -")) { Centre = 60, Gain = 0.6, ReverbSend = 0.5, Pan = -0.2 },
        ]) { Room = new Room(0.8, 0.35, 0.4f) };
        // Uses Render where the intro uses RenderOnce, as this clip is registered as a Loop.
        return Stereo.ToMono(SongRenderer.Render(song));
    }

    /// <summary>"Let's go!": a rising whoosh that lands on a bright chord.</summary>
    private static AudioBuffer PlayBtnClickSound()
    {
        var b = AudioBuffer.ForSeconds(1, 1.3);
        // Seeded from the clip name, so each render repeats the same noise. It goes to Hiss by ref
        // because Noise is a struct whose state advances with every draw.
        var noise = new Noise(Noise.SeedFrom(ClipNames.PlayBtnClickSound));
        // Hiss and tone both peak at 0.3 s and fade out at 0.4 s, when their glides end and the
        // chord strikes. Move these times together or the landing comes apart from the whoosh.
        Hiss(b, 0, Envelope.Points((0, 0), (0.3, 0.6), (0.4, 0)), FilterShape.BandPass, Glide(500, 5000, 0.4), 2, 0.8, ref noise);
        Tone(b, 0, Envelope.Points((0, 0), (0.3, 0.3), (0.4, 0)), Glide(300, 1200, 0.4), WaveShape.Triangle, 0.6);
        var bell = MalletInstrument.Glockenspiel();
        var marimba = MalletInstrument.Marimba();
        foreach (double note in (double[])[72, 76, 79, 84])
            Strike(b, marimba, 0.4, note, 0.7);
        Strike(b, bell, 0.4, 91, 0.6);
        // The top bell comes 0.08 s after the chord, leaving 0.82 s of the 1.3 s buffer for its
        // ring.
        Strike(b, bell, 0.48, 96, 0.5);
        return b;
    }

    /// <summary>A tiny twinkle for touching the background; gentle because children tap it a lot.</summary>
    private static AudioBuffer TapEmptySound()
    {
        // The second strike, at 0.05 s, has 0.4 s left to ring; a longer tail needs a longer
        // buffer, since AudioBuffer.Add drops samples past the end.
        var b = AudioBuffer.ForSeconds(1, 0.45);
        var bell = MalletInstrument.Glockenspiel();
        Strike(b, bell, 0, 88, 0.6);
        Strike(b, bell, 0.05, 95, 0.45);
        return b;
    }

    /// <summary>A wooden "tok-tik" for the parents' and more-games buttons.</summary>
    private static AudioBuffer TapOtherSound()
    {
        var b = AudioBuffer.ForSeconds(1, 0.22);
        // One block plays both hits, seeded by name as the play button's noise is.
        var block = new Woodblock(Noise.SeedFrom(ClipNames.TapOtherSound), 0.08);
        block.Play(b, new NoteEvent(0, 0.05, 76, 0.9), 0);
        block.Play(b, new NoteEvent(0.07, 0.05, 83, 0.7), 0);
        return b;
    }
}
