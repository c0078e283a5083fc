/*
 * Runs a headless engine on a temporary folder and registers the vehicle art without a cache, so
 * tests can load it by path as sprites or bitmaps.
 */
using Brushvale.Art.World;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;
using Brushvale.Tests.Art.Kit;
using Brushvale.Tests.Platform.TestSupport;
using SkiaSharp;

namespace Brushvale.Tests.Art.World;

/// <summary>One headless engine with the vehicle art registered, shared by a test class.</summary>
public sealed class VehicleFixture : IDisposable
{
    private readonly TempFolder _folder = new();

    public VehicleFixture()
    {
        // The host has to exist before Register runs, because Resources reads from it.
        Host = new HeadlessHost(_folder["data"], 1280, 720, _folder["Pictures"]);
        VehicleResources.Register(Resources, cache: null);
    }

    public HeadlessHost Host { get; }

    public ResourceRegistry Resources => Host.Engine.Resources;

    /// <summary>
    /// Throws with the path, so a missing sprite fails the test clearly instead of passing on a
    /// null.
    /// </summary>
    public Sprite Sprite(string path) => Resources.Load<Sprite>(path) ?? throw new Xunit.Sdk.XunitException($"No sprite at '{path}'.");

    public SKBitmap Bitmap(string path) => KitFixture.ToBitmap(Sprite(path).Texture);

    public void Dispose() => _folder.Dispose();
}
