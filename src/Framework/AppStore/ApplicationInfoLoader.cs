/*
 * Builds store addresses, sends one request and turns the answer into an ApplicationInfo.
 * LoadAppInfo starts the request, OnAppPageLoaded hands its bytes to the parser for the platform,
 * and then the onLoaded listeners are called with the record or null. A record put into info
 * beforehand is filled by the Android parser, while the iOS parser makes a new one. The Android
 * parser reads forwards only, so its steps must follow the order of the fields on the page.
 */
using System.Text;

namespace ZMR.AppStore;

/// <summary>One request for a store listing: the web page on Android, the JSON lookup elsewhere.</summary>
public sealed class ApplicationInfoLoader(Platform platform, Action<ApplicationInfo?>? result)
{
    private const string DumpFile = "LastPageAdContent.data";
    /// <summary>
    /// A page of more than 400,000 bytes is decoded from byte 350,000 on, a shorter one from its
    /// start.
    /// </summary>
    private const int LongPage = 400_000;
    private const int LongPageStart = 350_000;
    /// <summary>
    /// A description of 101 characters is cut to 95 and three dots, 98 in all; one of 100 stays
    /// whole.
    /// </summary>
    private const int LongDescription = 100;
    private const int ShortenedDescription = 95;

    public event Action<ApplicationInfo?>? onLoaded = result;

    public HttpRequest? operation { get; private set; }

    public ApplicationInfo? info { get; set; }

    public static string GetAndroidAppInfoURL(string appId, SystemLanguage lang) =>
        $"{StorePages.Android}/store/apps/details?id={Uri.EscapeDataString(appId)}&hl={GetLanguageISO2(lang, Platform.Android)}";

    public static string GetiOSAppInfoURL(string appId, SystemLanguage lang) => Lookup("bundleId", appId, lang);

    public static string GetiOSAppInfoURLByiTunesId(string iTunesId, SystemLanguage lang) => Lookup("id", iTunesId, lang);

    /// <summary>The Android store takes a language, the other a country.</summary>
    public static string GetLanguageISO2(SystemLanguage lang, Platform platform)
    {
        // Japanese gives "ja" for Android and "jp" otherwise; a language not listed falls back to
        // "en" or "us".
        var (language, country) = lang switch
        {
            SystemLanguage.Arabic => ("ar", "bh"),
            SystemLanguage.Chinese => ("zh", "hk"),
            SystemLanguage.Czech => ("cs", "cz"),
            SystemLanguage.Danish => ("da", "dk"),
            SystemLanguage.Dutch => ("nl", "nl"),
            SystemLanguage.Finnish => ("fi", "fi"),
            SystemLanguage.French => ("fr", "fr"),
            SystemLanguage.German => ("de", "de"),
            SystemLanguage.Greek => ("el", "gr"),
            SystemLanguage.Italian => ("it", "it"),
            SystemLanguage.Japanese => ("ja", "jp"),
            SystemLanguage.Korean => ("ko", "kr"),
            SystemLanguage.Norwegian => ("no", "no"),
            SystemLanguage.Polish => ("pl", "pl"),
            SystemLanguage.Portuguese => ("pt", "pt"),
            SystemLanguage.Romanian => ("ro", "ro"),
            SystemLanguage.Russian => ("ru", "ru"),
            SystemLanguage.Spanish => ("es", "es"),
            SystemLanguage.Swedish => ("sv", "se"),
            SystemLanguage.Thai => ("th", "th"),
            SystemLanguage.Turkish => ("tr", "tr"),
            _ => ("en", "us"),
        };
        return platform == Platform.Android ? language : country;
    }

    public static ApplicationInfo? ParseiOSPage(byte[] data)
    {
        var first = RecordJson.Read<AppiOSLookup>(Encoding.UTF8.GetString(data))?.results.FirstOrDefault();
        if (first is null)
            Log.Error("AppiOSLookup is empty");
        return first;
    }

    public HttpRequest LoadAppInfo(string url) => operation = StorePages.Get(url, OnAppPageLoaded);

    /// <summary>Fields whose markers are missing keep their values; a page without an icon is no listing.</summary>
    public ApplicationInfo? ParseAndroidPage(byte[] data)
    {
        var text = Encoding.UTF8.GetString(data.AsSpan(data.Length > LongPage ? LongPageStart : 0));
        var page = new PageScanner(text);
        // Comes first because the icon decides whether this is a listing; the searches below go on
        // from its address.
        if (FindIcon(page) is not { } icon)
        {
            Log.Warning("Parse wrong Applciation page");
            SafeFile.Write(Path.Combine(DataFolders.Temporary, DumpFile), Encoding.UTF8.GetBytes(text));
            return info = null;
        }

        info ??= new();
        info.artworkUrl100 = icon;
        if (page.Skip("itemprop=\"name\">", ">"))
            info.trackName = Utils.UnencodeHtml(page.Until("<"));
        // Skip has moved past the prefix, so it is put back in front to make artistId a full path.
        if (page.Skip($"href=\"/{ApplicationInfo.androidAccountIdPrefix}"))
            info.artistId = ApplicationInfo.androidAccountIdPrefix + page.Until("\"");
        // The srcset text holds an address followed by a space and more; only that first address
        // is kept.
        if (page.Skip("data-screenshot-item-index=", "srcset=\""))
            info.imageURL = page.Until("\"").Split(' ')[0];
        if (page.Skip("<meta itemprop=\"description\" ", "content=\"") && page.Until("\">") is var description)
            info.description = description.Length > LongDescription ? description[..ShortenedDescription] + "..." : description;
        // For ">12.3.4<" the search stops behind the first point, goes back to the 1 and reads
        // "12.3.4".
        if (page.Skip(">Current Version<", "."))
        {
            page.BackToNumberStart();
            info.version = page.Until("<");
        }
        return info;
    }

    private static string Lookup(string field, string value, SystemLanguage lang) =>
        $"{StorePages.Ios}/{GetLanguageISO2(lang, Platform.Ios)}/lookup?{field}={Uri.EscapeDataString(value)}";

    private static string? FindIcon(PageScanner page)
    {
        // Until doesn't move the scanner, so each turn searches on from the start of the last
        // address, until an image's address contains "=w240" or no image is left.
        while (page.Skip("<img src=\""))
        {
            if (page.Until("\"") is var address && address.Contains("=w240"))
                return address;
        }
        return null;
    }

    private ApplicationInfo? Parse(byte[] data) => platform == Platform.Android ? ParseAndroidPage(data) : ParseiOSPage(data);

    private void OnAppPageLoaded(HttpRequest request)
    {
        // Stays null if the request fails, the answer is empty or parsing throws.
        ApplicationInfo? parsed = null;
        if (!request.Succeeded)
            Log.Warning($"Load Application Page error:{request.Error}");
        else if (request.Bytes is not { Length: > 0 } data)
            Log.Error("Application info loaded empty data");
        else
            Utils.Guard("Parse Application page", () => parsed = Parse(data));

        (var waiting, onLoaded, operation, info) = (onLoaded, null, null, parsed);
        // The listeners were taken out and cleared beforehand, so each is called for this answer
        // only.
        Log.Raise(waiting, callback => callback(parsed));
    }

    private sealed class AppiOSLookup
    {
        public ApplicationInfo[] results = [];
    }
}
