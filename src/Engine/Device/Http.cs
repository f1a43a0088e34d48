namespace Engine.Device;

/// <summary>The engine's one way to the network. It is closed until a host or a test gives it a transport.</summary>
public static class Http
{
    /// <summary>A <see cref="SocketsHttpHandler"/> for the real network, or a fake; with none, every request fails.</summary>
    public static HttpMessageHandler? Transport { get; set; }

    /// <summary>Starts a request with no options; for those, make an <see cref="HttpRequest"/> and send it.</summary>
    public static HttpRequest Get(string url) => new HttpRequest(url).Send();

    /// <summary>Answers every request from a function, in place of the network.</summary>
    public static void Serve(Func<HttpRequestMessage, HttpResponseMessage> answer) => Transport = new FunctionTransport(answer);

    internal static void Reset() => Transport = null;

    private sealed class FunctionTransport(Func<HttpRequestMessage, HttpResponseMessage> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.FromResult(answer(request));
    }
}
