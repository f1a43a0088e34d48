/*
 * Checks how an application's store record is fetched, read and shared, with pages served in place
 * of the network. Callers pass a callback, and the tests run until the expected number of answers
 * has come. The request counter tells a shared or kept record from a new fetch.
 */
using System.Net;
using ZMR.AppStore;

namespace ZMR.Tests.AppStore;

public sealed class StoreRecordTests : EngineTest
{
    /// <summary>
    /// The pieces test the reading: the first image is not the icon, the entity in the name is
    /// dropped, the link loses its first slash, the 2x is cut from the screenshot, and 120 letters
    /// become 95 and three dots.
    /// </summary>
    private static readonly string Listing = $"""
        <img src="banner.png"><img src="icon=w240-h480"><h1 itemprop="name"><span>Cake&#33; Co</span></h1>
        <a href="/store/apps/dev?id=9">us</a><img data-screenshot-item-index="0" srcset="shot.png 2x">
        <meta itemprop="description" content="{new string('a', 120)}"><div>Current Version</div><span>12.3.4</span>
        """;

    [Fact]
    public void CallersShareOneRefreshWhoseRecordServesForTwoDays()
    {
        var requests = ServeCountedListing();
        var answers = new List<ApplicationInfo?>();
        ApplicationInfo.UpdateCurrent(answers.Add);
        ApplicationInfo.UpdateCurrent(answers.Add);
        RunUntil(() => answers.Count == 2);

        // No frame runs between this call and the count of 3 below, so the kept record is answered
        // within the call, and null comes back instead of a refresh.
        Assert.Null(ApplicationInfo.UpdateCurrent(answers.Add));

        var info = Assert.IsType<ApplicationInfo>(Assert.Single(answers.Distinct()));
        Assert.Equal(
            ["icon=w240-h480", "Cake Co", "store/apps/dev?id=9", "shot.png", new string('a', 95) + "...", "12.3.4"],
            new[] { info.iconURL, info.name, info.accountId, info.imageURL, info.description, info.version });
        Assert.Equal((1, 3), (requests(), answers.Count));
    }

    /// <summary>
    /// A null body means that the test serves nothing for the first request. The second refresh is
    /// not forced, so a failed one must not count as a fresh record.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, null, null)]
    [InlineData(Platform.Android, "<html>no icon</html>", null)]
    [InlineData(Platform.Ios, "{ not json", "Parse Application page")]
    [InlineData(Platform.Ios, """{"results":[]}""", "AppiOSLookup is empty")]
    public void ABadAnswerGivesNoneAndTheNextRefreshStartsAfresh(Platform platform, string? body, string? error)
    {
        DeviceInfo.Platform = platform;
        if (body is not null)
            Http.Serve(_ => Page(body));
        var answers = new List<ApplicationInfo?>();
        ApplicationInfo.UpdateCurrent(answers.Add);
        RunUntil(() => answers.Count == 1);

        Http.Serve(_ => Page(platform == Platform.Ios ? """{"results":[{"trackId":123,"version":"12.3.4"}]}""" : Listing));
        ApplicationInfo.UpdateCurrent(answers.Add);
        RunUntil(() => answers.Count == 2);

        Assert.Equal([null, "12.3.4"], answers.Select(answer => answer?.version));
        if (error is not null)
            ExpectError(error);
    }

    [Fact]
    public void ARecordThatCannotBeKeptStillAnswersAndLetsTheNextRefreshStart()
    {
        // A folder under the cache file's own name makes the save fail.
        Directory.CreateDirectory(Path.Combine(DataFolders.Temporary, ApplicationInfo.fileName + ".json"));
        var requests = ServeCountedListing();
        var answers = new List<ApplicationInfo?>();

        ApplicationInfo.UpdateCurrent(answers.Add);
        RunUntil(() => answers.Count == 1);
        // Force passes over the record just fetched; the two requests show that the failed save
        // left no refresh pending.
        ApplicationInfo.UpdateCurrent(answers.Add, force: true);
        RunUntil(() => answers.Count == 2);

        Assert.Equal((2, "12.3.4"), (requests(), answers[0]?.version));
        ExpectError("Save Curren Application info to cache");
    }

    /// <summary>
    /// The link is in both pages, but the one with only 10 spaces on either side is too short to be
    /// accepted and gives null.
    /// </summary>
    [Theory]
    [InlineData(200_000, "our.game")]
    [InlineData(10, null)]
    public void TheAccountPageNamesItsFirstApplication(int padding, string? expected)
    {
        var blank = new string(' ', padding);
        Http.Serve(_ => Page($"""{blank}<a href="/store/apps/details?id=our.game">{blank}"""));
        var answers = new List<string?>();

        new AccountInfo(Platform.Android, answers.Add).LoadMostImportantApp("store/apps/dev?id=9");
        RunUntil(() => answers.Count > 0);

        Assert.Equal([expected], answers);
    }

    /// <summary>Serves the listing, and tells how often it was asked for.</summary>
    private static Func<int> ServeCountedListing()
    {
        var requests = 0;
        Http.Serve(_ =>
        {
            requests++;
            return Page(Listing);
        });
        return () => requests;
    }

    private static HttpResponseMessage Page(string body) => new(HttpStatusCode.OK) { Content = new StringContent(body) };
}
