using Brushvale.Core;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.UI;

namespace Brushvale.Coloring.Palettes;

/// <summary>
/// A swatch cell of a palette bar. Its sensor (tagged "Color") lights the highlight ring while it
/// stands in the selection zone; tapping it scrolls its bar so that it lands in the zone.
/// </summary>
public sealed class ColorCellView : ScrollCellView
{
    /// <summary>The swatch this cell shows.</summary>
    public int index;

    /// <summary>Shows the swatch colour or sprite.</summary>
    public Image? colorImg;

    /// <summary>The highlight ring, on while the cell is in the selection zone.</summary>
    public Image? outlineImg;

    public ColorType _Type;

    /// <summary>Shows swatch <paramref name="dataIndex"/>: colours from <paramref name="colorBar"/>'s children, glitter and patterns from their sprites.</summary>
    public void SetData(int dataIndex, ColorType type, Transform? colorBar)
    {
        index = dataIndex;
        _Type = type;
        switch (type)
        {
            case ColorType.Color:
                if (colorImg is not null && colorBar is not null && dataIndex < colorBar.ChildCount
                    && colorBar.GetChild(dataIndex).GameObject.GetComponent<Image>() is { } swatch)
                    colorImg.Color = swatch.Color;
                break;
            case ColorType.Bling:
            case ColorType.Pattern:
                if (colorImg is not null)
                    colorImg.Sprite = PaletteBar.Of(type)?.SwatchSprite(dataIndex);
                break;
            default:
                return;
        }

        ShowHighlight(false);
    }

    /// <summary>The cell's button: plays the current tool's clip and brings this swatch into the zone.</summary>
    public void OnSelectColor()
    {
        Audio.PlaySound(ToolClip(GameStatics.currentBrushIndex));
        PaletteBar.Of(_Type)?.BringToZone(index);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (GameObject.ActiveInHierarchy && other.GameObject.CompareTag(PaletteTags.Checker))
            ShowHighlight(true);
    }

    protected override void OnTriggerExit(Collider2D other)
    {
        if (other.GameObject.CompareTag(PaletteTags.Checker))
            ShowHighlight(false);
    }

    private void ShowHighlight(bool on)
    {
        if (outlineImg is not null)
            outlineImg.GameObject.SetActive(on);
    }

    private static AudioClip? ToolClip(int tool)
    {
        var sounds = Sounds.Instance;
        return tool switch
        {
            0 => sounds?.Crayon,
            1 => sounds?.Marker,
            2 => sounds?.PaintBrush,
            3 => sounds?.SprayCan,
            4 => sounds?.ColorBucket,
            5 => sounds?.ChangeColor,
            6 => sounds?.Background,
            _ => null,
        };
    }
}
