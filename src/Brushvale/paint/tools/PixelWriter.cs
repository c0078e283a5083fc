using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brushvale.Platform.Rendering;

namespace Brushvale.Paint.Tools;

/// <summary>Four-byte RGBA reads and writes on the canvas buffers.</summary>
internal static class PixelWriter
{
    public static Color32 Read(byte[] buffer, int offset) =>
        new(buffer[offset], buffer[offset + 1], buffer[offset + 2], buffer[offset + 3]);

    public static uint Pack(Color32 color) => Unsafe.BitCast<Color32, uint>(color);

    /// <summary>Writes <paramref name="color"/> at each byte offset; offsets that would leave the buffer are skipped.</summary>
    // Hot pixel loop: fully optimised from the first call, so the first picture is not slow.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void PaintOffsets(byte[] pixels, ReadOnlySpan<int> offsets, Color32 color)
    {
        if (pixels.Length < 4)
            return;
        uint packed = Pack(color);
        uint lastStart = (uint)(pixels.Length - 4);
        ref byte start = ref MemoryMarshal.GetArrayDataReference(pixels);
        foreach (int offset in offsets)
        {
            if ((uint)offset <= lastStart)
                Unsafe.WriteUnaligned(ref Unsafe.Add(ref start, offset), packed);
        }
    }
}
