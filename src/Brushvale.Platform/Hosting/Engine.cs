using Brushvale.Platform.Audio;
using Brushvale.Platform.Input;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Storage;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.Time;

namespace Brushvale.Platform.Hosting;

/// <summary>
/// One running game: its clock, input, scenes, resources, storage and audio, and the frame loop.
/// A host creates it, feeds it input, calls <see cref="RunFrame"/> once per frame and passes on
/// pause, focus and quit. Engines share nothing, so several can run side by side.
/// <para>A frame, in order:
/// 1 a scene load requested during the last frame takes effect;
/// 2 time and input advance;
/// 3 fixed steps at 50 Hz as time allows (fixed updates, then <see cref="FramePhase.FixedStep"/> stages: physics and triggers);
/// 4 <see cref="FramePhase.PointerEvents"/> stages (pointer events to the UI);
/// 5 updates, then resumed tasks, then <see cref="FramePhase.AfterTasks"/> stages (tweens);
/// 6 late updates, <see cref="FramePhase.BuildDrawList"/> stages, then the host renders;
/// 7 end-of-frame tasks, then the frame's destroys.</para>
/// </summary>
public sealed class Engine
{
    private readonly List<IFrameStage> _stages = new();
    private readonly List<IFrameStage> _addedStages = new();
    private readonly Dictionary<Type, object> _systems = new();
    private readonly IHostDisplay _display;
    private bool _inFrame;

    public Engine(EngineOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        _display = options.Display;
        Lifecycle = new ComponentLifecycle(ReportFault);
        Tasks = new TaskRunner(Time, ReportFault);
        SceneManager = new SceneManager(this);
        Resources = new ResourceRegistry(this);
        Audio = new AudioManager(options.AudioOutput);
        Storage = new StorageServices(options.DataPath, options.PicturesPath ?? DataPaths.DefaultPicturesFolder());
        Application = new ApplicationServices(options.Application);
    }

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public SceneManager SceneManager { get; }

    public ResourceRegistry Resources { get; }

    public AudioManager Audio { get; }

    public StorageServices Storage { get; }

    public ApplicationServices Application { get; }

    public int ScreenWidth => _display.Width;

    public int ScreenHeight => _display.Height;

    /// <summary>Raised for every exception a component, task or stage threw (after it was logged); the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    internal ComponentLifecycle Lifecycle { get; }

    internal TaskRunner Tasks { get; }

    /// <summary>Copies screen pixels of the last rendered frame (RGBA32, origin bottom-left).</summary>
    public void ReadScreenPixels(int x, int y, int width, int height, Span<byte> destination)
    {
        if (width < 0 || height < 0 || destination.Length < width * height * 4)
            throw new ArgumentException("The destination is smaller than width × height × 4 bytes.", nameof(destination));
        _display.ReadPixels(x, y, width, height, destination);
    }

    /// <summary>Adds a stage; it runs from the next frame on.</summary>
    public void AddFrameStage(IFrameStage stage) => _addedStages.Add(stage ?? throw new ArgumentNullException(nameof(stage)));

    /// <summary>
    /// The engine's single instance of a system (a tween runner, an event system), made by
    /// <paramref name="create"/> the first time it is asked for.
    /// </summary>
    public T GetOrCreateSystem<T>(Func<Engine, T> create) where T : class
    {
        if (_systems.TryGetValue(typeof(T), out var existing))
            return (T)existing;
        var system = create(this);
        _systems[typeof(T)] = system;
        return system;
    }

    public void Destroy(GameObject target) => Lifecycle.RequestDestroy(target ?? throw new ArgumentNullException(nameof(target)));

    public void Destroy(Component target) => Lifecycle.RequestDestroy(target ?? throw new ArgumentNullException(nameof(target)));

    /// <summary>Runs one frame covering <paramref name="realSeconds"/> of real time.</summary>
    public void RunFrame(double realSeconds)
    {
        if (_inFrame)
            throw new InvalidOperationException("A frame cannot be run from inside a frame.");
        _inFrame = true;
        try
        {
            RunFrameSteps(realSeconds);
        }
        finally
        {
            _inFrame = false;
        }
    }

    /// <summary>The host tells the game it was paused (true) or resumed (false).</summary>
    public void Pause(bool paused)
    {
        Application.IsPaused = paused;
        Lifecycle.RunApplicationPause(paused);
        if (paused)
            SavePreferences();
    }

    /// <summary>The host tells the game its window gained (true) or lost (false) the focus.</summary>
    public void Focus(bool focused)
    {
        Application.IsFocused = focused;
        Lifecycle.RunApplicationFocus(focused);
    }

    /// <summary>
    /// The run is ending: quit handlers run once, then unsaved preferences are written, then the
    /// files still being written in the background are waited for.
    /// </summary>
    public void Quit()
    {
        if (Application.IsQuitting)
            return;
        Application.IsQuitting = true;
        Lifecycle.RunApplicationQuit();
        SavePreferences();
        BackgroundWrites.WaitForAll();
    }

    internal void ReportFault(Exception exception, string where)
    {
        Log.Error($"Exception in {where}: {exception}");
        Faulted?.Invoke(exception);
    }

    private void RunFrameSteps(double realSeconds)
    {
        if (_addedStages.Count > 0)
        {
            _stages.AddRange(_addedStages);
            _addedStages.Clear();
        }

        Time.BeginFrame();
        SceneManager.ApplyPendingLoad();
        Lifecycle.Commit();
        Tasks.Commit();

        Time.Advance(realSeconds);
        Input.BeginFrame();

        RunFixedSteps();

        RunStages(FramePhase.PointerEvents);
        Lifecycle.RunStarts();
        Lifecycle.RunUpdate();
        Tasks.StepAfterUpdate();
        RunStages(FramePhase.AfterTasks);

        Lifecycle.RunLateUpdate();
        RunStages(FramePhase.BuildDrawList);
        Render();

        Tasks.StepEndOfFrame();
        Lifecycle.FlushDestroys();
    }

    private void RunFixedSteps()
    {
        // Starts run before a component's first fixed update too.
        Lifecycle.RunStarts();
        // The tolerance keeps float deltas that sum to a whole step from missing it by a rounding error.
        while (Time.FixedAccumulator >= GameTime.FixedDeltaTime - 1e-7)
        {
            Time.FixedAccumulator -= GameTime.FixedDeltaTime;
            Time.EnterFixedStep();
            try
            {
                Lifecycle.RunFixedUpdate();
                RunStages(FramePhase.FixedStep);
            }
            finally
            {
                Time.LeaveFixedStep();
            }
        }
    }

    private void RunStages(FramePhase phase)
    {
        for (var i = 0; i < _stages.Count; i++)
        {
            var stage = _stages[i];
            if (stage.Phase != phase)
                continue;
            try
            {
                stage.Run(this);
            }
            catch (Exception e)
            {
                ReportFault(e, $"frame stage {stage.GetType().Name}");
            }
        }
    }

    private void Render()
    {
        try
        {
            _display.Render(this);
        }
        catch (Exception e)
        {
            ReportFault(e, "rendering");
        }
    }

    private void SavePreferences()
    {
        try
        {
            Storage.SaveUnsavedPreferences();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be saved: {e.Message}");
        }
    }
}
