/*
 * Turns a world theme into sprite descriptions: a path, a pixel size, a callback that paints, a
 * pivot and a pixels-per-unit figure. WorldResources enumerates For once per theme and registers
 * each result under its path. The builders scale the canvas so that theme art draws in world
 * units, and the sprite's pixels per unit must match that scale or the art shows at the wrong
 * size. Pivots are fractions of the image counted up from the bottom, while canvas y runs down
 * from the top.
 */
using System.Numerics;
using Brushvale.Art.Rendering;
using Brushvale.Art.World.Worlds;

namespace Brushvale.Art.World;

/// <summary>
/// The worlds' drawings as sprites, drawn on first need (or ahead, on a worker) and kept in the
/// art cache. Big soft art (sky, far layers, ground) is drawn at fewer pixels per unit than
/// crisp scenery.
/// </summary>
internal static class WorldSprites
{
    public const int SkyPixelsWide = 480, SkyPixelsHigh = 270;
    public const float GroundPixelsPerUnit = 80f;
    public const int PostcardWidth = 960, PostcardHeight = 640;

    /// <summary>Every sprite of a world.</summary>
    public static IEnumerable<SpriteDrawing> For(int category)
    {
        // This runs only as the caller enumerates, so a category outside WorldThemes.All throws on
        // the first step of the loop, not at the call.
        var theme = WorldThemes.All[category];
        yield return Sky(theme);
        yield return Ground(theme);
        yield return Postcard(theme);
        foreach (var layer in theme.Layers)
            yield return Layer(theme, layer);
        foreach (var piece in theme.Scenery)
        {
            var paths = WorldPaths.Frames(theme, piece);
            // The frame is passed as an argument so that each callback captures its own copy; a
            // lambda written here would share the loop variable.
            for (int frame = 0; frame < piece.Frames; frame++)
                yield return Scenery(paths[frame], piece, frame);
        }

        foreach (var creature in theme.Creatures)
        {
            var paths = WorldPaths.Frames(theme, creature);
            for (int frame = 0; frame < creature.Frames; frame++)
                yield return Creature(paths[frame], creature, frame);
        }
    }

    private static SpriteDrawing Sky(WorldTheme theme) =>
        new(WorldPaths.Sky(theme), SkyPixelsWide, SkyPixelsHigh, c =>
        {
            c.Scale(SkyPixelsWide / WorldTheme.SkyWidth, SkyPixelsHigh / WorldTheme.SkyHeight);
            theme.DrawSky(c);
        }, new Vector2(0.5f, 0.5f), SkyPixelsWide / WorldTheme.SkyWidth);

    private static SpriteDrawing Ground(WorldTheme theme)
    {
        int width = (int)MathF.Round(WorldTheme.TileWidth * GroundPixelsPerUnit);
        int height = (int)MathF.Round(GroundPainter.TileHeight * GroundPixelsPerUnit);
        return new(WorldPaths.Ground(theme), width, height, c =>
        {
            c.Scale(width / WorldTheme.TileWidth, height / GroundPainter.TileHeight);
            theme.DrawGround(c);
        }, new Vector2(0f, 1f), GroundPixelsPerUnit);
    }

    private static SpriteDrawing Layer(WorldTheme theme, LayerArt layer)
    {
        // The width is rounded to whole pixels and the horizontal scale taken from it, so the tile
        // fills the image edge to edge and can repeat. For example, 10.03 units at 40 give 401
        // pixels and a scale of 39.98, which the sprite also gets, keeping its world width at
        // 10.03.
        int width = (int)MathF.Round(layer.TileWidth * layer.PixelsPerUnit);
        int height = (int)MathF.Ceiling(layer.Height * layer.PixelsPerUnit);
        return new(WorldPaths.Layer(theme, layer), width, height, c =>
        {
            c.Scale(width / layer.TileWidth, layer.PixelsPerUnit);
            layer.Draw(c);
        }, Vector2.Zero, width / layer.TileWidth);
    }

    private static SpriteDrawing Scenery(string path, SceneryArt piece, int frame)
    {
        int width = (int)MathF.Ceiling(piece.Width * piece.PixelsPerUnit);
        int height = (int)MathF.Ceiling(piece.Height * piece.PixelsPerUnit);
        return new(path, width, height, c =>
        {
            // The origin sits Foot units above the bottom edge, and the pivot names the same
            // point: Foot 0.5 at 100 pixels per unit in a 200-pixel image gives y 150 and pivot
            // 0.25.
            c.Translate(width / 2f, height - piece.Foot * piece.PixelsPerUnit);
            c.Scale(piece.PixelsPerUnit);
            piece.Draw(c, frame);
        }, new Vector2(0.5f, piece.Foot * piece.PixelsPerUnit / height), piece.PixelsPerUnit);
    }

    private static SpriteDrawing Creature(string path, CreatureArt creature, int frame)
    {
        int width = (int)MathF.Ceiling(creature.Width * CreatureArt.PixelsPerUnit);
        int height = (int)MathF.Ceiling(creature.Height * CreatureArt.PixelsPerUnit);
        return new(path, width, height, c =>
        {
            c.Translate(width / 2f, height / 2f);
            c.Scale(CreatureArt.PixelsPerUnit);
            creature.Draw(c, frame);
        }, new Vector2(0.5f, 0.5f), CreatureArt.PixelsPerUnit);
    }

    private static SpriteDrawing Postcard(WorldTheme theme) =>
        new(WorldPaths.Postcard(theme), PostcardWidth, PostcardHeight, c => PostcardPainter.Draw(c, theme),
            new Vector2(0.5f, 0.5f), PostcardPainter.PixelsPerUnit);
}
