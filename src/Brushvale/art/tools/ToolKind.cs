namespace Brushvale.Art.Tools;

/// <summary>The coloring tools in button order: the index is the tool index of the coloring screen.</summary>
public enum ToolKind
{
    Crayon = 0,
    Marker = 1,
    PaintBrush = 2,
    SprayCan = 3,
    ColorBucket = 4,
    Glitter = 5,
    Pattern = 6,
}
