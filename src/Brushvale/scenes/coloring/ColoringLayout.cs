using System.Numerics;
using Brushvale.Art.Tools;
using Brushvale.Art.UI;

namespace Brushvale.SceneBuilders.Coloring;

/// <summary>
/// How the coloring screen fills a canvas of any size: the round buttons in two columns at the
/// left edge, the tool shelf at the right edge, the palette bar along the bottom, and the picture as
/// large as the space between them allows. The controls keep their own size (the layout's
/// <see cref="ButtonSize"/>, <see cref="ShelfScale"/> and <see cref="PaletteScale"/>) and shrink
/// together only on a canvas too small for them. Positions are canvas units from the centre.
/// </summary>
public sealed record ColoringLayout(float ButtonSize, float ShelfScale, float PaletteScale)
{
    /// <summary>Space kept clear at the canvas's edges and between neighbouring controls.</summary>
    public const float Margin = 20f, Gap = 20f;

    /// <summary>The blue card's band around the picture, as a share of the picture's longer side (so the card scales with it).</summary>
    public const float FrameBorderShare = 0.045f;

    /// <summary>
    /// Where each round button stands, in the screen's button order (back, undo, clear, photo,
    /// redo, zoom): column and row from the top-left. Redo stands beside undo, zoom beside back.
    /// </summary>
    public static readonly (int Column, int Row)[] ButtonCells = [(0, 0), (0, 1), (0, 2), (1, 2), (1, 1), (1, 0)];

    public const int ButtonColumns = 2, ButtonRows = 3;

    public static int ButtonCount => ButtonCells.Length;

    /// <summary>Selected tools slide out to the shelf's right edge, so the shelf's reach is a tool's full width.</summary>
    public static readonly Vector2 ShelfFootprint = new(ToolArt.Width + 4f, PanelArt.ShelfHeight);

    /// <summary>The palette board with the selection zone's frame and pointer, which stand out a little above and below it.</summary>
    public static readonly Vector2 PaletteFootprint = new(PanelArt.PaletteBarWidth, PanelArt.PaletteBarHeight + 20f);

    /// <summary>The phone and desktop layout.</summary>
    public static readonly ColoringLayout Wide = new(ButtonSize: 165f, ShelfScale: 1f, PaletteScale: 1f);

    /// <summary>The tablet layout: bigger buttons and tools for the bigger screen.</summary>
    public static readonly ColoringLayout Tablet = new(ButtonSize: 180f, ShelfScale: 1.2f, PaletteScale: 1f);

    /// <summary>Where everything stands on a canvas of <paramref name="canvas"/> units, for a picture of <paramref name="picture"/> canvas pixels.</summary>
    public ColoringArrangement Arrange(Vector2 canvas, Vector2 picture)
    {
        float s = ControlScale(canvas);
        Vector2 half = canvas / 2f;
        float button = ButtonSize * s;
        Vector2 shelf = ShelfFootprint * ShelfScale * s;
        Vector2 palette = PaletteFootprint * PaletteScale * s;

        var buttonCentres = new Vector2[ButtonCount];
        for (int i = 0; i < ButtonCount; i++)
        {
            var (column, row) = ButtonCells[i];
            buttonCentres[i] = new Vector2(-half.X + Margin + button / 2f + column * (button + Gap), half.Y - Margin - button / 2f - row * (button + Gap));
        }

        // The picture's room: right of the buttons, left of the shelf, above the palette.
        float left = -half.X + Margin + ButtonColumns * button + (ButtonColumns - 1) * Gap + Gap, right = half.X - shelf.X - Gap;
        float bottom = -half.Y + Margin + palette.Y + Gap, top = half.Y - Margin;
        var room = new Vector2(Math.Max(right - left, 1f), Math.Max(top - bottom, 1f));
        var framed = FramedSize(picture);
        float pictureScale = Math.Max(Math.Min(room.X / framed.X, room.Y / framed.Y), 0.0001f);
        var shown = picture * pictureScale;
        var pictureCentre = new Vector2((left + right) / 2f, (bottom + top) / 2f);

        // The palette under the picture's middle, kept between the left edge and the shelf.
        float paletteX = Math.Clamp(pictureCentre.X, -half.X + Margin + palette.X / 2f, half.X - shelf.X - Gap - palette.X / 2f);
        float paletteY = -half.Y + Margin + palette.Y / 2f;
        return new ColoringArrangement(s, pictureCentre, pictureScale, shown, buttonCentres, button,
            ShelfScale * s, new Vector2(paletteX, paletteY), PaletteScale * s);
    }

    /// <summary>The card's size around a picture shown at scale 1.</summary>
    public static Vector2 FramedSize(Vector2 picture) => picture + new Vector2(2f * FrameBorderShare * Math.Max(picture.X, picture.Y));

    // The largest scale, at most 1, at which the shelf fits the height, the buttons fit above the
    // palette, and the palette fits beside the shelf, with the picture keeping some room.
    private float ControlScale(Vector2 canvas)
    {
        float height = canvas.Y - 2f * Margin;
        float width = canvas.X - 2f * Margin - Gap;
        float shelfHeight = ShelfFootprint.Y * ShelfScale;
        float leftColumn = ButtonRows * ButtonSize + (ButtonRows - 1) * Gap + Gap + PaletteFootprint.Y * PaletteScale;
        float bottomRow = PaletteFootprint.X * PaletteScale + ShelfFootprint.X * ShelfScale;
        return Math.Clamp(Math.Min(Math.Min(height / shelfHeight, height / leftColumn), width / bottomRow), 0.05f, 1f);
    }
}

/// <summary>One fit of the coloring screen: centres and sizes in canvas units from the canvas's centre.</summary>
public sealed record ColoringArrangement(
    float ControlScale,
    Vector2 PictureCentre,
    float PictureScale,
    Vector2 PictureShown,
    Vector2[] ButtonCentres,
    float ButtonSize,
    float ShelfScale,
    Vector2 PaletteCentre,
    float PaletteScale)
{
    /// <summary>The card around the picture.</summary>
    public Vector2 FrameSize => ColoringLayout.FramedSize(PictureShown);
}
