using Brushvale.Art;
using Brushvale.Art.Pictures;
using Brushvale.Coloring.Catalogue;
using Brushvale.Paint.Recording;
using Brushvale.Paint.Tools;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;

namespace Brushvale.Coloring.Replay;

/// <summary>
/// A coloring that can be replayed: its history, kept beside its picture file and ending at it,
/// and the outline it was colored on (the one whose canvas the history was recorded on).
/// </summary>
public sealed class TimeLapseRecording
{
    private readonly ResourceRegistry _resources;

    private TimeLapseRecording(ResourceRegistry resources, int category, string name, PaintHistory history, Texture2D outline)
    {
        _resources = resources;
        Category = category;
        Name = name;
        History = history;
        Outline = outline;
    }

    public int Category { get; }

    public string Name { get; }

    public PaintHistory History { get; }

    public Texture2D Outline { get; }

    /// <summary>
    /// The recording of picture <paramref name="name"/> of map <paramref name="category"/>, or null
    /// when it has no history that ends at its picture, or no outline that fits the history's canvas.
    /// </summary>
    public static TimeLapseRecording? Find(ResourceRegistry resources, string dataFolder, int category, string name)
    {
        var history = PictureHistory.Read(dataFolder, category, name);
        if (history is null)
            return null;
        var path = PictureArt.ResourcePath(category, name);
        foreach (var candidate in new[] { path, path + Picture.IpadSuffix })
        {
            if (!resources.Contains(candidate) || resources.Load<Texture2D>(candidate) is not { } outline)
                continue;
            // The canvas is the outline's size, or wider with the outline centred on it.
            if (outline.Height == history.Height && outline.Width + 2 * history.OutlineOffsetX == history.Width)
                return new TimeLapseRecording(resources, category, name, history, outline);
        }
        return null;
    }

    /// <summary>A replay from the white page; <paramref name="withTexture"/> as <see cref="PaintReplay"/> takes it.</summary>
    public PaintReplay NewReplay(bool withTexture = true) => new(History, Outline, Brush, Pattern, withTexture);

    // Only the kit's own brushes and patterns are looked up for a recorded name.
    private Texture2D? Brush(string name) =>
        name.StartsWith(KitResources.BrushFolder + "/", StringComparison.Ordinal) && _resources.Load<Sprite>(name) is { } sprite
            ? Named(PaintUtils.ConvertSpriteToTexture2DForBmp(sprite), name)
            : null;

    private Texture2D? Pattern(string name) =>
        name.StartsWith(KitResources.PatternFolder + "/", StringComparison.Ordinal) || name.StartsWith(KitResources.BlingFolder + "/", StringComparison.Ordinal)
            ? _resources.Load<Texture2D>(name)
            : null;

    private static Texture2D Named(Texture2D texture, string name)
    {
        texture.Name = name;
        return texture;
    }
}
