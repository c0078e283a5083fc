using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.UI;

/// <summary>
/// Clips everything below its object to its rectangle (its screen bounds), for drawing and for
/// pointer hits alike. Its own graphic shows unless <see cref="ShowMaskGraphic"/> is off.
/// </summary>
public sealed class Mask : Component
{
    public bool ShowMaskGraphic { get; set; } = true;
}
