/*
 * Answers HTTP requests from an in-memory table of files, so that downloads run over real sockets
 * without leaving the machine. The constructor starts the listener and replaces the engine's
 * transport with a Redirector, which sends each request to the listener's port. AcceptAsync hands
 * every connection to its own AnswerAsync, which records the path, asks FaultFor what to do and
 * writes the reply. Requests are handled on pool threads while the test reads and changes the
 * tables, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ZMR.Tests.Content;

/// <summary>A real web server on the loopback address, to which every request of the engine is sent. It can be made to misbehave.</summary>
public sealed class PackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which is known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    public PackServer()
    {
        _listener.Start();
        Http.Transport = new Redirector(((IPEndPoint)_listener.LocalEndpoint).Port);
        _ = Task.Run(AcceptAsync);
    }

    public enum Fault { None, ServerError, Stall, CutOff }

    /// <summary>By the last part of the address; anything else is answered with 404.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>
    /// Paths in order of arrival, without host or query.
    /// </summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>
    /// Called with the path after it was queued in Requests, so a fault may depend on the number of
    /// requests so far.
    /// </summary>
    public Func<string, Fault> FaultFor { get; set; } = _ => Fault.None;

    public static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive must be closed before the bytes are taken, because the zip directory is
        // written on disposal.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in entries)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(content);
            }
        }
        return bytes.ToArray();
    }

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        // Answers are not awaited, so a stalled one does not keep the next client waiting.
        while (true)
            _ = AnswerAsync(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task AnswerAsync(TcpClient client)
    {
        await using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var reader = new StreamReader(stream);
        // The request line reads like "GET /main/toys HTTP/1.1", so the second part is the path.
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        Requests.Enqueue(path);
        var fault = FaultFor(path);
        var body = Files.GetValueOrDefault(path.Split('/')[^1]) ?? [];
        var status = fault == Fault.ServerError ? 500 : body.Length == 0 ? 404 : 200;
        // The full length is announced even when half the body follows, which is how the client
        // can tell that a body was cut off.
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(fault is Fault.Stall or Fault.CutOff ? body[..(body.Length / 2)] : body);
        // A stall holds the connection open until the server is disposed; a cut-off returns here
        // and closes it.
        if (fault == Fault.Stall)
            await Task.Delay(Timeout.Infinite, _closing.Token);
    }

    private sealed class Redirector(int port) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // Scheme, host and query are dropped, so servers that differ by host alone look the
            // same here; tests tell them apart by path.
            request.RequestUri = new Uri($"http://127.0.0.1:{port}{request.RequestUri!.AbsolutePath}");
            return base.SendAsync(request, cancellation);
        }
    }
}
