/*
 * Turns clip names or clips into AudioHandler requests and applies volume, mute, pause and stop to
 * the audio groups. The groups are built on first need: methods that touch the listener or the
 * groups pass through EnsureStarted, which runs Start once and keeps its result until a game loop
 * reset drops it. A request, once started, asks IsValidPlay for permission and takes its stream
 * from one of these groups. Scene loader events switch that permission off and on through the
 * shared valid_play flag.
 */
using System.Globalization;
using ZMR.Ads;
using ZMR.Localization;
using ZMR.SceneManagement;
using ZMR.Views;

namespace ZMR.Audio;

/// <summary>The audio service. It is a class only so that a game's binding can inherit its static operations.</summary>
public class AudioControllerBase
{
    public const string main_volume_settings_pref = "ZMRMainVolume";

    /// <summary>Among clip names, "||0.5" is half a second of silence.</summary>
    public const string PAUSE = "||";

    private const float InaudibleVolume = 0.01f;
    private const float ValidPlayProgress = 0.5f;

    /// <summary>
    /// Null means not started; Start's result is stored here by EnsureStarted.
    /// </summary>
    private static AudioStreamContainer[]? groups;
    private static bool valid_play;

    /// <summary>
    /// After a reset the next call that needs the groups runs Start again, which rereads the saved
    /// volume and builds new groups.
    /// </summary>
    static AudioControllerBase() => GameLoop.WasReset += () => groups = null;

    protected AudioControllerBase()
    {
    }

    /// <summary>A request for one named clip, or for several in a row with pauses between them.</summary>
    public static AudioHandler Play(params string[]? sound)
    {
        if (sound is null or [])
            return Refuse("ArgumentNull - Audio clip names can not be empty!");
        // A lone name gets no intervals, so the request can play as a single clip instead of a
        // sequence. An unknown name gives an empty request, whose start yields PlayingSound.Empty.
        if (sound is [var name])
            return GetSound(name) is { } only ? new AudioHandler([only]) : new AudioHandler();

        var (clips, intervals, pause) = (new List<AudioClip>(), new List<float>(), 0f);
        foreach (var item in sound)
        {
            // Pauses add up until a clip is found, so an unknown name between two pauses merges
            // them. For "a", "||0.5", "||0.25", "b", "||1" the clips are a and b, and the
            // intervals 0, 0.75 and, from the check after the loop, 1.
            if (item.StartsWith(PAUSE, StringComparison.Ordinal))
            {
                pause += ParsePause(item);
            }
            else if (GetSound(item) is { } clip)
            {
                clips.Add(clip);
                intervals.Add(pause);
                pause = 0;
            }
        }
        if (clips.Count == 0)
            return Refuse($"No sound was found for a queue! Sound Names: {string.Join(", ", sound)}");
        // One interval more than there are clips is played as a pause after the last clip.
        if (pause > 0)
            intervals.Add(pause);
        return new AudioHandler([.. clips]).Intervals([.. intervals]);
    }

    /// <summary>
    /// Plays a named clip whose handle nobody wants, such as an effect of a tap. Once the clip is loaded and the group has
    /// a free source, starting it makes no garbage, which <see cref="Play(string[])"/> and its handle do.
    /// </summary>
    public static void PlayAndForget(string name, int group = AudioGroupSettings.FX, float volume = 1)
    {
        if (GetSound(name) is { } clip)
            AudioHandler.StartUnheld(clip, group, volume);
    }

    /// <summary>
    /// Only a null in first place is refused; in a sequence, a later null is passed over without
    /// sound.
    /// </summary>
    public static AudioHandler Play(params AudioClip?[]? clip) => clip switch
    {
        null or [] => Refuse("ArgumentNull - AudioClips can not be empty!"),
        [null, ..] => Refuse("You're trying to play a NULL AudioClip! Check it."),
        _ => new AudioHandler(clip),
    };

    /// <summary>
    /// An empty list goes to Play, which reports it, since there is nothing to pick from.
    /// </summary>
    public static AudioHandler PlayRandom(params string[]? sound) => sound is null or [] ? Play(sound) : Play(Dice.Pick(sound));

    public static AudioHandler PlayRandom(params AudioClip?[]? clip) => clip is null or [] ? Play(clip) : Play(Dice.Pick(clip));

    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartOnce(Play(name).LikeMusic(), volume, loop);

    public static PlayingSound PlayMusic(AudioClip clip, float volume = 1, bool loop = true) =>
        StartOnce(Play(clip).LikeMusic(), volume, loop);

    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartOnce(Play(snd_name).LikeVoice(), volume_override, loop);

    public static void SetVolume(float volume, bool save_prefs = false)
    {
        // Start loads the saved volume, so it must run first; run later, it would overwrite the
        // value set here.
        EnsureStarted();
        AudioListener.Volume = volume;
        if (!save_prefs)
            return;
        // Only a saved volume is read back by the next Start, and only this path updates the
        // muting of ads.
        Prefs.SetFloat(main_volume_settings_pref, volume);
        NextFrameCall.SavePrefs();
        AdsInterop.muteSounds = volume < InaudibleVolume;
    }

    public static float GetVolume()
    {
        EnsureStarted();
        return AudioListener.Volume;
    }

    /// <summary>
    /// Unmuting sets full volume, not the level from before the mute.
    /// </summary>
    public static void Mute(bool main_mute, bool save_prefs = false) => SetVolume(main_mute ? 0 : 1, save_prefs);

    /// <summary>
    /// Tests for exactly 0: a volume of 0.005 is not muted here, though it is below the level at
    /// which ads are silenced.
    /// </summary>
    public static bool IsMuted() => GetVolume() == 0;

    public static void Pause(bool param)
    {
        EnsureStarted();
        AudioListener.Paused = param;
    }

    public static bool IsPaused()
    {
        EnsureStarted();
        return AudioListener.Paused;
    }

    public static void SetSoundsVolume(float volume, bool save_prefs = false) =>
        ForEach(GetGroups(music_like: false), group => group.SetVolume(volume, save_prefs));

    public static void SetMusicVolume(float volume, bool save_prefs = false) =>
        ForEach(GetGroups(music_like: true), group => group.SetVolume(volume, save_prefs));

    public static void MuteAllStreams(bool mute, bool save_prefs = false) =>
        ForEach(GetGroups(), group => group.Mute(mute, save_prefs));

    public static void EnableSounds(bool enable, bool save_prefs = false) => MuteAllStreams(!enable, save_prefs);

    /// <summary>
    /// Needs both a listener volume other than 0 and at least one unmuted group.
    /// </summary>
    public static bool IsEnabledSounds() => !IsMuted() && GetGroups().Any(group => !group.IsMuted);

    /// <summary>Stops a sound in every group, and answers how many copies were playing.</summary>
    /// <remarks>A loop, not a query: a tap is often the first to stop a sound, and the query's code would be compiled then.</remarks>
    public static int StopSound(string? snd_name, float fade_duration = 0)
    {
        var stopped = 0;
        foreach (var group in GetGroups())
            stopped += group.StopSound(snd_name, fade_duration);
        return stopped;
    }

    public static void Release(bool leave_music = false) =>
        ForEach(leave_music ? GetGroups(music_like: false) : GetGroups(), group => group.Release());

    public static void ReleaseLeaveMusic() => Release(leave_music: true);

    public static bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false) =>
        GetGroups().Any(group => group.IsSoundPlaying(snd_name, searchInWholeSequence));

    /// <summary>
    /// Throws for an index outside the configured groups, whereas a request with such a group just
    /// starts nothing.
    /// </summary>
    public static AudioStreamContainer GetGroup(int index) => GetGroups()[index];

    public static IReadOnlyList<AudioStreamContainer> GetGroups() => EnsureStarted();

    public static IEnumerable<AudioStreamContainer> GetGroups(bool music_like) =>
        GetGroups().Where(group => group.IsMusicLike == music_like);

    public static AudioClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    /// <summary>False from when a transition covers the screen until the next scene is half loaded.</summary>
    public static bool IsValidPlay()
    {
        EnsureStarted();
        // Once no level is loading, the flag turns true and stays so until a scene event clears
        // it.
        return valid_play |= !SceneLoaderBase.IsLoadingLevel();
    }

    /// <summary>Whether a scene transition stops effects and voices, as it does at first.</summary>
    public static void ReleaseOnChangeScene(bool enabled)
    {
        // Start subscribes the handler itself, so it must come before the removal, or a later
        // first use would undo a disabling.
        EnsureStarted();
        // Removing before adding keeps one subscription however often this is enabled. While
        // disabled, a covered screen also no longer clears valid_play.
        SceneLoaderBase.OnScreenObscured -= OnSceneTransitionStart;
        if (enabled)
            SceneLoaderBase.OnScreenObscured += OnSceneTransitionStart;
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddMuteMusicToHiddenMenu(RectNode parent)
    {
        var music = GetGroup(AudioGroupSettings.MUSIC);
        CanvasConstructor.AddToggle(parent, "Enable Music", !music.IsMuted, (_, isOn) => music.Mute(!isOn));
    }

    private static void OnSceneTransitionStart()
    {
        ReleaseLeaveMusic();
        valid_play = false;
    }

    /// <summary>
    /// Exactly 0.5 still refuses sounds; anything above allows them.
    /// </summary>
    private static void OnSceneLoadProgressChange(float percent) => valid_play = percent > ValidPlayProgress;

    private static AudioStreamContainer[] EnsureStarted() => groups ??= Start();

    /// <summary>
    /// Must not call anything that goes through EnsureStarted: groups is still null until this
    /// returns, so it would recurse.
    /// </summary>
    private static AudioStreamContainer[] Start()
    {
        valid_play = true;
        AudioListener.Volume = Prefs.GetFloat(main_volume_settings_pref, 1);
        AudioListener.Paused = false;
        AdsInterop.muteSounds = AudioListener.Volume < InaudibleVolume;
        SceneLoaderBase.OnScreenObscured += OnSceneTransitionStart;
        SceneLoaderBase.OnLoadProgressChange += OnSceneLoadProgressChange;
        // The position in the settings becomes the group's index, so the order there must match FX
        // 0, VOICE 1 and MUSIC 2.
        return [.. ZMRSettings.settings.audio_groups.Select(
            (settings, id) => new AudioStreamContainer(settings, AudioGroupSettings.GetDefaultNameGroup(id)))];
    }

    /// <summary>
    /// With duplicates refused, a clip already playing in its group is not restarted; it takes on
    /// this volume and loop setting, and its handle is returned.
    /// </summary>
    private static PlayingSound StartOnce(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    /// <summary>
    /// The invariant culture reads "||0.5" alike on devices that use a decimal comma. Text that is
    /// no number counts as no pause.
    /// </summary>
    private static float ParsePause(string item) =>
        float.TryParse(item.AsSpan(PAUSE.Length), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;

    private static AudioHandler Refuse(string error)
    {
        ZMRDebug.Audio.Error(error);
        return new AudioHandler();
    }

    private static void ForEach(IEnumerable<AudioStreamContainer> chosen, Action<AudioStreamContainer> action)
    {
        foreach (var group in chosen)
            action(group);
    }
}
