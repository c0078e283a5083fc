namespace Brushvale.Core;

/// <summary>
/// The app-level component of the start-up scene, kept for the whole run: frame rate, screen
/// sleep, the save on pause, focus loss and quit, and the white fade that reveals each newly
/// loaded scene. It also hosts the picture hand-over (in its own file), so that the preload task
/// runs on a component that survives the switch to the coloring scene.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public GameManager() => IsPersistence = true;

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this))
            return;
        Time.TargetFrameRate = 60;
    }
}
