/*
 * Assembles the tip popup: a hidden frame with fixed texts, a tick row and a close button. The
 * template leaves the tick's state alone, because PopupTip.Appear sets it from the save record at
 * each opening. PopupTip also attaches the click handlers to the two buttons stored here.
 */
using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>The tip card: a title, the tip, and the do-not-show-again tick box with its label along the bottom.</summary>
public static class PopupTipTemplate
{
    public const string TitleText = "Tip";
    public const string TipText = "Tap an area with the paint bucket to fill it with color. Brushes, crayons and sprays stay inside the lines!";
    public const string DoNotShowText = "Don't show this again";

    public static GameObject Build(Engine engine)
    {
        var tip = PopupLayout.Frame<PopupTip>(engine, "Popup Tip", PopupLayout.MessagePanelSize, PopupLayout.MessagePanelSprite);
        var card = PopupLayout.Card(tip);
        PopupLayout.Title(card, TitleText, 215f);
        PopupLayout.Body(card, TipText, 50f, new Vector2(820f, 220f));

        // The whole row is the tick box's button, so the label can be tapped too.
        var row = PopupLayout.Place(RectTransform.Create("Do Not Show Again", card), new Vector2(0f, -170f), new Vector2(640f, 130f));
        // A fully transparent image draws nothing but gives the row a 640 × 130 surface that can
        // receive taps.
        var rowHit = row.GameObject.AddComponent<Image>();
        rowHit.Color = new Platform.Rendering.Color(1f, 1f, 1f, 0f);
        tip.checkBtn = row.GameObject.AddComponent<Button>();
        var boxSize = new Vector2(PopupArt.TickBoxSize, PopupArt.TickBoxSize);
        var box = PopupLayout.Picture(engine, row.Transform, "Tick Box", PopupArt.TickBox, new Vector2(-255f, 0f), boxSize);
        // The box and the tick let taps through to the row's image behind them.
        box.RaycastTarget = false;
        var tick = PopupLayout.Picture(engine, box.Transform, "Tick", PopupArt.Tick, Vector2.Zero, boxSize);
        tick.RaycastTarget = false;
        // PopupTip switches only this object on and off; as the box's child, it can vanish while
        // the empty box stays visible.
        tip.checkGo = tick.GameObject;
        // The label spans x = -190 to 310, starting 10 to the right of the box's edge at -255 + 55
        // = -200.
        var label = PopupLayout.Label(row.Transform, "Label", DoNotShowText, PopupLayout.BodySize, new Vector2(60f, 0f), new Vector2(500f, 110f), PopupLayout.Ink);
        label.Alignment = TextAnchor.MiddleLeft;

        tip.closeBtn = PopupLayout.Close(engine, card, new Vector2(440f, 270f));
        return tip.GameObject;
    }
}
