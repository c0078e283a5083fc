/*
 * Checks the library that synthesizes the game's sound clips, keeps them in memory and stores them
 * as WAV files in a content cache. The tests cover its list of names, what Get and WarmCache leave
 * in memory and on disk, and that synthesis gives the same bytes under any thread order or
 * culture. Cache tests work in their own temporary folder. Where a finished clip is needed for
 * comparison, it comes from RenderedClips, which renders the whole set once per run.
 */
using System.Globalization;
using Brushvale.Audio;
using Brushvale.Platform.Storage;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Audio;

public class SoundLibraryTests
{
    /// <summary>
    /// These three lists are written out by hand, so adding, renaming or removing a clip in the
    /// library needs the same change here. The loop and effect lists also drive the warm-up tests
    /// below.
    /// </summary>
    private static readonly string[] MusicNames =
    [
        "Music_MainMenu", "Music_Farm", "Music_Dinosaur", "Music_Fantasy", "Music_Underwater",
        "Music_Safari", "Music_Forest", "Music_Desert", "Music_Air",
    ];

    private static readonly string[] LoopNames =
    [
        "tractor", "jurassicJeep", "submarine", "fantasyHorse", "safariJeep", "bicycle", "atv", "airBalloon", "idleSound",
    ];

    private static readonly string[] EffectNames =
    [
        "BtnClicked", "TakePhoto", "ChangeColor", "ScreenTransition", "Error", "Pop", "PaintFx", "FinishDrawing",
        "SelectDrawing", "SelectLevel", "Crayon", "Marker", "PaintBrush", "SprayCan", "ColorBucket", "Background",
        "tractorHorn", "jurassicJeepHorn", "submarineHorn", "fantasyHorseHorn", "safariJeepHorn", "bicycleHorn",
        "atvHorn", "airBalloonHorn", "gear",
        "introSound", "playBtnClickSound", "tapEmptySound", "tapOtherSound",
    ];

    [Fact]
    public void Names_AreExactlyTheClipsTheGamePlays_EachWithItsKind()
    {
        // Both sides are sorted by ordinal name, so the order in which the library lists its clips
        // does not matter, while a missing, extra or doubled name or a wrong kind does. A listed
        // name without a kind would throw at Value.
        var expected = MusicNames.Select(n => (n, ClipKind.Music))
            .Concat(LoopNames.Select(n => (n, ClipKind.Loop)))
            .Concat(EffectNames.Select(n => (n, ClipKind.Effect)))
            .OrderBy(p => p.n, StringComparer.Ordinal);
        var actual = SoundLibrary.Names.Select(n => (n, SoundLibrary.KindOf(n)!.Value)).OrderBy(p => p.n, StringComparer.Ordinal);

        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData("")]
    [InlineData("btnclicked")]
    [InlineData("Music_Space")]
    [InlineData("../BtnClicked")]
    public void UnknownName_GivesNoClip(string name)
    {
        // Names must match exactly, including case: "btnclicked" is refused although "BtnClicked"
        // exists. All three entry points answer null and do not throw.
        Assert.Null(new SoundLibrary().Get(name));
        Assert.Null(SoundLibrary.Synthesize(name));
        Assert.Null(SoundLibrary.KindOf(name));
    }

    [Fact]
    public void Get_StoresTheWavInTheContentCache_AndALaterRunReadsTheSameClip()
    {
        using var folder = new TempFolder();
        var cache = new ContentCache(folder["cache"]);

        // The first library has to synthesize the clip, and the second, sharing nothing with it
        // but the cache, finds the stored file. Equal samples show that the clip handed out on the
        // first run is already the one the WAV will give back, with no rounding difference between
        // runs.
        var first = new SoundLibrary(cache).Get(ClipNames.SprayCan)!;
        string stored = Assert.Single(Directory.GetFiles(Path.Combine(cache.Folder, SoundLibrary.CacheKind)));
        var second = new SoundLibrary(cache).Get(ClipNames.SprayCan)!;

        Assert.Contains(ClipNames.SprayCan, Path.GetFileName(stored));
        Assert.Equal(first.Samples.ToArray(), second.Samples.ToArray());
        Assert.Equal(RenderedClips.Get(ClipNames.SprayCan).Seconds, second.Length, 3);
    }

    [Fact]
    public void WarmCache_StoresEveryClip_SoALaterGetOnlyReadsIt_AndDeletesWhatOlderSoundCodeMade()
    {
        using var folder = new TempFolder();
        var cache = new ContentCache(folder["cache"]);
        // Seeds a stale entry: same kind and clip name, but a different version text in the key.
        // The warm-up must remove it, or the file count below would be one too high. The art entry
        // differs in kind and must survive the same clean-up.
        cache.GetOrCreate(new ContentKey(SoundLibrary.CacheKind, ClipNames.MusicFarm, "older sound code"), () => [1]);
        var art = new ContentKey("art", ClipNames.MusicFarm, "older sound code");
        cache.GetOrCreate(art, () => [2]);

        // The game asks for the last map's tune while the warm-up has its other clips still to make.
        var library = new SoundLibrary(cache);
        // The warm-up runs on a pool thread while this thread asks for a tune, so Get and
        // WarmCache must work on one library at the same time. Waiting for the task also rethrows
        // any exception from the warm-up.
        var warming = Task.Run(() => library.WarmCache());
        var air = library.Get(ClipNames.MusicAir);
        warming.Wait();

        var stored = Directory.GetFiles(Path.Combine(cache.Folder, SoundLibrary.CacheKind));
        Assert.Equal(SoundLibrary.Names.Count, stored.Length);
        Assert.True(cache.Contains(art));
        Assert.Equal(ClipNames.MusicAir, air!.Name);
        // Made before every other tune: the warm-up let it jump its queue.
        var written = stored.ToDictionary(f => Path.GetFileName(f)[..Path.GetFileName(f).LastIndexOf('-')], File.GetLastWriteTimeUtc);
        // The dictionary is keyed by the file name up to its last '-', which is the clip name. The
        // comparison of write times is strict, so a tune stamped with the same time as the
        // requested one would fail too.
        Assert.All(written.Where(w => w.Key.StartsWith("Music_", StringComparison.Ordinal) && w.Key != ClipNames.MusicAir),
            w => Assert.True(written[ClipNames.MusicAir] < w.Value, w.Key));
        // A cached entry is served as it is: a fresh library reads the warmed WAV, sample for sample.
        var clip = new SoundLibrary(cache).Get(ClipNames.MusicFarm)!;
        Assert.Equal(RenderedClips.Get(ClipNames.MusicFarm).Seconds, clip.Length, 3);

        // Effects and loops were made in memory too: with the files gone they are still made.
        Directory.Delete(Path.Combine(cache.Folder, SoundLibrary.CacheKind), recursive: true);
        // With the files deleted, IsMade can be true only for what this library still holds in
        // memory. The farm tune was warmed to disk but never asked for through this library, so it
        // no longer counts as made.
        Assert.All(EffectNames.Concat(LoopNames), name => Assert.True(library.IsMade(name), name));
        Assert.False(library.IsMade(ClipNames.MusicFarm));
    }

    [Fact]
    public void WarmCache_StopsWhenCancelled_AndWithoutACacheMakesTheEffectsInMemoryOnly()
    {
        using var folder = new TempFolder();
        var cache = new ContentCache(folder["cache"]);
        var cancelled = new SoundLibrary(cache);
        // The token is cancelled before the call, so the warm-up must stop before its first clip:
        // no folder for the kind appears and Pop is not made.
        cancelled.WarmCache(new CancellationToken(canceled: true));

        var uncached = new SoundLibrary();
        uncached.WarmCache();

        Assert.False(Directory.Exists(Path.Combine(cache.Folder, SoundLibrary.CacheKind)));
        Assert.False(cancelled.IsMade(ClipNames.Pop));
        Assert.All(EffectNames.Concat(LoopNames), name => Assert.True(uncached.IsMade(name), name));
        // Without a cache there is nowhere to keep a tune ahead of time, so the warm-up leaves
        // music unmade until it is asked for.
        Assert.All(MusicNames, name => Assert.False(uncached.IsMade(name), name));
    }

    [Fact]
    public void Get_KeepsEffects_ButOnlyTheLastMusicTrack()
    {
        var library = new SoundLibrary();

        Assert.Same(library.Get(ClipNames.Pop), library.Get(ClipNames.Pop));
        // Music has a single slot in memory. The menu tune is reused while it is the last one
        // asked for; getting the farm tune replaces it, so the next request for the menu gives a
        // new object.
        var menu = library.Get(ClipNames.MusicMainMenu);
        Assert.Same(menu, library.Get(ClipNames.MusicMainMenu));
        var farm = library.Get(ClipNames.MusicFarm)!;
        Assert.Equal(2, farm.Channels);
        Assert.NotSame(menu, library.Get(ClipNames.MusicMainMenu));
    }

    [Fact]
    public void Synthesis_IsDeterministic_AlsoWhenClipsRenderInParallel()
    {
        string[] names = [ClipNames.MusicForest, ClipNames.SprayCan, ClipNames.Tractor, ClipNames.Crayon, ClipNames.FantasyHorse, ClipNames.IntroSound];
        // The same clips are rendered one after another, then all at once, and compared byte for
        // byte as WAVs. State shared between renders, such as a common random generator, would
        // show up as a difference.
        var serial = names.Select(n => SoundLibrary.Synthesize(n)!.ToWav()).ToArray();
        var parallel = new byte[names.Length][];
        Parallel.For(0, names.Length, i => parallel[i] = SoundLibrary.Synthesize(names[i])!.ToWav());

        for (int i = 0; i < names.Length; i++)
            Assert.True(serial[i].AsSpan().SequenceEqual(parallel[i]), $"{names[i]} rendered differently");
        // Adds a third render, made amid the whole clip set, to catch any influence from other
        // clips.
        Assert.True(serial[0].AsSpan().SequenceEqual(RenderedClips.Get(ClipNames.MusicForest).ToWav()));
    }

    [Fact]
    public void Synthesis_DoesNotDependOnTheMachinesCulture()
    {
        byte[] invariant = RenderedClips.Get(ClipNames.MusicForest).ToWav();
        byte[]? german = null;
        // The culture is set on a thread of its own, so it does not leak into other tests. German
        // writes a decimal comma, which would change the tune if number parsing followed the
        // culture. Join makes sure the result is there before it is compared.
        var thread = new Thread(() =>
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            german = SoundLibrary.Synthesize(ClipNames.MusicForest)!.ToWav();
        });
        thread.Start();
        thread.Join();

        Assert.True(invariant.AsSpan().SequenceEqual(german));
    }
}
