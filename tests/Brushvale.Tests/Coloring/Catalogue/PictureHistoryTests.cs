/*
 * Checks the recorded painting history that is saved beside a picture file for replay. A
 * PaintRecorder collects steps, PictureFile.StartWrite saves them with the picture, and
 * PictureHistory reads them back or continues them on a later visit. A history is accepted only if
 * it is undamaged and ends at the picture now on disk, so many tests save a good pair first and
 * then change one of the two files. Some tests exercise the recorder alone, without files.
 */
using System.Numerics;
using Brushvale.Coloring.Catalogue;
using Brushvale.Paint;
using Brushvale.Paint.Recording;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Storage;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Coloring.Catalogue;

/// <summary>The history kept beside a picture file: written with it, and offered only while whole and ending at it.</summary>
[Collection(LoggerCollection.Name)]
public sealed class PictureHistoryTests : IDisposable
{
    private const int Width = 6, Height = 4;

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    private string PicturePath => PictureFile.PathOf(_data.Path, 0, "cow");

    private string HistoryPath => PictureHistory.PathBeside(PicturePath);

    /// <summary>A visit with a stroke, a fill, undo, redo and clear-all, as the canvas reports them.</summary>
    private static PaintRecorder RecordedVisit(PaintHistory? earlier = null)
    {
        var canvas = new Tintwork { paintColor = new Color32(10, 200, 30, 255), brushSize = 3 };
        // A recorder needs a known starting point: either the earlier history or a canvas that
        // starts white. With no earlier history this visit therefore declares a white start.
        var recorder = new PaintRecorder(Width, Height, 0, earlier, startsWhite: earlier is null);
        // The region, stamps and line belong to one stroke and become a single step at EndStroke.
        // The fill, undo, redo and clear that follow are steps of their own.
        recorder.StrokeRegion(canvas, new RegionChoice(8, [2, 17]));
        recorder.StrokeSnapshot(canvas);
        recorder.Stamp(canvas, new Vector2(1.25f, 2.5f));
        recorder.Stamp(canvas, new Vector2(3.75f, 2.5f));
        recorder.Line(canvas, new Vector2(1.25f, 2.5f), new Vector2(3.75f, 2.5f));
        recorder.EndStroke();
        recorder.Fill(canvas, new RegionChoice(20, [5]));
        recorder.Undo();
        recorder.Redo();
        recorder.Clear();
        return recorder;
    }

    /// <summary>
    /// The shade changes one pixel, so pictures of different shades are different files to a
    /// history that must end at one of them.
    /// </summary>
    private static Texture2D Picture(byte shade)
    {
        var texture = new Texture2D(Width, Height);
        texture.SetPixel32(2, 1, new Color32(shade, 40, 10, 255));
        return texture;
    }

    /// <summary>
    /// Saves the picture together with the recorder's history, and returns once both are on disk,
    /// so tests can open or damage the files straight away. A null recorder saves a picture without
    /// a history.
    /// </summary>
    private void Save(Texture2D picture, PaintRecorder? recorder)
    {
        PictureFile.StartWrite(PicturePath, picture, recorder);
        // A quit waits for every write started, as the engine does before the process ends.
        BackgroundWrites.WaitForAll();
    }

    [Fact]
    public void SavedWithThePicture_ReadsBackStepForStep()
    {
        var recorder = RecordedVisit();
        Save(Picture(200), recorder);

        var history = PictureHistory.Read(_data.Path, 0, "cow");
        Assert.NotNull(history);
        var recorded = recorder.Snapshot()!;
        Assert.Equal((Width, Height, 0), (history.Width, history.Height, history.OutlineOffsetX));
        Assert.Equal(recorded.Steps.Select(s => s.Kind), history.Steps.Select(s => s.Kind));
        var stroke = history.Steps.Single(s => s.Kind == PaintStepKind.Stroke);
        Assert.Equal(recorded.Steps.Single(s => s.Kind == PaintStepKind.Stroke).Ops, stroke.Ops);
        // The brush and the snapshot flag are checked as well as the steps, since a replay needs
        // them to paint the stroke the same way.
        Assert.True(stroke.StoredSnapshot);
        Assert.Equal(new Color32(10, 200, 30, 255), stroke.Brush.PaintColor);
        Assert.Equal(new RegionChoice(20, [5]), history.Steps.Single(s => s.Kind == PaintStepKind.Fill).FillRegion);
    }

    [Fact]
    public void LaterVisit_AppendsToTheHistoryThatEndsAtThePictureItOpens()
    {
        Save(Picture(200), RecordedVisit());
        // The new recorder picks up the stored history, which it can do only because that history
        // ends at the saved picture. Saving then writes old and new steps together: two visit
        // starts, with the second visit's undo at the end.
        var second = PictureHistory.StartRecording(_data.Path, 0, "cow", Width, Height, 0);
        Assert.True(second.IsRecording);
        second.Undo();
        Save(Picture(201), second);

        var kinds = PictureHistory.Read(_data.Path, 0, "cow")!.Steps.Select(s => s.Kind).ToList();
        Assert.Equal(2, kinds.Count(k => k == PaintStepKind.VisitStart));
        Assert.Equal(PaintStepKind.Undo, kinds[^1]);
    }

    /// <summary>
    /// These names are also the cases of the switch in the test below. A name without its own case
    /// there falls to the default and is tested as an empty file.
    /// </summary>
    public static TheoryData<string> UnusableFiles => ["cut short", "a byte changed", "foreign", "newer version", "header only", "empty", "garbled under a true checksum"];

    [Theory]
    [MemberData(nameof(UnusableFiles))]
    public void UnusableHistory_IsNotOffered_WarnsOnce_AndTheNextVisitRecordsNothing(string damage)
    {
        Save(Picture(200), RecordedVisit());
        var bytes = File.ReadAllBytes(HistoryPath);
        // The file is a 40-byte header followed by a packed body. Some cases break the body or its
        // length, one changes byte 4 of the header, and one puts the picture's own PNG in its
        // place. The garbled case keeps length and checksum true, so the damage can be noticed
        // only when the steps themselves are read.
        byte[] damaged = damage switch
        {
            "cut short" => bytes[..^3],
            "a byte changed" => Flip(bytes, bytes.Length - 5),
            "foreign" => File.ReadAllBytes(PicturePath),
            "newer version" => Flip(bytes, 4),
            "header only" => bytes[..40],
            "garbled under a true checksum" => WithBody(bytes[..40], Deflated([.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37 + 11))])),
            _ => [],
        };
        File.WriteAllBytes(HistoryPath, damaged);
        using var log = new LogCapture();

        Assert.Null(PictureHistory.Read(_data.Path, 0, "cow"));
        // Read a second time on purpose: both calls refuse the file, but only one warning may be
        // logged.
        Assert.Null(PictureHistory.Read(_data.Path, 0, "cow"));
        Assert.Equal(1, log.Count(LogLevel.Warning, "time-lapse of 0/cow"));
        Assert.Equal(0, log.Lines.Count(l => l.Level == LogLevel.Error));
        // The picture itself is untouched, and a visit of it cannot continue a history it lost.
        Assert.NotNull(PictureFile.Read(_data.Path, 0, "cow"));
        Assert.False(PictureHistory.StartRecording(_data.Path, 0, "cow", Width, Height, 0).IsRecording);
    }

    [Fact]
    public void MissingHistory_IsNoReplay_AndNoWarning()
    {
        // A picture saved without a history is an ordinary case, so it must stay silent, unlike a
        // damaged file, which warns.
        Save(Picture(200), recorder: null);
        using var log = new LogCapture();
        Assert.Null(PictureHistory.Read(_data.Path, 0, "cow"));
        Assert.Equal(0, log.Count(LogLevel.Warning, "time-lapse"));
    }

    [Fact]
    public void HistoryOfAnEarlierPicture_IsNotOffered()
    {
        // A write cut off between the two renames leaves a history that ends elsewhere than the picture.
        Save(Picture(200), RecordedVisit());
        var olderHistory = File.ReadAllBytes(HistoryPath);
        Save(Picture(90), RecordedVisit());
        // The restored history is whole and would pass every damage check. It is refused because
        // it ends at the picture of shade 200, while the picture on disk now has shade 90.
        File.WriteAllBytes(HistoryPath, olderHistory);

        Assert.Null(PictureHistory.Read(_data.Path, 0, "cow"));
    }

    [Fact]
    public void PictureWrittenWithoutAHistory_RemovesTheOneThatNoLongerFits()
    {
        Save(Picture(200), RecordedVisit());
        // No earlier history and no white start means the beginning is unknown, so this recorder
        // does not record. Saving with it must delete the history left by the first save, which
        // ends at a picture that is gone.
        var unknown = new PaintRecorder(Width, Height, 0, earlier: null, startsWhite: false);
        Assert.False(unknown.IsRecording);
        Save(Picture(90), unknown);

        Assert.False(File.Exists(HistoryPath));
        Assert.True(File.Exists(PicturePath));
    }

    [Fact]
    public void ClearAll_StartsAFreshHistory_ForAPictureWhoseHistoryWasUnknown()
    {
        var canvas = new Tintwork();
        var recorder = new PaintRecorder(Width, Height, 0, earlier: null, startsWhite: false);
        // This fill comes before the clear, while the start is still unknown, and must not appear
        // in the result. Clear makes the canvas known again, so the recording begins with the
        // clear itself.
        recorder.Fill(canvas, new RegionChoice(0, [1]));
        recorder.Clear();
        recorder.Fill(canvas, new RegionChoice(0, [1]));

        Assert.Equal([PaintStepKind.Clear, PaintStepKind.Fill], recorder.Snapshot()!.Steps.Select(s => s.Kind));
    }

    [Fact]
    public void HistoryPastItsLimit_IsGivenUp_UntilClearAll()
    {
        var canvas = new Tintwork();
        var recorder = new PaintRecorder(Width, Height, 0, earlier: null, startsWhite: true);
        using var log = new LogCapture();
        // Undo is the cheapest step to repeat up to the limit. Reaching it drops the recording and
        // warns once, and clear-all then starts a new one holding a single step.
        for (int i = 0; i < PaintRecorder.MaxSteps; i++)
            recorder.Undo();

        Assert.False(recorder.IsRecording);
        Assert.True(recorder.GaveUp);
        Assert.Equal(1, log.Count(LogLevel.Warning, "time-lapse of this picture stops"));
        recorder.Clear();
        Assert.Equal([PaintStepKind.Clear], recorder.Snapshot()!.Steps.Select(s => s.Kind));
    }

    [Fact]
    public void PictureKeptMidStroke_HoldsTheStrokeAsFarAsItPainted_AndTheStrokeIsRecordedOnceWhenItEnds()
    {
        var canvas = new Tintwork();
        var recorder = new PaintRecorder(Width, Height, 0, earlier: null, startsWhite: true);
        recorder.StrokeRegion(canvas, new RegionChoice(0, [1]));
        recorder.Stamp(canvas, new Vector2(1f, 1f));
        // The snapshot is taken with the stroke still open, after its region and one stamp: two
        // operations. The later stamp makes three in the recorder, yet the kept snapshot must
        // still hold two, so it cannot share a list that goes on growing. Single also shows that
        // the stroke is not recorded twice.
        var kept = recorder.Snapshot()!;
        recorder.Stamp(canvas, new Vector2(2f, 1f));
        recorder.EndStroke();

        Assert.Equal(2, kept.Steps.Single(s => s.Kind == PaintStepKind.Stroke).Ops.Count);
        Assert.Equal(3, recorder.Snapshot()!.Steps.Single(s => s.Kind == PaintStepKind.Stroke).Ops.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuickCheckForThePicker_AgreesWithReadingTheHistory(bool damaged)
    {
        Save(Picture(200), RecordedVisit());
        // Byte 50 lies past the 40-byte header, so the damage is in the body. The quick check has
        // to notice it as surely as a full read does, or the picker would offer a replay that
        // cannot be opened.
        if (damaged)
            File.WriteAllBytes(HistoryPath, Flip(File.ReadAllBytes(HistoryPath), 50));
        Assert.Equal(!damaged, PictureHistory.IsOffered(_data.Path, 0, "cow"));
        Assert.Equal(!damaged, PictureHistory.Read(_data.Path, 0, "cow") is not null);
    }

    // A body that unpacks, and whose length and CRC in the header are true, but that holds no steps.
    private static byte[] WithBody(byte[] header, byte[] body)
    {
        var file = new byte[header.Length + body.Length];
        header.CopyTo(file, 0);
        body.CopyTo(file, header.Length);
        // The last eight bytes of the header describe the body: its packed length at offset 32 and
        // its CRC-32 at 36, both little-endian. They are written after the old header is copied,
        // so they replace the values of the former body.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(32), body.Length);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(36), System.IO.Hashing.Crc32.HashToUInt32(body));
        return file;
    }

    private static byte[] Deflated(byte[] plain)
    {
        var packed = new MemoryStream();
        // The stream has to be closed before ToArray, because closing it writes the last block and
        // the trailing checksum. Without that the body would not unpack, and the test would meet a
        // different kind of damage.
        using (var zlib = new System.IO.Compression.ZLibStream(packed, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
            zlib.Write(plain);
        return packed.ToArray();
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        // XOR with a non-zero value changes the byte whatever it held, so the damage cannot be a
        // no-op. Working on a clone leaves the caller's array intact.
        copy[at] ^= 0x5A;
        return copy;
    }
}
