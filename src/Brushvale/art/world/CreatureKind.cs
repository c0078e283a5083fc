namespace Brushvale.Art.World;

/// <summary>
/// Creatures of one kind that wander over the sky (or water) of a world. The frames face right,
/// pivot at their centre, and loop while the creature moves.
/// </summary>
/// <param name="Name">The kind ("Bird").</param>
/// <param name="FramePaths">The animation frames, shown in turn.</param>
/// <param name="FrameSeconds">How long each frame shows.</param>
/// <param name="Count">How many of them a map keeps.</param>
/// <param name="MinY">Lowest world y of their flight box.</param>
/// <param name="MaxY">Highest world y of their flight box (at most 4, below the controls).</param>
/// <param name="Speed">Units per second.</param>
public sealed record CreatureKind(string Name, IReadOnlyList<string> FramePaths, float FrameSeconds, int Count, float MinY, float MaxY, float Speed);
