/*
 * Builds the popup that lists time-lapses and registers that builder with the engine, capturing
 * the tile sprite in the callback. The frame and card come first because the later parts are
 * parented to the card. The loop then fills three parallel arrays on the popup component, so one
 * index gives a tile's button, coloring and outline. No picture is assigned to the layers here.
 */
using System.Numerics;
using Brushvale.Art.UI;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Coloring.Replay;

/// <summary>The parents' list of time-lapses: a title over two rows of four picture tiles, the red cross to leave.</summary>
public static class TimeLapseShelfTemplate
{
    public const int Columns = 4, Rows = 2;
    /// <summary>
    /// The steps run from centre to centre, so they must stay above TileSize to keep tiles apart:
    /// 235 - 210 leaves 25 units between columns, 230 - 210 leaves 20 between rows.
    /// </summary>
    private const float TileSize = 210f, PictureSize = 178f, StepX = 235f, StepY = 230f, FirstRowY = 60f;

    /// <param name="tileSprite">The card behind each picture: the one the picture picker's tiles use.</param>
    public static void Register(Engine engine, string tileSprite) =>
        engine.Resources.RegisterTemplate(TimeLapseShelf.TemplatePath, e => Build(e, tileSprite));

    public static GameObject Build(Engine engine, string tileSprite)
    {
        var popup = PopupLayout.Frame<TimeLapseShelf>(engine, "Popup Time-lapse Shelf", PopupLayout.MessagePanelSize, PopupLayout.MessagePanelSprite);
        var card = PopupLayout.Card(popup);
        PopupLayout.Title(card, TimeLapseShelf.TitleText, 270f);
        PopupLayout.Label(card, "Hint", TimeLapseShelf.HintText, 34f, new Vector2(0f, 210f), new Vector2(860f, 60f), PopupLayout.Ink);

        var tileCard = engine.Resources.Load<Sprite>(tileSprite);
        int count = Columns * Rows;
        popup.tiles = new Button[count];
        popup.colorings = new RawImage[count];
        popup.outlines = new RawImage[count];
        for (int i = 0; i < count; i++)
        {
            // Fills row by row, with the columns centred on x = 0. The division is on integers and
            // gives the row: tile 5 is column 1, row 1, so x = (1 - 1.5) * 235 = -117.5 and y = 60
            // - 230 = -170.
            var position = new Vector2((i % Columns - (Columns - 1) / 2f) * StepX, FirstRowY - i / Columns * StepY);
            var tile = PopupLayout.Place(RectTransform.Create($"Tile {i}", card), position, new Vector2(TileSize, TileSize));
            tile.GameObject.AddComponent<Image>().Sprite = tileCard;
            popup.tiles[i] = tile.GameObject.AddComponent<Button>();
            popup.colorings[i] = Layer(tile.Transform, "Coloring");
            popup.outlines[i] = Layer(tile.Transform, "Outline");
        }

        popup.emptyText = PopupLayout.Body(card, TimeLapseShelf.EmptyText, 0f, new Vector2(820f, 300f));
        popup.closeBtn = PopupLayout.Close(engine, card, new Vector2(475f, 305f));
        return popup.GameObject;
    }

    /// <summary>
    /// Raycasts are off so the picture does not take taps meant for the tile's button beneath it.
    /// </summary>
    private static RawImage Layer(Transform tile, string name)
    {
        var layer = PopupLayout.Place(RectTransform.Create(name, tile), new Vector2(0f, 4f), new Vector2(PictureSize, PictureSize)).GameObject.AddComponent<RawImage>();
        layer.RaycastTarget = false;
        return layer;
    }
}
