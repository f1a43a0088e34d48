/*
 * Checks how an `HttpRequest` ends: with an answer, with no transport, by abort and by time-out.
 * Requests are sent first and finish only as the test steps frames, so results are read after
 * `Step` or `Run`. `Http.Serve` and `Http.Transport` put a local handler in place of the network.
 */
using System.Net;

namespace Engine.Tests.Device;

public sealed class HttpRequestTests : EngineTest
{
    private const string Url = "https://example.test/pack";

    [Theory]
    [InlineData(HttpStatusCode.OK, HttpResult.Success)]
    [InlineData(HttpStatusCode.NotFound, HttpResult.StatusError)]
    public void OnlyASuccessDeliversItsBody(HttpStatusCode status, HttpResult result)
    {
        // The answer echoes the request's own header, which proves that headers are sent and keeps
        // the two bodies apart.
        Http.Serve(request => new(status) { Content = new StringContent(request.Headers.GetValues("Word").Single()) });
        var path = Path.Combine(DataFolders.Temporary, "packs", "a");
        var toMemory = new HttpRequest(Url) { Headers = { ["Word"] = "cake" } }.Send();
        var toFile = new HttpRequest(Url) { Headers = { ["Word"] = "gift" }, ToFile = path }.Send();
        Assert.False(toMemory.IsDone);

        Step(2);

        // Both words have four letters, hence the length of 4. The lower-case name shows that
        // header lookup ignores case.
        Assert.Equal((result, (int)status, "4"), (toMemory.Result, toMemory.Status, toMemory.ResponseHeader("content-length")));
        Assert.Equal(toMemory.Succeeded ? "cake" : "", toMemory.Text);
        // A failed download must leave no file, which reads as null here.
        Assert.Equal(toFile.Succeeded ? "gift" : null, File.Exists(path) ? File.ReadAllText(path) : null);
    }

    [Fact]
    public void WithoutATransportNothingIsReached()
    {
        var request = Http.Get(Url);

        Step(2);

        Assert.Equal((HttpResult.ConnectionError, 0), (request.Result, request.Status));
    }

    [Fact]
    public void ASilentServerEndsByTimeOutOrAbortAndOnlyOnce()
    {
        Http.Transport = new SilentServer();
        var errors = new List<string?>();
        var (timed, aborted) = (new HttpRequest(Url) { TimeoutSeconds = 2 }.Send(), Http.Get(Url));
        timed.Completed += request => errors.Add(request.Error);
        aborted.Completed += request => errors.Add(request.Error);

        // The abort comes at 1.9 s, just before the other request's limit of 2 s, so its error is
        // listed first. Running on to 2.9 s would reveal a second completion of either.
        Run(1.9f);
        aborted.Abort();
        Run(1);

        Assert.Equal(["Request aborted", "Request timeout"], errors);
    }

    private sealed class SilentServer : HttpMessageHandler
    {
        /// <summary>
        /// The inner task never completes, so only the cancellation token can end the wait.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation);
    }
}
