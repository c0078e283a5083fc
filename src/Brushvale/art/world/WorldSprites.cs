using System.Numerics;
using Brushvale.Art.Rendering;
using Brushvale.Art.World.Worlds;
using Brushvale.Platform.Rendering;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// Turns the worlds' drawings into sprites, drawn on first need and kept in the art cache. Big
/// soft art (sky, far layers, ground) is drawn at fewer pixels per unit than crisp scenery.
/// </summary>
internal sealed class WorldSprites(ArtCache art)
{
    public const int SkyPixelsWide = 480, SkyPixelsHigh = 270;
    public const float GroundPixelsPerUnit = 80f;
    public const int PostcardWidth = 960, PostcardHeight = 640;

    /// <summary>Every sprite of a world with the factory that makes it.</summary>
    public IEnumerable<(string Path, Func<Sprite> Make)> For(int category)
    {
        var theme = WorldThemes.All[category];
        yield return (WorldPaths.Sky(theme), () => Sky(theme));
        yield return (WorldPaths.Ground(theme), () => Ground(theme));
        yield return (WorldPaths.Postcard(theme), () => Postcard(theme));
        foreach (var layer in theme.Layers)
            yield return (WorldPaths.Layer(theme, layer), () => Layer(theme, layer));
        foreach (var piece in theme.Scenery)
        {
            var paths = WorldPaths.Frames(theme, piece);
            for (int f = 0; f < piece.Frames; f++)
            {
                int frame = f;
                yield return (paths[f], () => Scenery(paths[frame], piece, frame));
            }
        }

        foreach (var creature in theme.Creatures)
        {
            var paths = WorldPaths.Frames(theme, creature);
            for (int f = 0; f < creature.Frames; f++)
            {
                int frame = f;
                yield return (paths[f], () => Creature(paths[frame], creature, frame));
            }
        }
    }

    private Sprite Sky(WorldTheme theme)
    {
        var texture = Render(WorldPaths.Sky(theme), SkyPixelsWide, SkyPixelsHigh, c =>
        {
            c.Scale(SkyPixelsWide / WorldTheme.SkyWidth, SkyPixelsHigh / WorldTheme.SkyHeight);
            theme.DrawSky(c);
        });
        return new Sprite(texture, Whole(texture), new Vector2(0.5f, 0.5f), SkyPixelsWide / WorldTheme.SkyWidth);
    }

    private Sprite Ground(WorldTheme theme)
    {
        int width = (int)MathF.Round(WorldTheme.TileWidth * GroundPixelsPerUnit);
        int height = (int)MathF.Round(GroundPainter.TileHeight * GroundPixelsPerUnit);
        var texture = Render(WorldPaths.Ground(theme), width, height, c =>
        {
            c.Scale(width / WorldTheme.TileWidth, height / GroundPainter.TileHeight);
            theme.DrawGround(c);
        });
        return new Sprite(texture, Whole(texture), new Vector2(0f, 1f), GroundPixelsPerUnit);
    }

    private Sprite Layer(WorldTheme theme, LayerArt layer)
    {
        int width = (int)MathF.Round(layer.TileWidth * layer.PixelsPerUnit);
        int height = (int)MathF.Ceiling(layer.Height * layer.PixelsPerUnit);
        var texture = Render(WorldPaths.Layer(theme, layer), width, height, c =>
        {
            c.Scale(width / layer.TileWidth, layer.PixelsPerUnit);
            layer.Draw(c);
        });
        return new Sprite(texture, Whole(texture), Vector2.Zero, width / layer.TileWidth);
    }

    private Sprite Scenery(string path, SceneryArt piece, int frame)
    {
        int width = (int)MathF.Ceiling(piece.Width * piece.PixelsPerUnit);
        int height = (int)MathF.Ceiling(piece.Height * piece.PixelsPerUnit);
        var texture = Render(path, width, height, c =>
        {
            c.Translate(width / 2f, height - piece.Foot * piece.PixelsPerUnit);
            c.Scale(piece.PixelsPerUnit);
            piece.Draw(c, frame);
        });
        return new Sprite(texture, Whole(texture), new Vector2(0.5f, piece.Foot * piece.PixelsPerUnit / height), piece.PixelsPerUnit);
    }

    private Sprite Creature(string path, CreatureArt creature, int frame)
    {
        int width = (int)MathF.Ceiling(creature.Width * CreatureArt.PixelsPerUnit);
        int height = (int)MathF.Ceiling(creature.Height * CreatureArt.PixelsPerUnit);
        var texture = Render(path, width, height, c =>
        {
            c.Translate(width / 2f, height / 2f);
            c.Scale(CreatureArt.PixelsPerUnit);
            creature.Draw(c, frame);
        });
        return new Sprite(texture, Whole(texture), new Vector2(0.5f, 0.5f), CreatureArt.PixelsPerUnit);
    }

    private Sprite Postcard(WorldTheme theme)
    {
        var texture = Render(WorldPaths.Postcard(theme), PostcardWidth, PostcardHeight, c => PostcardPainter.Draw(c, theme));
        return new Sprite(texture, Whole(texture), new Vector2(0.5f, 0.5f), PostcardPainter.PixelsPerUnit);
    }

    /// <summary>World art is clamped at its edges: tiles meet their neighbours exactly, with nothing bled in from the far side.</summary>
    private Texture2D Render(string name, int width, int height, Action<SKCanvas> draw)
    {
        var texture = art.Texture(name, width, height, draw);
        texture.WrapMode = WrapMode.Clamp;
        return texture;
    }

    private static Rect Whole(Texture2D texture) => new(0, 0, texture.Width, texture.Height);
}
