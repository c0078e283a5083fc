using System.Collections.Concurrent;
using Brushvale.Art.Pictures;
using Brushvale.Art.Pictures.Rendering;

namespace Brushvale.Tests.Art.Pictures;

/// <summary>
/// The measurable side of a good coloring page: the drawing spans most of the paper, offers
/// 12–35 areas a finger can fill with none too big, and no two animals share one silhouette.
/// </summary>
public class PageMeasureTests
{
    public const double LeastCoveredShare = 0.70;

    /// <summary>A box reaching past this leaves less than the 40-unit margin (less half a line) around the drawing.</summary>
    public const double MostCoveredShare = 0.875;

    /// <summary>Inside its box the drawing is more than a thin strip or a few scattered parts.</summary>
    public const double LeastFigureShare = 0.30;

    public const double MostAreaShare = 0.20;
    public const int FewestAreas = 12;
    public const int MostAreas = 35;

    /// <summary>Two silhouettes this alike (intersection over union) are the same body drawn twice.</summary>
    public const double SameSilhouette = 0.88;

    public static TheoryData<int> Maps => [0, 1, 2, 3, 4, 5, 6, 7];

    private static readonly Lazy<IReadOnlyList<(int Category, Picture Picture, PageMeasures Measures)>> Pages = new(MeasureAll);

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryPage_SpansThePageWithFingerSizedAreas(int category)
    {
        var failures = Pages.Value
            .Where(p => p.Category == category)
            .Select(p => (p.Picture.Name, Faults: Faults(p.Measures)))
            .Where(p => p.Faults.Count > 0)
            .Select(p => $"{p.Name}: {string.Join("; ", p.Faults)}")
            .ToList();
        Assert.True(failures.Count == 0, $"Map {category + 1}:\n" + string.Join("\n", failures));
    }

    [Fact]
    public void AnimalPages_EachHaveASilhouetteOfTheirOwn()
    {
        var twins = Twins()
            .Select(t => $"{Id(t.A)} and {Id(t.B)}: {t.Likeness:P0} alike")
            .ToList();
        Assert.True(twins.Count == 0, "Animal pages with nearly the same silhouette:\n" + string.Join("\n", twins));
    }

    [Fact]
    public void Measures_CountAreasAndCoverageOfADrawnPage()
    {
        // A 600 × 600 box split into a 3 × 3 grid (nine areas) beside a 30-unit box too small
        // to count; with the lines the drawing spans 854 × 614 px of the 1024 page.
        var picture = new Picture("grid", PictureSize.Normal, false, s =>
        {
            var box = s.Box(100, 200, 600, 600);
            foreach (var at in new[] { 300f, 500f })
                box.Line(at, 0, at, 1024).Line(0, at + 100, 1024, at + 100);
            s.Box(910, 300, 30, 30);
        });
        var measures = PageMeasures.Of(PictureRasterizer.Outline(picture.Marks, 1024));

        Assert.Equal(9, measures.FillableAreas);
        Assert.InRange(measures.CoveredShare, 0.49, 0.51);
        Assert.InRange(measures.LargestAreaShare, 0.03, 0.04);
        Assert.Contains(Faults(measures), f => f.StartsWith("9 areas"));
    }

    [Fact]
    public void Likeness_SeesTheSameBodyFacingEitherWay_AndTellsDifferentBodiesApart()
    {
        static bool[] Silhouette(Action<Brushvale.Art.Pictures.Drawing.Sketch> draw) =>
            PageMeasures.Of(PictureRasterizer.Outline(new Picture("shape", PictureSize.Normal, true, draw).Marks, 256)).Silhouette;

        var walkingLeft = Silhouette(s => s.Polygon((100, 300), (900, 700), (100, 900)));
        var walkingRight = Silhouette(s => s.Polygon((900, 300), (100, 700), (900, 900)));
        var round = Silhouette(s => s.Circle(512, 512, 400));

        Assert.True(PageMeasures.Likeness(walkingLeft, walkingRight) > 0.95);
        Assert.True(PageMeasures.Likeness(walkingLeft, round) < SameSilhouette);
    }

    private static List<string> Faults(PageMeasures m)
    {
        var faults = new List<string>();
        if (m.CoveredShare is < LeastCoveredShare or > MostCoveredShare)
            faults.Add($"spans {m.CoveredShare:P0} of the page (keep it {LeastCoveredShare:P0}–{MostCoveredShare:P1})");
        if (m.FigureShare < LeastFigureShare)
            faults.Add($"the drawing covers {m.FigureShare:P0} of the page (at least {LeastFigureShare:P0})");
        if (m.FillableAreas is < FewestAreas or > MostAreas)
            faults.Add($"{m.FillableAreas} areas to fill (keep {FewestAreas}–{MostAreas})");
        if (m.LargestAreaShare > MostAreaShare)
            faults.Add($"one area is {m.LargestAreaShare:P0} of the page (at most {MostAreaShare:P0})");
        return faults;
    }

    private static IEnumerable<((int Category, Picture Picture, PageMeasures Measures) A, (int Category, Picture Picture, PageMeasures Measures) B, double Likeness)> Twins()
    {
        var animals = Pages.Value.Where(p => p.Picture.IsAnimal).ToList();
        for (int i = 0; i < animals.Count; i++)
        for (int j = i + 1; j < animals.Count; j++)
        {
            if (animals[i].Picture.Name == animals[j].Picture.Name)
                continue;
            double likeness = PageMeasures.Likeness(animals[i].Measures.Silhouette, animals[j].Measures.Silhouette);
            if (likeness >= SameSilhouette)
                yield return (animals[i], animals[j], likeness);
        }
    }

    private static string Id((int Category, Picture Picture, PageMeasures Measures) page) => $"{page.Category}/{page.Picture.Name}";

    private static IReadOnlyList<(int, Picture, PageMeasures)> MeasureAll()
    {
        var all = PictureCatalogue.All().ToList();
        var measures = new ConcurrentDictionary<int, PageMeasures>();
        Parallel.For(0, all.Count, i => measures[i] = PageMeasures.Of(PictureRasterizer.Outline(all[i].Picture.Marks, all[i].Picture.Size.Pixels())));
        return all.Select((p, i) => (p.Category, p.Picture, measures[i])).ToList();
    }
}
