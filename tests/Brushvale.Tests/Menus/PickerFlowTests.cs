/*
 * Tests the picture picker of a map: how pictures are split into pages, which saved coloring a
 * tile shows, and what a tile, a dot or the back button does. OpenPicker stores the map in
 * GlobalVariables and opens the scene, optionally with a shortened picture list. WriteColoring
 * puts a saved picture on disk and must run before the picker opens, since the tiles look for
 * their files from then on. After opening, a few steps give the thumbnails time to appear.
 */
using Brushvale.Art.Pictures;
using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;
using Brushvale.SceneBuilders.Menus;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Menus;

[Collection(GameStateCollection.Name)]
public sealed class PickerFlowTests : IDisposable
{
    private readonly MenuStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Looked up anew on each use, and it throws if the picker's canvas is not active in the
    /// current scene.
    /// </summary>
    private ImageManager Picker => _stage.Component<ImageManager>("Canvas");

    // The picker of the farm, showing only its first `count` pictures when a count is given.
    private void OpenPicker(int category = 0, int? count = null)
    {
        GlobalVariables.gameCategory = category;
        if (count is { } n)
        {
            // Registers the picker again under its own name with a builder that swaps the list
            // right after the normal build. It has to happen before the scene is opened, or the
            // full list would be used.
            _stage.Game.Engine.SceneManager.Register(PicturesScene.Name, engine =>
            {
                PicturesScene.Build(engine);
                engine.SceneManager.FindFirst(o => o.GetComponent<ImageManager>() is not null)!
                    .GetComponent<ImageManager>()!.raw = PictureCatalogue.Map(category).Take(n).ToList();
            });
        }
        _stage.Open(SceneName.Pictures);
    }

    private DovuzovController Tile(int index) => Picker.Tiles[index];

    private void WriteColoring(string name, Color32 color)
    {
        // Fills a full-size picture with a single opaque color, so a test can recognise it at any
        // pixel, even after scaling down. The file goes to map 0, which is the one OpenPicker
        // opens by default.
        var texture = new Texture2D(1276, 1024);
        var pixels = texture.GetRawTextureData();
        for (int i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (color.R, color.G, color.B, 255);
        texture.LoadRawTextureData(pixels);
        var path = PictureFile.PathOf(_stage.Game.DataFolder, 0, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Png.Encode(texture));
    }

    /// <summary>
    /// Thirteen pictures need three pages, with 13 − 12 = 1 on the last; 34 need six, with 34 − 30
    /// = 4; and six fill exactly one page, without an empty second.
    /// </summary>
    [Theory]
    [InlineData(13, 3, 1)]
    [InlineData(6, 1, 6)]
    [InlineData(34, 6, 4)]
    public void Pages_HoldSixPicturesEach_WithADotPerPageWhenThereIsMoreThanOne(int pictures, int pages, int onLastPage)
    {
        OpenPicker(count: pictures);

        var content = Picker.Scroll.Transform;
        Assert.Equal(pages, content.ChildCount);
        var last = content.GetChild(pages - 1);
        // Counts active children only, because a page may hold unused tiles that are switched off.
        Assert.Equal(onLastPage, Enumerable.Range(0, last.ChildCount).Count(i => last.GetChild(i).GameObject.ActiveSelf));
        // A single page has no dots and cannot be scrolled.
        Assert.Equal(pages == 1 ? 0 : pages, Picker.DotParent.ChildCount);
        Assert.Equal(pages > 1, Picker.Scroll.Enabled);
        // Dots are numbered from 1, so the one at index 2 reads 3. The cases with more than one
        // page have at least three.
        if (pages > 1)
            Assert.Equal("3", Picker.DotParent.GetChild(2).GameObject.GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void Tiles_ShowTheChildsColoringFoundByThePicturesName()
    {
        var colored = PictureCatalogue.Map(0)[1].Name;
        WriteColoring(colored, new Color32(230, 40, 40, 255));

        OpenPicker();
        _stage.Host.Step(8);

        var coloring = Tile(1).coloringLayer!;
        Assert.True(coloring.Enabled);
        // The thumbnail keeps its longer side at the default size, whichever side that is.
        Assert.Equal(PictureThumbnails.DefaultSize, Math.Max(coloring.Texture!.Width, coloring.Texture.Height));
        Assert.Equal(230, coloring.Texture.GetPixel32(128, 128).R);
        // Picture 0 has no saved coloring, so its color layer stays off while its outline is still
        // shown.
        Assert.False(Tile(0).coloringLayer!.Enabled);
        Assert.NotNull(Tile(0).outlineLayer!.Texture);
    }

    [Fact]
    public void TileTap_OpensThePictureAsAMapItemDoes_UnderItsOwnNameAndSize()
    {
        var picture = PictureCatalogue.Map(0)[2];
        WriteColoring(picture.Name, new Color32(20, 200, 90, 255));
        // A name left over from another picture, which opening the tile has to replace.
        GlobalVariables.selectedTextureName = "someone else";
        OpenPicker();
        _stage.Host.Step(8);

        _stage.Tap(Tile(2).GameObject);
        Assert.True(_stage.Host.RunUntil(() => _stage.Active == PictureOpener.ColoringScene.ToString(), maxFrames: 400));

        Assert.Equal(picture.Name, GameStatics.TextureLastName);
        Assert.Equal(picture.Name, GlobalVariables.selectedTextureName);
        Assert.False(GameStatics.isDraw);
        Assert.Equal((1276, 1024), (GameStatics.TEXTURE_WIDTH, GameStatics.TEXTURE_HEIGHT));
        var start = GlobalVariables.selectedTextureWithColor!;
        Assert.Equal((1276, 1024), (start.Width, start.Height));
        // Green 200 comes from the file written above, which shows that coloring resumes from the
        // saved picture.
        Assert.Equal(200, start.GetPixel32(600, 500).G);
    }

    [Fact]
    public void TileTap_WhileAPageSlides_IsIgnored()
    {
        OpenPicker();
        _stage.Host.Step(3);

        _stage.Tap(Picker.DotParent.GetChild(1).GameObject);
        // Makes sure the slide is under way, so the call below does arrive during it.
        Assert.True(Picker.Scroll.IsMoving);
        // Calls the handler directly, as the tile is moving away from where a tap would land.
        Tile(0).OnSelectImage();
        _stage.Host.RunFor(0.5);

        Assert.Equal("Pictures", _stage.Active);
        Assert.False(Tile(0).selected);
        // The slide itself must finish undisturbed on page 1, with that dot enlarged and the first
        // one back at normal size.
        Assert.Equal(1, Picker.currentIndex);
        Assert.Equal(ImageManager.DotScale, Picker.DotParent.GetChild(1).LocalScale.X);
        Assert.Equal(1f, Picker.DotParent.GetChild(0).LocalScale.X);
    }

    [Fact]
    public void Back_ReturnsToTheCarousel_WhereTheMapsSongGoesOn()
    {
        // The song starts before the picker opens, so the same id at the end shows that neither
        // scene change replaced it.
        Sounds.Instance!.PlayMusic(MusicSong.Farm);
        OpenPicker();

        _stage.Tap("Back Button");
        _stage.Host.Step();

        Assert.Equal("Category", _stage.Active);
        Assert.Equal((int)MusicSong.Farm, Sounds.Instance._currentMusicID);
    }
}
