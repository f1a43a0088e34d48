/*
 * Goes from the lobby to the video scene and back, then switches the sound off and restarts.
 * WatchBoth ends on the end screen, where ReplayAndSkip finds its Restart button, and the skip
 * returns to the lobby for the settings. Switches and HearsOwnTrack gather the sound state that
 * the steps compare.
 */
using Engine.Video;
using ZideridVelora.Common.Audio;
using ZideridVelora.Common.Video;
using ZMR.Audio;
using ZMR.Video;

namespace Workbench.Plays.Framework;

/// <summary>Watches two videos, replays and skips them, then turns the sound off and finds it off after a restart.</summary>
internal sealed class VideoPlayerPlay : PlayThrough
{
    private static AudioStreamContainer Music => StreamGroup.MUSIC.Container();

    public override void Play(Player player)
    {
        player.Open(VideoLobbyScene.Name);
        // The music must be heard first, or finding it muted during the video would mean nothing.
        player.Expect(Music.IsSoundPlayingAny());
        WatchBoth(player);
        ReplayAndSkip(player);

        player.Step("Switch everything off");
        player.Tap("Settings");
        player.Tap("Sounds switch");
        player.Tap("Music switch");
        player.Tap("Vibro switch");
        player.Shot("All off");
        player.ExpectEqual((true, true, false), Switches());
        player.Restart(AfterRestart);
    }

    private static void WatchBoth(Player player)
    {
        player.Step("Watch both videos");
        player.Tap("Watch");
        player.Expect(AudioController.IsSoundPlaying("Button - Click"));
        player.WaitForScene(VideoPlayerScene.Name);
        var video = player.Find<VideoPlayer>();
        player.WaitUntil(() => video.Time > 2);
        // The first video plays its own track, so the lobby's music has to give way.
        player.Expect(Music.IsMuted && HearsOwnTrack(player));
        player.Shot("The first video");

        // The narration marks the start of the second video. The same VideoPlayer shows both, so
        // its playing state alone would not tell them apart.
        player.WaitUntil(() => AudioController.IsSoundPlaying(VideoLobbyScene.Narration, StreamGroup.VOICE));
        player.Expect(!HearsOwnTrack(player));
        player.WaitUntil(() => !video.IsPlaying);
        player.Wait(1);
    }

    private static void ReplayAndSkip(Player player)
    {
        player.Step("Replay from the end screen");
        player.Tap("Restart");
        player.WaitUntil(() => HearsOwnTrack(player));
        player.Wait(1.2f);
        // The button has shrunk to nothing once the replay is running.
        player.ExpectEqual(Vector2.Zero, player.Find<VideoPlayback>().restartBtnRect.Size);

        player.Step("Skip");
        player.Tap("Skip");
        player.WaitForScene(VideoLobbyScene.Name);
        // Leaving by Skip must also give the music back, not only playing to the end.
        player.Expect(!Music.IsMuted);
    }

    private void AfterRestart(Player player)
    {
        player.Open(VideoLobbyScene.Name);
        player.Step("Sound and vibration are still off; the music switch lasted for one run");
        // Only the music flag differs from the values before the restart: it is false again, while
        // the main mute and the vibration setting were kept.
        player.ExpectEqual((true, false, false), Switches());
        player.Tap("Settings");
        player.Tap("Sounds switch");
        // Switching the sound on again stores full volume.
        player.ExpectEqual(1, Prefs.GetFloat(AudioController.main_volume_settings_pref));
    }

    private static (bool Muted, bool MusicMuted, bool Vibrates) Switches() =>
        (AudioController.IsMuted(), Music.IsMuted, Vibration.IsEnabled());

    /// <summary>
    /// The volume counts as well as playing, since the narrated video may run the same clip in
    /// silence.
    /// </summary>
    private static bool HearsOwnTrack(Player player) =>
        player.Sees<AudioSource>(source => source is { IsPlaying: true, Volume: > 0, Clip.Name: "party" });

    /// <summary>The video scene, opened directly, needs something to play.</summary>
    internal sealed class QueuedVideo : Preparation
    {
        public override bool AppliesTo(string scene) => scene == VideoPlayerScene.Name;

        /// <summary>
        /// Queues the version without narration, which leads back to the lobby.
        /// </summary>
        public override void Prepare(string scene) => VideoHandler.videoQueue.Add(VideoLobbyScene.PartyVideo());
    }
}
