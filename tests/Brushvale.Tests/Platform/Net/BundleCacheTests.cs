/*
 * Checks when a bundle comes from the cache and when it is downloaded, which names and contents
 * the cache path refuses, and how version hashes are read. Fetch asks for a bundle under a name
 * and a version and steps the host until the request ends. The server's hit counts then show
 * whether a request really went out, independently of what FromCache reports. Each test case has
 * its own host and server, so the cache and the counts start afresh.
 */
using System.Diagnostics;
using Brushvale.Platform.Net;
using Brushvale.Platform.Tasks;
using Brushvale.Tests.Platform.TestSupport;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Brushvale.Tests.Platform.Net;

public sealed class BundleCacheTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly LoopbackServer _server;
    /// <summary>
    /// Field initialisers run before the constructor body, so the bytes exist before the route that
    /// serves them is set up.
    /// </summary>
    private readonly byte[] _bundle = MakeBundle();

    public BundleCacheTests()
    {
        _server = new LoopbackServer(app =>
        {
            app.MapGet("/Windows/animals", () => Results.Bytes(_bundle, "application/octet-stream"));
            app.MapGet("/Windows/junk", () => Results.Bytes(new byte[] { 1, 2, 3, 4 }, "application/octet-stream"));
        });
    }

    public void Dispose()
    {
        Assert.Empty(_test.Host.Faults);
        _server.Dispose();
        _test.Dispose();
    }

    private WebRequests Web => _test.Host.Engine.Web;

    private static byte[] MakeBundle() => new BundleBuilder().Text("cow", "moo").Build();

    private void StepUntilDone(IAsyncOperation request)
    {
        var clock = Stopwatch.StartNew();
        while (!request.IsDone && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            _test.Host.Step();
            Thread.Sleep(2);
        }

        Assert.True(request.IsDone, "the request did not finish");
    }

    /// <summary>
    /// The path decides which bytes the server sends, while the name and version decide which cache
    /// entry is looked up; the two are independent.
    /// </summary>
    private BundleRequest Fetch(string name, string version, string path = "/Windows/animals")
    {
        BundleRequest request = Web.GetBundle(_server.Address + path, name, Hash128.Parse(version));
        StepUntilDone(request);
        return request;
    }

    [Fact]
    public void CachedBundle_IsServedWithoutARequest_UntilTheVersionChanges()
    {
        Assert.True(Web.BundleCache.IsReady);

        BundleRequest first = Fetch("animals", "3");
        Assert.Null(first.Error);
        Assert.False(first.FromCache);
        Assert.Equal(new[] { "cow" }, first.Bundle!.AssetNames);
        Assert.True(Web.BundleCache.IsCached("animals", Hash128.Parse("3")));

        BundleRequest second = Fetch("animals", "3");
        Assert.True(second.FromCache);
        // Still one hit after two fetches: the second was answered without reaching the server.
        Assert.Equal(1, _server.HitsOn("/Windows/animals"));

        // Same name and same address, so the version is the only thing that can make the cached
        // copy unfit.
        BundleRequest newer = Fetch("animals", "4");
        Assert.False(newer.FromCache);
        Assert.Equal(2, _server.HitsOn("/Windows/animals"));
        // The older version is dropped when the new one is stored.
        Assert.False(Web.BundleCache.IsCached("animals", Hash128.Parse("3")));
    }

    [Fact]
    public void DownloadThatIsNotABundle_Fails_AndIsNotCached()
    {
        // The server answers this request successfully with four bytes, so the failure has to come
        // from examining the content and not from the transfer.
        BundleRequest request = Fetch("junk", "1", "/Windows/junk");

        Assert.Contains("not a bundle", request.Error);
        Assert.Null(request.Bundle);
        Assert.False(Web.BundleCache.IsCached("junk", Hash128.Parse("1")));
    }

    [Fact]
    public void DamagedCacheEntry_IsFetchedAgain()
    {
        // Store takes these bytes although they are no bundle, which puts a broken entry under the
        // very key the fetch will look up. The damage is noticed on loading, and the request falls
        // back to the server instead of failing.
        Web.BundleCache.Store("animals", Hash128.Parse("3"), new byte[] { 9, 9, 9 });

        BundleRequest request = Fetch("animals", "3");

        Assert.Null(request.Error);
        Assert.False(request.FromCache);
        Assert.Equal(1, _server.HitsOn("/Windows/animals"));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("..")]
    [InlineData("pics/animals")]
    [InlineData("pics\\animals")]
    [InlineData("/etc")]
    [InlineData("C:evil")]
    [InlineData("")]
    [InlineData("tab\tname")]
    public void NameThatCouldLeaveTheCacheFolder_IsRefused(string name)
    {
        var hash = Hash128.Parse("1");

        BundleRequest request = Web.GetBundle(_server.Address + "/Windows/animals", name, hash);
        StepUntilDone(request);

        Assert.Contains("not a valid bundle name", request.Error);
        // No hit means that the name was refused before a request went out.
        Assert.Equal(0, _server.HitsOn("/Windows/animals"));
        // A bad name is handled differently by each call: IsCached answers false, Store throws
        // ArgumentException, and GetBundle reports through the request's Error.
        Assert.False(Web.BundleCache.IsCached(name, hash));
        Assert.Throws<ArgumentException>(() => Web.BundleCache.Store(name, hash, _bundle));
        Assert.Empty(Directory.EnumerateFileSystemEntries(_test.Folder, "*escape*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Short text fills the hash from its low end, so "3" and "03" give the same value. The output
    /// has 32 digits in lower case, whatever the case of the input.
    /// </summary>
    [Theory]
    [InlineData("3", "00000000000000000000000000000003")]
    [InlineData("03", "00000000000000000000000000000003")]
    [InlineData("FFffffffffffffff0000000000000001", "ffffffffffffffff0000000000000001")]
    public void Hash_ReadsHexadecimalText(string text, string expected) =>
        Assert.Equal(expected, Hash128.Parse(text).ToString());

    /// <summary>
    /// The refused texts cover a sign, letters outside the hexadecimal range, no digits, and more
    /// than 32 digits, where the value would not fit into 128 bits.
    /// </summary>
    [Theory]
    [InlineData("-5")]
    [InlineData("xyz")]
    [InlineData("")]
    [InlineData("100000000000000000000000000000000")]
    public void Hash_RefusesTextThatIsNotOneTo32HexDigits(string text) =>
        Assert.False(Hash128.TryParse(text, out _));
}
