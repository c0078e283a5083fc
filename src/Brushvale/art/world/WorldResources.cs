using Brushvale.Art.Rendering;
using Brushvale.Art.World.Worlds;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Storage;

namespace Brushvale.Art.World;

/// <summary>
/// Registers the eight worlds' art with the resource registry: every path of every
/// <see cref="WorldLayout"/> ("World/&lt;Theme&gt;/Sky", "/Ground", "/Postcard", "/Layer/&lt;name&gt;",
/// "/Scenery/&lt;kind&gt;/&lt;frame&gt;", "/Creature/&lt;kind&gt;/&lt;frame&gt;"), each drawn on its first load
/// and kept in the content cache.
/// </summary>
public static class WorldResources
{
    public static void Register(ResourceRegistry resources, ContentCache? cache)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var art = new ArtCache(cache);
        for (int category = 0; category < WorldThemes.All.Count; category++)
        {
            foreach (var sprite in WorldSprites.For(category))
                resources.Register(sprite.Path, () => sprite.Load(art));
        }
    }
}
