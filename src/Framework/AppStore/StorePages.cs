/*
 * Sends the requests for store pages: Get attaches the completion callback before sending, so that
 * it is in place when the answer comes, and returns what Send gives back.
 */
namespace ZMR.AppStore;

/// <summary>Where the stores are, and how their pages are asked for.</summary>
internal static class StorePages
{
    public const string Android = "https://android-store.example";
    public const string Ios = "https://store.example";

    private const string UserAgent = "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6";

    public static HttpRequest Get(string url, Action<HttpRequest> completed)
    {
        var request = new HttpRequest(url) { Headers = { ["User-Agent"] = UserAgent } };
        request.Completed += completed;
        return request.Send();
    }
}
