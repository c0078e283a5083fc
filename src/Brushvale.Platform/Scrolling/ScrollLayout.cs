namespace Brushvale.Platform.Scrolling;

/// <summary>
/// Where the cells of a list stand along its axis. Without looping, cell k starts at the padding plus
/// the sizes and gaps before it. A looping list is an endless strip of copies of the data, each copy a
/// loop length long (every cell followed by one gap), so cell k shows data k mod count.
/// </summary>
internal sealed class ScrollLayout
{
    // _offsets[i] is where data cell i starts within one copy; _offsets[count] is the copy's length.
    private float[] _offsets = new float[1];
    private float[] _sizes = Array.Empty<float>();

    public int Count { get; private set; }

    public bool Loop { get; private set; }

    public float Spacing { get; private set; }

    public float Padding { get; private set; }

    /// <summary>The length of one copy of the data on a looping list.</summary>
    public float LoopLength => _offsets[Count];

    /// <summary>The length of the whole content of a list that does not loop.</summary>
    public float ContentSize => Count == 0 ? 2f * Padding : 2f * Padding + _offsets[Count] - Spacing;

    public void Rebuild(ReadOnlySpan<float> sizes, float spacing, float padding, bool loop)
    {
        Count = sizes.Length;
        Spacing = spacing;
        Padding = padding;
        Loop = loop;
        if (_offsets.Length < Count + 1)
        {
            _offsets = new float[Count + 1];
            _sizes = new float[Count];
        }

        float at = 0f;
        for (int i = 0; i < Count; i++)
        {
            _sizes[i] = sizes[i];
            _offsets[i] = at;
            at += sizes[i] + spacing;
        }

        _offsets[Count] = at;
    }

    public int DataIndexOf(int cellIndex) => Count == 0 ? 0 : Mod(cellIndex, Count);

    public float SizeOf(int dataIndex) => _sizes[dataIndex];

    public float CellStart(int cellIndex)
    {
        if (!Loop)
            return Padding + _offsets[cellIndex];
        int copy = FloorDiv(cellIndex, Count);
        return copy * LoopLength + _offsets[cellIndex - copy * Count];
    }

    /// <summary>The cell that covers <paramref name="position"/> (a gap belongs to the cell before it).</summary>
    public int CellIndexAt(float position)
    {
        if (Count == 0)
            return 0;
        if (!Loop)
            return FindInCopy(position - Padding);
        int copy = (int)MathF.Floor(position / LoopLength);
        float within = position - copy * LoopLength;
        return copy * Count + FindInCopy(within);
    }

    private int FindInCopy(float within)
    {
        int low = 0;
        int high = Count - 1;
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (_offsets[mid] <= within)
                low = mid;
            else
                high = mid - 1;
        }

        return low;
    }

    private static int Mod(int value, int by)
    {
        int m = value % by;
        return m < 0 ? m + by : m;
    }

    private static int FloorDiv(int value, int by) => (value - Mod(value, by)) / by;
}
