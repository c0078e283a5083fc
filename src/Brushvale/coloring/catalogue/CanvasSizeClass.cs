using Brushvale.Core;
using Brushvale.Platform.Rendering;

namespace Brushvale.Coloring.Catalogue;

/// <summary>The canvas geometry a picture gets on this device.</summary>
public static class CanvasSizeClass
{
    /// <summary>The class for <paramref name="outline"/>: the tablet class always 1024 × 1024, else by the outline's size.</summary>
    public static ItemControllerScaleSize For(Texture2D outline) => GameStatics.ChooseImageSize(outline.Width, outline.Height);

    /// <summary>Makes <paramref name="size"/> current: the canvas sizes and the clear buffer follow it.</summary>
    public static void Use(ItemControllerScaleSize size)
    {
        GameStatics.SetImageSize(size);
        GlobalVariables.Load();
    }
}
