/*
 * Exercises bundle loading, local addresses and download limits through an engine run by the test
 * itself. Bundles written by BundleBuilder go into the local content folder, and OpenLocal
 * requests them by a local address; the size limits are tried against a LoopbackServer. Requests
 * advance as the host steps frames, so a test calls StepUntilDone before it reads an error, a
 * bundle or data. xUnit builds a new instance for each test case, which gives each one its own
 * host and server, and Dispose also fails the test if the host recorded a fault.
 */
using System.Diagnostics;
using System.Text;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Net;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Tasks;
using Brushvale.Tests.Platform.TestSupport;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Brushvale.Tests.Platform.Net;

/// <summary>The bundle format, its typed loads, local addresses and the limits on what a download may be.</summary>
public sealed class AssetBundleTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly LoopbackServer _server;

    public AssetBundleTests()
    {
        _server = new LoopbackServer(app =>
        {
            // Results.Bytes states the length in the header, so here the client can know the size
            // before the body arrives.
            app.MapGet("/big", () => Results.Bytes(new byte[64 * 1024], "application/octet-stream"));
            app.MapGet("/big-unsized", async context =>
            {
                // No length up front: the limit must hold while the body streams in.
                for (int i = 0; i < 16; i++)
                {
                    await context.Response.Body.WriteAsync(new byte[8 * 1024], context.RequestAborted);
                    // Flushing sends each 8 KiB piece by itself, without a stated length. Sixteen
                    // of them make 128 KiB, eight times the limit the test sets.
                    await context.Response.Body.FlushAsync(context.RequestAborted);
                }
            });
        });
    }

    public void Dispose()
    {
        // Refused bundles and failed requests must show up in the request's Error only; a fault
        // recorded by the host fails the test here.
        Assert.Empty(_test.Host.Faults);
        _server.Dispose();
        _test.Dispose();
    }

    private WebRequests Web => _test.Host.Engine.Web;

    /// <summary>
    /// Steps frames until the request ends, for at most 20 seconds of real time. The short sleep
    /// gives background work time to run between frames. A failed request is done too, so callers
    /// still have to check Error.
    /// </summary>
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

    /// <summary>Puts the bytes in the local content folder and loads them through a local address.</summary>
    private BundleRequest OpenLocal(byte[] bundle, string name = "animals")
    {
        Directory.CreateDirectory(Web.LocalRoot);
        File.WriteAllBytes(Path.Combine(Web.LocalRoot, name + ".bundle"), bundle);
        // The name and version given here form the cache key that the refusal test looks up later.
        var request = Web.GetBundle($"{WebRequest.LocalFilePrefix}{name}.bundle", name, Hash128.Parse("1"));
        StepUntilDone(request);
        return request;
    }

    [Fact]
    public void Assets_LoadByNameAndByType_OnALaterFrame()
    {
        // The sound stands between the two texts so that a load by type has to skip an entry and
        // still keep the order in which the texts were added.
        var opened = OpenLocal(new BundleBuilder().Texture("cow").Text("moo", "Moo!").Sound("bell").Text("baa", "Baa!").Build());
        Assert.Null(opened.Error);
        var bundle = opened.Bundle!;

        var cow = bundle.LoadAssetAsync("cow", typeof(Texture2D));
        // A load is not finished within the call that starts it; the next step completes it.
        Assert.False(cow.IsDone);
        _test.Host.Step();
        Assert.True(cow.IsDone);
        Assert.Equal((4, 4), (((Texture2D)cow.Asset!).Width, ((Texture2D)cow.Asset!).Height));

        var texts = bundle.LoadAllAssetsAsync(typeof(TextAsset));
        var sounds = bundle.LoadAllAssetsAsync(typeof(AudioClip));
        var everything = bundle.LoadAllAssetsAsync();
        // The name exists but the type does not fit. Such a load still finishes, with a null asset
        // instead of an exception.
        var wrongType = bundle.LoadAssetAsync("cow", typeof(AudioClip));
        _test.Host.Step();
        Assert.Equal(new[] { "Moo!", "Baa!" }, texts.AllAssets.Cast<TextAsset>().Select(t => t.Text));
        Assert.Equal("bell", Assert.IsType<AudioClip>(Assert.Single(sounds.AllAssets)).Name);
        Assert.Equal(4, everything.AllAssets.Length);
        Assert.True(wrongType.IsDone);
        Assert.Null(wrongType.Asset);
    }

    /// <summary>
    /// Each row pairs a reason, shown when the assertion fails, with a bundle that has to be
    /// refused. Most rows break one rule and keep the rest truthful: "moo" is 3 bytes, so stated
    /// sizes of 99 and 1 are both wrong, and the duplicate name uses a second entry path so that
    /// only the name collides. In the UTF-8 row, 0xC3 opens a two-byte sequence that 0x28 cannot
    /// continue. The 4 MiB of zeros shrink to a few kilobytes in the archive.
    /// </summary>
    public static TheoryData<string, byte[]> Refused()
    {
        byte[] text = Encoding.UTF8.GetBytes("moo");
        return new()
        {
            { "size stated larger", new BundleBuilder().Add("cow", "text", "cow.txt", text, statedSize: 99).Build() },
            { "size stated smaller", new BundleBuilder().Add("cow", "text", "cow.txt", text, statedSize: 1).Build() },
            { "text said to be a picture", new BundleBuilder().Add("cow", "texture", "cow.png", text).Build() },
            { "noise said to be a sound", new BundleBuilder().Add("cow", "sound", "cow.wav", text).Build() },
            { "bytes that are not UTF-8", new BundleBuilder().Add("cow", "text", "cow.txt", [0xC3, 0x28]).Build() },
            { "unknown kind", new BundleBuilder().Add("cow", "program", "cow.exe", text).Build() },
            { "listed entry missing", RemoveEntry(new BundleBuilder().Text("cow", "moo").Build(), "cow.txt") },
            { "entry path climbing out", new BundleBuilder().Text("cow", "moo", entry: "../../escape.txt").Build() },
            { "rooted entry path", new BundleBuilder().Text("cow", "moo").Entry("/etc/escape", text).Build() },
            { "archive bomb", new BundleBuilder().Text("cow", "moo").Entry("zeros.bin", new byte[4 << 20]).Build() },
            { "no manifest", Encoding.UTF8.GetBytes("PK not really") },
            { "same name twice", new BundleBuilder().Text("cow", "moo").Text("cow", "baa", entry: "cow2.txt").Build() },
        };
    }

    /// <summary>
    /// Deletes one entry and leaves the manifest as it was, so the manifest lists something the
    /// archive lacks.
    /// </summary>
    private static byte[] RemoveEntry(byte[] bundle, string entry)
    {
        using var bytes = new MemoryStream();
        // The bytes are copied into an empty stream because a MemoryStream built directly over an
        // array cannot grow, which an archive update may need.
        bytes.Write(bundle);
        // An archive in update mode writes its changes when disposed, so this block has to end
        // before the bytes are read; leaveOpen keeps the stream usable after that.
        using (var zip = new System.IO.Compression.ZipArchive(bytes, System.IO.Compression.ZipArchiveMode.Update, leaveOpen: true))
            zip.GetEntry(entry)!.Delete();
        return bytes.ToArray();
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void UntruthfulOrDangerousBundle_IsRefused_AndNotCached(string why, byte[] bundle)
    {
        var request = OpenLocal(bundle);

        Assert.True(request.Error is not null, why);
        Assert.Null(request.Bundle);
        Assert.False(Web.BundleCache.IsCached("animals", Hash128.Parse("1")));
        // The search covers the whole test folder, since an entry such as "../../escape.txt" would
        // land above the folder it was unpacked into.
        Assert.Empty(Directory.EnumerateFiles(_test.Folder, "escape*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("/big")]
    [InlineData("/big-unsized")]
    public void BodyLargerThanTheLimit_FailsTheRequest(string path)
    {
        // The limit of 16 KiB is below both bodies, which are 64 KiB and 128 KiB.
        var request = Web.Get(_server.Address + path, maxBytes: 16 * 1024);
        StepUntilDone(request);

        Assert.Contains("larger than", request.Error);
        Assert.Null(request.Data);

        // The same address without a limit has to succeed, which shows that the limit caused the
        // failure and not the route.
        var unlimited = Web.Get(_server.Address + path);
        StepUntilDone(unlimited);
        Assert.Null(unlimited.Error);
    }

    [Theory]
    [InlineData("../outside.bundle")]
    [InlineData("sub/../../outside.bundle")]
    [InlineData("..\\outside.bundle")]
    [InlineData("")]
    public void LocalAddressOutsideTheContentFolder_IsRefused(string path)
    {
        Directory.CreateDirectory(Web.LocalRoot);
        // A real bundle with the requested file name lies in the data folder, and the error
        // expected below speaks of the path, not of a missing file.
        File.WriteAllBytes(Path.Combine(_test.Host.Engine.Storage.PersistentDataPath, "outside.bundle"), new BundleBuilder().Text("a", "b").Build());

        var request = Web.Get(WebRequest.LocalFilePrefix + path);
        StepUntilDone(request);

        Assert.Contains("outside the local content folder", request.Error);
        Assert.Null(request.Data);
    }

    [Fact]
    public void LocalAddress_WithEitherSeparator_ReadsTheFile()
    {
        Directory.CreateDirectory(Path.Combine(Web.LocalRoot, "pics"));
        File.WriteAllText(Path.Combine(Web.LocalRoot, "pics", "hello.txt"), "hi");

        // The file was written with the platform's own separator. Where a backslash is an ordinary
        // character in file names, these addresses find it only if the separators are converted
        // first.
        foreach (var address in new[] { @"file:\pics\hello.txt", @"file:\pics/hello.txt" })
        {
            var request = Web.Get(address);
            StepUntilDone(request);
            Assert.Equal("hi", request.Text);
        }
    }
}
