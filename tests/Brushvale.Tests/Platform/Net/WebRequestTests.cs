/*
 * Follows single web requests from start to finish against a local server: text, bytes with
 * progress, failures, time limit, abort, and a task that waits for one. A request works in the
 * background, but its visible state moves when the host steps a frame, so tests start a request,
 * step through StepUntilDone and then read the result. Failures are expected in the request's
 * Error, and Dispose checks that the host recorded no fault.
 */
using System.Diagnostics;
using Brushvale.Platform.Net;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Tests.Platform.TestSupport;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Brushvale.Tests.Platform.Net;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// The body is 1 MiB and divides evenly into the eight pieces of 131072 bytes that /trickle
    /// sends.
    /// </summary>
    private const int BodyLength = 1 << 20;

    private readonly TestHost _test = new();
    private readonly LoopbackServer _server;

    public WebRequestTests()
    {
        _server = new LoopbackServer(app =>
        {
            app.MapGet("/hello", () => Results.Text("Grüß dich, Brushvale!", "text/plain; charset=utf-8"));
            app.MapGet("/slow", async context =>
            {
                // The delay far exceeds the time limit under test. Passing RequestAborted ends it
                // as soon as the client gives up, so the server does not sit out the five seconds.
                await Task.Delay(TimeSpan.FromSeconds(5), context.RequestAborted);
                await context.Response.WriteAsync("late");
            });
            app.MapGet("/trickle", async context =>
            {
                // Sent in pieces, so progress can be seen between 0 and 1.
                context.Response.ContentLength = BodyLength;
                byte[] body = Body();
                for (int at = 0; at < BodyLength; at += BodyLength / 8)
                {
                    await context.Response.Body.WriteAsync(body.AsMemory(at, BodyLength / 8), context.RequestAborted);
                    await context.Response.Body.FlushAsync(context.RequestAborted);
                    // Eight pauses of 30 ms spread the body over about a quarter of a second, long
                    // enough for several frames to see it incomplete.
                    await Task.Delay(30, context.RequestAborted);
                }
            });
        });
    }

    public void Dispose()
    {
        Assert.Empty(_test.Host.Faults);
        _server.Dispose();
        _test.Dispose();
    }

    /// <summary>
    /// The fixed seed yields the same bytes on each call, so the server and the test can build the
    /// body separately and compare.
    /// </summary>
    private static byte[] Body()
    {
        var body = new byte[BodyLength];
        new Random(5).NextBytes(body);
        return body;
    }

    /// <summary>Runs frames (with real time passing for the background) until the request is done.</summary>
    private void StepUntilDone(IAsyncOperation request, Action? eachFrame = null)
    {
        var clock = Stopwatch.StartNew();
        while (!request.IsDone && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            _test.Host.Step();
            // Called after the step, so the callback sees the state that this frame has just
            // published, including the final one.
            eachFrame?.Invoke();
            Thread.Sleep(2);
        }

        Assert.True(request.IsDone, "the request did not finish");
    }

    [Fact]
    public void GetText_Succeeds_AndItsStateChangesOnlyWhenAFrameSteps()
    {
        WebRequest request = _test.Host.Engine.Web.Get(_server.Address + "/hello");
        // Real time passes for the background work, yet no frame is stepped, so the request may
        // not report itself done.
        Thread.Sleep(300);
        Assert.False(request.IsDone);

        StepUntilDone(request);

        Assert.Null(request.Error);
        Assert.Equal(200, request.ResponseCode);
        // The umlaut and the sharp s take two bytes each in UTF-8, so a wrong decoding would show
        // here.
        Assert.Equal("Grüß dich, Brushvale!", request.Text);
        Assert.Equal(1f, request.Progress);
    }

    [Fact]
    public void GetBytes_ReportsRisingProgress_AndTheWholeBody()
    {
        WebRequest request = _test.Host.Engine.Web.Get(_server.Address + "/trickle");
        var progress = new List<float>();

        StepUntilDone(request, () => progress.Add(request.Progress));

        Assert.Null(request.Error);
        Assert.Equal(Body(), request.Data);
        Assert.Contains(progress, p => p > 0f && p < 1f);
        // Comparing the list with its sorted copy allows equal neighbours, since frames without
        // new data repeat a value, but no step backwards.
        Assert.Equal(progress.OrderBy(p => p), progress);
    }

    /// <summary>
    /// Theory data is static and exists apart from any server, so "/missing" and "refused" are only
    /// keys that the test turns into full addresses; the other targets are used as they stand.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "/missing", "HTTP 404 Not Found" },
        { "refused", "Cannot connect" },
        { "not an address", "Invalid address" },
        { "ftp://127.0.0.1/file", "Unsupported protocol" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void FailedRequest_ReportsItsErrorText_AndNothingThrows(string target, string error)
    {
        string url = target switch
        {
            "/missing" => _server.Address + target,
            "refused" => RefusedAddress(),
            _ => target,
        };

        WebRequest request = _test.Host.Engine.Web.Get(url);
        StepUntilDone(request);

        Assert.StartsWith(error, request.Error);
        // Only the missing page got an answer from a server. The other requests ended without a
        // response, and their code stays 0.
        Assert.Equal(target == "/missing" ? 404 : 0, request.ResponseCode);
    }

    [Fact]
    public void TimeLimit_SetByTheCaller_EndsASlowRequest()
    {
        WebRequest request = _test.Host.Engine.Web.Get(_server.Address + "/slow", timeoutSeconds: 0.2f);

        StepUntilDone(request);

        Assert.Equal("Request timeout", request.Error);
    }

    [Fact]
    public void Abort_EndsTheRequestWithAnError()
    {
        WebRequest request = _test.Host.Engine.Web.Get(_server.Address + "/slow");
        // One frame passes before the abort, so the request is cancelled after the host has
        // stepped it, while the server still holds back its answer.
        _test.Host.Step();

        request.Abort();
        StepUntilDone(request);

        Assert.Equal("Request aborted", request.Error);
    }

    [Fact]
    public void Task_WaitingOnARequest_ResumesOnceItIsDone()
    {
        var owner = new GameObject(_test.Host.Engine, "Loader").AddComponent<Probe>();
        string? received = null;
        WebRequest request = _test.Host.Engine.Web.Get(_server.Address + "/hello");
        owner.StartTask(Load());

        StepUntilDone(request);
        // The waiting task may have been looked at earlier in the frame that finished the request,
        // so it gets one more frame to resume.
        _test.Host.Step();

        Assert.Equal("Grüß dich, Brushvale!", received);

        IEnumerator<Wait> Load()
        {
            // The task is suspended here until the request is done, so Text is complete when the
            // next line reads it.
            yield return Wait.For(request);
            received = request.Text;
        }
    }

    /// <summary>An address on a port that was free a moment ago and has nobody listening.</summary>
    private static string RefusedAddress()
    {
        // Binding to port 0 yields a free port; stopping the listener leaves that port with nobody
        // to accept a connection.
        var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        int port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return $"http://127.0.0.1:{port}/";
    }
}
