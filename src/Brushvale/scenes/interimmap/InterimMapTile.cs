using Brushvale.Art.Pictures;
using Brushvale.Art.Pictures.Rendering;
using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Services;

namespace Brushvale.SceneBuilders.InterimMap;

/// <summary>
/// A picture card of the interim map. It shows the figure, or the child's coloring under the
/// outline once the picture file exists. A tap opens the picture the way a map item does: the
/// place is remembered, and 0.1 s later the picture opens with that coloring.
/// </summary>
public sealed class InterimMapTile : Component
{
    /// <summary>The pause between the tap and the opening, as on the map.</summary>
    public const float OpenDelaySeconds = 0.1f;

    public int category;
    public string ImgName = "";
    public bool isAnimal;
    public Picture? picture;
    public PictureArt? pictureArt;
    public string dataFolder = "";

    /// <summary>Where the card shows its picture.</summary>
    public RectTransform? pictureRect;

    /// <summary>The coloring read from the picture file, or none.</summary>
    public Texture2D? rmpTexture;

    /// <summary>Set once the picture is being opened; further taps are ignored.</summary>
    public bool selected;

    /// <summary>The card's picture has been drawn (and its file read).</summary>
    public bool IsShown { get; private set; }

    /// <summary>Reads the picture file and draws the card's picture, once.</summary>
    public void ShowPicture()
    {
        if (IsShown || picture is null || pictureArt is null || pictureRect is null)
            return;
        IsShown = true;
        rmpTexture = PictureFile.Read(dataFolder, category, ImgName);
        var plane = pictureArt.OutlinePlane(category, picture, PictureArt.ItemSpritePixels);
        if (rmpTexture is { } coloring)
        {
            var colorLayer = pictureRect.GameObject.AddComponent<RawImage>();
            colorLayer.Texture = coloring;
            colorLayer.UvRect = OutlineArea(coloring);
            colorLayer.RaycastTarget = false;
            var lines = UiBuilder.Stretch(pictureRect.Transform, "Outline").GameObject.AddComponent<RawImage>();
            lines.Texture = PictureTextures.Outline(plane, ImgName);
            lines.RaycastTarget = false;
            return;
        }
        var figure = pictureRect.GameObject.AddComponent<Image>();
        figure.Sprite = Sprite.FromTexture(PictureTextures.Figure(plane, ImgName));
        figure.RaycastTarget = false;
    }

    public void OnSelectImage()
    {
        if (selected || GameStatics.IsAnimating)
            return;
        selected = true;
        ShowPicture();
        Audio.PlaySound(Sounds.Instance?.SelectDrawing);
        GameStatics.IsAnimating = true;
        GameStatics.TextureLastName = ImgName;
        GameStatics.isAnimal = isAnimal;
        GameStatics.isDraw = false;
        // A task of this tile: it does not run once the tile is gone.
        StartTask(MonoHelper.DoSomeThing(OpenDelaySeconds, Open));
    }

    private void Open()
    {
        if (PictureOpener.Open(category, ImgName, rmpTexture))
            return;
        // The picture could not be prepared: the map stays usable.
        selected = false;
        GameStatics.IsAnimating = false;
    }

    // A coloring wider than high has white margins beside its square picture; the card shows the square.
    private static Rect OutlineArea(Texture2D coloring)
    {
        if (coloring.Width <= coloring.Height)
            return new Rect(0f, 0f, 1f, 1f);
        float share = (float)coloring.Height / coloring.Width;
        return new Rect((1f - share) / 2f, 0f, share, 1f);
    }
}
