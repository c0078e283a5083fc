using System.Diagnostics;
using Brushvale.Art.Pictures;
using Brushvale.Coloring.Catalogue;
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Logging;

namespace Brushvale.Benchmarks.Waits;

/// <summary>
/// What a child waits on, on the headless host with a fresh data folder (a first run): the first
/// visit to each map, with its music not made yet, and tapping pictures open, the first time
/// and again. Each wait reports its frames, its whole time and its longest frame, by the clock and
/// by the frame thread's processor time (which a busy machine stretches far less); the headless host
/// draws nothing, so the time is the game's own work. Run with <c>--waits-run</c>.
/// </summary>
internal static class ChildWaitsRun
{
    private const int SettleFrames = 30;

    public static void Run(TextWriter output)
    {
        var folder = ScratchFolder.NewPath();
        try
        {
            Log.Enabled = false;
            var host = new HeadlessHost(folder);
            BrushvaleApp.Configure(host.Engine, AppSettings.Defaults);
            host.Step();
            if (!host.RunUntil(() => host.Engine.SceneManager.ActiveSceneName == nameof(SceneName.Home), maxFrames: 2000))
                throw new InvalidOperationException("The game did not reach its home screen.");
            host.Step(SettleFrames);
            var drawing = Stopwatch.StartNew();
            BrushvaleApp.DrawArtAhead(host.Engine.Storage.ContentCache).Join();
            output.WriteLine($"menu and map art drawn ahead on a worker in {drawing.ElapsedMilliseconds} ms (the game starts it with the intro)");
            var compiling = Stopwatch.StartNew();
            int methods = CodeWarmUp.Prepare();
            output.WriteLine($"{methods} methods compiled ahead in {compiling.ElapsedMilliseconds} ms (the game does it on a worker during the intro)");

            output.WriteLine("wait | frames | total ms | longest frame ms | longest frame, frame thread's processor ms");
            var carousel = Measure(host, () => Scenes.ChangeScene(SceneName.Category, false, false),
                () => host.Engine.SceneManager.ActiveSceneName == nameof(SceneName.Category));
            output.WriteLine($"first visit to the carousel | {carousel}");
            for (int category = 0; category < 3; category++)
            {
                string map = SceneNames.MapOfCategory(category).ToString();
                GlobalVariables.gameCategory = category;
                GameStatics.categoryIndex = category;
                var visit = Measure(host, () => Scenes.ChangeScene(SceneNames.MapOfCategory(category), false, false),
                    () => host.Engine.SceneManager.ActiveSceneName == map);
                output.WriteLine($"first visit to {map} | {visit}");

                foreach (var picture in PictureCatalogue.Map(category).OrderByDescending(p => p.Size.Pixels()).Take(2))
                {
                    for (int time = 1; time <= 2; time++)
                    {
                        var open = Measure(host, () => Open(folder, category, picture.Name),
                            () => GameplayManager.Instance?.painPanel is { pixels.Length: > 0 }
                                && host.Engine.SceneManager.ActiveSceneName == PictureOpener.ColoringScene.ToString());
                        output.WriteLine($"open {category}/{picture.Name} ({(time == 1 ? "first time" : "again")}) | {open}");
                        var leave = Measure(host, () => GameplayManager.Instance!.OnBack(), () => host.Engine.SceneManager.ActiveSceneName == map);
                        output.WriteLine($"leave {category}/{picture.Name} | {leave}");
                    }
                }
            }
        }
        finally
        {
            ScratchFolder.Delete(folder);
        }
    }

    private static void Open(string folder, int category, string name)
    {
        if (!PictureOpener.Open(category, name, PictureFile.Read(folder, category, name)))
            throw new InvalidOperationException($"{category}/{name} did not open.");
    }

    /// <summary>Starts the wait, runs frames until it is over and then a few more, timing each frame.</summary>
    private static string Measure(HeadlessHost host, Action start, Func<bool> over)
    {
        var clock = Stopwatch.StartNew();
        double processorStart = ThreadClock.Milliseconds();
        start();
        double startMs = clock.Elapsed.TotalMilliseconds, longest = startMs;
        double longestProcessor = ThreadClock.Milliseconds() - processorStart;
        int frames = 0, settled = -1;
        while (settled < SettleFrames)
        {
            double before = clock.Elapsed.TotalMilliseconds, processorBefore = ThreadClock.Milliseconds();
            host.Step();
            longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds - before);
            longestProcessor = Math.Max(longestProcessor, ThreadClock.Milliseconds() - processorBefore);
            frames++;
            if (settled >= 0)
                settled++;
            else if (over())
                settled = 0;
            if (frames > 2000)
                throw new InvalidOperationException("The wait did not end.");
        }

        return $"{frames - SettleFrames} | {clock.Elapsed.TotalMilliseconds:0} | {longest:0.0} | {longestProcessor:0.0}";
    }
}
