namespace Brushvale.Coloring.Palettes;

/// <summary>Object tags of the palette sensors.</summary>
public static class PaletteTags
{
    /// <summary>Every swatch cell's sensor.</summary>
    public const string Color = "Color";

    /// <summary>The selection zone's sensor.</summary>
    public const string Checker = "Checker";
}
