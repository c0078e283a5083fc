using Brushvale.Core;
using Brushvale.Platform.Tasks;

namespace Brushvale.Services;

/// <summary>Delayed actions, run as tasks on the caller's component.</summary>
public static class MonoHelper
{
    /// <summary>
    /// Waits <paramref name="seconds"/> of game time, then calls <paramref name="callback"/>. Time
    /// counts only while the game is playing and stands still while game time is paused; even a
    /// wait of 0 calls back on the next frame, never at once.
    /// </summary>
    public static IEnumerator<Wait> DoSomeThing(float seconds, Action? callback)
    {
        var time = GameRuntime.Engine.Time;
        var elapsed = 0f;
        do
        {
            yield return Wait.NextFrame;
            if (GameStatics.playStatus == PlayStatus.Playing)
                elapsed += time.DeltaTime;
        }
        while (elapsed < seconds);
        callback?.Invoke();
    }
}
