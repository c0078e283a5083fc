namespace Brushvale.Paint;

/// <summary>What the canvas does with a held pointer.</summary>
public enum DrawMode
{
    Default = 0,
    CustomBrush = 1,
    FloodFill = 2,
    Pattern = 3,
    Stamp = 4,
}
