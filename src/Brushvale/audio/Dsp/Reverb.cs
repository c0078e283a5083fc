namespace Brushvale.Audio.Dsp;

/// <summary>
/// A small room: parallel feedback combs into series all-passes per channel, with slightly
/// different lengths left and right for width. Enough to give the instruments a space to sit in.
/// </summary>
public static class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491];
    private static readonly int[] AllPassLengths = [556, 441, 341];
    private const int StereoSpread = 23;

    /// <summary>Adds the reverberated <paramref name="send"/> into <paramref name="target"/>.</summary>
    /// <param name="roomSize">0 … 1, longer tails as it grows.</param>
    /// <param name="damping">0 … 1, darker tails as it grows.</param>
    public static void Apply(AudioBuffer send, AudioBuffer target, double roomSize, double damping, float wet)
    {
        double feedback = 0.7 + 0.28 * Math.Clamp(roomSize, 0, 1);
        for (int c = 0; c < target.ChannelCount; c++)
        {
            float[] input = send.Channel(Math.Min(c, send.ChannelCount - 1));
            float[] output = target.Channel(c);
            int spread = c * StereoSpread;
            var combs = CombLengths.Select(l => new Comb(l + spread, feedback, damping)).ToArray();
            var allPasses = AllPassLengths.Select(l => new AllPass(l + spread)).ToArray();
            int length = Math.Min(input.Length, output.Length);
            for (int i = 0; i < length; i++)
            {
                double x = input[i] * 0.12;
                double sum = 0;
                foreach (Comb comb in combs)
                    sum += comb.Process(x);
                foreach (AllPass allPass in allPasses)
                    sum = allPass.Process(sum);
                output[i] += (float)(sum * wet);
            }
        }
    }

    private sealed class Comb(int length, double feedback, double damping)
    {
        private readonly double[] _buffer = new double[length];
        private int _index;
        private double _store;

        public double Process(double x)
        {
            double y = _buffer[_index];
            _store = y * (1 - damping) + _store * damping;
            _buffer[_index] = x + _store * feedback;
            _index = (_index + 1) % _buffer.Length;
            return y;
        }
    }

    private sealed class AllPass(int length)
    {
        private readonly double[] _buffer = new double[length];
        private int _index;

        public double Process(double x)
        {
            double delayed = _buffer[_index];
            _buffer[_index] = x + delayed * 0.5;
            _index = (_index + 1) % _buffer.Length;
            return delayed - x;
        }
    }
}
