using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Services;

namespace Brushvale.SceneBuilders.InterimMap;

/// <summary>
/// A picture of the interim map. A tap opens it the way a map item does: the place is remembered,
/// and 0.1 s later the picture opens with the child's earlier coloring.
/// </summary>
public sealed class InterimMapTile : Component
{
    /// <summary>The pause between the tap and the opening, as on the map.</summary>
    public const float OpenDelaySeconds = 0.1f;

    public int category;
    public string ImgName = "";
    public bool isAnimal;

    /// <summary>The coloring read from the picture file, or none.</summary>
    public Texture2D? rmpTexture;

    /// <summary>Set once the picture is being opened; further taps are ignored.</summary>
    public bool selected;

    public void OnSelectImage()
    {
        if (selected || GameStatics.IsAnimating)
            return;
        selected = true;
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
}
