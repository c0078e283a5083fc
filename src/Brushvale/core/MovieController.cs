using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Video;

namespace Brushvale.Core;

/// <summary>
/// The intro movie of the start-up scene: once the clip is nearly over (past 98 %) it waits
/// 0.8 s and opens "Home"; a tap skips straight there, and so does a clip that cannot play.
/// </summary>
public sealed class MovieController : Component
{
    public const float EndFraction = 0.98f;
    public const float WaitAfterEndSeconds = 0.8f;

    public VideoPlayer player = null!;

    public bool _isCompleted;
    public float _elapsedWaitForLoadScene;

    private bool _wasEnabled;

    protected override void OnEnable()
    {
        if (_wasEnabled)
            return;
        _wasEnabled = true;
        Time.TargetFrameRate = 60;
        _isCompleted = false;
        // A broken clip never reaches its end; the child must not be left on the intro.
        player.ErrorReceived += OnPlayerError;
    }

    protected override void OnDestroy() => player.ErrorReceived -= OnPlayerError;

    protected override void Update()
    {
        if (_isCompleted)
            return;
        if (Input.GetPointerDown())
        {
            Finish();
            return;
        }
        if (player.Length > 0 && player.PlaybackTime / player.Length > EndFraction)
        {
            _elapsedWaitForLoadScene += Time.DeltaTime;
            if (_elapsedWaitForLoadScene >= WaitAfterEndSeconds)
                Finish();
        }
    }

    private void OnPlayerError(VideoPlayer failed, string message)
    {
        Log.Error($"The intro cannot play: {message}");
        if (!_isCompleted)
            Finish();
    }

    private void Finish()
    {
        _isCompleted = true;
        Scenes.ChangeSceneForced(SceneName.Home, true);
    }
}
