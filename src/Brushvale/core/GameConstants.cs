namespace Brushvale.Core;

/// <summary>The game's constant table.</summary>
public static class GameConstants
{
    /// <summary>Paint colour before the child picks one.</summary>
    public const string DEFAULT_COLOR = "B51D1C";

    public const int LAST_BLING_COLOR = 16;
    public const int LAST_PATTERN_COLOR = 14;

    /// <summary>Pictures per page of the paged picture picker.</summary>
    public const int TOTAL_IMAGE_IN_PAGE = 6;

    // Pictures per map; a map is complete when its colored list holds this many names.
    public const float Total_Image_Map_1 = 34;
    public const float Total_Image_Map_2 = 58;
    public const float Total_Image_Map_3 = 64;
    public const float Total_Image_Map_4 = 71;
    public const float Total_Image_Map_5 = 53;
    public const float Total_Image_Map_6 = 53;
    public const float Total_Image_Map_7 = 45;
    public const float Total_Image_Map_8 = 46;

    /// <summary>The picture total of a category index 0 … 7.</summary>
    public static float TotalImagesOfCategory(int categoryIndex) => categoryIndex switch
    {
        0 => Total_Image_Map_1,
        1 => Total_Image_Map_2,
        2 => Total_Image_Map_3,
        3 => Total_Image_Map_4,
        4 => Total_Image_Map_5,
        5 => Total_Image_Map_6,
        6 => Total_Image_Map_7,
        7 => Total_Image_Map_8,
        _ => throw new ArgumentOutOfRangeException(nameof(categoryIndex), categoryIndex, "Categories are 0 … 7."),
    };
}
