using System.Numerics;
using Brushvale.Art.Style;
using Brushvale.Art.UI;
using Brushvale.Coloring.Tutorial;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.UI.Tutorial;

namespace Brushvale.SceneBuilders.Coloring;

/// <summary>
/// The coloring screen's tour overlay: a hint card along the bottom and two big pointing hands, one
/// on the first tool (a tap on it ends the tour) and one that glides to the check button. It
/// lets every other tap through to the screen below.
/// </summary>
internal static class GameplayTutorialOverlay
{
    /// <summary>Draw order: over the screen's own canvas, under the popups.</summary>
    public const int SortOrder = 500;

    public const string HandPath = "UI/Hand";

    private static readonly Vector2 HandSize = new(300f, 300f);

    // The hand art's fingertip, as a fraction of the sprite from its bottom-left corner.
    private static readonly Vector2 Fingertip = new(0.25f, 0.75f);

    public static GameplayTutorialController Build(Engine engine, RectTransform firstTool, RectTransform checkButton)
    {
        var canvas = UiBuilder.Canvas(engine, "Tutorial Canvas");
        canvas.GameObject.GetComponent<Canvas>()!.SortOrder = SortOrder;
        var overlay = UiBuilder.Stretch(canvas, "Tutorial").GameObject;

        // Over the palette bar, so the picture stays in sight while the tour talks.
        var card = UiBuilder.Rect(overlay.Transform, "Hint", new Vector2(0.5f, 0f), new Vector2(0f, PanelArt.HintHeight / 2f + 8f),
            new Vector2(PanelArt.HintWidth, PanelArt.HintHeight));
        var cardImage = card.GameObject.AddComponent<Image>();
        cardImage.Sprite = engine.Resources.Load<Sprite>("UI/Panel/Hint");
        cardImage.RaycastTarget = false;
        var text = UiBuilder.Label(card.Transform, "Hint Text", "", 50, new Vector2(0.5f, 0.5f), new Vector2(0f, 6f),
            new Vector2(PanelArt.HintWidth - 120f, PanelArt.HintHeight - 80f), GameplayScene.ToColor(UiPalette.Ink));

        var controller = canvas.GameObject.AddComponent<GameplayTutorialController>();
        controller.tutorialCanvas = overlay;
        controller.txtTutorial = text;
        controller.buttonDone = checkButton;
        controller.handToolBrush = AddHand(engine, overlay.Transform, "Hand Tools", out var toolsButton);
        toolsButton.OnClick += controller.OnHandBtn;
        controller.handToolBrush.GetComponent<TutorialPointer>()!.Seek(firstTool, Vector2.Zero, 0f);
        controller.handSave = AddHand(engine, overlay.Transform, "Hand Check", out _);
        controller.handSave.SetActive(false);
        return controller;
    }

    // A hand whose object sits on the fingertip, so placing the object places the tip.
    private static GameObject AddHand(Engine engine, Transform parent, string name, out Button button)
    {
        var holder = UiBuilder.Rect(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        holder.GameObject.AddComponent<TutorialPointer>();
        var hand = UiBuilder.Rect(holder.Transform, "Hand", new Vector2(0.5f, 0.5f), Vector2.Zero, HandSize);
        hand.Pivot = Fingertip;
        var image = hand.GameObject.AddComponent<Image>();
        image.Sprite = engine.Resources.Load<Sprite>(HandPath);
        image.PreserveAspect = true;
        button = hand.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        hand.GameObject.AddComponent<TutorialHand>();
        return holder.GameObject;
    }
}
