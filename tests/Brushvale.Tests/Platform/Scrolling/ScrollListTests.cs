/*
 * Exercises a horizontal list that reuses a few cell views for its data: looping, flinging,
 * snapping, jumping and stopping at the ends. The constructor assigns the data source without
 * loading it, so a test sets options such as looping, spacing or the cell count first and then
 * calls ReloadData. Input reaches the list through the host's simulated pointer and takes effect
 * as frames are stepped. Results are read back as scroll positions, the data indices of the active
 * cells, or a cell's measured distance from the middle of the view.
 */
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.TestSupport;
using Brushvale.Tests.Platform.UI;

namespace Brushvale.Tests.Platform.Scrolling;

public sealed class ScrollListTests : IDisposable
{
    // The canvas scales 1080 reference units onto 720 pixels: one screen pixel is 1.5 list units.
    private const float UnitsPerPixel = 1.5f;
    private const float CellSize = 150f;
    private const int Swatches = 17;

    private readonly TestHost _test = new();
    private readonly ScrollList _list;
    private readonly SwatchSource _source;

    public ScrollListTests()
    {
        // A fixed frame time lets tests turn durations into frame counts: 0.25 seconds is 15
        // frames.
        _test.Host.FrameSeconds = 1.0 / 60.0;
        Canvas canvas = UITestKit.AddCanvas(_test.Host.Engine);
        // A 600 × 150 view in the middle of the screen: pixels 440 … 840 across, 310 … 410 up.
        Image view = UITestKit.AddImage(canvas, "Bar", Vector2.Zero, new Vector2(600f, 150f));
        view.Color = Color.Clear;
        _list = view.GameObject.AddComponent<ScrollList>();
        _source = new SwatchSource();
        _list.DataSource = _source;
    }

    public void Dispose()
    {
        Assert.Empty(_test.Host.Faults);
        _test.Dispose();
    }

    private sealed class SwatchCell : ScrollCellView
    {
    }

    private sealed class SwatchSource : IScrollListDataSource
    {
        public readonly Template Template;

        public SwatchSource()
        {
            Template = new Template("Cells/Swatch", engine =>
            {
                // Counts real constructions, which lets a test tell a recycled cell from a newly
                // built one.
                Built++;
                var cell = new GameObject(engine, "Swatch");
                RectTransform.Of(cell).SizeDelta = new Vector2(CellSize, 150f);
                cell.AddComponent<SwatchCell>();
                return cell;
            });
        }

        public int Count { get; set; } = Swatches;

        public int Built { get; private set; }

        public int GetNumberOfCells(ScrollList list) => Count;

        public float GetCellSize(ScrollList list, int dataIndex) => CellSize;

        public ScrollCellView GetCellView(ScrollList list, int dataIndex, int cellIndex) => list.GetCellView<SwatchCell>(Template);
    }

    /// <summary>
    /// Relies on the active views being listed in display order, which the neighbour checks below
    /// need.
    /// </summary>
    private int[] VisibleData() => _list.ActiveCellViews.Select(c => c.DataIndex).ToArray();

    /// <summary>The cell's centre relative to the view's centre, in list units.</summary>
    private float CentreOffset(ScrollCellView cell)
    {
        var view = RectTransform.Of(_list.GameObject);
        var rect = RectTransform.Of(cell.GameObject);
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // Corners 0 and 2 are diagonal opposites, so their average is the centre. It must be taken
        // before the same buffer is refilled with the view's corners.
        Vector3 cellCentre = (corners[0] + corners[2]) / 2f;
        view.GetWorldCorners(corners);
        Vector3 viewCentre = (corners[0] + corners[2]) / 2f;
        // The corners are in world space; dividing by the view's world scale brings the distance
        // back to list units.
        return (cellCentre.X - viewCentre.X) / view.Transform.LossyScale.X;
    }

    /// <summary>Drags across the bar from right to left, <paramref name="pixelsPerFrame"/> a frame, and lets go.</summary>
    private void Fling(float pixelsPerFrame, int frames)
    {
        // Starts inside the bar, which spans 440 to 840. A long fling leaves it: 12 frames of 50
        // pixels end at x = 200, so the drag has to go on outside the view.
        float x = 800f;
        _test.Host.PointerDown(x, 360f);
        _test.Host.Step();
        for (int i = 0; i < frames; i++)
        {
            x -= pixelsPerFrame;
            _test.Host.PointerMove(x, 360f);
            _test.Host.Step();
        }

        _test.Host.PointerUp();
        _test.Host.Step();
    }

    [Fact]
    public void Cells_AreMadeOnlyWhileVisible_AndRecycledAroundTheLoop()
    {
        _list.Loop = true;
        _list.ReloadData();
        _test.Host.Step();
        Assert.Equal(new[] { 0, 1, 2, 3 }, VisibleData());

        // Three times round the loop, 37 units a frame.
        for (float p = 0f; p < 3 * Swatches * CellSize; p += 37f)
        {
            _list.ScrollPosition = p;
            int[] data = VisibleData();
            // Four 150-unit cells fill the 600-unit view exactly when aligned; at other positions
            // a fifth shows at the edge.
            Assert.InRange(data.Length, 4, 5);
            for (int i = 1; i < data.Length; i++)
                Assert.Equal((data[i - 1] + 1) % Swatches, data[i]);
            Assert.InRange(_list.ScrollPosition, 0f, Swatches * CellSize);
        }

        // About 51 cells pass by, so a count this low proves that views are reused.
        Assert.InRange(_source.Built, 4, 6);
        Assert.All(_list.ActiveCellViews, c => Assert.True(c.GameObject.ActiveSelf));
    }

    [Fact]
    public void WiderView_ShowsMoreCellsFromTheNextFrame()
    {
        _list.Loop = true;
        _list.ReloadData();
        _test.Host.Step();

        // No ReloadData follows: the list has to notice the new width itself, and 900 / 150 gives
        // six cells.
        RectTransform.Of(_list.GameObject).SizeDelta = new Vector2(900f, 150f);
        _test.Host.Step();

        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, VisibleData());
    }

    [Fact]
    public void Fling_GlidesOnAfterRelease_WrapsRoundTheLoop_AndSnapsTheCellAtTheWatchPoint()
    {
        _list.Loop = true;
        _list.Snapping = true;
        // With all three offsets at one half, the cell under the middle of the view is chosen and
        // its centre is brought to the middle.
        _list.SnapWatchOffset = 0.5f;
        _list.SnapJumpToOffset = 0.5f;
        _list.SnapCellCenterOffset = 0.5f;
        _list.SnapTweenType = Ease.OutExpo;
        _list.SnapTweenTime = 0.2f;
        _list.ReloadData();
        _test.Host.Step();

        Fling(pixelsPerFrame: 50f, frames: 12);
        float released = _list.ScrollPosition;
        Assert.True(_list.IsScrolling);

        // Glides on towards later cells, past the end of the data and round to its start.
        bool wrapped = false;
        int framesToRest = 0;
        // The cap of 600 frames, ten seconds, keeps a list that won't settle from hanging the run.
        while (_list.IsScrolling && framesToRest < 600)
        {
            _test.Host.Step();
            framesToRest++;
            // Pairs each visible cell with its right-hand neighbour; swatch 16 directly followed
            // by 0 means the seam is in view. The |= keeps an earlier sighting once the seam has
            // scrolled away.
            wrapped |= VisibleData().Zip(VisibleData().Skip(1)).Any(pair => pair.First == Swatches - 1 && pair.Second == 0);
        }

        Assert.True(framesToRest > 30, $"the glide lasted {framesToRest} frames");
        Assert.True(wrapped);
        Assert.NotEqual(released, _list.ScrollPosition);
        // At rest a cell stands centred in the view.
        Assert.Contains(_list.ActiveCellViews, c => MathF.Abs(CentreOffset(c)) < 0.01f);
    }

    [Fact]
    public void Jump_OnALoop_TakesTheShorterWayRound()
    {
        _list.Loop = true;
        _list.ReloadData();
        // Without a tween time the jump takes effect at once, so the position can be checked
        // before a frame is stepped.
        _list.JumpToDataIndex(1, useSpacing: false);
        Assert.Equal(CellSize, _list.ScrollPosition);

        bool completed = false;
        // The target lies at 15 × 150 = 2250, but on the short way it is reached as (15 - 17) ×
        // 150 = -300.
        _list.JumpToDataIndex(15, useSpacing: false, tweenTime: 0.25f, jumpComplete: () => completed = true);
        var seen = new List<float>();
        while (_list.IsScrolling && seen.Count < 100)
        {
            seen.Add(_list.ScrollPosition);
            _test.Host.Step();
        }

        // 1 → 0 → 16 → 15: back three cells rather than on fourteen.
        Assert.True(completed);
        // A quarter of a second is about 15 frames; the range leaves room for how the first and
        // last frames are counted.
        Assert.InRange(seen.Count, 10, 20);
        // While tweening, the position runs unwrapped from 150 down to -300. Wrapping midway would
        // read as something like 2400 and fail here; the wrapped value is expected after the jump
        // is done.
        Assert.All(seen, p => Assert.True(p <= CellSize && p >= -2 * CellSize - 0.01f, $"went through {p}"));
        Assert.Equal(15 * CellSize, _list.ScrollPosition, 2);
        Assert.Equal(15, _list.ActiveCellViews[0].DataIndex);
        Assert.False(_list.IsScrolling);
    }

    [Fact]
    public void Jump_PlacesTheCellPointOnTheViewPoint_WithSpacingCounted()
    {
        _list.Spacing = 10f;
        _list.ReloadData();
        _test.Host.Step();

        // The expected position works out as 640 - 5 + 80 - 300 = 415.
        _list.JumpToDataIndex(4, scrollerOffset: 0.5f, cellOffset: 0.5f, useSpacing: true);

        ScrollCellView cell = _list.ActiveCellViews.Single(c => c.DataIndex == 4);
        Assert.Equal(0f, CentreOffset(cell), 2);
        // Start of cell 4 is 4 × 160; less half a gap, plus half of 160, less half the view.
        Assert.Equal(4 * 160f - 5f + 80f - 300f, _list.ScrollPosition, 3);
    }

    [Fact]
    public void SnapWithAStep_OnALoop_ComesRoundFromTheLastCellToTheFirst()
    {
        _list.Loop = true;
        _list.SnapWatchOffset = 0.5f;
        _list.SnapJumpToOffset = 0.5f;
        _list.SnapCellCenterOffset = 0.5f;
        _list.ReloadData();
        _list.JumpToDataIndex(Swatches - 1, scrollerOffset: 0.5f, cellOffset: 0.5f);

        _list.Snap(stepOffset: 1);

        // Half the view is added because the scroll position refers to the view's left edge, while
        // the snap centres its cell.
        int centred = _list.GetCellViewIndexAtPosition(_list.ScrollPosition + _list.ViewSize / 2f);
        // The index may lie outside 0 to 16 on a loop, and C#'s % keeps a negative sign. Adding
        // the count before the second % cures that: -1 becomes 16, and 17 becomes 0.
        Assert.Equal(0, ((centred % Swatches) + Swatches) % Swatches);
    }

    [Fact]
    public void SnapWithAStep_WithoutLoop_StaysAtTheEnd()
    {
        // Six cells make 900 units, which leaves the 600-unit view a scroll range of 0 to 300.
        _source.Count = 6;
        // Watching near the right edge, where the last cell stands.
        _list.SnapWatchOffset = 0.99f;
        _list.SnapJumpToOffset = 0.5f;
        _list.SnapCellCenterOffset = 0.5f;
        _list.ReloadData();
        // Centring cell 5 would need 750 + 75 - 300 = 525, so the jump is held at 300. The watch
        // point is then 300 + 594 = 894, inside cell 5 (750 to 900), and a step of one would lead
        // past the data.
        _list.JumpToDataIndex(5, scrollerOffset: 0.5f, cellOffset: 0.5f);
        Assert.Equal(300f, _list.ScrollPosition);

        _list.Snap(stepOffset: 1);

        Assert.Equal(300f, _list.ScrollPosition);
    }

    [Fact]
    public void ListWithoutLoop_StopsAtItsEnds()
    {
        _source.Count = 6;
        _list.ReloadData();
        _test.Host.Step();

        // Drags 240 pixels, or 360 units, which is more than the 300 available, so the end is met
        // even before any glide.
        Fling(pixelsPerFrame: 40f, frames: 6);
        _test.Host.RunUntil(() => !_list.IsScrolling);

        Assert.Equal(6 * CellSize - 600f, _list.ScrollPosition);
        Assert.Equal(new[] { 2, 3, 4, 5 }, VisibleData());
        // Putting cell 0's start at the view's right edge would need -600, so the position is held
        // at 0.
        _list.JumpToDataIndex(0, scrollerOffset: 1f);
        Assert.Equal(0f, _list.ScrollPosition);
    }

    [Fact]
    public void DragWithoutInertia_FollowsTheFingerExactly_AndIsScrollingOnlyWhileHeld()
    {
        _list.Loop = true;
        // With inertia off, nothing may be added after the release, which makes the final position
        // exactly the finger's travel: 200 pixels, or 300 units.
        _list.Inertia = false;
        _list.ReloadData();
        _test.Host.Step();

        _test.Host.PointerDown(800f, 360f);
        _test.Host.Step();
        _test.Host.PointerMove(700f, 360f);
        _test.Host.Step();
        // Checked between two moves, while the pointer is still down.
        Assert.True(_list.IsScrolling);
        _test.Host.PointerMove(600f, 360f);
        _test.Host.Step();
        _test.Host.PointerUp();
        _test.Host.Step();

        Assert.Equal(200f * UnitsPerPixel, _list.ScrollPosition, 2);
        Assert.False(_list.IsScrolling);
    }
}
