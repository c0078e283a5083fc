using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Paint;

/// <summary>The paint tests share the canvas size statics, so they run on their own.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PaintCollection
{
    public const string Name = "Paint canvas statics";
}

/// <summary>
/// A headless engine the game is bound to, with the white overlay the region preload fades in.
/// Tests that run the preload hold one.
/// </summary>
internal sealed class PaintStage : IDisposable
{
    private readonly TestHost _host = new();

    public PaintStage()
    {
        GameRuntime.Bind(Engine, AppSettings.Defaults);
        FxSceneSwitch._instance = null;
        FxSceneSwitch.RegisterTemplate(Engine);
    }

    public HeadlessHost Host => _host.Host;

    public Engine Engine => _host.Host.Engine;

    /// <summary>The overlay's alpha, or null while there is none.</summary>
    public static float? OverlayAlpha => FxSceneSwitch._instance?.img.Color.A;

    public void Dispose() => _host.Dispose();
}

/// <summary>Small outline pictures and canvases for the paint tests.</summary>
internal static class PaintFixtures
{
    public static readonly Color32 White = new(255, 255, 255, 255);
    public static readonly Color32 Red = new(255, 0, 0, 255);
    public static readonly Color32 Blue = new(0, 0, 255, 255);

    /// <summary>
    /// An outline drawn as text, top row first: '#' solid line (alpha 255), '.' clear (0),
    /// 'a' anti-aliased edge that walks pass (150), 'b' one that stops them (210), '1' alpha 1.
    /// </summary>
    public static Texture2D Outline(params string[] rowsTopDown)
    {
        int height = rowsTopDown.Length, width = rowsTopDown[0].Length;
        var texture = new Texture2D(width, height) { Name = "outline" };
        for (int row = 0; row < height; row++)
        {
            for (int x = 0; x < width; x++)
            {
                byte alpha = rowsTopDown[row][x] switch
                {
                    '#' => 255,
                    'a' => 150,
                    'b' => 210,
                    '1' => 1,
                    _ => 0,
                };
                texture.SetPixel32(x, height - 1 - row, new Color32(0, 0, 0, alpha));
            }
        }

        return texture;
    }

    /// <summary>An outline with nothing drawn on it.</summary>
    public static Texture2D EmptyOutline(int width, int height) => new(width, height) { Name = "empty outline" };

    /// <summary>Sets the canvas size statics for a size class, as choosing a picture does.</summary>
    public static void UseCanvasSize(int width, int height, int outlineOffsetX = 0)
    {
        GameStatics.TEXTURE_WIDTH = width;
        GameStatics.TEXTURE_HEIGHT = height;
        GameStatics.CalculationPixel_Width = outlineOffsetX;
        GameStatics.CalculationPixel_Height = 0;
        GlobalVariables.clearColors = new byte[width * height * 4];
        Array.Fill(GlobalVariables.clearColors, (byte)255);
    }

    /// <summary>Runs the region preload to its end (a <see cref="PaintStage"/> must be up); returns the number of frames it took.</summary>
    public static int RunPreload(Texture2D outline, Action? onComplete = null)
    {
        GlobalVariables.Texture2Dmask = outline;
        GlobalVariables.maskPixelsPreload = (byte[])outline.GetRawTextureData().Clone();
        GlobalVariables.pixelsPreload = (byte[])GlobalVariables.clearColors!.Clone();
        using var preload = new GameManager().IECreateMaskPreload(onComplete);
        int frames = 1;
        while (preload.MoveNext())
            frames++;
        return frames;
    }

    /// <summary>A white canvas of the current canvas size with <paramref name="outline"/> loaded, after the preload.</summary>
    public static Tintwork OpenPicture(Texture2D outline)
    {
        RunPreload(outline);
        var canvas = new Tintwork();
        canvas.SetDovuzovTexture(new Texture2D(GameStatics.TEXTURE_WIDTH, GameStatics.TEXTURE_HEIGHT), FilterMode.Point);
        canvas.SetDovuzovMask(outline, FilterMode.Point);
        return canvas;
    }

    /// <summary>A small canvas of one colour, without outline, for the colour fills and stamps.</summary>
    public static Tintwork PlainCanvas(int width, int height, Color32 color)
    {
        UseCanvasSize(width, height);
        var canvas = new Tintwork { texWidth = width, texHeight = height, pixels = new byte[width * height * 4] };
        for (int i = 0; i < width * height; i++)
            SetPixel(canvas, i % width, i / width, color);
        return canvas;
    }

    public static Color32 GetPixel(Tintwork canvas, int x, int y)
    {
        int o = (x + y * canvas.texWidth) * 4;
        var p = canvas.pixels;
        return new Color32(p[o], p[o + 1], p[o + 2], p[o + 3]);
    }

    public static void SetPixel(Tintwork canvas, int x, int y, Color32 color)
    {
        int o = (x + y * canvas.texWidth) * 4;
        (canvas.pixels[o], canvas.pixels[o + 1], canvas.pixels[o + 2], canvas.pixels[o + 3]) = (color.R, color.G, color.B, color.A);
    }

    /// <summary>The canvas drawn as text, top row first: '*' where the pixel has <paramref name="color"/>, '.' elsewhere.</summary>
    public static string[] Painted(Tintwork canvas, Color32 color)
    {
        var rows = new string[canvas.texHeight];
        for (int row = 0; row < canvas.texHeight; row++)
        {
            int y = canvas.texHeight - 1 - row;
            rows[row] = string.Concat(Enumerable.Range(0, canvas.texWidth).Select(x => GetPixel(canvas, x, y) == color ? '*' : '.'));
        }

        return rows;
    }

    /// <summary>A region mask drawn as text, top row first: '*' where the first byte of the slot is 1.</summary>
    public static string[] Marked(byte[] mask, int width, int height)
    {
        var rows = new string[height];
        for (int row = 0; row < height; row++)
        {
            int y = height - 1 - row;
            rows[row] = string.Concat(Enumerable.Range(0, width).Select(x => mask[(x + y * width) * 4] == 1 ? '*' : '.'));
        }

        return rows;
    }

    /// <summary>The pixels a cached region took (its start only when taken), drawn as <see cref="Marked(byte[], int, int)"/> does.</summary>
    public static string[] Marked(Brushvale.Core.IPixelRegion region, int width, int height)
    {
        var mask = new byte[width * height * 4];
        ((Brushvale.Paint.Regions.CachedRegion)region).WriteMask(mask);
        return Marked(mask, width, height);
    }

    /// <summary>A brush image of one colour with every pixel at <paramref name="alpha"/>.</summary>
    public static Texture2D Brush(int width, int height, byte alpha, Color32? color = null)
    {
        var c = color ?? new Color32(0, 0, 0, alpha);
        var brush = new Texture2D(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                brush.SetPixel32(x, y, new Color32(c.R, c.G, c.B, alpha));
        return brush;
    }
}
