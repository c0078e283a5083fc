namespace Brushvale.Benchmarks.Comparisons;

/// <summary>
/// One side-by-side timing of our code against a peer library on the same input, printed by
/// <c>--compare</c>. Implementations have a parameterless constructor and are found by reflection.
/// </summary>
public interface IPeerComparison
{
    string Name { get; }

    /// <summary>Our operation, once, on the shared input (setup that both sides skip belongs in <see cref="Reset"/>).</summary>
    void RunOurs();

    /// <summary>The peer's operation, once, on the same input.</summary>
    void RunPeer();

    /// <summary>Puts the input back as it was before a run; not timed.</summary>
    void Reset();
}
