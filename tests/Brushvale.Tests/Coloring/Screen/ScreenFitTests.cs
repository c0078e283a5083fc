/*
 * Measures the coloring screen's controls in screen pixels and checks that they fit the window,
 * keep clear of one another and leave the picture as much room as possible. Controls gathers named
 * rectangles from the manager, ScreenRect turns a laid-out rectangle into screen bounds, and
 * Contains and Overlap compare them with a shared tolerance. The main test runs through the window
 * sizes in both layouts, opened directly or reached by resizing. Two shorter tests fix the
 * picture's size at 1280 × 720 and check that buttons still work right after a resize.
 */
using System.Numerics;
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;
using Brushvale.SceneBuilders.Coloring;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>
/// The coloring screen fits every common window: every control inside the window, no two
/// controls over each other or over the picture's card, and the picture as large as the room
/// between them allows. Checked for the phone and the tablet layout, opened at each size and
/// after resizing to it from the layout's own start size.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class ScreenFitTests
{
    private static readonly (int W, int H)[] WindowSizes =
    [
        (800, 600), (1024, 768), (1200, 800), (1280, 720), (1280, 800), (1366, 768),
        (1440, 900), (1440, 960), (1920, 1080), (1920, 1200), (2560, 1080), (3840, 2160),
    ];

    /// <summary>
    /// Two layouts, twelve sizes and two ways to reach each size make 48 cases.
    /// </summary>
    public static TheoryData<SceneName, int, int, bool> Cases()
    {
        var data = new TheoryData<SceneName, int, int, bool>();
        foreach (var scene in new[] { SceneName.Gameplay, SceneName.Gameplay_Ipad })
        {
            foreach (var (w, h) in WindowSizes)
            {
                data.Add(scene, w, h, false);
                data.Add(scene, w, h, true);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryControl_LiesInsideTheWindow_AndOverNoOther(SceneName scene, int width, int height, bool resized)
    {
        // The start size matters for the resized cases alone: the tablet layout begins at 4:3 and
        // the phone layout at 16:9.
        var (startW, startH) = scene == SceneName.Gameplay_Ipad ? (1024, 768) : (1280, 720);
        using var stage = resized
            ? new ColoringStage(scene: scene, width: startW, height: startH, canvasClass: ItemControllerScaleSize.size_normal)
            : new ColoringStage(scene: scene, width: width, height: height, canvasClass: ItemControllerScaleSize.size_normal);
        if (resized)
        {
            // Changes the display under an open screen, so the layout has to react by itself; the
            // frames that follow let it do so.
            stage.Host.Display.Width = width;
            stage.Host.Display.Height = height;
            stage.Host.Step(2);
        }

        var controls = Controls(stage.Manager);
        var window = new Rect(0f, 0f, width, height);
        foreach (var (name, rect) in controls)
            Assert.True(Contains(window, rect), $"{name} {rect} leaves the {width} × {height} window.");
        // Starting j at i + 1 tests each pair once and never a control against itself.
        for (int i = 0; i < controls.Count; i++)
        {
            for (int j = i + 1; j < controls.Count; j++)
            {
                // The tools stand on the shelf.
                bool toolOnShelf = (controls[i].Name == "Tool Shelf" && IsTool(stage.Manager, controls[j].Name))
                    || (controls[j].Name == "Tool Shelf" && IsTool(stage.Manager, controls[i].Name));
                // A tool lying on the shelf is the one overlap allowed; two tools over each other
                // still fail.
                if (!toolOnShelf)
                    Assert.False(Overlap(controls[i].Rect, controls[j].Rect), $"{controls[i].Name} {controls[i].Rect} overlaps {controls[j].Name} {controls[j].Rect}.");
            }
        }

        // The picture fills its room across or down: less than one more gap is left unused beside it.
        var card = controls.Single(c => c.Name == "Picture Frame").Rect;
        // Screen pixels per canvas unit, needed because ColoringLayout's gap and margin are canvas
        // units. A root 1280 units wide in a 2560-pixel window would give 2.
        float unit = width / RectTransform.Of(Canvas.RootOf(stage.Manager.PanelRect!)!.GameObject).Size.X;
        // The room for the picture runs from the rightmost button edge to the left edge of the
        // shelf, and from the top of the palette up to the window's top margin.
        float left = stage.Manager.ListUIRect.Max(b => ScreenRect(b).XMax), right = controls.Single(c => c.Name == "Tool Shelf").Rect.XMin;
        float bottom = controls.Single(c => c.Name == "Palette").Rect.YMax;
        // Takes off the card and one gap on either side; what remains is unused width.
        float slackAcross = (right - left) - card.Width - 2f * ColoringLayout.Gap * unit;
        // Downwards just one gap is taken off, the one above the palette, as the top margin is
        // already subtracted.
        float slackDown = (height - ColoringLayout.Margin * unit - bottom) - card.Height - ColoringLayout.Gap * unit;
        // The smaller slack decides: the picture keeps its proportions, so it can fill one
        // direction while space is left in the other.
        Assert.True(Math.Min(slackAcross, slackDown) < ColoringLayout.Gap * unit, $"The picture's card {card} leaves {slackAcross:0} px across and {slackDown:0} px down.");
    }

    [Fact]
    public void At1280x720_ThePictureTakesMoreThanAQuarterOfTheWindow()
    {
        using var stage = new ColoringStage(canvasClass: ItemControllerScaleSize.size_normal);
        var picture = ScreenRect(stage.Manager.PanelRect!);
        // The limit is 0.28 × 921,600, or about 258,000 square pixels.
        Assert.True(picture.Width * picture.Height > 0.28f * 1280 * 720, $"The picture is {picture.Width:0} × {picture.Height:0}.");
        // The shape on screen is about 1.246 to 1, although the fixture's own pixels form a
        // square.
        Assert.Equal(1276f / 1024f, picture.Width / picture.Height, 0.01f);
    }

    [Fact]
    public void Resizing_PlacesTheScreenAgainAtOnce()
    {
        using var stage = new ColoringStage(canvasClass: ItemControllerScaleSize.size_normal);
        var back = stage.Manager.ListUIRect[0];
        stage.Host.Display.Width = 1024;
        stage.Host.Display.Height = 768;
        // A single frame has to be enough here, unlike the two allowed in the test above.
        stage.Host.Step();
        Assert.True(Contains(new Rect(0, 0, 1024, 768), ScreenRect(back)));
        // Clicking the button after the resize shows that it takes taps at its new place, not just
        // that it is drawn there.
        stage.Click(back);
        Assert.True(stage.Host.RunUntil(() => GameplayManager.Instance is null, 300), "The back button did not leave the coloring screen.");
    }

    private static bool IsTool(GameplayManager manager, string name) => manager.BrushChecks.Any(t => t.GameObject.Name == name);

    /// <summary>The controls' screen rectangles; each tool where it stands when selected.</summary>
    private static List<(string Name, Rect Rect)> Controls(GameplayManager manager)
    {
        var list = new List<(string, Rect)>();
        foreach (var button in manager.ListUIRect)
            list.Add((button.GameObject.Name, ScreenRect(button)));
        // The selected tool stands at a different x from the others, so its x and width are used
        // for every tool, with each tool's own y and height.
        var selected = ScreenRect(manager.BrushChecks[GameStatics.currentBrushIndex]);
        foreach (var tool in manager.BrushChecks)
        {
            var r = ScreenRect(tool);
            list.Add((tool.GameObject.Name, new Rect(selected.X, r.Y, selected.Width, r.Height)));
        }

        var shelf = ScreenRect(manager.BrushBG!);
        // The shelf is widened to the selected tool's left edge, so a picture that clears it also
        // clears a tool that is pulled out.
        list.Add(("Tool Shelf", Rect.MinMax(new Vector2(selected.XMin, shelf.YMin), new Vector2(shelf.XMax, shelf.YMax))));
        var palette = ScreenRect(manager.UIRect!);
        foreach (var zone in new[] { manager.colorTab, manager.blingTab, manager.patternTab })
        {
            // The third child of each tab may reach beyond the palette's own rectangle, so the
            // palette is grown to enclose all three.
            var z = ScreenRect(RectTransform.Of(zone!.Transform.GetChild(2).GameObject));
            palette = Rect.MinMax(Vector2.Min(palette.Min, z.Min), Vector2.Max(palette.Max, z.Max));
        }

        list.Add(("Palette", palette));
        list.Add(("Picture Frame", ScreenRect(manager.PanelOutlineRect!)));
        return list;
    }

    private static Rect ScreenRect(RectTransform rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetScreenCorners(corners);
        // Opposite extremes make the first corner replace both values, whatever its coordinates.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }

        return Rect.MinMax(min, max);
    }

    /// <summary>
    /// Half a pixel of slack absorbs rounding in the layout; it loosens both checks below.
    /// </summary>
    private const float Tolerance = 0.5f;

    private static bool Contains(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin - Tolerance && inner.YMin >= outer.YMin - Tolerance && inner.XMax <= outer.XMax + Tolerance && inner.YMax <= outer.YMax + Tolerance;

    /// <summary>
    /// Rectangles must cut into each other by more than the tolerance on both axes. If a ends at x
    /// 100, a b that starts at 99.6 does not overlap it, but one that starts at 99.4 can.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.XMin < b.XMax - Tolerance && b.XMin < a.XMax - Tolerance && a.YMin < b.YMax - Tolerance && b.YMin < a.YMax - Tolerance;
}
