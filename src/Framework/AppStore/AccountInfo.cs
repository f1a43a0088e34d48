/*
 * Loads a developer's page and scans its middle part for the first application's id; the result
 * callback gets that id, or null if the request failed, the page was too short or a marker was
 * missing.
 */
using System.Text;

namespace ZMR.AppStore;

/// <summary>Finds the store id of the first application on a developer's page, or null.</summary>
public sealed class AccountInfo(Platform platform, Action<string?> result)
{
    public HttpRequest LoadMostImportantApp(string accountID) => StorePages.Get(
        platform == Platform.Android ? $"{StorePages.Android}/{accountID}&hl=en" : $"{StorePages.Ios}/us/developer/id{accountID}",
        OnAccountPageLoaded);

    private static string? Find(byte[] data, int head, int tail, string end, params ReadOnlySpan<string> markers)
    {
        if (data.Length < head + tail)
        {
            Log.Warning($"The account page is too short to hold a list: {data.Length} bytes.");
            return null;
        }

        // Head and tail are bytes to leave out: an Android page of 250,000 bytes is read from
        // 190,000 up to 230,000.
        var page = new PageScanner(Encoding.UTF8.GetString(data, head, data.Length - head - tail));
        return page.Skip(markers) ? page.Until(end) : null;
    }

    private void OnAccountPageLoaded(HttpRequest request)
    {
        if (!request.Succeeded)
        {
            Log.Warning($"Load Account page error:{request.Error}");
            result(null);
            return;
        }

        // On iOS the id is the first targetId behind an application's address.
        result(platform == Platform.Android
            ? Find(request.Bytes, head: 190_000, tail: 20_000, end: "\"", "<a href=\"/store/apps/details?id=")
            : Find(request.Bytes, head: 15_000, tail: 85_000, end: "&quot;", $"{StorePages.Ios}/us/app/", "&quot;targetId&quot;:&quot;"));
    }
}
