/*
 * Measures the cost of stepping a headless engine by one frame once its scene has settled. Setup
 * registers BuildIdleScene under a name, loads that scene and steps it 120 times, and IdleFrame
 * then steps the same host once per call, so time and task state carry on from one call to the
 * next. The scene mixes 100 swaying sprites, 20 interface images and one Waiter whose three tasks
 * never finish.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.UI;

namespace Brushvale.Benchmarks.Platform;

/// <summary>
/// One frame of a scene where nothing happens: components updating, tasks waiting, sprites and
/// interface images being put in the draw list. Such a frame must not allocate.
/// </summary>
[MemoryDiagnoser]
public class IdleFrameBenchmark
{
    private string _dataFolder = "";
    private HeadlessHost _host = null!;

    /// <summary>Turns gently, the way map items breathe.</summary>
    private sealed class Sway : Component
    {
        /// <summary>
        /// The angle is computed from the clock rather than added to, so it stays within 5 degrees
        /// either way however many frames run.
        /// </summary>
        protected override void Update() =>
            Transform.LocalRotationZ = MathF.Sin((float)Time.Time) * 5f;
    }

    /// <summary>Keeps tasks waiting on each kind of wait that can stay pending.</summary>
    private sealed class Waiter : Component
    {
        /// <summary>
        /// Stays false, which keeps the wait in WaitForever pending for the whole run.
        /// </summary>
        private bool _never;

        protected override void Start()
        {
            StartTask(WaitLong());
            StartTask(WaitForever());
            StartTask(EveryFrame());
        }

        private IEnumerator<Wait> WaitLong()
        {
            // A million seconds is over eleven days of engine time, so this wait outlasts the
            // measurement.
            yield return Wait.Seconds(1e6f);
        }

        private IEnumerator<Wait> WaitForever()
        {
            yield return Wait.Until(() => _never);
        }

        private static IEnumerator<Wait> EveryFrame()
        {
            // The endless loop makes this task resume on both kinds of frame wait instead of
            // ending.
            while (true)
            {
                yield return Wait.NextFrame;
                yield return Wait.EndOfFrame;
            }
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _dataFolder = ScratchFolder.NewPath();
        _host = new HeadlessHost(_dataFolder);
        // The name must be registered before LoadScene asks for it.
        _host.Engine.SceneManager.Register("Idle", BuildIdleScene);
        _host.LoadScene("Idle");
        // Let starts, first draw-list growth and lazily made systems settle.
        _host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => ScratchFolder.Delete(_dataFolder);

    [Benchmark]
    public void IdleFrame() => _host.Step();

    private static void BuildIdleScene(Engine engine)
    {
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();

        var sprite = Sprite.FromTexture(new Texture2D(64, 64));
        var map = new GameObject(engine, "Map");
        for (var i = 0; i < 100; i++)
        {
            var item = new GameObject($"Item {i}", map.Transform);
            // Rows of ten: item 37 lands at x 7, y 3, the division being a whole-number one.
            item.Transform.LocalPosition = new Vector3(i % 10, i / 10, 0);
            item.AddComponent<SpriteRenderer>().Sprite = sprite;
            item.AddComponent<Sway>();
        }

        new GameObject(engine, "Waiter").AddComponent<Waiter>();

        var canvas = new GameObject(engine, "Canvas");
        var canvasRect = RectTransform.Of(canvas);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        for (var i = 0; i < 20; i++)
        {
            var button = RectTransform.Create($"Button {i}", canvasRect.Transform);
            button.SizeDelta = new Vector2(120, 120);
            // Steps of 130 leave 10 units between images 120 wide, from -1200 to 1270.
            button.AnchoredPosition = new Vector2(i * 130 - 1200, 0);
            button.GameObject.AddComponent<Image>().Sprite = sprite;
        }
    }
}
