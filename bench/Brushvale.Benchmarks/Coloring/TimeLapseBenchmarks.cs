/*
 * Builds a synthetic painting history once and times its replay frame by frame. Setup hands the
 * history, the outline picture and two generated textures to one PaintReplay, which all iterations
 * share. Before each iteration the replay is restarted, then the benchmark advances it to the last
 * step in rising targets. The random generator has a fixed seed, so runs replay the same steps.
 */
using BenchmarkDotNet.Attributes;
using Brushvale.Benchmarks.Paint;
using Brushvale.Paint;
using Brushvale.Paint.Recording;
using Brushvale.Platform.Rendering;

namespace Brushvale.Benchmarks.Coloring;

/// <summary>
/// The time-lapse player's frames on the largest canvas (1276 × 1276): a history of 500 steps —
/// crayon and pattern strokes of 60 stamps and joins each, fills, undos and redos — played as
/// the popup plays it, spread over five seconds at 60 frames a second, each frame replaying its
/// share of steps and uploading the colour layer once. The mean is one frame's time.
/// </summary>
[MemoryDiagnoser]
public class TimeLapseBenchmarks
{
    /// <summary>
    /// Counts the opening VisitStart step too, so 499 steps are generated.
    /// </summary>
    private const int Steps = 500;
    private const int Frames = 300;

    private PaintReplay _replay = null!;

    [GlobalSetup]
    public void Setup()
    {
        var outline = BenchPictures.Animal();
        var history = History();
        var brush = Disc(56);
        var pattern = Checks(64);
        // Both lookups ignore the name they are given, so every step gets the same disc or checks.
        _replay = new PaintReplay(history, outline, _ => brush, _ => pattern);
    }

    /// <summary>
    /// The benchmark ends at the last step, so without a restart the next iteration would have no
    /// steps left to play.
    /// </summary>
    [IterationSetup]
    public void Rewind() => _replay.Restart();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void PlaybackFrame()
    {
        // Targets are running totals, not shares: frame 1 runs to step 2 (1.67 rounded up), frame
        // 2 to 4, frame 3 to 5, and frame 300 to exactly 500.
        for (int frame = 1; frame <= Frames; frame++)
            _replay.RunTo((int)Math.Ceiling(Steps * frame / (double)Frames));
    }

    private static PaintHistory History()
    {
        var (bx, by) = BenchPictures.BodyPoint;
        int size = BenchPictures.Size;
        var body = new RegionChoice((bx + by * size) * 4, [bx + by * size]);
        var background = new RegionChoice(4, [1]);
        var steps = new List<PaintStep> { PaintStep.Of(PaintStepKind.VisitStart) };
        var random = new Random(21);
        while (steps.Count < Steps)
        {
            // Of ten rolls, 0 to 4 give a crayon stroke, 5 a pattern stroke, 6 a body fill, 7 a
            // background fill, 8 an undo and 9 a redo.
            int roll = random.Next(10);
            if (roll < 6)
                steps.Add(Stroke(random, body, bx, by, pattern: roll == 5));
            else if (roll < 8)
                steps.Add(new PaintStep
                {
                    Kind = PaintStepKind.Fill,
                    Brush = Brush(DrawMode.FloodFill, random),
                    StoredSnapshot = true,
                    FillRegion = roll == 6 ? body : background,
                });
            else
                steps.Add(PaintStep.Of(roll == 8 ? PaintStepKind.Undo : PaintStepKind.Redo));
        }
        return new PaintHistory(size, size, 0, steps);
    }

    private static PaintStep Stroke(Random random, RegionChoice region, int x, int y, bool pattern)
    {
        var ops = new List<StrokeOp> { new(StrokeOpKind.Region, 0f, 0f, region) };
        // The start angle is random, and 59 turns of 0.09 make 5.31 radians, so the stroke stops
        // short of closing its ellipse.
        float angle = random.NextSingle() * MathF.Tau;
        for (int i = 0; i < 60; i++)
        {
            float a = angle + i * 0.09f;
            float px = x + 140f * MathF.Cos(a), py = y - 100f + 110f * MathF.Sin(a);
            ops.Add(new StrokeOp(StrokeOpKind.Stamp, px, py));
            if (i > 0)
                ops.Add(new StrokeOp(StrokeOpKind.Line, px, py));
        }
        return new PaintStep
        {
            Kind = PaintStepKind.Stroke,
            Brush = Brush(pattern ? DrawMode.Pattern : DrawMode.CustomBrush, random),
            StoredSnapshot = true,
            Ops = ops,
        };
    }

    /// <summary>
    /// Each call draws three numbers from the shared generator, so an added or reordered draw
    /// changes all later steps.
    /// </summary>
    private static StepBrush Brush(DrawMode mode, Random random) =>
        new(mode, new Color32((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), 255), 56,
            UseAdditiveColors: mode != DrawMode.Pattern, UseCustomBrushAlpha: true, CanDrawOnBlack: false, UseLockArea: false,
            BrushAlphaStrength: 0.5f, BrushName: "Brush/0", PatternName: mode == DrawMode.Pattern ? "Pattern/0" : "");

    private static Texture2D Disc(int size)
    {
        var disc = new Texture2D(size, size);
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                // Alpha ramps over the outer two pixels: with radius 28, distance 27 gives 127,
                // and 26 or less gives 255.
                disc.SetPixel32(x, y, new Color32(0, 0, 0, (byte)Math.Clamp((r - d) * 255f / 2f, 0f, 255f)));
            }
        return disc;
    }

    private static Texture2D Checks(int size)
    {
        var checks = new Texture2D(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                checks.SetPixel32(x, y, (x / 8 + y / 8) % 2 == 0 ? new Color32(240, 90, 120, 255) : new Color32(255, 255, 255, 255));
        return checks;
    }
}
