namespace Brushvale.Audio.Dsp;

public static class Stereo
{
    /// <summary>Folds a stereo render down to one channel (effects are stored mono).</summary>
    public static AudioBuffer ToMono(AudioBuffer stereo)
    {
        if (stereo.ChannelCount == 1)
            return stereo;
        var mono = new AudioBuffer(1, stereo.Length);
        float[] left = stereo.Channel(0), right = stereo.Channel(1), to = mono.Channel(0);
        for (int i = 0; i < to.Length; i++)
            to[i] = 0.5f * (left[i] + right[i]);
        return mono;
    }
}
