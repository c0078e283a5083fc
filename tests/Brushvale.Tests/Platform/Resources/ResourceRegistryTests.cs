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
        Resources.Register("Raw Image/Farm/Cow", () => new Picture($"cow {++made}"));
        Assert.Equal(0, made);
        var first = Resources.Load<Picture>("Raw Image/Farm/Cow");
        var second = Resources.Load<Picture>("Raw Image/Farm/Cow");
        Assert.Same(first, second);
        Assert.Equal(1, made);
    }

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
        Assert.Null(Resources.Load<string>("Fx/StunExplosion"));
        Assert.Equal(1, log.Count(LogLevel.Warning, "'Fx/StunExplosion'"));
    }

    [Fact]
    public void LoadAll_ReturnsAFoldersResourcesInNaturalOrder()
    {
        foreach (var n in new[] { 10, 2, 1, 11, 3 })
            Resources.Register($"Pattern/{n}", () => new Picture($"pattern {n}"));
        Resources.Register("Pattern/sub/0", () => new Picture("nested"));
        Resources.Register("Patterns/4", () => new Picture("other folder"));
        Resources.Register("Bling/1", () => new Picture("bling"));

        Assert.Equal(
            ["pattern 1", "pattern 2", "pattern 3", "pattern 10", "pattern 11", "nested"],
            Resources.LoadAll<Picture>("Pattern").Select(p => p.Name));
        Assert.Empty(Resources.LoadAll<Picture>("Nothing"));
    }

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
        Resources.Register<Picture>("Video/Standard Iphone/Intro", () =>
        {
            calls++;
            throw new InvalidDataException("broken clip");
        });
        Assert.Null(Resources.Load<Picture>("Video/Standard Iphone/Intro"));
        Assert.Null(Resources.Load<Picture>("Video/Standard Iphone/Intro"));
        Assert.Equal(1, calls);
        Assert.Equal(1, log.Count(LogLevel.Error, "'Video/Standard Iphone/Intro'"));
    }

    [Fact]
    public void Register_RefusesBackslashPaths()
    {
        Assert.Throws<ArgumentException>(() => Resources.Register(@"Pattern\1", () => new Picture("p")));
    }
}
