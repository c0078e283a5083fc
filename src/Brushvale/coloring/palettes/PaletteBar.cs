using Brushvale.Paint.Input;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;

namespace Brushvale.Coloring.Palettes;

/// <summary>
/// A palette bar: a looping, snapping list of swatch cells over a hidden row (<see cref="ColorBar"/>)
/// whose child i stands for swatch i. The selection zone sits <see cref="SelectionOffset"/> cells
/// after the first visible cell, so the swatch in it is (first visible + k) mod count.
/// <para>Start: becomes the list's data source, loads and brings the current swatch (0 when the
/// screen opens) into the zone. Each later enable (its tab shown again) brings it back there.</para>
/// </summary>
public abstract class PaletteBar : Component, IScrollListDataSource, IPaletteList
{
    /// <summary>The bar's list.</summary>
    public ScrollList? myScroller;

    /// <summary>The hidden row that defines the swatches.</summary>
    public Transform? ColorBar;

    /// <summary>The cell template the list copies and recycles.</summary>
    public Template? cellTemplate;

    private bool _started;

    /// <summary>The kind of swatch the bar shows.</summary>
    public abstract ColorType Kind { get; }

    /// <summary>Cell size along the bar.</summary>
    public abstract float CellSize { get; }

    /// <summary>Cells between the first visible cell and the selection zone (k).</summary>
    public abstract int SelectionOffset { get; }

    /// <summary>The swatch of the current selection index this bar shares.</summary>
    protected abstract int CurrentIndex { get; }

    public int SwatchCount => ColorBar?.ChildCount ?? 0;

    public bool IsScrolling => myScroller?.IsScrolling == true;

    /// <summary>The live bar of a kind, or none.</summary>
    public static PaletteBar? Of(ColorType kind) => kind switch
    {
        ColorType.Color => ColorsController._Instance,
        ColorType.Bling => BlingsController._Instance,
        ColorType.Pattern => PatternsController._Instance,
        _ => null,
    };

    /// <summary>The sprite a glitter or pattern cell shows for swatch <paramref name="index"/>.</summary>
    public virtual Sprite? SwatchSprite(int index) => null;

    protected override void Start()
    {
        if (myScroller is null)
            return;
        myScroller.DataSource = this;
        myScroller.ReloadData(0f);
        // At the scene's start the index is 0 (a jump to 14, or 13 for patterns). A bar first shown
        // later, its tab hidden until then, starts on the swatch chosen meanwhile on a shared index.
        BringToZone(CurrentIndex);
        _started = true;
    }

    protected override void OnEnable()
    {
        if (!_started || myScroller is null)
            return;
        myScroller.ReloadData(0f);
        BringToZone(CurrentIndex);
    }

    /// <summary>Scrolls at once so that swatch <paramref name="index"/> stands in the selection zone.</summary>
    public void BringToZone(int index)
    {
        if (myScroller is null || SwatchCount == 0)
            return;
        myScroller.JumpToDataIndex(Wrap(index - SelectionOffset), 0f, 0f, useSpacing: true);
        myScroller.Snap();
    }

    public int GetNumberOfCells(ScrollList list) => SwatchCount;

    public float GetCellSize(ScrollList list, int dataIndex) => CellSize;

    public ScrollCellView GetCellView(ScrollList list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<ColorCellView>(cellTemplate ?? throw new InvalidOperationException($"{Name} has no cell template."));
        cell.SetData(dataIndex, Kind, Kind == ColorType.Color ? ColorBar : null);
        return cell;
    }

    private int Wrap(int index)
    {
        int count = SwatchCount;
        return count == 0 ? 0 : ((index % count) + count) % count;
    }
}
