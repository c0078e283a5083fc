using System.Collections.Concurrent;
using Brushvale.Audio;

namespace Brushvale.Tests.Audio;

/// <summary>Every clip rendered once for the whole test run (the music takes about a second a track).</summary>
internal static class RenderedClips
{
    private static readonly ConcurrentDictionary<string, Lazy<SynthesizedClip>> Clips = new();

    public static SynthesizedClip Get(string name) =>
        Clips.GetOrAdd(name, n => new Lazy<SynthesizedClip>(() => SoundLibrary.Synthesize(n)
            ?? throw new InvalidOperationException($"No clip named {n}."))).Value;

    public static TheoryData<string> AllNames()
    {
        var data = new TheoryData<string>();
        foreach (string name in SoundLibrary.Names)
            data.Add(name);
        return data;
    }
}
