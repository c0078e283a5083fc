using Brushvale.Platform.Logging;

namespace Brushvale.Core;

/// <summary>Device-class flags, classified once at start-up from the screen ratio and device model.</summary>
public static class FitReso
{
    private static readonly HashSet<string> SmallPhones =
        ["iPhone6,1", "iPhone6,2", "iPhone5,3", "iPhone5,4", "iPhone5,1", "iPhone5,2", "iPhone4,1"];

    private static readonly HashSet<string> NotchPhones =
    [
        "iPhone10,3", "iPhone10,6", "iPhone11,8", "iPhone11,2", "iPhone11,4", "iPhone11,6",
        "iPhone12,1", "iPhone12,3", "iPhone12,5",
    ];

    private static bool _isIpad;

    public static bool IS_VERY_TIGHT_WIDTH_PLATFORM;
    public static bool IS_ASPECT_9_19_ABOVE;
    public static bool IS_ASPECT_9_18_ABOVE;
    public static bool IS_ASPECT_9_16;
    public static bool IS_IPHONE_5S_BELOW;
    public static bool IS_IPHONE_X;
    public static bool IS_TABLET_10_INCH;
    public static bool IS_TABLET_7_INCH;
    public static bool IS_IPAD_PRO;

    /// <summary>The large-tablet class: the coloring screen and pictures use their tablet variants.</summary>
    public static bool IS_IPAD
    {
        get => _isIpad;
        set => _isIpad = value;
    }

    /// <summary>Clears every flag (the state before classification).</summary>
    public static void Reset()
    {
        IS_VERY_TIGHT_WIDTH_PLATFORM = false;
        IS_ASPECT_9_19_ABOVE = false;
        IS_ASPECT_9_18_ABOVE = false;
        IS_ASPECT_9_16 = false;
        IS_IPHONE_5S_BELOW = false;
        IS_IPHONE_X = false;
        IS_TABLET_10_INCH = false;
        IS_TABLET_7_INCH = false;
        IS_IPAD_PRO = false;
        _isIpad = false;
    }

    /// <summary>
    /// Sets the flags of the device: by model for the listed phones, else by the landscape ratio
    /// height ÷ width. Flags already set stay set; only the tablet flag is cleared first.
    /// </summary>
    public static void Classify(string deviceModel, int screenWidth, int screenHeight)
    {
        IS_IPAD = false;
        if (SmallPhones.Contains(deviceModel))
        {
            IS_IPHONE_5S_BELOW = true;
            return;
        }
        if (NotchPhones.Contains(deviceModel))
        {
            IS_IPHONE_X = true;
            IS_VERY_TIGHT_WIDTH_PLATFORM = true;
            IS_ASPECT_9_19_ABOVE = true;
            return;
        }
        ClassifyRatio((float)screenHeight / screenWidth);
    }

    internal static void ClassifyRatio(float ratio)
    {
        if (ratio <= 0.47f)
        {
            IS_VERY_TIGHT_WIDTH_PLATFORM = true;
            IS_ASPECT_9_19_ABOVE = true;
            IS_IPHONE_X = true;
        }
        else if (ratio <= 0.49f)
        {
            IS_VERY_TIGHT_WIDTH_PLATFORM = true;
            IS_ASPECT_9_18_ABOVE = true;
        }
        else if (ratio <= 0.54f)
            IS_ASPECT_9_18_ABOVE = true;
        else if (ratio <= 0.563f)
            IS_ASPECT_9_16 = true;
        else if (ratio <= 0.625f)
            IS_TABLET_7_INCH = true;
        else if (ratio <= 0.67f)
            IS_TABLET_10_INCH = true;
        else if (ratio <= 0.7f)
        {
            IS_IPAD_PRO = true;
            IS_IPAD = true;
        }
        else if (ratio <= 0.8f)
        {
            IS_IPAD = true;
            Log.Warning("4:3 Screen");
        }
    }
}
