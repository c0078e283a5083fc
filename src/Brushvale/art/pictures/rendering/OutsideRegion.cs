namespace Brushvale.Art.Pictures.Rendering;

/// <summary>The area a fill started outside the picture reaches: every passable pixel connected to the border.</summary>
public static class OutsideRegion
{
    /// <summary>True for each pixel (same indexing as the plane) that is outside the figure.</summary>
    public static bool[] Of(AlphaPlane plane)
    {
        int w = plane.Width, h = plane.Height;
        var alpha = plane.Alpha;
        var outside = new bool[w * h];
        var pending = new Stack<int>();

        void Visit(int i)
        {
            if (!outside[i] && alpha[i] < AlphaPlane.PassableBelow)
            {
                outside[i] = true;
                pending.Push(i);
            }
        }

        for (int x = 0; x < w; x++)
        {
            Visit(x);
            Visit(x + (h - 1) * w);
        }

        for (int y = 0; y < h; y++)
        {
            Visit(y * w);
            Visit(w - 1 + y * w);
        }

        // Four neighbours, as the game's fills walk.
        while (pending.Count > 0)
        {
            int i = pending.Pop();
            int x = i % w;
            if (x > 0) Visit(i - 1);
            if (x < w - 1) Visit(i + 1);
            if (i >= w) Visit(i - w);
            if (i < w * (h - 1)) Visit(i + w);
        }

        return outside;
    }
}
