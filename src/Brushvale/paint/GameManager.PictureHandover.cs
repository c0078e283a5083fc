using System.Buffers;
using Brushvale.Paint;
using Brushvale.Paint.Regions;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Tasks;

namespace Brushvale.Core;

// The picture hand-over to the coloring screen. It lives on the long-lived GameManager so that
// the region preload keeps running through the scene switch its completion starts.
public partial class GameManager
{
    /// <summary>Queue steps of the region preload per frame.</summary>
    public const int PreloadStepsPerFrame = 20_001;

    /// <summary>The name the map items and the picture picker use for <see cref="GetDovuzov"/>.</summary>
    public void SetTextureDraw(Texture2D? texture, Texture2D mask, Action? onComplete) => GetDovuzov(texture, mask, onComplete);

    /// <summary>
    /// Prepares the coloring screen's starting pixels (the earlier coloring, or white) and the
    /// outline, then starts the region preload; <paramref name="onComplete"/> runs when it ends.
    /// </summary>
    public void GetDovuzov(Texture2D? texture, Texture2D textureMask, Action? onComplete)
    {
        int width = GameStatics.TEXTURE_WIDTH, height = GameStatics.TEXTURE_HEIGHT;
        // The last picture's buffers were copied into its canvas; they hold this picture's now.
        CanvasBuffers.Shared.Return(GlobalVariables.pixelsPreload);
        CanvasBuffers.Shared.Return(GlobalVariables.maskPixelsPreload);
        GlobalVariables.pixelsPreload = StartingPixels(texture, width, height);
        // The outline shown is the picture's as drawn; the preload marks a texture of this opening's
        // own, so the shared outline stays as drawn for the next opening too.
        GlobalVariables.maskPixelsPreload = PooledRgbaCopy(textureMask);
        GlobalVariables.Texture2Dmask = OwnCopy(textureMask, GlobalVariables.maskPixelsPreload);
        StartTask(IECreateMaskPreload(onComplete));
    }

    /// <summary>
    /// Lets go of what the hand-over prepared, once the coloring screen that took it closes: the
    /// starting pixels and outline copy go back to the pool, the outline texture of this opening
    /// and the handed textures are dropped, and the pool keeps only what the next opening takes at
    /// once. Nothing reads them again before the next opening prepares its own.
    /// </summary>
    public static void ReleaseHandover()
    {
        CanvasBuffers.Shared.Return(GlobalVariables.pixelsPreload);
        CanvasBuffers.Shared.Return(GlobalVariables.maskPixelsPreload);
        GlobalVariables.pixelsPreload = null;
        GlobalVariables.maskPixelsPreload = null;
        // The preload's own copy; the shown outline and the resource stay as they are.
        GlobalVariables.Texture2Dmask?.Destroy();
        GlobalVariables.Texture2Dmask = null;
        GlobalVariables.indexPixel = null;
        GlobalVariables.selectedTexture = null;
        GlobalVariables.selectedTextureWithColor = null;
        CanvasBuffers.Shared.TrimTo(CanvasBuffers.KeptBetweenVisits);
    }

    /// <summary>
    /// Finds the background region (every passable pixel connected to the canvas's lower-left
    /// corner) for <see cref="GlobalVariables.indexPixel"/> and turns the screen white over as many
    /// frames as a walk of <see cref="PreloadStepsPerFrame"/> queue steps a frame takes: one step
    /// for the corner, one for each pixel taken, and one that finds the queue empty. Calls
    /// <paramref name="OnComplete"/> once, in the frame whose steps find the queue empty.
    /// </summary>
    public IEnumerator<Wait> IECreateMaskPreload(Action? OnComplete)
    {
        int width = GameStatics.TEXTURE_WIDTH, height = GameStatics.TEXTURE_HEIGHT;
        var outline = GlobalVariables.Texture2Dmask;
        // The corner pixel becomes line art for as long as the picture stays open.
        outline?.SetPixel(0, 0, Color.Black);
        var background = WalkBackground(outline, width, height);
        GlobalVariables.indexPixel = background;

        // The walk itself takes a few milliseconds; the frames are the fade's.
        int finalBatch = background.Count / PreloadStepsPerFrame;
        for (int batch = 0; batch < finalBatch; batch++)
        {
            FxSceneSwitch.FadeWithEase(batch / 20f);
            yield return Wait.EndOfFrame;
        }

        OnComplete?.Invoke();
    }

    private static CachedRegion WalkBackground(Texture2D? outline, int width, int height)
    {
        // The map is needed only for this walk, so it lives in a pooled buffer.
        var mapBuffer = ArrayPool<byte>.Shared.Rent(width * height);
        try
        {
            var passability = PassabilityMap.FromOutline(outline is null ? [] : TexturePixels.Rgba(outline),
                outline is null ? default : new OutlineMapping(outline.Width, outline.Height, GameStatics.CalculationPixel_Width, GameStatics.CalculationPixel_Height),
                width, height, mapBuffer);
            return RegionMaker.At(passability, null, 0, 0) ?? new CachedRegion(0, []);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(mapBuffer);
        }
    }

    private static Texture2D OwnCopy(Texture2D outline, byte[] rgba)
    {
        var copy = new Texture2D(outline.Width, outline.Height) { Name = outline.Name, FilterMode = outline.FilterMode, WrapMode = outline.WrapMode };
        copy.LoadRawTextureData(rgba);
        return copy;
    }

    private static byte[] StartingPixels(Texture2D? coloring, int width, int height)
    {
        if (coloring is not null && coloring.Width == width && coloring.Height == height)
            return PooledRgbaCopy(coloring);
        if (coloring is not null)
            Log.Warning($"TWX: earlier coloring is {coloring.Width} × {coloring.Height}, the canvas {width} × {height}; starting white");
        var white = CanvasBuffers.Shared.Rent(width * height * 4);
        white.AsSpan().Fill(255);
        return white;
    }

    private static byte[] PooledRgbaCopy(Texture2D texture)
    {
        if (texture.Format != TextureFormat.RGBA32)
            return TexturePixels.RgbaCopy(texture);
        var raw = texture.GetRawTextureData();
        var copy = CanvasBuffers.Shared.Rent(raw.Length);
        raw.CopyTo(copy, 0);
        return copy;
    }
}
