using Brushvale.Art.Font;
using SkiaSharp;

namespace Brushvale.Tests.Art.Kit;

/// <summary>
/// Writes contact sheets of the kit to a folder for looking at: set BRUSHVALE_SHOWCASE to a
/// folder to keep them; otherwise they go to the temp folder.
/// </summary>
public sealed class KitShowcase
{
    private static string Folder()
    {
        var folder = Environment.GetEnvironmentVariable("BRUSHVALE_SHOWCASE")
            ?? Path.Combine(Path.GetTempPath(), "brushvale-kit-showcase");
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static void Save(SKBitmap bitmap, string name)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(Folder(), name), data.ToArray());
    }

    [Fact]
    public void Showcase_WritesFontSheet()
    {
        var face = GameFont.Face;
        using var bitmap = new SKBitmap(1600, 1000);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(255, 248, 236));
            var ink = new SKColor(59, 45, 82);
            FaceText.Draw(canvas, face, "ABCDEFGHIJKLM\nNOPQRSTUVWXYZ", 120, 40, 130, ink);
            FaceText.Draw(canvas, face, "abcdefghijklm\nnopqrstuvwxyz", 120, 40, 420, ink);
            FaceText.Draw(canvas, face, "0123456789 !?,.%':;-/()&\"+=_*#@$^<>[]{}|~`", 56, 40, 700, ink);
            FaceText.Draw(canvas, face, "WELCOME ADVENTURER TO BRUSHVALE! LET'S BRING MORE COLOR", 40, 40, 790, ink);
            FaceText.Draw(canvas, face, "Do you want to clear your drawing? All progress will be lost", 40, 40, 850, ink);
            FaceText.Draw(canvas, face, "Picture Saved  Rate Us  Later  OKAY  NO  2%  Seven, Two, Nine", 40, 40, 910, ink);
            FaceText.Draw(canvas, face, "Small text at 18 px: Clear Drawing? Save Image Successfully", 18, 40, 960, ink);
        }

        Save(bitmap, "font.png");
    }
}
