using System.Numerics;
using Brushvale.Core;
using Brushvale.Platform.Input;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Maps;

/// <summary>
/// Turns a tap on the map's world into nothing (over a blocking object or the map's controls),
/// the vehicle's horn, or opening the item whose opaque pixel is under the finger. Every finger
/// counts, so a tap works while another finger holds the pedal.
/// </summary>
public sealed class TouchManager : Component
{
    public const string IgnoreTouchTag = "InogreTouch";
    public const string VehicleTag = "Vehicle";

    /// <summary>A pixel this opaque or more counts as the item's.</summary>
    public const float OpaqueAlpha = 0.1f;

    /// <summary>The item last opened by a tap, or none.</summary>
    public ItemController? _current;

    public int category;

    private readonly List<RaycastHit2D> _hits = new(16);

    protected override void Update()
    {
        var input = Input;
        if (input.GetPointerDown())
            Tap(input.PointerPosition);
        int? primary = input.PrimaryFingerId;
        for (int i = 0; i < input.TouchCount; i++)
        {
            Touch touch = input.GetTouch(i);
            if (touch.Phase == TouchPhase.Began && touch.FingerId != primary)
                Tap(touch.Position);
        }
    }

    /// <summary>What a tap at a screen point (pixels, origin bottom-left) does on the map.</summary>
    public void Tap(Vector2 screen)
    {
        if (GameStatics.IsAnimating || UISystem.Of(Engine).IsPointerOverUI(screen))
            return;
        if (Graphics.Of(Engine).MainCamera is not { } camera)
            return;
        Engine.Physics2D.GetRayIntersectionAll(camera.ScreenPointToRay(screen), _hits);
        foreach (RaycastHit2D hit in _hits)
        {
            if (hit.Collider.GameObject.CompareTag(IgnoreTouchTag))
                return;
        }

        foreach (RaycastHit2D hit in _hits)
        {
            if (!hit.Collider.GameObject.CompareTag(VehicleTag))
                continue;
            if (Sounds.Instance is { } sounds)
                Audio.PlaySound(MapCategories.HornClip(sounds, category));
            return;
        }

        foreach (RaycastHit2D hit in _hits)
        {
            var item = hit.Collider.GetComponent<ItemController>();
            if (item is null || ReferenceEquals(item, _current))
                continue;
            if (item.AlphaAt(hit.TextureCoord) <= OpaqueAlpha)
                continue;
            // Only a tap the item took makes it the current one: a tap the tutorial refused is
            // not held against the next.
            if (item.OnSelectImage())
                _current = item;
            return;
        }
    }
}
