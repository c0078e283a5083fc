using Brushvale.Core;

namespace Brushvale.Coloring.Palettes;

/// <summary>The colour bar: 17 colours in cells of 150, the zone three cells in.</summary>
public sealed class ColorsController : PaletteBar
{
    public static ColorsController? _Instance;

    public override ColorType Kind => ColorType.Color;

    public override float CellSize => 150f;

    public override int SelectionOffset => 3;

    protected override int CurrentIndex => GameStatics.currentColorIndex;

    protected override void Awake() => _Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_Instance, this))
            _Instance = null;
    }
}
