using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;

namespace Brushvale.Coloring.Palettes;

/// <summary>
/// Glitter and pattern swatches cut to the palette's swatch shape: the tile's colours with the
/// mask sprite's alpha, made once per swatch for the bar's lifetime.
/// </summary>
internal sealed class SwatchSprites(string tileFolder, string maskPath)
{
    private readonly Dictionary<int, Sprite?> _made = new();

    public Sprite? Get(ResourceRegistry resources, int index)
    {
        if (_made.TryGetValue(index, out var sprite))
            return sprite;
        var tile = resources.Load<Sprite>(tileFolder + index);
        var mask = resources.Load<Sprite>(maskPath);
        sprite = tile is null ? null : mask is null ? tile : Cut(tile.Texture, mask.Texture);
        _made[index] = sprite;
        return sprite;
    }

    private static Sprite Cut(Texture2D tile, Texture2D mask)
    {
        int width = mask.Width, height = mask.Height;
        var cut = new Texture2D(width, height) { Name = tile.Name + " swatch", WrapMode = WrapMode.Clamp, FilterMode = FilterMode.Bilinear };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var colour = tile.GetPixel32(x * tile.Width / width, y * tile.Height / height);
                colour.A = (byte)(colour.A * mask.GetPixel32(x, y).A / 255);
                cut.SetPixel32(x, y, colour);
            }
        }

        cut.Apply();
        return Sprite.FromTexture(cut);
    }
}
