/*
 * Starts the game on the headless host with a data folder that cannot be created, then checks that
 * start-up, a tap, a pause and quitting raise no fault, end on Home and log exactly three failed
 * saves.
 */
using Brushvale.Core;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Logging;
using Brushvale.Tests.Core;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Persistence;

[Collection(GameStateCollection.Name)]
public sealed class UnwritableDataFolderTests
{
    [Fact]
    public void UnwritableDataFolder_LogsSaveErrorsAndTheGameStillReachesHome()
    {
        using var folder = new TempFolder();
        // A regular file where the data folder's parent should be: nothing below it can be created.
        File.WriteAllText(folder["blocked"], "");
        var host = new HeadlessHost(Path.Combine(folder["blocked"], "data"), 1280, 720, folder["Pictures"]);
        // Opened before Configure, so the count below spans start-up, tap, pause and quit.
        using var log = new LogCapture();

        BrushvaleApp.Configure(host.Engine, AppSettings.Defaults);
        host.Step();
        host.Tap(600f, 300f);
        host.Engine.Pause(true);
        host.Engine.Quit();

        Assert.Equal("Home", host.Engine.SceneManager.ActiveSceneName);
        Assert.Empty(host.Faults);
        Assert.Equal(3, log.Count(LogLevel.Error, "could not be saved"));
    }
}
