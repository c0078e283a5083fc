using Brushvale.Core;
using Brushvale.Platform.Rendering;

namespace Brushvale.Coloring.Palettes;

/// <summary>The glitter bar: 17 glitter swatches in cells of 150, the zone three cells in; it shares the colour bar's index.</summary>
public sealed class BlingsController : PaletteBar
{
    public static BlingsController? _Instance;

    private readonly SwatchSprites _sprites = new("Swatch/Bling/", "UI/Palette/GlitterMask");

    public override ColorType Kind => ColorType.Bling;

    public override float CellSize => 150f;

    public override int SelectionOffset => 3;

    protected override int CurrentIndex => GameStatics.currentColorIndex;

    public override Sprite? SwatchSprite(int index) => _sprites.Get(Resources, index);

    protected override void Awake() => _Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_Instance, this))
            _Instance = null;
    }
}
