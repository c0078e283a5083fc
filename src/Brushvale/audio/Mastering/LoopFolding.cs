using Brushvale.Audio.Dsp;

namespace Brushvale.Audio.Mastering;

/// <summary>
/// Makes a seamless loop from a render that ran past the loop's end: whatever rang on after the
/// end (held notes, decays, the room) is added onto the start, exactly where it would sound when
/// the clip plays again. The loop then continues across its seam as the music does everywhere else.
/// </summary>
public static class LoopFolding
{
    public static AudioBuffer Fold(AudioBuffer rendered, int loopLength)
    {
        if (loopLength <= 0 || loopLength > rendered.Length)
            throw new ArgumentOutOfRangeException(nameof(loopLength));
        var loop = new AudioBuffer(rendered.ChannelCount, loopLength);
        for (int c = 0; c < rendered.ChannelCount; c++)
        {
            float[] from = rendered.Channel(c);
            float[] to = loop.Channel(c);
            for (int i = 0; i < from.Length; i++)
                to[i % loopLength] += from[i];
        }
        return loop;
    }
}
