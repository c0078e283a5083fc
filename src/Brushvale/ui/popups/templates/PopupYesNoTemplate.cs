using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Scenes;

namespace Brushvale.UI;

/// <summary>The message box: title at the top of the card, the text in the middle, the buttons along the bottom.</summary>
public static class PopupYesNoTemplate
{
    public static GameObject Build(Engine engine)
    {
        var box = PopupLayout.Frame<PopupYesNo>(engine, "Popup Yes No", PopupLayout.MessagePanelSize, PopupLayout.MessagePanelSprite);
        var card = PopupLayout.Card(box);
        box.titleTxt = PopupLayout.Title(card, "", 215f);
        box.contentTxt = PopupLayout.Body(card, "", 40f, new Vector2(820f, 230f));
        box.okBtn = PopupLayout.Pill(engine, card, "OK Button", "Go", "", new Vector2(0f, -175f), out box.okBtnTxt);
        box.yesBtn = PopupLayout.Pill(engine, card, "Yes Button", "Go", "", new Vector2(-210f, -175f), out box.yesBtnTxt);
        box.noBtn = PopupLayout.Pill(engine, card, "No Button", "Stop", "", new Vector2(210f, -175f), out box.noBtnTxt);
        return box.GameObject;
    }
}
