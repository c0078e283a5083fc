using System.Collections.Concurrent;
using Brushvale.Audio.Effects;
using Brushvale.Audio.Mastering;
using Brushvale.Audio.Music.Songs;

namespace Brushvale.Audio;

/// <summary>
/// Every clip of the game by name, synthesised when first asked for and kept. Safe to call
/// from several threads: each clip renders once, from its own seeded state.
/// </summary>
public sealed class SoundLibrary
{
    private static readonly IReadOnlyDictionary<string, ClipRecipe> Recipes =
        MusicTracks.Recipes()
            .Concat(InterfaceSounds.Recipes())
            .Concat(ToolSounds.Recipes())
            .Concat(VehicleSounds.Recipes())
            .Concat(HomeSounds.Recipes())
            .ToDictionary(r => r.Name, StringComparer.Ordinal);

    private readonly ConcurrentDictionary<string, Lazy<SynthesizedClip>> _clips = new(StringComparer.Ordinal);

    /// <summary>All clip names, music first.</summary>
    public static IReadOnlyList<string> Names { get; } = Recipes.Keys.ToArray();

    public static ClipKind? KindOf(string name) => Recipes.TryGetValue(name, out var recipe) ? recipe.Kind : null;

    /// <summary>The finished clip, or null for a name the game has no sound for.</summary>
    public SynthesizedClip? Render(string name)
    {
        if (!Recipes.TryGetValue(name, out ClipRecipe? recipe))
            return null;
        return _clips.GetOrAdd(name, _ => new Lazy<SynthesizedClip>(() => Synthesize(recipe))).Value;
    }

    private static SynthesizedClip Synthesize(ClipRecipe recipe)
    {
        var samples = recipe.Render();
        ClipMastering.Finish(samples, recipe.Kind.TargetRmsDecibels(), recipe.Kind.Loops());
        return new SynthesizedClip(recipe.Name, recipe.Kind, samples);
    }
}
