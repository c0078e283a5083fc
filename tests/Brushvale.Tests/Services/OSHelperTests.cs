/*
 * Checks the store addresses OSHelper builds from AppSettings, how environment variables override
 * those settings, and the desktop answer of OrvPlugin. OpenAppstore and OpenDeveloperApp take no
 * settings argument, so a GameHost built with the wanted settings must exist before they are
 * called; AppStoreAddress gets its settings directly and needs no host.
 */
using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Services;
using Brushvale.Tests.Core;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Services;

[Collection(GameStateCollection.Name)]
public sealed class OSHelperTests
{
    [Fact]
    public void StoreLinks_OpenTheStorePagesFromTheSettings()
    {
        var settings = AppSettings.Defaults with { StoreWebAddress = "https://store.example", PackageId = "org.kids.paint", DeveloperId = "Kids Studio" };
        using var game = new GameHost(settings: settings);

        OSHelper.OpenAppstore();
        OSHelper.OpenDeveloperApp();

        Assert.Equal(
            ["https://store.example/store/apps/details?id=org.kids.paint", "https://store.example/store/apps/dev?id=Kids%20Studio"],
            game.Host.Application.OpenedUrls.Select(u => u.AbsoluteUri));
    }

    [Fact]
    public void StoreLinks_AnIdCannotChangeTheAddressBeyondItsValue()
    {
        // The id holds characters with a meaning in an address: & would begin another parameter
        // and # a fragment. They must arrive percent-encoded, so the whole id stays the value of
        // the id parameter and the fragment stays empty.
        var settings = AppSettings.Defaults with { PackageId = "a&next=https://elsewhere.example/#x" };

        var address = new Uri(OSHelper.AppStoreAddress(settings));

        Assert.Equal("play.google.com", address.Host);
        Assert.Equal("?id=a%26next%3Dhttps%3A%2F%2Felsewhere.example%2F%23x", address.Query);
        Assert.Equal("", address.Fragment);
    }

    [Fact]
    public void Settings_EnvironmentOverridesOnlyWhatItSets()
    {
        // Three cases in one table: a set value replaces the default and loses its trailing slash,
        // an empty value counts as not set, and a missing one (DeveloperId, looked up as null)
        // keeps its default.
        var variables = new Dictionary<string, string>
        {
            [AppSettings.SaveGameKeyVariable] = "other",
            [AppSettings.StoreWebAddressVariable] = "https://store.example/",
            [AppSettings.PackageIdVariable] = "",
        };

        var settings = AppSettings.FromVariables(name => variables.GetValueOrDefault(name));

        Assert.Equal(("other", "https://store.example", AppSettings.Defaults.PackageId, AppSettings.Defaults.DeveloperId),
            (settings.SaveGameKey, settings.StoreWebAddress, settings.PackageId, settings.DeveloperId));
        Assert.Equal("Vadiziro", AppSettings.Defaults.SaveGameKey);
    }

    [Fact]
    public void IsAppInstalled_OnTheDesktop_AnswersFalseAndWarnsOnce()
    {
        using var game = new GameHost();
        using var log = new LogCapture();
        var plugin = new GameObject(game.Engine, "Plugin").AddComponent<OrvPlugin>();

        Assert.False(plugin.IsAppInstalled("com.example.one"));
        Assert.False(plugin.IsAppInstalled("com.example.two"));

        // Two calls with different package names leave one warning, so the warning is limited per
        // plugin or wider, not per package.
        Assert.Equal(1, log.Count(LogLevel.Warning, "no system plugin"));
    }
}
