using System.Numerics;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.TestSupport;
using Brushvale.Tests.Platform.UI;

namespace Brushvale.Tests.Platform.Scrolling;

/// <summary>
/// A palette as the coloring screen builds it: looping cells carrying trigger colliders that follow
/// their rectangles, and a selection zone the cells scroll through.
/// </summary>
public sealed class PaletteSensorTests : IDisposable
{
    private const int Swatches = 17;
    private readonly TestHost _test = new();
    private readonly ScrollList _list;
    private readonly Zone _zone;

    public PaletteSensorTests()
    {
        // One fixed step a frame.
        _test.Host.FrameSeconds = 0.02;
        Canvas canvas = UITestKit.AddCanvas(_test.Host.Engine);
        Image view = UITestKit.AddImage(canvas, "Bar", Vector2.Zero, new Vector2(600f, 150f));
        view.Color = Color.Clear;
        _list = view.GameObject.AddComponent<ScrollList>();
        _list.Loop = true;
        _list.DataSource = new Cells();

        // The zone sits over the fourth cell from the view's left edge: 3 × 150 + 75 = 525, i.e. 225 right of the middle.
        RectTransform zone = UITestKit.AddRect(view, "Checker", new Vector2(225f, 0f), new Vector2(10f, 10f));
        zone.GameObject.Tag = "Checker";
        var sensor = zone.GameObject.AddComponent<BoxCollider2D>();
        sensor.FitToRect = true;
        _zone = zone.GameObject.AddComponent<Zone>();
        _list.ReloadData();
    }

    public void Dispose()
    {
        Assert.Empty(_test.Host.Faults);
        _test.Dispose();
    }

    private sealed class Swatch : ScrollCellView
    {
    }

    /// <summary>Records the swatch of every "Color" cell that enters, and each leaving (a recycled cell may show another swatch by then).</summary>
    private sealed class Zone : Component
    {
        public List<string> Journal { get; } = new();

        protected internal override void OnTriggerEnter(Collider2D other)
        {
            if (other.GameObject.CompareTag("Color"))
                Journal.Add($"+{other.GetComponent<Swatch>()!.DataIndex}");
        }

        protected internal override void OnTriggerExit(Collider2D other) => Journal.Add("-");
    }

    private sealed class Cells : IScrollListDataSource
    {
        private readonly Template _template = new("Cells/Swatch", engine =>
        {
            var cell = new GameObject(engine, "Swatch") { Tag = "Color" };
            RectTransform.Of(cell).SizeDelta = new Vector2(150f, 150f);
            var box = cell.AddComponent<BoxCollider2D>();
            box.FitToRect = true;
            box.IsTrigger = true;
            cell.AddComponent<Swatch>();
            return cell;
        });

        public int GetNumberOfCells(ScrollList list) => Swatches;

        public float GetCellSize(ScrollList list, int dataIndex) => 150f;

        public ScrollCellView GetCellView(ScrollList list, int dataIndex, int cellIndex) => list.GetCellView<Swatch>(_template);
    }

    [Fact]
    public void Opening_PutsTheCellAtTheZoneInIt()
    {
        _test.Host.Step();

        Assert.Equal(new[] { "+3" }, _zone.Journal);
    }

    [Fact]
    public void CellsScrollingThroughTheZone_EnterAndLeaveInTurn_RoundTheLoop()
    {
        _test.Host.Step();
        _zone.Journal.Clear();

        // Two thirds of a cell a frame (never leaving the zone on a border between two cells),
        // to the end of the data and past its start again.
        for (float p = 0f; p <= 16 * 150f; p += 100f)
        {
            _list.ScrollPosition = p;
            _test.Host.Step();
        }

        // Each cell leaves before the next enters; swatches 4 … 16, then 0 … 2 after the loop's end.
        Assert.Equal(Enumerable.Range(4, 16).SelectMany(i => new[] { "-", $"+{i % Swatches}" }), _zone.Journal);
    }

    [Fact]
    public void JumpToADataIndex_BringsThatSwatchIntoTheZone()
    {
        _test.Host.Step();
        _zone.Journal.Clear();

        // Swatch 1 into the zone three cells in: jump to 1 − 3 + 17 = 15.
        _list.JumpToDataIndex(15, useSpacing: false);
        _test.Host.Step();

        Assert.Equal(new[] { "-", "+1" }, _zone.Journal);
    }
}
