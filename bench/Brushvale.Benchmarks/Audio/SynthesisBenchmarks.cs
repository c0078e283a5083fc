using BenchmarkDotNet.Attributes;
using Brushvale.Audio;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Storage;

namespace Brushvale.Benchmarks.Audio;

/// <summary>
/// Making a clip the first time (synthesis and mastering) and loading it again from the content
/// cache, for every theme tune and a few effects. A tune is made when its map first needs it, so
/// its synthesis must stay well under a few seconds.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 1, iterationCount: 3)]
public class SynthesisBenchmarks
{
    private string _folder = "";
    private ContentCache _cache = null!;

    public static IEnumerable<string> Clips() =>
        SoundLibrary.Names.Where(n => SoundLibrary.KindOf(n) == ClipKind.Music)
            .Concat([ClipNames.SelectDrawing, ClipNames.SprayCan, ClipNames.Tractor, ClipNames.IdleSound]);

    [ParamsSource(nameof(Clips))]
    public string Clip { get; set; } = ClipNames.MusicMainMenu;

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScratchFolder.NewPath();
        _cache = new ContentCache(_folder);
        new SoundLibrary(_cache).Get(Clip);
    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_folder);

    [Benchmark]
    public SynthesizedClip Synthesize() => SoundLibrary.Synthesize(Clip)!;

    /// <summary>A fresh library each time, so the clip is read from the cache file rather than memory.</summary>
    [Benchmark]
    public AudioClip? LoadFromCache() => new SoundLibrary(_cache).Get(Clip);
}
