/*
 * Turns a PaintHistory into one byte array and back, working only on memory and keeping no state
 * between calls. Encode sends each step through WriteStep into a zlib stream, then sets a 40-byte
 * header in front of the result. TryDecode goes the other way: TryReadHeader vets the header and
 * checksum, Inflate unpacks the body under a size limit, and ReadStep rebuilds the steps in order.
 * The body carries no field names or lengths of its records, so each Write method and its Read
 * twin must handle the same fields in the same order. The private readers report damage by
 * throwing, which TryDecode turns into false with a reason.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using Brushvale.Platform.Rendering;

namespace Brushvale.Paint.Recording;

/// <summary>
/// The binary file of a picture's history. A fixed header — "BVTL", version, canvas geometry, the
/// hash of the picture file it ends at, the step count, the body's length and CRC — then the steps,
/// deflated. Points are kept as the painter's own floats, so a replay draws exactly the same
/// stamps; repeated points are never recorded, so a long stroke costs what it painted.
/// </summary>
public static class PaintHistoryFile
{
    /// <summary>
    /// The reader accepts exactly this number, so a change to the header or step layout needs a new
    /// one, and files with the old number are then refused.
    /// </summary>
    public const ushort Version = 1;

    /// <summary>
    /// The u8 literal gives four plain bytes with no terminator, which is what the first 4 in
    /// HeaderLength counts.
    /// </summary>
    private static ReadOnlySpan<byte> Magic => "BVTL"u8;

    /// <summary>
    /// The sum is 40: magic at 0, version at 4, two bytes left zero at 6, then width, height and
    /// outline offset at 8, 12 and 16, picture hash at 20, step count at 28, body length at 32 and
    /// CRC at 36. Encode and both readers use these offsets as literals, so they must change
    /// together with this sum.
    /// </summary>
    private const int HeaderLength = 4 + 2 + 2 + 4 * 3 + 8 + 4 + 4 + 4;
    private const int MaxNameBytes = 128;
    /// <summary>
    /// Limits the unpacked body, 67,108,864 bytes, not the size of the file.
    /// </summary>
    private const int MaxBodyBytes = 64 << 20;

    /// <summary>The hash that ties a history to the picture file it ends at.</summary>
    public static ulong PictureHash(ReadOnlySpan<byte> pictureFile) => XxHash64.HashToUInt64(pictureFile);

    /// <summary>The whole file for <paramref name="history"/>, ending at the picture file whose hash is <paramref name="pictureHash"/>.</summary>
    public static byte[] Encode(PaintHistory history, ulong pictureHash)
    {
        var body = new MemoryStream();
        // Disposal runs in reverse order: the writer flushes into the deflater, then the deflater
        // writes its last block and trailer. Both must be closed before the body is measured, or
        // its end would be missing; leaveOpen keeps the memory stream usable after that.
        using (var deflate = new ZLibStream(body, CompressionLevel.Fastest, leaveOpen: true))
        using (var writer = new BinaryWriter(deflate, Encoding.UTF8, leaveOpen: true))
        {
            foreach (var step in history.Steps)
                WriteStep(writer, step);
        }

        // GetBuffer exposes the whole backing array, spare capacity included, so the span is cut
        // to the bytes really written.
        var compressed = body.GetBuffer().AsSpan(0, (int)body.Length);
        var file = new byte[HeaderLength + compressed.Length];
        var header = file.AsSpan();
        Magic.CopyTo(header);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], Version);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], history.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], history.Height);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], history.OutlineOffsetX);
        BinaryPrimitives.WriteUInt64LittleEndian(header[20..], pictureHash);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], history.Steps.Count);
        BinaryPrimitives.WriteInt32LittleEndian(header[32..], compressed.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(header[36..], Crc32.HashToUInt32(compressed));
        compressed.CopyTo(file.AsSpan(HeaderLength));
        return file;
    }

    /// <summary>
    /// Checks a history file without reading its steps: a whole file of this version whose content
    /// is undamaged. False, with the reason, otherwise.
    /// </summary>
    public static bool TryReadHeader(ReadOnlySpan<byte> file, out ulong pictureHash, out string reason)
    {
        pictureHash = 0;
        // The length test comes first because the slices below reach up to byte 40 and would throw
        // on a shorter span; an empty file ends here.
        if (file.Length < HeaderLength || !file.StartsWith(Magic))
            return Fail("it is not a time-lapse file", out reason);
        ushort version = BinaryPrimitives.ReadUInt16LittleEndian(file[4..]);
        if (version != Version)
            return Fail($"it is of version {version}, this game reads version {Version}", out reason);
        int width = BinaryPrimitives.ReadInt32LittleEndian(file[8..]);
        int height = BinaryPrimitives.ReadInt32LittleEndian(file[12..]);
        int offsetX = BinaryPrimitives.ReadInt32LittleEndian(file[16..]);
        int stepCount = BinaryPrimitives.ReadInt32LittleEndian(file[28..]);
        int bodyLength = BinaryPrimitives.ReadInt32LittleEndian(file[32..]);
        // The body length must match the rest of the file exactly, so both a cut file and one with
        // bytes added fail: a 140-byte file has to state 100. The 8192 limits also keep later
        // arithmetic within an int, since 8192 × 8192 × 4 is 268,435,456.
        if (width is < 1 or > 8192 || height is < 1 or > 8192 || offsetX < 0 || offsetX >= width
            || stepCount < 0 || stepCount > PaintRecorder.MaxSteps || bodyLength < 0 || bodyLength != file.Length - HeaderLength)
            return Fail("its header is damaged or the file is cut short", out reason);
        // The CRC covers the deflated body alone, just as Encode computes it; the header fields
        // are held only to the ranges above.
        if (Crc32.HashToUInt32(file[HeaderLength..]) != BinaryPrimitives.ReadUInt32LittleEndian(file[36..]))
            return Fail("its content is damaged", out reason);
        // Set only after every check has passed, so a refused header leaves the hash at 0.
        pictureHash = BinaryPrimitives.ReadUInt64LittleEndian(file[20..]);
        reason = "";
        return true;
    }

    /// <summary>
    /// Reads a history file. False, with the reason, for anything but a whole file of this version:
    /// a foreign, truncated, damaged or newer file is never partly read.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> file, out PaintHistory? history, out ulong pictureHash, out string reason)
    {
        history = null;
        if (!TryReadHeader(file, out pictureHash, out reason))
            return false;
        // These fields are read again without checks because TryReadHeader has just held them to
        // their ranges.
        int width = BinaryPrimitives.ReadInt32LittleEndian(file[8..]);
        int height = BinaryPrimitives.ReadInt32LittleEndian(file[12..]);
        int offsetX = BinaryPrimitives.ReadInt32LittleEndian(file[16..]);
        int stepCount = BinaryPrimitives.ReadInt32LittleEndian(file[28..]);
        var compressed = file[HeaderLength..];

        // Past this point the hash is already set, so when the steps prove damaged the caller gets
        // false and a null history, but still the header's hash.
        try
        {
            using var reader = new BinaryReader(Inflate(compressed), Encoding.UTF8);
            var steps = new PaintStep[stepCount];
            int ops = 0;
            for (int i = 0; i < stepCount; i++)
            {
                steps[i] = ReadStep(reader, width * height, ref ops);
            }
            // The steps must use up the unpacked body exactly; leftover bytes mean the step count
            // and the content disagree. This works because Inflate returns a seekable memory
            // stream and not the deflater itself.
            if (reader.BaseStream.Position != reader.BaseStream.Length)
                return Fail("it holds more than its steps", out reason);
            history = new PaintHistory(width, height, offsetX, steps);
            reason = "";
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException or FormatException or ArgumentException)
        {
            return Fail("its steps are damaged (" + e.Message + ")", out reason);
        }
    }

    /// <summary>
    /// Always returns false, so a caller can set the reason and leave in a single return statement.
    /// </summary>
    private static bool Fail(string why, out string reason)
    {
        reason = why;
        return false;
    }

    /// <summary>
    /// Unpacks the whole body before any step is parsed. The returned stream belongs to the caller,
    /// whose BinaryReader disposes it.
    /// </summary>
    private static MemoryStream Inflate(ReadOnlySpan<byte> compressed)
    {
        using var inflate = new ZLibStream(new MemoryStream(compressed.ToArray()), CompressionMode.Decompress);
        var plain = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = inflate.Read(buffer)) > 0)
        {
            // Tested before the chunk is written, so a small file that expands enormously is
            // stopped without the output ever passing the limit.
            if (plain.Length + read > MaxBodyBytes)
                throw new InvalidDataException("the steps unpack to more than a history can hold");
            plain.Write(buffer, 0, read);
        }
        plain.Position = 0;
        return plain;
    }

    /// <summary>
    /// Only strokes and fills carry data after the kind byte; an undo or a visit start is that one
    /// byte. A stamp, line or move takes nine bytes: its kind and two floats.
    /// </summary>
    private static void WriteStep(BinaryWriter writer, PaintStep step)
    {
        writer.Write((byte)step.Kind);
        switch (step.Kind)
        {
            case PaintStepKind.Stroke:
                WriteBrush(writer, step.Brush, step.StoredSnapshot);
                writer.Write7BitEncodedInt(step.Ops.Count);
                foreach (var op in step.Ops)
                {
                    writer.Write((byte)op.Kind);
                    if (op.Kind == StrokeOpKind.Region)
                        WriteRegion(writer, op.Region!);
                    else
                    {
                        writer.Write(op.X);
                        writer.Write(op.Y);
                    }
                }
                break;
            case PaintStepKind.Fill:
                WriteBrush(writer, step.Brush, step.StoredSnapshot);
                // A fill may have no region, so a flag byte tells ReadStep whether one follows.
                writer.Write(step.FillRegion is not null);
                if (step.FillRegion is not null)
                    WriteRegion(writer, step.FillRegion);
                break;
        }
    }

    private static PaintStep ReadStep(BinaryReader reader, int pixelCount, ref int ops)
    {
        var kind = (PaintStepKind)reader.ReadByte();
        switch (kind)
        {
            case PaintStepKind.VisitStart or PaintStepKind.Undo or PaintStepKind.Redo or PaintStepKind.TakeBack or PaintStepKind.Clear:
                return PaintStep.Of(kind);
            case PaintStepKind.Stroke:
            {
                var brush = ReadBrush(reader, out bool snapshot);
                int count = reader.Read7BitEncodedInt();
                // The total runs on through all strokes of the file, hence the ref parameter:
                // MaxOps is compared with the sum, not with one stroke's count.
                ops += count;
                if (count < 0 || ops > PaintRecorder.MaxOps)
                    throw new InvalidDataException("too many stroke points");
                var list = new StrokeOp[count];
                for (int i = 0; i < count; i++)
                {
                    var opKind = (StrokeOpKind)reader.ReadByte();
                    list[i] = opKind switch
                    {
                        StrokeOpKind.Region => new StrokeOp(opKind, 0f, 0f, ReadRegion(reader, pixelCount)),
                        StrokeOpKind.Stamp or StrokeOpKind.Line or StrokeOpKind.MoveTo => new StrokeOp(opKind, ReadFinite(reader), ReadFinite(reader)),
                        _ => throw new InvalidDataException($"unknown stroke call {(byte)opKind}"),
                    };
                }
                return new PaintStep { Kind = kind, Brush = brush, StoredSnapshot = snapshot, Ops = list };
            }
            case PaintStepKind.Fill:
            {
                var brush = ReadBrush(reader, out bool snapshot);
                var region = reader.ReadBoolean() ? ReadRegion(reader, pixelCount) : null;
                return new PaintStep { Kind = kind, Brush = brush, StoredSnapshot = snapshot, FillRegion = region };
            }
            default:
                throw new InvalidDataException($"unknown step {(byte)kind}");
        }
    }

    /// <summary>
    /// These values are stored in files, so renumbering one would change the meaning of histories
    /// already saved. Additive with LockArea, for example, is stored as 1 + 8 = 9.
    /// </summary>
    [Flags]
    private enum BrushFlags : byte
    {
        Additive = 1,
        CustomBrushAlpha = 2,
        CanDrawOnBlack = 4,
        LockArea = 8,
        StoredSnapshot = 16,
    }

    /// <summary>
    /// The snapshot mark belongs to the step, not the brush, but shares the flags byte; ReadBrush
    /// therefore hands it back through an out parameter.
    /// </summary>
    private static void WriteBrush(BinaryWriter writer, StepBrush brush, bool snapshot)
    {
        writer.Write((byte)brush.DrawMode);
        writer.Write(brush.PaintColor.R);
        writer.Write(brush.PaintColor.G);
        writer.Write(brush.PaintColor.B);
        writer.Write(brush.PaintColor.A);
        writer.Write7BitEncodedInt(brush.BrushSize);
        var flags = (brush.UseAdditiveColors ? BrushFlags.Additive : 0) | (brush.UseCustomBrushAlpha ? BrushFlags.CustomBrushAlpha : 0)
            | (brush.CanDrawOnBlack ? BrushFlags.CanDrawOnBlack : 0) | (brush.UseLockArea ? BrushFlags.LockArea : 0)
            | (snapshot ? BrushFlags.StoredSnapshot : 0);
        writer.Write((byte)flags);
        writer.Write(brush.BrushAlphaStrength);
        WriteName(writer, brush.BrushName);
        WriteName(writer, brush.PatternName);
    }

    private static StepBrush ReadBrush(BinaryReader reader, out bool snapshot)
    {
        var mode = (DrawMode)reader.ReadByte();
        // Casting a byte to an enum accepts any number, so an undefined mode has to be refused
        // here.
        if (!Enum.IsDefined(mode))
            throw new InvalidDataException($"unknown draw mode {(byte)mode}");
        var color = new Color32(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());
        int size = reader.Read7BitEncodedInt();
        if (size is < 0 or > 4096)
            throw new InvalidDataException("brush size out of range");
        var flags = (BrushFlags)reader.ReadByte();
        float strength = ReadFinite(reader);
        snapshot = flags.HasFlag(BrushFlags.StoredSnapshot);
        return new StepBrush(mode, color, size, flags.HasFlag(BrushFlags.Additive), flags.HasFlag(BrushFlags.CustomBrushAlpha),
            flags.HasFlag(BrushFlags.CanDrawOnBlack), flags.HasFlag(BrushFlags.LockArea), strength, ReadName(reader), ReadName(reader));
    }

    private static void WriteRegion(BinaryWriter writer, RegionChoice region)
    {
        writer.Write7BitEncodedInt(region.FirstOffset);
        writer.Write7BitEncodedInt(region.AreaSeeds.Length);
        foreach (int seed in region.AreaSeeds)
            writer.Write7BitEncodedInt(seed);
    }

    private static RegionChoice ReadRegion(BinaryReader reader, int pixelCount)
    {
        int first = reader.Read7BitEncodedInt();
        int count = reader.Read7BitEncodedInt();
        // The offset counts four per pixel and must fall on a pixel's start, while seeds count
        // whole pixels. On a 100 × 50 canvas offsets run 0, 4, 8 up to 19,996 and seeds 0 to
        // 4,999. The uint casts turn negative values into huge ones, so one comparison covers both
        // ends.
        if ((uint)first >= (uint)pixelCount * 4 || (first & 3) != 0 || count is < 0 or > 64)
            throw new InvalidDataException("region out of range");
        var seeds = new int[count];
        for (int i = 0; i < count; i++)
        {
            seeds[i] = reader.Read7BitEncodedInt();
            if ((uint)seeds[i] >= (uint)pixelCount)
                throw new InvalidDataException("region out of range");
        }
        return new RegionChoice(first, seeds);
    }

    /// <summary>
    /// Refuses NaN and infinities, which any four bytes could encode, before they reach a point or
    /// the brush strength.
    /// </summary>
    private static float ReadFinite(BinaryReader reader)
    {
        float value = reader.ReadSingle();
        return float.IsFinite(value) ? value : throw new InvalidDataException("a point is not a number");
    }

    private static void WriteName(BinaryWriter writer, string name)
    {
        var bytes = Encoding.UTF8.GetBytes(name);
        // The limit counts UTF-8 bytes, not characters, so a name of 65 two-byte letters is
        // already too long. It must stay at or below 255 because the length is written as a single
        // byte. The exception leaves Encode uncaught, so no file is made.
        if (bytes.Length > MaxNameBytes)
            throw new ArgumentException($"resource name '{name}' is too long to record");
        writer.Write((byte)bytes.Length);
        writer.Write(bytes);
    }

    private static string ReadName(BinaryReader reader)
    {
        int length = reader.ReadByte();
        if (length > MaxNameBytes)
            throw new InvalidDataException("name too long");
        return Encoding.UTF8.GetString(reader.ReadBytes(length));
    }
}
