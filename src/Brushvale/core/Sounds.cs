using Brushvale.Platform.Audio;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Tasks;

namespace Brushvale.Core;

/// <summary>
/// The sound registry: every clip of the game by its name, and the background music switch.
/// Clips come from <see cref="ClipSource"/>, which the start-up scene wires to the game's sound
/// library; a clip it does not have is null and plays nothing.
/// </summary>
public sealed class Sounds : Singleton<Sounds>
{
    /// <summary>Played through the sound manager at this volume, looping, kept across scenes.</summary>
    public const float MusicVolume = 0.3f;

    /// <summary>No music has been asked for yet, or the next request should restart it.</summary>
    public const int NoMusic = -1;

    private readonly Dictionary<string, AudioClip?> _effects = new(StringComparer.Ordinal);

    /// <summary>The song last started, or <see cref="NoMusic"/>.</summary>
    public int _currentMusicID = NoMusic;

    /// <summary>Finds a clip by name; null when the game has none of that name.</summary>
    public Func<string, AudioClip?> ClipSource { get; set; } = static _ => null;

    /// <summary>
    /// Whether <see cref="ClipSource"/> has a clip made already. Music that is not is fetched on a
    /// worker thread, since making a tune takes seconds, and starts when it is ready.
    /// </summary>
    public Func<string, bool> IsClipMade { get; set; } = static _ => true;

    private TaskHandle? _musicOnTheWay;

    public Sounds() => IsPersistence = true;

    public AudioClip? BtnClicked => Effect(nameof(BtnClicked));
    public AudioClip? TakePhoto => Effect(nameof(TakePhoto));
    public AudioClip? ChangeColor => Effect(nameof(ChangeColor));
    public AudioClip? ScreenTransition => Effect(nameof(ScreenTransition));
    public AudioClip? Error => Effect(nameof(Error));
    public AudioClip? Pop => Effect(nameof(Pop));
    public AudioClip? PaintFx => Effect(nameof(PaintFx));
    public AudioClip? FinishDrawing => Effect(nameof(FinishDrawing));
    public AudioClip? SelectDrawing => Effect(nameof(SelectDrawing));
    public AudioClip? SelectLevel => Effect(nameof(SelectLevel));
    public AudioClip? Crayon => Effect(nameof(Crayon));
    public AudioClip? Marker => Effect(nameof(Marker));
    public AudioClip? PaintBrush => Effect(nameof(PaintBrush));
    public AudioClip? SprayCan => Effect(nameof(SprayCan));
    public AudioClip? ColorBucket => Effect(nameof(ColorBucket));
    public AudioClip? Background => Effect(nameof(Background));
    public AudioClip? tractor => Effect(nameof(tractor));
    public AudioClip? tractorHorn => Effect(nameof(tractorHorn));
    public AudioClip? jurassicJeep => Effect(nameof(jurassicJeep));
    public AudioClip? jurassicJeepHorn => Effect(nameof(jurassicJeepHorn));
    public AudioClip? submarine => Effect(nameof(submarine));
    public AudioClip? submarineHorn => Effect(nameof(submarineHorn));
    public AudioClip? fantasyHorse => Effect(nameof(fantasyHorse));
    public AudioClip? fantasyHorseHorn => Effect(nameof(fantasyHorseHorn));
    public AudioClip? safariJeep => Effect(nameof(safariJeep));
    public AudioClip? safariJeepHorn => Effect(nameof(safariJeepHorn));
    public AudioClip? bicycle => Effect(nameof(bicycle));
    public AudioClip? bicycleHorn => Effect(nameof(bicycleHorn));
    public AudioClip? atv => Effect(nameof(atv));
    public AudioClip? atvHorn => Effect(nameof(atvHorn));
    public AudioClip? airBalloon => Effect(nameof(airBalloon));
    public AudioClip? airBalloonHorn => Effect(nameof(airBalloonHorn));
    public AudioClip? gear => Effect(nameof(gear));

    /// <summary>The clip name of a song ("Music_Farm" …), or null for a value that is no song.</summary>
    public static string? MusicClipName(MusicSong song) =>
        Enum.IsDefined(song) ? "Music_" + song : null;

    /// <summary>
    /// Switches the background music. The song already current goes on playing; set
    /// <see cref="_currentMusicID"/> to <see cref="NoMusic"/> to have it restarted.
    /// </summary>
    public void PlayMusic(MusicSong song)
    {
        if ((int)song == _currentMusicID)
            return;
        var clipName = MusicClipName(song);
        if (clipName is null)
            return;
        // Stop first: the manager would otherwise keep the same clip running instead of restarting it.
        Audio.StopMusic();
        _currentMusicID = (int)song;
        StopTask(_musicOnTheWay);
        _musicOnTheWay = null;
        // Music is large and only one song plays, so it is fetched when asked for, not kept here.
        if (IsClipMade(clipName))
        {
            Audio.PlayMusic(ClipSource(clipName), MusicVolume);
            return;
        }

        var source = ClipSource;
        var making = Task.Run(() => source(clipName));
        _musicOnTheWay = StartTask(PlayWhenMade(making));
    }

    /// <summary>Silence until the tune is made, then it starts, unless another song was asked for meanwhile.</summary>
    private IEnumerator<Wait> PlayWhenMade(Task<AudioClip?> making)
    {
        yield return Wait.Until(() => making.IsCompleted);
        _musicOnTheWay = null;
        if (making.IsCompletedSuccessfully)
            Audio.PlayMusic(making.Result, MusicVolume);
        else
            Log.Warning($"Music could not be made: {making.Exception?.GetBaseException().Message}");
    }

    private AudioClip? Effect(string name)
    {
        if (!_effects.TryGetValue(name, out var clip))
        {
            clip = ClipSource(name);
            _effects[name] = clip;
        }
        return clip;
    }
}
