using System.Text;
using Brushvale.Platform.Tasks;

namespace Brushvale.Platform.Net;

/// <summary>
/// An HTTP GET running in the background. Its state (<see cref="IsDone"/>, <see cref="Progress"/>,
/// <see cref="Error"/>, the response) changes only when the engine steps its requests, once a frame
/// after the tasks, so everything in one frame sees the same state. A failure never throws: it is
/// reported as <see cref="Error"/>. There is no time limit unless <see cref="TimeoutSeconds"/> was set,
/// and no size limit unless <see cref="MaxBytes"/> was. Besides http and https it reads local files
/// given as "file:\" followed by a path inside the engine's local content folder (see
/// <see cref="WebRequests.LocalRoot"/>); a path that leads anywhere else is refused.
/// </summary>
public sealed class WebRequest : IAsyncOperation, IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private Outcome? _outcome;
    private long _received;
    private long _length = -1;
    private string? _text;

    /// <summary>The prefix of a local file address.</summary>
    public const string LocalFilePrefix = "file:\\";

    internal WebRequest(string url, float timeoutSeconds, long maxBytes)
    {
        Url = url;
        TimeoutSeconds = timeoutSeconds;
        MaxBytes = maxBytes;
    }

    public string Url { get; }

    /// <summary>Seconds the whole request may take; 0 for no limit.</summary>
    public float TimeoutSeconds { get; }

    /// <summary>The most body bytes taken; a longer body fails the request. 0 for no limit.</summary>
    public long MaxBytes { get; }

    public bool IsDone { get; private set; }

    /// <summary>The share of the body received, 0 to 1 (0 while the length is unknown, 1 when done).</summary>
    public float Progress { get; private set; }

    /// <summary>Why the request failed; null when it succeeded or is still running.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, 0 when no response came.</summary>
    public int ResponseCode { get; private set; }

    /// <summary>The response body (also for an error status), or null without a response.</summary>
    public byte[]? Data { get; private set; }

    /// <summary>The response body as UTF-8 text; empty without one.</summary>
    public string Text => _text ??= Data is null ? "" : DecodeText(Data);

    /// <summary>Stops a running request; it ends with the error "Request aborted".</summary>
    public void Abort()
    {
        if (!IsDone)
            _abort.Cancel();
    }

    /// <summary>Releases the request, stopping it when it still runs.</summary>
    public void Dispose() => Abort();

    internal void Start(HttpClient client, string localRoot)
    {
        if (Url.StartsWith(LocalFilePrefix, StringComparison.Ordinal))
        {
            StartLocal(localRoot);
            return;
        }

        if (!Uri.TryCreate(Url, UriKind.Absolute, out Uri? uri))
        {
            Volatile.Write(ref _outcome, Outcome.Failure($"Invalid address: '{Url}'.", 0, null));
            return;
        }

        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            Volatile.Write(ref _outcome, Outcome.Failure($"Unsupported protocol '{uri.Scheme}' in '{Url}'.", 0, null));
            return;
        }

        _ = Task.Run(() => RunAsync(client, uri));
    }

    private void StartLocal(string localRoot)
    {
        string? path = LocalPath(Url[LocalFilePrefix.Length..], localRoot);
        if (path is null)
        {
            Volatile.Write(ref _outcome, Outcome.Failure($"'{Url}' lies outside the local content folder.", 0, null));
            return;
        }

        _ = Task.Run(() =>
        {
            Outcome outcome;
            try
            {
                using var file = File.OpenRead(path);
                Interlocked.Exchange(ref _length, file.Length);
                outcome = MaxBytes > 0 && file.Length > MaxBytes
                    ? TooLarge()
                    : Outcome.Success(200, File.ReadAllBytes(path));
                Interlocked.Exchange(ref _received, file.Length);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                outcome = Outcome.Failure($"Cannot read '{Url}': {e.Message}", 0, null);
            }

            Volatile.Write(ref _outcome, outcome);
        });
    }

    /// <summary>The full path of a local address's path part, or null when it leaves <paramref name="root"/>.</summary>
    internal static string? LocalPath(string relative, string root)
    {
        string rootPath = Path.GetFullPath(root);
        string trimmed = relative.Replace('\\', '/').TrimStart('/');
        if (trimmed.Length == 0 || trimmed.Any(char.IsControl))
            return null;
        string full = Path.GetFullPath(Path.Combine(rootPath, trimmed));
        return full.StartsWith(rootPath + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    private Outcome TooLarge() => Outcome.Failure($"The response of '{Url}' is larger than {MaxBytes} bytes.", 0, null);

    /// <summary>Copies the background state into the request's visible state; true once done.</summary>
    internal bool Publish()
    {
        if (IsDone)
            return true;
        long length = Interlocked.Read(ref _length);
        long received = Interlocked.Read(ref _received);
        Progress = length > 0 ? Math.Min(1f, (float)((double)received / length)) : 0f;
        Outcome? outcome = Volatile.Read(ref _outcome);
        if (outcome is null)
            return false;
        Error = outcome.Error;
        ResponseCode = outcome.Code;
        Data = outcome.Data;
        Progress = 1f;
        IsDone = true;
        return true;
    }

    private async Task RunAsync(HttpClient client, Uri uri)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        if (TimeoutSeconds > 0f)
            limit.CancelAfter(TimeSpan.FromSeconds(TimeoutSeconds));
        Outcome outcome;
        try
        {
            using HttpResponseMessage response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            long? length = response.Content.Headers.ContentLength;
            Interlocked.Exchange(ref _length, length ?? -1);
            byte[]? body = MaxBytes > 0 && length > MaxBytes ? null : await ReadBodyAsync(response, limit.Token).ConfigureAwait(false);
            int code = (int)response.StatusCode;
            outcome = body is null ? TooLarge()
                : response.IsSuccessStatusCode ? Outcome.Success(code, body)
                : Outcome.Failure($"HTTP {code} {response.ReasonPhrase}", code, body);
        }
        catch (OperationCanceledException)
        {
            outcome = Outcome.Failure(_abort.IsCancellationRequested ? "Request aborted" : "Request timeout", 0, null);
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            outcome = Outcome.Failure($"Cannot connect to '{uri.Host}': {e.Message}", 0, null);
        }
        catch (Exception e)
        {
            // Whatever went wrong, the request must end: a task may be waiting on it.
            outcome = Outcome.Failure(e.Message, 0, null);
        }

        Volatile.Write(ref _outcome, outcome);
    }

    /// <summary>The body, or null once it passes <see cref="MaxBytes"/> (the rest is never read).</summary>
    private async Task<byte[]?> ReadBodyAsync(HttpResponseMessage response, CancellationToken cancel)
    {
        await using Stream stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        byte[] chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (MaxBytes > 0 && body.Length + read > MaxBytes)
                return null;
            body.Write(chunk, 0, read);
            Interlocked.Add(ref _received, read);
        }

        return body.ToArray();
    }

    private static string DecodeText(byte[] data)
    {
        ReadOnlySpan<byte> bytes = data;
        // A byte-order mark is not part of the text.
        if (bytes.StartsWith("\uFEFF"u8))
            bytes = bytes[3..];
        return Encoding.UTF8.GetString(bytes);
    }

    private sealed record Outcome(string? Error, int Code, byte[]? Data)
    {
        public static Outcome Success(int code, byte[] data) => new(null, code, data);

        public static Outcome Failure(string error, int code, byte[]? data) => new(error, code, data);
    }
}
