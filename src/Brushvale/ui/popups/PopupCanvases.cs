using Brushvale.Core;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.UI;
using Brushvale.SceneBuilders;

namespace Brushvale.UI;

/// <summary>
/// The two screen-wide canvases every scene with popups holds, found by their tags through
/// <see cref="Popups.CanvasPopup"/> and <see cref="Popups.CanvasPopup3"/>. Both are laid out on the
/// 1920 × 1080 reference, above the scene's own canvases.
/// </summary>
public static class PopupCanvases
{
    /// <summary>Draw order of "Canvas Popup 1": above any screen canvas a scene builds itself.</summary>
    public const int CanvasPopupSortOrder = 1000;

    /// <summary>Draw order of "Canvas Popup 3", the topmost: message boxes and the gate over other popups.</summary>
    public const int CanvasPopup3SortOrder = 3000;

    /// <summary>Adds both popup canvases to the scene being built.</summary>
    public static void Build(Engine engine)
    {
        Create(engine, Popups.CanvasPopupTag, CanvasPopupSortOrder);
        Create(engine, Popups.CanvasPopup3Tag, CanvasPopup3SortOrder);
    }

    private static void Create(Engine engine, string tag, int sortOrder)
    {
        var canvasObject = UiBuilder.Canvas(engine, tag).GameObject;
        canvasObject.Tag = tag;
        canvasObject.GetComponent<Canvas>()!.SortOrder = sortOrder;
    }
}
