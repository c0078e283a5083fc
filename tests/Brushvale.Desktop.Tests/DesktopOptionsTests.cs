/*
 * Checks how DesktopOptions.Parse divides a command line between the host and the game. The parser
 * is called directly, so no process or window is involved, and the tests read the properties of
 * the result. Options the host knows fill those properties, and the rest end up in GameArguments.
 * A bad value must raise a FormatException.
 */
using Brushvale.Desktop.Hosting;

namespace Brushvale.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void Parse_NoArguments_GivesDefaultWindowAndDataFolder()
    {
        DesktopOptions options = DesktopOptions.Parse([]);

        Assert.Equal((1280, 720), (options.WindowWidth, options.WindowHeight));
        Assert.False(options.FullScreen);
        Assert.Null(options.DataDirectory);
        Assert.Null(options.TestProbeDirectory);
        Assert.False(options.UseTestScene);
        Assert.Empty(options.GameArguments);
    }

    [Fact]
    public void Parse_HostOptions_AreReadAndTheRestPassedToTheGameInOrder()
    {
        DesktopOptions options = DesktopOptions.Parse(
            ["--export-pages", "pages", "--data-dir", "saves", "--window", "1024x768", "--fullscreen", "--extra",
             "--test-probe", "probe", "--test-scene"]);

        Assert.Equal("saves", options.DataDirectory);
        Assert.Equal("probe", options.TestProbeDirectory);
        Assert.True(options.UseTestScene);
        Assert.Equal((1024, 768), (options.WindowWidth, options.WindowHeight));
        Assert.True(options.FullScreen);
        // Host options leave together with their values; "--extra" keeps its place after "pages"
        // although it stood between two host options.
        Assert.Equal(["--export-pages", "pages", "--extra"], options.GameArguments);
    }

    [Fact]
    public void Parse_InlineValues_ReadLikeSeparateOnes()
    {
        DesktopOptions options = DesktopOptions.Parse(["--data-dir=my saves", "--window=800x600", "--export-pages=pages"]);

        Assert.Equal("my saves", options.DataDirectory);
        Assert.Equal((800, 600), (options.WindowWidth, options.WindowHeight));
        Assert.Equal(["--export-pages=pages"], options.GameArguments);
    }

    /// <summary>
    /// 7681 is refused for either side, one past the 7680 width accepted below. "+800x600" is
    /// refused although int.Parse would by default take the sign.
    /// </summary>
    [Theory]
    [InlineData("--window", "1280")]
    [InlineData("--window", "0x720")]
    [InlineData("--window", "1280x-5")]
    [InlineData("--window", "wide x tall")]
    [InlineData("--window", "20000x720")]
    [InlineData("--window", "7681x720")]
    [InlineData("--window", "1280x7681")]
    [InlineData("--window", "+800x600")]
    [InlineData("--window", null)]
    [InlineData("--data-dir", null)]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir=", null)]
    [InlineData("--test-probe", null)]
    public void Parse_MissingOrMalformedValue_IsRefusedWithAMessage(string option, string? value)
    {
        // A null value means the option comes last with nothing after it; "" is passed on as a
        // real, empty argument.
        string[] arguments = value is null ? [option] : [option, value];

        var error = Assert.Throws<FormatException>(() => DesktopOptions.Parse(arguments));

        // The "--data-dir=" case carries its equals sign, which the message need not repeat.
        Assert.Contains(option.TrimEnd('='), error.Message);
    }

    [Fact]
    public void Parse_WindowUpToAnEightKDisplay_IsAccepted()
    {
        DesktopOptions options = DesktopOptions.Parse(["--window", "7680x4320"]);

        Assert.Equal((7680, 4320), (options.WindowWidth, options.WindowHeight));
    }
}
