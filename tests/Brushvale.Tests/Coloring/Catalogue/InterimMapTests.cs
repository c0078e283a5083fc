/*
 * Drives the interim map scene in the headless game: its pages of picture cards, the coloring
 * shown on a card, and the way back to the carousel. MapStage starts the game, and OpenMap must
 * come before a pager or tile is looked up, because they exist only in the open scene. A picture
 * file has to be written before the map is opened for its card to show it.
 */
using Brushvale.Art.Pictures;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;
using Brushvale.SceneBuilders.InterimMap;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Coloring.Catalogue;

/// <summary>The interim map scenes through the headless game.</summary>
[Collection(GameStateCollection.Name)]
public sealed class InterimMapTests : IDisposable
{
    private readonly MapStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private InterimMapPager Pager => _stage.Host.Find("Canvas")!.GetComponent<InterimMapPager>()!;

    /// <summary>
    /// The index follows the catalogue order of map 0, so index n * TilesPerPage is the first card
    /// of page n, counted from zero.
    /// </summary>
    private InterimMapTile TileAt(int index) => _stage.Tile(PictureCatalogue.Map(0)[index].Name);

    [Fact]
    public void Map_ShowsACardPerPicture_DrawingOnlyThePagesNearTheOneInView()
    {
        _stage.OpenMap(0);
        var farm = PictureCatalogue.Map(0);
        // Guards the test's own premise: the last check needs a card on a fourth page.
        Assert.True(farm.Count > 3 * InterimMapScene.TilesPerPage, "the farm fills more than three pages");
        Assert.All(farm, p => _stage.Tile(p.Name));
        Assert.True(TileAt(0).IsShown);
        Assert.True(TileAt(2 * InterimMapScene.TilesPerPage - 1).IsShown);
        Assert.False(TileAt(2 * InterimMapScene.TilesPerPage).IsShown);
        Assert.False(Pager.previous!.ActiveSelf);

        // Two steps bring page 2 into view, and its neighbour, page 3, must then be drawn. The
        // second of frames gives the pages time to move.
        Pager.OnNext();
        Pager.OnNext();
        _stage.Host.RunFor(1.0);
        Assert.True(TileAt(3 * InterimMapScene.TilesPerPage).IsShown);
        Assert.True(Pager.previous!.ActiveSelf);
    }

    [Fact]
    public void ACardWithAPictureFile_ShowsTheColoringUnderTheOutline()
    {
        var coloring = PictureOpeningTests.WhiteColoring(1276, 1024);
        PictureOpeningTests.WritePictureFile(_stage, 0, "cow", coloring);
        _stage.OpenMap(0);

        var cow = _stage.Tile("cow");
        var colorLayer = cow.pictureRect!.GameObject.GetComponent<RawImage>()!;
        Assert.Same(cow.rmpTexture, colorLayer.Texture);
        // The phone canvas's white side margins stay off the card.
        Assert.Equal(126f / 1276f, colorLayer.UvRect.X, 4);
        // The picture is 1024 wide in a 1276-wide coloring, which leaves (1276 - 1024) / 2 = 126
        // columns on each side. The rect therefore starts at 126 and spans 1024, both as fractions
        // of 1276.
        Assert.Equal(1024f / 1276f, colorLayer.UvRect.Width, 4);
        Assert.NotNull(_stage.Host.Find("Outline"));
        // The pig has no picture file, so its card keeps a plain Image and holds no coloring
        // texture.
        Assert.Null(_stage.Tile("pig").rmpTexture);
        Assert.NotNull(_stage.Tile("pig").pictureRect!.GameObject.GetComponent<Image>());
    }

    [Fact]
    public void Back_ReturnsToTheCarousel_AndForgetsTheMapPlace()
    {
        _stage.OpenMap(0);
        // A name is set first, so the check at the end shows that going back cleared it.
        GameStatics.TextureLastName = "cow";
        _stage.Host.Find("Back Button")!.GetComponent<Button>()!.Press();
        _stage.Host.Step();
        Assert.Equal("Category", _stage.Active);
        Assert.Equal("", GameStatics.TextureLastName);
    }
}
