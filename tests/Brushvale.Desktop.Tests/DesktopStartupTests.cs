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

        Assert.Equal(2, exitCode);
        Assert.Contains("--window takes WIDTHxHEIGHT", app.ErrorOutput);
        Assert.Contains("Usage:", app.ErrorOutput);
    }
}
