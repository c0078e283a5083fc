using Brushvale.Art.Pictures.Rendering;

namespace Brushvale.Tests.Art.Pictures;

/// <summary>
/// What a rendered page offers a child: how much of the paper the drawing spans, how many areas
/// a finger can fill and how big the biggest is, and the drawing's silhouette for comparing pages.
/// </summary>
public sealed class PageMeasures
{
    /// <summary>Width and height of the silhouette grid: coarse enough to ignore details, fine enough to keep a body's shape.</summary>
    public const int SilhouetteGrid = 48;

    /// <summary>The share of the page inside the box around everything drawn (lines and the areas they close).</summary>
    public required double CoveredShare { get; init; }

    /// <summary>The share of the page taken by the drawing itself (lines and enclosed areas, not the paper around it).</summary>
    public required double FigureShare { get; init; }

    /// <summary>The biggest enclosed area as a share of the page.</summary>
    public required double LargestAreaShare { get; init; }

    /// <summary>Enclosed areas big enough to fill with a finger.</summary>
    public required int FillableAreas { get; init; }

    /// <summary>The drawing's shape, scaled into its own box: row-major, <see cref="SilhouetteGrid"/> squared cells.</summary>
    public required bool[] Silhouette { get; init; }

    public static PageMeasures Of(AlphaPlane outline)
    {
        int w = outline.Width, h = outline.Height;
        var regions = OutlineInspector.RegionMap.Of(outline);
        var figure = new bool[w * h];
        var box = new OutlineInspector.Box();
        int figurePixels = 0;
        for (int i = 0; i < figure.Length; i++)
        {
            int label = regions.Labels[i];
            if (label >= 0 && regions.Regions[label].TouchesBorder)
                continue;
            // A pixel on a line, or in an area the lines close: part of the drawing.
            figure[i] = true;
            figurePixels++;
            box.Add(i % w, i / w);
        }

        var inside = regions.Regions.Where(r => !r.TouchesBorder && r.Size >= OutlineInspector.SmallestArea).ToList();
        double page = (double)w * h;
        var (left, top, right, bottom) = box.Count > 0 ? box.Bounds : (0, 0, -1, -1);
        return new PageMeasures
        {
            CoveredShare = (right - left + 1) * (double)(bottom - top + 1) / page,
            FigureShare = figurePixels / page,
            LargestAreaShare = inside.Count > 0 ? inside.Max(r => r.Size) / page : 0,
            FillableAreas = inside.Count,
            Silhouette = Scale(figure, w, left, top, right, bottom),
        };
    }

    /// <summary>
    /// How alike two silhouettes are, 0 … 1: shared cells over cells in either (intersection over
    /// union), taking the better of the second as drawn and mirrored, since a page may face either way.
    /// </summary>
    public static double Likeness(bool[] a, bool[] b) => Math.Max(Overlap(a, b, mirror: false), Overlap(a, b, mirror: true));

    private static double Overlap(bool[] a, bool[] b, bool mirror)
    {
        int both = 0, either = 0;
        for (int y = 0; y < SilhouetteGrid; y++)
        for (int x = 0; x < SilhouetteGrid; x++)
        {
            bool p = a[x + y * SilhouetteGrid];
            bool q = b[(mirror ? SilhouetteGrid - 1 - x : x) + y * SilhouetteGrid];
            if (p && q)
                both++;
            if (p || q)
                either++;
        }

        return either == 0 ? 1 : (double)both / either;
    }

    // A cell is set when most of the page pixels it stands for belong to the drawing.
    private static bool[] Scale(bool[] figure, int width, int left, int top, int right, int bottom)
    {
        var cells = new bool[SilhouetteGrid * SilhouetteGrid];
        if (right < left)
            return cells;
        double cellW = (right - left + 1) / (double)SilhouetteGrid, cellH = (bottom - top + 1) / (double)SilhouetteGrid;
        for (int cy = 0; cy < SilhouetteGrid; cy++)
        for (int cx = 0; cx < SilhouetteGrid; cx++)
        {
            int x0 = left + (int)(cx * cellW), x1 = Math.Max(x0 + 1, left + (int)((cx + 1) * cellW));
            int y0 = top + (int)(cy * cellH), y1 = Math.Max(y0 + 1, top + (int)((cy + 1) * cellH));
            int set = 0, all = 0;
            for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                all++;
                if (figure[x + y * width])
                    set++;
            }

            cells[cx + cy * SilhouetteGrid] = set * 2 > all;
        }

        return cells;
    }
}
