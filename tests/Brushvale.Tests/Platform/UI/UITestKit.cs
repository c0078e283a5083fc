/*
 * Supplies the canvases, rectangles, fake font and pointer listeners that the interface tests
 * build their scenes from. A test makes a host, adds a canvas to its engine and hangs rectangles
 * below it, then steps the host and inspects the draw commands or the recorded events. Commands
 * returns the whole draw list, unfiltered, as a new array, so a test can keep it while running
 * further frames.
 */
using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.UI;

/// <summary>Builds small interfaces on a headless host.</summary>
internal static class UITestKit
{
    /// <summary>
    /// A match of 1 makes the scale follow the screen height only, so on a 720 pixel high host a
    /// canvas unit is 720 / 1080 of a pixel; tests rely on that ratio for their expected positions.
    /// </summary>
    public static Canvas AddCanvas(Engine engine, string name = "Canvas", int sortOrder = 0, float match = 1f)
    {
        var gameObject = new GameObject(engine, name);
        RectTransform.Of(gameObject);
        var canvas = gameObject.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        var scaler = gameObject.AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = match;
        return canvas;
    }

    /// <summary>A child rectangle with fixed anchors at <paramref name="anchor"/>, centred on its pivot.</summary>
    public static RectTransform AddRect(Component parent, string name, Vector2 anchoredPosition, Vector2 size, Vector2? anchor = null)
    {
        var rect = RectTransform.Create(name, parent.Transform);
        // Both anchors share one point, so the size delta is the rectangle's actual size and the
        // anchored position is an offset from that point, by default the parent's centre.
        rect.AnchorMin = rect.AnchorMax = anchor ?? new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = anchoredPosition;
        return rect;
    }

    public static Image AddImage(Component parent, string name, Vector2 anchoredPosition, Vector2 size)
    {
        var rect = AddRect(parent, name, anchoredPosition, size);
        return rect.GameObject.AddComponent<Image>();
    }

    /// <summary>The quads of the frame, by texture-less colour, for finding one graphic's commands.</summary>
    public static DrawCommand[] Commands(Engine engine) => engine.Graphics.DrawList.Commands.ToArray();

    /// <summary>
    /// The default size puts the screen centre at (640, 360), which expected positions in the tests
    /// are written against. The caller owns the host and must dispose it.
    /// </summary>
    public static TestHost Host(int width = 1280, int height = 720) => new(width, height);
}

/// <summary>A fake font of boxes: every glyph advances half the size; no kerning.</summary>
internal sealed class BoxFont : IFontFace
{
    /// <summary>
    /// The casts drop fractions: size 20 gives 16, -4 and 20, but size 11 gives 8, -2 and 11, so
    /// ascent and descent need not add up to the line height.
    /// </summary>
    public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
    {
        ascent = (int)(fontSize * 0.8f);
        descent = -(int)(fontSize * 0.2f);
        lineHeight = (int)fontSize;
    }

    /// <summary>
    /// The codepoint serves as its own glyph id. U+0007 alone has none, which lets tests cover
    /// characters missing from a font.
    /// </summary>
    public int? GetGlyphId(int codepoint) => codepoint == '\u0007' ? null : codepoint;

    /// <summary>
    /// The box stands on the baseline at y 0 and reaches up into negative y; at size 20 it is 10
    /// wide and 16 high. The advance is cut to a whole number, so size 15 gives 7, not 7.5.
    /// </summary>
    public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1)
    {
        advance = (int)(fontSize / 2);
        x0 = 0;
        y0 = -(int)(fontSize * 0.8f);
        x1 = advance;
        y1 = 0;
    }

    /// <summary>
    /// Fills the glyph's rows solid, stepping by the stride, so bytes between the end of one row
    /// and the start of the next keep their values.
    /// </summary>
    public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride)
    {
        for (int y = 0; y < outHeight; y++)
            Array.Fill(buffer, (byte)255, startIndex + y * outStride, outWidth);
    }

    public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) => 0;
}

/// <summary>Records the pointer events it receives, in order.</summary>
internal sealed class PointerRecorder : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Events { get; } = new();

    /// <summary>
    /// Gains one entry for each "drag" in Events, in the same order; begin and end add nothing
    /// here.
    /// </summary>
    public List<Vector2> DragDeltas { get; } = new();

    public void OnPointerDown(PointerEventData eventData) => Events.Add("down");

    public void OnPointerUp(PointerEventData eventData) => Events.Add("up");

    public void OnPointerClick(PointerEventData eventData) => Events.Add("click");

    public void OnBeginDrag(PointerEventData eventData) => Events.Add("begin");

    public void OnDrag(PointerEventData eventData)
    {
        Events.Add("drag");
        DragDeltas.Add(eventData.Delta);
    }

    public void OnEndDrag(PointerEventData eventData) => Events.Add("end");
}

/// <summary>Counts clicks only, like a plain tap target.</summary>
internal sealed class ClickCounter : Component, IPointerClickHandler
{
    public int Clicks { get; private set; }

    public void OnPointerClick(PointerEventData eventData) => Clicks++;
}
