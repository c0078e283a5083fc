using Brushvale.Core;
using Brushvale.Platform.Net;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Tasks;

namespace Brushvale.Content;

/// <summary>The content layer's helpers: the platform's name for content paths, and text downloads with a built-in fallback.</summary>
public static class OrvConstants
{
    /// <summary>Seconds a configuration text may take to arrive.</summary>
    public static float TextTimeoutSeconds { get; internal set; } = 10f;

    /// <summary>The largest configuration text taken.</summary>
    public const long MaxTextBytes = 1L << 20;

    /// <summary>Stands in for the running platform in tests; null asks the operating system.</summary>
    internal static string? PlatformNameOverride;

    /// <summary>"OSX", "Windows", "iOS", "Android" or "WebGL"; null on any other platform (desktop Linux among them).</summary>
    public static string? GetPlatformName()
    {
        if (PlatformNameOverride is not null)
            return PlatformNameOverride;
        if (OperatingSystem.IsMacOS())
            return "OSX";
        if (OperatingSystem.IsWindows())
            return "Windows";
        if (OperatingSystem.IsIOS())
            return "iOS";
        if (OperatingSystem.IsAndroid())
            return "Android";
        return OperatingSystem.IsBrowser() ? "WebGL" : null;
    }

    /// <summary>
    /// Fetches <paramref name="url"/> as text and calls <paramref name="callBack"/> once with it, or
    /// with <paramref name="textAssetDefault"/>'s text when the download gave nothing (no address,
    /// an error, a timeout, a body too large, or an empty body).
    /// </summary>
    public static IEnumerator<Wait> AsyncGetDataFromUrl(string? url, TextAsset? textAssetDefault, Action<string>? callBack)
    {
        string result = "";
        if (!string.IsNullOrEmpty(url))
        {
            using var request = GameRuntime.Engine.Web.Get(url, TextTimeoutSeconds, MaxTextBytes);
            yield return Wait.Until(() => request.IsDone);
            yield return Wait.NextFrame;
            result = request.Error is null ? request.Text : "";
        }

        if (result.Length == 0 && textAssetDefault is not null)
            result = textAssetDefault.Text;
        callBack?.Invoke(result);
        yield return Wait.NextFrame;
    }
}
