namespace Brushvale.Platform.Hosting;

/// <summary>
/// A system that runs at a fixed point of every frame (physics, pointer routing, tweens, the draw
/// list). Stages of one phase run in the order they were added.
/// </summary>
public interface IFrameStage
{
    FramePhase Phase { get; }

    void Run(Engine engine);
}
