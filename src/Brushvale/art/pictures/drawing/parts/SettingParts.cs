namespace Brushvale.Art.Pictures.Drawing.Parts;

/// <summary>Light settings for a page: the ground an animal stands on and what grows on it.</summary>
public static class SettingParts
{
    /// <summary>
    /// A low rise of ground across the foot of the page: its ends sweep up from the bottom corners
    /// to a gently waving top about <paramref name="top"/> (<paramref name="tilt"/> lifts its right
    /// end). Draw it first and let feet sink 15–25 units into it.
    /// </summary>
    public static Part Meadow(this Sketch s, float top, float left = 56, float right = 968, float bottom = 958, int waves = 3, float tilt = 0)
    {
        const float sweep = 110;
        float TopAt(float x) => top - tilt * (x - left) / (right - left);
        float first = left + sweep, last = right - sweep, step = (last - first) / waves;
        var d = $"M {left} {bottom} Q {left + 16} {TopAt(left) + 8} {first} {TopAt(first)}";
        for (int i = 0; i < waves; i++)
        {
            float mid = first + step * (i + 0.5f), end = first + step * (i + 1);
            d += $" Q {mid} {TopAt(mid) - 36} {end} {TopAt(end)}";
        }

        d += $" Q {right - 16} {TopAt(right) + 8} {right} {bottom} Z";
        return s.Svg(d);
    }

    /// <summary>A closed tuft of three grass blades standing on <paramref name="groundY"/>, its base sunk into the ground.</summary>
    public static Part Tuft(this Sketch s, float x, float groundY, float height = 80, float width = 100)
    {
        float h = height, w = width / 2;
        return s.Svg(
            $"M {x - w * 0.7f} {groundY + 12} Q {x - w * 0.65f} {groundY - h * 0.4f} {x - w} {groundY - h * 0.75f} " +
            $"Q {x - w * 0.3f} {groundY - h * 0.55f} {x - w * 0.2f} {groundY - h * 0.3f} " +
            $"Q {x - w * 0.15f} {groundY - h * 0.75f} {x} {groundY - h} " +
            $"Q {x + w * 0.15f} {groundY - h * 0.75f} {x + w * 0.2f} {groundY - h * 0.3f} " +
            $"Q {x + w * 0.3f} {groundY - h * 0.55f} {x + w} {groundY - h * 0.75f} " +
            $"Q {x + w * 0.65f} {groundY - h * 0.4f} {x + w * 0.7f} {groundY + 12} Z");
    }

    /// <summary>A flat pebble lying on <paramref name="groundY"/>.</summary>
    public static Part Pebble(this Sketch s, float x, float groundY, float width = 110, float height = 56) =>
        s.Blob((x - width / 2, groundY), (x - width * 0.3f, groundY - height), (x + width * 0.25f, groundY - height * 0.95f),
            (x + width / 2, groundY - height * 0.2f), (x + width * 0.1f, groundY + 8));
}
