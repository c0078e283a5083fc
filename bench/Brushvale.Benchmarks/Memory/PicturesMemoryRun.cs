using System.Diagnostics;
using Brushvale.Art.Pictures;
using Brushvale.Audio;
using Brushvale.Coloring.Catalogue;
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;
using static Brushvale.Benchmarks.Memory.ResidentMemory;

namespace Brushvale.Benchmarks.Memory;

/// <summary>
/// A scripted session on the headless host, reporting resident and managed memory: the first
/// run's sound making on an empty data folder, then 20 of the largest pictures opened, painted in
/// every region (a stroke press and a tap fill in each, and presses on the line art) and left.
/// Run with <c>--memory-run</c>.
/// </summary>
internal static class PicturesMemoryRun
{
    private const int Pictures = 20;
    private const int LinePresses = 12;

    public static void Run(TextWriter output)
    {
        var folder = ScratchFolder.NewPath();
        try
        {
            // The fills log their names; thousands of lines would drown the figures.
            Log.Enabled = false;
            using var resident = new ResidentMemory();
            output.WriteLine($"start: resident {Megabytes(Now())}");

            var clock = Stopwatch.StartNew();
            new SoundLibrary(new ContentCache(Path.Combine(folder, ContentCache.FolderName))).WarmCache();
            output.WriteLine($"first run's sound making: {clock.Elapsed.TotalSeconds:0.0} s, peak resident {Megabytes(resident.TakePeak())}");
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

            var host = new HeadlessHost(folder);
            BrushvaleApp.Configure(host.Engine, AppSettings.Defaults);
            host.Step();
            if (!host.RunUntil(() => host.Engine.SceneManager.ActiveSceneName == nameof(SceneName.Home), maxFrames: 2000))
                throw new InvalidOperationException("The game did not reach its home screen.");
            output.WriteLine($"home: resident {Megabytes(Now())}, managed {Megabytes(GC.GetTotalMemory(false))}");
            resident.TakePeak();

            var chosen = PictureCatalogue.All().OrderByDescending(p => p.Picture.Size.Pixels()).ThenBy(p => p.Category).Take(Pictures).ToList();
            // The map scenes of today show every picture of a map as a full-size card; home holds
            // nothing of the pictures, so its column is what coloring itself leaves behind.
            output.WriteLine("picture | regions | open ms | leave ms | peak while colouring | managed while colouring | resident on the map | resident at home | managed at home");
            foreach (var (category, picture) in chosen)
            {
                GlobalVariables.gameCategory = category;
                GameStatics.categoryIndex = category;
                Scenes.ChangeScene(SceneNames.MapOfCategory(category), false, false);
                host.Step(3);

                clock.Restart();
                if (!PictureOpener.Open(category, picture.Name, PictureFile.Read(folder, category, picture.Name)))
                    throw new InvalidOperationException($"{category}/{picture.Name} did not open.");
                if (!host.RunUntil(() => GameplayManager.Instance?.painPanel is { pixels.Length: > 0 } && host.Engine.SceneManager.ActiveSceneName == PictureOpener.ColoringScene.ToString(), maxFrames: 400))
                    throw new InvalidOperationException($"{category}/{picture.Name}: the coloring screen did not come up.");
                host.Step(2);
                double openMs = clock.Elapsed.TotalMilliseconds;

                int regions = PaintEveryRegion(GameplayManager.Instance!.painPanel!);
                host.Step(2);
                long peak = resident.TakePeak();
                long managedColouring = GC.GetTotalMemory(false);

                clock.Restart();
                GameplayManager.Instance!.OnBack();
                string map = SceneNames.MapOfCategory(category).ToString();
                if (!host.RunUntil(() => host.Engine.SceneManager.ActiveSceneName == map, maxFrames: 600))
                    throw new InvalidOperationException($"{category}/{picture.Name}: did not return to the map.");
                double leaveMs = clock.Elapsed.TotalMilliseconds;
                host.Step(15);
                long onMap = Now();

                Scenes.ChangeScene(SceneName.Home, false, false);
                host.Step(15);
                // The recording output keeps every clip it was handed; a device lets them go.
                host.Audio.ForgetPlayed();
                output.WriteLine($"{category}/{picture.Name} | {regions} | {openMs:0} | {leaveMs:0} | {Megabytes(peak)} | {Megabytes(managedColouring)} | {Megabytes(onMap)} | {Megabytes(Now())} | {Megabytes(GC.GetTotalMemory(false))}");
                resident.TakePeak();
            }

            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            output.WriteLine($"after the 20 pictures and a full collection: resident {Megabytes(Now())}, managed {Megabytes(GC.GetTotalMemory(false))}");
        }
        finally
        {
            ScratchFolder.Delete(folder);
        }
    }

    /// <summary>
    /// Presses and taps once in every region, as a child colouring the whole picture does, and
    /// presses a few line pixels too. Returns the number of regions.
    /// </summary>
    private static int PaintEveryRegion(Tintwork canvas)
    {
        int width = canvas.texWidth, height = canvas.texHeight;
        var passability = canvas.GetPassability();
        var done = new bool[width * height];
        int regions = 0, linePresses = 0;
        for (int p = 0; p < done.Length; p++)
        {
            int x = p % width, y = p / width;
            if (!passability.IsPassable(x, y))
            {
                if (linePresses < LinePresses && p % 9973 == 0)
                {
                    linePresses++;
                    FloodFillTools.CreateMaskDraw(x, y, canvas);
                    canvas.lockMaskPixels2 = null;
                }
                continue;
            }
            if (done[p])
                continue;

            regions++;
            FloodFillTools.CreateMaskDraw(x, y, canvas);
            var region = canvas.lockMaskPixels2!;
            for (int q = 0; q < done.Length; q++)
                if (region[q * 4] == 1)
                    done[q] = true;
            done[p] = true;
            canvas.lockMaskPixels2 = null;

            canvas.SaveUndo();
            canvas.paintColor = new Color32((byte)(regions * 53), (byte)(regions * 97), (byte)(200 - regions), 255);
            FloodFillTools.FloodFillMaskOnlyWithThreshold(x, y, canvas);
            canvas.UpdateTexture();
            GameStatics.isDraw = true;
        }

        return regions;
    }
}
