/*
 * Checks that a file is replaced whole or not at all, working in a temporary folder that is
 * removed after each test.
 */
using Brushvale.Platform.Storage;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void WriteAllBytes_CreatesFoldersAndReplacesTheFile()
    {
        var path = _folder["Raw/Farm/Cow.png"];
        AtomicFile.WriteAllBytes(path, [1, 2, 3]);
        AtomicFile.WriteAllBytes(path, [4, 5]);
        Assert.Equal([4, 5], File.ReadAllBytes(path));
        // Listing the folder, rather than just reading the file, shows that replacing it left
        // nothing else behind.
        Assert.Equal(["Cow.png"], Directory.GetFiles(_folder["Raw/Farm"]).Select(Path.GetFileName));
    }

    [Fact]
    public void Write_ThatThrows_KeepsTheOldFileAndLeavesNoTemporaryFile()
    {
        var path = _folder["datagame"];
        AtomicFile.WriteAllBytes(path, "old"u8);
        Assert.Throws<InvalidOperationException>(() => AtomicFile.Write(path, stream =>
        {
            // Some bytes go out before the failure, so writing straight into the target would
            // damage the old content.
            stream.Write("partial"u8);
            throw new InvalidOperationException("encoder failed");
        }));
        Assert.Equal("old"u8.ToArray(), File.ReadAllBytes(path));
        Assert.Equal(["datagame"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }
}
