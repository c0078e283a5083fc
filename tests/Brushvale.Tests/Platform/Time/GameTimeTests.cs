/*
 * Checks how the engine clock turns frame durations into game time. The tests pass exact durations
 * to RunFrame and read the scaled and unscaled values afterwards.
 */
using Brushvale.Platform.Time;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Time;

public sealed class GameTimeTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    private GameTime Time => _test.Host.Engine.Time;

    [Fact]
    public void Frame_AdvancesScaledAndUnscaledTimeAndCountsFrames()
    {
        // Each 0.1 s frame then counts 0.05 s, so two frames give 0.1 s scaled and 0.2 s unscaled.
        Time.TimeScale = 0.5f;
        _test.Host.Engine.RunFrame(0.1);
        _test.Host.Engine.RunFrame(0.1);
        Assert.Equal(2, Time.FrameCount);
        Assert.Equal(0.05f, Time.DeltaTime, 6);
        Assert.Equal(0.1f, Time.UnscaledDeltaTime, 6);
        Assert.Equal(0.1, Time.Time, 6);
        Assert.Equal(0.2, Time.UnscaledTime, 6);
    }

    [Fact]
    public void LongStall_CountsAsAtMostAThirdOfASecondOfGameTime()
    {
        _test.Host.Engine.RunFrame(5.0);
        // Only the scaled step is capped; the unscaled clock takes the full five seconds.
        Assert.Equal(GameTime.MaximumDeltaTime, Time.DeltaTime);
        Assert.Equal(5.0, Time.UnscaledTime, 6);
    }

    [Theory]
    [InlineData(-1.0)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void BrokenFrameDurations_CountAsZero(double seconds)
    {
        // The frame still counts although it adds no time, and NaN must not get into the running
        // totals.
        _test.Host.Engine.RunFrame(seconds);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(0.0, Time.UnscaledTime);
        Assert.Equal(1, Time.FrameCount);
    }

    [Theory]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void TimeScale_RefusesNegativeOrNonFiniteValues(float scale)
    {
        // A refused value must leave the old scale of 1 in place.
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.TimeScale = scale);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void TargetFrameRate_DefaultsToSixty()
    {
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.Equal(0.02f, GameTime.FixedDeltaTime);
    }
}
