using System.Numerics;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;

namespace Brushvale.Platform.Scrolling;

/// <summary>
/// A horizontal list that makes only its visible cells, recycles the ones that scroll out, and can
/// loop endlessly over its data. Its rectangle is the view; the cells sit under a "Container" child
/// that moves with the scroll position (0: the content's start at the view's left edge).
/// <para>Drags move the content; on release it glides on and slows (<see cref="DecelerationRate"/>).
/// With <see cref="Snapping"/> on, once the glide falls under <see cref="SnapVelocityThreshold"/> the
/// cell at the snap watch point jumps to the snap point. The list moves in its own update, on real time.</para>
/// </summary>
public sealed class ScrollList : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    // A glide slower than this (units a second) has stopped.
    private const float StopSpeed = 1f;

    private readonly ScrollLayout _layout = new();
    private readonly List<ScrollCellView> _active = new();
    private readonly Dictionary<string, Stack<ScrollCellView>> _recycled = new();
    private readonly List<float> _sizes = new();
    private IScrollListDataSource? _dataSource;
    private RectTransform? _container;
    private float _position;
    private float _lastPosition;
    private float _laidOutViewSize;
    private bool _dragging;
    private bool _snapPending;
    private Tween _jump;
    private Action<float>? _jumpSetter;

    /// <summary>The data's owner; setting it does not load the data (see <see cref="ReloadData"/>).</summary>
    public IScrollListDataSource? DataSource
    {
        get => _dataSource;
        set => _dataSource = value;
    }

    public bool Loop { get; set; }

    /// <summary>The gap after every cell, in the list's units.</summary>
    public float Spacing { get; set; }

    /// <summary>Space before the first and after the last cell of a list that does not loop.</summary>
    public float Padding { get; set; }

    /// <summary>A released drag glides on.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of the glide's speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public bool Snapping { get; set; }

    /// <summary>A glide slower than this (units a second) snaps.</summary>
    public float SnapVelocityThreshold { get; set; } = 100f;

    /// <summary>Where in the view (0 left edge, 1 right edge) the cell to snap is looked for.</summary>
    public float SnapWatchOffset { get; set; }

    /// <summary>Where in the view (0 left edge, 1 right edge) the snapped cell lands.</summary>
    public float SnapJumpToOffset { get; set; }

    /// <summary>Which point of the snapped cell (0 its start, 1 its end) lands on the jump point.</summary>
    public float SnapCellCenterOffset { get; set; }

    /// <summary>The snapped cell's extent includes half the gap on each side.</summary>
    public bool SnapUseCellSpacing { get; set; }

    public Ease SnapTweenType { get; set; } = Ease.Linear;

    /// <summary>Seconds a snap takes; 0 snaps at once.</summary>
    public float SnapTweenTime { get; set; }

    /// <summary>Where the view's left edge stands along the content.</summary>
    public float ScrollPosition
    {
        get => _position;
        set
        {
            StopMotion();
            SetPosition(value);
            Normalize();
        }
    }

    /// <summary>The view's width.</summary>
    public float ViewSize => RectTransform.Of(GameObject).Size.X;

    /// <summary>Units a second the content glides at (positive: towards later cells).</summary>
    public float Velocity { get; private set; }

    /// <summary>Dragged, gliding or jumping.</summary>
    public bool IsScrolling => _dragging || Velocity != 0f || _jump.IsActive;

    public int NumberOfCells => _layout.Count;

    /// <summary>The visible cells, in their order along the list.</summary>
    public IReadOnlyList<ScrollCellView> ActiveCellViews => _active;

    /// <summary>The object the cells are children of.</summary>
    public RectTransform Container => _container ??= CreateContainer();

    /// <summary>
    /// Asks the data source again for the cells and their sizes, recycles every cell and starts at
    /// <paramref name="scrollPositionFactor"/> of the scrollable length (0 the start, 1 the end).
    /// </summary>
    public void ReloadData(float scrollPositionFactor = 0f)
    {
        StopMotion();
        RecycleAll();
        _sizes.Clear();
        int count = _dataSource?.GetNumberOfCells(this) ?? 0;
        for (int i = 0; i < count; i++)
        {
            float size = _dataSource!.GetCellSize(this, i);
            _sizes.Add(float.IsFinite(size) && size > 0f ? size : 0f);
        }

        _layout.Rebuild(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_sizes), Spacing, Padding, Loop);
        float length = Loop ? _layout.LoopLength : MaxPosition();
        SetPosition(Math.Clamp(scrollPositionFactor, 0f, 1f) * length);
        Normalize();
    }

    /// <summary>
    /// Scrolls so that the point <paramref name="cellOffset"/> of the cell showing
    /// <paramref name="dataIndex"/> (0 its start, 1 its end; with <paramref name="useSpacing"/> the cell
    /// counts half a gap on each side) stands at <paramref name="scrollerOffset"/> of the view
    /// (0 left edge, 1 right edge). A looping list goes the shorter way round. With a
    /// <paramref name="tweenTime"/> above 0 the move is tweened; <paramref name="jumpComplete"/> runs when it ends.
    /// </summary>
    public void JumpToDataIndex(
        int dataIndex,
        float scrollerOffset = 0f,
        float cellOffset = 0f,
        bool useSpacing = true,
        Ease tweenType = Ease.Linear,
        float tweenTime = 0f,
        Action? jumpComplete = null)
    {
        StopMotion();
        if (_layout.Count == 0)
        {
            jumpComplete?.Invoke();
            return;
        }

        dataIndex = Math.Clamp(dataIndex, 0, _layout.Count - 1);
        float target = TargetFor(dataIndex, scrollerOffset, cellOffset, useSpacing);
        if (tweenTime <= 0f)
        {
            SetPosition(target);
            Normalize();
            jumpComplete?.Invoke();
            return;
        }

        _jumpSetter ??= SetPosition;
        _jump = Engine.Tweens.Value(GameObject, _position, target, tweenTime, _jumpSetter)
            .SetEase(tweenType)
            .SetIgnoreTimeScale()
            .OnComplete(() =>
            {
                Normalize();
                jumpComplete?.Invoke();
            });
    }

    /// <summary>
    /// Stops any glide and jumps, with the snap settings, to the cell at the snap watch point, moved on
    /// by <paramref name="stepOffset"/> cells.
    /// </summary>
    public void Snap(int stepOffset = 0)
    {
        _snapPending = false;
        if (_layout.Count == 0)
            return;
        float watch = _position + ViewSize * Math.Clamp(SnapWatchOffset, 0f, 1f);
        int cellIndex = GetCellViewIndexAtPosition(watch) + stepOffset;
        // Past the ends a looping list wraps round; any other stops at its first or last cell.
        int dataIndex = Loop ? _layout.DataIndexOf(cellIndex) : Math.Clamp(cellIndex, 0, _layout.Count - 1);
        JumpToDataIndex(dataIndex, SnapJumpToOffset, SnapCellCenterOffset, SnapUseCellSpacing, SnapTweenType, SnapTweenTime);
    }

    /// <summary>The place along the list (see <see cref="ScrollCellView.CellIndex"/>) of the cell at a scroll position.</summary>
    public int GetCellViewIndexAtPosition(float position) => _layout.CellIndexAt(position);

    /// <summary>A recycled cell made from <paramref name="template"/>, or a new one.</summary>
    public T GetCellView<T>(Template template) where T : ScrollCellView
    {
        ArgumentNullException.ThrowIfNull(template);
        if (_recycled.TryGetValue(template.Path, out var stack))
        {
            while (stack.Count > 0)
            {
                if (stack.Pop() is T reused && !reused.IsDestroyed)
                    return reused;
            }
        }

        GameObject made = Instantiate(template, Container.Transform);
        T cell = made.GetComponent<T>()
            ?? throw new InvalidOperationException($"Template '{template.Path}' has no {typeof(T).Name}.");
        cell.CellIdentifier = template.Path;
        return cell;
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        StopMotion();
        _dragging = true;
        _lastPosition = _position;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        var rect = RectTransform.Of(GameObject);
        if (!rect.ScreenPointToLocalPoint(eventData.Position, out Vector2 now)
            || !rect.ScreenPointToLocalPoint(eventData.Position - eventData.Delta, out Vector2 before))
            return;
        // The content follows the finger: a drag to the right brings earlier cells in.
        SetPosition(_position - (now.X - before.X));
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData)
    {
        _dragging = false;
        if (!Inertia)
            Velocity = 0f;
        _snapPending = Snapping;
        Normalize();
    }

    protected internal override void Update()
    {
        // A view that was laid out (or resized) after the data loaded shows the cells it now has room for.
        if (ViewSize != _laidOutViewSize)
            SetPosition(_position);

        // Interface motion runs on real time: a paused game still scrolls its lists.
        float dt = Time.UnscaledDeltaTime;
        if (_dragging)
        {
            if (dt > 0f)
            {
                // Smoothed, so one uneven frame does not decide the glide.
                float measured = (_position - _lastPosition) / dt;
                Velocity += (measured - Velocity) * Math.Min(1f, dt * 10f);
            }

            _lastPosition = _position;
            return;
        }

        if (Velocity != 0f)
        {
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(Velocity) < StopSpeed)
                Velocity = 0f;
            float wanted = _position + Velocity * dt;
            SetPosition(wanted);
            // A list that does not loop stops at its ends.
            if (_position != wanted)
                Velocity = 0f;
            Normalize();
        }

        if (_snapPending && !_jump.IsActive && MathF.Abs(Velocity) < SnapVelocityThreshold)
            Snap();
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        StopMotion();
    }

    private float TargetFor(int dataIndex, float scrollerOffset, float cellOffset, bool useSpacing)
    {
        float size = _layout.SizeOf(dataIndex);
        float lead = useSpacing ? _layout.Spacing / 2f : 0f;
        float Target(int cellIndex) =>
            _layout.CellStart(cellIndex) - lead + cellOffset * (size + 2f * lead) - scrollerOffset * ViewSize;

        if (!Loop)
            return Math.Clamp(Target(dataIndex), 0f, MaxPosition());

        // The copy of the cell nearest to where the view stands: the shorter way round.
        int copy = (int)MathF.Floor(_position / _layout.LoopLength);
        float best = Target(copy * _layout.Count + dataIndex);
        for (int c = copy - 1; c <= copy + 1; c += 2)
        {
            float candidate = Target(c * _layout.Count + dataIndex);
            if (MathF.Abs(candidate - _position) < MathF.Abs(best - _position))
                best = candidate;
        }

        return best;
    }

    private float MaxPosition() => Math.Max(0f, _layout.ContentSize - ViewSize);

    private void StopMotion()
    {
        Velocity = 0f;
        _snapPending = false;
        _jump.Kill();
    }

    private void SetPosition(float position)
    {
        _position = Loop ? position : Math.Clamp(position, 0f, MaxPosition());
        RefreshCells();
    }

    /// <summary>Keeps a looping list's position inside its first copy; the cells keep their places on screen.</summary>
    private void Normalize()
    {
        if (!Loop || _layout.Count == 0 || _layout.LoopLength <= 0f || _jump.IsActive)
            return;
        int copies = (int)MathF.Floor(_position / _layout.LoopLength);
        if (copies == 0)
            return;
        _position -= copies * _layout.LoopLength;
        _lastPosition -= copies * _layout.LoopLength;
        foreach (ScrollCellView cell in _active)
        {
            cell.CellIndex -= copies * _layout.Count;
            Place(cell);
        }

        MoveContainer();
    }

    private void RefreshCells()
    {
        _laidOutViewSize = ViewSize;
        MoveContainer();
        if (_layout.Count == 0 || _dataSource is null)
            return;
        int first = _layout.CellIndexAt(_position);
        // A cell that only touches the view's right edge is not visible.
        int last = _layout.CellIndexAt(_position + MathF.Max(0f, ViewSize - 0.001f));
        if (!Loop)
        {
            first = Math.Clamp(first, 0, _layout.Count - 1);
            last = Math.Clamp(last, 0, _layout.Count - 1);
        }

        for (int i = _active.Count - 1; i >= 0; i--)
        {
            ScrollCellView cell = _active[i];
            if (cell.CellIndex < first || cell.CellIndex > last)
            {
                _active.RemoveAt(i);
                Recycle(cell);
            }
        }

        int firstActive = _active.Count > 0 ? _active[0].CellIndex : last + 1;
        for (int k = Math.Min(firstActive - 1, last); k >= first; k--)
            _active.Insert(0, MakeCell(k));
        int lastActive = _active[^1].CellIndex;
        for (int k = lastActive + 1; k <= last; k++)
            _active.Add(MakeCell(k));
    }

    private ScrollCellView MakeCell(int cellIndex)
    {
        int dataIndex = _layout.DataIndexOf(cellIndex);
        ScrollCellView cell = _dataSource!.GetCellView(this, dataIndex, cellIndex);
        cell.DataIndex = dataIndex;
        cell.CellIndex = cellIndex;
        if (!ReferenceEquals(cell.Transform.Parent, Container.Transform))
            cell.Transform.SetParent(Container.Transform, worldPositionStays: false);
        var rect = RectTransform.Of(cell.GameObject);
        rect.AnchorMin = new Vector2(0f, rect.AnchorMin.Y);
        rect.AnchorMax = new Vector2(0f, rect.AnchorMax.Y);
        rect.SizeDelta = new Vector2(_layout.SizeOf(dataIndex), rect.SizeDelta.Y);
        Place(cell);
        cell.GameObject.SetActive(true);
        return cell;
    }

    private void Place(ScrollCellView cell)
    {
        var rect = RectTransform.Of(cell.GameObject);
        float start = _layout.CellStart(cell.CellIndex);
        rect.AnchoredPosition = new Vector2(start + rect.Pivot.X * _layout.SizeOf(cell.DataIndex), rect.AnchoredPosition.Y);
    }

    private void MoveContainer()
    {
        RectTransform container = Container;
        container.AnchoredPosition = new Vector2(-_position, container.AnchoredPosition.Y);
    }

    private void Recycle(ScrollCellView cell)
    {
        cell.GameObject.SetActive(false);
        if (!_recycled.TryGetValue(cell.CellIdentifier, out var stack))
            _recycled[cell.CellIdentifier] = stack = new Stack<ScrollCellView>();
        stack.Push(cell);
    }

    private void RecycleAll()
    {
        foreach (ScrollCellView cell in _active)
            Recycle(cell);
        _active.Clear();
    }

    private RectTransform CreateContainer()
    {
        var container = RectTransform.Create("Container", Transform);
        // Stretched over the view's height, its origin on the view's left edge.
        container.AnchorMin = new Vector2(0f, 0f);
        container.AnchorMax = new Vector2(0f, 1f);
        container.Pivot = new Vector2(0f, 0.5f);
        container.SizeDelta = Vector2.Zero;
        container.AnchoredPosition = Vector2.Zero;
        return container;
    }
}
