/*
 * Hosts the routes a test passes in on a real Kestrel server, so that web requests travel over an
 * actual socket. The constructor puts a counting step ahead of the routes, starts the server and
 * then reads back the address it was given; it returns once the server is listening. Dispose stops
 * the server.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Brushvale.Tests.Platform.Net;

/// <summary>A web server on 127.0.0.1 and a free port, for the length of one test; counts the requests per path.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication _app;

    public LoopbackServer(Action<WebApplication> routes)
    {
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder();
        // Port 0 lets the system choose a free port, so servers of tests running side by side do
        // not collide.
        builder.WebHost.UseKestrel(options => options.Listen(IPAddress.Loopback, 0));
        builder.Logging.ClearProviders();
        _app = builder.Build();
        // Counting happens before the route's handler runs, so requests for unknown paths and
        // requests that are later aborted count too.
        _app.Use(async (context, next) =>
        {
            Hits.AddOrUpdate(context.Request.Path.Value ?? "", 1, static (_, n) => n + 1);
            await next(context);
        });
        routes(_app);
        _app.StartAsync().GetAwaiter().GetResult();
        // The chosen port is known only after the start, so this cannot move above StartAsync.
        // Single holds because one endpoint is configured.
        Address = _app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
    }

    /// <summary>"http://127.0.0.1:PORT".</summary>
    public string Address { get; }

    public ConcurrentDictionary<string, int> Hits { get; } = new();

    public int HitsOn(string path) => Hits.TryGetValue(path, out int n) ? n : 0;

    public void Dispose()
    {
        _app.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)_app).Dispose();
    }
}
