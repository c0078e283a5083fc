/*
 * Runs the program as a child process without a screen and judges it from outside, by its exit
 * code and error output. The codes tell the outcomes apart: 0 for a finished export, 1 for no
 * screen, 2 for a bad command line and 3 for a data folder already in use. Because a screen is
 * missing in every run, the "needs a screen" message also shows that start-up got past the checks
 * before it.
 */
using Brushvale.Desktop.Tests.Harness;

namespace Brushvale.Desktop.Tests;

/// <summary>How the program refuses to start; no display is needed for these.</summary>
public sealed class DesktopStartupTests
{
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task WithoutAScreen_StopsWithAMessageInsteadOfDrawingUnseen()
    {
        using DesktopApp app = DesktopApp.LaunchWithoutScreen();

        int exitCode = await app.WaitForExitAsync(ExitTimeout);

        Assert.Equal(1, exitCode);
        Assert.Contains("needs a screen", app.ErrorOutput);
    }

    [Fact]
    public async Task MalformedOption_StopsWithTheReasonAndUsage()
    {
        using DesktopApp app = DesktopApp.LaunchWithoutScreen("--window", "big");

        int exitCode = await app.WaitForExitAsync(ExitTimeout);

        // Both faults are present here, the bad size and the missing screen; 2 instead of 1 shows
        // that the options are judged first.
        Assert.Equal(2, exitCode);
        Assert.Contains("--window takes WIDTHxHEIGHT", app.ErrorOutput);
        Assert.Contains("Usage:", app.ErrorOutput);
    }

    [Theory]
    [InlineData("--data-dri")]
    [InlineData("--fulscreen")]
    [InlineData("stray")]
    public async Task UnknownOption_StopsWithTheUsage(string typo)
    {
        using DesktopApp app = DesktopApp.LaunchWithoutScreen(typo);

        int exitCode = await app.WaitForExitAsync(ExitTimeout);

        Assert.Equal(2, exitCode);
        Assert.Contains($"Unknown option \"{typo}\"", app.ErrorOutput);
        Assert.Contains("Usage:", app.ErrorOutput);
    }

    [Fact]
    public async Task DataFolderThatIsAFile_StopsWithTheReasonAndUsage()
    {
        // GetTempFileName also creates the file, so the path exists but is no folder.
        string file = Path.GetTempFileName();
        try
        {
            using DesktopApp app = DesktopApp.LaunchWithoutScreen("--data-dir", file);

            int exitCode = await app.WaitForExitAsync(ExitTimeout);

            Assert.Equal(2, exitCode);
            Assert.Contains("is a file", app.ErrorOutput);
            Assert.Contains("Usage:", app.ErrorOutput);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public async Task SecondCopyOnTheSameDataFolder_SaysTheGameIsRunningAndExits_ButALeftoverLockDoesNotBlock()
    {
        string data = Directory.CreateTempSubdirectory("brushvale-lock-test-").FullName;
        // The name must match the lock the program opens in its data folder, or the second copy
        // would not notice this one.
        string lockFile = Path.Combine(data, "running.lock");
        try
        {
            // The first copy holds the lock as the running game does.
            using (new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
            {
                using DesktopApp second = DesktopApp.LaunchWithoutScreen("--data-dir", data);
                // The stream above is still open with FileShare.None, so the program cannot open
                // the file. Closing it at the end of the block leaves the file on disk for the
                // next start.
                Assert.Equal(3, await second.WaitForExitAsync(ExitTimeout));
                Assert.Contains("already running", second.ErrorOutput);
            }

            // The lock file a crashed copy left behind: the next start goes on (to the missing screen).
            using DesktopApp next = DesktopApp.LaunchWithoutScreen("--data-dir", data);
            // Code 1 instead of 3: only a held lock blocks, not the file's mere existence.
            Assert.Equal(1, await next.WaitForExitAsync(ExitTimeout));
            Assert.Contains("needs a screen", next.ErrorOutput);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public async Task ExportPages_WritesPrintablePagesWithoutAScreen()
    {
        string pages = Directory.CreateTempSubdirectory("brushvale-pages-").FullName;
        try
        {
            using DesktopApp app = DesktopApp.LaunchWithoutScreen("--export-pages", pages);

            // The export does its work before exiting, so it gets longer than ExitTimeout.
            int exitCode = await app.WaitForExitAsync(TimeSpan.FromMinutes(3));

            Assert.Equal(0, exitCode);
            string cow = Path.Combine(pages, "0", "cow.png");
            Assert.True(File.Exists(cow), app.ErrorOutput);
            // A printable page is opaque: black lines on white paper.
            byte[] png = File.ReadAllBytes(cow);
            var page = StbImageSharp.ImageResult.FromMemory(png, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            // Pixels are four bytes in RGBA order, so index 3 is the top-left pixel's alpha and
            // index 0 its red.
            Assert.Equal(255, page.Data[3]);
            Assert.Equal(255, page.Data[0]);
        }
        finally
        {
            Directory.Delete(pages, recursive: true);
        }
    }
}
