using System.Runtime.CompilerServices;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;

namespace Brushvale.Coloring.Palettes;

/// <summary>
/// Glitter and pattern swatches cut to the palette's swatch shape: the tile's colours with the
/// mask sprite's alpha. Each is made once per set of resources, so coming back to the coloring
/// screen reuses them instead of making new textures every visit.
/// </summary>
internal sealed class SwatchSprites(string tileFolder, string maskPath)
{
    private static readonly ConditionalWeakTable<ResourceRegistry, Dictionary<string, Sprite?>> MadeFor = new();

    public Sprite? Get(ResourceRegistry resources, int index)
    {
        var made = MadeFor.GetOrCreateValue(resources);
        string key = tileFolder + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (made.TryGetValue(key, out var sprite))
            return sprite;
        var tile = resources.Load<Sprite>(tileFolder + index);
        var mask = resources.Load<Sprite>(maskPath);
        sprite = tile is null ? null : mask is null ? tile : Cut(tile.Texture, mask.Texture);
        made[key] = sprite;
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
