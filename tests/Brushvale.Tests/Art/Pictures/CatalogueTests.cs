/*
 * Holds the picture catalogue to its per-map totals, its naming rules and its lookup behaviour.
 * The theories run once per index in Maps, whereas the wide-scene test loops up to
 * PictureCatalogue.MapCount. The tests only read the catalogue and share no state, so they can run
 * in any order.
 */
using System.Text.RegularExpressions;
using Brushvale.Art.Pictures;
using Brushvale.Core;

namespace Brushvale.Tests.Art.Pictures;

public class CatalogueTests
{
    public static TheoryData<int> Maps => [0, 1, 2, 3, 4, 5, 6, 7];

    [Theory]
    [MemberData(nameof(Maps))]
    public void EachMap_HoldsItsTotal(int category)
    {
        Assert.Equal((int)GameConstants.TotalImagesOfCategory(category), PictureCatalogue.Map(category).Count);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Names_AreUniqueLowerCaseFileNames(int category)
    {
        var names = PictureCatalogue.Map(category).Select(p => p.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(names, n => Assert.Matches(new Regex("^[a-z][a-z0-9_]*$"), n));
        Assert.DoesNotContain(names, n => n.EndsWith(Picture.IpadSuffix, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Farm_HasTheTutorialCow()
    {
        var cow = PictureCatalogue.Find(0, "cow");
        Assert.NotNull(cow);
        Assert.True(cow.IsAnimal);
        Assert.Null(PictureCatalogue.Find(1, "no such picture"));
        // A lookup that misses gives null instead of throwing, both for an unknown name and for
        // index 8, one past the last entry of Maps.
        Assert.Null(PictureCatalogue.Find(8, "cow"));
    }

    [Fact]
    public void AboutOnePictureInSix_IsAWideScene()
    {
        foreach (var category in Enumerable.Range(0, PictureCatalogue.MapCount))
        {
            var pictures = PictureCatalogue.Map(category);
            if (pictures.Count < (int)GameConstants.TotalImagesOfCategory(category))
                continue; // a map still being drawn
            int large = pictures.Count(p => p.Size == PictureSize.Large);
            // Both bounds are inclusive and integer division rounds them down, so a map of 50
            // pictures may hold 6 to 12 large ones.
            Assert.InRange(large, pictures.Count / 8, pictures.Count / 4);
        }
    }
}
