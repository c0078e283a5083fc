using System.Globalization;
using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>Ten digit keys in two rows, 1 … 5 over 6 … 9 and 0, as on a phone's number row.</summary>
public static class DigitKeypad
{
    /// <summary>Centre-to-centre distance of neighbouring keys: a key and a gap a fingertip cannot bridge.</summary>
    public const float Pitch = PopupArt.KeySize + 34f;

    /// <summary>Builds the keys centred on x = 0; returns them indexed by digit.</summary>
    public static Button[] Build(Engine engine, Transform card, float upperRowY)
    {
        var keys = new Button[10];
        for (var slot = 0; slot < 10; slot++)
        {
            var digit = (slot + 1) % 10;
            var position = new Vector2((slot % 5 - 2) * Pitch, upperRowY - slot / 5 * Pitch);
            var caption = digit.ToString(CultureInfo.InvariantCulture);
            keys[digit] = PopupLayout.Key(engine, card, $"Key {caption}", PopupArt.DigitKey, caption, position);
        }
        return keys;
    }
}
