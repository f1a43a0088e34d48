/*
 * Tests the background music: which track follows which, and when a change of scene replaces it.
 * Preload starts the controller, and Track reads the clip from the music stream.
 */
using ZideridVelora.Common.Audio;
using ZideridVelora.Common.SceneManagement;
using ZMR.Localization;

namespace ZideridVelora.Tests.Common.Audio;

public sealed class MusicControllerTests : EngineTest
{
    public MusicControllerTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    /// <summary>
    /// SingleOrDefault throws if two tracks play at once, so each read also checks that they never
    /// overlap.
    /// </summary>
    private static string? Track => StreamGroup.MUSIC.Container().GetAllPlaying().SingleOrDefault()?.Clip?.Name;

    [Fact]
    public void Track_follows_track_and_never_the_same_twice_running()
    {
        MusicController.Preload();
        var played = new List<string?>();
        for (var i = 0; i < 20; i++)
        {
            Step();
            played.Add(Track);
            // Waiting for silence means the next step records a new track and not the same one
            // again.
            RunUntil(() => Track is null, withinSeconds: 90);
        }

        Assert.Equal(5, played.Distinct().Count());
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void Only_a_scene_on_a_playlist_changes_the_track_and_the_last_list_wins()
    {
        Catalog.Register("MusicListSO/A", () => new MusicListSO([Scenes.ParkCandles], "Velora_Music_1"));
        // Both lists name ParkCandles, and B, registered later, must win. ParkClown is on neither,
        // so entering it leaves the track alone.
        Catalog.Register("MusicListSO/B", () => new MusicListSO([Scenes.ParkCandles], "SFX_beach_amb"));
        MusicController.Preload();
        Step();
        var first = Track;

        Compose(_ => { }, nameof(Scenes.ParkClown));
        Assert.Equal(first, Track);
        Compose(_ => { }, nameof(Scenes.ParkCandles));
        Assert.Equal("SFX_beach_amb", Track);
    }
}
