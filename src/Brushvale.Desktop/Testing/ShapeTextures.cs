using Brushvale.Platform.Rendering;

namespace Brushvale.Desktop.Testing;

/// <summary>Small pictures drawn in code for the host check scene, with soft (anti-aliased) edges.</summary>
internal static class ShapeTextures
{
    /// <summary>A white disc filling the square, for tinting.</summary>
    public static Texture2D Disc(int size)
    {
        var texture = new Texture2D(size, size) { Name = "Disc", WrapMode = WrapMode.Clamp };
        float radius = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float distance = MathF.Sqrt(Square(x + 0.5f - radius) + Square(y + 0.5f - radius));
                texture.SetPixel32(x, y, new Color32(255, 255, 255, Coverage(radius - distance)));
            }
        }
        texture.Apply();
        return texture;
    }

    /// <summary>A flower texture, transparent round it; see <see cref="PaintFlower"/>.</summary>
    public static Texture2D Flower(int width, int height, Color32 petals)
    {
        var texture = new Texture2D(width, height) { Name = "Flower", WrapMode = WrapMode.Clamp };
        PaintFlower(texture, petals);
        return texture;
    }

    /// <summary>
    /// Paints a flower over the whole texture: petals of the given colour round a yellow heart on
    /// top, a green stem below. Rows count from the bottom, so the stem is drawn at low y; shown
    /// upright, the petals must be on top.
    /// </summary>
    public static void PaintFlower(Texture2D texture, Color32 petals)
    {
        var heart = new Color32(255, 210, 40, 255);
        var stem = new Color32(40, 160, 60, 255);
        int width = texture.Width;
        float centreX = width / 2f;
        float headY = texture.Height - width / 2f;
        float headRadius = width / 2f - 1f; // a pixel of room keeps the round edge off the border
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float px = x + 0.5f;
                float py = y + 0.5f;
                float fromHead = MathF.Sqrt(Square(px - centreX) + Square(py - headY));
                // Clear pixels keep the colour next to them, so smooth sampling leaves no dark fringe.
                Color32 colour = (py >= headY - headRadius ? petals : stem) with { A = 0 };
                if (fromHead <= headRadius)
                    colour = fromHead <= headRadius * 0.35f ? heart : petals with { A = Coverage(headRadius - fromHead) };
                else if (py < headY && MathF.Abs(px - centreX) <= width * 0.08f)
                    colour = stem;
                texture.SetPixel32(x, y, colour);
            }
        }
        texture.Apply();
    }

    private static float Square(float value) => value * value;

    private static byte Coverage(float insideBy) => (byte)(Math.Clamp(insideBy + 0.5f, 0f, 1f) * 255f);
}
