/*
 * Checks the requests that pass from the engine to its host or to disk: opening links, quitting
 * and keeping the screen on. The headless host records what it is asked, so the tests call the
 * engine's Application and then read the host's.
 */
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Hosting;

public sealed class ApplicationTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org", true)]
    [InlineData("mailto:hello@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("not a link", false)]
    public void OpenUrl_PassesOnlyWebAndMailAddresses(string address, bool opened)
    {
        // A refused address must both return false and leave the host's list empty.
        Assert.Equal(opened, _test.Host.Engine.Application.OpenUrl(address));
        Assert.Equal(opened ? 1 : 0, _test.Host.Application.OpenedUrls.Count);
    }

    [Fact]
    public void Quit_SavesPreferencesLeftUnsaved()
    {
        var engine = _test.Host.Engine;
        engine.Storage.Preferences.SetInt("isDoneTutorial", 1);
        // Nothing saves the value explicitly, so Quit has to write it.
        engine.Quit();
        var path = Path.Combine(engine.Storage.PersistentDataPath, "preferences.json");
        // A second Preferences object reads the file, so the value cannot come from the first
        // one's memory.
        Assert.Equal(1, new Brushvale.Platform.Storage.Preferences(path).GetInt("isDoneTutorial"));
    }

    [Fact]
    public void RequestQuitAndScreenSleep_GoToTheHost()
    {
        var app = _test.Host.Engine.Application;
        app.KeepScreenOn = true;
        app.RequestQuit();
        Assert.True(_test.Host.Application.KeepScreenOn);
        Assert.True(_test.Host.Application.QuitRequested);
    }
}
