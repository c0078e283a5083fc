/*
 * Describes how one cell of a palette bar is built, deferring the work to a factory that holds the
 * kind and size until an engine is supplied. Build stacks ring, swatch and frame in that order,
 * then wires taps to the cell's ColorCellView. The view also receives the ring and swatch images,
 * so it can change them later without searching the cell.
 */
using System.Numerics;
using Brushvale.Coloring.Palettes;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.SceneBuilders.Coloring;

/// <summary>The cell template of a palette bar: highlight ring, swatch, and for glitter and patterns a frame; a sensor tagged "Color".</summary>
internal static class SwatchCell
{
    public static Template Template(ColorType kind, float size) => new($"Coloring/Cells/{kind}", engine => Build(engine, kind, size));

    private static GameObject Build(Engine engine, ColorType kind, float size)
    {
        var resources = engine.Resources;
        var cell = new GameObject(engine, kind + " Swatch") { Tag = PaletteTags.Color };
        RectTransform.Of(cell).SizeDelta = new Vector2(size, size);
        var view = cell.AddComponent<ColorCellView>();

        // The ring is larger than the cell in the ratio 190 to 150: a cell of 150 gets a ring of
        // 190, showing 20 units on each side. It starts hidden.
        var ring = UiBuilder.Rect(cell.Transform, "Highlight", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 190f / 150f, size * 190f / 150f));
        var ringImage = ring.GameObject.AddComponent<Image>();
        ringImage.Sprite = resources.Load<Sprite>("UI/Palette/Highlight");
        ringImage.RaycastTarget = false;
        ring.GameObject.SetActive(false);
        view.outlineImg = ringImage;

        var swatch = ColoringRects.Cover(cell.Transform, "Swatch").GameObject.AddComponent<Image>();
        // Only plain colours get their shape here; the other kinds leave the sprite unset at this
        // point.
        if (kind == ColorType.Color)
            swatch.Sprite = resources.Load<Sprite>("UI/Palette/ColorBlob");
        view.colorImg = swatch;
        if (kind != ColorType.Color)
        {
            // Added after the swatch so that it lies over it, and closed to raycasts so that taps
            // still reach the swatch, the button's target.
            var frame = ColoringRects.Cover(cell.Transform, "Frame").GameObject.AddComponent<Image>();
            frame.Sprite = resources.Load<Sprite>(kind == ColorType.Bling ? "UI/Palette/GlitterFrame" : "UI/Palette/PatternFrame");
            frame.RaycastTarget = false;
        }

        var sensor = cell.AddComponent<BoxCollider2D>();
        sensor.FitToRect = true;
        sensor.IsTrigger = true;
        var button = cell.AddComponent<Button>();
        button.TargetGraphic = swatch;
        button.OnClick += view.OnSelectColor;
        return cell;
    }
}
