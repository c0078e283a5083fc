using System.Numerics;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Menus.Home;

/// <summary>
/// The home screen's tap sparkle: a ring of little stars bursts out from the tapped point, spins
/// and fades. Bursts are reused, so rapid taps each get their own without making new objects.
/// </summary>
public sealed class ClickEffect : Singleton<ClickEffect>
{
    public const float Seconds = 0.6f;
    private const float Reach = 120f, StarSize = 56f;

    /// <summary>The bursts, each a parent of its stars, all under the effect's own rectangle.</summary>
    public List<RectTransform> bursts = [];

    private readonly List<float> _ages = [];
    private int _next;

    /// <summary>Starts a burst at a screen point.</summary>
    public void Play(Vector2 screenPoint)
    {
        if (bursts.Count == 0 || !RectTransform.Of(GameObject).ScreenPointToLocalPoint(screenPoint, out var local))
            return;
        while (_ages.Count < bursts.Count)
            _ages.Add(float.PositiveInfinity);
        var burst = bursts[_next];
        _ages[_next] = 0f;
        _next = (_next + 1) % bursts.Count;
        burst.AnchoredPosition = local;
        burst.GameObject.SetActive(true);
        Show(burst, 0f);
    }

    /// <summary>Bursts currently playing.</summary>
    public int Playing => _ages.Count(age => age < Seconds);

    protected override void Update()
    {
        for (int i = 0; i < _ages.Count; i++)
        {
            if (_ages[i] >= Seconds)
                continue;
            _ages[i] += Time.UnscaledDeltaTime;
            if (_ages[i] >= Seconds)
                bursts[i].GameObject.SetActive(false);
            else
                Show(bursts[i], _ages[i] / Seconds);
        }
    }

    private static void Show(RectTransform burst, float t)
    {
        float reach = 1f - (1f - t) * (1f - t);
        int count = burst.Transform.ChildCount;
        for (int i = 0; i < count; i++)
        {
            var star = RectTransform.Of(burst.Transform.GetChild(i).GameObject);
            float angle = MathF.Tau * i / count;
            star.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (Reach * reach * (i % 2 == 0 ? 1f : 0.7f));
            float size = StarSize * (1f - 0.5f * t) * (i % 2 == 0 ? 1f : 0.75f);
            star.SizeDelta = new Vector2(size, size);
            star.Transform.LocalRotationZ = 180f * t;
            if (star.GameObject.GetComponent<Image>() is { } image)
                image.Color = image.Color.WithAlpha(1f - t * t);
        }
    }
}
