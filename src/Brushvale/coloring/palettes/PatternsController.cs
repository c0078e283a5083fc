/*
 * Feeds PaletteBar's scrolling with pattern sprites, cell metrics and an index of its own, and
 * registers itself in Awake so that cells reach it through PaletteBar.Of.
 */
using Brushvale.Core;
using Brushvale.Platform.Rendering;

namespace Brushvale.Coloring.Palettes;

/// <summary>The pattern bar: 15 patterns in cells of 200, the zone two cells in.</summary>
public sealed class PatternsController : PaletteBar
{
    public static PatternsController? _Instance;

    private readonly SwatchSprites _sprites = new("Swatch/Pattern/", "UI/Palette/PatternMask");

    public override ColorType Kind => ColorType.Pattern;

    public override float CellSize => 200f;

    /// <summary>
    /// With 15 swatches, bringing swatch 1 into the zone jumps to 1 - 2 = -1, wrapped to 14.
    /// </summary>
    public override int SelectionOffset => 2;

    protected override int CurrentIndex => GameStatics.currentPatternIndex;

    public override Sprite? SwatchSprite(int index) => _sprites.Get(Resources, index);

    protected override void Awake() => _Instance = this;

    protected override void OnDestroy()
    {
        // A bar destroyed after its successor's Awake must not clear the successor's registration.
        if (ReferenceEquals(_Instance, this))
            _Instance = null;
    }
}
