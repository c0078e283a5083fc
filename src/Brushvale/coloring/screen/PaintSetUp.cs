using Brushvale.Art;
using Brushvale.Coloring.Catalogue;
using Brushvale.Coloring.Palettes;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Services;

namespace Brushvale.Coloring.Screen;

/// <summary>
/// Configures the paint canvas for the coloring screen: size, starting pixels and outline at the
/// start, then brush image, colour, draw mode and lock flags for each tool and swatch.
/// <para>Start: the crayon's brush in the default colour, then the picture is loaded.</para>
/// </summary>
public sealed class PaintSetUp : Component
{
    public const int GlitterStampIndex = 5, PatternStampIndex = 6;

    public Tintwork? paintEngine;

    /// <summary>Brush tip sprites by tool index: 0–3 the colour tools, 5 the glitter stamp, 6 the pattern stamp.</summary>
    public Sprite[] bmps = [];

    public Texture2D? currentBrush;
    public Color currentColor;

    /// <summary>The swatch object last picked with <see cref="ChangeColor"/>.</summary>
    public GameObject? currentShade;

    public DrawMode currentDrawMode = DrawMode.Stamp;
    public int bmpsIndex;

    /// <summary>Brushes stay inside the area where the stroke starts.</summary>
    public bool maskForBrush = true;

    // The brush textures, made from their sprites once per screen.
    private readonly Dictionary<int, Texture2D> _brushTextures = new();

    protected override void Start()
    {
        currentBrush = BrushTexture(bmpsIndex);
        currentColor = ColorHelper.HexToColor(GameConstants.DEFAULT_COLOR);
        UpdateBrushSize();
        SelectGameMode();
    }

    /// <summary>Loads the picture: canvas size, starting colour layer and outline.</summary>
    public void SelectGameMode()
    {
        if (paintEngine is null)
            return;
        paintEngine.filterMode = FilterMode.Point;
        paintEngine.SetSize(GameStatics.imageSize);
        SetUpQuadPaint();
        if (GlobalVariables.selectedTexture is { } outline)
            paintEngine.SetDovuzovMask(outline, FilterMode.Point);
        paintEngine.useMaskLayerOnly = true;
        paintEngine.stepRecorder = PictureHistory.StartRecording(Storage.PersistentDataPath, GlobalVariables.gameCategory,
            GlobalVariables.selectedTextureName ?? "", paintEngine.texWidth, paintEngine.texHeight, GameStatics.CalculationPixel_Width);
        if (paintEngine.Transform.ChildCount > 0)
            paintEngine.Transform.GetChild(0).GameObject.SetActive(true);
    }

    /// <summary>The starting colour layer: the earlier coloring, or a white page of the canvas size.</summary>
    public void SetUpQuadPaint()
    {
        if (paintEngine is null)
            return;
        var start = GlobalVariables.selectedTextureWithColor
            ?? GenerateColoredTex(CanvasWidth(GameStatics.imageSize), GameStatics.TEXTURE_HEIGHT, Color.White);
        paintEngine.SetDovuzovTexture(start, paintEngine.filterMode);
    }

    public static Texture2D GenerateColoredTex(int width, int height, Color c)
    {
        var texture = new Texture2D(width, height, TextureFormat.RGBA32) { FilterMode = FilterMode.Point };
        var raw = texture.GetRawTextureData();
        Color32 fill = c;
        for (int o = 0; o < raw.Length; o += 4)
        {
            raw[o] = fill.R;
            raw[o + 1] = fill.G;
            raw[o + 2] = fill.B;
            raw[o + 3] = fill.A;
        }

        texture.Apply();
        return texture;
    }

    /// <summary>The picked swatch's colour becomes the paint colour.</summary>
    public void ChangeColor(GameObject go)
    {
        if (SwatchColor(go) is not { } colour)
            return;
        currentColor = colour;
        if (paintEngine is not null)
            paintEngine.paintColor = colour;
        currentShade = go;
    }

    /// <summary>A colour tool's brush (tool buttons 0–3).</summary>
    public void ChangeBitmap(int index)
    {
        bmpsIndex = index;
        UpdateBrushSize();
    }

    public void UpdateBrushSize()
    {
        currentBrush = BrushTexture(bmpsIndex);
        currentDrawMode = DrawMode.CustomBrush;
        SetUpBitmapBrush();
    }

    public void SetUpBitmapBrush()
    {
        if (paintEngine is null || currentBrush is null)
            return;
        paintEngine.SetBitmapBrush(currentBrush, BrushProperties.Default, true, false, currentColor, maskForBrush, true, null);
        paintEngine.useLockArea = false;
        paintEngine.drawMode = currentDrawMode;
    }

    public void SetUpBling() => SetUpTextureBrush(GlitterStampIndex, KitPath("Bling/", GameStatics.currentColorIndex));

    public void SetUpPattern() => SetUpTextureBrush(PatternStampIndex, KitPath("Pattern/", GameStatics.currentPatternIndex));

    /// <summary>The bucket: a tap fills the area in the current colour.</summary>
    public void SetUpFloodFillBrush()
    {
        if (paintEngine is null)
            return;
        paintEngine.SetFloodFIllBrush(currentColor, usesLockMasks: true);
        paintEngine.canDrawOnBlack = false;
    }

    private void SetUpTextureBrush(int stampIndex, string patternPath)
    {
        if (paintEngine is null || BrushTexture(stampIndex) is not { } stamp)
            return;
        currentBrush = stamp;
        paintEngine.SetBitmapBrush(stamp, BrushProperties.Default, false, false, Color.White, maskForBrush, true, Resources.Load<Texture2D>(patternPath));
        paintEngine.useLockArea = false;
        paintEngine.drawMode = DrawMode.Pattern;
    }

    /// <summary>The resource of the brush tip sprite of tool <paramref name="index"/>.</summary>
    public static string BrushResourcePath(int index) => KitPath(KitResources.BrushFolder + "/", index);

    private static string KitPath(string folder, int index) => folder + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Texture2D? BrushTexture(int index)
    {
        if ((uint)index >= (uint)bmps.Length)
            return null;
        if (!_brushTextures.TryGetValue(index, out var texture))
        {
            texture = PaintUtils.ConvertSpriteToTexture2DForBmp(bmps[index]);
            // The time-lapse finds the brush again by this name.
            texture.Name = BrushResourcePath(index);
            _brushTextures[index] = texture;
        }
        return texture;
    }

    private static Color? SwatchColor(GameObject go) => go.GetComponent<ColorCellView>()?.colorImg?.Color;

    private static int CanvasWidth(ItemControllerScaleSize size) => size switch
    {
        ItemControllerScaleSize.size_ipad => 1024,
        ItemControllerScaleSize.size_normal or ItemControllerScaleSize.size_scale1276 => 1276,
        _ => 0,
    };
}
