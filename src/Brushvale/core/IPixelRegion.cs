namespace Brushvale.Core;

/// <summary>
/// A region of canvas pixels as the picture hand-over passes it on: the paint engine's cached
/// region, seen from the shared records below it.
/// </summary>
public interface IPixelRegion
{
    /// <summary>The byte offset ((x + y × width) × 4) of the pixel the region was walked from.</summary>
    int First { get; }

    /// <summary>Offsets listed: the start, then every pixel taken.</summary>
    int Count { get; }

    /// <summary>Whether byte offset <paramref name="offset"/> is listed.</summary>
    bool Contains(int offset);
}
