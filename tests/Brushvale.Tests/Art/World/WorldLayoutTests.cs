/*
 * Checks the world layout table for categories 0 to 7 against the rules the map relies on: item
 * spacing, ground shape, layer order, scenery places, creature ranges and texture memory. A theory
 * builds its layout with WorldLayout.For and compares the numbers there with one another, and
 * where art is involved with sprites loaded through the shared WorldFixture. The tests keep no
 * state of their own and can run in any order. EdgeSeamShare and Jump support the seam test by
 * measuring how abruptly pixels change where a tile wraps round.
 */
using Brushvale.Art.World;
using Brushvale.Core;
using Brushvale.Platform.Rendering;

namespace Brushvale.Tests.Art.World;

/// <summary>
/// The fixture is created once for the class, so sprites come from one headless engine instead of a
/// new one per case.
/// </summary>
public sealed class WorldLayoutTests(WorldFixture worlds) : IClassFixture<WorldFixture>
{
    /// <summary>
    /// These indices must match the eight names in the map order test; a ninth world needs a new
    /// entry here, or the theories skip it.
    /// </summary>
    public static TheoryData<int> Categories() => [0, 1, 2, 3, 4, 5, 6, 7];

    [Fact]
    public void Layouts_AreTheEightThemesInMapOrder()
    {
        // The position in this array is the category number, so reordering the worlds fails here
        // even if the set of names stays the same.
        string[] names = ["Farm", "Dinosaur", "Underwater", "Fantasy", "Safari", "Forest", "Desert", "Air"];
        Assert.Equal(names, Enumerable.Range(0, 8).Select(c => WorldLayout.For(c).ThemeName));
        // Both neighbours of the valid range 0 to 7 must throw rather than wrap or clamp to an
        // existing world.
        Assert.Throws<ArgumentOutOfRangeException>(() => WorldLayout.For(8));
        Assert.Throws<ArgumentOutOfRangeException>(() => WorldLayout.For(-1));
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Span_HoldsEveryPictureInASlotWithMarginsAtBothEnds(int category)
    {
        var layout = WorldLayout.For(category);
        int total = (int)GameConstants.TotalImagesOfCategory(category);

        Assert.Equal(-10f, layout.MinX);
        Assert.Equal(total, layout.ItemCount);
        // With MinX at -10, the first slot has to lie at -5 or further right.
        Assert.True(WorldLayout.ItemSlotX(0) - layout.MinX >= 5f, "room for the vehicle left of the first item");
        Assert.True(layout.MaxX - WorldLayout.ItemSlotX(total - 1) >= 3f, "margin after the last item");
        // The spacing is about 3.2 units; the narrow range only absorbs float rounding.
        Assert.InRange(WorldLayout.ItemSlotX(1) - WorldLayout.ItemSlotX(0), 3.19f, 3.21f);
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Ground_StaysInItsBandAndRepeatsEveryTile(int category)
    {
        var layout = WorldLayout.For(category);
        Assert.Equal(38.4f, layout.GroundTileWidth);
        Assert.Equal($"World/{layout.ThemeName}/Ground", layout.GroundTilePath);
        // Starting 40 units left of the world takes in more than one whole 38.4-unit tile at
        // negative x, where a plain remainder would change sign and break the repeat.
        for (float x = layout.MinX - 40; x < layout.MaxX; x += 0.1f)
        {
            float y = layout.GroundHeightAt(x);
            Assert.InRange(y, -3.4f, -2.4f);
            Assert.Equal(y, layout.GroundHeightAt(x + layout.GroundTileWidth), 0.0001f);
        }
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void GroundTile_TopEdgeFollowsTheHillsAndReachesDownToMinusTen(int category)
    {
        var layout = WorldLayout.For(category);
        var sprite = worlds.Sprite(layout.GroundTilePath);
        var tile = sprite.Texture;

        Assert.Equal(sprite.WorldSize.X, layout.GroundTileWidth, 3);
        // GroundTop is the tile's upper edge, so subtracting the sprite's height gives its lower
        // edge, which must be at -10.
        Assert.Equal(-10f, layout.GroundTop - sprite.WorldSize.Y, 3);
        // Pivot Y of 1 is the top edge, so the tile hangs down from its position with its left
        // edge at that x.
        Assert.Equal((0f, 1f), (sprite.Pivot.X, sprite.Pivot.Y));
        for (int column = 0; column < tile.Width; column += 7)
        {
            // Texture rows count from the bottom; find the highest opaque pixel of the column.
            int top = tile.Height - 1;
            // Alpha 128 is taken as the middle of the soft edge. A fully clear column stops at row
            // 0 and then fails the height check below.
            while (top > 0 && tile.GetPixel32(column, top).A < 128)
                top--;
            // Row numbers name a pixel's lower edge, so the surface is one row higher, at top + 1,
            // measured up from the tile bottom at -10.
            float surfaceY = -10f + (top + 1) / sprite.PixelsPerUnit;
            // Half a pixel is added to sample the hill at the column's centre; tile column 0
            // corresponds to world x = 0.
            float x = (column + 0.5f) / sprite.PixelsPerUnit;
            Assert.Equal(layout.GroundHeightAt(x), surfaceY, 0.03f);
            // The bottom row must be fully opaque, otherwise the background would show through
            // below the hills.
            Assert.Equal(255, tile.GetPixel32(column, 0).A);
        }
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Tiles_MeetTheirNextCopyWithoutASeam(int category)
    {
        var layout = WorldLayout.For(category);
        foreach (var path in layout.Layers.Select(l => l.Path).Append(layout.GroundTilePath))
        {
            var tile = worlds.Sprite(path).Texture;
            // Up to 3 percent of rows may jump: for a tile 640 rows high that is 19 rows.
            Assert.True(EdgeSeamShare(tile) <= 0.03, $"{path}: its right edge does not continue into its left edge ({EdgeSeamShare(tile):P1} of rows jump).");
        }
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Layers_RunFarToNearWithTheirBottomsHiddenBelowTheGround(int category)
    {
        var layout = WorldLayout.For(category);
        Assert.InRange(layout.Layers.Count, 2, 3);
        // Starting from 0 makes the farthest layer have a parallax of at least 0.05, so it too
        // moves a little with the camera.
        float previous = 0;
        foreach (var layer in layout.Layers)
        {
            var sprite = worlds.Sprite(layer.Path);
            // The lower bound rises with the loop, which proves both the far-to-near order and a
            // visible speed difference between neighbours.
            Assert.InRange(layer.Parallax, previous + 0.05f, 0.95f);
            previous = layer.Parallax;
            // The ground never dips below -3.4, as the band test checks, so a layer that starts
            // there or lower has its bottom edge covered.
            Assert.True(layer.BaseY <= -3.4f, $"{layer.Path}: its bottom edge would show above the lowest ground.");
            Assert.Equal(layer.TileWidth, sprite.WorldSize.X, 3);
            Assert.Equal((0f, 0f), (sprite.Pivot.X, sprite.Pivot.Y));
            var texture = sprite.Texture;
            // Only the middle pixel of the top row is probed; paths ending in "Puffs" are exempt
            // and may be opaque there.
            Assert.True(texture.GetPixel32(texture.Width / 2, texture.Height - 1).A < 255 || layer.Path.EndsWith("Puffs"), $"{layer.Path} is not clear at its top.");
        }
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Scenery_StandsOnTheGroundInsideTheWorld_AndLowPiecesInFrontKeepBetweenSlots(int category)
    {
        var layout = WorldLayout.For(category);
        Assert.NotEmpty(layout.Scenery);
        // At least one piece per world must be animated, and four frames is the shortest animation
        // the next check accepts.
        Assert.Contains(layout.Scenery, p => p.FramePaths.Count >= 4);
        foreach (var piece in layout.Scenery)
        {
            Assert.InRange(piece.Position.X, layout.MinX, layout.MaxX);
            Assert.Equal(layout.GroundHeightAt(piece.Position.X), piece.Position.Y, 4);
            Assert.True(piece.FramePaths.Count == 1 || piece.FramePaths.Count is >= 4 and <= 8, $"{piece.Name} has {piece.FramePaths.Count} frames.");
            var size = worlds.Sprite(piece.FramePaths[0]).WorldSize;
            if (!piece.InFront)
                continue;
            // The remainder is the distance past the last slot, and half a spacing is the middle
            // of the gap. With a spacing of 3.2, a piece 4.8 right of slot 0 gives 4.8 % 3.2 - 1.6
            // = 0 and passes. Left of slot 0 the remainder is negative, so such a front piece
            // fails.
            float fromSlot = MathF.Abs((piece.Position.X - WorldLayout.ItemSlotX(0)) % WorldLayout.ItemSpacing - WorldLayout.ItemSpacing / 2);
            Assert.True(fromSlot < 0.01f, $"{piece.Name} in front at {piece.Position.X} is not between two slots.");
            Assert.True(size.X <= 0.9f && size.Y <= 1.3f, $"{piece.Name} in front is {size}: too big to stay clear of the items.");
        }
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Creatures_WanderBelowTheControlsWithAFewFramesEach(int category)
    {
        var layout = WorldLayout.For(category);
        Assert.NotEmpty(layout.Creatures);
        foreach (var creature in layout.Creatures)
        {
            Assert.True(creature.MaxY <= 4f, $"{creature.Name} flies up to {creature.MaxY}, among the controls.");
            // The range must not be empty, and its lower end has to clear the top of the ground
            // tile, not just the hill under the creature.
            Assert.True(creature.MinY < creature.MaxY && creature.MinY > layout.GroundTop, $"{creature.Name}: box {creature.MinY} … {creature.MaxY}.");
            Assert.InRange(creature.FramePaths.Count, 2, 8);
            Assert.True(creature.Count > 0 && creature.Speed > 0 && creature.FrameSeconds > 0);
        }
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void EveryPath_LoadsAsASpriteAndTheWorldStaysWellUnderItsMemoryBudget(int category)
    {
        var layout = WorldLayout.For(category);
        long bytes = 0;
        foreach (var path in layout.SpritePaths())
        {
            var texture = worlds.Sprite(path).Texture;
            Assert.Equal(WrapMode.Clamp, texture.WrapMode);
            // Four bytes per pixel are counted. The cast applies to the width first, so the whole
            // product is computed in 64 bits; a 960 × 640 texture adds 2,457,600 bytes.
            bytes += (long)texture.Width * texture.Height * 4;
        }

        var postcard = worlds.Sprite(layout.PostcardPath).Texture;
        Assert.Equal((960, 640), (postcard.Width, postcard.Height));
        Assert.True(bytes < 40L * 1024 * 1024, $"{layout.ThemeName} holds {bytes / 1048576.0:F1} MB of textures.");
    }

    /// <summary>
    /// Share of rows that jump across the wrap (last column to first) by clearly more than they
    /// change on either side of it: a shape's soft edge may fall on the seam, a cut may not.
    /// </summary>
    private static double EdgeSeamShare(Texture2D tile)
    {
        // The tile must be at least two pixels wide, since the columns next to both edges are read
        // as well.
        int w = tile.Width, cuts = 0;
        for (int y = 0; y < tile.Height; y++)
        {
            int across = Jump(tile.GetPixel32(w - 1, y), tile.GetPixel32(0, y));
            int beside = Math.Max(Jump(tile.GetPixel32(w - 2, y), tile.GetPixel32(w - 1, y)), Jump(tile.GetPixel32(0, y), tile.GetPixel32(1, y)));
            // The margin of 90 is relative to the neighbours' change: alpha falling by 100 across
            // the seam passes if it falls by 50 beside it (100 ≤ 140), but opaque meeting clear
            // between flat columns gives 255 and counts as a cut.
            if (across > beside + 90)
                cuts++;
        }

        return cuts / (double)tile.Height;
    }

    /// <summary>
    /// Adds the alpha difference to the colour difference weighted by the lower alpha, so the
    /// colour hidden in a clear pixel does not count. Two opaque pixels that differ by 30 in each
    /// colour give 90; opaque against clear gives 255 whatever their colours.
    /// </summary>
    private static int Jump(Color32 a, Color32 b)
    {
        int covered = Math.Min(a.A, b.A);
        return Math.Abs(a.A - b.A) + (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B)) * covered / 255;
    }
}
