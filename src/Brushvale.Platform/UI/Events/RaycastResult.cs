namespace Brushvale.Platform.UI;

/// <summary>A graphic under a screen point: the graphic, its object and the canvas it is on.</summary>
public readonly record struct RaycastResult(Graphic Graphic, Canvas Canvas)
{
    public Scenes.GameObject GameObject => Graphic.GameObject;
}
