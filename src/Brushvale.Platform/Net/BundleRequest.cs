using Brushvale.Platform.Logging;
using Brushvale.Platform.Tasks;

namespace Brushvale.Platform.Net;

/// <summary>
/// Loads a bundle by cache identity: a cached version is opened without any network request;
/// otherwise the address is fetched, opened and stored under that identity. Stepped with the web
/// requests; a failure is reported as <see cref="Error"/>, never thrown.
/// </summary>
public sealed class BundleRequest : IAsyncOperation
{
    private readonly WebRequests _web;
    private WebRequest? _download;
    private bool _started;

    internal BundleRequest(WebRequests web, string url, string name, Hash128 hash, float timeoutSeconds, long maxBytes)
    {
        _web = web;
        TimeoutSeconds = timeoutSeconds;
        MaxBytes = maxBytes;
        Url = url;
        Name = name;
        Hash = hash;
    }

    public string Url { get; }

    public string Name { get; }

    public Hash128 Hash { get; }

    /// <summary>Seconds the download may take; 0 for no limit.</summary>
    public float TimeoutSeconds { get; }

    /// <summary>The largest download taken; 0 for no limit.</summary>
    public long MaxBytes { get; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : _download?.Progress ?? 0f;

    public string? Error { get; private set; }

    public AssetBundle? Bundle { get; private set; }

    /// <summary>The bundle came from the cache, without a request.</summary>
    public bool FromCache { get; private set; }

    /// <summary>Advances the request; true once done.</summary>
    internal bool Step()
    {
        if (IsDone)
            return true;
        if (!_started)
        {
            _started = true;
            Begin();
            return IsDone;
        }

        if (_download is null || !_download.IsDone)
            return false;
        if (_download.Error is not null)
        {
            Finish(error: _download.Error);
            return true;
        }

        AssetBundle? bundle = AssetBundle.TryOpen(Name, _download.Data!, _web, out string? refused);
        if (bundle is null)
        {
            Finish(error: $"The download of '{Name}' is not a bundle: {refused}");
            return true;
        }

        try
        {
            _web.BundleCache.Store(Name, Hash, _download.Data!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The bundle still serves this run; the next run downloads it again.
            Log.Warning($"Bundle '{Name}' could not be cached: {e.Message}");
        }

        Finish(bundle: bundle);
        return true;
    }

    private void Begin()
    {
        if (!BundleCache.IsValidName(Name))
        {
            Finish(error: $"'{Name}' is not a valid bundle name.");
            return;
        }

        byte[]? cached = null;
        try
        {
            cached = _web.BundleCache.Load(Name, Hash);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cached bundle '{Name}' could not be read: {e.Message}");
        }

        if (cached is not null)
        {
            if (AssetBundle.TryOpen(Name, cached, _web, out _) is { } bundle)
            {
                FromCache = true;
                Finish(bundle: bundle);
                return;
            }

            // A damaged file is dropped and fetched again.
            Log.Warning($"Cached bundle '{Name}' is damaged; downloading it again.");
            _web.BundleCache.Remove(Name, Hash);
        }

        _download = _web.Get(Url, TimeoutSeconds, MaxBytes);
    }

    private void Finish(AssetBundle? bundle = null, string? error = null)
    {
        Bundle = bundle;
        Error = error;
        IsDone = true;
        _download?.Dispose();
    }
}
