using System.Numerics;
using Brushvale.Platform.Rendering;

namespace Brushvale.Paint.Undo;

/// <summary>One committed stroke or tap fill: the brush settings it was drawn with and its points.</summary>
public sealed class UStep
{
    public const int BitmapBrushStroke = 0;
    public const int VectorOrPatternStroke = 1;
    public const int TapFill = 2;
    public const int StampStroke = 3;

    /// <summary><see cref="BitmapBrushStroke"/>, <see cref="VectorOrPatternStroke"/>, <see cref="TapFill"/> or <see cref="StampStroke"/>.</summary>
    public int type;
    public BrushProperties brushMode;
    public DrawMode drawMode;
    public int brushSize;
    public Texture2D? brushTexture;
    public Texture2D? patternTexture;
    public bool useAdditiveColors;
    public bool canDrawOnBlack;
    /// <summary>The paint colour, channels 0…1.</summary>
    public Color paintColor;
    public bool useLockArea;
    public bool useCustomBrushAlpha;
    public bool connectBrushStrokes;
    public bool useMaskLayerOnly;
    public bool useTreshold;
    public float brushAlphaStrength;
    /// <summary>The stroke's points in canvas pixels.</summary>
    public List<Vector2> drawCoordinates = [];
    public int brushWidth;
    public int brushHeight;
    /// <summary>The canvas texture when the step was committed (held by reference).</summary>
    public Texture2D? colorImg;

    /// <summary>Copies the canvas's current brush settings into this step.</summary>
    public void SetStepPropertiesFromEngine(Tintwork paintEngine)
    {
        brushMode = paintEngine.brushMode;
        drawMode = paintEngine.drawMode;
        brushSize = paintEngine.brushSize;
        brushTexture = paintEngine.customBrush;
        patternTexture = paintEngine.pattenTexture;
        useAdditiveColors = paintEngine.useAdditiveColors;
        canDrawOnBlack = paintEngine.canDrawOnBlack;
        paintColor = paintEngine.paintColor;
        useLockArea = paintEngine.useLockArea;
        useCustomBrushAlpha = paintEngine.useCustomBrushAlpha;
        connectBrushStrokes = paintEngine.connectBrushStokes;
        useMaskLayerOnly = paintEngine.useMaskLayerOnly;
        useTreshold = paintEngine.useThreshold;
        brushAlphaStrength = paintEngine.brushAlphaStrength;
        brushWidth = paintEngine.customBrushWidth;
        brushHeight = paintEngine.customBrushHeight;
    }
}
