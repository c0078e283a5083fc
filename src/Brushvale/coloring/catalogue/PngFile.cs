using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Runtime.Intrinsics;

namespace Brushvale.Coloring.Catalogue;

/// <summary>
/// The picture file's PNG: a structure check before decoding, and the encoder that writes it.
/// The encoder gives each row the PNG filter that leaves the smallest residuals and deflates
/// the rows with the framework's zlib, which is several times faster than a general encoder on
/// the large flat areas of a coloring and gives smaller files.
/// </summary>
internal static class PngFile
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private const uint EndChunk = 0x49454E44; // "IEND"

    private const int FilterCount = 5; // None, Sub, Up, Average, Paeth

    /// <summary>
    /// True when the bytes start with the PNG signature and their chunks run whole up to the end
    /// chunk. The decoder would turn a file cut short into a picture with a missing bottom.
    /// </summary>
    public static bool IsWhole(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(Signature))
            return false;
        long at = Signature.Length;
        while (at + 12 <= bytes.Length)
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(bytes[(int)at..]);
            uint type = BinaryPrimitives.ReadUInt32BigEndian(bytes[(int)(at + 4)..]);
            long next = at + 12 + length;
            if (next > bytes.Length)
                return false;
            if (type == EndChunk)
                return true;
            at = next;
        }
        return false;
    }

    /// <summary>
    /// Writes <paramref name="pixels"/> (8-bit RGBA with 4 bytes a pixel, or RGB with 3; the
    /// bottom row first, as textures keep them) to <paramref name="output"/> as a PNG file.
    /// </summary>
    public static void Write(Stream output, ReadOnlySpan<byte> pixels, int width, int height, int bytesPerPixel)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (bytesPerPixel is not (3 or 4))
            throw new ArgumentOutOfRangeException(nameof(bytesPerPixel), bytesPerPixel, "PNG pictures here are RGB or RGBA.");
        int rowBytes = width * bytesPerPixel;
        if (pixels.Length < rowBytes * height)
            throw new ArgumentException($"{width} × {height} pixels need {rowBytes * height} bytes; {pixels.Length} were given.", nameof(pixels));

        WriteHeader(output, width, height, bytesPerPixel);
        using (var chunks = new DataChunkStream(output))
            DeflateRows(chunks, pixels, width, height, bytesPerPixel);
        WriteChunk(output, "IEND"u8, []);
    }

    /// <summary>The IHDR chunk's fields for 8-bit RGBA (4 bytes a pixel) or RGB (3).</summary>
    public static void WriteHeader(Stream output, int width, int height, int bytesPerPixel)
    {
        output.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits a channel
        header[9] = (byte)(bytesPerPixel == 4 ? 6 : 2); // RGBA or RGB
        // Compression, filtering and interlacing methods: all 0.
        WriteChunk(output, "IHDR"u8, header);
    }

    /// <summary>The rows, top row first, each with its best filter, deflated into <paramref name="into"/> as PNG image data.</summary>
    public static void DeflateRows(Stream into, ReadOnlySpan<byte> pixels, int width, int height, int bytesPerPixel)
    {
        int rowBytes = width * bytesPerPixel;
        byte[] candidates = ArrayPool<byte>.Shared.Rent(FilterCount * (rowBytes + 1));
        try
        {
            using var deflate = new ZLibStream(into, CompressionLevel.Fastest, leaveOpen: true);
            ReadOnlySpan<byte> above = default;
            for (int row = height - 1; row >= 0; row--)
            {
                ReadOnlySpan<byte> current = pixels.Slice(row * rowBytes, rowBytes);
                deflate.Write(BestFilteredRow(current, above, bytesPerPixel, candidates.AsSpan(0, FilterCount * (rowBytes + 1))));
                above = current;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(candidates);
        }
    }

    /// <summary>
    /// The row filtered each way into <paramref name="candidates"/>; returns the one whose
    /// residuals sum smallest. A sum of 0 cannot be beaten, so the search stops there (a row
    /// like the one above it, or of one flat colour).
    /// </summary>
    private static ReadOnlySpan<byte> BestFilteredRow(ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, int bpp, Span<byte> candidates)
    {
        int length = row.Length + 1;
        int best = 0;
        long bestSum = long.MaxValue;
        for (int filter = 0; filter < FilterCount && bestSum > 0; filter++)
        {
            Span<byte> target = candidates.Slice(filter * length, length);
            target[0] = (byte)filter;
            Span<byte> residuals = target[1..];
            // The first row has no row above: PNG reads it as zeros.
            long sum = filter switch
            {
                0 => Copy(row, residuals),
                1 => Sub(row, bpp, residuals),
                2 => above.IsEmpty ? Copy(row, residuals) : Up(row, above, residuals),
                3 => Average(row, above, bpp, residuals),
                _ => PaethFilter(row, above, bpp, residuals),
            };
            if (sum < bestSum)
                (best, bestSum) = (filter, sum);
        }
        return candidates.Slice(best * length, length);
    }

    // Each filter fills the residuals and returns their sum read as signed bytes. All but Paeth
    // run 16 bytes at a time; byte arithmetic wraps exactly as PNG's modulo 256 does.
    private static long Copy(ReadOnlySpan<byte> row, Span<byte> residuals)
    {
        row.CopyTo(residuals);
        return SignedSum(residuals);
    }

    private static long Sub(ReadOnlySpan<byte> row, int bpp, Span<byte> residuals)
    {
        row[..bpp].CopyTo(residuals);
        int i = bpp;
        for (; i + Vector128<byte>.Count <= row.Length; i += Vector128<byte>.Count)
            (Vector128.Create(row.Slice(i, 16)) - Vector128.Create(row.Slice(i - bpp, 16))).CopyTo(residuals[i..]);
        for (; i < row.Length; i++)
            residuals[i] = (byte)(row[i] - row[i - bpp]);
        return SignedSum(residuals);
    }

    private static long Up(ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, Span<byte> residuals)
    {
        int i = 0;
        for (; i + Vector128<byte>.Count <= row.Length; i += Vector128<byte>.Count)
            (Vector128.Create(row.Slice(i, 16)) - Vector128.Create(above.Slice(i, 16))).CopyTo(residuals[i..]);
        for (; i < row.Length; i++)
            residuals[i] = (byte)(row[i] - above[i]);
        return SignedSum(residuals);
    }

    private static long Average(ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, int bpp, Span<byte> residuals)
    {
        bool hasAbove = !above.IsEmpty;
        int i = 0;
        for (; i < bpp; i++)
            residuals[i] = (byte)(row[i] - ((hasAbove ? above[i] : 0) >> 1));
        if (hasAbove)
        {
            // floor((a + b) / 2) without leaving 8 bits: (a & b) + ((a ^ b) >> 1).
            for (; i + Vector128<byte>.Count <= row.Length; i += Vector128<byte>.Count)
            {
                var left = Vector128.Create(row.Slice(i - bpp, 16));
                var up = Vector128.Create(above.Slice(i, 16));
                var mean = (left & up) + Vector128.ShiftRightLogical(left ^ up, 1);
                (Vector128.Create(row.Slice(i, 16)) - mean).CopyTo(residuals[i..]);
            }
        }
        for (; i < row.Length; i++)
            residuals[i] = (byte)(row[i] - ((row[i - bpp] + (hasAbove ? above[i] : 0)) >> 1));
        return SignedSum(residuals);
    }

    private static long PaethFilter(ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, int bpp, Span<byte> residuals)
    {
        bool hasAbove = !above.IsEmpty;
        for (int i = 0; i < row.Length; i++)
        {
            int left = i >= bpp ? row[i - bpp] : 0;
            int up = hasAbove ? above[i] : 0;
            int upLeft = hasAbove && i >= bpp ? above[i - bpp] : 0;
            residuals[i] = (byte)(row[i] - Paeth(left, up, upLeft));
        }
        return SignedSum(residuals);
    }

    private static long SignedSum(ReadOnlySpan<byte> residuals)
    {
        var total = Vector128<uint>.Zero;
        int i = 0;
        for (; i + Vector128<byte>.Count <= residuals.Length; i += Vector128<byte>.Count)
        {
            // |−128| is 0x80 again, which read unsigned is the 128 wanted.
            var magnitude = Vector128.Abs(Vector128.Create(residuals.Slice(i, 16)).AsSByte()).AsByte();
            (var low, var high) = Vector128.Widen(magnitude);
            (var a, var b) = Vector128.Widen(low + high);
            total += a + b;
        }
        long sum = Vector128.Sum(total);
        for (; i < residuals.Length; i++)
            sum += Math.Abs((int)(sbyte)residuals[i]);
        return sum;
    }

    private static int Paeth(int left, int up, int upLeft)
    {
        int estimate = left + up - upLeft;
        int toLeft = Math.Abs(estimate - left), toUp = Math.Abs(estimate - up), toUpLeft = Math.Abs(estimate - upLeft);
        if (toLeft <= toUp && toLeft <= toUpLeft)
            return left;
        return toUp <= toUpLeft ? up : upLeft;
    }

    public static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        var crc = new Crc32();
        crc.Append(type);
        crc.Append(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc.GetCurrentHashAsUInt32());
        output.Write(word);
    }

    /// <summary>Cuts the compressed rows into image-data chunks of a bounded size as they come.</summary>
    private sealed class DataChunkStream(Stream output) : Stream
    {
        private const int ChunkSize = 64 * 1024;

        private readonly byte[] _buffer = ArrayPool<byte>.Shared.Rent(ChunkSize);
        private int _filled;
        private bool _disposed;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> data)
        {
            while (!data.IsEmpty)
            {
                int take = Math.Min(ChunkSize - _filled, data.Length);
                data[..take].CopyTo(_buffer.AsSpan(_filled));
                _filled += take;
                data = data[take..];
                if (_filled == ChunkSize)
                    EmitChunk();
            }
        }

        public override void Flush()
        {
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing && !_disposed)
            {
                _disposed = true;
                try
                {
                    if (_filled > 0)
                        EmitChunk();
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(_buffer);
                }
            }
            base.Dispose(disposing);
        }

        private void EmitChunk()
        {
            WriteChunk(output, "IDAT"u8, _buffer.AsSpan(0, _filled));
            _filled = 0;
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
