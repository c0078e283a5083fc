using System.Runtime.CompilerServices;
using System.Buffers;

namespace Brushvale.Paint.Regions;

/// <summary>Decides, for one fill, whether a neighbour joins the area, and paints or marks it when it does.</summary>
internal interface IAreaRule
{
    /// <summary>Tests pixel <paramref name="pixel"/> (index x + y × width) and, when accepted, paints and/or marks it.</summary>
    bool TryTake(int pixel);
}

/// <summary>
/// The breadth-first walk shared by the colour fills: start pixel queued untested, neighbours
/// examined below, right, left, above, each accepted one queued once. The rule makes a taken
/// pixel fail its own test again (by marking or painting it), so nothing is queued twice.
/// </summary>
internal static class AreaWalk
{
    // Hot pixel loop: fully optimised from the first call, so the first picture is not slow.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Run<TRule>(int width, int height, int startX, int startY, ref TRule rule)
        where TRule : struct, IAreaRule
    {
        int pixelCount = width * height;
        // A pixel is queued at most once, and the start pixel perhaps once more.
        var queue = ArrayPool<int>.Shared.Rent(pixelCount + 1);
        try
        {
            int head = 0;
            int tail = 0;
            queue[tail++] = startX + startY * width;
            int lastRowStart = pixelCount - width;
            while (head < tail)
            {
                int p = queue[head++];
                int x = p % width;
                if (p >= width && rule.TryTake(p - width))
                    queue[tail++] = p - width;
                if (x + 1 < width && rule.TryTake(p + 1))
                    queue[tail++] = p + 1;
                if (x > 0 && rule.TryTake(p - 1))
                    queue[tail++] = p - 1;
                if (p < lastRowStart && rule.TryTake(p + width))
                    queue[tail++] = p + width;
            }
        }
        finally
        {
            ArrayPool<int>.Shared.Return(queue);
        }
    }
}
