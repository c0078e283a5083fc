using Brushvale.Art.Pictures.Drawing;

namespace Brushvale.Art.Pictures;

/// <summary>
/// One coloring picture of a map: its name (the map item's picture name and the file name of the
/// child's coloring), its size class, whether it shows an animal, and the code that draws it.
/// </summary>
public sealed class Picture
{
    public const string IpadSuffix = "_Ipad";

    public Picture(string name, PictureSize size, bool isAnimal, Action<Sketch> draw)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(draw);
        Name = name;
        Size = size;
        IsAnimal = isAnimal;
        Draw = draw;
    }

    public string Name { get; }

    public PictureSize Size { get; }

    public bool IsAnimal { get; }

    public Action<Sketch> Draw { get; }

    /// <summary>The picture's marks, drawn afresh.</summary>
    public Sketch Compose()
    {
        var sketch = new Sketch();
        Draw(sketch);
        return sketch;
    }

    public override string ToString() => Name;
}
