/*
 * Checks how a picture turns into an outline texture, a cached alpha plane, an item sprite and a
 * resource that loads by path. Nearly all the drawing here comes from one probe page, a ring above
 * a box, whose known geometry gives the pixel positions the tests read. Passing null to PictureArt
 * renders without a cache, while the cache tests open a ContentCache in the temporary folder.
 * xUnit builds a new instance for each test case, so no test finds another's cache entries there.
 */
using Brushvale.Art.Pictures;
using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Rendering;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Art.Pictures;

/// <summary>Outline textures, their cache, item sprites and resource paths.</summary>
public sealed class PictureArtTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // A ring high on the page and a box low on it: enough to tell top from bottom.
    private static Picture TopAndBottom(PictureSize size = PictureSize.Normal, float ringX = 512) => new("probe", size, false, s =>
    {
        // The ring spans y 80 to 320 and the box y 600 to 900, which leaves an empty band between
        // them and below the box. The pixel checks in the tests depend on these numbers.
        s.Circle(ringX, 200, 120);
        s.Box(200, 600, 600, 300, 30);
    });

    /// <summary>
    /// Texture rows run from the bottom up with four bytes a pixel, alpha last. In a 1024-pixel
    /// texture, y = 80 from the top is row 943, so x = 512 reads byte (512 + 943 × 1024) × 4 + 3.
    /// </summary>
    private static byte AlphaAt(Texture2D texture, int x, int yFromTop) =>
        texture.GetRawTextureData()[(x + (texture.Height - 1 - yFromTop) * texture.Width) * 4 + 3];

    [Fact]
    public void Outline_IsBlackWithLineAlpha_AndRowZeroAtTheBottom()
    {
        var texture = new PictureArt(null).Outline(0, TopAndBottom());
        Assert.Equal((1024, 1024, TextureFormat.RGBA32), (texture.Width, texture.Height, texture.Format));
        Assert.Equal("probe", texture.Name);
        // The ring's top edge is at y = 80 from the top, so row 1023 − 80 of the texture.
        Assert.Equal(255, AlphaAt(texture, 512, 80));
        // GetPixel32 counts rows from the bottom as well. Row 80 is y = 943 on the page, below the
        // box, so it is clear only if the page is the right way up.
        Assert.Equal(255, texture.GetPixel32(512, 1023 - 80).A);
        Assert.Equal(0, texture.GetPixel32(512, 80).A);
        var bytes = texture.GetRawTextureData();
        // The colour must be black in clear pixels too, not just along the lines.
        for (int i = 0; i < bytes.Length; i += 4)
            Assert.True(bytes[i] == 0 && bytes[i + 1] == 0 && bytes[i + 2] == 0, "Outline colour must be black");
    }

    [Theory]
    [InlineData(PictureSize.Normal, false, 1024, "probe")]
    [InlineData(PictureSize.Large, false, 1276, "probe")]
    [InlineData(PictureSize.Large, true, 1024, "probe_Ipad")]
    public void Outline_HasTheSizeOfItsClass(PictureSize size, bool ipad, int pixels, string name)
    {
        var texture = new PictureArt(null).Outline(0, TopAndBottom(size), ipad);
        Assert.Equal((pixels, pixels, name), (texture.Width, texture.Height, texture.Name));
    }

    [Fact]
    public void Outline_FromTheCache_MatchesAFreshRender_AndANewDrawingGetsANewEntry()
    {
        var cache = new ContentCache(_folder["cache"]);
        var art = new PictureArt(cache);
        // Rendered without a cache, this plane is the reference for both the stored and the
        // reloaded one.
        var fresh = new PictureArt(null).OutlinePlane(0, TopAndBottom(), 1024);

        var first = art.OutlinePlane(0, TopAndBottom(), 1024);
        // Listed before the second call. A second entry written by that call would show up in the
        // later count, which would then be 3 instead of 2.
        var entries = Directory.GetFiles(cache.Folder, "*", SearchOption.AllDirectories);
        var second = art.OutlinePlane(0, TopAndBottom(), 1024);
        Assert.Single(entries);
        Assert.Equal(fresh.Alpha, first.Alpha);
        Assert.Equal(fresh.Alpha, second.Alpha);

        // Name and size stay the same and only the ring moves, so the entry has to depend on what
        // is drawn.
        var moved = art.OutlinePlane(0, TopAndBottom(ringX: 480), 1024);
        Assert.Equal(2, Directory.GetFiles(cache.Folder, "*", SearchOption.AllDirectories).Length);
        Assert.NotEqual(fresh.Alpha, moved.Alpha);
    }

    [Fact]
    public void CacheEntryOfAnotherSize_IsNotServedForThisSize()
    {
        var cache = new ContentCache(_folder["cache"]);
        var art = new PictureArt(cache);
        // The 1276 entry has to be stored first, so that it is there to be picked wrongly when
        // 1024 is asked for.
        Assert.Equal(1276, art.OutlinePlane(0, TopAndBottom(PictureSize.Large), 1276).Width);
        Assert.Equal(1024, art.OutlinePlane(0, TopAndBottom(PictureSize.Large), 1024).Width);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 0, 0, 0, 1, 0, 0, 0 })]
    [InlineData(new byte[] { 0, 16, 0, 0, 0, 16, 0, 0, 120, 1, 2, 3 })]
    public void DamagedCachePayload_DoesNotDecode(byte[] payload)
    {
        // A payload that cannot be read, an empty one included, gives null and not an exception.
        Assert.Null(AlphaPlaneCodec.TryDecode(payload));
    }

    [Fact]
    public void ItemSprite_IsWhiteInsideTheFigure_TransparentOutside_WithBlackLines()
    {
        var sprite = PictureArt.ItemSprite(TopAndBottom());
        var texture = sprite.Texture;
        Assert.Equal((512, 512), (texture.Width, texture.Height));
        // Positions in 512 px, from the bottom (texture rows).
        Assert.Equal(new Color32(0, 0, 0, 0), texture.GetPixel32(10, 10));              // outside
        // The sprite is half the page's size, so positions halve: row 230 is page y = 460, between
        // the ring's end at 320 and the box's start at 600.
        Assert.Equal(new Color32(0, 0, 0, 0), texture.GetPixel32(256, 511 - 230));     // gap between ring and box
        Assert.Equal(new Color32(255, 255, 255, 255), texture.GetPixel32(256, 511 - 100)); // inside the ring
        Assert.Equal(new Color32(255, 255, 255, 255), texture.GetPixel32(256, 511 - 375)); // inside the box
        Assert.Equal(new Color32(0, 0, 0, 255), texture.GetPixel32(256, 511 - 40));    // the ring's line
    }

    [Fact]
    public void RegisteredResources_LoadEveryOutlineByItsPath()
    {
        using var host = new TestHost();
        var resources = host.Host.Engine.Resources;
        new PictureArt(null).RegisterResources(resources);
        var cow = resources.Load<Texture2D>("Raw Image/0/cow");
        Assert.NotNull(cow);
        Assert.Equal((1024, "cow"), (cow.Width, cow.Name));
        foreach (var (category, picture) in PictureCatalogue.All().Where(p => p.Picture.Size == PictureSize.Large).Take(1))
        {
            var ipad = resources.Load<Texture2D>($"Raw Image/{category}/{picture.Name}_Ipad");
            Assert.Equal(1024, ipad!.Width);
        }

        // The iPad variants load from the same path, so they are left out before comparing with
        // the number of pictures.
        Assert.Equal(PictureCatalogue.Map(0).Count, resources.LoadAll<Texture2D>("Raw Image/0").Count(t => !t.Name.EndsWith(Picture.IpadSuffix)));
    }

    [Fact]
    public void Sketch_PlaceAndMirror_MoveMarksIntoTheOuterFrame()
    {
        var sketch = new Sketch();
        using (sketch.Place(100, 50, 2))
            sketch.Circle(10, 10, 5);
        sketch.Mirrored(512, () => sketch.Circle(100, 100, 10));
        // The circle's own bounds are 5 to 15. Doubled they are 10 to 30, and the offset (100, 50)
        // then gives x 110 to 130 and y 60 to 80.
        Assert.Equal(new SkiaSharp.SKRect(110, 60, 130, 80), sketch.Marks[0].Path.Bounds);
        // Mirroring about x = 512 takes the centre from 100 to 2 × 512 − 100 = 924.
        Assert.Equal(924, sketch.Marks[2].Path.Bounds.MidX, 3);
    }
}
