using System.Runtime.InteropServices;

namespace Engine.Device;

/// <summary>Who the game is and what it runs on. By default a phone that is online and speaks English; tests may set it all.</summary>
public static class DeviceInfo
{
    public const string AppName = "Velora Party";
    public const string EngineName = "Velora Engine";

    /// <summary>The <see cref="SleepTimeout"/> that keeps the screen on.</summary>
    public const int NeverSleep = -1;

    /// <summary>The <see cref="SleepTimeout"/> that leaves the choice to the system.</summary>
    public const int SystemSleep = -2;

    private const long BytesPerMegabyte = 1024 * 1024;

    // The game carries no culture data (it runs culture-invariant), so the languages that it or its localization can speak
    // are named here, by the codes that systems give them: the system's language is all it asks of a culture.
    private static readonly Dictionary<string, string> LanguageNames = new()
    {
        ["af"] = nameof(SystemLanguage.Afrikaans),
        ["ar"] = nameof(SystemLanguage.Arabic),
        ["eu"] = nameof(SystemLanguage.Basque),
        ["be"] = nameof(SystemLanguage.Belarusian),
        ["bg"] = nameof(SystemLanguage.Bulgarian),
        ["ca"] = nameof(SystemLanguage.Catalan),
        ["zh"] = nameof(SystemLanguage.Chinese),
        ["cs"] = nameof(SystemLanguage.Czech),
        ["da"] = nameof(SystemLanguage.Danish),
        ["nl"] = nameof(SystemLanguage.Dutch),
        ["en"] = nameof(SystemLanguage.English),
        ["et"] = nameof(SystemLanguage.Estonian),
        ["fo"] = nameof(SystemLanguage.Faroese),
        ["fi"] = nameof(SystemLanguage.Finnish),
        ["fr"] = nameof(SystemLanguage.French),
        ["de"] = nameof(SystemLanguage.German),
        ["el"] = nameof(SystemLanguage.Greek),
        ["he"] = nameof(SystemLanguage.Hebrew),
        ["hu"] = nameof(SystemLanguage.Hungarian),
        ["is"] = nameof(SystemLanguage.Icelandic),
        ["id"] = nameof(SystemLanguage.Indonesian),
        ["it"] = nameof(SystemLanguage.Italian),
        ["ja"] = nameof(SystemLanguage.Japanese),
        ["ko"] = nameof(SystemLanguage.Korean),
        ["lv"] = nameof(SystemLanguage.Latvian),
        ["lt"] = nameof(SystemLanguage.Lithuanian),
        ["nb"] = nameof(SystemLanguage.Norwegian),
        ["nn"] = nameof(SystemLanguage.Norwegian),
        ["no"] = nameof(SystemLanguage.Norwegian),
        ["pl"] = nameof(SystemLanguage.Polish),
        ["pt"] = nameof(SystemLanguage.Portuguese),
        ["ro"] = nameof(SystemLanguage.Romanian),
        ["ru"] = nameof(SystemLanguage.Russian),
        ["sr"] = nameof(SystemLanguage.SerboCroatian),
        ["hr"] = nameof(SystemLanguage.SerboCroatian),
        ["bs"] = nameof(SystemLanguage.SerboCroatian),
        ["sk"] = nameof(SystemLanguage.Slovak),
        ["sl"] = nameof(SystemLanguage.Slovenian),
        ["es"] = nameof(SystemLanguage.Spanish),
        ["sv"] = nameof(SystemLanguage.Swedish),
        ["th"] = nameof(SystemLanguage.Thai),
        ["tr"] = nameof(SystemLanguage.Turkish),
        ["uk"] = nameof(SystemLanguage.Ukrainian),
        ["vi"] = nameof(SystemLanguage.Vietnamese),
        // Languages that the localization offers beyond the system's list.
        ["hi"] = "Hindi",
        ["fil"] = "Filipino",
        ["kk"] = "Kazakh",
    };

    static DeviceInfo() => Reset();

    /// <summary>Raised by <see cref="OpenUrl"/>; the window's host hands web addresses to the browser.</summary>
    public static event Action<string>? UrlOpened;

    public static Platform Platform { get; set; }

    public static bool IsEditor { get; set; }

    public static bool IsMobile => IsAndroid || IsIos;

    public static bool IsAndroid => !IsEditor && Platform == Platform.Android;

    public static bool IsIos => !IsEditor && Platform == Platform.Ios;

    public static bool IsDesktop => !IsEditor && !IsMobile;

    public static bool IsDevelopmentBuild { get; set; }

    public static string AppId { get; set; }

    public static string AppVersion { get; set; }

    public static string EngineVersion => typeof(DeviceInfo).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The English name of the user's language, also of one that <see cref="Language"/> does not know; the code of one that the game has no name for.</summary>
    public static string LanguageName { get; set; }

    public static SystemLanguage Language
    {
        get => Enum.TryParse<SystemLanguage>(LanguageName, out var language) ? language : SystemLanguage.Unknown;
        set => LanguageName = value.ToString();
    }

    public static Reachability Reachability { get; set; }

    /// <summary>Seconds without input until the screen dims, or <see cref="NeverSleep"/>, or <see cref="SystemSleep"/>.</summary>
    public static int SleepTimeout { get; set; }

    public static Orientation Orientation { get; set; }

    public static Orientation AllowedOrientations { get; set; }

    public static IReadOnlyList<string> QualityNames { get; } = ["Low", "Medium", "High"];

    public static int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, QualityNames.Count - 1);
    }

    public static string SystemName => RuntimeInformation.OSDescription;

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>0 where the system does not tell.</summary>
    public static int ProcessorMegahertz { get; set; }

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    public static string GraphicsName { get; set; }

    /// <summary>0 where the system does not tell.</summary>
    public static int GraphicsMegabytes { get; set; }

    public static void OpenUrl(string url)
    {
        Log.Info($"Opening {url}");
        UrlOpened?.Invoke(url);
    }

    /// <summary>Takes the user's language from its code, such as "ru"; a language that the game has no name for keeps its code.</summary>
    public static void SetLanguageCode(string code) =>
        LanguageName = LanguageNames.GetValueOrDefault(code, code);

    internal static void Reset()
    {
        UrlOpened = null;
        Platform = Platform.Android;
        IsEditor = false;
        IsDevelopmentBuild = false;
        AppId = "com.ziderid.velora.party";
        AppVersion = EngineVersion;
        Language = SystemLanguage.English;
        Reachability = Reachability.LocalNetwork;
        SleepTimeout = SystemSleep;
        Orientation = Orientation.LandscapeLeft;
        AllowedOrientations = Orientation.AnyLandscape;
        QualityLevel = QualityNames.Count - 1;
        ProcessorMegahertz = 0;
        GraphicsName = "Software";
        GraphicsMegabytes = 0;
    }
}
