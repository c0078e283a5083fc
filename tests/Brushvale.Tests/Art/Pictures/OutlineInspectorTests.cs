/*
 * Feeds OutlineInspector small pages with one known fault each, next to sound ones that must pass.
 * Pages are drawn through Sketch and PictureRasterizer at 1024 px; where exact pixel values
 * matter, a test then writes into the plane's Alpha directly. Rules reduces the result to rule
 * names, so the tests assert which rule fired, not where or how often.
 */
using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Rendering;

namespace Brushvale.Tests.Art.Pictures;

/// <summary>The checker itself: each fault a page can have is found, and a sound page passes.</summary>
public class OutlineInspectorTests
{
    private static AlphaPlane Draw(Action<Sketch> draw)
    {
        var sketch = new Sketch();
        draw(sketch);
        return PictureRasterizer.Outline(sketch.Marks, 1024);
    }

    private static AlphaPlane Figure(Action<Sketch> draw)
    {
        var sketch = new Sketch();
        draw(sketch);
        return PictureRasterizer.Figure(sketch.Marks, 1024);
    }

    /// <summary>
    /// Without a figure the inspector skips its outer line check, so that rule can only appear in
    /// tests that pass one.
    /// </summary>
    private static List<string> Rules(AlphaPlane outline, AlphaPlane? figure = null) =>
        OutlineInspector.Inspect(outline, figure).Select(i => i.Rule).Distinct().ToList();

    /// <summary>
    /// Gives three inside areas, the two small circles and the rest of the disc, which clears the
    /// minimum of two.
    /// </summary>
    private static void Face(Sketch s)
    {
        s.Circle(512, 512, 300);
        s.Circle(400, 450, 60);
        s.Circle(624, 450, 60);
    }

    [Fact]
    public void SoundPage_HasNoIssues()
    {
        Assert.Empty(Rules(Draw(Face), Figure(Face)));
    }

    [Fact]
    public void GapInTheOuterLine_LetsTheOutsideIntoTheFigure()
    {
        // The rim is drawn as an arc that stops short of closing; the figure is the whole disc.
        var outline = Draw(s =>
        {
            s.Arc(512, 512, 300, 300, 10, 340);
            s.Circle(400, 450, 60);
            s.Circle(624, 450, 60);
        });
        // The figure comes from the closed Face, not from the open arc: the rule fires when the
        // region touching the border covers pixels that the figure fills.
        Assert.Contains("outer line", Rules(outline, Figure(Face)));
    }

    [Theory]
    [InlineData(12f)]
    [InlineData(18f)]
    public void TinyEnclosedArea_IsFlagged(float radius)
    {
        // The line itself takes up part of the circle. Radius 18 encloses about 1,018 square
        // units, yet the area left inside must measure 20 to 399 px to be reported.
        var outline = Draw(s =>
        {
            Face(s);
            s.Circle(512, 650, radius);
        });
        Assert.Contains("small area", Rules(outline));
    }

    [Fact]
    public void TwoLinesAlmostTouching_LeaveAPocketThatIsFlagged()
    {
        // Two boxes 6 units apart with a closing line across the gap's end: a narrow band.
        var outline = Draw(s =>
        {
            Face(s);
            s.Box(300, 700, 150, 60);
            s.Box(300, 780, 150, 60);
            s.Line(300, 770, 300, 770);
            s.Polyline((310, 755), (310, 785));
            s.Polyline((440, 755), (440, 785));
        });
        Assert.Contains("small area", Rules(outline));
    }

    [Fact]
    public void OneClosedShape_HasTooFewInsideAreas()
    {
        // The disc is the only area counted; the paper around it touches the border and is left
        // out, so the count is 1.
        var outline = Draw(s => s.Circle(512, 512, 300));
        Assert.Contains("inside areas", Rules(outline));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void LineThinnerThanSevenPixels_IsFlagged(int width)
    {
        var plane = Draw(Face);
        // Writing alpha directly gives an exact width with no soft edge. The bar lies above the
        // face, whose rim starts near y = 212, so it forms its own ink component; joined to the
        // rim, it would pass on the rim's thickness.
        for (int y = 100; y < 100 + width; y++)
        for (int x = 100; x < 400; x++)
            plane.Alpha[x + y * 1024] = 255;
        Assert.Contains("line width", Rules(plane));
    }

    [Fact]
    public void LineOfSevenPixels_IsWideEnough()
    {
        var plane = Draw(Face);
        // Rows 100 to 106 are just enough: the erosion disc reaches 3 whole pixels each way, so a
        // pixel in row 103 finds ink from 100 to 106.
        for (int y = 100; y < 107; y++)
        for (int x = 100; x < 400; x++)
            plane.Alpha[x + y * 1024] = 255;
        Assert.DoesNotContain("line width", Rules(plane));
    }

    [Fact]
    public void SemiTransparentPixelAwayFromLines_IsFlagged()
    {
        var plane = Draw(Face);
        // This spot is inside the face but farther than EdgeReach from its lines, and 90 is
        // neither fully clear nor opaque.
        plane.Alpha[512 + 700 * 1024] = 90;
        Assert.Contains("alpha", Rules(plane));
    }

    [Fact]
    public void PinholeInALine_IsFlagged_ButAntiAliasingSpecksAreNot()
    {
        var plane = Draw(Face);
        Assert.DoesNotContain("hole", Rules(plane));

        // A solid blob of ink with a 3 × 3 clear hole, like a ring pupil drawn too small.
        for (int y = 700; y < 740; y++)
        for (int x = 480; x < 520; x++)
            plane.Alpha[x + y * 1024] = (byte)(x is >= 498 and < 501 && y is >= 718 and < 721 ? 0 : 255);
        // The hole's 9 clear pixels are under SpeckArea, so it is no small area, but reach
        // HoleClearPixels.
        Assert.Contains("hole", Rules(plane));
    }
}
