using System.Collections.Concurrent;
using Brushvale.Audio;

namespace Brushvale.Tests.Audio;

/// <summary>
/// Every clip rendered once for the whole test run, all at once across the cores (a tune takes
/// seconds in a debug build, and the clip tests look at every one of them).
/// </summary>
internal static class RenderedClips
{
    private static readonly Lazy<IReadOnlyDictionary<string, SynthesizedClip>> All = new(() =>
    {
        var clips = new ConcurrentDictionary<string, SynthesizedClip>();
        // Longest first, so the tunes do not all wait for the end.
        var order = SoundLibrary.Names.OrderBy(n => SoundLibrary.KindOf(n) == ClipKind.Music ? 0 : 1);
        Parallel.ForEach(order, name => clips[name] = SoundLibrary.Synthesize(name)!);
        return clips;
    });

    public static SynthesizedClip Get(string name) => All.Value[name];

    public static TheoryData<string> AllNames()
    {
        var data = new TheoryData<string>();
        foreach (string name in SoundLibrary.Names)
            data.Add(name);
        return data;
    }
}
