using Brushvale.Art.Style;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// One world's look: its sky, backdrop layers, ground, scenery and creatures, all drawn by code.
/// The layout (where things stand) comes from <see cref="WorldLayout"/>; a theme only says what
/// they look like and how often each scenery kind appears.
/// </summary>
internal abstract class WorldTheme
{
    /// <summary>Width of one ground tile; the hills repeat over it.</summary>
    public const float TileWidth = 38.4f;

    /// <summary>The size the sky is drawn at: the 16:9 view; it is stretched to the window.</summary>
    public const float SkyWidth = 19.2f, SkyHeight = 10.8f;

    /// <summary>"Farm" … "Air": the folder name of the world's art.</summary>
    public abstract string Name { get; }

    public abstract ThemePalette Palette { get; }

    public abstract GroundProfile Ground { get; }

    /// <summary>Far → near.</summary>
    public abstract IReadOnlyList<LayerArt> Layers { get; }

    public abstract IReadOnlyList<SceneryArt> Scenery { get; }

    public abstract IReadOnlyList<CreatureArt> Creatures { get; }

    /// <summary>The order scenery kinds take along the world, repeated; names from <see cref="Scenery"/>.</summary>
    public abstract IReadOnlyList<string> SceneryRhythm { get; }

    /// <summary>The pieces shown on the postcard, with their x in the postcard's 9.6 units (0 = centre).</summary>
    public abstract IReadOnlyList<(string Kind, float X)> PostcardPieces { get; }

    /// <summary>The sky over <see cref="SkyWidth"/> × <see cref="SkyHeight"/> units, top-left at the origin.</summary>
    public abstract void DrawSky(SKCanvas canvas);

    /// <summary>
    /// The ground tile: <see cref="TileWidth"/> wide from the band's top (y = 0 here, world
    /// <see cref="GroundProfile.Highest"/>) down to world y −10; transparent above the surface.
    /// </summary>
    public abstract void DrawGround(SKCanvas canvas);
}
