namespace Brushvale.Art.UI;

/// <summary>The icons of the round buttons.</summary>
public enum Icon
{
    Back,
    Check,
    Undo,
    Redo,
    Clear,
    Photo,
    Home,
    Parents,
    Gear,
    Pedal,
    Horn,
    Close,
    Play,
    Book,
    Games,
    ZoomIn,
    ZoomOut,
}
