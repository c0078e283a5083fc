using System.Numerics;
using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.Hosting.Headless;

/// <summary>
/// Runs an engine without a window or sound: a fixed clock (<see cref="FrameSeconds"/> per frame),
/// frame stepping, run-until, scripted pointer input at screen points (origin bottom-left), and the
/// live scene for assertions. Exceptions the engine caught are collected in <see cref="Faults"/>.
/// </summary>
public sealed class HeadlessHost
{
    private readonly List<Exception> _faults = new();
    private Vector2 _pointer;

    public HeadlessHost(string dataPath, int screenWidth = 1280, int screenHeight = 720, string? picturesPath = null)
    {
        Display = new HeadlessDisplay(screenWidth, screenHeight);
        Application = new HeadlessApplication();
        Audio = new RecordingAudioOutput();
        Engine = new Engine(new EngineOptions
        {
            DataPath = dataPath,
            PicturesPath = picturesPath ?? Path.Combine(dataPath, "Pictures"),
            Display = Display,
            AudioOutput = Audio,
            Application = Application,
        });
        Engine.Faulted += _faults.Add;
    }

    public Engine Engine { get; }

    public HeadlessDisplay Display { get; }

    public HeadlessApplication Application { get; }

    public RecordingAudioOutput Audio { get; }

    public IReadOnlyList<Exception> Faults => _faults;

    /// <summary>Real seconds each frame covers; 60 frames a second unless changed.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 60.0;

    public SceneManager Scene => Engine.SceneManager;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.RunFrame(FrameSeconds);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false if it still fails after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Engine.RunFrame(FrameSeconds);
        }

        return condition();
    }

    /// <summary>Runs frames covering at least <paramref name="seconds"/> of real time.</summary>
    public void RunFor(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-9);
        Step(Math.Max(frames, 1));
    }

    /// <summary>Loads a scene and runs the frame in which it is built.</summary>
    public void LoadScene(string name)
    {
        Engine.SceneManager.LoadScene(name);
        Step();
    }

    public void PointerDown(float x, float y)
    {
        _pointer = new Vector2(x, y);
        Engine.Input.FeedPointerDown(_pointer);
    }

    public void PointerMove(float x, float y)
    {
        _pointer = new Vector2(x, y);
        Engine.Input.FeedPointerMove(_pointer);
    }

    /// <summary>Releases the pointer where it is.</summary>
    public void PointerUp() => Engine.Input.FeedPointerUp(_pointer);

    /// <summary>A finger touches the screen (a touch screen's input; the first finger down is the primary pointer).</summary>
    public void FingerDown(int fingerId, float x, float y) => Engine.Input.FeedTouch(fingerId, Input.TouchPhase.Began, new Vector2(x, y));

    public void FingerMove(int fingerId, float x, float y) => Engine.Input.FeedTouch(fingerId, Input.TouchPhase.Moved, new Vector2(x, y));

    public void FingerUp(int fingerId, float x, float y) => Engine.Input.FeedTouch(fingerId, Input.TouchPhase.Ended, new Vector2(x, y));

    /// <summary>Press, hold one frame, release: a tap at a screen point, with the frames it takes.</summary>
    public void Tap(float x, float y)
    {
        PointerDown(x, y);
        Step();
        PointerUp();
        Step();
    }

    public GameObject? FindWithTag(string tag) => Engine.SceneManager.FindWithTag(tag);

    /// <summary>The first active object of that name anywhere in the scene; null when none.</summary>
    public GameObject? Find(string name) => Engine.SceneManager.FindFirst(obj => obj.Name == name);
}
