using System.Numerics;

namespace Brushvale.SceneBuilders.Coloring;

/// <summary>
/// Where the coloring screen's parts stand on the reference canvas (1920 wide; 1080 high at 16:9,
/// 1440 at 4:3 where the scaler matches width). Positions are from the screen's centre.
/// </summary>
internal sealed record ColoringLayout(
    Vector2 ReferenceSize,
    Vector2 PictureCentre,
    float PictureSide,
    float PaletteY,
    float ButtonX,
    float[] ButtonYs,
    float ButtonSize,
    float ShelfScale)
{
    /// <summary>The phone and desktop layout: picture left of the tool shelf, palette under it, buttons down the left.</summary>
    public static readonly ColoringLayout Wide = new(
        new Vector2(1920f, 1080f),
        PictureCentre: new Vector2(-110f, 60f),
        PictureSide: 730f,
        PaletteY: -418f,
        ButtonX: -830f,
        ButtonYs: [430f, 215f, 35f, -145f],
        ButtonSize: 165f,
        ShelfScale: 1f);

    /// <summary>The 4:3 tablet layout: the taller screen gives the picture more room.</summary>
    public static readonly ColoringLayout Tablet = new(
        new Vector2(1920f, 1440f),
        PictureCentre: new Vector2(-120f, 90f),
        PictureSide: 1000f,
        PaletteY: -590f,
        ButtonX: -830f,
        ButtonYs: [610f, 395f, 215f, 35f],
        ButtonSize: 180f,
        ShelfScale: 1.2f);
}
