/*
 * Fetches one URL into memory or into a file, while a loop that wakes each frame keeps the time
 * limits. Send starts that loop, whose first pass starts the download; this reads the head and
 * then copies the body in chunks. Success, failure, time-out and Abort meet in End, where the
 * first to come settles the result, cancels what still runs and raises Completed. Request headers
 * must be filled in before the download starts, and one object serves for one request.
 */
using System.Text;

namespace Engine.Device;

/// <summary>One HTTP GET. It ends on the main thread, a frame later at the earliest; routines can yield it.</summary>
public sealed class HttpRequest(string url) : IWaitable
{
    private const int ChunkBytes = 256 * 1024;
    private const string PartialSuffix = ".part";

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Dictionary<string, string> _responseHeaders = new(StringComparer.OrdinalIgnoreCase);
    private bool _isSent;

    /// <summary>Raised once, however the request ends.</summary>
    public event Action<HttpRequest>? Completed;

    public string Url { get; } = url;

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Real seconds until the request is given up; 0 for no limit.</summary>
    public float TimeoutSeconds { get; init; }

    /// <summary>Like <see cref="TimeoutSeconds"/>, but only until the answer begins: a long download may take its time.</summary>
    public float AnswerTimeoutSeconds { get; init; }

    /// <summary>The file that gets the body in place of <see cref="Bytes"/>. It appears only when it is whole.</summary>
    public string? ToFile { get; init; }

    public HttpResult Result { get; private set; }

    public bool IsDone => Result != HttpResult.InProgress;

    public bool Succeeded => Result == HttpResult.Success;

    /// <summary>The HTTP status; 0 while none has come.</summary>
    public int Status { get; private set; }

    public string? Error { get; private set; }

    public long ReceivedBytes { get; private set; }

    /// <summary>The length that the server announced; 0 while unknown.</summary>
    public long ExpectedBytes { get; private set; }

    /// <summary>
    /// With 1,000 bytes announced, 250 received give 0.25; without an announced length it stays 0
    /// until success makes it 1.
    /// </summary>
    public float Progress => Succeeded ? 1 : ExpectedBytes > 0 ? (float)ReceivedBytes / ExpectedBytes : 0;

    public byte[] Bytes { get; private set; } = [];

    /// <summary>
    /// Decoded anew at each read; empty after an error status, whose body is not read, and with
    /// ToFile.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    public string? ResponseHeader(string name) => _responseHeaders.GetValueOrDefault(name);

    public HttpRequest Send()
    {
        if (_isSent)
        {
            throw new InvalidOperationException($"The request for {Url} was sent already.");
        }

        _isSent = true;
        using var scope = MainThread.Enter();
        _ = RunAsync();
        return this;
    }

    /// <summary>
    /// Before Send this settles the result too, so the loop finds the request done and downloads
    /// nothing.
    /// </summary>
    public void Abort() => End(HttpResult.ConnectionError, "Request aborted");

    private async Task RunAsync()
    {
        var sentAt = Clock.RealTime;
        bool HasPassed(float limit) => limit > 0 && Clock.RealTime - sentAt >= limit;
        Task? download = null;
        while (!IsDone)
        {
            await Clock.NextFrameAsync();
            // Only the first pass starts the download. After an abort during the wait for that
            // frame it still starts, and its first check stops it.
            download ??= DownloadAsync();
            // With an answer limit of 5 and no overall one, a head that comes after 3 seconds sets
            // Status, and the body may then take minutes.
            if (HasPassed(TimeoutSeconds) || (Status == 0 && HasPassed(AnswerTimeoutSeconds)))
            {
                End(HttpResult.ConnectionError, "Request timeout");
            }
        }
    }

    private async Task DownloadAsync()
    {
        try
        {
            _cancellation.Token.ThrowIfCancellationRequested();
            if (Http.Transport is not { } transport || DeviceInfo.Reachability == Reachability.NotReachable)
            {
                throw new HttpRequestException("Cannot connect to destination host");
            }

            // The transport outlives this client, and the client's own time limit is off because
            // RunAsync keeps the limits.
            using var client = new HttpClient(transport, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
            using var request = new HttpRequestMessage(HttpMethod.Get, Url);
            foreach (var (name, value) in Headers)
            {
                request.Headers.Add(name, value);
            }

            // Returns once the head is in, so that Status ends the answer limit before the body is
            // streamed.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _cancellation.Token);
            ReadHead(response);
            if (!response.IsSuccessStatusCode)
            {
                End(HttpResult.StatusError, $"HTTP {Status} {response.ReasonPhrase}");
                return;
            }

            await (ToFile is null ? ReceiveBytesAsync(response.Content) : ReceiveFileAsync(response.Content, ToFile));
            End(HttpResult.Success, error: null);
        }
        catch (Exception fault)
        {
            // A cancelled download lands here too, but End keeps the result already settled, such
            // as "Request timeout".
            End(HttpResult.ConnectionError, fault.Message);
        }
    }

    private void ReadHead(HttpResponseMessage response)
    {
        Status = (int)response.StatusCode;
        ExpectedBytes = response.Content.Headers.ContentLength ?? 0;
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
        {
            _responseHeaders[name] = string.Join(", ", values);
        }
    }

    private async Task ReceiveBytesAsync(HttpContent content)
    {
        using var body = new MemoryStream();
        await CopyAsync(content, body);
        Bytes = body.ToArray();
    }

    private async Task ReceiveFileAsync(HttpContent content, string path)
    {
        var partial = new FileInfo(path + PartialSuffix);
        partial.Directory?.Create();
        try
        {
            // The inner block closes the file before it is moved.
            using (var file = SafeFile.CreateNew(partial.FullName))
            {
                await CopyAsync(content, file);
            }

            File.Move(partial.FullName, path, overwrite: true);
        }
        finally
        {
            // After a successful move nothing is left under this name, and the call does nothing;
            // otherwise it removes the torn file.
            partial.Delete();
        }
    }

    private async Task CopyAsync(HttpContent content, Stream target)
    {
        using var source = await content.ReadAsStreamAsync(_cancellation.Token);
        var chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, _cancellation.Token) is > 0 and var count)
        {
            target.Write(chunk, 0, count);
            ReceivedBytes += count;
        }

        // A cancel that comes with the last read must not let the body pass as whole, or a file
        // would appear for an aborted request.
        _cancellation.Token.ThrowIfCancellationRequested();
    }

    private void End(HttpResult result, string? error)
    {
        if (IsDone)
        {
            return;
        }

        (Result, Error) = (result, error);
        // Comes after Result is set, so that the exception it causes in the download can't replace
        // the outcome.
        _cancellation.Cancel();
        Log.Guard(() => Completed?.Invoke(this));
    }
}
