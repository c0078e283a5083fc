/*
 * Assembles the birth-year popup each time its registered template is built. PopupLayout.Frame
 * supplies a hidden root and an inactive card, and the parts are then placed as offsets from the
 * card's centre. The controls are handed to the PopupParent component's fields, and the returned
 * root object carries that component.
 */
using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>The birth-year check: a title and request, four digit boxes with the delete key beside them, the keypad below.</summary>
public static class PopupParentTemplate
{
    public const string TitleText = "For Parents";
    public const string RequestText = "Please enter your year of birth";

    private const float BoxRowY = 130f;

    public static GameObject Build(Engine engine)
    {
        var popup = PopupLayout.Frame<PopupParent>(engine, "Popup Parent", PopupLayout.KeypadPanelSize, PopupArt.KeypadPanel);
        var card = PopupLayout.Card(popup);
        PopupLayout.Title(card, TitleText, 380f);
        PopupLayout.Body(card, RequestText, 290f, new Vector2(1100f, 70f));

        var boxes = new Text[PopupParent.MAX_STEP];
        var boxPitch = PopupArt.EntryBoxWidth + 24f;
        for (var i = 0; i < boxes.Length; i++)
        {
            // The 1.5 centres exactly four boxes: with a pitch of 150 + 24 = 174 they stand at x =
            // -261, -87, 87 and 261. Another MAX_STEP would push the row off centre.
            var position = new Vector2((i - 1.5f) * boxPitch, BoxRowY);
            var box = PopupLayout.Picture(engine, card, $"Year Box {i + 1}", PopupArt.EntryBox, position,
                new Vector2(PopupArt.EntryBoxWidth, PopupArt.EntryBoxHeight));
            boxes[i] = PopupLayout.Label(box.Transform, "Digit", "", 104, Vector2.Zero,
                new Vector2(PopupArt.EntryBoxWidth, PopupArt.EntryBoxHeight), PopupLayout.Ink);
        }
        popup.yearTxts = boxes;
        // One pitch past the last box, plus 70: x = 435 + 70 = 505.
        popup.deleteBtn = PopupLayout.Key(engine, card, "Delete", PopupArt.DeleteKey, null, new Vector2(2.5f * boxPitch + 70f, BoxRowY));

        popup.numberBtns = DigitKeypad.Build(engine, card, -90f);
        popup.closeBtn = PopupLayout.Close(engine, card, new Vector2(640f, 390f));
        return popup.GameObject;
    }
}
