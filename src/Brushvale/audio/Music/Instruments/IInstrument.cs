using Brushvale.Audio.Dsp;

namespace Brushvale.Audio.Music.Instruments;

/// <summary>Something that sounds notes: adds one note, with its own release or ring, into a buffer.</summary>
public interface IInstrument
{
    void Play(AudioBuffer target, NoteEvent note, float pan);
}
