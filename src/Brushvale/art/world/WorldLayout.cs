using System.Numerics;
using Brushvale.Art.World.Worlds;
using Brushvale.Core;

namespace Brushvale.Art.World;

/// <summary>
/// Where everything of one map's world stands: the playable span, the ground's hills, the sky,
/// the backdrop layers, the scenery along the ground and the creatures' flight boxes. Every path
/// here is registered by <see cref="WorldResources.Register"/>.
/// </summary>
public sealed class WorldLayout
{
    /// <summary>Distance between neighbouring item slots along the ground.</summary>
    public const float ItemSpacing = 3.2f;

    private const float LeftEdge = -10f, FirstSlotX = -2f, RightMargin = 6f;

    /// <summary>Every how many item gaps a scenery piece stands (at the gap's middle).</summary>
    private const int SceneryEveryGaps = 2;

    private static readonly WorldLayout[] Layouts = Enumerable.Range(0, WorldThemes.All.Count).Select(c => new WorldLayout(c)).ToArray();

    private readonly GroundProfile _ground;

    private WorldLayout(int category)
    {
        var theme = WorldThemes.All[category];
        _ground = theme.Ground;
        Category = category;
        ThemeName = theme.Name;
        ItemCount = (int)GameConstants.TotalImagesOfCategory(category);
        MinX = LeftEdge;
        MaxX = ItemSlotX(ItemCount - 1) + RightMargin;
        GroundTilePath = WorldPaths.Ground(theme);
        SkyPath = WorldPaths.Sky(theme);
        PostcardPath = WorldPaths.Postcard(theme);
        Layers = theme.Layers.Select(l => new ParallaxLayer(WorldPaths.Layer(theme, l), l.TileWidth, l.BaseY, l.Parallax)).ToArray();
        Creatures = theme.Creatures.Select(c => new CreatureKind(c.Name, WorldPaths.Frames(theme, c), c.FrameSeconds, c.Count, c.MinY, c.MaxY, c.Speed)).ToArray();
        Scenery = PlaceScenery(theme);
    }

    /// <summary>The world of a map, by category 0 … 7.</summary>
    public static WorldLayout For(int category)
    {
        if ((uint)category >= (uint)Layouts.Length)
            throw new ArgumentOutOfRangeException(nameof(category), category, "Worlds are 0 … 7.");
        return Layouts[category];
    }

    public int Category { get; }

    /// <summary>"Farm", "Dinosaur", "Underwater", "Fantasy", "Safari", "Forest", "Desert", "Air".</summary>
    public string ThemeName { get; }

    /// <summary>The map's picture total: the number of item slots.</summary>
    public int ItemCount { get; }

    /// <summary>Left end of the playable world.</summary>
    public float MinX { get; }

    /// <summary>Right end of the playable world: the last item slot plus a margin.</summary>
    public float MaxX { get; }

    /// <summary>
    /// Where item <paramref name="slot"/> (0 … <see cref="ItemCount"/> − 1) may stand: slots are
    /// <see cref="ItemSpacing"/> apart from x = −2, so the first items are in view at the start.
    /// Scenery that stands in front keeps to the middles between slots.
    /// </summary>
    public static float ItemSlotX(int slot) => FirstSlotX + slot * ItemSpacing;

    /// <summary>Width of the ground tile; the hills repeat over it.</summary>
    public float GroundTileWidth => WorldTheme.TileWidth;

    /// <summary>World y of the ground tile's top edge: the highest the hills can reach.</summary>
    public float GroundTop => GroundProfile.Highest;

    /// <summary>
    /// "World/&lt;Theme&gt;/Ground": pivot at its top-left corner; copy k goes at
    /// (k × <see cref="GroundTileWidth"/>, <see cref="GroundTop"/>) and reaches down to y = −10.
    /// Its opaque top edge follows <see cref="GroundHeightAt"/> over x = k × width … (k + 1) × width.
    /// </summary>
    public string GroundTilePath { get; }

    /// <summary>"World/&lt;Theme&gt;/Sky": pivot at its centre; stretched over the whole view, following the camera.</summary>
    public string SkyPath { get; }

    /// <summary>"World/&lt;Theme&gt;/Postcard": a 960 × 640 picture of the world with no vehicle, for the map cards.</summary>
    public string PostcardPath { get; }

    /// <summary>Far → near.</summary>
    public IReadOnlyList<ParallaxLayer> Layers { get; }

    public IReadOnlyList<SceneryPiece> Scenery { get; }

    public IReadOnlyList<CreatureKind> Creatures { get; }

    /// <summary>y of the ground's top surface at <paramref name="x"/>: gentle hills between −3.4 and −2.4, repeating every <see cref="GroundTileWidth"/>.</summary>
    public float GroundHeightAt(float x) => _ground.HeightAt(x);

    /// <summary>Every sprite path of this world (sky, ground, layers, scenery and creature frames, postcard), for warming or checking.</summary>
    public IEnumerable<string> SpritePaths() =>
        new[] { SkyPath, GroundTilePath, PostcardPath }
            .Concat(Layers.Select(l => l.Path))
            .Concat(Scenery.SelectMany(s => s.FramePaths).Distinct())
            .Concat(Creatures.SelectMany(c => c.FramePaths));

    /// <summary>A piece at the middle of every other gap between item slots, the kinds in the theme's rhythm.</summary>
    private IReadOnlyList<SceneryPiece> PlaceScenery(WorldTheme theme)
    {
        var kinds = theme.Scenery.ToDictionary(s => s.Name);
        var pieces = new List<SceneryPiece>();
        int next = 0;
        for (int gap = 0; gap < ItemCount - 1; gap += SceneryEveryGaps)
        {
            var art = kinds[theme.SceneryRhythm[next++ % theme.SceneryRhythm.Count]];
            float x = ItemSlotX(gap) + ItemSpacing / 2;
            pieces.Add(new SceneryPiece(art.Name, new Vector2(x, GroundHeightAt(x)), WorldPaths.Frames(theme, art), art.FrameSeconds, art.InFront));
        }

        return pieces;
    }
}
