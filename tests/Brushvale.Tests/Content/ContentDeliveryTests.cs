/*
 * Runs the content layer against a loopback web server and records what it raises, loads and
 * caches. A test fills the served bundles and configuration texts, calls Start, and steps frames
 * until the passes are over. The app configuration gives the address of the bundle configuration,
 * which lists bundles for each platform, so one run fetches the two texts and then the bundles.
 * The download events, the platform override and the log switch are static: the constructor
 * subscribes and sets the platform, and Dispose undoes it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Brushvale.Content;
using Brushvale.Content.Bundles;
using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Net;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Tests.Core;
using Brushvale.Tests.Platform.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Brushvale.Tests.Content;

/// <summary>
/// The app configuration and the bundle passes against a web server on 127.0.0.1: what is
/// fetched, in which order the events come, what the cache keeps, and what is refused.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class ContentDeliveryTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly LoopbackServer _server;
    /// <summary>
    /// The server's handlers read this on their own threads while the test thread may be writing,
    /// hence the concurrent dictionary.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]> _bundles = new();
    /// <summary>
    /// Holds one line per event in the order raised. RunPasses searches it for the end of a pass,
    /// so it must be cleared before a further run.
    /// </summary>
    private readonly List<string> _events = new();
    /// <summary>
    /// The routes read both texts at each request, so a change takes effect at the next fetch
    /// without a new server.
    /// </summary>
    private string _bundleConfig = "";
    private string _appConfig = "";

    public ContentDeliveryTests()
    {
        // Fixes the platform, so that the Windows entry and the Windows route match whatever
        // system runs the tests.
        OrvConstants.PlatformNameOverride = "Windows";
        _server = new LoopbackServer(app =>
        {
            app.MapGet("/app-config", () => Results.Text(_appConfig));
            app.MapGet("/bundle-config", () => Results.Text(_bundleConfig));
            // Answers after five seconds, well past the one-second limit set by the fallback test.
            // The abort token ends the wait when the client gives up.
            app.MapGet("/slow", async context =>
            {
                await Task.Delay(TimeSpan.FromSeconds(5), context.RequestAborted);
                await context.Response.WriteAsync("late");
            });
            app.MapGet("/Windows/{name}", (string name) =>
                _bundles.TryGetValue(name, out var bytes) ? Results.Bytes(bytes, "application/octet-stream") : Results.NotFound());
            // Serves the same bodies as the platform route, but at an address that a bundle has to
            // name explicitly.
            app.MapGet("/files/{name}", (string name) =>
                _bundles.TryGetValue(name, out var bytes) ? Results.Bytes(bytes, "application/octet-stream") : Results.NotFound());
        });
        // Can be written only once the server exists, because it contains the server's address.
        _appConfig = $$"""{ "IsEnableLog": true, "ConfigAppInfo": { "UrlAssetBundle": "{{_server.Address}}/bundle-config" } }""";
        AssetsBundles.OnDownloadConfigCompleted += OnConfig;
        AssetsBundles.OnDownloadAllAssetStart += OnAllStart;
        AssetsBundles.OnDownloadAllAssetCompleted += OnAllCompleted;
        AssetsBundles.OnDownloadAssetStart += OnStart;
        AssetsBundles.OnDownloadAssetCompleted += OnCompleted;
    }

    public void Dispose()
    {
        AssetsBundles.OnDownloadConfigCompleted -= OnConfig;
        AssetsBundles.OnDownloadAllAssetStart -= OnAllStart;
        AssetsBundles.OnDownloadAllAssetCompleted -= OnAllCompleted;
        AssetsBundles.OnDownloadAssetStart -= OnStart;
        AssetsBundles.OnDownloadAssetCompleted -= OnCompleted;
        OrvConstants.PlatformNameOverride = null;
        Log.Enabled = true;
        // Each test here also fails if the host recorded a fault. The check comes after the static
        // state is restored, so a failure does not carry handlers or the platform name into the
        // next test.
        Assert.Empty(_game.Host.Faults);
        _server.Dispose();
        _game.Dispose();
    }

    private void OnConfig() => _events.Add("config");

    private void OnAllStart() => _events.Add("all start");

    private void OnAllCompleted(bool ok) => _events.Add($"all completed {ok}");

    private void OnStart(string name) => _events.Add($"start {name}");

    private void OnCompleted(string name, bool ok) => _events.Add($"completed {name} {ok}");

    /// <summary>
    /// Writes one bundle entry as JSON. Backslashes are doubled because JSON treats them as
    /// escapes, and url_download is left out altogether when no address is given.
    /// </summary>
    private static string Bundle(string name, bool atStart = true, int version = 1, string? url = null) =>
        $$"""{ "asset_bundle_name": "{{name.Replace("\\", "\\\\")}}", "IsDownloadWhenStart": {{(atStart ? "true" : "false")}}, "version": {{version}}{{(url is null ? "" : $", \"url_download\": \"{url.Replace("\\", "\\\\")}\"")}} }""";

    /// <summary>
    /// The Android entry comes first and points to an address without a route, so the right entry
    /// has to be found by platform name and not by position. Without arguments the Windows entry
    /// has an empty asset list.
    /// </summary>
    private string Config(params string[] bundles) =>
        $$"""{ "ListPlatformBundleInfo": [ { "platform": "Android", "url_server": "{{_server.Address}}/nowhere" }, { "platform": "Windows", "url_server": "{{_server.Address}}", "assets": [ {{string.Join(", ", bundles)}} ] } ] }""";

    /// <summary>
    /// Without bytes, the bundle holds a single text asset that bears the bundle's own name.
    /// </summary>
    private void Serve(string name, byte[]? bytes = null) => _bundles[name] = bytes ?? new BundleBuilder().Text(name, "hello " + name).Build();

    /// <summary>The content objects as the game's start makes them, pointed at the test server.</summary>
    private (OrvServices Services, AssetsBundles Bundles) Start(string? appConfigPath = "/app-config")
    {
        var holder = new GameObject(_game.Engine, "Content Delivery");
        var services = holder.AddComponent<OrvServices>();
        // A null path leaves the address empty, for a test that sets its own address and calls
        // Init again.
        services.UrlCoreConfig = appConfigPath is null ? "" : _server.Address + appConfigPath;
        services.TextAssetCoreConfig = new TextAsset("app-config", ContentDelivery.BuiltInAppConfig);
        var bundles = holder.AddComponent<AssetsBundles>();
        bundles._textConfigLocal = new TextAsset("bundle-config", ContentDelivery.BuiltInBundleConfig);
        // Comes last, so that both components and their built-in texts are in place when loading
        // begins.
        services.Init();
        return (services, bundles);
    }

    /// <summary>
    /// Steps the game by wall-clock time, because the answers come over a real connection. A
    /// timeout returns false instead of throwing, so a condition that is never true serves to run
    /// frames for a fixed time. The condition is read once more at the end, so success in the last
    /// step still counts.
    /// </summary>
    private bool RunUntil(Func<bool> condition, double seconds = 20)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(seconds))
        {
            _game.Host.Step();
            // Gives the server's threads time to answer between frames.
            Thread.Sleep(1);
        }

        return condition();
    }

    /// <summary>
    /// Waits for the first pass to report either outcome, then runs frames for a further 1.5
    /// seconds. At a quarter second a bundle, that leaves room for about five bundles in the
    /// background pass; a test with more needs a longer wait.
    /// </summary>
    private void RunPasses()
    {
        Assert.True(RunUntil(() => _events.Contains("all completed True") || _events.Contains("all completed False")));
        // The background pass follows a frame later, a quarter second a bundle.
        RunUntil(() => false, 1.5);
    }

    [Fact]
    public void OneRun_RaisesItsEventsInOrder_AndEachPassTakesOnlyItsBundles()
    {
        Serve("farm");
        Serve("sea");
        Serve("sky");
        // The bundle left out of the start pass stands between the other two, so a pass that took
        // the list as it comes would show up in the events.
        _bundleConfig = Config(Bundle("farm"), Bundle("sky", atStart: false), Bundle("sea"));
        var (_, bundles) = Start();
        RunPasses();

        Assert.Equal(new[]
        {
            "config", "all start",
            "start farm", "completed farm True", "start sea", "completed sea True",
            "all completed True",
            "all start", "start sky", "completed sky True",
        }, _events);
        // The keys follow the order of loading, not of the configuration: sky is listed second but
        // loaded last.
        Assert.Equal(new[] { "farm", "sea", "sky" }, bundles.LoadedBundles.Keys);
        Assert.Same(bundles.InfoPlatformBundle, bundles._assetBundleConfigInfo.ListPlatformBundleInfo[1]);
    }

    [Fact]
    public void ASecondRun_SkipsLoadedBundlesSilently_AndTheNextStartIsServedFromTheCache()
    {
        Serve("farm");
        _bundleConfig = Config(Bundle("farm", version: 3));
        var (_, bundles) = Start();
        RunPasses();
        // Without this, RunPasses would find the first run's completion and stop waiting at once.
        _events.Clear();

        bundles.DownloadAllAssetBundle();
        RunPasses();
        // Both passes still announce their start, but the loaded bundle raises neither a start nor
        // a completion of its own.
        Assert.Equal(new[] { "all start", "all completed True", "all start" }, _events);
        Assert.Equal(1, _server.HitsOn("/Windows/farm"));

        // A new run of the game: the same version comes from the cache, a new one is fetched.
        foreach (int version in new[] { 3, 4 })
        {
            // Destroying the holder drops the loaded bundles, while the cache belongs to the
            // engine and survives. The step lets the destruction take effect before Start builds a
            // new holder.
            _game.Engine.Destroy(bundles.GameObject);
            _game.Host.Step();
            _bundleConfig = Config(Bundle("farm", version: version));
            _events.Clear();
            (_, bundles) = Start();
            RunPasses();
            Assert.Contains("completed farm True", _events);
        }

        // The first run fetched version 3 and the last fetched version 4. The restart with version
        // 3 added no request, although it did raise a completion.
        Assert.Equal(2, _server.HitsOn("/Windows/farm"));
        Assert.True(_game.Engine.Web.BundleCache.IsCached("farm", BundleIdentity.VersionHash(4)));
    }

    /// <summary>
    /// Each row pairs a configured address with the one to be used. Web addresses and the backslash
    /// file form pass unchanged; ftp, a file address with a host, and empty text give way to
    /// server, platform and name.
    /// </summary>
    public static TheoryData<string, string> Addresses() => new()
    {
        { "https://cdn.example/farm", "https://cdn.example/farm" },
        { @"file:\bundles\farm", @"file:\bundles\farm" },
        { "ftp://cdn.example/farm", "http://server/Windows/farm" },
        { "file://cdn/farm", "http://server/Windows/farm" },
        { "", "http://server/Windows/farm" },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void ExplicitAddress_IsUsedOnlyForHttpAndLocalFiles(string urlDownload, string expected)
    {
        var entry = new ORVPlatformBundleInfo { UrlServer = "http://server/" };
        var info = new OrvBundleInfo { Name = "farm", UrlDownload = urlDownload };
        Assert.Equal(expected, AssetsBundles.BundleAddress(entry, info, "Windows"));
    }

    [Fact]
    public void BundleNames_MapToCacheNames_AndLocalAddressesLoad()
    {
        Serve("animals");
        // The part after the file prefix is resolved against the engine's local root, so the
        // bundle is written there.
        var local = Path.Combine(_game.Engine.Web.LocalRoot, "local.bundle");
        Directory.CreateDirectory(_game.Engine.Web.LocalRoot);
        File.WriteAllBytes(local, new BundleBuilder().Texture("cow").Build());
        _bundleConfig = Config(
            Bundle(@"pics/animals\a", url: _server.Address + "/files/animals"),
            Bundle("local", url: @"file:\local.bundle"));
        var (_, bundles) = Start();
        RunPasses();

        Assert.Contains(@"completed pics/animals\a True", _events);
        Assert.Contains("completed local True", _events);
        // Both kinds of separator become underscores in the cache name, while events and loaded
        // bundles keep the name as configured.
        Assert.True(_game.Engine.Web.BundleCache.IsCached("pics_animals_a", BundleIdentity.VersionHash(1)));
        Assert.Equal(new[] { @"pics/animals\a", "local" }, bundles.LoadedBundles.Keys);
    }

    [Fact]
    public void LoadsByKindAndByName_CallBackAsThePassesLeftThem()
    {
        Serve("farm", new BundleBuilder().Text("moo", "Moo!").Texture("cow").Build());
        _bundleConfig = Config(Bundle("farm"));
        var (_, bundles) = Start();
        RunPasses();

        object[]? byKind = null;
        bundles.StartTask(bundles.AsyncLoadAllAssets(ETypeAssetBundle.Scene, a => byKind = a));
        // No frame runs between starting the task and this check, so with no scene bundles the
        // callback has to come at once, with an empty array.
        Assert.NotNull(byKind);
        Assert.Empty(byKind);

        bool calledBack = false;
        var unknown = bundles.StartTask(bundles.AsyncLoadAllAssetsByName("nowhere", _ => calledBack = true));
        RunUntil(() => !unknown.IsRunning, 1);
        // The task must have ended before the missing callback means anything; otherwise it might
        // merely be late.
        Assert.False(unknown.IsRunning);
        Assert.False(calledBack);

        object[]? farm = null;
        bundles.StartTask(bundles.AsyncLoadAllAssets(ETypeAssetBundle.Object, a => farm = a));
        Assert.True(RunUntil(() => farm is not null, 2));
        // The two assets are the text and the texture of the one loaded bundle.
        Assert.Equal(2, farm!.Length);
        var text = bundles.GetAssetBundleRequest("farm", "moo", typeof(TextAsset))!;
        Assert.True(RunUntil(() => text.IsDone, 2));
        Assert.Equal("Moo!", ((TextAsset)text.Asset!).Text);
        Assert.Null(bundles.GetAssetBundleRequest("nowhere", "moo", typeof(TextAsset)));
    }

    /// <summary>
    /// With an empty list both passes still start, hence the second "all start". With no matching
    /// entry the run ends right after the configuration, reported as failed, and no pass starts.
    /// </summary>
    [Theory]
    [InlineData("Windows", new[] { "config", "all start", "all completed True", "all start" })]
    [InlineData(null, new[] { "config", "all completed False" })]
    public void EmptyAssetList_Succeeds_AndNoEntryForThisPlatform_Fails(string? platform, string[] events)
    {
        // Desktop Linux has no platform name, so no entry can match.
        OrvConstants.PlatformNameOverride = platform;
        _bundleConfig = Config();
        var (_, bundles) = Start();
        RunPasses();

        Assert.Equal(events, _events);
        Assert.Equal(platform is null, bundles.InfoPlatformBundle is null);
    }

    [Fact]
    public void ConfigurationWithoutTheLogSwitch_TurnsLoggingOff()
    {
        // The log switch is left out on purpose, so logging has to be off once this text is read.
        _appConfig = """{ "ConfigAppInfo": { "UrlAssetBundle": "" } }""";
        bool? loggingOn = null;
        bool? success = null;
        void Seen(OrvCoreMobileInfo info, bool ok)
        {
            // Sampled inside the handler, because the switch is turned back on before the handler
            // returns.
            loggingOn = Log.Enabled;
            success = ok;
            // The switch is process-wide: put it back before any other test logs.
            Log.Enabled = true;
        }

        OrvServices.OnLoadConfigCompleted += Seen;
        try
        {
            Start();
            Assert.True(RunUntil(() => success is not null));
        }
        finally
        {
            OrvServices.OnLoadConfigCompleted -= Seen;
        }

        Assert.False(loggingOn);
        Assert.True(success);
    }

    [Theory]
    [InlineData("app")]
    [InlineData("bundle")]
    public void InvalidJson_StopsWithTheReadersError(string which)
    {
        using var log = new Brushvale.Tests.Platform.TestSupport.LogCapture();
        if (which == "app")
            _appConfig = "{ not json";
        else
            _bundleConfig = "[ 1, 2";
        bool raised = false;
        void Seen(OrvCoreMobileInfo info, bool ok) => raised = true;
        OrvServices.OnLoadConfigCompleted += Seen;
        try
        {
            Start();
            // Nothing signals that loading has stopped, so frames run for a fixed time and the
            // checks then look for what did not happen.
            RunUntil(() => false, 2.5);
        }
        finally
        {
            OrvServices.OnLoadConfigCompleted -= Seen;
        }

        // A bad app configuration stops before its completion event. A bad bundle configuration is
        // read only after that event, so there it has been raised.
        Assert.Equal(which != "app", raised);
        Assert.Empty(_events);
        // The two broken texts fail in different ways, so either wording of the JSON reader's
        // error is accepted.
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && (l.Message.Contains("invalid") || l.Message.Contains("Path:")));
    }

    [Theory]
    [InlineData("/unreachable")]
    [InlineData("/slow")]
    public void UnreachableOrSlowServer_FallsBackToTheBuiltInText(string path)
    {
        // One second is shorter than the slow route's five, so that row has to time out. The
        // setting is static, which is why the outer finally puts 10 back.
        OrvConstants.TextTimeoutSeconds = 1f;
        try
        {
            // Nothing in this test listens on port 9, so that row fails to connect, while the
            // other connects and waits in vain.
            var address = path == "/unreachable" ? "http://127.0.0.1:9/app-config" : _server.Address + path;
            OrvCoreMobileInfo? seen = null;
            bool ok = false;
            void Seen(OrvCoreMobileInfo info, bool success) => (seen, ok) = (info, success);
            OrvServices.OnLoadConfigCompleted += Seen;
            try
            {
                var (services, _) = Start(appConfigPath: null);
                services.UrlCoreConfig = address;
                services.Init();
                Assert.True(RunUntil(() => seen is not null, 10));
            }
            finally
            {
                OrvServices.OnLoadConfigCompleted -= Seen;
            }

            // The built-in text: logging on, no bundle address, so the built-in bundle list (empty) and no platform entry.
            Assert.True(ok);
            Assert.True(seen!.IsEnableLog);
            Assert.Equal("", seen.ConfigAppInfo!.UrlAssetBundle);
        }
        finally
        {
            OrvConstants.TextTimeoutSeconds = 10f;
        }
    }

    /// <summary>
    /// Null bytes mean that a well-formed bundle is served, so only the name is wrong. The liar's
    /// manifest states 400 bytes for a three-byte text, the bomb holds an entry of 8 MiB (8
    /// &lt;&lt; 20), and the oversized body has 600 KiB against the test's limit of 512 KiB.
    /// </summary>
    public static TheoryData<string, string, byte[]?> UnsafeBundles() => new()
    {
        { "climbing name", "..", null },
        { "climbing name with separators", "../../escape", null },
        { "lying manifest", "liar", new BundleBuilder().Add("cow", "text", "cow.txt", "moo"u8.ToArray(), statedSize: 400).Build() },
        { "archive bomb", "bomb", new BundleBuilder().Text("a", "b").Entry("zeros.bin", new byte[8 << 20]).Build() },
        { "oversized body", "huge", new byte[600 * 1024] },
    };

    [Theory]
    [MemberData(nameof(UnsafeBundles))]
    public void UnsafeBundle_IsReportedFailed_AndTheRunGoesOn(string why, string name, byte[]? bytes)
    {
        Serve("farm");
        // Escaping turns ../../escape into ..%2F..%2Fescape, so its slashes add no segments to the
        // address.
        var url = _server.Address + "/files/" + Uri.EscapeDataString(name);
        _bundles[name] = bytes ?? new BundleBuilder().Text("x", "y").Build();
        // The bad bundle is listed first, so loading farm proves that the run went on after the
        // failure.
        _bundleConfig = Config(Bundle(name, url: url), Bundle("farm"));
        var (_, bundles) = Start();
        // Set before RunPasses steps the first frame, so the limit holds when the bundles are
        // fetched.
        bundles.MaxBundleBytes = 512 * 1024;
        RunPasses();

        Assert.True(_events.Contains($"completed {name} False"), why);
        Assert.Contains("completed farm True", _events);
        // One failed bundle is enough to report the whole pass as failed, even though farm loaded.
        Assert.Contains("all completed False", _events);
        Assert.Equal(new[] { "farm" }, bundles.LoadedBundles.Keys);
        // The search starts at the cache folder's parent, because a name that climbed out would
        // leave its files outside the cache folder.
        var cache = _game.Engine.Web.BundleCache.Folder;
        Assert.All(Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(cache)!, "*", SearchOption.AllDirectories),
            path => Assert.DoesNotContain("escape", path));
    }

    /// <summary>
    /// The decimal digits of a version are read as hexadecimal ones, so version 10 becomes hash 10,
    /// not a. A negative version becomes f followed by its eight two's complement digits:
    /// int.MinValue gives f80000000, which keeps it apart from version 80000000.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(10, "10")]
    [InlineData(80000000, "80000000")]
    [InlineData(-1, "fffffffff")]
    [InlineData(int.MinValue, "f80000000")]
    public void Versions_ReadAsHexadecimal_NegativeOnesApart(int version, string hex) =>
        Assert.Equal(Hash128.Parse(hex), BundleIdentity.VersionHash(version));

    [Fact]
    public void WithoutAnAddressSetting_TheGameStartsNoContentLayer()
    {
        // StartIfConfigured has to report false and also create nothing, so the holder is still
        // looked for after a frame.
        Assert.False(ContentDelivery.StartIfConfigured(_game.Engine));
        _game.Host.Step();
        Assert.Null(_game.Host.Find("Content Delivery"));
        // Clearing the override exposes the name of the real system. Only Linux is checked, where
        // it must be null.
        OrvConstants.PlatformNameOverride = null;
        if (OperatingSystem.IsLinux())
            Assert.Null(OrvConstants.GetPlatformName());
    }
}
