/*
 * Renders a picture's outline and figure at its own size, and at the normal size too if it is
 * large, and gathers what the inspector reports into one result. CheckMap does this for a whole
 * category in parallel.
 */
using System.Collections.Concurrent;
using Brushvale.Art.Pictures;
using Brushvale.Art.Pictures.Rendering;

namespace Brushvale.Tests.Art.Pictures;

/// <summary>Renders pictures the way the game does and runs the outline rules over each size it ships in.</summary>
public static class PictureChecks
{
    public sealed record Result(Picture Picture, AlphaPlane Outline, IReadOnlyList<OutlineIssue> Issues);

    public static List<Result> CheckMap(int category)
    {
        var pictures = PictureCatalogue.Map(category);
        var results = new ConcurrentBag<(int Index, Result Result)>();
        // Workers finish in any order, so each result carries its index and the sort below
        // restores the catalogue's order.
        Parallel.For(0, pictures.Count, i => results.Add((i, Check(pictures[i]))));
        return results.OrderBy(r => r.Index).Select(r => r.Result).ToList();
    }

    public static Result Check(Picture picture)
    {
        var marks = picture.Marks;
        var issues = new List<OutlineIssue>();
        AlphaPlane? main = null;
        foreach (var pixels in Sizes(picture))
        {
            var outline = PictureRasterizer.Outline(marks, pixels);
            var figure = PictureRasterizer.Figure(marks, pixels);
            // Sizes yields the picture's own size first, so the outline kept is the full-size one.
            main ??= outline;
            foreach (var issue in OutlineInspector.Inspect(outline, figure))
                issues.Add(pixels == picture.Size.Pixels() ? issue : issue with { Rule = $"{issue.Rule} (at {pixels})" });
        }

        return new Result(picture, main!, issues);
    }

    private static IEnumerable<int> Sizes(Picture picture)
    {
        yield return picture.Size.Pixels();
        if (picture.Size == PictureSize.Large)
            yield return PictureSizeExtensions.NormalPixels;
    }
}
