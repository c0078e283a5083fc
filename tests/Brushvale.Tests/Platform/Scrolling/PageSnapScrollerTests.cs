/*
 * Checks that a scroller lays its pages side by side, picks a page when a drag ends and eases its
 * content onto that page. xUnit builds a new instance per test, so the constructor gives every
 * test its own host, three-page content and one completed frame. Tests then act through simulated
 * pointer input or a direct call, advance the host frame by frame, and compare the content's
 * position with the snap positions. Dispose also fails a test whose host recorded faults.
 */
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.TestSupport;
using Brushvale.Tests.Platform.UI;

namespace Brushvale.Tests.Platform.Scrolling;

public sealed class PageSnapScrollerTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly PageSnapScroller _scroller;

    public PageSnapScrollerTests()
    {
        Canvas canvas = UITestKit.AddCanvas(_test.Host.Engine);
        // A 600-unit view (400 pixels: 440 … 840 across) with three pages in its content.
        RectTransform view = UITestKit.AddRect(canvas, "View", Vector2.Zero, new Vector2(600f, 300f));
        RectTransform content = UITestKit.AddRect(view.GameObject.AddComponent<Probe>(), "Content", Vector2.Zero, new Vector2(600f, 300f));
        for (int i = 0; i < 3; i++)
            UITestKit.AddImage(content.GameObject.AddComponent<Probe>(), $"Page {i}", Vector2.Zero, new Vector2(600f, 300f)).Color = Color.White;
        _scroller = content.GameObject.AddComponent<PageSnapScroller>();
        _test.Host.Step();
    }

    public void Dispose()
    {
        Assert.Empty(_test.Host.Faults);
        _test.Dispose();
    }

    /// <summary>
    /// Runs negative as later pages come into view: page 2 is in place at -1200.
    /// </summary>
    private float ContentX => RectTransform.Of(_scroller.GameObject).AnchoredPosition.X;

    /// <summary>
    /// Spreads the distance evenly over the frames, so the frame count sets the release speed: -60
    /// pixels is 20 a frame over 3 frames but 2 a frame over 30.
    /// </summary>
    private void Drag(float pixels, int frames)
    {
        _test.Host.PointerDown(700f, 360f);
        _test.Host.Step();
        for (int i = 1; i <= frames; i++)
        {
            _test.Host.PointerMove(700f + pixels * i / frames, 360f);
            _test.Host.Step();
        }

        _test.Host.PointerUp();
        _test.Host.Step();
    }

    [Fact]
    public void Pages_AreLaidOutSideBySide_WithOneSnapPositionEach()
    {
        Assert.Equal(new[] { 0f, -600f, -1200f }, _scroller.SnapPositions);
        Assert.Equal(600f, RectTransform.Of(_scroller.Transform.GetChild(1).GameObject).AnchoredPosition.X);
    }

    [Theory]
    [InlineData(-60f, 30, 0)]  // a slow short drag falls back
    [InlineData(-60f, 3, 1)]   // a quick flick turns the page
    [InlineData(-250f, 40, 1)] // a slow drag past half a page turns it too
    [InlineData(60f, 3, 0)]    // no page before the first
    public void Release_ChoosesThePage_AndTheContentLandsOnIt(float pixels, int frames, int expectedPage)
    {
        Drag(pixels, frames);
        Assert.True(_test.Host.RunUntil(() => !_scroller.IsMoving));

        Assert.Equal(expectedPage, _scroller.CurrentPage);
        Assert.Equal(_scroller.SnapPositions[expectedPage], ContentX);
    }

    [Fact]
    public void MoveToPage_EasesTheContentThere()
    {
        _scroller.MoveToPage(2);
        _test.Host.Step(3);
        // The range leaves out both 0 and -1200, so neither a jump nor a standstill passes.
        Assert.InRange(ContentX, -1199f, -1f);

        Assert.True(_test.Host.RunUntil(() => !_scroller.IsMoving));
        Assert.Equal(-1200f, ContentX);
        Assert.Equal(new Vector3(-1200f, 0f, 0f), _scroller.TargetPosition);
    }
}
