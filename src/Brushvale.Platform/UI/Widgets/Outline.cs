using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.UI;

/// <summary>
/// Draws its object's graphic four more times behind it, offset diagonally by
/// <see cref="EffectDistance"/> and in <see cref="EffectColor"/>, which outlines it.
/// Enable and disable it to show or hide the outline.
/// </summary>
public sealed class Outline : Component
{
    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Offset of the copies in the graphic's own units.</summary>
    public Vector2 EffectDistance { get; set; } = new(1f, -1f);
}
