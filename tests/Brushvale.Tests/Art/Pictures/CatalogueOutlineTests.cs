using Brushvale.Art.Pictures;

namespace Brushvale.Tests.Art.Pictures;

/// <summary>
/// Every picture of every map, rendered at each size it ships in and held to the outline rules.
/// Each run also writes the map's contact sheet (see <see cref="ContactSheet.Folder"/>).
/// </summary>
public class CatalogueOutlineTests
{
    public static TheoryData<int> Maps => [0, 1, 2, 3, 4, 5, 6, 7];

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryPicture_KeepsTheOutlineRules(int category)
    {
        var results = PictureChecks.CheckMap(category);
        var sheet = ContactSheet.Write(category, results);
        var failures = results
            .Where(r => r.Issues.Count > 0)
            .Select(r => $"{r.Picture.Name}:\n    " + string.Join("\n    ", r.Issues))
            .ToList();
        Assert.True(failures.Count == 0, $"Map {category + 1} (contact sheet: {sheet}):\n" + string.Join("\n", failures));
    }
}
