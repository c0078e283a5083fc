using System.Numerics;

namespace Brushvale.Core;

/// <summary>
/// State shared by every screen and kept across scene changes; never saved. The game starts it
/// with <see cref="Reset"/> and never resets it as a whole afterwards.
/// </summary>
public static class GameStatics
{
    public static readonly Vector3 DefaultPosVehicle = new(-5.3f, -2.1f, 90f);
    public static readonly Vector3 DefaultPosCamera = new(0f, 0f, -10f);
    public static readonly Vector3 DefaultRotationVehicle = new(0f, 0f, 8.42f);

    /// <summary>No map item tapped yet.</summary>
    public const float NoAnimalSelectedX = -100000f;

    /// <summary>A scene switch or UI animation runs; button handlers ignore taps meanwhile.</summary>
    public static bool IsAnimating;
    public static PlayStatus playStatus;
    public static int currentColorIndex;
    public static int currentBrushIndex;
    public static int currentPatternIndex;
    /// <summary>The map (category index 0 … 7) the child is in.</summary>
    public static int categoryIndex;
    public static bool isAnimal;
    public static bool IgnoreButtonClickOneTime;

    /// <summary>Colour bar swatches, six hex digits each.</summary>
    public static string[] ColorBrushHex = null!;
    /// <summary>Glitter bar swatches.</summary>
    public static string[] ColorBlingHex = null!;
    /// <summary>Pattern bar swatches.</summary>
    public static string[] ColorPatternHex = null!;

    public static Vector3 PosVehicle;
    public static Vector3 PosCamera;
    public static Vector3 RotationVehicle;
    public static Vector3 PosOfAnimal;
    public static string TextureLastName = "";
    public static float PosLastAnimalSelectedX;
    public static bool isTutorial;
    public static bool isMap1ChooseCowOnTutorial;
    /// <summary>The child has painted on the current picture since opening it.</summary>
    public static bool isDraw;

    public static int TEXTURE_WIDTH;
    public static int TEXTURE_HEIGHT;
    /// <summary>Horizontal offset between the canvas and the narrower outline texture.</summary>
    public static int CalculationPixel_Width;
    public static int CalculationPixel_Height;
    public static ItemControllerScaleSize imageSize;

    static GameStatics() => Reset();

    /// <summary>Puts every field at its start-of-run value; the app calls it once at start-up.</summary>
    public static void Reset()
    {
        IsAnimating = false;
        playStatus = PlayStatus.Playing;
        currentColorIndex = 0;
        currentBrushIndex = 0;
        currentPatternIndex = 0;
        categoryIndex = 0;
        isAnimal = false;
        IgnoreButtonClickOneTime = false;
        ColorBrushHex =
        [
            "EA3223", "BB2B94", "8C2194", "5D1893", "1B54CC", "50B2C0", "44962A", "80C73C", "FFFD54",
            "F8CD46", "F19E39", "EE6F2D", "FFFFFF", "B0B0B0", "3C3C3C", "8B4513", "F6DDC5",
        ];
        ColorBlingHex =
        [
            "EA3223", "BB2B94", "8C2194", "5D1893", "1B54CC", "50B2C0", "44962A", "80C73C", "FFFD54",
            "F8CD46", "F19E39", "EE6F2D", "B0B0B0", "41AE99", "694898", "8B4513", "FF647E",
        ];
        ColorPatternHex =
        [
            "8EDFD3", "C4308C", "FFE0DE", "EBC349", "7CCBD1", "FFFF7B", "C5DBCC", "D4579A", "B69B8E",
            "E06639", "E48FB6", "F4B060", "965B7D", "EA3223", "F97649",
        ];
        PosOfAnimal = Vector3.Zero;
        ResetMapPlace();
        isTutorial = false;
        isMap1ChooseCowOnTutorial = false;
        isDraw = false;
        SetImageSize(ItemControllerScaleSize.size_ipad);
    }

    /// <summary>Leaving a map: the next visit starts from the default spot.</summary>
    public static void ResetMapPlace()
    {
        PosVehicle = DefaultPosVehicle;
        PosCamera = DefaultPosCamera;
        RotationVehicle = DefaultRotationVehicle;
        PosLastAnimalSelectedX = NoAnimalSelectedX;
        TextureLastName = "";
    }

    /// <summary>
    /// Records the canvas size class and writes its four canvas sizes; a value outside the
    /// enumeration only records <see cref="imageSize"/>. Callers then re-run
    /// <see cref="GlobalVariables.Load"/> so the clear buffer matches.
    /// </summary>
    public static void SetImageSize(ItemControllerScaleSize size)
    {
        imageSize = size;
        switch (size)
        {
            case ItemControllerScaleSize.size_ipad:
                SetCanvas(1024, 1024, 0, 0);
                break;
            case ItemControllerScaleSize.size_normal:
                SetCanvas(1276, 1024, 126, 0);
                break;
            case ItemControllerScaleSize.size_scale1276:
                SetCanvas(1276, 1276, 0, 0);
                break;
        }
    }

    /// <summary>
    /// The size class for a picture: the tablet class always takes <c>size_ipad</c>; otherwise a
    /// picture wider and higher than 1024 takes <c>size_scale1276</c>, any other <c>size_normal</c>.
    /// </summary>
    public static ItemControllerScaleSize ChooseImageSize(int pictureWidth, int pictureHeight)
    {
        if (FitReso.IS_IPAD)
            return ItemControllerScaleSize.size_ipad;
        return pictureWidth > 1024 && pictureHeight > 1024
            ? ItemControllerScaleSize.size_scale1276
            : ItemControllerScaleSize.size_normal;
    }

    private static void SetCanvas(int width, int height, int offsetX, int offsetY)
    {
        TEXTURE_WIDTH = width;
        TEXTURE_HEIGHT = height;
        CalculationPixel_Width = offsetX;
        CalculationPixel_Height = offsetY;
    }
}
