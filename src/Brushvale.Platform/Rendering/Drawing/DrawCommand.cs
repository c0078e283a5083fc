using System.Numerics;
using Brushvale.Platform.UI;

namespace Brushvale.Platform.Rendering;

/// <summary>What a <see cref="DrawCommand"/> draws.</summary>
public enum DrawCommandKind
{
    /// <summary>A textured four-cornered shape.</summary>
    Quad,

    /// <summary>One line of text.</summary>
    Text,
}

/// <summary>
/// One thing to draw, in screen pixels with the origin at the BOTTOM-LEFT (hosts with a top-left
/// origin flip y: y' = screen height − y). Commands are drawn in list order, later ones on top.
/// </summary>
public struct DrawCommand
{
    public DrawCommandKind Kind;

    /// <summary>Texture of a quad; null draws the colour flat.</summary>
    public Texture2D? Texture;

    /// <summary>Corners of a quad: bottom-left, top-left, top-right, bottom-right of the picture.</summary>
    public Vector2 BottomLeft;
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomRight;

    /// <summary>
    /// Texture coordinates (v up, row 0 at v = 0) at the corners: bottom-left gets (XMin, YMin),
    /// top-right (XMax, YMax). A negative width or height mirrors the picture.
    /// </summary>
    public Rect Uv;

    /// <summary>Tint, straight (not premultiplied) alpha; canvas-group alpha is already in it.</summary>
    public Color Color;

    /// <summary>When set, nothing outside <see cref="Clip"/> shows (masks).</summary>
    public bool HasClip;

    /// <summary>Clip rectangle in screen pixels.</summary>
    public Rect Clip;

    /// <summary>The line of a text command.</summary>
    public string? Text;

    public IFontFace? Font;

    /// <summary>Font size in layout units; the line is drawn <see cref="TextScale"/> times that on screen.</summary>
    public float FontSize;

    /// <summary>Screen pixels per layout unit along the line and across it.</summary>
    public Vector2 TextScale;

    /// <summary>Top-left corner of the line box, where the pen starts (the baseline is one ascent lower).</summary>
    public Vector2 TextPosition;

    /// <summary>Rotation of the line about <see cref="TextPosition"/>, radians, counter-clockwise on screen.</summary>
    public float TextRotation;
}
