using System.Numerics;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Platform.Scrolling;

/// <summary>
/// Pages side by side that snap one to the view. It sits on the content rectangle, whose children
/// are the pages: when enabled it lays child i out at x = i × <see cref="PageWidth"/> and gives it the
/// snap position −i × <see cref="PageWidth"/> (the content's anchored x that shows it). Dragging
/// moves the content; on release the nearest page is chosen, or the next one the way a quick flick
/// went. While <see cref="IsMoving"/> the content eases towards <see cref="TargetPosition"/> each
/// frame (on real time) and stops on it.
/// </summary>
public sealed class PageSnapScroller : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    // Within this distance the content lands on its target.
    private const float LandingDistance = 0.5f;

    private readonly List<float> _snapPositions = new();
    private float _dragStartX;
    private float _dragStartTime;
    private bool _dragging;

    /// <summary>The width of a page; 0 takes the width of the parent rectangle (the view).</summary>
    public float PageWidth { get; set; }

    /// <summary>How quickly the content closes on its target: each frame covers this × the frame's seconds of the distance left.</summary>
    public float MoveSpeed { get; set; } = 10f;

    /// <summary>A release faster than this (units a second) turns to the next page that way.</summary>
    public float FlickSpeed { get; set; } = 500f;

    /// <summary>The content's anchored x that shows each page.</summary>
    public IReadOnlyList<float> SnapPositions => _snapPositions;

    public int CurrentPage { get; set; }

    public Vector3 TargetPosition { get; set; }

    /// <summary>The content moves towards <see cref="TargetPosition"/>; cleared when it arrives.</summary>
    public bool IsMoving { get; set; }

    /// <summary>Lays the pages out again; call after adding or removing pages while enabled.</summary>
    public void LayOutPages()
    {
        float width = PageWidth > 0f ? PageWidth : ParentWidth();
        _snapPositions.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var page = RectTransform.Of(Transform.GetChild(i).GameObject);
            page.AnchoredPosition = new Vector2(i * width, page.AnchoredPosition.Y);
            _snapPositions.Add(-i * width);
        }

        CurrentPage = _snapPositions.Count == 0 ? 0 : Math.Clamp(CurrentPage, 0, _snapPositions.Count - 1);
    }

    /// <summary>Turns to a page (clamped to the pages there are).</summary>
    public void MoveToPage(int page)
    {
        if (_snapPositions.Count == 0)
            return;
        CurrentPage = Math.Clamp(page, 0, _snapPositions.Count - 1);
        TargetPosition = new Vector3(_snapPositions[CurrentPage], 0f, 0f);
        IsMoving = true;
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        _dragging = true;
        IsMoving = false;
        _dragStartX = Rect.AnchoredPosition.X;
        _dragStartTime = (float)Time.UnscaledTime;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        RectTransform? parent = Transform.Parent?.GameObject.GetComponent<RectTransform>();
        if (parent is null
            || !parent.ScreenPointToLocalPoint(eventData.Position, out Vector2 now)
            || !parent.ScreenPointToLocalPoint(eventData.Position - eventData.Delta, out Vector2 before))
            return;
        RectTransform rect = Rect;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X + now.X - before.X, rect.AnchoredPosition.Y);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData)
    {
        _dragging = false;
        if (_snapPositions.Count == 0)
            return;
        float x = Rect.AnchoredPosition.X;
        float seconds = Math.Max((float)Time.UnscaledTime - _dragStartTime, 1e-3f);
        float speed = (x - _dragStartX) / seconds;
        int page = NearestPage(x);
        int startPage = NearestPage(_dragStartX);
        // A quick flick turns at least one page, even when the finger moved less than half of one.
        if (speed <= -FlickSpeed && page <= startPage)
            page = startPage + 1;
        else if (speed >= FlickSpeed && page >= startPage)
            page = startPage - 1;
        MoveToPage(page);
    }

    protected internal override void OnEnable() => LayOutPages();

    protected internal override void Update()
    {
        if (!IsMoving || _dragging)
            return;
        RectTransform rect = Rect;
        Vector2 at = rect.AnchoredPosition;
        var target = new Vector2(TargetPosition.X, at.Y);
        if (Vector2.Distance(at, target) <= LandingDistance)
        {
            rect.AnchoredPosition = target;
            IsMoving = false;
            return;
        }

        float step = Math.Min(1f, Time.UnscaledDeltaTime * MoveSpeed);
        rect.AnchoredPosition = at + (target - at) * step;
    }

    private RectTransform Rect => RectTransform.Of(GameObject);

    private float ParentWidth() => Transform.Parent?.GameObject.GetComponent<RectTransform>()?.Size.X ?? 0f;

    private int NearestPage(float x)
    {
        int best = 0;
        for (int i = 1; i < _snapPositions.Count; i++)
        {
            if (MathF.Abs(_snapPositions[i] - x) < MathF.Abs(_snapPositions[best] - x))
                best = i;
        }

        return best;
    }
}
