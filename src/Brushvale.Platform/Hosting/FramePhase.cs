namespace Brushvale.Platform.Hosting;

/// <summary>Where in the frame an <see cref="IFrameStage"/> runs.</summary>
public enum FramePhase
{
    /// <summary>Once per fixed step, after the fixed updates: the physics step and its trigger calls.</summary>
    FixedStep,

    /// <summary>Before the updates: pointer events to the user interface.</summary>
    PointerEvents,

    /// <summary>After the updates and resumed tasks: tweens, scroll lists, particles.</summary>
    AfterTasks,

    /// <summary>After the late updates: the draw list is built for the host to draw.</summary>
    BuildDrawList,
}
