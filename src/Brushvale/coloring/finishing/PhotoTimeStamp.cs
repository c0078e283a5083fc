namespace Brushvale.Coloring.Finishing;

/// <summary>The photos' file-name stamp: year + month + day summed, "_", then hour, minute and second run together.</summary>
public static class PhotoTimeStamp
{
    public static string Of(DateTime time) =>
        FormattableString.Invariant($"{time.Year + time.Month + time.Day}_{time.Hour}{time.Minute}{time.Second}");
}
