using Brushvale.Platform.Rendering;

namespace Brushvale.Tests.Art.Kit;

/// <summary>
/// Measures whether a tile repeats without a seam: the jump from the last column to the first
/// (and the last row to the first) may be no larger than the largest jump the tile has between
/// neighbouring columns (rows) inside it, since a motif's own edges jump too.
/// </summary>
internal static class TileSeams
{
    /// <summary>A pixel pair differing by more than this (summed over R, G, B) is a jump.</summary>
    private const int JumpThreshold = 90;

    public static (double Edge, double Inside) HorizontalJumps(Texture2D tile) => Jumps(tile, horizontal: true);

    public static (double Edge, double Inside) VerticalJumps(Texture2D tile) => Jumps(tile, horizontal: false);

    /// <summary>True when neither edge jumps much more often than a typical neighbour pair does.</summary>
    public static bool IsSeamless(Texture2D tile)
    {
        foreach (var (edge, inside) in new[] { HorizontalJumps(tile), VerticalJumps(tile) })
        {
            if (edge > inside * 1.25 + 0.01)
                return false;
        }

        return true;
    }

    /// <summary>Share of rows (or columns) that jump across the wrap, and the largest share across inner neighbour pairs.</summary>
    private static (double Edge, double Inside) Jumps(Texture2D tile, bool horizontal)
    {
        int size = tile.Width;
        double Share(int a, int b)
        {
            int jumps = 0;
            for (int i = 0; i < size; i++)
            {
                var p = horizontal ? tile.GetPixel32(a, i) : tile.GetPixel32(i, a);
                var q = horizontal ? tile.GetPixel32(b, i) : tile.GetPixel32(i, b);
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > JumpThreshold)
                    jumps++;
            }

            return jumps / (double)size;
        }

        double inside = 0;
        for (int k = 0; k < size - 1; k++)
            inside = Math.Max(inside, Share(k, k + 1));
        return (Share(size - 1, 0), inside);
    }
}
