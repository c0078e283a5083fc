namespace Brushvale.Platform.Storage;

/// <summary>
/// Names one piece of generated content: its kind ("art", "sound"), its name, a hash of the source
/// it was made from, and a variant such as a size ("1024"). A new source hash means a new entry.
/// </summary>
public readonly record struct ContentKey(string Kind, string Name, string SourceHash, string Variant = "");
