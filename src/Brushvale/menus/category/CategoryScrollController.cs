using Brushvale.Core;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.Tasks;

namespace Brushvale.Menus.Category;

/// <summary>
/// The carousel's data: one card per map, in category order, on a looping list that snaps a
/// card to the middle. It opens centred on the map last chosen, keeps the middle card centred
/// when the window changes size, and knows which card is in the middle.
/// </summary>
public sealed class CategoryScrollController : Component, IScrollListDataSource
{
    /// <summary>Size of every card along the list.</summary>
    public const float CellSize = 1100f;

    public static CategoryScrollController? Instance { get; private set; }

    public ScrollList myScroller = null!;

    /// <summary>The card templates, one per map in category order.</summary>
    public List<Template> CategoryPrefab = [];

    public int _length;

    private bool _wasEnabled;
    private float _centredViewSize;

    /// <summary>The card nearest the middle of the view; null before the cards are made.</summary>
    public CategoryCellView? _currentCellView { get; private set; }

    /// <summary>The list has been centred on the map last chosen.</summary>
    public bool IsCentred { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        _length = CategoryPrefab.Count;
    }

    protected override void OnEnable()
    {
        if (_wasEnabled)
            return;
        _wasEnabled = true;
        myScroller.DataSource = this;
        myScroller.ReloadData();
        StartTask(CentreOnLastMap());
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    public int GetNumberOfCells(ScrollList list) => _length;

    public float GetCellSize(ScrollList list, int dataIndex) => CellSize;

    public ScrollCellView GetCellView(ScrollList list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<CategoryCellView>(CategoryPrefab[dataIndex]);
        cell.categoryIndex = dataIndex;
        cell.Refresh();
        return cell;
    }

    /// <summary>Turns one card towards <paramref name="tapped"/>: forward when it lies after the middle card.</summary>
    public void SnapTowards(CategoryCellView tapped)
    {
        int middle = _currentCellView?.CellIndex ?? tapped.CellIndex;
        myScroller.Snap(tapped.CellIndex > middle ? 1 : -1);
    }

    /// <summary>The map of the card in the middle of the view.</summary>
    public int MiddleCategory() => MiddleCategoryAt(myScroller.ViewSize);

    protected override void LateUpdate()
    {
        if (IsCentred && myScroller.ViewSize != _centredViewSize && !myScroller.IsScrolling)
            Centre(MiddleCategoryAt(_centredViewSize));
        _currentCellView = Nearest();
    }

    private IEnumerator<Wait> CentreOnLastMap()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        myScroller.JumpToDataIndex(GlobalVariables.gameCategory, 0.5f, 0.6f, true);
        myScroller.Snap();
        _centredViewSize = myScroller.ViewSize;
        IsCentred = true;
    }

    // A window of another size keeps the card that was in the middle there.
    private void Centre(int category)
    {
        myScroller.JumpToDataIndex(category, myScroller.SnapJumpToOffset, myScroller.SnapCellCenterOffset, myScroller.SnapUseCellSpacing);
        _centredViewSize = myScroller.ViewSize;
    }

    // The card at the watch point (the middle) of a view of that size, reduced to a map index.
    private int MiddleCategoryAt(float viewSize)
    {
        int n = myScroller.NumberOfCells;
        int m = myScroller.GetCellViewIndexAtPosition(myScroller.ScrollPosition + viewSize * myScroller.SnapWatchOffset);
        return n == 0 ? m : ((m % n) + n) % n;
    }

    private CategoryCellView? Nearest()
    {
        CategoryCellView? best = null;
        foreach (var view in myScroller.ActiveCellViews)
        {
            if (view is CategoryCellView cell && (best is null || cell.DistanceFromMiddle < best.DistanceFromMiddle))
                best = cell;
        }
        return best;
    }
}
