namespace Brushvale.Paint.Input;

/// <summary>A palette bar as the canvas sees it: strokes wait while any bar is moving.</summary>
public interface IPaletteList
{
    bool IsScrolling { get; }
}
