using System.Collections.Concurrent;
using Brushvale.Audio.Effects;
using Brushvale.Audio.Mastering;
using Brushvale.Audio.Music.Songs;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Storage;

namespace Brushvale.Audio;

/// <summary>
/// Every clip of the game by name, synthesised when first asked for and stored as WAV in the
/// content cache, so later runs only read it back. Effects and loops stay in memory once made;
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

    // The build's module id follows its code, so a changed sound never comes from a stale cache entry.
    private static readonly string SourceHash = typeof(SoundLibrary).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    private readonly ConcurrentDictionary<string, Lazy<AudioClip>> _kept = new(StringComparer.Ordinal);
    private readonly object _musicLock = new();
    private AudioClip? _lastMusic;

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
        return cache?.Contains(new ContentKey(CacheKind, recipe.Name, SourceHash)) == true;
    }

    /// <summary>
    /// Makes sure every clip is in the content cache, music last, so the game later only reads WAV
    /// files instead of synthesising while a child waits. Meant for a background thread: it touches
    /// nothing but the cache.
    /// </summary>
    public void WarmCache(CancellationToken cancellation = default)
    {
        if (cache is null)
            return;
        foreach (var recipe in Recipes.Values.OrderBy(r => r.Kind == ClipKind.Music))
        {
            if (cancellation.IsCancellationRequested)
                return;
            cache.GetOrCreate(new ContentKey(CacheKind, recipe.Name, SourceHash), () => Synthesize(recipe).ToWav());
        }
    }

    /// <summary>Renders and masters a clip afresh, bypassing every cache; null for an unknown name.</summary>
    public static SynthesizedClip? Synthesize(string clipName) =>
        Recipes.TryGetValue(clipName, out ClipRecipe? recipe) ? Synthesize(recipe) : null;

    private AudioClip Load(ClipRecipe recipe)
    {
        byte[] wav = cache is null
            ? Synthesize(recipe).ToWav()
            : cache.GetOrCreate(new ContentKey(CacheKind, recipe.Name, SourceHash), () => Synthesize(recipe).ToWav());
        return AudioClip.FromWav(recipe.Name, wav);
    }

    private static SynthesizedClip Synthesize(ClipRecipe recipe)
    {
        var samples = recipe.Render();
        ClipMastering.Finish(samples, recipe.Kind.TargetRmsDecibels(), recipe.Kind.Loops());
        return new SynthesizedClip(recipe.Name, recipe.Kind, samples);
    }
}
