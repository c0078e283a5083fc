/*
 * Selects the formula Oscillator.Next uses; only Square reads pulseWidth.
 */
namespace Brushvale.Audio.Dsp;

public enum WaveShape
{
    Sine,
    Triangle,
    Saw,
    Square,
}
