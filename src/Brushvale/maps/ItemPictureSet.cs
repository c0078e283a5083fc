using Brushvale.Platform.Rendering;

namespace Brushvale.Maps;

/// <summary>
/// What a map item shows: its figure (white inside its outer line, transparent outside), the
/// child's coloring masked to that figure when the picture file exists, and how many of the
/// figure's bottom pixel rows are empty (the item stands on its lowest line).
/// </summary>
public sealed record ItemPictureSet(Texture2D Figure, Texture2D? Colored, int EmptyBottomRows)
{
    /// <summary>The figure's alpha at a point on it (0 … 1 across, from the lower-left).</summary>
    public float AlphaAt(float u, float v)
    {
        if (u is < 0f or >= 1f || v is < 0f or >= 1f)
            return 0f;
        int x = (int)(u * Figure.Width), y = (int)(v * Figure.Height);
        return Figure.GetPixel32(x, y).A / 255f;
    }

    /// <summary>Frees both textures.</summary>
    public void Destroy()
    {
        Figure.Destroy();
        Colored?.Destroy();
    }
}
