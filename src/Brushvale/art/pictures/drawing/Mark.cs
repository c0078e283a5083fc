using SkiaSharp;

namespace Brushvale.Art.Pictures.Drawing;

/// <summary>What one mark puts on the page.</summary>
public enum MarkKind
{
    /// <summary>A closed part: covers whatever was drawn under it, then outlines itself.</summary>
    Shape,

    /// <summary>An open line; with a clip it is cut at the clip's outline, so its ends land on that line.</summary>
    Line,

    /// <summary>A solid black area (pupils, nostrils).</summary>
    Ink,
}

/// <summary>One step of a picture, in the 1024-unit design space, transforms already applied.</summary>
public sealed record Mark(MarkKind Kind, SKPath Path, SKPath? Clip);
