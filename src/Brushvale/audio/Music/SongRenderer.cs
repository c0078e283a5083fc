using Brushvale.Audio.Dsp;
using Brushvale.Audio.Mastering;

namespace Brushvale.Audio.Music;

/// <summary>
/// Performs a song into a stereo loop: every part into its own track, the tracks mixed with a
/// shared room, then the ringing past the end folded onto the start so the loop is seamless.
/// </summary>
public static class SongRenderer
{
    // Long enough for the room and the longest ringing note to die away.
    private const double TailSeconds = 5;

    public static AudioBuffer Render(Song song)
    {
        int loopLength = AudioFormat.SecondsToSamples(song.Seconds);
        return LoopFolding.Fold(Perform(song, loopLength + AudioFormat.SecondsToSamples(TailSeconds)), loopLength);
    }

    /// <summary>Plays the song once, for a jingle, letting it ring for <paramref name="ringSeconds"/> after the last bar.</summary>
    public static AudioBuffer RenderOnce(Song song, double ringSeconds) =>
        Perform(song, AudioFormat.SecondsToSamples(song.Seconds + ringSeconds));

    private static AudioBuffer Perform(Song song, int length)
    {
        var timeline = new Timeline(song);
        var mix = new AudioBuffer(2, length);
        var send = new AudioBuffer(2, length);
        var track = new AudioBuffer(2, length);
        foreach (Part part in song.Parts)
        {
            Array.Clear(track.Channel(0));
            Array.Clear(track.Channel(1));
            foreach (NoteEvent note in part.Notes(timeline))
                part.Instrument.Play(track, note, (float)part.Pan);
            mix.Mix(track, 0, (float)part.Gain);
            send.Mix(track, 0, (float)(part.Gain * part.ReverbSend));
        }
        Reverb.Apply(send, mix, song.Room.Size, song.Room.Damping, song.Room.Wet);
        return mix;
    }
}
