namespace Brushvale.Paint.Regions;

/// <summary>
/// Where a canvas pixel falls on the outline picture: column x − <see cref="OffsetX"/>, row
/// y + <see cref="OffsetY"/>. The outline can be narrower than the canvas (1024 wide, centred on
/// a 1276 canvas), so lookups in the margins clamp to the nearest edge pixel of the outline.
/// </summary>
internal readonly record struct OutlineMapping(int OutlineWidth, int OutlineHeight, int OffsetX, int OffsetY)
{
    /// <summary>Outline pixels with alpha below 0.8 (204 of 255) let a walk through.</summary>
    public const byte PassableAlphaLimit = 204;

    public bool IsEmpty => OutlineWidth <= 0 || OutlineHeight <= 0;

    public int Column(int canvasX) => Math.Clamp(canvasX - OffsetX, 0, OutlineWidth - 1);

    public int Row(int canvasY) => Math.Clamp(canvasY + OffsetY, 0, OutlineHeight - 1);

    /// <summary>Byte offset of the outline pixel under canvas pixel (x, y) in the outline's RGBA bytes.</summary>
    public int ByteOffset(int canvasX, int canvasY) => (Column(canvasX) + Row(canvasY) * OutlineWidth) * 4;
}
