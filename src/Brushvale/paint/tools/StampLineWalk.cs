using System.Numerics;

namespace Brushvale.Paint.Tools;

/// <summary>
/// The points of a stroke join that receive a stamp. The line from start to end is walked
/// pixel by pixel (Bresenham, both ends included); a counter raised at every point, the start
/// included, stamps a point when it exceeds the spacing and then restarts, so every
/// (spacing + 1)-th point is stamped. The canvas here spans 0 … width and 0 … height inclusive
/// (the stamps clip themselves). A join that starts on the canvas ends at its first point off
/// the canvas; one that starts off it walks to the end and yields only the points on it.
/// </summary>
internal ref struct StampLineWalk
{
    private readonly int _x1;
    private readonly int _y1;
    private readonly int _dx;
    private readonly int _dy;
    private readonly int _sx;
    private readonly int _sy;
    private readonly int _spacing;
    private readonly int _width;
    private readonly int _height;
    private readonly bool _endsAtEdge;
    private int _x;
    private int _y;
    private int _error;
    private int _counter;
    private bool _done;

    public StampLineWalk(Vector2 start, Vector2 end, int spacing, int width, int height)
    {
        _x = (int)start.X;
        _y = (int)start.Y;
        _x1 = (int)end.X;
        _y1 = (int)end.Y;
        _dx = Math.Abs(_x1 - _x);
        _dy = Math.Abs(_y1 - _y);
        _sx = _x < _x1 ? 1 : -1;
        _sy = _y < _y1 ? 1 : -1;
        _error = _dx - _dy;
        _spacing = spacing;
        _width = width;
        _height = height;
        bool endOutsideOpenCanvas = _x1 <= 0 || _x1 >= width || _y1 <= 0 || _y1 >= height;
        // A start just above the top edge counts as on the canvas when the end is off it too,
        // so such a join ends at once.
        bool aboveTop = _x >= 0 && _x <= width && _y > height;
        _endsAtEdge = IsOnCanvas(_x, _y) || (aboveTop && endOutsideOpenCanvas);
        Current = default;
    }

    public (int X, int Y) Current { get; private set; }

    public readonly StampLineWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        while (!_done)
        {
            int x = _x, y = _y;
            bool onCanvas = IsOnCanvas(x, y);
            if (_endsAtEdge && !onCanvas)
            {
                _done = true;
                return false;
            }

            bool stamp = ++_counter > _spacing;
            if (stamp)
                _counter = 0;
            Step();
            if (stamp && onCanvas)
            {
                Current = (x, y);
                return true;
            }
        }

        return false;
    }

    private void Step()
    {
        if (_x == _x1 && _y == _y1)
        {
            _done = true;
            return;
        }

        int twiceError = 2 * _error;
        if (twiceError > -_dy)
        {
            _error -= _dy;
            _x += _sx;
        }

        if (twiceError < _dx)
        {
            _error += _dx;
            _y += _sy;
        }
    }

    private readonly bool IsOnCanvas(int x, int y) => x >= 0 && x <= _width && y >= 0 && y <= _height;
}
