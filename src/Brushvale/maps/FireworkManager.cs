using Brushvale.Core;
using Brushvale.Platform.Effects;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;

namespace Brushvale.Maps;

/// <summary>
/// The map's celebrations. Back from the coloring screen, 0.2 s after the start the item just
/// colored reloads its picture and, when something was painted, a sparkle burst plays on it for
/// 10 s; a map whose every picture is colored shows its fireworks. Nothing of this runs in the
/// map tutorial.
/// </summary>
public sealed class FireworkManager : Singleton<FireworkManager>
{
    public const float ReloadDelaySeconds = 0.2f, BurstSeconds = 10f;

    public int category;

    /// <summary>The fireworks, hidden until the map is complete.</summary>
    public GameObject? firework;

    /// <summary>The burst played over a newly painted item.</summary>
    public Template? pixieBoom;

    /// <summary>The items' reloads; only the item just colored adds one, the others add none.</summary>
    public readonly List<Action?> _onCompleteFirework = new();

    /// <summary>The burst in play, if any.</summary>
    public GameObject? Burst { get; private set; }

    protected override void Start()
    {
        if (GameStatics.isTutorial)
            return;
        if (GameStatics.PosLastAnimalSelectedX != GameStatics.NoAnimalSelectedX)
            StartTask(CelebrateReturn());
        if (MapCategories.IsComplete(category))
            firework?.SetActive(true);
    }

    /// <summary>Runs the items' reloads once and forgets them.</summary>
    public void RunReloads()
    {
        // Entry by entry, skipping the empty ones: one failing reload does not stop the rest.
        var reloads = _onCompleteFirework.ToArray();
        _onCompleteFirework.Clear();
        foreach (var reload in reloads)
        {
            try
            {
                reload?.Invoke();
            }
            catch (Exception e)
            {
                Platform.Logging.Log.Error($"An item could not reload its picture: {e.Message}");
            }
        }
    }

    private IEnumerator<Wait> CelebrateReturn()
    {
        yield return Wait.Seconds(ReloadDelaySeconds);
        RunReloads();

        if (GameStatics.isDraw && pixieBoom is not null)
        {
            Burst = Engine.Pool.Spawn(pixieBoom, GameStatics.PosOfAnimal);
            Engine.Pool.Despawn(Burst, BurstSeconds);
        }
    }
}
