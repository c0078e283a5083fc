using SkiaSharp;

namespace Brushvale.Art.Style;

/// <summary>
/// The colours of one map's world: sky, ground, the theme's bright accent, a deep shade for
/// outlines and shadows in that world, and a light tint for highlights and panels.
/// </summary>
public sealed record ThemePalette(string Name, SKColor Sky, SKColor Ground, SKColor Accent, SKColor Deep, SKColor Light)
{
    public static readonly ThemePalette Farm = new("farm", Shade.Hex("8FD3FF"), Shade.Hex("7CCB4E"), Shade.Hex("E8473B"), Shade.Hex("3E7A2A"), Shade.Hex("FFF1C1"));
    public static readonly ThemePalette Dinosaur = new("dinosaur", Shade.Hex("FFD28A"), Shade.Hex("A3C65A"), Shade.Hex("F2843A"), Shade.Hex("6B4A2B"), Shade.Hex("FFF0D0"));
    public static readonly ThemePalette Underwater = new("underwater", Shade.Hex("4FC3E8"), Shade.Hex("F3D98B"), Shade.Hex("FF7A8A"), Shade.Hex("1D5C8C"), Shade.Hex("C9F3FF"));
    public static readonly ThemePalette Fantasy = new("fantasy", Shade.Hex("C9A8FF"), Shade.Hex("8EE3B0"), Shade.Hex("FF77C8"), Shade.Hex("5A3D99"), Shade.Hex("FFE9FB"));
    public static readonly ThemePalette Safari = new("safari", Shade.Hex("FFE08A"), Shade.Hex("E3B15C"), Shade.Hex("E86B2A"), Shade.Hex("7A4E1F"), Shade.Hex("FFF6D8"));
    public static readonly ThemePalette Forest = new("forest", Shade.Hex("A8E6CF"), Shade.Hex("4FA65A"), Shade.Hex("D94B3B"), Shade.Hex("2E5E34"), Shade.Hex("E8F8D8"));
    public static readonly ThemePalette Desert = new("desert", Shade.Hex("FFC98A"), Shade.Hex("F2C26B"), Shade.Hex("5DAE5A"), Shade.Hex("A0522D"), Shade.Hex("FFF1DA"));
    public static readonly ThemePalette Air = new("air", Shade.Hex("9ED8FF"), Shade.Hex("FFFFFF"), Shade.Hex("FFB238"), Shade.Hex("2F6FB5"), Shade.Hex("E8F6FF"));

    /// <summary>By category index 0 … 7, the maps' order.</summary>
    public static IReadOnlyList<ThemePalette> ByCategory { get; } = [Farm, Dinosaur, Underwater, Fantasy, Safari, Forest, Desert, Air];
}
