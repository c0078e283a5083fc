using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Rendering;

namespace Brushvale.Art.Pictures;

/// <summary>
/// One coloring picture of a map: its name (the map item's picture name and the file name of the
/// child's coloring), its size class, whether it shows an animal, and the code that draws it.
/// </summary>
public sealed class Picture
{
    public const string IpadSuffix = "_Ipad";

    private readonly Lazy<IReadOnlyList<Mark>> _marks;
    private readonly Lazy<string> _hash;

    public Picture(string name, PictureSize size, bool isAnimal, Action<Sketch> draw)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(draw);
        Name = name;
        Size = size;
        IsAnimal = isAnimal;
        Draw = draw;
        _marks = new Lazy<IReadOnlyList<Mark>>(() => Compose().Marks);
        _hash = new Lazy<string>(() => MarkHash.Of(Marks));
    }

    public string Name { get; }

    public PictureSize Size { get; }

    public bool IsAnimal { get; }

    public Action<Sketch> Draw { get; }

    /// <summary>The picture's marks, composed once; the rasterizer only reads them.</summary>
    public IReadOnlyList<Mark> Marks => _marks.Value;

    /// <summary>A hash of the marks: the cache key of everything rendered from them.</summary>
    public string DrawingHash => _hash.Value;

    private Sketch Compose()
    {
        var sketch = new Sketch();
        Draw(sketch);
        return sketch;
    }

    public override string ToString() => Name;
}
