/*
 * Checks a video's way from its source to the end of its scene, and the cache that downloads are
 * kept in. The constructor puts a shipped video on the test server and defines a player scene with
 * the parts that the playback needs. Play queues a video that leads on to Beach and counts its
 * completions; other tests use the loadable or the cache filler without that scene.
 */
using Engine.Video;
using ZMR.Audio;
using ZMR.Content;
using ZMR.SceneManagement;
using ZMR.Tests.Content;
using ZMR.Video;

namespace ZMR.Tests.Video;

public sealed class VideoTests : DownloadFixture
{
    private const string Url = Root + "party.webp";

    private int _completions;

    public VideoTests()
    {
        Server.Files["party.webp"] = Shipped("Videos/party", ".webp");
        Stage.Define("VideoPlayer", scene =>
        {
            var canvas = scene.AddCanvas().RectNode;
            scene.AddNode(new VideoPlayback
            {
                player = scene.AddNode(new VideoPlayer()),
                skipBtnRect = canvas.AddRect("Skip"),
                restartBtnRect = canvas.AddRect("Restart"),
                fadeImage = canvas.AddBox(Color.Black),
            });
        });
    }

    [Theory]
    [InlineData(VideoMode.URLAndCache, Url)]
    [InlineData(VideoMode.AssetBundle, "party")]
    public void A_video_is_fetched_on_the_way_in_and_plays_to_its_end(VideoMode mode, string source)
    {
        // The bundle holds the same video inside a zip, so both modes play the same content.
        Server.Files["nonlanguage.locale"] = PackServer.Zip(("party.webp", Server.Files["party.webp"]));

        Play(mode, source);
        Await(() => Stage.Find<VideoPlayer>() is { IsPlaying: true });
        // The video lasts about four seconds, so its completion must fall between 3.9 and 4.1. A
        // single request in total shows that playing did not fetch it again.
        Run(3.9f);
        Assert.Equal(0, _completions);
        Run(0.2f);

        Assert.Equal((1, 1), (_completions, Server.Requests.Count));
    }

    /// <summary>
    /// One file is missing and the other exists but holds sound. Both must still complete once and
    /// go on to the next scene.
    /// </summary>
    [Theory]
    [InlineData("nothing.webp")]
    [InlineData("../Assets/Game/Common/Video/Data/Videos/party.ogg")]
    public void A_file_that_is_no_video_is_skipped_and_the_music_returns(string source)
    {
        Play(VideoMode.LocalPath, source);
        RunUntil(() => CurrentScene == "Beach");
        FinishTransition();

        Assert.Equal(1, _completions);
        Assert.False(AudioControllerBase.GetGroup(AudioGroupSettings.MUSIC).IsMuted);
        ExpectError("Video playback skipped with error");
    }

    [Fact]
    public void With_nothing_queued_the_scene_returns_to_the_first_one()
    {
        // No video was queued with Play, so the scene has nothing to show and no next scene to go
        // to.
        SceneLoaderBase.SwitchToScene("VideoPlayer");
        RunUntil(() => CurrentScene == "VideoPlayer");
        RunUntil(() => CurrentScene == "MainMenu");
        FinishTransition();

        ExpectError("Info of Video are not found");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_download_that_is_cut_off_or_cannot_be_written_gives_no_file(bool isCutOff)
    {
        // A folder at the cache path takes the name that the file needs, which makes the writing
        // fail after a good download. In both cases the callback must still come, once and with
        // null.
        var video = new LoadableVideo(Url);
        if (isCutOff)
            Server.FaultFor = _ => PackServer.Fault.CutOff;
        else
            Directory.CreateDirectory(video.GetCachePath()!);
        var paths = new List<string?>();

        video.OnVideoCached(paths.Add).LoadAsync();
        Await(() => video.isDone);

        Assert.Equal([null], paths);
        Assert.Empty(SavedFiles);
        ExpectError("VideoClip ");
    }

    [Fact]
    public void The_cache_is_filled_once_and_no_address_leads_out_of_it()
    {
        // The encoded slashes would lead two folders up if they were decoded into a path, so each
        // saved file must lie directly in the cache folder.
        Server.Files["..%2F..%2Fescape"] = [1];
        var filler = Spawn(new DownloadAndCacheVideos { root = Root, urlVideo = ["party.webp", "..%2F..%2Fescape"] });
        Await(() => Reports.Count(report => report == "Done") == 2);

        filler.PrepareAll();
        Run(1);

        // Two files make four reports, and a second pass that reported them again would raise the
        // total.
        Assert.Equal(4, Reports.Count);
        Assert.All(SavedFiles, file => Assert.Equal("VideoCache", Directory.GetParent(file)!.Name));
    }

    private void Play(VideoMode mode, string source) => new VideoHandler
    {
        videoMode = mode,
        videoSource = source,
        bundleIndex = BundlesManager.nonLocalizedBundle,
        nextScene = "Beach",
        complete = () => _completions++,
    }.Play();
}
