using Brushvale.Art.Pictures.Rendering;
using Brushvale.Paint.Regions;

namespace Brushvale.Tests.Art.Pictures;

/// <summary>One broken outline rule, with where it is (pixels, top-down).</summary>
public sealed record OutlineIssue(string Rule, string Detail, int Left, int Top, int Right, int Bottom)
{
    public override string ToString() => $"{Rule}: {Detail} at ({Left},{Top})-({Right},{Bottom})";
}

/// <summary>
/// Checks a rendered outline against the rules a coloring page must keep: clean alpha, lines
/// wide enough, no area too small to color, at least two inside areas, and a closed outer line
/// (a fill from the border never reaches into the drawn figure).
/// </summary>
public static class OutlineInspector
{
    public const int SmallestArea = 400;

    /// <summary>Passable specks under this size are allowed where they sit inside the lines' own anti-aliasing.</summary>
    public const int SpeckArea = 20;

    /// <summary>A speck with this many fully clear pixels is a hole in a line: it shows as a white dot.</summary>
    public const int HoleClearPixels = 4;

    /// <summary>An ink pixel survives erosion when every pixel within this radius is ink: lines at least 7 px wide.</summary>
    public const float ErosionRadius = 3.5f;

    /// <summary>How far a semi-transparent pixel may be from an opaque one.</summary>
    public const int EdgeReach = 2;

    public static List<OutlineIssue> Inspect(AlphaPlane outline, AlphaPlane? figure)
    {
        var issues = new List<OutlineIssue>();
        CheckAlpha(outline, issues);
        CheckLineWidth(outline, issues);
        var regions = RegionMap.Of(outline);
        CheckAreas(outline, regions, issues);
        if (figure is not null)
            CheckOuterLine(regions, figure, issues);
        return issues;
    }

    private static void CheckAlpha(AlphaPlane plane, List<OutlineIssue> issues)
    {
        var box = new Box();
        int w = plane.Width, h = plane.Height;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            byte a = plane[x, y];
            if (a is 0 or 255 || NearOpaque(plane, x, y))
                continue;
            box.Add(x, y);
        }

        if (box.Count > 0)
            issues.Add(box.Issue("alpha", $"{box.Count} semi-transparent pixels away from any line"));
    }

    private static bool NearOpaque(AlphaPlane plane, int x, int y)
    {
        for (int dy = -EdgeReach; dy <= EdgeReach; dy++)
        for (int dx = -EdgeReach; dx <= EdgeReach; dx++)
        {
            int nx = x + dx, ny = y + dy;
            if ((uint)nx < (uint)plane.Width && (uint)ny < (uint)plane.Height && plane[nx, ny] == 255)
                return true;
        }

        return false;
    }

    private static void CheckLineWidth(AlphaPlane plane, List<OutlineIssue> issues)
    {
        int w = plane.Width, h = plane.Height;
        var alpha = plane.Alpha;
        var offsets = DiscOffsets(ErosionRadius);
        var seen = new bool[w * h];
        var pending = new Stack<int>();
        for (int start = 0; start < alpha.Length; start++)
        {
            if (seen[start] || alpha[start] < 128)
                continue;
            // One ink component, eight-connected; it must keep at least one pixel after erosion.
            var box = new Box();
            bool survives = false;
            seen[start] = true;
            pending.Push(start);
            while (pending.Count > 0)
            {
                int i = pending.Pop();
                int x = i % w, y = i / w;
                box.Add(x, y);
                if (!survives)
                    survives = Survives(plane, x, y, offsets);
                for (int dy = -1; dy <= 1; dy++)
                for (int dx = -1; dx <= 1; dx++)
                {
                    int nx = x + dx, ny = y + dy;
                    if ((uint)nx >= (uint)w || (uint)ny >= (uint)h)
                        continue;
                    int n = nx + ny * w;
                    if (!seen[n] && alpha[n] >= 128)
                    {
                        seen[n] = true;
                        pending.Push(n);
                    }
                }
            }

            if (!survives)
                issues.Add(box.Issue("line width", $"a line of {box.Count} px is thinner than 7 px everywhere"));
        }
    }

    private static bool Survives(AlphaPlane plane, int x, int y, (int Dx, int Dy)[] offsets)
    {
        foreach (var (dx, dy) in offsets)
        {
            int nx = x + dx, ny = y + dy;
            if ((uint)nx >= (uint)plane.Width || (uint)ny >= (uint)plane.Height || plane[nx, ny] < 128)
                return false;
        }

        return true;
    }

    private static (int Dx, int Dy)[] DiscOffsets(float radius)
    {
        var list = new List<(int, int)>();
        int r = (int)radius;
        for (int dy = -r; dy <= r; dy++)
        for (int dx = -r; dx <= r; dx++)
            if (dx * dx + dy * dy <= radius * radius)
                list.Add((dx, dy));
        return [.. list];
    }

    private static void CheckAreas(AlphaPlane plane, RegionMap regions, List<OutlineIssue> issues)
    {
        int inside = 0;
        foreach (var region in regions.Regions)
        {
            if (region.Size >= SpeckArea && region.Size < SmallestArea)
                issues.Add(region.Box.Issue("small area", $"an area of {region.Size} px (under {SmallestArea})"));
            if (region.Size < SpeckArea && region.ClearPixels >= HoleClearPixels)
                issues.Add(region.Box.Issue("hole", $"a speck of {region.Size} px with {region.ClearPixels} clear pixels inside a line"));
            if (!region.TouchesBorder && region.Size >= SmallestArea)
                inside++;
        }

        if (inside < 2)
            issues.Add(new OutlineIssue("inside areas", $"only {inside} colorable areas inside the picture", 0, 0, plane.Width - 1, plane.Height - 1));
    }

    // Only fully covered figure pixels count: a shape's filled edge lies under its own opaque
    // line, and the soft rim of a solid dot on the outline is the outside's, as it is in the outline.
    private static void CheckOuterLine(RegionMap regions, AlphaPlane figure, List<OutlineIssue> issues)
    {
        var box = new Box();
        for (int i = 0; i < regions.Labels.Length; i++)
        {
            int label = regions.Labels[i];
            if (label >= 0 && regions.Regions[label].TouchesBorder && figure.Alpha[i] == 255)
                box.Add(i % figure.Width, i / figure.Width);
        }

        if (box.Count > 0)
            issues.Add(box.Issue("outer line", $"a fill from outside reaches {box.Count} px inside the figure"));
    }

    /// <summary>A growing bounding box with a pixel count.</summary>
    public sealed class Box
    {
        private int _left = int.MaxValue, _top = int.MaxValue, _right = -1, _bottom = -1;

        public int Count { get; private set; }

        /// <summary>The box's edges, inclusive; meaningful once a pixel was added.</summary>
        public (int Left, int Top, int Right, int Bottom) Bounds => (_left, _top, _right, _bottom);

        public void Add(int x, int y)
        {
            Count++;
            _left = Math.Min(_left, x);
            _top = Math.Min(_top, y);
            _right = Math.Max(_right, x);
            _bottom = Math.Max(_bottom, y);
        }

        public OutlineIssue Issue(string rule, string detail) => new(rule, detail, _left, _top, _right, _bottom);
    }

    /// <summary>
    /// The paintable areas as the game walks them: its passability map of the outline texture
    /// (alpha below 0.8) and its region walk (the one a press or a tap fill runs), started from each pixel no walk has reached yet.
    /// </summary>
    public sealed class RegionMap
    {
        public sealed record Region(int Size, bool TouchesBorder, int ClearPixels, Box Box);

        public required List<Region> Regions { get; init; }

        /// <summary>Per pixel (top-down, x + y × width) the index of its region, or −1 on a line.</summary>
        public required int[] Labels { get; init; }

        public static RegionMap Of(AlphaPlane plane)
        {
            int w = plane.Width, h = plane.Height;
            var texture = PictureTextures.Outline(plane, "inspected");
            var passable = PassabilityMap.FromOutline(texture.GetRawTextureData(), new OutlineMapping(w, h, 0, 0), w, h);
            var seen = new bool[w * h];
            var labels = new int[w * h];
            Array.Fill(labels, -1);
            var regions = new List<Region>();
            var mask = new byte[w * h * 4];
            for (int start = 0; start < seen.Length; start++)
            {
                if (seen[start] || !passable.IsPassable(start % w, start / w))
                    continue;
                var box = new Box();
                bool border = false;
                int clear = 0;
                using (var walk = ScanlineRegionWalk.Run(passable, start % w, start / w, mask))
                {
                    foreach (int offset in walk.ToIndexList(start % w, start / w))
                    {
                        int p = offset >> 2;
                        if (seen[p])
                            continue;
                        seen[p] = true;
                        mask[offset] = 0;
                        int x = p % w, y = h - 1 - p / w;
                        box.Add(x, y);
                        labels[x + y * w] = regions.Count;
                        if (plane.Alpha[x + y * w] == 0)
                            clear++;
                        border |= x == 0 || y == 0 || x == w - 1 || y == h - 1;
                    }
                }

                regions.Add(new Region(box.Count, border, clear, box));
            }

            return new RegionMap { Regions = regions, Labels = labels };
        }
    }
}
