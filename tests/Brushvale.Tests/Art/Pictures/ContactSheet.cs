/*
 * Turns the outline check results of one map into PNG pages that can be judged by eye. Write
 * clears the map's earlier pages, cuts the results into groups and hands each to WritePage, which
 * lays out the grid, scales every outline through Thumbnail and rings the reported boxes. The
 * order of the results is the order on the page.
 */
using Brushvale.Art.Pictures.Rendering;
using SkiaSharp;

namespace Brushvale.Tests.Art.Pictures;

/// <summary>
/// A grid of a map's pictures in catalogue order, each named underneath, with every flagged
/// place ringed in red: the page a person looks at to judge the art.
/// </summary>
public static class ContactSheet
{
    public const int Cell = 400;
    public const int Columns = 4;
    public const int PerSheet = 12;
    private const int Label = 28;

    /// <summary>Where sheets go: $BRUSHVALE_CONTACT_SHEETS, else brushvale-contact-sheets in the temp folder.</summary>
    public static string Folder =>
        Environment.GetEnvironmentVariable("BRUSHVALE_CONTACT_SHEETS") is { Length: > 0 } folder
            ? folder
            : Path.Combine(Path.GetTempPath(), "brushvale-contact-sheets");

    /// <summary>Writes map&lt;n&gt;-&lt;page&gt;.png, twelve pictures a page; returns the first page's path.</summary>
    public static string Write(int category, IReadOnlyList<PictureChecks.Result> results)
    {
        Directory.CreateDirectory(Folder);
        // A run that yields fewer pages would otherwise leave old ones beside the new. The dash
        // after the number keeps map 1 from also matching the files of a map 10.
        foreach (var stale in Directory.GetFiles(Folder, $"map{category + 1}-*.png"))
            File.Delete(stale);
        var first = "";
        // With 25 results the pages hold 12, 12 and 1. With none the loop never runs and the
        // returned path stays empty.
        for (int page = 0; page * PerSheet < results.Count; page++)
        {
            var path = Path.Combine(Folder, $"map{category + 1}-{page + 1}.png");
            WritePage(path, results.Skip(page * PerSheet).Take(PerSheet).ToList());
            if (page == 0)
                first = path;
        }

        return first;
    }

    private static void WritePage(string path, IReadOnlyList<PictureChecks.Result> results)
    {
        // Rounds up to whole rows: 5 results give (5 + 3) / 4 = 2. The minimum of 1 keeps the
        // surface height above zero for an empty list.
        int rows = Math.Max(1, (results.Count + Columns - 1) / Columns);
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Cell, rows * (Cell + Label)));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        using var font = new SKFont(SKTypeface.Default, 20);
        using var text = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var grid = new SKPaint { Color = new SKColor(200, 200, 200), Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        using var flag = new SKPaint { Color = SKColors.Red, Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true };
        for (int i = 0; i < results.Count; i++)
        {
            var result = results[i];
            // Column and row come from integer arithmetic before the conversion to float: picture
            // 5 sits in column 1, row 1, at left 400, top 428.
            float left = i % Columns * Cell, top = i / Columns * (Cell + Label);
            using (var image = Thumbnail(result.Outline))
                canvas.DrawImage(image, new SKRect(left + 6, top + 6, left + Cell - 6, top + Cell - 6), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawRect(left, top, Cell, Cell + Label, grid);
            // Issue boxes are in outline pixels, so they shrink by the same factor as the image:
            // 388 / 1024 for a 1024 px outline. One factor serves both axes, which relies on
            // square outlines.
            float scale = (Cell - 12f) / result.Outline.Width;
            foreach (var issue in result.Issues)
            {
                var box = new SKRect(left + 6 + issue.Left * scale, top + 6 + issue.Top * scale, left + 6 + issue.Right * scale, top + 6 + issue.Bottom * scale);
                // Box edges are inclusive, so a single-pixel issue has no width or height here;
                // the inflation makes it a ring 12 px across.
                box.Inflate(6, 6);
                canvas.DrawOval(box, flag);
            }

            var label = result.Picture.Name + (result.Issues.Count > 0 ? $"  [{result.Issues.Count}]" : "");
            canvas.DrawText(label, left + 8, top + Cell + 20, SKTextAlign.Left, font, result.Issues.Count > 0 ? flag : text);
        }

        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static SKImage Thumbnail(AlphaPlane plane)
    {
        var info = new SKImageInfo(plane.Width, plane.Height, SKColorType.Gray8, SKAlphaType.Opaque);
        var gray = new byte[plane.Alpha.Length];
        // Ink is opaque in the plane but must print dark, so alpha 255 becomes 0 (black) and alpha
        // 0 becomes 255 (white).
        for (int i = 0; i < gray.Length; i++)
            gray[i] = (byte)(255 - plane.Alpha[i]);
        return SKImage.FromPixelCopy(info, gray, plane.Width);
    }
}
