using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Services.Links;

/// <summary>
/// The links panel: a card over the dimmed screen with four big link buttons, a wide button that
/// brings the first-play tour back, and a close button.
/// </summary>
public static class PolicyPanelTemplate
{
    public const string TitleText = "For Parents";
    public const string WebsiteText = "Our Website";
    public const string ContactText = "Contact Us";
    public const string RateText = "Rate Us";
    public const string PrivacyText = "Privacy Policy";
    public const string TourText = "Show the tour again";

    // Taller than the message card, for a third row.
    private static readonly Vector2 PanelSize = new(PopupLayout.MessagePanelSize.X, 860f);

    private const int LinkLabelSize = 42;

    public static void Register(Engine engine) => engine.Resources.RegisterTemplate(PolicyManager.TemplatePath, Build);

    public static GameObject Build(Engine engine)
    {
        var root = new GameObject(engine, "Policy Panel");
        root.AddComponent<RectTransform>().FillParent();
        // The dim layer takes every tap that misses the card.
        root.AddComponent<Image>().Color = PopupLayout.DimColor;

        var card = PopupLayout.Place(RectTransform.Create("Panel", root.Transform), Vector2.Zero, PanelSize);
        card.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(PopupLayout.MessagePanelSprite);
        PopupLayout.Title(card.Transform, TitleText, 300f);

        var manager = root.AddComponent<PolicyManager>();
        manager.readBlogBtn = Link(engine, card.Transform, WebsiteText, "Leave", new Vector2(-205f, 140f));
        manager.contactUsBtn = Link(engine, card.Transform, ContactText, "Sun", new Vector2(205f, 140f));
        manager.rateUsBtn = Link(engine, card.Transform, RateText, "Go", new Vector2(-205f, -30f));
        manager.privacyPolicyBtn = Link(engine, card.Transform, PrivacyText, "Leave", new Vector2(205f, -30f));
        manager.showTourBtn = Link(engine, card.Transform, TourText, "Go", new Vector2(0f, -200f));
        RectTransform.Of(manager.showTourBtn.GameObject).SizeDelta = new Vector2(770f, PopupLayout.PillSize.Y);
        RectTransform.Of(manager.showTourBtn.GameObject.Transform.GetChild(0).GameObject).SizeDelta = new Vector2(730f, 110f);
        manager.closeBtn = PopupLayout.Close(engine, card.Transform, new Vector2(440f, 350f));
        return root;
    }

    private static Button Link(Engine engine, Transform card, string label, string color, Vector2 position)
    {
        var button = PopupLayout.Pill(engine, card, label, color, label, position, out var text);
        text.FontSize = LinkLabelSize;
        return button;
    }
}
