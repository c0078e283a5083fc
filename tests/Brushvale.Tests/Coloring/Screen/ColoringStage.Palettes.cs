using Brushvale.Coloring.Palettes;
using Brushvale.Platform.UI;

namespace Brushvale.Tests.Coloring.Screen;

// Palette helpers of the stage.
internal sealed partial class ColoringStage
{
    /// <summary>Taps the visible cell showing <paramref name="swatch"/> on <paramref name="bar"/>, then lets the zone select it.</summary>
    public void TapSwatch(PaletteBar bar, int swatch)
    {
        var cell = bar.myScroller!.ActiveCellViews.OfType<ColorCellView>().First(c => c.index == swatch && IsInView(bar, c));
        Click(RectTransform.Of(cell.GameObject));
        Host.Step(3);
    }

    /// <summary>The swatch whose cell stands in the bar's selection zone.</summary>
    public static int SwatchInZone(PaletteBar bar)
    {
        var list = bar.myScroller!;
        float zone = list.ScrollPosition + bar.SelectionOffset * bar.CellSize + bar.CellSize / 2f;
        return list.ActiveCellViews.First(c => c.DataIndex == DataIndexAt(list, zone)).DataIndex;
    }

    /// <summary>The data index of the first cell at the view's left edge.</summary>
    public static int FirstVisibleIndex(PaletteBar bar) => DataIndexAt(bar.myScroller!, bar.myScroller!.ScrollPosition + 1f);

    private static int DataIndexAt(Brushvale.Platform.Scrolling.ScrollList list, float position)
    {
        int count = list.NumberOfCells;
        int cell = list.GetCellViewIndexAtPosition(position);
        return ((cell % count) + count) % count;
    }

    private bool IsInView(PaletteBar bar, ColorCellView cell)
    {
        var centre = ScreenCentreOf(RectTransform.Of(cell.GameObject));
        var (min, max) = CanvasScreen.Bounds(RectTransform.Of(bar.GameObject));
        return centre.X > min.X && centre.X < max.X;
    }
}
