using Brushvale.Core;
using Brushvale.Paint.Regions;
using Brushvale.Platform.Logging;
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;

namespace Brushvale.Paint;

// Loading a picture: its colour layer and its outline, both prepared by the picture hand-over.
public sealed partial class Tintwork
{
    /// <summary>
    /// Loads the colour layer: the canvas takes <paramref name="texture"/>'s size, but its pixels
    /// come from the preloaded starting buffer (<see cref="GlobalVariables.pixelsPreload"/>).
    /// </summary>
    public bool SetDovuzovTexture(Texture2D texture, FilterMode mode)
    {
        texWidth = texture.Width;
        texHeight = texture.Height;
        tex = NewCanvasTexture(texWidth, texHeight, mode);
        pixels = new byte[texWidth * texHeight * 4];
        var preload = GlobalVariables.pixelsPreload;
        if (preload is not null)
            preload.AsSpan(0, Math.Min(preload.Length, pixels.Length)).CopyTo(pixels);
        UpdateTexture();
        ShowColourLayer();
        return true;
    }

    /// <summary>
    /// Loads the outline: shown above the colour layer, kept as <see cref="maskPixels"/>, and the
    /// preload's background region becomes an entry of the region cache.
    /// </summary>
    public bool SetDovuzovMask(Texture2D texture, FilterMode mode)
    {
        Log.Warning("texture width: " + texture.Width + ", texture height: " + texture.Height);
        maskToShow = new Texture2D(texture.Width, texture.Height, TextureFormat.RGBA32) { FilterMode = mode };
        Log.Warning("mask to show width: " + maskToShow.Width + ", height: " + maskToShow.Height);

        maskPixels = new byte[GameStatics.TEXTURE_WIDTH * GameStatics.TEXTURE_HEIGHT * 4];
        var preload = GlobalVariables.maskPixelsPreload;
        if (preload is not null)
            preload.AsSpan(0, Math.Min(preload.Length, maskPixels.Length)).CopyTo(maskPixels);
        // The outline's own bytes open the buffer; the texture takes as many as it holds.
        if (maskPixels.Length >= maskToShow.GetRawTextureData().Length)
            maskToShow.LoadRawTextureData(maskPixels);
        maskToShow.Apply();
        ShowOutline();

        _outlineMapping = new OutlineMapping(texture.Width, texture.Height, GameStatics.CalculationPixel_Width, GameStatics.CalculationPixel_Height);
        ForgetPassability();
        GetPassability();
        LoadMaskFromTexture();
        return true;
    }

    /// <summary>The preload's background region joins the region cache.</summary>
    private void LoadMaskFromTexture()
    {
        pixelsIndex ??= new RegionCache();
        if (GlobalVariables.indexPixel is CachedRegion background)
            pixelsIndex.Add(background);
    }

    /// <summary>
    /// Sizes the on-screen rectangles for a size class: the canvas and, for the normal class, the
    /// narrower outline widget. The pixel buffers are not touched.
    /// </summary>
    public void SetSize(ItemControllerScaleSize size)
    {
        switch (size)
        {
            case ItemControllerScaleSize.size_normal:
                RectTransform.Of(GameObject).SizeDelta = new Vector2(1276, 1024);
                if (_mask is not null)
                    _mask.RectTransform.SizeDelta = new Vector2(1024, 1024);
                break;
            case ItemControllerScaleSize.size_scale1276:
                RectTransform.Of(GameObject).SizeDelta = new Vector2(1276, 1276);
                if (_mask is not null)
                    _mask.RectTransform.SizeDelta = new Vector2(1276, 1276);
                break;
        }
    }

    private void ShowColourLayer()
    {
        if (_canvasImage is null)
            return;
        _canvasImage.Texture = tex;
        _canvasImage.Enabled = true;
    }

    private void ShowOutline()
    {
        if (_mask is not null)
            _mask.Texture = maskToShow;
    }
}
