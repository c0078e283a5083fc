namespace Brushvale.Paint.Input;

/// <summary>
/// The coloring screen's tool buttons as the canvas sees them: their count N decides which
/// swatch list tints the release splash (below N − 2 the colours, N − 2 glitter, N − 1 patterns).
/// </summary>
public interface IToolShelf
{
    int ToolCount { get; }
}
