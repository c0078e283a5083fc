namespace Brushvale.Coloring.Palettes;

/// <summary>The kind of swatch a palette cell shows.</summary>
public enum ColorType
{
    Color = 0,
    Bling = 1,
    Pattern = 2,
}
