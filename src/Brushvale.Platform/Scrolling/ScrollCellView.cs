using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.Scrolling;

/// <summary>
/// Base of the cells of a <see cref="ScrollList"/>. A cell lives while it is visible; when it scrolls
/// out it is deactivated and kept for reuse by a cell of the same template.
/// </summary>
public class ScrollCellView : Component
{
    /// <summary>The data this cell shows.</summary>
    public int DataIndex { get; internal set; }

    /// <summary>The cell's place along the list; on a looping list it counts on past the data (data index = place mod count).</summary>
    public int CellIndex { get; internal set; }

    /// <summary>The template the cell was made from; recycled cells are handed out by it.</summary>
    public string CellIdentifier { get; internal set; } = "";
}
