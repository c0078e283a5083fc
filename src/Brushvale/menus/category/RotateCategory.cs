using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;

namespace Brushvale.Menus.Category;

/// <summary>A decoration that turns slowly, 30° a second, for as long as it is enabled.</summary>
public sealed class RotateCategory : Component
{
    public const float DegreesPerSecond = 30f;

    private TaskHandle? _spin;

    protected override void OnEnable() => _spin = StartTask(Spin());

    protected override void OnDisable()
    {
        StopTask(_spin);
        _spin = null;
    }

    private IEnumerator<Wait> Spin()
    {
        while (true)
        {
            Transform.LocalRotationZ += DegreesPerSecond * Time.DeltaTime;
            yield return Wait.NextFrame;
        }
    }
}
