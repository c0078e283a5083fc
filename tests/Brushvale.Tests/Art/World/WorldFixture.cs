using Brushvale.Art.World;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Art.World;

/// <summary>One headless engine with the worlds' art registered, shared by a test class; each sprite is drawn once.</summary>
public sealed class WorldFixture : IDisposable
{
    private readonly TempFolder _folder = new();

    public WorldFixture()
    {
        Host = new HeadlessHost(_folder["data"], 1280, 720, _folder["Pictures"]);
        WorldResources.Register(Resources, cache: null);
    }

    public HeadlessHost Host { get; }

    public ResourceRegistry Resources => Host.Engine.Resources;

    public Sprite Sprite(string path) => Resources.Load<Sprite>(path) ?? throw new Xunit.Sdk.XunitException($"No sprite at '{path}'.");

    public void Dispose() => _folder.Dispose();
}
