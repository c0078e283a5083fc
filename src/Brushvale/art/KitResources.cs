/*
 * Ties resource paths to drawing callbacks without drawing anything itself. Register snapshots the
 * registry's paths, runs the three group methods and returns the difference, a list that
 * ArtWarmUp.Loads can take to trigger the callbacks early. The callbacks share one ArtCache and
 * draw through it only when their path is loaded. Tool and interface art goes through UiSprite,
 * while pattern and bling tiles go through Once, so that two paths can hand out one texture.
 */
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using Brushvale.Art.Tools;
using Brushvale.Art.UI;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Storage;
using SkiaSharp;

namespace Brushvale.Art;

/// <summary>
/// Registers the look kit with the resource registry; each piece is drawn on its first load and
/// kept in the content cache. Textures: "Pattern/n" (0 … 14) and "Bling/n" (0 … 16). Sprites:
/// "Swatch/Pattern/n" and "Swatch/Bling/n" (the same tiles as sprites), "Brush/n" (the brush
/// images by tool index), "Tools/&lt;Tool&gt;/Body" and "/Tip", "UI/Button/&lt;Icon&gt;",
/// "UI/Button/Pill/&lt;Go|Stop|Leave|Sun&gt;", "UI/Panel/&lt;Popup|Hint|Dim|ToolShelf|PaletteBar&gt;",
/// "UI/ProgressBar/Frame" and "/Fill", "UI/Overlay/White", "UI/Palette/&lt;piece&gt;",
/// "UI/Gear/&lt;ForwardOn|ForwardOff|ReverseOn|ReverseOff|LeverUp|LeverDown&gt;".
/// </summary>
public static class KitResources
{
    /// <summary>
    /// Stems joined to a number to form a path, as in "Pattern/3".
    /// </summary>
    public const string PatternFolder = "Pattern", BlingFolder = "Bling", BrushFolder = "Brush";

    /// <summary>
    /// The enum member's name becomes part of the path: ToolKind.Marker gives "Tools/Marker/Body",
    /// so renaming a member changes both the path and the art name.
    /// </summary>
    public static string ToolBody(ToolKind tool) => $"Tools/{tool}/Body";

    public static string ToolTip(ToolKind tool) => $"Tools/{tool}/Tip";

    public static string Button(Icon icon) => $"UI/Button/{icon}";

    /// <summary>Registers the kit; returns the paths it registered, for a warm-up to draw ahead of need.</summary>
    public static IReadOnlyList<string> Register(ResourceRegistry resources, ContentCache? cache)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // Copied before anything is registered; compared against a live view of Paths, the new
        // entries would look old and the result would be empty.
        var before = resources.Paths.ToHashSet(StringComparer.Ordinal);
        var art = new ArtCache(cache);
        RegisterTiles(resources, art);
        RegisterTools(resources, art);
        RegisterInterface(resources, art);
        // A path that was present beforehand is left out. ToList runs the filter now, so later
        // registrations cannot slip into the result.
        return resources.Paths.Where(p => !before.Contains(p)).ToList();
    }

    private static void RegisterTiles(ResourceRegistry resources, ArtCache art)
    {
        for (int i = 0; i < PatternArt.Count; i++)
        {
            // A for loop shares one variable among its lambdas, and these run after it ends;
            // without the copy each would read i as PatternArt.Count.
            int index = i;
            // The color table is read inside the callback, so a table shorter than
            // PatternArt.Count would fail when the tile loads, not here.
            var texture = Once(() => art.Texture($"{PatternFolder}/{index}", PatternArt.Size, PatternArt.Size,
                c => PatternArt.Draw(c, index, GameStatics.ColorPatternHex[index])));
            resources.Register($"{PatternFolder}/{index}", texture);
            // Wraps the shared texture directly, because UiSprite would set Clamp on the same
            // texture object that the pattern path returns.
            resources.Register($"Swatch/{PatternFolder}/{index}", () => Sprite.FromTexture(texture()));
        }

        for (int i = 0; i < GlitterArt.Count; i++)
        {
            // Copied for the same reason as in the pattern loop.
            int index = i;
            var texture = Once(() => art.Texture($"{BlingFolder}/{index}", GlitterArt.Size, GlitterArt.Size,
                c => GlitterArt.Draw(c, index, GameStatics.ColorBlingHex[index])));
            resources.Register($"{BlingFolder}/{index}", texture);
            resources.Register($"Swatch/{BlingFolder}/{index}", () => Sprite.FromTexture(texture()));
        }
    }

    private static void RegisterTools(ResourceRegistry resources, ArtCache art)
    {
        foreach (var tool in Enum.GetValues<ToolKind>())
        {
            resources.Register(ToolBody(tool), () => UiSprite(art, ToolBody(tool), ToolArt.Width, ToolArt.Height, c => ToolArt.DrawBody(c, tool)));
            resources.Register(ToolTip(tool), () => UiSprite(art, ToolTip(tool), ToolArt.Width, ToolArt.Height, c => ToolArt.DrawTip(c, tool)));

            // The brush images are indexed by tool; the bucket fills and never stamps, so its
            // slot repeats the marker's round tip to keep the indices aligned.
            var brushTool = tool == ToolKind.ColorBucket ? ToolKind.Marker : tool;
            int size = BrushTipArt.SizeOf(brushTool);
            // The path carries the tool's number but the art name carries the drawn tool, so the
            // bucket's and the marker's paths both ask ArtCache for "Brush/Marker", with the same
            // size and drawing.
            resources.Register($"{BrushFolder}/{(int)tool}", () => UiSprite(art, $"{BrushFolder}/{brushTool}", size, size, c => BrushTipArt.Draw(c, brushTool)));
        }
    }

    private static void RegisterInterface(ResourceRegistry resources, ArtCache art)
    {
        foreach (var icon in Enum.GetValues<Icon>())
        {
            // The size is looked up at registration and captured; only the drawing waits for the
            // load.
            var (w, h) = ButtonArt.SizeOf(icon);
            resources.Register(Button(icon), () => UiSprite(art, Button(icon), w, h, c => ButtonArt.DrawIconButton(c, icon)));
        }

        // A foreach gives each pass its own name and color, so these callbacks need no copies.
        foreach (var (name, color) in new[] { ("Go", UiPalette.Go), ("Stop", UiPalette.Stop), ("Leave", UiPalette.Leave), ("Sun", UiPalette.Sun) })
            Add(resources, art, $"UI/Button/Pill/{name}", ButtonArt.PillWidth, ButtonArt.PillHeight, c => ButtonArt.DrawPill(c, color));

        Add(resources, art, "UI/Panel/Popup", PanelArt.PopupWidth, PanelArt.PopupHeight, PanelArt.DrawPopup);
        Add(resources, art, "UI/Panel/ToolShelf", PanelArt.ShelfWidth, PanelArt.ShelfHeight, PanelArt.DrawToolShelf);
        Add(resources, art, "UI/Panel/PaletteBar", PanelArt.PaletteBarWidth, PanelArt.PaletteBarHeight, PanelArt.DrawPaletteBar);
        Add(resources, art, "UI/Panel/Hint", PanelArt.HintWidth, PanelArt.HintHeight, PanelArt.DrawHint);
        Add(resources, art, "UI/Panel/Dim", PanelArt.FlatSize, PanelArt.FlatSize, c => PanelArt.DrawFlat(c, UiPalette.Dim));
        Add(resources, art, "UI/Overlay/White", PanelArt.FlatSize, PanelArt.FlatSize, c => PanelArt.DrawFlat(c, SKColors.White));
        Add(resources, art, "UI/ProgressBar/Frame", PanelArt.ProgressWidth, PanelArt.ProgressHeight, PanelArt.DrawProgressFrame);
        Add(resources, art, "UI/ProgressBar/Fill", PanelArt.ProgressWidth, PanelArt.ProgressHeight, PanelArt.DrawProgressFill);

        // The flags follow the name as forward, then lit: "ReverseOn" carries false and true, a
        // lit lamp that does not point forward.
        foreach (var (name, forward, lit) in new[] { ("ForwardOn", true, true), ("ForwardOff", true, false), ("ReverseOn", false, true), ("ReverseOff", false, false) })
            Add(resources, art, $"UI/Gear/{name}", GearIndicatorArt.LampWidth, GearIndicatorArt.LampHeight, c => GearIndicatorArt.DrawLamp(c, forward, lit));
        Add(resources, art, "UI/Gear/LeverUp", GearIndicatorArt.LeverWidth, GearIndicatorArt.LeverHeight, c => GearIndicatorArt.DrawLever(c, up: true));
        Add(resources, art, "UI/Gear/LeverDown", GearIndicatorArt.LeverWidth, GearIndicatorArt.LeverHeight, c => GearIndicatorArt.DrawLever(c, up: false));

        Add(resources, art, "UI/Palette/ColorBlob", SwatchArt.BlobSize, SwatchArt.BlobSize, SwatchArt.DrawColorBlob);
        // A mask and its frame share one size, here GlitterSize and below PatternSize, so they can
        // be laid over each other pixel for pixel.
        Add(resources, art, "UI/Palette/GlitterMask", SwatchArt.GlitterSize, SwatchArt.GlitterSize, SwatchArt.DrawRoundMask);
        Add(resources, art, "UI/Palette/GlitterFrame", SwatchArt.GlitterSize, SwatchArt.GlitterSize, SwatchArt.DrawRoundFrame);
        Add(resources, art, "UI/Palette/PatternMask", SwatchArt.PatternSize, SwatchArt.PatternSize, SwatchArt.DrawRoundedMask);
        Add(resources, art, "UI/Palette/PatternFrame", SwatchArt.PatternSize, SwatchArt.PatternSize, SwatchArt.DrawRoundedFrame);
        Add(resources, art, "UI/Palette/Highlight", SwatchArt.HighlightSize, SwatchArt.HighlightSize, SwatchArt.DrawHighlight);
        Add(resources, art, "UI/Palette/SelectionZone", SwatchArt.ZoneSize, SwatchArt.ZoneSize, SwatchArt.DrawSelectionZone);
    }

    /// <summary>
    /// One string serves as both registry path and art name, so it must be unique within the kit.
    /// </summary>
    private static void Add(ResourceRegistry resources, ArtCache art, string path, int width, int height, Action<SKCanvas> draw) =>
        resources.Register(path, () => UiSprite(art, path, width, height, draw));

    /// <summary>Interface art is clamped at its edges, so scaled sprites do not bleed the opposite edge in.</summary>
    private static Sprite UiSprite(ArtCache art, string name, int width, int height, Action<SKCanvas> draw)
    {
        var texture = art.Texture(name, width, height, draw);
        // Set after the texture is obtained, not while drawing, so it applies however ArtCache
        // came by the texture.
        texture.WrapMode = WrapMode.Clamp;
        return Sprite.FromTexture(texture);
    }

    /// <summary>A texture shared by the tile's texture and sprite paths, drawn on whichever loads first.</summary>
    private static Func<Texture2D> Once(Func<Texture2D> make)
    {
        // Mode None takes no lock, so a tile's two paths must not be loaded from different threads
        // at once. If the draw throws, Lazy keeps the exception and rethrows it on later loads.
        var lazy = new Lazy<Texture2D>(make, LazyThreadSafetyMode.None);
        return () => lazy.Value;
    }
}
