/*
 * Assembles the gate popup from the same hidden frame, card size and digit keypad as the
 * birth-year check. The question and answer texts start empty, and their fields on
 * PopupParentalGate let that component fill them later. The returned root object carries the
 * component.
 */
using System.Numerics;
using Brushvale.Art.Style;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Scenes;

namespace Brushvale.UI;

/// <summary>The gate: a title and request, the digits asked as words, the answer box, the keypad below.</summary>
public static class PopupParentalGateTemplate
{
    public const string TitleText = "Ask a Grown-up";
    public const string RequestText = "Tap these numbers in order:";

    public static GameObject Build(Engine engine)
    {
        var gate = PopupLayout.Frame<PopupParentalGate>(engine, "Popup Parental Gate", PopupLayout.KeypadPanelSize, PopupArt.KeypadPanel);
        var card = PopupLayout.Card(gate);
        PopupLayout.Title(card, TitleText, 380f);
        PopupLayout.Body(card, RequestText, 295f, new Vector2(1100f, 70f));
        gate.currentQuestion = PopupLayout.Label(card, "Question", "", 84, new Vector2(0f, 200f), new Vector2(1300f, 110f), PopupLayout.ToColor(UiPalette.Teal.Darken(0.25f)));

        var answerSize = new Vector2(PopupArt.AnswerBoxWidth, PopupArt.AnswerBoxHeight);
        gate.currentAnswerBg = PopupLayout.Picture(engine, card, "Answer", PopupArt.AnswerBox, new Vector2(0f, 55f), answerSize);
        gate.currentAnswer = PopupLayout.Label(gate.currentAnswerBg.Transform, "Digits", "", 96, Vector2.Zero, answerSize, PopupLayout.Ink);

        // The key rows sit at y = -110 and -304. The upper keys reach up to -30 and the answer box
        // down to 55 - 75 = -20, so raising the keypad by more than 10 makes them overlap.
        gate.numberBtns = DigitKeypad.Build(engine, card, -110f);
        gate.closeBtn = PopupLayout.Close(engine, card, new Vector2(640f, 390f));
        return gate.GameObject;
    }
}
