/*
 * Checks which device-class flags FitReso.Classify sets for a phone model and a screen size, and
 * how FitResoCanvasIpad then treats canvas scalers. The flags are static and outlive a test, so
 * the first class resets them in its constructor and the second starts from a fresh GameHost. The
 * shared collection keeps these tests from running beside others that use the same state. SetFlags
 * turns the flags into names, which are compared with the expected ones.
 */
using Brushvale.Core;
using Brushvale.Tests.Platform.TestSupport;
using Brushvale.Platform.Logging;

namespace Brushvale.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class FitResoTests
{
    public FitResoTests() => FitReso.Reset();

    private static string[] SetFlags() =>
        new (string Name, bool Set)[]
        {
            (nameof(FitReso.IS_VERY_TIGHT_WIDTH_PLATFORM), FitReso.IS_VERY_TIGHT_WIDTH_PLATFORM),
            (nameof(FitReso.IS_ASPECT_9_19_ABOVE), FitReso.IS_ASPECT_9_19_ABOVE),
            (nameof(FitReso.IS_ASPECT_9_18_ABOVE), FitReso.IS_ASPECT_9_18_ABOVE),
            (nameof(FitReso.IS_ASPECT_9_16), FitReso.IS_ASPECT_9_16),
            (nameof(FitReso.IS_IPHONE_5S_BELOW), FitReso.IS_IPHONE_5S_BELOW),
            (nameof(FitReso.IS_IPHONE_X), FitReso.IS_IPHONE_X),
            (nameof(FitReso.IS_IPAD), FitReso.IS_IPAD),
            (nameof(FitReso.IS_TABLET_10_INCH), FitReso.IS_TABLET_10_INCH),
            (nameof(FitReso.IS_TABLET_7_INCH), FitReso.IS_TABLET_7_INCH),
            (nameof(FitReso.IS_IPAD_PRO), FitReso.IS_IPAD_PRO),
        }.Where(f => f.Set).Select(f => f.Name).ToArray();

    /// <summary>
    /// Taken as height over width, several neighbouring rows sit on either side of a limit:
    /// 470/1000 = 0.47 still counts as 9:19, 0.471 does not; 0.563 is 9:16, 0.5631 is already a
    /// 7-inch tablet. At 81/100 = 0.81 no class matches.
    /// </summary>
    [Theory]
    [InlineData(1000, 470, "IS_VERY_TIGHT_WIDTH_PLATFORM IS_ASPECT_9_19_ABOVE IS_IPHONE_X")]
    [InlineData(1000, 471, "IS_VERY_TIGHT_WIDTH_PLATFORM IS_ASPECT_9_18_ABOVE")]
    [InlineData(1000, 540, "IS_ASPECT_9_18_ABOVE")]
    [InlineData(1000, 563, "IS_ASPECT_9_16")]
    [InlineData(10000, 5631, "IS_TABLET_7_INCH")]
    [InlineData(1000, 670, "IS_TABLET_10_INCH")]
    [InlineData(1000, 700, "IS_IPAD IS_IPAD_PRO")]
    [InlineData(1000, 800, "IS_IPAD")]
    [InlineData(100, 81, "")]
    [InlineData(1280, 720, "IS_ASPECT_9_16")]
    [InlineData(1024, 768, "IS_IPAD")]
    public void Classify_ByScreenRatio_SetsTheFirstMatchingClass(int width, int height, string expected)
    {
        FitReso.Classify("", width, height);

        // An empty expectation has to split into no names rather than one empty name, hence
        // RemoveEmptyEntries. Sorting both sides makes the order of the flags irrelevant.
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), SetFlags().Order());
    }

    [Fact]
    public void Classify_FourByThree_WarnsOnce()
    {
        using var log = new LogCapture();
        FitReso.Classify("", 1024, 768);
        Assert.Equal(1, log.Count(LogLevel.Warning, "4:3 Screen"));
    }

    [Theory]
    [InlineData("iPhone6,1", "IS_IPHONE_5S_BELOW")]
    [InlineData("iPhone4,1", "IS_IPHONE_5S_BELOW")]
    [InlineData("iPhone11,8", "IS_IPHONE_X IS_VERY_TIGHT_WIDTH_PLATFORM IS_ASPECT_9_19_ABOVE")]
    public void Classify_ListedPhone_IsClassifiedByModelOnly(string model, string expected)
    {
        // A tablet-shaped screen: no ratio flag may come with the model's.
        FitReso.Classify(model, 1024, 768);

        Assert.Equal(expected.Split(' ').Order(), SetFlags().Order());
    }

    [Fact]
    public void Classify_ClearsTheTabletFlagFirst()
    {
        // A 1280 x 720 screen sets no tablet flag, so this value can only turn false if Classify
        // clears it.
        FitReso.IS_IPAD = true;
        FitReso.Classify("", 1280, 720);
        Assert.False(FitReso.IS_IPAD);
    }
}

[Collection(GameStateCollection.Name)]
public sealed class FitResoCanvasIpadTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1024, 768, 0f)]
    [InlineData(1000, 600, 0f)]
    [InlineData(1280, 720, 1f)]
    public void TabletClasses_MatchTheListedScalersToTheWidth(int width, int height, float expected)
    {
        FitReso.Classify("", width, height);
        var canvas = new Brushvale.Platform.Scenes.GameObject(_game.Engine, "Canvas");
        var scaler = canvas.AddComponent<Brushvale.Platform.UI.CanvasScaler>();
        scaler.MatchWidthOrHeight = 1f;
        var fit = new Brushvale.Platform.Scenes.GameObject(_game.Engine, "Fit");
        // The object stays inactive until the scaler is in the list, so the component finds it
        // there on activation. The scaler starts at 1, so a result of 0 proves a change, while
        // 16:9 must leave it at 1.
        fit.SetActive(false);
        fit.AddComponent<FitResoCanvasIpad>().canvasScalers.Add(scaler);

        fit.SetActive(true);

        Assert.Equal(expected, scaler.MatchWidthOrHeight);
    }
}
