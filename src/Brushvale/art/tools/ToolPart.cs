using SkiaSharp;

namespace Brushvale.Art.Tools;

/// <summary>
/// One closed piece of a tool drawing. Tinted pieces go to the tip sprite in greys (white where
/// the chosen colour shows full); the others go to the body sprite in their own colour.
/// </summary>
public sealed record ToolPart(SKPath Path, SKColor? Color)
{
    public bool Tinted => Color is null;

    public static ToolPart Tint(SKPath path) => new(path, null);

    public static ToolPart Solid(SKPath path, SKColor color) => new(path, color);
}
