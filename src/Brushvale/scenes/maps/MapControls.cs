using Brushvale.Platform.UI;

namespace Brushvale.SceneBuilders.Maps;

/// <summary>The map's controls on its canvas, by what they are.</summary>
public sealed record MapControls(RectTransform Back, RectTransform Progress, RectTransform Horn, RectTransform Gear, RectTransform Pedal)
{
    public IEnumerable<(string Name, RectTransform Rect)> All =>
        [("Back", Back), ("Progress", Progress), ("Horn", Horn), ("Gear", Gear), ("Pedal", Pedal)];
}
