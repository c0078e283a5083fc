/*
 * Measures the drawn art kit by reading pixels back from its sprites: sizes, clear borders, tint
 * neutrality, brush shapes, icon contrast, lamp colours and how paired pieces line up. The tests
 * get their sprites by path from one shared KitFixture and only read them, so they can run in any
 * order. Alpha and BorderIsClear answer simple questions about a texture, while Shape condenses a
 * round brush into a few ratios that tests compare with ranges. Texture rows count from the
 * bottom, which matters wherever a test looks at part of a picture.
 */
using Brushvale.Art;
using Brushvale.Art.Tools;
using Brushvale.Art.UI;
using Brushvale.Platform.Rendering;

namespace Brushvale.Tests.Art.Kit;

public sealed class KitArtTests(KitFixture kit) : IClassFixture<KitFixture>
{
    /// <summary>
    /// Yields one row per sprite: resource path, then expected width and height in pixels. Tools
    /// and icons come from their enums, so a new enum value is tested without an edit here, while
    /// the literal paths have to be kept in step by hand.
    /// </summary>
    public static TheoryData<string, int, int> Sprites()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var tool in Enum.GetValues<ToolKind>())
        {
            data.Add(KitResources.ToolBody(tool), 360, 140);
            data.Add(KitResources.ToolTip(tool), 360, 140);
        }

        // The pedal is the one icon with an upright button, 220 by 310; the others are 256
        // squares.
        foreach (var icon in Enum.GetValues<Icon>())
            data.Add(KitResources.Button(icon), icon == Icon.Pedal ? 220 : 256, icon == Icon.Pedal ? 310 : 256);
        foreach (var pill in new[] { "Go", "Stop", "Leave", "Sun" })
            data.Add($"UI/Button/Pill/{pill}", 360, 150);
        data.Add("UI/Panel/Popup", 1040, 700);
        data.Add("UI/Panel/ToolShelf", 320, 1000);
        data.Add("UI/Panel/PaletteBar", 1240, 220);
        data.Add("UI/Panel/Dim", 4, 4);
        data.Add("UI/Overlay/White", 4, 4);
        data.Add("UI/ProgressBar/Frame", 600, 96);
        data.Add("UI/ProgressBar/Fill", 600, 96);
        data.Add("UI/Palette/ColorBlob", 150, 150);
        data.Add("UI/Palette/GlitterMask", 150, 150);
        data.Add("UI/Palette/GlitterFrame", 150, 150);
        data.Add("UI/Palette/PatternMask", 200, 200);
        data.Add("UI/Palette/PatternFrame", 200, 200);
        data.Add("UI/Palette/Highlight", 190, 190);
        data.Add("UI/Palette/SelectionZone", 230, 230);
        foreach (var lamp in new[] { "ForwardOn", "ForwardOff", "ReverseOn", "ReverseOff" })
            data.Add($"UI/Gear/{lamp}", 180, 110);
        data.Add("UI/Gear/LeverUp", 120, 220);
        data.Add("UI/Gear/LeverDown", 120, 220);
        return data;
    }

    [Theory]
    [MemberData(nameof(Sprites))]
    public void Sprite_IsDrawnAtItsSizeAndFitsInside(string path, int width, int height)
    {
        var sprite = kit.Sprite(path);
        var texture = sprite.Texture;

        Assert.Equal((width, height), (texture.Width, texture.Height));
        Assert.Equal(WrapMode.Clamp, texture.WrapMode);
        var alpha = Alpha(texture);
        // One pixel above alpha 100 proves that something was drawn. The limit is low because the
        // dim layer is translucent throughout and would fail a test for opaque pixels.
        Assert.Contains(alpha, a => a > 100);
        // Art cut by its own canvas shows a hard edge: nothing drawn may touch the border,
        // except where a piece is meant to run on (flat layers, the tools' and shelf's right ends).
        bool runsOn = path is "UI/Panel/Dim" or "UI/Overlay/White" || path.StartsWith("Tools/", StringComparison.Ordinal) || path == "UI/Panel/ToolShelf";
        if (!runsOn)
            Assert.True(BorderIsClear(texture), $"{path} touches its edge.");
    }

    [Fact]
    public void FlatLayers_AreOpaqueWhiteAndHalfDim()
    {
        Assert.All(Alpha(kit.Sprite("UI/Overlay/White").Texture), a => Assert.Equal(255, a));
        // The alpha check above says nothing about colour, so one pixel well inside the 4 by 4
        // layer is compared in full.
        Assert.Equal(new Color32(255, 255, 255, 255), kit.Sprite("UI/Overlay/White").Texture.GetPixel32(2, 2));
        Assert.InRange(kit.Sprite("UI/Panel/Dim").Texture.GetPixel32(1, 1).A, 100, 180);
    }

    [Theory]
    [InlineData(ToolKind.Crayon), InlineData(ToolKind.Marker), InlineData(ToolKind.PaintBrush), InlineData(ToolKind.SprayCan)]
    [InlineData(ToolKind.ColorBucket), InlineData(ToolKind.Glitter), InlineData(ToolKind.Pattern)]
    public void ToolTip_IsGreyscaleSoAColourTintsIt_AndSitsOnItsBody(ToolKind tool)
    {
        // Tip and body are drawn on canvases of equal size, so the same (x, y) addresses the same
        // spot in both.
        var tip = kit.Sprite(KitResources.ToolTip(tool)).Texture;
        var body = kit.Sprite(KitResources.ToolBody(tool)).Texture;
        int tipPixels = 0, unsupported = 0;
        for (int y = 0; y < tip.Height; y++)
            for (int x = 0; x < tip.Width; x++)
            {
                var p = tip.GetPixel32(x, y);
                // Faint edge pixels are left out: they are anti-aliasing, and would blur both the
                // colour check and the count.
                if (p.A < 128)
                    continue;
                tipPixels++;
                // Tinting multiplies colours, so a hue in the tip would shift the result. Blue may
                // stray further than red: (200, 198, 188) passes with differences of 2 and 10,
                // while (200, 190, 190) fails on the first.
                Assert.True(Math.Abs(p.R - p.G) <= 3 && Math.Abs(p.G - p.B) <= 12, $"{tool} tip pixel {p} at ({x}, {y}) has a colour of its own.");
                // The body's outline surrounds the tip, so no tip pixel floats next to empty space.
                if (body.GetPixel32(Math.Max(0, x - 6), y).A == 0 && body.GetPixel32(Math.Min(tip.Width - 1, x + 6), y).A == 0)
                    unsupported++;
            }

        // The minimum also keeps the next check meaningful, since a blank tip would have no
        // unsupported pixels to find.
        Assert.True(tipPixels > 1500, $"{tool} tip has only {tipPixels} pixels.");
        // Integer division sets the allowance at about two percent: 2000 tip pixels give a limit
        // of 40, so 39 strays pass and 40 fail.
        Assert.True(unsupported < tipPixels / 50, $"{tool}: {unsupported} tip pixels lie outside the body's outline.");
    }

    [Theory]
    [InlineData(0, 56), InlineData(1, 60), InlineData(2, 64), InlineData(3, 88), InlineData(4, 60), InlineData(5, 40), InlineData(6, 40)]
    public void BrushImage_IsWhiteWithItsShapeInAlpha(int toolIndex, int size)
    {
        // The index is part of the resource path, and the size differs by brush, so the inline
        // pairs must follow the art.
        var brush = kit.Sprite($"Brush/{toolIndex}").Texture;

        Assert.Equal((size, size), (brush.Width, brush.Height));
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = brush.GetPixel32(x, y);
                // Fully clear pixels may hold any colour, as it never shows. Any pixel with some
                // alpha must be pure white, even on the soft rim, or the edge would carry a tone
                // of its own.
                if (p.A > 0)
                    Assert.Equal((255, 255, 255), (p.R, p.G, p.B));
            }

        Assert.True(BorderIsClear(brush), "A brush cut square by its image edge paints square corners.");
        // Seven matches the indexes 0 to 6 above; a further brush needs both a new inline pair and
        // a new count.
        Assert.Equal(7, kit.Resources.LoadAll<Sprite>("Brush").Length);
    }

    [Fact]
    public void BrushImages_HaveTheirTools_DistinctShapes()
    {
        // The ranges below are ratios, so brushes of different pixel sizes can be judged by the
        // same measures.
        var crayon = Shape.Of(kit.Sprite("Brush/0").Texture);
        var marker = Shape.Of(kit.Sprite("Brush/1").Texture);
        var brush = Shape.Of(kit.Sprite("Brush/2").Texture);
        var spray = Shape.Of(kit.Sprite("Brush/3").Texture);

        // Marker: a solid disc, fully opaque inside with only an anti-aliased rim.
        Assert.InRange(marker.Coverage, 0.60, 0.80);
        // For scale, a 60 pixel image measured by Shape has a radius of 28, and a solid disc of
        // that radius covers about 0.68 of the square, inside the range above.
        Assert.True(marker.OpaqueShareInside > 0.97);
        // Crayon: a disc of waxy grain: much of its inside is only partly covered.
        Assert.InRange(crayon.Coverage, 0.30, 0.70);
        // Two conditions together: few fully opaque pixels, and alphas that vary widely. An evenly
        // translucent disc would pass the first but has a spread near zero.
        Assert.True(crayon.OpaqueShareInside < 0.5 && crayon.GrainSpread > 40);
        // Paint brush: soft, strong at the middle and fading out toward the rim.
        Assert.True(brush.CentreAlpha > 200 && brush.RimAlpha < brush.CentreAlpha / 2);
        Assert.True(brush.OpaqueShareInside < 0.1);
        // Spray: separate droplets, most of the square left clear.
        Assert.InRange(spray.Coverage, 0.08, 0.4);
        // Density counts pixels with any alpha at all, so this compares how closely droplets are
        // packed and not how strong they are.
        Assert.True(spray.CentreDensity > spray.RimDensity * 2);
    }

    [Theory]
    [InlineData(Icon.Back), InlineData(Icon.Check), InlineData(Icon.Undo), InlineData(Icon.Clear), InlineData(Icon.Photo), InlineData(Icon.Home)]
    [InlineData(Icon.Parents), InlineData(Icon.Gear), InlineData(Icon.Pedal), InlineData(Icon.Horn), InlineData(Icon.Close), InlineData(Icon.Play)]
    [InlineData(Icon.Redo), InlineData(Icon.ZoomIn), InlineData(Icon.ZoomOut)]
    public void IconButton_ShowsAWhiteIconOnItsFaceColour(Icon icon)
    {
        var texture = kit.Sprite(KitResources.Button(icon)).Texture;
        var face = ButtonArt.ColorOf(icon);
        int white = 0, faceLike = 0;
        // The face's middle, in texture rows (bottom-up): the upper part of the picture.
        int top = texture.Height - 40, bottom = texture.Height - 200;
        for (int y = bottom; y < top; y++)
            for (int x = 50; x < texture.Width - 50; x++)
            {
                var p = texture.GetPixel32(x, y);
                // White is tested first, so an icon pixel can't also count as face. The face match
                // adds up the three channel differences: 19 off in each gives 57 and passes, 20 in
                // each gives 60 and doesn't.
                if (p is { R: 255, G: 255, B: 255, A: 255 })
                    white++;
                else if (Math.Abs(p.R - face.Red) + Math.Abs(p.G - face.Green) + Math.Abs(p.B - face.Blue) < 60)
                    faceLike++;
            }

        Assert.True(white > 1200, $"{icon}: {white} white icon pixels.");
        Assert.True(faceLike > 3000, $"{icon}: {faceLike} face pixels.");
    }

    [Fact]
    public void PatternWindow_IsFilledByThePatternToolsTip()
    {
        var tip = kit.Sprite(KitResources.ToolTip(ToolKind.Pattern)).Texture;
        var window = ToolArt.PatternWindow;
        int inside = 0, covered = 0;
        // The window is given in texture space with rows from the bottom, so its bounds index the
        // tip directly once cut down to whole pixels.
        for (int y = (int)window.YMin; y < (int)window.YMax; y++)
            for (int x = (int)window.XMin; x < (int)window.XMax; x++)
            {
                inside++;
                if (tip.GetPixel32(x, y).A > 128)
                    covered++;
            }

        // All of it but the rounded corners.
        Assert.InRange(covered / (double)inside, 0.95, 1.0);
    }

    [Fact]
    public void GearLamps_LightOnlyWhenOn()
    {
        // Counts solid pixels with a strong colour, taken as the gap between the highest and
        // lowest channel. Grey of any brightness has a gap of 0, whereas (255, 200, 60) has 195
        // and counts as lit.
        static int Lit(Texture2D t)
        {
            int n = 0;
            for (int y = 0; y < t.Height; y++)
                for (int x = 0; x < t.Width; x++)
                {
                    var p = t.GetPixel32(x, y);
                    if (p.A > 200 && Math.Max(p.R, Math.Max(p.G, p.B)) - Math.Min(p.R, Math.Min(p.G, p.B)) > 80)
                        n++;
                }

            return n;
        }

        Assert.True(Lit(kit.Sprite("UI/Gear/ForwardOn").Texture) > 3000);
        Assert.True(Lit(kit.Sprite("UI/Gear/ReverseOn").Texture) > 3000);
        // A small allowance is left for stray coloured pixels, far below the 3000 a lit lamp must
        // exceed.
        Assert.True(Lit(kit.Sprite("UI/Gear/ForwardOff").Texture) < 100);
        Assert.True(Lit(kit.Sprite("UI/Gear/ReverseOff").Texture) < 100);
    }

    [Fact]
    public void ProgressFill_LiesInsideTheFramesTrack()
    {
        var frame = kit.Sprite("UI/ProgressBar/Frame").Texture;
        var fill = kit.Sprite("UI/ProgressBar/Fill").Texture;
        int outside = 0, inside = 0;
        for (int y = 0; y < fill.Height; y++)
            for (int x = 0; x < fill.Width; x++)
            {
                // Frame and fill are both 600 by 96 and are laid over each other at one origin, so
                // pixels compare one to one. The half-alpha cut ignores the fill's soft edge.
                if (fill.GetPixel32(x, y).A < 128)
                    continue;
                inside++;
                if (frame.GetPixel32(x, y).A < 128)
                    outside++;
            }

        // Without a minimum an empty fill would pass, as it has nothing outside. The image holds
        // 57600 pixels, so over a third must be filled.
        Assert.True(inside > 20000);
        Assert.Equal(0, outside);
    }

    private static byte[] Alpha(Texture2D texture)
    {
        // The raw data holds four bytes per pixel with alpha last, so pixel i has its alpha at i *
        // 4 + 3.
        var bytes = texture.GetRawTextureData();
        var alpha = new byte[bytes.Length / 4];
        for (int i = 0; i < alpha.Length; i++)
            alpha[i] = bytes[i * 4 + 3];
        return alpha;
    }

    private static bool BorderIsClear(Texture2D texture)
    {
        // Checks the bottom and top rows, then the left and right columns. Alpha up to 8 is let
        // through, so an almost invisible trace of anti-aliasing doesn't fail a sprite.
        for (int x = 0; x < texture.Width; x++)
            if (texture.GetPixel32(x, 0).A > 8 || texture.GetPixel32(x, texture.Height - 1).A > 8)
                return false;
        for (int y = 0; y < texture.Height; y++)
            if (texture.GetPixel32(0, y).A > 8 || texture.GetPixel32(texture.Width - 1, y).A > 8)
                return false;
        return true;
    }

    /// <summary>Summary numbers of a round brush image's alpha.</summary>
    private sealed record Shape(double Coverage, double OpaqueShareInside, double GrainSpread, double CentreAlpha, double RimAlpha, double CentreDensity, double RimDensity)
    {
        /// <summary>
        /// Walks the image once and gathers totals for the whole square, the inside, the centre and
        /// the rim. The width serves for both axes, so the texture must be square.
        /// </summary>
        public static Shape Of(Texture2D t)
        {
            int n = t.Width;
            // The radius stops 2 pixels short of the edge: a 60 pixel image has its centre at 30
            // and a radius of 28.
            float c = n / 2f, r = n / 2f - 2;
            double covered = 0;
            int insideCount = 0, opaque = 0, centreCount = 0, rimCount = 0, centreHits = 0, rimHits = 0;
            var inner = new List<int>();
            double centre = 0, rim = 0;
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                {
                    int a = t.GetPixel32(x, y).A;
                    covered += a / 255.0;
                    // Distance from the middle as a share of the radius, measured at the pixel's
                    // centre, hence the 0.5. In a 60 pixel image, pixel (57, 30) lies about 27.5
                    // out, which gives 0.98.
                    double d = Math.Sqrt((x + 0.5 - c) * (x + 0.5 - c) + (y + 0.5 - c) * (y + 0.5 - c)) / r;
                    // Stopping at 0.8 keeps the anti-aliased rim from lowering the opaque share of
                    // a solid disc.
                    if (d < 0.8)
                    {
                        insideCount++;
                        inner.Add(a);
                        if (a >= 250)
                            opaque++;
                    }

                    // Centre and rim keep both an alpha sum, for strength, and a hit count, for
                    // density. The gap between the two bands is counted in neither.
                    if (d < 0.3) { centreCount++; centre += a; if (a > 0) centreHits++; }
                    else if (d is > 0.75 and < 0.95) { rimCount++; rim += a; if (a > 0) rimHits++; }
                }

            double mean = inner.Average();
            // Standard deviation of the inside alphas: values of 100 and 200 in equal number have
            // a mean of 150 and a spread of 50.
            double spread = Math.Sqrt(inner.Average(a => (a - mean) * (a - mean)));
            // The casts to double matter, since dividing the integer counts would cut the shares
            // down to 0 or 1.
            return new Shape(covered / (n * n), opaque / (double)insideCount, spread, centre / centreCount, rim / rimCount,
                centreHits / (double)centreCount, rimHits / (double)rimCount);
        }
    }
}
