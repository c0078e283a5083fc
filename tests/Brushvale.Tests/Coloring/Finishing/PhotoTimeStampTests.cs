/*
 * Pins the stamp PhotoTimeStamp.Of builds from a DateTime: year, month and day added up, an
 * underscore, then hour, minute and second side by side.
 */
using Brushvale.Coloring.Finishing;

namespace Brushvale.Tests.Coloring.Finishing;

public sealed class PhotoTimeStampTests
{
    /// <summary>
    /// 2024 + 3 + 5 gives 2032, and 9:07:03 gives 973.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 5, 9, 7, 3, "2032_973")]
    [InlineData(2024, 12, 31, 23, 59, 59, "2067_235959")]
    [InlineData(2026, 1, 1, 0, 0, 0, "2028_000")]
    // The date part is a sum: different days can share a stamp.
    [InlineData(2024, 1, 12, 10, 0, 0, "2037_1000")]
    [InlineData(2024, 2, 11, 10, 0, 0, "2037_1000")]
    public void Stamp_SumsTheDate_AndRunsTheTimeTogetherWithoutLeadingZeros(int year, int month, int day, int hour, int minute, int second, string stamp)
    {
        Assert.Equal(stamp, PhotoTimeStamp.Of(new DateTime(year, month, day, hour, minute, second)));
    }
}
