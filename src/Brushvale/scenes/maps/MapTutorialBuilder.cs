using System.Numerics;
using Brushvale.Art.Style;
using Brushvale.Maps;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.SceneBuilders.Maps;

/// <summary>
/// The first map's tutorial overlay: a hint card over the sky and three big hands (at the
/// pedal, the cow and the progress bar). It lets every tap through to the map below.
/// </summary>
internal static class MapTutorialBuilder
{
    public const float HandSize = 300f;

    /// <summary>The hand sprite's fingertip, as a share of its size from the lower-left.</summary>
    public static readonly Vector2 Fingertip = new(0.25f, 0.75f);

    public static void Build(Engine engine, Transform cow, MapControls controls)
    {
        var canvas = UiBuilder.Canvas(engine, "Tutorial Canvas");
        canvas.GameObject.GetComponent<Canvas>()!.SortOrder = 10;
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Interactable = false;

        // Under the reach of the hand at the progress bar, over the sky above the items.
        var card = UiBuilder.Rect(canvas, "Hint", new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(1320f, 220f));
        var cardImage = card.GameObject.AddComponent<Image>();
        cardImage.Sprite = engine.Resources.Load<Sprite>("UI/Panel/Popup");
        cardImage.RaycastTarget = false;
        var hint = UiBuilder.Label(card.Transform, "Hint Text", MapTutorialController.GasHint, 52, new Vector2(0.5f, 0.5f), new Vector2(0f, 8f), new Vector2(1180f, 190f), MapControlsBuilder.ToColor(UiPalette.Ink));

        var hands = UiBuilder.Stretch(canvas, "Hands");
        // Not on the canvas: the controller hides the canvas and must go on running meanwhile.
        var controller = new GameObject(engine, "Map Tutorial").AddComponent<MapTutorialController>();
        controller.tutorialCanvas = canvas.GameObject;
        controller.txtTutorial = hint;
        controller.cowPos = cow;
        controller.cowPointOffset = new Vector3(0.15f, MapScene.ItemSize * 0.4f, 0f);
        controller.pedalPos = controls.Pedal;
        controller.progressPos = controls.Progress;
        controller.handGas = Hand(engine, hands.Transform, "Hand Gas");
        // The pedal is at the right edge: that hand points up-right, so it stays on the screen.
        controller.handGas.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        controller.handAnimal = Hand(engine, hands.Transform, "Hand Animal");
        controller.handProgress = Hand(engine, hands.Transform, "Hand Progress");
    }

    private static RectTransform Hand(Engine engine, Transform parent, string name)
    {
        // The pivot at the fingertip: the hand's place is where it points. It starts off to the lower right.
        var hand = UiBuilder.Rect(parent, name, new Vector2(0.5f, 0.5f), new Vector2(500f, -300f), new Vector2(HandSize, HandSize));
        hand.Pivot = Fingertip;
        var image = hand.GameObject.AddComponent<Image>();
        image.Sprite = engine.Resources.Load<Sprite>("UI/Hand");
        image.RaycastTarget = false;
        hand.GameObject.SetActive(false);
        return hand;
    }
}
