namespace Brushvale.Audio.Dsp;

/// <summary>
/// Float samples of one clip being synthesised, one array per channel (mono or stereo), at
/// <see cref="AudioFormat.SampleRate"/>. Voices add into it; writes past the end are dropped so a
/// voice never has to clip its own tail.
/// </summary>
public sealed class AudioBuffer
{
    private readonly float[][] _channels;

    // Gains of the last pan used: voices add thousands of samples at one pan.
    private float _pan = float.NaN;
    private float _leftGain;
    private float _rightGain;

    public AudioBuffer(int channelCount, int length)
    {
        if (channelCount is < 1 or > 2)
            throw new ArgumentOutOfRangeException(nameof(channelCount), "Clips are mono or stereo.");
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        _channels = new float[channelCount][];
        for (int c = 0; c < channelCount; c++)
            _channels[c] = new float[length];
    }

    public static AudioBuffer ForSeconds(int channelCount, double seconds) =>
        new(channelCount, AudioFormat.SecondsToSamples(seconds));

    public int ChannelCount => _channels.Length;

    public int Length => _channels[0].Length;

    public double Seconds => (double)Length / AudioFormat.SampleRate;

    public float[] Channel(int index) => _channels[index];

    /// <summary>Adds a sample to every channel; on stereo, <paramref name="pan"/> −1 is left, +1 right (equal power).</summary>
    public void Add(int index, float sample, float pan = 0f)
    {
        if ((uint)index >= (uint)Length)
            return;
        if (_channels.Length == 1)
        {
            _channels[0][index] += sample;
            return;
        }
        if (pan != _pan)
        {
            // Equal-power law keeps a panned voice as loud as a centred one.
            double angle = (Math.Clamp(pan, -1f, 1f) + 1.0) * Math.PI / 4.0;
            _leftGain = (float)(Math.Cos(angle) * Math.Sqrt(2));
            _rightGain = (float)(Math.Sin(angle) * Math.Sqrt(2));
            _pan = pan;
        }
        _channels[0][index] += sample * _leftGain;
        _channels[1][index] += sample * _rightGain;
    }

    /// <summary>Adds the whole of <paramref name="source"/> (same channel layout, or mono into stereo) at an offset.</summary>
    public void Mix(AudioBuffer source, int offset = 0, float gain = 1f)
    {
        for (int c = 0; c < ChannelCount; c++)
        {
            float[] from = source._channels[Math.Min(c, source.ChannelCount - 1)];
            float[] to = _channels[c];
            int end = Math.Min(from.Length, to.Length - offset);
            for (int i = Math.Max(0, -offset); i < end; i++)
                to[i + offset] += from[i] * gain;
        }
    }

    public void Scale(float gain)
    {
        foreach (float[] channel in _channels)
            for (int i = 0; i < channel.Length; i++)
                channel[i] *= gain;
    }
}
