/*
 * Builds each sound as an AudioHandler request and starts it. The PlaySound overloads go from Play
 * through Prepare, which sets group, volume and loop; then they either start the request and
 * return its PlayingSound, or pass it to StartOn, which plays it on the caller's source and
 * returns the time left. The methods for whole groups mostly forward to the AudioStreamContainer
 * that Container finds for a StreamGroup.
 */
namespace ZideridVelora.Common.Audio;

/// <summary>The game's way to play a sound in one call.</summary>
internal sealed class AudioController : AudioControllerBase
{
    /// <summary>
    /// Has to be a constant, since it serves as the default value of optional parameters.
    /// </summary>
    private const StreamGroup FX = StreamGroup.FX;

    /// <summary>
    /// Being private, it keeps other classes from creating an instance; callers use the static
    /// methods.
    /// </summary>
    private AudioController()
    {
    }

    public static PlayingSound PlaySound(string snd_name, StreamGroup group = FX, float volume_override = 1, bool loop = false) =>
        Prepare(Play(snd_name), group, volume_override, loop).Start();

    public static PlayingSound PlaySound(AudioClip? clip, StreamGroup group = FX, float volume_override = 1, bool loop = false) =>
        Prepare(Play(clip), group, volume_override, loop).Start();

    /// <summary>
    /// The intervals are passed on as given, one array for the whole row, whereas the overload for
    /// names takes a single interval and repeats it.
    /// </summary>
    public static PlayingSound PlaySound(
        AudioClip?[] clips, StreamGroup group = FX, float[]? intervals = null, float volume_override = 1, bool loop = false) =>
        Prepare(Play(clips).Intervals(intervals), group, volume_override, loop).Start();

    /// <summary>Plays the sounds in a row, with <paramref name="interval"/> seconds before each.</summary>
    public static PlayingSound PlaySound(
        string[] snd_name, StreamGroup group = FX, float interval = 0, float volume_override = 1, bool loop = false) =>
        Prepare(Spaced(snd_name, interval), group, volume_override, loop).Start();

    /// <summary>Plays a sound whose handle nobody wants; once its clip is loaded, starting it makes no garbage.</summary>
    public static void PlayAndForget(string snd_name, StreamGroup group = FX, float volume_override = 1) =>
        PlayAndForget(snd_name, (int)group, volume_override);

    /// <summary>Plays on the caller's own source, and answers how many seconds it will take; so do the next three.</summary>
    public static float PlaySound(string snd_name, AudioSource custom_src, StreamGroup group = FX,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        StartOn(custom_src, Prepare(Play(snd_name), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(AudioClip? clip, AudioSource custom_src, StreamGroup group = FX,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        StartOn(custom_src, Prepare(Play(clip), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(AudioClip?[] clips, AudioSource custom_src, StreamGroup group = FX, float[]? intervals = null,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        StartOn(custom_src, Prepare(Play(clips).Intervals(intervals), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(string[] snd_name, AudioSource custom_src, StreamGroup group = FX, float interval = 0,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        StartOn(custom_src, Prepare(Spaced(snd_name, interval), group, volume_override, loop), pitch, on_complete);

    /// <summary>
    /// The group has no default here, unlike in PlaySound, so the caller must name the one the
    /// sound was started in. A sound played without a group is in FX.
    /// </summary>
    public static int StopSound(string snd_name, StreamGroup group) => group.Container().StopSound(snd_name);

    public static void Release(StreamGroup group) => group.Container().Release();

    public static bool IsSoundPlaying(string snd_name, StreamGroup group) => group.Container().IsSoundPlaying(snd_name);

    public static AudioStreamContainer GetGroup(StreamGroup group) => group.Container();

    public static float GetGroupVolume(StreamGroup group) => group.Container().Volume;

    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    public static void SetStreamsVolume(StreamGroup group, float volume) => group.Container().Volume = volume;

    /// <summary>
    /// The same as the overload above with the arguments swapped; both end in the container's
    /// Volume.
    /// </summary>
    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    /// <summary>
    /// Goes through SetMusicVolume or SetSoundsVolume instead of a single group's container, unlike
    /// the two overloads above.
    /// </summary>
    public static void SetStreamsVolume(float volume, bool is_music)
    {
        if (is_music)
            SetMusicVolume(volume);
        else
            SetSoundsVolume(volume);
    }

    /// <summary>
    /// True mutes and false unmutes. The choice is not saved unless save_settings is passed as
    /// true.
    /// </summary>
    public static void MuteStreams(StreamGroup group, bool param, bool save_settings = false) =>
        group.Container().Mute(param, save_settings);

    /// <summary>
    /// Enabling is the opposite of muting, hence the negation: EnableMusic(true) calls MuteStreams
    /// with false. It also asks for the choice to be saved, which MuteStreams does not do by
    /// default.
    /// </summary>
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, save_settings: true);

    /// <summary>
    /// Shared by the PlaySound overloads, so a setting added here reaches all of them.
    /// </summary>
    private static AudioHandler Prepare(AudioHandler request, StreamGroup group, float volume, bool loop) =>
        request.Group(group).Volume(volume).Loop(loop);

    /// <summary>
    /// Repeats the interval once for each name: two names with 0.5 give [0.5, 0.5]. Zero or less
    /// gives null instead of an array of zeros.
    /// </summary>
    private static AudioHandler Spaced(string[] names, float interval) =>
        Play(names).AddIntervals(interval > 0 ? Array.ConvertAll(names, _ => interval) : null);

    /// <summary>
    /// Sets the pitch and the callback before Start, then reads TimeLeft at once, so the answer is
    /// the time left as the sound begins.
    /// </summary>
    private static float StartOn(AudioSource source, AudioHandler request, float pitch, Action? onComplete) =>
        request.Pitch(pitch).OnComplete(onComplete).Start(source).TimeLeft;
}
