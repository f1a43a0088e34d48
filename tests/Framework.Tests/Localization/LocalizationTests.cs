/*
 * Checks the choice of the first language, the reading of text tables, and their download, caching
 * and fallback. The parsing tests call LocalizationText directly. The others go through
 * StartWithServer, which serves the tables in _served and waits for the first one; a test spoils
 * the cache or a served table beforehand to see how the manager recovers.
 */
using ZMR.Localization;
using static ZMR.Localization.Languages;

namespace ZMR.Tests.Localization;

public sealed class LocalizationTests : FrameworkFixture
{
    private const string Address = "https://texts.example/Text";

    /// <summary>
    /// Keyed by the full request address. A test may replace an entry before starting, and a
    /// request for any other address throws.
    /// </summary>
    private readonly Dictionary<string, string> _served = new()
    {
        [Address + "english.json"] = Table("Play"),
        [Address + "russian.json"] = Table("Играть"),
    };

    /// <summary>
    /// A saved 30 wins over an English device. The other saved values give way to the device's
    /// language, where Ukrainian leads to Russian, and German or an unknown one to English.
    /// </summary>
    [Theory]
    [InlineData(0, SystemLanguage.Ukrainian, Language.Russian)]
    [InlineData(0, SystemLanguage.German, Language.English)]
    [InlineData(30, SystemLanguage.English, Language.Russian)]
    [InlineData(14, SystemLanguage.Russian, Language.Russian)]
    [InlineData(-7, SystemLanguage.Unknown, Language.English)]
    public void TheFirstLanguageIsTheSavedOneOrElseTheDevices(int saved, SystemLanguage device, Language expected)
    {
        Prefs.SetInt(settings_lang_pref, saved);
        DeviceInfo.Language = device;

        InitLocalization.Init();

        Assert.Equal((expected, (int)expected), (GetLanguage(), Prefs.GetInt(settings_lang_pref)));
    }

    /// <summary>
    /// Within one list the first of two equal keys wins, but a repeated "data" replaces the earlier
    /// one. Key names are case-sensitive, null entries are skipped, and a quoted comma stays in the
    /// text. A table without data, or without a column for the language, is refused.
    /// </summary>
    [Theory]
    [InlineData(TextFormat.JsonSingleRoot, """{ "data": [{ "key": "a", "text": "1, 2" }, { "key": "a", "text": "later" }] }""", "1, 2")]
    [InlineData(TextFormat.XmlSingleRoot, """<LocalizationText><data><String key="a" text="1, 2"/></data></LocalizationText>""", "1, 2")]
    [InlineData(TextFormat.Obsolete, "Keys,Russian,English\r\n,skipped,skipped\na,x,\"1, 2\"", "1, 2")]
    [InlineData(TextFormat.XmlSingleRoot, "<Other/>", null)]
    [InlineData(TextFormat.JsonSingleRoot, "{}", null)]
    [InlineData(TextFormat.JsonSingleRoot, """{ "data": null }""", null)]
    [InlineData(TextFormat.JsonSingleRoot, """{ "data": [null, { "Key": "a", "text": "no" }, { "note": 3, "key": "a", "text": "1, 2" }] }""", "1, 2")]
    [InlineData(TextFormat.JsonSingleRoot, """{ "data": [{ "key": "a", "text": "first" }], "data": [{ "key": "a", "text": "last" }] }""", "last")]
    [InlineData(TextFormat.Obsolete, "Keys,Russian\na,x", null)]
    public void ATableIsReadInEachFormat(TextFormat format, string content, string? text)
    {
        Assert.Equal(text is not null, LocalizationText.TryParse(content, format, out var table, "English"));
        Assert.Equal(text, table?["a", null]);
    }

    /// <summary>
    /// Broken syntax or a wrong type throws, unlike a table that merely lacks data, for which
    /// TryParse returns false.
    /// </summary>
    [Theory]
    [InlineData("""[]""")]
    [InlineData("""{ "data": {} }""")]
    [InlineData("""{ "data": [{ "key": 1, "text": "1" }] }""")]
    [InlineData("""{ "data": ["a"] }""")]
    [InlineData("""{ "data": [{ "key": "a", "text": "1" },] }""")]
    [InlineData("""{ "data": [""")]
    public void AMalformedJsonTableThrows(string content) =>
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => LocalizationText.TryParse(content, TextFormat.JsonSingleRoot, out _, "English"));

    [Fact]
    public void LabelsFollowADownloadedTableWhenItArrives()
    {
        StartWithServer(Language.English);
        var label = Stage.ActiveScene.AddCanvas().Node.AddLabel("?").Localized("play_btn");
        Assert.Equal("Play", label.Text);

        SetLanguage(Language.Russian);

        // The table arrives some frames later, and the label has to change without being touched
        // again.
        RunUntil(() => label.Text == "Играть");
    }

    [Fact]
    public void ACorruptCacheIsReplacedByANewDownload()
    {
        // The cache path is asked for without ".json", although the download address has it.
        var cache = LoadableLangText.GetCachePath(Address + "english")!;
        File.WriteAllText(cache, "{ corrupt");

        StartWithServer(Language.English);
        Step(2);

        ExpectError("Read cache error");
        // The bad cache was reported and then overwritten with the served table, so the next start
        // can read it.
        Assert.Equal(Table("Play"), File.ReadAllText(cache));
    }

    [Fact]
    public void ACorruptDownloadFallsBackToTheMainLanguageAndIsNotCached()
    {
        // Answers successfully, but with something that is not JSON, so it is the parsing that
        // fails and not the request.
        _served[Address + "russian.json"] = "<html>";

        StartWithServer(Language.Russian);
        Step(2);

        ExpectError("could not read download");
        Assert.Equal("Play", LocalizationManager.GetString("play_btn"));
        // A saved copy would bring the same failure back on the next start.
        Assert.False(File.Exists(LoadableLangText.GetCachePath(Address + "russian")));
    }

    /// <summary>
    /// With two dollar signs, double braces insert the value and single ones stay as JSON.
    /// </summary>
    private static string Table(string play) => $$"""{ "data": [{ "key": "play_btn", "text": "{{play}}" }] }""";

    /// <summary>
    /// The format, path and server must be in place before Initialize, which starts the loading. It
    /// returns once a table is there, whether of the requested language or the fallback.
    /// </summary>
    private void StartWithServer(Language language)
    {
        Settings.locale_text_format = TextFormat.JsonSingleRoot;
        Settings.localized_text_path = new(Address, "");
        Http.Serve(request => new() { Content = new StringContent(_served[$"{request.RequestUri}"]) });
        LocalizationManager.Initialize(new LocalizationResources(), language);
        RunUntil(() => LocalizationManager.localization_text is not null);
    }
}
