using System.Collections.Concurrent;
using System.Reflection;
using Brushvale.Audio.Effects;
using Brushvale.Audio.Mastering;
using Brushvale.Audio.Music.Songs;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Storage;

namespace Brushvale.Audio;

/// <summary>
/// Every clip of the game by name, synthesised when first asked for (or by the warm-up) and stored
/// as WAV in the content cache, so later runs only read it back. Effects and loops stay in memory once made;
/// of the music only the track asked for last is kept (a tune is 10 MB, and one plays at a time).
/// Safe to call from several threads; each clip renders from its own seeded state.
/// </summary>
public sealed class SoundLibrary(ContentCache? cache = null)
{
    public const string CacheKind = "sound";

    private static readonly IReadOnlyDictionary<string, ClipRecipe> Recipes =
        MusicTracks.Recipes()
            .Concat(InterfaceSounds.Recipes())
            .Concat(ToolSounds.Recipes())
            .Concat(VehicleSounds.Recipes())
            .Concat(HomeSounds.Recipes())
            .ToDictionary(r => r.Name, StringComparer.Ordinal);

    /// <summary>
    /// A hash of the code that makes the sounds, put in by the build; a build whose sound code is
    /// unchanged reads the sounds an earlier one made. Without it, the module id of this build.
    /// </summary>
    internal static readonly string SourceHash =
        typeof(SoundLibrary).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "SoundSourceHash" && !string.IsNullOrEmpty(a.Value))?.Value
        ?? typeof(SoundLibrary).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    private readonly ConcurrentDictionary<string, Lazy<AudioClip>> _kept = new(StringComparer.Ordinal);
    private readonly object _musicLock = new();
    private AudioClip? _lastMusic;

    private readonly Lock _synthesis = new();

    // Tunes asked for that are not made yet; the warm-up makes them before its own next tune.
    private readonly ConcurrentQueue<string> _wanted = new();

    /// <summary>All clip names, music first.</summary>
    public static IReadOnlyList<string> Names { get; } = Recipes.Keys.ToArray();

    public static ClipKind? KindOf(string name) => Recipes.TryGetValue(name, out var recipe) ? recipe.Kind : null;

    /// <summary>The clip ready to play, or null for a name the game has no sound for.</summary>
    public AudioClip? Get(string clipName)
    {
        if (!Recipes.TryGetValue(clipName, out ClipRecipe? recipe))
            return null;
        if (recipe.Kind != ClipKind.Music)
            return _kept.GetOrAdd(clipName, _ => new Lazy<AudioClip>(() => Load(recipe))).Value;
        lock (_musicLock)
        {
            if (_lastMusic?.Name != clipName)
                _lastMusic = Load(recipe);
            return _lastMusic;
        }
    }

    /// <summary>
    /// Whether <see cref="Get"/> would find the clip made (in memory or in the content cache)
    /// instead of synthesising it, which takes seconds for a tune. False for an unknown name.
    /// </summary>
    public bool IsMade(string clipName)
    {
        if (!Recipes.TryGetValue(clipName, out ClipRecipe? recipe))
            return false;
        if (recipe.Kind != ClipKind.Music && _kept.TryGetValue(clipName, out var kept) && kept.IsValueCreated)
            return true;
        if (recipe.Kind == ClipKind.Music && _lastMusic?.Name == clipName)
            return true;
        return cache?.Contains(KeyOf(recipe)) == true;
    }

    /// <summary>
    /// Makes every effect and loop in memory first (they are small, and the first taps of a run
    /// play them), then makes sure every tune is in the content cache, so the frame thread only
    /// ever finds clips made and reads at most a WAV file; a tune that <see cref="Get"/> is
    /// waiting for goes next. Then deletes what older sound code made. Meant for a background
    /// thread. An effect asked for before its turn is made at once by the one who asks.
    /// </summary>
    public void WarmCache(CancellationToken cancellation = default)
    {
        // One-shot effects before the longer vehicle loops: the first taps need them soonest.
        foreach (var recipe in Recipes.Values.Where(r => r.Kind != ClipKind.Music).OrderBy(r => r.Kind == ClipKind.Loop))
        {
            if (cancellation.IsCancellationRequested)
                return;
            Get(recipe.Name);
        }

        if (cache is null)
            return;
        var pending = Recipes.Values.Where(r => r.Kind == ClipKind.Music).ToList();
        while (pending.Count > 0)
        {
            if (cancellation.IsCancellationRequested)
                return;
            var next = TakeWanted(pending) ?? pending[0];
            pending.Remove(next);
            Wav(next, announce: false);
        }

        cache.RemoveAllBut(CacheKind, Recipes.Values.Select(KeyOf));
    }

    /// <summary>Renders and masters a clip afresh, bypassing every cache; null for an unknown name.</summary>
    public static SynthesizedClip? Synthesize(string clipName) =>
        Recipes.TryGetValue(clipName, out ClipRecipe? recipe) ? Synthesize(recipe) : null;

    // A tune asked for jumps the warm-up's queue; effects are made by whoever asks first.
    private AudioClip Load(ClipRecipe recipe) => AudioClip.FromWav(recipe.Name, Wav(recipe, announce: recipe.Kind == ClipKind.Music));

    private static ContentKey KeyOf(ClipRecipe recipe) => new(CacheKind, recipe.Name, SourceHash);

    /// <summary>
    /// The clip's WAV: read from the cache when made, else synthesised and stored. Tunes are made
    /// one at a time (their scratch buffers run to tens of megabytes, two at once double it);
    /// effects are small and never wait behind a tune, so a tap asking for one is not held up.
    /// An announced tune is put first in the warm-up's queue, so a running warm-up makes it next.
    /// </summary>
    private byte[] Wav(ClipRecipe recipe, bool announce)
    {
        bool oneAtATime = recipe.Kind == ClipKind.Music;
        if (cache is null)
        {
            if (!oneAtATime)
                return Synthesize(recipe).ToWav();
            lock (_synthesis)
                return Synthesize(recipe).ToWav();
        }

        var key = KeyOf(recipe);
        if (!oneAtATime || cache.Contains(key))
            return cache.GetOrCreate(key, () => Synthesize(recipe).ToWav());
        if (announce)
            _wanted.Enqueue(recipe.Name);
        lock (_synthesis)
            return cache.GetOrCreate(key, () => Synthesize(recipe).ToWav());
    }

    private ClipRecipe? TakeWanted(List<ClipRecipe> pending)
    {
        while (_wanted.TryDequeue(out var name))
        {
            var wanted = pending.Find(r => r.Name == name);
            if (wanted is not null)
                return wanted;
        }

        return null;
    }

    private static SynthesizedClip Synthesize(ClipRecipe recipe)
    {
        var samples = recipe.Render();
        ClipMastering.Finish(samples, recipe.Kind.TargetRmsDecibels(), recipe.Kind.Loops());
        return new SynthesizedClip(recipe.Name, recipe.Kind, samples);
    }
}
