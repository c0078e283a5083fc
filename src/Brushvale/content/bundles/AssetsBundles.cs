using System.Text.Json;
using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Net;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Tasks;

namespace Brushvale.Content.Bundles;

/// <summary>
/// Loads the optional content bundles the bundle configuration lists for this platform and keeps
/// them for the run. Once <see cref="OrvServices"/> has announced the app configuration, it fetches
/// the bundle configuration (built-in text as fallback), then runs a start pass over the bundles
/// marked for start and, a frame later, a background pass over the rest, reporting through six
/// static events. A bundle that fails (a bad address or name, a download error, a body too large,
/// an archive that is not a truthful bundle) is reported failed and the pass goes on.
/// Calls: Awake subscribes to the app configuration, OnDestroy unsubscribes; all work runs as
/// this component's tasks on the frame thread.
/// </summary>
public sealed class AssetsBundles : Singleton<AssetsBundles>
{
    public AssetsBundles() => IsPersistence = true;

    public const string StartPassLog = "AsyncDownloadAssetBundle";
    public const string BackgroundPassLog = "AsyncDownloadAllAssetInBackground";

    public OrvAssetBundleConfigInfo _assetBundleConfigInfo = new();
    public string _urlFileConfigBundle = "";
    public TextAsset? _textConfigLocal;
    public EDownloadAssetBundleMethod _downloadAssetBundleMethod = EDownloadAssetBundleMethod.LoadFromCacheOrDownload;

    /// <summary>Seconds one bundle's download may take.</summary>
    public float BundleTimeoutSeconds = 120f;

    /// <summary>The largest bundle download taken.</summary>
    public long MaxBundleBytes = 256L << 20;

    private readonly OrderedDictionary<string, OrvAssetBundleData> _dicAssetBundleData = new(StringComparer.Ordinal);
    private ORVPlatformBundleInfo? _infoPlatformBundle;
    private string? _platformName;
    private bool _isDownloadingAsset;
    private bool _isLoadAllAssetSuccess;

    public static event Action OnDownloadConfigCompleted = delegate { };
    public static event Action OnDownloadAllAssetStart = delegate { };
    public static event Action<bool> OnDownloadAllAssetCompleted = delegate { };
    public static event Action<string> OnDownloadAssetStart = delegate { };
    public static event Action<string, bool> OnDownloadAssetCompleted = delegate { };

    public string UrlFileConfigBundle
    {
        get => _urlFileConfigBundle;
        set => _urlFileConfigBundle = value;
    }

    public ORVPlatformBundleInfo? InfoPlatformBundle => _infoPlatformBundle;

    /// <summary>The loaded bundles by name, in the order they loaded.</summary>
    public IReadOnlyDictionary<string, OrvAssetBundleData> LoadedBundles => _dicAssetBundleData;

    protected override void Awake()
    {
        base.Awake();
        _platformName = OrvConstants.GetPlatformName();
        OrvServices.OnLoadConfigCompleted += CoreMobileManager_OnLoadConfigCompleted;
    }

    protected override void OnDestroy()
    {
        OrvServices.OnLoadConfigCompleted -= CoreMobileManager_OnLoadConfigCompleted;
        base.OnDestroy();
    }

    public void CoreMobileManager_OnLoadConfigCompleted(OrvCoreMobileInfo info, bool success) => StartTask(TakeInConfig(info));

    /// <summary>Runs the start pass, then the background pass; with no entry for this platform it reports failure at once.</summary>
    public void DownloadAllAssetBundle()
    {
        if (_infoPlatformBundle is null)
        {
            OnDownloadAllAssetCompleted(false);
            return;
        }

        StartTask(Passes());
    }

    /// <summary>A request for one asset of a loaded bundle, or null when no bundle of that name is loaded.</summary>
    public AssetBundleRequest? GetAssetBundleRequest(string assetBundleName, string assetName, Type type) =>
        _dicAssetBundleData.TryGetValue(assetBundleName, out var data) ? data.assetBundle.LoadAssetAsync(assetName, type) : null;

    /// <summary>The named bundle's assets of <paramref name="type"/>; a name not loaded ends after a frame without calling back.</summary>
    public IEnumerator<Wait> AsyncLoadAllAssets(string assetBundleName, Type type, Action<object[]>? onComplete) =>
        LoadOne(assetBundleName, type, onComplete);

    /// <summary>All of the named bundle's assets; a name not loaded ends after a frame without calling back.</summary>
    public IEnumerator<Wait> AsyncLoadAllAssets(string assetBundleName, Action<object[]>? onComplete) =>
        LoadOne(assetBundleName, null, onComplete);

    /// <summary>The same as <see cref="AsyncLoadAllAssets(string, Action{object[]})"/>.</summary>
    public IEnumerator<Wait> AsyncLoadAllAssetsByName(string assetBundleName, Action<object[]>? onComplete) =>
        LoadOne(assetBundleName, null, onComplete);

    /// <summary>The assets of every loaded bundle of that kind, in load order; none loaded calls back at once with an empty array.</summary>
    public IEnumerator<Wait> AsyncLoadAllAssets(ETypeAssetBundle typeAsset, Action<object[]>? onComplete) =>
        LoadMatching(d => d.bundleInfo.Type == typeAsset, onComplete);

    /// <summary>As the kind-only form, for bundles of both that kind and that sub-kind.</summary>
    public IEnumerator<Wait> AsyncLoadAllAssets(ETypeAssetBundle typeAsset, ESubTypeAssetBundle subTypeAsset, Action<object[]>? onComplete) =>
        LoadMatching(d => d.bundleInfo.Type == typeAsset && d.bundleInfo.SubType == subTypeAsset, onComplete);

    private IEnumerator<Wait> TakeInConfig(OrvCoreMobileInfo? info)
    {
        string? address = info?.ConfigAppInfo?.UrlAssetBundle;
        if (!string.IsNullOrEmpty(address))
            _urlFileConfigBundle = address;
        string text = "";
        yield return Wait.For(OrvConstants.AsyncGetDataFromUrl(_urlFileConfigBundle, _textConfigLocal, t => text = t));

        if (text.Length > 0)
        {
            try
            {
                _assetBundleConfigInfo = ContentJson.Parse<OrvAssetBundleConfigInfo>(text);
            }
            catch (JsonException e)
            {
                Log.Error(e.Message);
                yield break;
            }
        }

        var entry = (_assetBundleConfigInfo.ListPlatformBundleInfo ?? []).FirstOrDefault(p => p is not null && p.PlatformName == _platformName);
        if (entry is not null)
            _infoPlatformBundle = entry;
        OnDownloadConfigCompleted();
        DownloadAllAssetBundle();
    }

    private IEnumerator<Wait> Passes()
    {
        yield return Wait.For(Pass(isWhenStart: true));
        yield return Wait.NextFrame;
        yield return Wait.For(Pass(isWhenStart: false));
    }

    private IEnumerator<Wait> Pass(bool isWhenStart)
    {
        string pass = isWhenStart ? StartPassLog : BackgroundPassLog;
        Log.Info($"<color=blue>{pass} platformName: {_platformName}</color>");
        while (_isDownloadingAsset)
            yield return Wait.NextFrame;

        _isLoadAllAssetSuccess = false;
        _isDownloadingAsset = true;
        var entry = _infoPlatformBundle;
        if (entry is null || !entry.Enable)
            yield return Wait.NextFrame;
        else
        {
            _isLoadAllAssetSuccess = true;
            OnDownloadAllAssetStart();
            if (_downloadAssetBundleMethod != EDownloadAssetBundleMethod.LoadFromCacheOrDownload)
            {
                yield return Wait.NextFrame;
                yield return Wait.NextFrame;
            }
            else
            {
                foreach (var info in (entry.BundleInfos ?? []).ToArray())
                {
                    if (info is null)
                        continue;
                    yield return Wait.For(AsyncLoadFromCacheOrDownload(entry, info, isWhenStart));
                    yield return isWhenStart ? Wait.NextFrame : Wait.Seconds(0.25f);
                }

                yield return Wait.NextFrame;
            }
        }

        string name = isWhenStart ? "AsyncDownloadAllAsset" : BackgroundPassLog;
        Log.Info(_isLoadAllAssetSuccess
            ? $"<color=green>{name} OnLoadAllAssetCompleted</color>"
            : $"<color=red>{name} OnLoadAllAssetFailed</color>");
        if (isWhenStart)
            OnDownloadAllAssetCompleted(_isLoadAllAssetSuccess);
        _isDownloadingAsset = false;
    }

    private IEnumerator<Wait> AsyncLoadFromCacheOrDownload(ORVPlatformBundleInfo entry, OrvBundleInfo info, bool isWhenStart)
    {
        // A bundle without a name can be neither kept nor cached: it fails like a bad address.
        string name = info.Name ?? "";
        if ((name.Length > 0 && _dicAssetBundleData.ContainsKey(name)) || info.IsDownloadWhenStart != isWhenStart)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        bool success = false;
        string address = BundleAddress(entry, info, _platformName);
        if (address.Length > 0 && name.Length > 0)
        {
            var web = Engine.Web;
            while (!web.BundleCache.IsReady)
                yield return Wait.NextFrame;
            Log.Info($"<color=yellow> Start download asset NAME:{name}</color>");
            Log.Info($"<color=blue>at url: {address}</color>");
            OnDownloadAssetStart(name);

            string cacheName = BundleIdentity.CacheName(name);
            var hash = BundleIdentity.VersionHash(info.Version);
            Log.Info($"<color=blue> strHash:{BundleIdentity.VersionText(info.Version)}</color>");
            Log.Info($"<color=blue> hash:{hash}</color>");
            Log.Info($"<color=red>hash:{hash}{(web.BundleCache.IsCached(cacheName, hash) ? " is cached " : " isn't cached ")}</color>");

            var request = web.GetBundle(address, cacheName, hash, BundleTimeoutSeconds, MaxBundleBytes);
            yield return Wait.For(request);
            if (request.Error is null && request.Bundle is not null)
            {
                _dicAssetBundleData[name] = new OrvAssetBundleData(info, request.Bundle);
                success = true;
            }
            else
            {
                Log.Info(request.Error ?? "no bundle");
                _isLoadAllAssetSuccess = false;
            }
        }

        Log.Info(success ? $"<color=green>Load Asset {name} Success!</color>" : $"<color=red>Load Asset {name} Failed!</color>");
        OnDownloadAssetCompleted(name, success);
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// The explicit address when it begins with "http" or "file:\", else server / platform / name;
    /// a bundle shipped in the app package ("file://StreamingAssets...") points into the package.
    /// </summary>
    internal static string BundleAddress(ORVPlatformBundleInfo entry, OrvBundleInfo info, string? platformName)
    {
        string? explicitUrl = info.UrlDownload;
        string address = !string.IsNullOrEmpty(explicitUrl)
            && (explicitUrl.StartsWith("http", StringComparison.Ordinal) || explicitUrl.StartsWith(WebRequest.LocalFilePrefix, StringComparison.Ordinal))
            ? explicitUrl
            : Join(Join(entry.UrlServer ?? "", platformName ?? ""), info.Name ?? "");
        if (address.StartsWith("file://StreamingAssets", StringComparison.Ordinal))
            address = "jar:" + address.Replace("StreamingAssets", AppContext.BaseDirectory.TrimEnd('/', '\\') + "!/assets", StringComparison.Ordinal);
        return address;
    }

    private static string Join(string left, string right)
    {
        if (left.Length == 0)
            return right;
        if (right.Length == 0)
            return left;
        return left.EndsWith('/') || left.EndsWith('\\') ? left + right : left + "/" + right;
    }

    private IEnumerator<Wait> LoadOne(string assetBundleName, Type? type, Action<object[]>? onComplete)
    {
        if (!_dicAssetBundleData.TryGetValue(assetBundleName, out var data))
        {
            yield return Wait.NextFrame;
            yield break;
        }

        var request = data.assetBundle.LoadAllAssetsAsync(type);
        yield return Wait.For(request);
        onComplete?.Invoke(request.AllAssets);
    }

    private IEnumerator<Wait> LoadMatching(Func<OrvAssetBundleData, bool> match, Action<object[]>? onComplete)
    {
        var chosen = _dicAssetBundleData.Values.Where(match).ToArray();
        var assets = new List<object>();
        foreach (var data in chosen)
        {
            var request = data.assetBundle.LoadAllAssetsAsync();
            yield return Wait.For(request);
            assets.AddRange(request.AllAssets);
        }

        onComplete?.Invoke(assets.ToArray());
    }
}
