namespace Brushvale.Paint;

/// <summary>The brush kind chosen with <see cref="Tintwork.SetBitmapBrush"/>; the game paints with <see cref="Default"/>.</summary>
public enum BrushProperties
{
    Clear = 0,
    Default = 1,
    Simple = 2,
    Pattern = 3,
}
