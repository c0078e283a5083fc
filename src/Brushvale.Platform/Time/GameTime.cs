namespace Brushvale.Platform.Time;

/// <summary>
/// The frame clock of one engine. Hosts advance it once a frame with the real time that passed;
/// tests advance it by hand. Scaled time follows <see cref="TimeScale"/>; unscaled time does not.
/// While fixed steps run, <see cref="DeltaTime"/> reads <see cref="FixedDeltaTime"/>.
/// </summary>
public sealed class GameTime
{
    /// <summary>The fixed step: 50 steps a second.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A scaled frame never counts for more than this, so one stall does not fast-forward the game.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private float _timeScale = 1f;
    private bool _inFixedStep;
    private float _deltaTime;

    /// <summary>Scaled seconds the current frame covers (the fixed step inside fixed updates).</summary>
    public float DeltaTime => _inFixedStep ? FixedDeltaTime : _deltaTime;

    /// <summary>Real seconds the current frame covers.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Frames begun since the engine started; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>How fast scaled time runs; 0 holds it (and everything waiting on it).</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be a finite number, zero or more.");
            _timeScale = value;
        }
    }

    /// <summary>Frames a second the host aims for; the desktop host reads it every frame.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// How far this frame has run past the last fixed step, as a share of a step (0 … 1): what
    /// drawing interpolates physics poses by, so motion is smooth at any display rate.
    /// </summary>
    public float FixedStepFraction => (float)Math.Clamp(FixedAccumulator / FixedDeltaTime, 0.0, 1.0);

    /// <summary>Scaled time not yet consumed by fixed steps.</summary>
    internal double FixedAccumulator { get; set; }

    /// <summary>Counts the new frame first, so a scene built at its start already belongs to it.</summary>
    internal void BeginFrame() => FrameCount++;

    internal void Advance(double realSeconds)
    {
        if (!double.IsFinite(realSeconds) || realSeconds < 0)
            realSeconds = 0;
        UnscaledDeltaTime = (float)realSeconds;
        UnscaledTime += realSeconds;
        _deltaTime = (float)Math.Min(realSeconds, MaximumDeltaTime) * _timeScale;
        Time += _deltaTime;
        FixedAccumulator += _deltaTime;
    }

    internal void EnterFixedStep() => _inFixedStep = true;

    internal void LeaveFixedStep() => _inFixedStep = false;
}
