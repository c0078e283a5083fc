namespace Brushvale.Art.Pictures.Drawing.Parts;

/// <summary>Houses, windows, doors, fences.</summary>
public static class BuildingParts
{
    /// <summary>A four-pane window: a box with a cross (panes stay large, keep it at least 90 wide).</summary>
    public static Part Window(this Sketch s, float left, float top, float width, float height)
    {
        var frame = s.Box(left, top, width, height, 10);
        frame.Line(left + width / 2, top - 10, left + width / 2, top + height + 10);
        frame.Line(left - 10, top + height / 2, left + width + 10, top + height / 2);
        return frame;
    }

    /// <summary>A round-topped door standing on <paramref name="bottom"/>, with a solid knob.</summary>
    public static Part Door(this Sketch s, float left, float bottom, float width, float height)
    {
        var door = s.Svg($"M {left} {bottom} L {left} {bottom - height + width / 2} A {width / 2} {width / 2} 0 0 1 {left + width} {bottom - height + width / 2} L {left + width} {bottom} Z");
        s.Dot(left + width * 0.78f, bottom - height * 0.42f, 8);
        return door;
    }

    /// <summary>
    /// A wooden fence from <paramref name="left"/> to <paramref name="right"/> standing on
    /// <paramref name="groundY"/>: pointed posts and two rails between them.
    /// </summary>
    public static void Fence(this Sketch s, float left, float right, float groundY, float height = 150, int posts = 5)
    {
        float width = 46;
        float gap = (right - left - width) / (posts - 1);
        for (int i = 0; i < posts - 1; i++)
        {
            float x = left + width + i * gap - 4;
            s.Box(x, groundY - height * 0.78f, gap - width + 8, 34, 4);
            s.Box(x, groundY - height * 0.38f, gap - width + 8, 34, 4);
        }

        for (int i = 0; i < posts; i++)
        {
            float x = left + i * gap;
            s.Polygon((x, groundY + 8), (x, groundY - height + 22), (x + width / 2, groundY - height), (x + width, groundY - height + 22), (x + width, groundY + 8));
        }
    }
}
