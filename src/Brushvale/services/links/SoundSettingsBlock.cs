/*
 * Builds the sound card under a given parent: one row of pill buttons for music and one for
 * sounds, handed to a SoundSettings component on the card. That component handles the taps, saves
 * the volumes and swaps the sprites; the code here only lays things out.
 */
using System.Numerics;
using Brushvale.Art.UI;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Services.Links;

/// <summary>The parents' corner's sound card: a "Music" row and a "Sounds" row of off / quiet / normal buttons.</summary>
public static class SoundSettingsBlock
{
    public const string MusicText = "Music";
    public const string SoundsText = "Sounds";
    /// <summary>
    /// Must follow SoundLevel's order, since SoundSettings uses a button's index as the level's
    /// number.
    /// </summary>
    public static readonly string[] LevelTexts = ["Off", "Quiet", "Normal"];

    public static readonly Vector2 CardSize = new(PanelArt.PopupWidth, PanelArt.HintHeight);

    /// <summary>
    /// Choice centres fall at x = -80, 145 and 370, from FirstChoiceX + i * ChoicePitch.
    /// </summary>
    private const float RowGap = 110f, ChoiceScale = 0.6f, LabelX = -350f, FirstChoiceX = -80f, ChoicePitch = 225f;

    public static SoundSettings AddTo(Engine engine, Transform parent, Vector2 position)
    {
        var card = PopupLayout.Place(RectTransform.Create("Sound Card", parent), position, CardSize);
        card.GameObject.AddComponent<Image>().Sprite = engine.Resources.Load<Sprite>("UI/Panel/Hint");
        var settings = card.GameObject.AddComponent<SoundSettings>();
        settings.chosenSprite = engine.Resources.Load<Sprite>("UI/Button/Pill/Go");
        settings.otherSprite = engine.Resources.Load<Sprite>("UI/Button/Pill/Leave");
        // The card's shadow lies below its face, so the rows sit a little above its middle.
        settings.musicButtons = Row(engine, card.Transform, MusicText, RowGap / 2f + 6f);
        // The rows land at y = 61 and y = -49, still RowGap apart. SoundSettings.Awake hooks up
        // only the buttons already in these arrays when it runs.
        settings.soundButtons = Row(engine, card.Transform, SoundsText, -RowGap / 2f + 6f);
        return settings;
    }

    private static Button[] Row(Engine engine, Transform card, string title, float y)
    {
        PopupLayout.Label(card, title, title, 50f, new Vector2(LabelX, y), new Vector2(260f, 90f), PopupLayout.Ink);
        var buttons = new Button[LevelTexts.Length];
        for (int i = 0; i < LevelTexts.Length; i++)
        {
            // Each pill starts as "Leave"; SoundSettings marks the chosen one when enabled.
            buttons[i] = PopupLayout.Pill(engine, card, title + " " + LevelTexts[i], "Leave", LevelTexts[i], new Vector2(FirstChoiceX + i * ChoicePitch, y), out _);
            buttons[i].Transform.LocalScale = new Vector3(ChoiceScale, ChoiceScale, 1f);
        }

        return buttons;
    }
}
