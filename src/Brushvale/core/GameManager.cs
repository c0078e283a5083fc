using Brushvale.Persistence;

namespace Brushvale.Core;

/// <summary>
/// The app-level component of the start-up scene, kept for the whole run: frame rate, screen
/// sleep, the save on pause, focus loss and quit, and the white fade that reveals each newly
/// loaded scene. It also hosts the picture hand-over (in its own file), so that the preload task
/// runs on a component that survives the switch to the coloring scene.
/// Order: Awake loads the save and keeps the screen awake; OnEnable subscribes the arrival fade;
/// Start applies the saved volumes.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private bool _isSubscribed;

    public GameManager() => IsPersistence = true;

    private bool IsRegistered => ReferenceEquals(Instance, this);

    protected override void Awake()
    {
        base.Awake();
        if (!IsRegistered)
            return;
        Time.TargetFrameRate = 60;
        DataGameSave.CheckInitLocal();
        Engine.Application.KeepScreenOn = true;
    }

    protected override void OnEnable()
    {
        if (!IsRegistered || _isSubscribed)
            return;
        SceneManager.SceneLoaded += OnSceneLoaded;
        _isSubscribed = true;
    }

    protected override void Start()
    {
        if (!IsRegistered)
            return;
        Time.TargetFrameRate = 60;
        Audio.MusicVolume = DataGameSave.dataLocal.musicVolume;
        Audio.SoundVolume = DataGameSave.dataLocal.soundVolume;
        Audio.UIVolume = DataGameSave.dataLocal.soundVolume;
    }

    protected override void OnDestroy()
    {
        if (_isSubscribed)
            SceneManager.SceneLoaded -= OnSceneLoaded;
        base.OnDestroy();
    }

    protected override void OnApplicationQuit()
    {
        if (IsRegistered)
            DataGameSave.SaveToLocal();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (IsRegistered && !focused)
            DataGameSave.SaveToLocal();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (IsRegistered && paused)
            DataGameSave.SaveToLocal();
    }

    // The start-up scenes open before anything needs revealing.
    private static void OnSceneLoaded(string sceneName)
    {
        if (sceneName != nameof(SceneName.Loading) && sceneName != SceneNames.LoadingData)
            FxSceneSwitch.ShowFadeOut();
    }
}
