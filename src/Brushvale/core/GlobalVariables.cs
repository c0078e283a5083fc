using Brushvale.Platform.Rendering;

namespace Brushvale.Core;

/// <summary>
/// The picture handed from a map to the coloring screen and the pixel buffers prepared for it.
/// One instance lives for the whole run; the shared state is static.
/// </summary>
public sealed class GlobalVariables : Singleton<GlobalVariables>
{
    /// <summary>Outline texture of the picture to color.</summary>
    public static Texture2D? selectedTexture;
    /// <summary>The child's earlier coloring of that picture, or null for a fresh start.</summary>
    public static Texture2D? selectedTextureWithColor;
    /// <summary>File name (no extension) the colored picture is written under.</summary>
    public static string? selectedTextureName;
    /// <summary>Category index of the picture, used in resource and folder paths.</summary>
    public static int gameCategory;
    /// <summary>An opaque white RGBA32 canvas of the current canvas size.</summary>
    public static byte[] clearColors = [];
    /// <summary>Starting pixels of the canvas, prepared before the coloring screen opens.</summary>
    public static byte[]? pixelsPreload;
    /// <summary>Raw pixels of the outline texture, input of the region preload.</summary>
    public static byte[]? maskPixelsPreload;
    public static Texture2D? Texture2Dmask;
    /// <summary>The region preload's result: the background region, for the canvas's region cache.</summary>
    public static IPixelRegion? indexPixel;
    /// <summary>A deferred selection stored by the paged picture picker.</summary>
    public static Action? OnSelect;

    public GlobalVariables() => IsPersistence = true;

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this))
            return;
        Load();
        Time.TargetFrameRate = 60;
    }

    /// <summary>Rebuilds <see cref="clearColors"/> for the current canvas size.</summary>
    public static void Load() => InitClearColor();

    /// <summary>Empties the hand-over state, as at the start of a run.</summary>
    public static void Reset()
    {
        selectedTexture = null;
        selectedTextureWithColor = null;
        selectedTextureName = null;
        gameCategory = 0;
        clearColors = [];
        pixelsPreload = null;
        maskPixelsPreload = null;
        Texture2Dmask = null;
        indexPixel = null;
        OnSelect = null;
    }

    private static void InitClearColor()
    {
        var size = GameStatics.TEXTURE_WIDTH * GameStatics.TEXTURE_HEIGHT * 4;
        // Reuse the buffer when the size class did not change its size.
        if (clearColors.Length != size)
            clearColors = new byte[size];
        Array.Fill(clearColors, (byte)255);
    }
}
