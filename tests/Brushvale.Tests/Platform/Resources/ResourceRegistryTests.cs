/*
 * Exercises the resource registry of a test host's engine: lazy creation, caching, ordering and
 * failed loads in the first class, release of unused textures in the second. Each test registers
 * factories under slash-separated paths, loads by path, then inspects the returned object, a count
 * of factory runs or the captured log. xUnit creates a class instance per test, so each test
 * starts with its own host and registry, and Dispose shuts that host down. Both classes belong to
 * the logger collection, so their tests never run in parallel with each other and the exact log
 * counts stay meaningful.
 */
using Brushvale.Platform.Logging;
using Brushvale.Platform.Resources;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Resources;

[Collection(LoggerCollection.Name)]
public sealed class ResourceRegistryTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    private ResourceRegistry Resources => _test.Host.Engine.Resources;

    private sealed record Picture(string Name);

    [Fact]
    public void Load_CreatesEachResourceOnceAndCachesIt()
    {
        var made = 0;
        // The counter rises inside the factory and goes into the name, so registering must leave
        // it at 0, and a second factory run would show as 2.
        Resources.Register("Raw Image/Farm/Cow", () => new Picture($"cow {++made}"));
        Assert.Equal(0, made);
        var first = Resources.Load<Picture>("Raw Image/Farm/Cow");
        var second = Resources.Load<Picture>("Raw Image/Farm/Cow");
        Assert.Same(first, second);
        Assert.Equal(1, made);
    }

    /// <summary>
    /// The second path differs from the registered one only in letter case, so it must count as
    /// missing too: lookup is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("Raw Image/Farm/Horse")]
    [InlineData("raw image/Farm/Cow")]
    public void Load_OfAMissingPath_GivesNullAndOneWarningNamingIt(string path)
    {
        using var log = new LogCapture();
        Resources.Register("Raw Image/Farm/Cow", () => new Picture("cow"));
        Assert.Null(Resources.Load<Picture>(path));
        Assert.Equal(1, log.Count(LogLevel.Warning, $"'{path}'"));
    }

    [Fact]
    public void Load_AsTheWrongType_GivesNullAndAWarning()
    {
        using var log = new LogCapture();
        Resources.Register("Fx/StunExplosion", () => new Picture("boom"));
        // The path is registered and its factory works, but a Picture is not a string. The
        // mismatch has to end in null and a warning, not in a cast exception.
        Assert.Null(Resources.Load<string>("Fx/StunExplosion"));
        Assert.Equal(1, log.Count(LogLevel.Warning, "'Fx/StunExplosion'"));
    }

    [Fact]
    public void LoadAll_ReturnsAFoldersResourcesInNaturalOrder()
    {
        // Registered out of order, so the expected sequence can only come from sorting. Plain text
        // order would give 1, 10, 11, 2, 3.
        foreach (var n in new[] { 10, 2, 1, 11, 3 })
            Resources.Register($"Pattern/{n}", () => new Picture($"pattern {n}"));
        Resources.Register("Pattern/sub/0", () => new Picture("nested"));
        // Shares the text "Pattern" but not the folder. Matching on the prefix without its slash
        // would wrongly pull this one in, while the nested path above does belong to the result.
        Resources.Register("Patterns/4", () => new Picture("other folder"));
        Resources.Register("Bling/1", () => new Picture("bling"));

        Assert.Equal(
            ["pattern 1", "pattern 2", "pattern 3", "pattern 10", "pattern 11", "nested"],
            Resources.LoadAll<Picture>("Pattern").Select(p => p.Name));
        Assert.Empty(Resources.LoadAll<Picture>("Nothing"));
    }

    /// <summary>
    /// The pairs cover a digit run compared by value (2 before 10), equal values decided by what
    /// follows (9 and 09b), a shorter path before its extension, upper case before lower, and a
    /// second digit run deciding after an equal first one.
    /// </summary>
    [Theory]
    [InlineData("a/2", "a/10")]
    [InlineData("a/9", "a/09b")]
    [InlineData("Pattern/1", "Pattern/1a")]
    [InlineData("A", "a")]
    [InlineData("x2y3", "x2y10")]
    public void NaturalOrder_PutsTheFirstBeforeTheSecond(string first, string second)
    {
        Assert.True(NaturalPathComparer.Instance.Compare(first, second) < 0);
        Assert.True(NaturalPathComparer.Instance.Compare(second, first) > 0);
    }

    [Fact]
    public void FailingFactory_IsLoggedAndTheResourceStaysMissing()
    {
        using var log = new LogCapture();
        var calls = 0;
        // The type argument is spelled out because a lambda that only throws gives the compiler no
        // return type to infer.
        Resources.Register<Picture>("Video/Standard Iphone/Intro", () =>
        {
            calls++;
            throw new InvalidDataException("broken clip");
        });
        Assert.Null(Resources.Load<Picture>("Video/Standard Iphone/Intro"));
        // The failure is remembered: this second load must neither run the factory again nor log a
        // second error.
        Assert.Null(Resources.Load<Picture>("Video/Standard Iphone/Intro"));
        Assert.Equal(1, calls);
        Assert.Equal(1, log.Count(LogLevel.Error, "'Video/Standard Iphone/Intro'"));
    }

    [Fact]
    public void Register_RefusesBackslashPaths()
    {
        // The verbatim string holds a real backslash. The path is refused at registration, before
        // any load could miss it.
        Assert.Throws<ArgumentException>(() => Resources.Register(@"Pattern\1", () => new Picture("p")));
    }
}

[Collection(LoggerCollection.Name)]
public sealed class ResourceReleaseTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    private ResourceRegistry Resources => _test.Host.Engine.Resources;

    /// <summary>
    /// Counts factory runs for both paths together, so a test can tell a cached object from one
    /// made again.
    /// </summary>
    private int _made;

    private void RegisterPictures()
    {
        // The two sizes get different treatment on release: the tests below expect the 1024 by
        // 1024 texture to be let go when nobody holds it and the 64 by 64 one to stay cached.
        Resources.Register("Raw Image/0/barn", () => { _made++; return new Brushvale.Platform.Rendering.Texture2D(1024, 1024); });
        Resources.Register("Pattern/1", () => { _made++; return new Brushvale.Platform.Rendering.Texture2D(64, 64); });
    }

    [Fact]
    public void LargePicture_HeldBySomethingElse_IsTheSameObjectAfterRelease()
    {
        RegisterPictures();
        var held = Resources.Load<Brushvale.Platform.Rendering.Texture2D>("Raw Image/0/barn");
        Resources.UnloadUnusedAssets();
        GC.Collect();
        // Using the local here keeps the texture alive through the collection. The registry must
        // find that living object again instead of making a second copy.
        Assert.Same(held, Resources.Load<Brushvale.Platform.Rendering.Texture2D>("Raw Image/0/barn"));
        Assert.Equal(1, _made);
    }

    [Fact]
    public void LargePicture_NobodyHolds_GoesAndIsMadeAfresh_SmallOnesStay()
    {
        RegisterPictures();
        // Loaded through a helper so that this method never has a strong reference of its own to
        // the large texture.
        var weak = LoadAndForget("Raw Image/0/barn");
        var small = Resources.Load<Brushvale.Platform.Rendering.Texture2D>("Pattern/1");

        Resources.UnloadUnusedAssets();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(weak.TryGetTarget(out _));
        Assert.NotNull(Resources.Load<Brushvale.Platform.Rendering.Texture2D>("Raw Image/0/barn"));
        Assert.Same(small, Resources.Load<Brushvale.Platform.Rendering.Texture2D>("Pattern/1"));
        // Three runs: the barn, the small picture, and the barn again after its release. The small
        // picture's second load adds none.
        Assert.Equal(3, _made);
    }

    [Fact]
    public void SceneSwitch_ReleasesWhatTheOldSceneHeld()
    {
        RegisterPictures();
        var scenes = _test.Host.Engine.SceneManager;
        // Weak, so the test can watch the texture without being the thing that keeps it alive.
        WeakReference<Brushvale.Platform.Rendering.Texture2D>? shown = null;
        scenes.Register("Map", engine =>
        {
            var image = new Brushvale.Platform.Scenes.GameObject(engine, "item").AddComponent<Brushvale.Platform.UI.RawImage>();
            image.Texture = engine.Resources.Load<Brushvale.Platform.Rendering.Texture2D>("Raw Image/0/barn");
            shown = new WeakReference<Brushvale.Platform.Rendering.Texture2D>(image.Texture!);
        });
        scenes.Register("Home", _ => { });
        _test.Host.LoadScene("Map");
        _test.Host.LoadScene("Home");
        _test.Host.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(shown!.TryGetTarget(out _));
    }

    /// <summary>
    /// Must not be inlined. Otherwise the loaded texture could linger in a stack slot or register
    /// of the calling test, and the collection there would not free it.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<Brushvale.Platform.Rendering.Texture2D> LoadAndForget(string path) =>
        new(Resources.Load<Brushvale.Platform.Rendering.Texture2D>(path)!);
}
