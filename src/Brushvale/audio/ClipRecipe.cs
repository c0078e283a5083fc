using Brushvale.Audio.Dsp;

namespace Brushvale.Audio;

/// <summary>How to make one clip: its name, its kind, and the synthesis that renders it raw (before mastering).</summary>
internal sealed record ClipRecipe(string Name, ClipKind Kind, Func<AudioBuffer> Render);
