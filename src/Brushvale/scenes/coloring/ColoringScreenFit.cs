using System.Numerics;
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using Brushvale.Coloring.Screen;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using SkiaSharp;

namespace Brushvale.SceneBuilders.Coloring;

/// <summary>
/// Keeps the coloring screen fitted to the window: whenever the canvas's size or the picture's
/// size changes (a resize, or the picture's size class set when it loads), the parts are placed
/// again by the scene's <see cref="ColoringLayout"/>.
/// </summary>
public sealed class ColoringScreenFit : Component, IScreenFit
{
    // The card is drawn once per picture shape, for a picture this many units on its longer side, and scaled.
    private const float CardDrawSide = 1000f;

    public ColoringLayout layout = ColoringLayout.Wide;
    public RectTransform? canvasRect, picture, frame, paintCanvas, shelf, palette;
    public RectTransform[] buttons = [];
    public Image? frameImage;
    public ArtCache? art;

    private Vector2 _fittedCanvas, _fittedPicture;
    private Vector2 _cardPicture;

    /// <summary>The arrangement last applied.</summary>
    public ColoringArrangement? Current { get; private set; }

    protected override void Update()
    {
        if (canvasRect is null || paintCanvas is null)
            return;
        if (canvasRect.Size != _fittedCanvas || paintCanvas.SizeDelta != _fittedPicture)
            Fit();
    }

    public void Fit()
    {
        if (canvasRect is null || paintCanvas is null)
            return;
        _fittedCanvas = canvasRect.Size;
        _fittedPicture = paintCanvas.SizeDelta;
        var fit = layout.Arrange(_fittedCanvas, _fittedPicture);
        Current = fit;

        if (picture is not null)
        {
            picture.AnchoredPosition = fit.PictureCentre;
            picture.SizeDelta = fit.PictureShown;
        }

        paintCanvas.AnchoredPosition = Vector2.Zero;
        paintCanvas.Transform.LocalScale = new Vector3(fit.PictureScale, fit.PictureScale, 1f);
        if (frame is not null)
        {
            frame.AnchoredPosition = fit.PictureCentre;
            frame.SizeDelta = fit.FrameSize;
            DrawCardFor(_fittedPicture);
        }

        if (shelf is not null)
            shelf.Transform.LocalScale = new Vector3(fit.ShelfScale, fit.ShelfScale, 1f);
        if (palette is not null)
        {
            palette.AnchoredPosition = fit.PaletteCentre;
            palette.Transform.LocalScale = new Vector3(fit.PaletteScale, fit.PaletteScale, 1f);
        }

        for (int i = 0; i < buttons.Length && i < fit.ButtonCentres.Length; i++)
        {
            buttons[i].AnchoredPosition = fit.ButtonCentres[i];
            buttons[i].SizeDelta = new Vector2(fit.ButtonSize, fit.ButtonSize);
        }
    }

    /// <summary>The canvas shapes a picture opens at: the square classes and the normal class.</summary>
    public static readonly IReadOnlyList<Vector2> PictureShapes = [new(1276f, 1276f), new(1276f, 1024f)];

    // The card keeps the picture's shape at every scale, so it is drawn again only for another shape.
    private void DrawCardFor(Vector2 pictureSize)
    {
        if (frameImage is null || pictureSize == _cardPicture || pictureSize.X <= 0f || pictureSize.Y <= 0f)
            return;
        _cardPicture = pictureSize;
        frameImage.Sprite = Sprite.FromTexture(Card(art ?? new ArtCache(null), pictureSize));
    }

    /// <summary>The card for a picture of this shape, drawn at a fixed size.</summary>
    public static Texture2D Card(ArtCache art, Vector2 pictureSize)
    {
        var drawn = ColoringLayout.FramedSize(pictureSize * (CardDrawSide / Math.Max(pictureSize.X, pictureSize.Y)));
        int width = (int)MathF.Round(drawn.X), height = (int)MathF.Round(drawn.Y);
        return art.Texture($"coloring-card-{width}x{height}", width, height, c => DrawCard(c, width, height));
    }

    // A blue card with a soft shadow, blue under the picture too: where the picture's edge falls
    // between screen pixels the card's own colour shows, never a seam of another.
    private static void DrawCard(SKCanvas canvas, int width, int height)
    {
        float band = ColoringLayout.FrameBorderShare * CardDrawSide;
        float radius = band * 1.4f;
        var card = new SKRect(3f, 2f, width - 3f, height - 8f);
        using (var shadow = new SKPaint { IsAntialias = true, Color = UiPalette.Shadow })
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            var below = card;
            below.Offset(0f, 5f);
            canvas.DrawRoundRect(below, radius, radius, shadow);
        }

        using var edge = new SKPaint { IsAntialias = true, Color = UiPalette.Leave };
        canvas.DrawRoundRect(card, radius, radius, edge);
    }
}
