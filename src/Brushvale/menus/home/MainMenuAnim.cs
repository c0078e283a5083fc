using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;

namespace Brushvale.Menus.Home;

/// <summary>
/// Shows a row of objects one at a time, each for <see cref="time"/> real seconds. The cycle runs
/// over every object but the last, which stays hidden (with two objects only the first shows).
/// Disabling stops it, leaving the object of that moment shown.
/// </summary>
public sealed class MainMenuAnim : Component
{
    public List<GameObject> bicycles = [];

    /// <summary>Seconds each object shows.</summary>
    public float time = 0.5f;

    private TaskHandle? _cycle;

    protected override void OnEnable() => _cycle = StartTask(Cycle(time));

    protected override void OnDisable()
    {
        StopTask(_cycle);
        _cycle = null;
    }

    private IEnumerator<Wait> Cycle(float seconds)
    {
        if (bicycles.Count == 0)
            yield break;
        int shown = 0;
        bicycles[shown].SetActive(true);
        while (true)
        {
            yield return Wait.RealSeconds(seconds);
            bicycles[shown].SetActive(false);
            shown = shown + 1 == bicycles.Count - 1 || shown + 1 >= bicycles.Count ? 0 : shown + 1;
            bicycles[shown].SetActive(true);
        }
    }
}
