using System.Diagnostics;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Tasks;

namespace Brushvale.Art;

/// <summary>
/// Draws art ahead of need, a little each frame, so the first screen that shows it (the coloring
/// screen's tools, palettes, buttons and picture card) is built without drawing anything. Meant
/// for the start-up, while the intro plays: each frame draws pieces until
/// <see cref="FrameBudget"/> has passed, at least one, so no frame of it stands out.
/// </summary>
public static class ArtWarmUp
{
    public static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(6);

    /// <summary>Pieces that load the resources at <paramref name="paths"/>, which draws each on its first load.</summary>
    public static IEnumerable<Action> Loads(ResourceRegistry resources, IEnumerable<string> paths)
    {
        ArgumentNullException.ThrowIfNull(resources);
        return paths.Select(path => (Action)(() => resources.Load<object>(path)));
    }

    public static IEnumerator<Wait> DrawAhead(IReadOnlyList<Action> pieces)
    {
        var clock = new Stopwatch();
        int next = 0;
        while (next < pieces.Count)
        {
            clock.Restart();
            do
                pieces[next++]();
            while (next < pieces.Count && clock.Elapsed < FrameBudget);
            yield return Wait.NextFrame;
        }
    }
}
