/*
 * Covers a key-value store of ints, floats and strings that changes in memory and reaches its file
 * on Save. Most checks open a second Preferences on the same path, since that shows what the file
 * holds rather than what the first object remembers. The crash tests replace the store's writer
 * with one whose stream breaks off partway, then confirm that the previous values survive. Others
 * feed it damaged or leftover files.
 */
using Brushvale.Platform.Storage;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string PreferencesPath => _folder[Preferences.FileName];

    /// <summary>A stream that takes a few bytes and then fails, as if the power went out mid-write.</summary>
    private sealed class FailingStream(Stream inner, int bytesBeforeFailure) : Stream
    {
        /// <summary>
        /// Counts the bytes offered, including those held back, so it can run past the limit.
        /// </summary>
        private int _written;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }
        public override void Flush() => inner.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        /// <summary>
        /// Both overloads meet in the span version, so the limit holds whichever one the writer
        /// calls.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // With a limit of 5, a first write of 40 bytes passes on 5, counts 40 and throws. With
            // a limit of 0 nothing gets through. Reaching the limit exactly does not throw.
            var room = Math.Max(0, bytesBeforeFailure - _written);
            inner.Write(buffer[..Math.Min(room, buffer.Length)]);
            // Flushed before the throw so that the partial bytes really reach the inner stream, as
            // they would in a crash.
            inner.Flush();
            _written += buffer.Length;
            if (_written > bytesBeforeFailure)
                throw new IOException("simulated crash mid-write");
        }
    }

    [Fact]
    public void Values_RoundTripThroughTheFile()
    {
        var prefs = new Preferences(PreferencesPath);
        prefs.SetInt("isDoneTutorial", 1);
        prefs.SetFloat("volume", 0.25f);
        // Non-ASCII letters and quotes check that the text is encoded and escaped on the way out
        // and restored on the way in.
        prefs.SetString("name", "Ünïcode \"quoted\"");
        prefs.Save();

        var reloaded = new Preferences(PreferencesPath);
        Assert.Equal(1, reloaded.GetInt("isDoneTutorial"));
        Assert.Equal(0.25f, reloaded.GetFloat("volume"));
        Assert.Equal("Ünïcode \"quoted\"", reloaded.GetString("name"));
        Assert.True(reloaded.HasKey("volume"));
        // Loading values does not count as changing them.
        Assert.False(reloaded.HasUnsavedChanges);
    }

    [Fact]
    public void Getters_GiveTheDefaultForMissingKeysAndForOtherKinds()
    {
        var prefs = new Preferences(PreferencesPath);
        prefs.SetString("text", "5");
        Assert.Equal(7, prefs.GetInt("missing", 7));
        // The text "5" is not converted: a value of another kind gives the default, just as a
        // missing key does.
        Assert.Equal(0, prefs.GetInt("text"));
        Assert.Equal(1.5f, prefs.GetFloat("text", 1.5f));
        Assert.Equal("fallback", prefs.GetString("missing", "fallback"));
        // A key holds one value of one kind, so setting the int discards the string.
        prefs.SetInt("text", 3);
        Assert.Equal(3, prefs.GetInt("text"));
        Assert.Equal("", prefs.GetString("text"));
    }

    [Fact]
    public void DeleteKey_RemovesItFromTheFileOnSave()
    {
        var prefs = new Preferences(PreferencesPath);
        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);
        prefs.Save();
        // Takes effect in memory at once; the file keeps the key until the next Save.
        prefs.DeleteKey("a");
        Assert.False(prefs.HasKey("a"));
        prefs.Save();
        var reloaded = new Preferences(PreferencesPath);
        Assert.False(reloaded.HasKey("a"));
        Assert.Equal(2, reloaded.GetInt("b"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(40)]
    public void Save_InterruptedMidWrite_LeavesTheOldValuesIntact(int bytesBeforeCrash)
    {
        var prefs = new Preferences(PreferencesPath);
        prefs.SetInt("isDoneTutorial", 1);
        prefs.SetString("greeting", "hello");
        prefs.Save();

        // The second argument takes over the writing: it receives the path and a callback that
        // fills a stream. It still goes through AtomicFile, so what is tested is the real
        // replacement with a stream that fails.
        var crashing = new Preferences(PreferencesPath, (path, write) =>
            AtomicFile.Write(path, stream => write(new FailingStream(stream, bytesBeforeCrash))));
        crashing.SetInt("isDoneTutorial", 0);
        // 500 characters make the content longer than the largest limit, 40, so the write fails in
        // every row.
        crashing.SetString("greeting", new string('x', 500));
        Assert.Throws<IOException>(crashing.Save);
        // A failed save must leave the changes marked as unsaved, or a later attempt could be
        // skipped.
        Assert.True(crashing.HasUnsavedChanges);

        var survivor = new Preferences(PreferencesPath);
        Assert.Equal(1, survivor.GetInt("isDoneTutorial"));
        Assert.Equal("hello", survivor.GetString("greeting"));
    }

    [Fact]
    public void LeftoverTemporaryFileFromACrash_IsIgnoredAndReplacedByTheNextSave()
    {
        var prefs = new Preferences(PreferencesPath);
        prefs.SetInt("level", 4);
        prefs.Save();
        // Cut-off JSON with a different level, so reading it by mistake would show as 99 or as a
        // lost value.
        File.WriteAllText(PreferencesPath + AtomicFile.TemporarySuffix, "{\"level\": {\"int\": 99");

        var reloaded = new Preferences(PreferencesPath);
        Assert.Equal(4, reloaded.GetInt("level"));
        reloaded.SetInt("level", 5);
        reloaded.Save();
        Assert.False(File.Exists(PreferencesPath + AtomicFile.TemporarySuffix));
        Assert.Equal(5, new Preferences(PreferencesPath).GetInt("level"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": {\"int\": \"seven\"}, \"b\": {\"int\": 2}}")]
    public void DamagedFile_LoadsWhatIsReadableWithoutThrowing(string content)
    {
        File.WriteAllText(PreferencesPath, content);
        var prefs = new Preferences(PreferencesPath);
        Assert.False(prefs.HasKey("a"));
        // In the last row the bad "a" is dropped but "b" still loads as 2; the other rows have no
        // readable entry and give 0.
        Assert.Equal(content.Contains("\"b\"") ? 2 : 0, prefs.GetInt("b"));
    }

    [Fact]
    public void SetFloat_RefusesValuesTheFileCannotHold()
    {
        var prefs = new Preferences(PreferencesPath);
        // JSON has no number for NaN, so the value is refused when set, not later when saving.
        Assert.Throws<ArgumentOutOfRangeException>(() => prefs.SetFloat("x", float.NaN));
    }
}
