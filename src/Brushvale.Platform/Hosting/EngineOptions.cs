using Brushvale.Platform.Audio;

namespace Brushvale.Platform.Hosting;

/// <summary>What a host hands an engine when it creates it.</summary>
public sealed class EngineOptions
{
    /// <summary>The persistent data folder (<c>--data-dir</c>, else <see cref="Storage.DataPaths.DefaultDataFolder"/>).</summary>
    public required string DataPath { get; init; }

    /// <summary>The folder photo albums go in; defaults to the user's Pictures folder.</summary>
    public string? PicturesPath { get; init; }

    public required IHostDisplay Display { get; init; }

    public IAudioOutput AudioOutput { get; init; } = new SilentAudioOutput();

    public required IHostApplication Application { get; init; }
}
