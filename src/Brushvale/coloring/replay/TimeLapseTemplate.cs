/*
 * Builds the time-lapse popup and registers that builder under the popup's template path.
 * Everything hangs on one card: the mount is created first, then the coloring and outline layers
 * over it, then the buttons. Each part is stored on the popup component, along with the preview
 * size, while the layers are left without a picture.
 */
using System.Numerics;
using Brushvale.Art;
using Brushvale.Art.UI;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Coloring.Replay;

/// <summary>The time-lapse popup: the picture on a white mount, a big play button and the photo button under it, the red cross to leave.</summary>
public static class TimeLapseTemplate
{
    private static readonly Vector2 PreviewArea = new(620f, 430f);
    /// <summary>
    /// These heights depend on each other: the preview's lower edge is 60 - 430 / 2 = -155 and the
    /// buttons' upper edge is -250 + 170 / 2 = -165. Only 10 units lie between them, and the
    /// mount's margin reaches into that gap.
    /// </summary>
    private const float PreviewY = 60f, ButtonsY = -250f, ButtonSize = 170f;

    public static void Register(Engine engine) => engine.Resources.RegisterTemplate(TimeLapse.TemplatePath, Build);

    public static GameObject Build(Engine engine)
    {
        var popup = PopupLayout.Frame<TimeLapse>(engine, "Popup Time-lapse", PopupLayout.MessagePanelSize, PopupLayout.MessagePanelSprite);
        var card = PopupLayout.Card(popup);

        // A white mount, as the photo popup shows its picture.
        popup.mount = PopupLayout.Place(RectTransform.Create("Mount", card), new Vector2(0f, PreviewY), PreviewArea + new Vector2(TimeLapse.MountMargin, TimeLapse.MountMargin));
        popup.mount.GameObject.AddComponent<Image>().Color = Color.White;
        popup.coloring = Layer(card, "Coloring");
        popup.outline = Layer(card, "Outline");
        popup.previewArea = PreviewArea;

        popup.playBtn = IconButton(engine, card, "Play", Icon.Play, new Vector2(-130f, ButtonsY));
        popup.saveBtn = IconButton(engine, card, "Save", Icon.Photo, new Vector2(130f, ButtonsY));
        popup.closeBtn = PopupLayout.Close(engine, card, new Vector2(475f, 305f));
        return popup.GameObject;
    }

    /// <summary>
    /// Both layers get the same position and size, so the outline lies exactly over the coloring;
    /// changing one alone would misalign them.
    /// </summary>
    private static RawImage Layer(Transform card, string name)
    {
        var image = PopupLayout.Place(RectTransform.Create(name, card), new Vector2(0f, PreviewY), PreviewArea).GameObject.AddComponent<RawImage>();
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The image and the button share one object, so the icon's square is also the button's area.
    /// </summary>
    private static Button IconButton(Engine engine, Transform card, string name, Icon icon, Vector2 position)
    {
        var rect = PopupLayout.Place(RectTransform.Create(name, card), position, new Vector2(ButtonSize, ButtonSize));
        rect.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(KitResources.Button(icon));
        return rect.GameObject.AddComponent<Button>();
    }
}
