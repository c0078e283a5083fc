using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.Net;

/// <summary>
/// The web requests and the bundle cache of one engine. Requests run in the background on one
/// shared HTTP client; their visible state is brought up to date once a frame, after the tasks.
/// </summary>
public sealed class WebRequests : IFrameStage
{
    private readonly HttpClient _client;
    private readonly List<WebRequest> _running = new();
    private readonly List<BundleRequest> _bundles = new();
    private readonly List<AssetBundleRequest> _assetLoads = new();

    private WebRequests(Engine engine)
    {
        // No client-wide limit: a request has a time limit only when its caller sets one.
        _client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        BundleCache = new BundleCache(Path.Combine(engine.Storage.PersistentDataPath, BundleCache.FolderName));
        LocalRoot = Path.Combine(engine.Storage.PersistentDataPath, LocalFolderName);
    }

    /// <summary>The folder under the data folder that local ("file:\") addresses are read from.</summary>
    public const string LocalFolderName = "content";

    public static WebRequests Of(Engine engine) => engine.GetOrCreateSystem(static e =>
    {
        var web = new WebRequests(e);
        e.AddFrameStage(web);
        return web;
    });

    public FramePhase Phase => FramePhase.AfterTasks;

    public BundleCache BundleCache { get; }

    /// <summary>The only folder local addresses may read from.</summary>
    public string LocalRoot { get; }

    /// <summary>
    /// Starts a GET of <paramref name="url"/>; <paramref name="timeoutSeconds"/> 0 sets no time limit,
    /// <paramref name="maxBytes"/> 0 no size limit.
    /// </summary>
    public WebRequest Get(string url, float timeoutSeconds = 0f, long maxBytes = 0)
    {
        ArgumentNullException.ThrowIfNull(url);
        var request = new WebRequest(url, float.IsFinite(timeoutSeconds) && timeoutSeconds > 0f ? timeoutSeconds : 0f, Math.Max(0, maxBytes));
        request.Start(_client, LocalRoot);
        _running.Add(request);
        return request;
    }

    /// <summary>
    /// The bundle at <paramref name="url"/>, from the cache when it holds <paramref name="name"/> at
    /// <paramref name="hash"/>; a download is limited as <see cref="Get"/> says.
    /// </summary>
    public BundleRequest GetBundle(string url, string name, Hash128 hash, float timeoutSeconds = 0f, long maxBytes = 0)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(name);
        var request = new BundleRequest(this, url, name, hash, timeoutSeconds, maxBytes);
        _bundles.Add(request);
        return request;
    }

    internal void Enqueue(AssetBundleRequest request) => _assetLoads.Add(request);

    void IFrameStage.Run(Engine engine)
    {
        // Loads asked for during this frame complete on the next one.
        if (_assetLoads.Count > 0)
        {
            var due = _assetLoads.ToArray();
            _assetLoads.Clear();
            foreach (var load in due)
                load.Step();
        }

        _running.RemoveAll(static r => r.Publish());
        // After the downloads, so a bundle sees its download finish in the same frame.
        _bundles.RemoveAll(static b => b.Step());
    }
}
