using Brushvale.Art.Pictures;
using Brushvale.Art.Pictures.Rendering;
using Brushvale.Coloring.Replay;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.UI;
using Brushvale.Services;

namespace Brushvale.Coloring.Catalogue;

/// <summary>
/// A tile of the paged picture picker. It shows the child's coloring under the outline (or the
/// plain figure before any coloring) and opens its picture the way a map item does: the picture
/// is remembered, and 0.1 s later it opens with the child's coloring read from its file by name.
/// </summary>
public sealed class DovuzovController : Component
{
    /// <summary>The pause between the tap and the opening, as on the map.</summary>
    public const float OpenDelaySeconds = 0.1f;

    /// <summary>The map's pictures and their thumbnails, shared by every tile of the picker.</summary>
    public IReadOnlyList<Picture> raw = [];
    public Texture2D?[] tmpRaw = [];

    /// <summary>The tile's picture index; −1 until set.</summary>
    public int dovuzovIndex = -1;

    public int category;
    public string dataFolder = "";
    public PictureArt? pictureArt;

    /// <summary>The pages, which must stand still for a tap to count.</summary>
    public PageSnapScroller? pages;

    /// <summary>Child 0 shows the coloring, child 1 the outline.</summary>
    public RawImage? coloringLayer;
    public RawImage? outlineLayer;

    /// <summary>The small play badge in the tile's corner, shown while the picture has a time-lapse.</summary>
    public Button? playBadge;

    public bool IsShown { get; private set; }

    public bool selected;

    public void Init(IReadOnlyList<Picture> rawImg, Texture2D?[] colorImg, int index)
    {
        raw = rawImg;
        tmpRaw = colorImg;
        dovuzovIndex = index;
        IsShown = false;
    }

    /// <summary>Reads the tile's coloring (by the picture's name) and draws its layers, once.</summary>
    public void ShowPicture()
    {
        if (IsShown || dovuzovIndex < 0 || dovuzovIndex >= raw.Count || pictureArt is null)
            return;
        IsShown = true;
        var picture = raw[dovuzovIndex];
        var coloring = tmpRaw[dovuzovIndex] ??= new PictureThumbnails(dataFolder).Get(category, picture.Name);
        var plane = pictureArt.OutlinePlane(category, picture, PictureArt.ItemSpritePixels);
        if (coloringLayer is not null)
        {
            coloringLayer.Texture = coloring;
            coloringLayer.UvRect = coloring is null ? new Rect(0f, 0f, 1f, 1f) : CentreSquare(coloring);
            coloringLayer.Enabled = coloring is not null;
        }
        if (outlineLayer is not null)
            outlineLayer.Texture = coloring is null ? PictureTextures.Figure(plane, picture.Name) : PictureTextures.Outline(plane, picture.Name);
        playBadge?.GameObject.SetActive(coloring is not null && PictureHistory.IsOffered(dataFolder, category, picture.Name));
    }

    /// <summary>The play badge: the picture's time-lapse plays over the picker; the tile itself still opens the picture.</summary>
    public void OnPlayTimeLapse()
    {
        if (GameStatics.IsAnimating || dovuzovIndex < 0 || dovuzovIndex >= raw.Count || selected || pages is { IsMoving: true })
            return;
        Audio.PlayUISound(Sounds.Instance?.BtnClicked);
        var recording = TimeLapseRecording.Find(Engine.Resources, dataFolder, category, raw[dovuzovIndex].Name);
        if (recording is null)
            playBadge?.GameObject.SetActive(false);
        else
            TimeLapse.Show(recording);
    }

    public void OnSelectImage()
    {
        if (GameStatics.IsAnimating || dovuzovIndex < 0 || dovuzovIndex >= raw.Count || selected)
            return;
        // A tap that ends a swipe, or lands while a page slides, is not a choice.
        if (pages is { IsMoving: true })
            return;
        selected = true;
        Audio.PlayUISound(Sounds.Instance?.BtnClicked);
        var picture = raw[dovuzovIndex];
        GameStatics.IsAnimating = true;
        // Back on the map the vehicle starts from its usual spot.
        GameStatics.ResetMapPlace();
        GameStatics.TextureLastName = picture.Name;
        GameStatics.isAnimal = picture.IsAnimal;
        GameStatics.isDraw = false;
        StartTask(PictureOpener.OpenAfter(OpenDelaySeconds, category, picture.Name, dataFolder, AfterOpening));
    }

    private void AfterOpening(bool opened)
    {
        if (opened)
            return;
        selected = false;
        GameStatics.IsAnimating = false;
    }

    // A wide canvas holds white margins beside the picture's square: the tile shows the square.
    private static Rect CentreSquare(Texture2D coloring)
    {
        float w = coloring.Width, h = coloring.Height;
        return w >= h ? new Rect((1f - h / w) / 2f, 0f, h / w, 1f) : new Rect(0f, (1f - w / h) / 2f, 1f, w / h);
    }
}
