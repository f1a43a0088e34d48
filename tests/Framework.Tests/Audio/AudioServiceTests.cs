/*
 * Checks the audio service: how sounds start, end, stop, fade and mute, and how vibration and
 * timelines behave. A test builds a request, starts it, lets simulated time pass and looks at the
 * handle, its group or the source behind it. Noted attaches callbacks that write to _events, so
 * that list shows whether stop and complete came, and in what order.
 */
using System.Globalization;
using Engine.Timelines;
using ZMR.Ads;
using ZMR.Audio;
using ZMR.Audio.Timelines;
using ZMR.Core;
using ZMR.Localization;
using ZMR.SceneManagement;
using static ZMR.Audio.AudioControllerBase;

namespace ZMR.Tests.Audio;

public sealed class AudioServiceTests : EngineTest
{
    // Two lines of one second, and one of five.
    private const string First = "velora_15", Second = "velora_16", Long = "velora_24";

    private readonly List<string> _events = [];

    public AudioServiceTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    /// <summary>
    /// The time is the sum of the parts times the passes, divided by the pitch; 0 passes plays
    /// once. A part such as ||0.5 is a pause: 1 + 0.5 + 1 + 1 = 3.5. An unreadable pause adds
    /// nothing: 2 × (0.25 + 0.25 + 0 + 1) = 3.
    /// </summary>
    [Theory]
    [InlineData(First, 0, 1, 1)]
    [InlineData(First, 0, 2, 0.5)]
    [InlineData(First, 3, 1, 3)]
    [InlineData($"{First} ||0.5 {Second} ||1", 0, 1, 3.5)]
    [InlineData($"||0.25 ||0.25 ||nonsense {First}", 2, 1, 3)]
    public void A_sound_stops_and_then_completes_when_its_time_is_up(string names, int passes, float pitch, double seconds)
    {
        // With a comma for decimals and a point for groups, 0.5 could read as 5 if pauses were
        // parsed by the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        var sound = Noted(Play(names.Split(' ')).Loops(passes).Pitch(pitch)).Start();

        // The variable is not reassigned: a handle compares equal to null once its sound is over.
        RunUntil(() => sound == null);

        Assert.Equal(seconds, Clock.RealTime, 0.15);
        Assert.Equal(["stop", "complete"], _events);
    }

    [Fact]
    public void A_loop_never_completes_and_stopping_by_name_counts_every_group()
    {
        Noted(Play(First).Loop(true)).Start();
        Play(Second, First).Loop(true).Start();
        PlayVoice(First, loop: true);
        Run(5);

        // The name matches in any case and in three places: the lone loop, the chain that also
        // holds Second, and the voice. Stopping the chain silences Second too. Only the first loop
        // has callbacks, hence the single stop.
        Assert.Equal(3, StopSound(First.ToUpperInvariant()));
        Assert.Equal(["stop"], _events);
        Assert.False(IsSoundPlaying(Second));
    }

    [Fact]
    public void A_missing_sound_is_logged_and_calls_back_on_the_next_frame()
    {
        Noted(Play("no such sound")).Start();
        Assert.Empty(_events);
        Step();

        Assert.Equal(["complete", "stop"], _events);
        ExpectError("no such sound");
    }

    [Fact]
    public void A_duplicate_that_is_not_allowed_joins_the_playing_sound()
    {
        var playing = PlayVoice(First);
        Run(0.5f);

        // The request hands its volume and callbacks to the voice already playing, and the equal
        // handles show that it is the same sound. 0.5 + 0.6 seconds go past its one-second end.
        var joined = Noted(Play(First).LikeVoice().AllowDuplicate(false).Volume(0.3f)).Start();

        Assert.Equal(playing, joined);
        Assert.Equal(0.3f, playing.Volume());
        Run(0.6f);
        Assert.Equal(["stop", "complete"], _events);
    }

    [Fact]
    public void Music_plays_solo_but_spares_a_track_whose_end_is_awaited()
    {
        var replaced = PlayMusic(First);
        // The completion callback makes this track an awaited one: the next music leaves it
        // playing and logs an error, while the track without callbacks is stopped.
        var awaited = Noted(Play(Long).LikeMusic()).Start();
        PlayMusic(Second);

        Assert.False(replaced.IsPlaying);
        Assert.True(awaited.IsPlaying);
        ExpectError("cannot be stopped due to SOLO playback");
    }

    [Fact]
    public void A_dead_handle_leaves_the_next_sound_on_its_source_alone()
    {
        var old = Play(First).Start();
        old.TryGetSource(out var source);
        old.Stop();
        var next = Play(Second).Start();

        // The source has passed to the next sound, so calls on the old handle must do nothing;
        // otherwise they would turn that sound down and stop it.
        old.Volume(0.1f).Stop();

        Assert.True(next.TryGetSource(out var reused) && reused == source);
        Assert.Equal(1, next.Volume());
    }

    [Fact]
    public void A_sound_paused_at_its_very_start_waits_and_a_fade_is_cut_to_the_time_left()
    {
        // At pitch 2 the five seconds last 2.5. The four paused seconds do not count, so after two
        // more 0.5 is left; the two-second fade is then cut to 0.5 and is halfway after 0.25.
        var sound = Play(Long).Pitch(2).Start().Pause(true);
        Run(4);
        sound.Pause(false);
        Run(2);
        Assert.Equal(0.5, sound.TimeLeft, 0.05);

        sound.Stop(2);
        Run(0.25f);

        Assert.Equal(0.5, sound.Volume(), 0.1);
    }

    [Fact]
    public void Saved_volumes_return_and_multiply_into_the_source()
    {
        // A saved main volume of 0 comes back as muted and does not zero the source, which gets
        // 0.075. The request and the saved group volume each put a factor of 0.5 into that.
        Prefs.SetFloat("ZMRMainVolume", 0);
        Prefs.SetFloat("zmrgroupvolumeMUSIC", 0.5f);
        Prefs.SetInt("zmrgroupmutedMUSIC", 1);

        var music = PlayMusic(Long, 0.5f);
        music.TryGetSource(out var source);
        Assert.Equal((0.075f, true, true, true), (source!.Volume, source.Mute, IsMuted(), AdsInterop.muteSounds));

        music.Mute(true);
        EnableSounds(true, save_prefs: true);
        Mute(false, save_prefs: true);
        Assert.Equal((true, 0, 1f), (source.Mute, Prefs.GetInt("zmrgroupmutedMUSIC"), Prefs.GetFloat("ZMRMainVolume")));
    }

    [Fact]
    public void A_group_fades_in_steps_of_real_time()
    {
        // Game time stands still, so the fade must run on real time; it reports five steps of 0.2.
        Clock.Scale = 0;
        var voices = GetGroup(AudioGroupSettings.VOICE);
        voices.OnGroupVolumeChanged += level => _events.Add(level.ToString("0.0", CultureInfo.InvariantCulture));

        voices.SetVolume(0, duration: 1);
        Run(2);

        Assert.Equal(["0.8", "0.6", "0.4", "0.2", "0.0"], _events);
    }

    [Fact]
    public void A_scene_change_stops_all_but_music_and_the_next_scene_may_play_as_it_wakes()
    {
        Compose(_ => { });
        Stage.Define("Next", scene => scene.AddNode(new Greeter()));
        var (music, voice) = (PlayMusic(Long), PlayVoice(Long));

        SceneLoaderBase.SwitchToScene("Next");
        RunUntil(() => !voice.IsPlaying, withinSeconds: 2);
        // A sound asked for during the change is refused, while the one Greeter starts as the new
        // scene creates it is heard.
        Assert.False(Play(First).Start().IsPlaying);
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel());

        Assert.True(music.IsPlaying);
        Assert.True(IsSoundPlaying(Second));
    }

    [Fact]
    public void Vibration_follows_its_switch_and_gives_up_on_a_failing_plugin()
    {
        Plugins.Register(Vibration.native_android_class_name, (method, arguments) =>
        {
            _events.Add($"{method} {arguments.Length}");
            return method == "Stop" ? throw new InvalidOperationException() : null;
        });

        Vibration.SetEnabled(false, save_settings: true);
        Vibration.Vibrate(20);
        // Enabled without saving, so the stored switch stays 0. Once Stop has thrown, the last
        // Vibrate no longer reaches the plugin.
        Vibration.SetEnabled(true);
        Vibration.VibratePattern([10, 20]);
        Vibration.Cancel();
        Vibration.Vibrate(20);

        Assert.Equal(["VibratePattern 1", "Stop 0"], _events);
        Assert.Equal(0, Prefs.GetInt("vibroEnabled", 1));
        ExpectError("class not found!");
    }

    [Fact]
    public void A_timeline_blends_stretches_and_restarts_its_voice()
    {
        var line = new AudioPlayName(Long) { allow_stretching = true, standard_duration = 4 };
        var track = new AudioPlayTrack { group = AudioGroupSettings.VOICE, Clips = { new(line, start: 1) { ClipIn = 0.5, BlendIn = 1 } } };
        var player = Spawn(new TimelinePlayer { Timeline = new Timeline { Tracks = { track } } });
        var voices = GetGroup(AudioGroupSettings.VOICE);

        player.Play();
        // The clip starts at 1, so 1.5 is halfway through its one-second blend and the volume is
        // half.
        Run(1.5f);
        var sound = voices.GetPlaying(Long)!;
        Assert.Equal(0.5, sound.Volume(), 0.03);
        Assert.Equal(1.15, sound.Pitch(), 0.001);

        player.Pause();
        Assert.False(sound.IsPlaying);
        player.Play();
        // Pausing ended the old voice, so a new one is looked up; it begins at ClipIn, 0.5, and
        // not where the other left off.
        Assert.Equal(0.5f, voices.GetPlaying(Long)!.Time());

        RunUntil(() => !player.IsPlaying);
        Assert.False(voices.IsSoundPlayingAny());
    }

    [Fact]
    public void A_forgotten_sound_ends_with_the_clock_and_once_warm_starts_without_garbage()
    {
        // Pins that pop one after another, each sound started before the last has ended, as the device plays them.
        AudioMixer.IsConnected = true;
        var block = new float[AudioMixer.SampleRate / Clock.FramesPerSecond * AudioMixer.Channels];
        var playing = new List<bool>();
        long Round(bool play)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
            {
                if (play && frame % 40 == 0 && frame < 2 * Clock.FramesPerSecond)
                    PlayAndForget(First, volume: 0.8f);
                Step();
                AudioMixer.Mix(block);
                if (frame % 10 == 5)
                    playing.Add(GetGroup(AudioGroupSettings.FX).IsSoundPlayingAny());
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        for (var warmUp = 0; warmUp < 3; warmUp++)
            (_, _) = (Round(play: true), Round(play: false));
        // Clear keeps the capacity that the warm-up rounds gave the list, so the samples added in
        // the measured rounds allocate nothing.
        playing.Clear();
        var (quiet, played) = (Round(play: false), Round(play: true));

        // The frames cost the same with the sounds as without them; each second-long sound ends a second after it starts.
        Assert.Equal(quiet, played);
        // A round is 240 frames and 24 samples. Sounds start at frames 0, 40 and 80, the last
        // ending at 140, so the samples from 5 to 135 find one playing: 14 true, then 10 false,
        // after the 24 of the quiet round.
        Assert.Equal([.. Enumerable.Repeat(false, 24), .. Enumerable.Repeat(true, 14), .. Enumerable.Repeat(false, 10)], playing);
    }

    private AudioHandler Noted(AudioHandler request) => request.OnStop(() => _events.Add("stop")).OnComplete(() => _events.Add("complete"));

    private sealed class Greeter : Component
    {
        protected override void OnCreate() => PlayVoice(Second);
    }
}
