using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Platform.Scenes;

namespace Brushvale.Coloring.Palettes;

/// <summary>
/// The selection zone over a palette bar (its sensor is tagged "Checker"): the swatch cell that
/// enters it becomes the current colour, glitter or pattern of the current tool.
/// </summary>
public sealed class CheckerController : Component
{
    public GameplayManager? Manager;

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (Manager is null || !GameObject.ActiveInHierarchy || !other.GameObject.CompareTag(PaletteTags.Color))
            return;
        int tools = Manager.BrushColors.Length;
        int tool = GameStatics.currentBrushIndex;
        var cell = other.GameObject;
        if (tool < tools - 2)
            Manager.SelectColor(cell);
        else if (tool == tools - 2)
            Manager.SelectBling(cell);
        else if (tool == tools - 1)
            Manager.SelectPattern(cell);
    }
}
