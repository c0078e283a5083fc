/*
 * Runs the photo popup over the opened cow picture, from the screen photo to the saved files and
 * the message box. Showing the popup only starts the work: the photo is taken during the next
 * frame, then the background dims the screen, so tests go through OpenPopup or step the host
 * themselves. Saving puts the same PNG in a local folder and in the album, and its outcome is read
 * from PopupYesNo. Popup instances are static, hence the shared game state collection.
 */
using Brushvale.Coloring.Finishing;
using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Tests.Coloring.Catalogue;
using Brushvale.Tests.Core;
using Brushvale.Tests.Platform.TestSupport;
using Brushvale.UI;

namespace Brushvale.Tests.Coloring.Finishing;

/// <summary>The photo popup over the coloring screen, through the headless game.</summary>
[Collection(GameStateCollection.Name)]
public sealed class PopupSaveTests : IDisposable
{
    private readonly MapStage _stage = new();

    public PopupSaveTests()
    {
        _stage.OpenMap(0);
        _stage.OpenPicture("cow");
        Assert.True(_stage.Host.RunUntil(() => !GameStatics.IsAnimating, maxFrames: 120));
    }

    public void Dispose() => _stage.Dispose();

    private string LocalFolder => Path.Combine(_stage.DataFolder, "Dovuzov_Images");

    private string Album => Path.Combine(_stage.Game.Engine.Storage.PhotoGallery.PicturesFolder, "BrushvaleCaptures");

    /// <summary>
    /// Returns only when the opening animation is over and the photo is in the design image, so
    /// callers can read textureToSave at once.
    /// </summary>
    private PopupSave OpenPopup()
    {
        PopupSave.Show();
        var popup = PopupSave._Instance!;
        Assert.True(_stage.Host.RunUntil(() => !GameStatics.IsAnimating && popup.design.Texture is not null, maxFrames: 120));
        return popup;
    }

    /// <summary>
    /// An instance alone does not mean the box is open, so it must also be on the popup stack;
    /// otherwise the result is null.
    /// </summary>
    private string? Message() =>
        PopupYesNo.Instance is { } box && Popups.Stacks.Contains(box) ? $"{box.titleTxt.Value} / {box.contentTxt.Value} / {box.okBtnTxt.Value}" : null;

    [Fact]
    public void Photo_ShowsThePictureArea_AndSaveKeepsItLocallyAndInTheAlbum_WithTheSuccessMessage()
    {
        using var log = new LogCapture();
        var popup = OpenPopup();
        Assert.True(Popups.IsShowed);
        var photo = popup.textureToSave!;
        Assert.Same(photo, popup.design.Texture);
        // The paint area has fractional edges, so the photo may differ from its truncated size by
        // one pixel either way.
        Assert.InRange(photo.Width, (int)popup.paintAreaRect.Width - 1, (int)popup.paintAreaRect.Width + 1);
        Assert.InRange(photo.Height, (int)popup.paintAreaRect.Height - 1, (int)popup.paintAreaRect.Height + 1);
        Assert.InRange(photo.Width, 200, _stage.Game.Engine.ScreenWidth);
        Assert.Equal(1, log.Count(LogLevel.Info, "Rect paras: "));

        popup.OnSave();
        Assert.True(_stage.Host.RunUntil(() => Message() is not null, maxFrames: 120));

        Assert.Equal("Picture Saved / Save Image Successfully / OKAY", Message());
        var name = "Dovuzov_" + popup.fileNameByDate + ".png";
        // The name has to come from the popup's own currentDateTime, as a second look at the clock
        // could give another stamp.
        Assert.Equal(PhotoTimeStamp.Of(popup.currentDateTime), popup.fileNameByDate);
        Assert.True(File.Exists(Path.Combine(LocalFolder, name)));
        Assert.Equal(File.ReadAllBytes(Path.Combine(LocalFolder, name)), File.ReadAllBytes(Path.Combine(Album, name)));
    }

    [Fact]
    public void ThePhoto_IsTakenBeforeThePopupDimsTheScreen()
    {
        PopupSave.Show();
        var popup = PopupSave._Instance!;
        Assert.True(Popups.IsShowed);
        Assert.True(GameStatics.IsAnimating);
        // An active background here would end up in the photo, darkening it.
        Assert.False(popup.Background.GameObject.ActiveSelf);
        Assert.Null(popup.textureToSave);

        _stage.Host.Step();
        Assert.NotNull(popup.textureToSave);
        Assert.True(popup.Background.GameObject.ActiveSelf);
    }

    [Fact]
    public void ClosingThePhotoPopup_KeepsNothing_AndShowsNoMessage()
    {
        var popup = OpenPopup();
        popup.OnCLose();
        // One second leaves time for the closing animation and for any late save or message to
        // show up.
        _stage.Host.RunFor(1.0);

        Assert.False(Popups.IsShowed);
        Assert.Null(Message());
        Assert.False(Directory.Exists(LocalFolder));
        Assert.False(Directory.Exists(Album));
    }

    [Fact]
    public void AnAlbumThatCannotTakeThePhoto_ShowsSaveFailed()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Album)!);
        // A plain file where the album folder belongs makes it impossible to create that folder or
        // write into it.
        File.WriteAllText(Album, "");
        var popup = OpenPopup();
        popup.OnSave();
        Assert.True(_stage.Host.RunUntil(() => Message() is not null, maxFrames: 120));
        Assert.Equal("Picture Save Failed / Cannot save image, please try again / OKAY", Message());
    }

    [Fact]
    public void EachOpening_TakesAFreshPhoto_InTheSamePopup()
    {
        var popup = OpenPopup();
        var first = popup.textureToSave;
        popup.OnCLose();
        _stage.Host.RunFor(1.0);

        // The popup object is reused, so a photo left over from the first opening would show up as
        // the same texture.
        Assert.Same(popup, OpenPopup());
        Assert.NotSame(first, popup.textureToSave);
    }
}
