namespace Brushvale.Platform.Scrolling;

/// <summary>What a <see cref="ScrollList"/> asks of the code that owns its data.</summary>
public interface IScrollListDataSource
{
    int GetNumberOfCells(ScrollList list);

    /// <summary>The cell's size along the list, in the list's units.</summary>
    float GetCellSize(ScrollList list, int dataIndex);

    /// <summary>
    /// A cell showing <paramref name="dataIndex"/>; normally a recycled one from
    /// <see cref="ScrollList.GetCellView{T}"/>, filled with the data. <paramref name="cellIndex"/> is the
    /// cell's place along the list, which on a looping list counts on past the data.
    /// </summary>
    ScrollCellView GetCellView(ScrollList list, int dataIndex, int cellIndex);
}
