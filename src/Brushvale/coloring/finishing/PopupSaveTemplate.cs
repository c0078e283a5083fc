using System.Numerics;
using Brushvale.Art;
using Brushvale.Art.UI;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Coloring.Finishing;

/// <summary>The photo popup: the photo framed on the card, a big green tick to keep it and the red cross to leave.</summary>
public static class PopupSaveTemplate
{
    private static readonly Vector2 PreviewArea = new(760f, 470f);

    public static void Register(Engine engine) => engine.Resources.RegisterTemplate(PopupSave.TemplatePath, Build);

    public static GameObject Build(Engine engine)
    {
        var popup = PopupLayout.Frame<PopupSave>(engine, "Popup Save", PopupLayout.MessagePanelSize, PopupLayout.MessagePanelSprite);
        var card = PopupLayout.Card(popup);

        // A white photo mount under the picture, so any picture reads as a print.
        var mount = PopupLayout.Place(RectTransform.Create("Photo Mount", card), new Vector2(0f, 50f), PreviewArea + new Vector2(36f, 36f));
        mount.GameObject.AddComponent<Image>().Color = Color.White;
        var preview = PopupLayout.Place(RectTransform.Create("Photo", card), new Vector2(0f, 50f), PreviewArea);
        popup.design = preview.GameObject.AddComponent<RawImage>();
        popup.design.RaycastTarget = false;
        popup.previewArea = PreviewArea;

        var save = PopupLayout.Place(RectTransform.Create("Save", card), new Vector2(0f, -255f), new Vector2(190f, 190f));
        save.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(KitResources.Button(Icon.Check));
        save.GameObject.AddComponent<Button>().OnClick += popup.OnSave;

        PopupLayout.Close(engine, card, new Vector2(475f, 305f)).OnClick += popup.OnCLose;
        return popup.GameObject;
    }
}
