/*
 * Assembles one palette tab from a row of swatches and a bar type T. Row turns index functions
 * into Swatch values, and Build stores them in order as children of an inactive row object, which
 * the bar receives as ColorBar along with its scroll list and cell template. The bar's own
 * CellSize and SelectionOffset drive the layout, so the bar component has to exist before the view
 * can be sized. Build hands back both the tab object, for showing and hiding, and the bar.
 */
using System.Numerics;
using Brushvale.Coloring.Palettes;
using Brushvale.Coloring.Screen;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.UI;

namespace Brushvale.SceneBuilders.Coloring;

/// <summary>
/// Builds one palette tab: the hidden swatch row, the looping bar and its selection zone. The
/// bar's view is sized so the zone (k cells in) stands at its centre, and the zone's sensor is a
/// small square there, so exactly one resting cell touches it.
/// </summary>
internal static class PaletteTab
{
    /// <summary>
    /// Reaches 12 units either side of the zone's centre. A neighbouring cell at rest begins half a
    /// cell away, so this must stay well below the cell size.
    /// </summary>
    private const float ZoneSensorSize = 24f;

    public readonly record struct Swatch(Color Color, Sprite? Sprite);

    public static Swatch[] Row(int count, Func<int, Color> color, Func<int, Sprite?> sprite) =>
        Enumerable.Range(0, count).Select(i => new Swatch(color(i), sprite(i))).ToArray();

    public static (GameObject Tab, T Bar) Build<T>(Transform board, GameplayManager manager, string name, Swatch[] swatches)
        where T : PaletteBar, new()
    {
        var tab = ColoringRects.Cover(board, name + " Tab").GameObject;
        var row = RectTransform.Create(name + " Row", tab.Transform);
        foreach (var swatch in swatches)
        {
            var image = RectTransform.Create("Swatch", row.Transform).GameObject.AddComponent<Image>();
            image.Color = swatch.Color;
            image.Sprite = swatch.Sprite;
        }

        row.GameObject.SetActive(false);

        var view = UiBuilder.Rect(tab.Transform, name + " Bar", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), Vector2.Zero);
        view.GameObject.AddComponent<Mask>();
        var list = view.GameObject.AddComponent<ScrollList>();
        var bar = view.GameObject.AddComponent<T>();
        float cell = bar.CellSize;
        // Measured from the view's left edge; a view twice as wide has this point at its middle.
        // With an offset of 2 and cells of 100 the centre is 250 and the view 500 wide.
        float zoneCentre = bar.SelectionOffset * cell + cell / 2f;
        view.SizeDelta = new Vector2(zoneCentre * 2f, cell);
        list.Loop = true;
        list.Snapping = true;
        list.SnapUseCellSpacing = true;
        list.SnapWatchOffset = 0.5f;
        // The left edge of the cell in the zone, as a fraction of the view's width: 200 / 500 =
        // 0.4 for the same numbers.
        list.SnapJumpToOffset = bar.SelectionOffset * cell / view.SizeDelta.X;
        list.SnapCellCenterOffset = 0f;
        list.SnapTweenTime = 0f;
        bar.myScroller = list;
        bar.ColorBar = row.Transform;
        bar.cellTemplate = SwatchCell.Template(bar.Kind, cell);

        // Shares the bar's (0, 4) position so that their centres coincide; move both together.
        var zone = UiBuilder.Rect(tab.Transform, name + " Zone", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(cell + 80f, cell + 80f));
        zone.GameObject.Tag = PaletteTags.Checker;
        var zoneImage = zone.GameObject.AddComponent<Image>();
        zoneImage.Sprite = board.GameObject.Engine.Resources.Load<Sprite>("UI/Palette/SelectionZone");
        zoneImage.RaycastTarget = false;
        var sensor = zone.GameObject.AddComponent<BoxCollider2D>();
        sensor.Size = new Vector2(ZoneSensorSize, ZoneSensorSize);
        sensor.IsTrigger = true;
        zone.GameObject.AddComponent<CheckerController>().Manager = manager;
        return (tab, bar);
    }
}
