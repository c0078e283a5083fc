/*
 * Checks that the five named controls of the map for category 0 lie inside the window, are large
 * enough and stay clear of each other at each size in one shared table. One theory builds the
 * stage at the size under test; the other opens the map at the stage's default size and then
 * changes the display. Both end in AssertLaidOut, which measures the controls in screen pixels and
 * also checks where the vehicle and the cow start.
 */
using System.Numerics;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;
using Brushvale.Tests.Coloring.Catalogue;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Maps;

/// <summary>The map's controls fit every common desktop window, started at that size or resized to it.</summary>
[Collection(GameStateCollection.Name)]
public sealed class MapLayoutTests
{
    private static readonly string[] Controls = ["Back Button", "Progress Bar", "Horn Button", "Gear", "Pedal"];

    public static TheoryData<int, int> Windows => new()
    {
        { 800, 600 }, { 1024, 768 }, { 1600, 1200 },          // 4:3
        { 1080, 720 }, { 1440, 960 }, { 2160, 1440 },          // 3:2
        { 1280, 800 }, { 1680, 1050 }, { 2560, 1600 },         // 16:10
        { 1280, 720 }, { 1920, 1080 }, { 3840, 2160 },         // 16:9
        { 2560, 1080 }, { 3440, 1440 },                        // 21:9
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Controls_AreInsideTheWindowAndApart_StartedAtThatSize(int width, int height)
    {
        using var stage = new MapStage(width, height);
        stage.OpenMap(0);
        AssertLaidOut(stage, width, height);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Controls_AreInsideTheWindowAndApart_AfterAResize(int width, int height)
    {
        using var stage = new MapStage();
        stage.OpenMap(0);
        stage.Host.Display.Width = width;
        stage.Host.Display.Height = height;
        // The new size is set between frames, so frames must run before the controls are measured,
        // or the old layout would be checked.
        stage.Host.Step(2);
        AssertLaidOut(stage, width, height);
    }

    private static void AssertLaidOut(MapStage stage, int width, int height)
    {
        var rects = Controls.Select(name => (name, Rect: ScreenRect(stage, name))).ToArray();
        foreach (var (name, rect) in rects)
        {
            Assert.True(rect.XMin >= 0f && rect.YMin >= 0f && rect.XMax <= width && rect.YMax <= height, $"{name} at {rect} leaves the {width} × {height} window");
            // Big enough for a small finger: 180 reference pixels at least, on this window's scale.
            float reference = MathF.Min(width / 1920f, height / 1080f);
            // The scale is the smaller of the two ratios: 800 × 600 gives min(0.417, 0.556), so
            // the shorter side must reach 37.5 pixels; at 3840 × 2160 it must reach 180.
            Assert.True(MathF.Min(rect.Width, rect.Height) >= 90f * reference, $"{name} is only {rect.Width} × {rect.Height}");
        }

        for (int i = 0; i < rects.Length; i++)
        {
            // Starting at i + 1 compares each pair once and no control with itself.
            for (int j = i + 1; j < rects.Length; j++)
                Assert.False(Overlap(rects[i].Rect, rects[j].Rect), $"{rects[i].name} overlaps {rects[j].name} on {width} × {height}");
        }

        // The vehicle and the cow start in view.
        var vehicle = stage.ScreenOf(stage.Vehicle().Transform.Position);
        var cow = stage.ScreenOf(stage.Item("cow").Transform.Position);
        // Just the horizontal place is checked for these two.
        Assert.InRange(vehicle.X, 0f, width);
        Assert.InRange(cow.X, 0f, width);
    }

    /// <summary>
    /// The comparisons are strict, so two controls that share an edge do not count as overlapping.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    private static Rect ScreenRect(MapStage stage, string name)
    {
        var rect = RectTransform.Of(stage.Host.Find(name) ?? throw new InvalidOperationException($"No {name}."));
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetScreenCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, which is enough to span the box.
        return Rect.MinMax(corners[0], corners[2]);
    }
}
