namespace Brushvale.Platform.Rendering;

/// <summary>Something the frame's draw list is built from: a world sprite, a world canvas or a screen canvas.</summary>
internal interface IDrawable
{
    /// <summary>Sorting layer, lowest drawn first.</summary>
    int SortingLayer { get; }

    /// <summary>Order inside the layer, lowest drawn first.</summary>
    int SortingOrder { get; }

    /// <summary>Breaks ties: the order in which the drawables were first shown.</summary>
    int CreationOrder { get; set; }

    /// <summary>Adds this drawable's commands; the camera is null for screen canvases.</summary>
    void AddDrawCommands(DrawList list, Camera? camera);
}
