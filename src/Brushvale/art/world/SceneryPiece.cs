using System.Numerics;

namespace Brushvale.Art.World;

/// <summary>
/// A piece of scenery standing on the ground. Every frame's sprite has its pivot at the piece's
/// base point, so drawn at <paramref name="Position"/> it stands on the ground (the art reaches a
/// little below the pivot so it sits into a slope).
/// </summary>
/// <param name="Name">The kind of piece ("Windmill"); pieces of one kind share their frames.</param>
/// <param name="Position">Bottom centre, on the ground (y = the ground's height there).</param>
/// <param name="FramePaths">One sprite for a still piece, several (shown in turn, looping) for an animated one.</param>
/// <param name="FrameSeconds">How long each frame shows.</param>
/// <param name="InFront">Drawn in front of the items: only low pieces that stand between item slots.</param>
public sealed record SceneryPiece(string Name, Vector2 Position, IReadOnlyList<string> FramePaths, float FrameSeconds, bool InFront);
