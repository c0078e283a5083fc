using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Services.Links;

/// <summary>
/// The links panel: a card over the dimmed screen with four big link buttons, a button that
/// brings the first-play tour back, one that lists the colorings' time-lapses, and a close button; below it the sound card with the music and
/// sound controls.
/// </summary>
public static class PolicyPanelTemplate
{
    public const string TitleText = "For Parents";
    public const string WebsiteText = "Our Website";
    public const string ContactText = "Contact Us";
    public const string RateText = "Rate Us";
    public const string PrivacyText = "Privacy Policy";
    public const string TourText = "Show the tour";
    public const string TimeLapsesText = "Time-lapses";

    // Taller than the message card, for a third row.

    private const int LinkLabelSize = 42;

    // The links card stands high enough to leave room for the sound card below it.
    private const float LinksCardY = 150f, SoundCardY = -345f;

    public static void Register(Engine engine) => engine.Resources.RegisterTemplate(PolicyManager.TemplatePath, Build);

    public static GameObject Build(Engine engine)
    {
        var root = new GameObject(engine, "Policy Panel");
        root.AddComponent<RectTransform>().FillParent();
        // The dim layer takes every tap that misses the card.
        root.AddComponent<Image>().Color = PopupLayout.DimColor;

        var card = PopupLayout.Place(RectTransform.Create("Panel", root.Transform), new Vector2(0f, LinksCardY), PopupLayout.MessagePanelSize);
        card.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>(PopupLayout.MessagePanelSprite);
        PopupLayout.Title(card.Transform, TitleText, 300f);

        var manager = root.AddComponent<PolicyManager>();
        manager.readBlogBtn = Link(engine, card.Transform, WebsiteText, "Leave", new Vector2(-205f, 125f));
        manager.contactUsBtn = Link(engine, card.Transform, ContactText, "Sun", new Vector2(205f, 125f));
        manager.rateUsBtn = Link(engine, card.Transform, RateText, "Go", new Vector2(-205f, -35f));
        manager.privacyPolicyBtn = Link(engine, card.Transform, PrivacyText, "Leave", new Vector2(205f, -35f));
        manager.showTourBtn = Link(engine, card.Transform, TourText, "Go", new Vector2(-205f, -190f));
        manager.timeLapsesBtn = Link(engine, card.Transform, TimeLapsesText, "Sun", new Vector2(205f, -190f));
        manager.closeBtn = PopupLayout.Close(engine, card.Transform, new Vector2(440f, 270f));

        // --- Sound settings: their own card below the links card. ---
        SoundSettingsBlock.AddTo(engine, root.Transform, new Vector2(0f, SoundCardY));
        // --- End of sound settings. ---
        return root;
    }

    private static Button Link(Engine engine, Transform card, string label, string color, Vector2 position)
    {
        var button = PopupLayout.Pill(engine, card, label, color, label, position, out var text);
        text.FontSize = LinkLabelSize;
        return button;
    }
}
